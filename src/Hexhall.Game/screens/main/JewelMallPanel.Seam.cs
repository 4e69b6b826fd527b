namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The gem mall.</summary>
public partial class JewelMallPanel : UIBase
{
    /// <summary>Stand-in: selects nothing until the gem mall lands; it will select the black-market tab.</summary>
    public void SetIllicitMartIsOn() { }
}
