/*
 * Holds the state of two mini-games as plain data, each game record keeping its rewards in a list
 * of small id-and-number entries. No field has an initializer, so unless code sets them, numbers
 * start at zero, flags at false and both lists at null.
 */
namespace Hexhall.PlayerRecords;

/// <summary>The weekly magic-chess event.</summary>
[SaveName("MagicChessData")]
public partial class MagicChessData
{
    public int m_chessIndex;
    public int m_atkCount;
    public int m_chessHp;
    public int m_rewardIndex;
    public int m_actIndex;
    public int m_bigIndex;
    /// <summary>Whole seconds left until the week closes.</summary>
    public int m_cdTime;
    public int m_specialReward;
    public bool m_hasBuyShop1;
    public bool m_hasBuyShop2;
    /// <summary>
    /// Not nullable: an unset time reads as DateTime.MinValue, a date long past, not as null.
    /// </summary>
    public DateTime m_OpenTime;
    public DateTime m_CloseTime;
    public List<ChessReward>? m_rewardData;
}

[SaveName("ChessReward")]
public partial class ChessReward
{
    public int m_id1;
    public int m_num1;
    public int m_id2;
    public int m_num2;
}

/// <summary>The tarot game.</summary>
[SaveName("TarotData")]
public partial class TarotData
{
    public int m_leftTimes;
    /// <summary>Seconds of cool-down left.</summary>
    public int m_cdTime;
    public int m_tarotIndex;
    public int m_tarotRate;
    public int m_resetCount;
    public bool m_refreshEnable;
    public bool m_startTarot;
    public DateTime m_tarotTime;
    public DateTime m_CDOverTime;
    /// <summary>
    /// Holds whole entries, each an id with its number, not bare counts; null until assigned.
    /// </summary>
    public List<TarotReward>? m_rewardNum;
}

[SaveName("TarotReward")]
public partial class TarotReward
{
    public int m_id;
    public int m_num;
}
