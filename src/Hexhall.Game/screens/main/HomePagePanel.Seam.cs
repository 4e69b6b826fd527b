namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The home screen.</summary>
public partial class HomePagePanel : UIBase
{
    /// <summary>Refreshes the buttons of the home screen.</summary>
    public void RefreshBtn() { }

    /// <summary>Refreshes the event and item buttons.</summary>
    public void InitRender() { }

    public void ComputeChangeNewScene() { }
    public void ComputeTechTreeUp() { }
    public void BeginSpecialEvent(bool isGameBegin) { }

    /// <summary>Shows the new-day marker on the gem-mall button.</summary>
    public void SetIllicitMarketTips() { }

    /// <summary>Re-evaluates the magician star-up badge; for one magician it only shows it.</summary>
    public void ComputeMagicianUpStar() { }

    public void ComputeMagicianUpStar(int magicianID) { }

    public void OpenMagicianTowerIcon() { }

    public void SetMagicianTipsObj() { }

    public void SetMagicianTipsObj_weapon() { }
}
