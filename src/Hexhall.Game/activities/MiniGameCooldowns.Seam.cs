namespace Hexhall.PlayerData;

using Hexhall.Framework;

// Stand-ins for the mini-game records' cooldown refresh until the mini-games land.
public partial class MagicChessData
{
    public void ResetCdTime() => m_cdTime = (int)(m_CloseTime - TimeHelp.GetNowTime()).TotalSeconds;
}

public partial class TarotData
{
    public void RrsetCdTime() => m_cdTime = (int)(m_CDOverTime - TimeHelp.GetNowTime()).TotalSeconds;
}
