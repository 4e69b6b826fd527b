namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The gem mall.</summary>
public partial class JewelMallPanel : UIBase
{
    /// <summary>Stand-in: selects nothing until the gem mall lands; it will select the black-market tab.</summary>
    public void SetIllicitMartIsOn() { }

    /// <summary>Stand-in: selects nothing until the gem mall lands; it will select the mall's own tab.</summary>
    public void SetJewelMallIsOn() { }

    /// <summary>Stand-in: shows nothing until the gem mall lands; it will mark the black market's new goods.</summary>
    public void ShowIllicitMarketTips() { }
}
