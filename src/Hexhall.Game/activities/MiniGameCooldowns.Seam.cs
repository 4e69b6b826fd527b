namespace Hexhall.PlayerData;

using Hexhall.Framework;

// Stand-ins for the mini-game records' cooldown refresh until the mini-games land.
public partial class MagicChessData
{
    /// <summary>
    /// Stand-in: the seconds left until the chess event closes, from the record alone; the mini-game refreshes its own
    /// countdown when it lands.
    /// </summary>
    public void ResetCdTime() => m_cdTime = (int)(m_CloseTime - TimeHelp.GetNowTime()).TotalSeconds;
}

public partial class TarotData
{
    /// <summary>
    /// Stand-in: the seconds left of the tarot cool-down, from the record alone; the mini-game refreshes its own
    /// countdown when it lands.
    /// </summary>
    public void RrsetCdTime() => m_cdTime = (int)(m_CDOverTime - TimeHelp.GetNowTime()).TotalSeconds;
}
