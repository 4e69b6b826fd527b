using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

// The chess event's calendar: a week runs from 08:00 to 08:00 seven days later, every week starts with the
// same attack points and a fresh board, and the activities cycle through the reward tables.
public partial class MagicChessData
{
    /// <summary>The hour of the day a chess week opens.</summary>
    public const int WeekOpenHour = 8;
    /// <summary>Pieces on the board; piece 6 carries the week's special reward.</summary>
    public const int BoardPieces = 7;

    /// <summary>A record for activity 1 of the first pass, with a fresh week and its rewards.</summary>
    public MagicChessData()
    {
        m_actIndex = 1;
        m_bigIndex = 1;
        ResetData();
        SetChessReward();
    }

    /// <summary>
    /// A fresh week with the same activity: it opens at 08:00 today (yesterday before 08:00) and closes seven days
    /// later; the attack points are replaced, not added to, and the board starts at its first piece.
    /// </summary>
    public void ResetData()
    {
        var now = TimeHelp.GetNowTime();
        var open = now.Date.AddHours(WeekOpenHour);
        if (now.Hour < WeekOpenHour) open = open.AddDays(-1);
        m_OpenTime = open;
        m_CloseTime = open.AddDays(7);
        m_chessIndex = 0;
        m_atkCount = AppConst_Data.DataArray.ChessAtk;
        m_chessHp = MagicChessBase_Data.DataArray.Length > 0 ? MagicChessBase_Data.DataArray[0].Hp : 0;
        m_rewardIndex = 0;
        InitChessData();
    }

    /// <summary>The rewards of the active week's table, and its showcase pet from piece 6.</summary>
    public void SetChessReward()
    {
        m_rewardData ??= new List<ChessReward>();
        m_rewardData.Clear();
        if (m_actIndex is >= 1 and <= 8 && m_actIndex <= MagicChessWeek_Columns.Families.Count)
        {
            foreach (var row in MagicChessWeek_Columns.FamilyRows(m_actIndex - 1))
                m_rewardData.Add(new ChessReward
                {
                    m_id1 = At(row.Reward1, 0), m_num1 = At(row.Reward1, 1),
                    m_id2 = At(row.Reward2, 0), m_num2 = At(row.Reward2, 1),
                });
        }
        if (m_rewardData.Count > BoardPieces - 1) m_specialReward = m_rewardData[BoardPieces - 1].m_id1;
    }

    private static int At(int[] pair, int i) => i < pair.Length ? pair[i] : 0;

    /// <summary>The next week with the next activity; after the last one the cycle starts again one pass higher.</summary>
    public void LoopActivity()
    {
        m_actIndex++;
        if (m_actIndex > MagicActIndex_Data.DataArray.Length)
        {
            m_actIndex = 1;
            m_bigIndex++;
        }
        ResetData();
        SetChessReward();
    }

    /// <summary>Whole seconds from now until the week closes.</summary>
    public void InitChessData() => m_cdTime = SecondsUntil(m_CloseTime);

    /// <summary>The same recount, when the game comes back from the background.</summary>
    public void ResetCdTime() => InitChessData();

    /// <summary>The chess button's dot: a piece can be beaten with the points held, or a beaten piece's reward waits.</summary>
    public bool NeedShowChessTip() => m_rewardIndex <= BoardPieces - 1 && (m_atkCount >= m_chessHp || m_rewardIndex < m_chessIndex);

    internal static int SecondsUntil(DateTime end)
    {
        var seconds = (end - TimeHelp.GetNowTime()).TotalSeconds;
        return seconds >= int.MaxValue ? int.MaxValue : seconds <= int.MinValue ? int.MinValue : (int)seconds;
    }
}
