namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The gem mall.</summary>
public partial class JewelMallPanel : UIBase
{
    /// <summary>Selects the black-market tab.</summary>
    public void SetIllicitMartIsOn() { }
}
