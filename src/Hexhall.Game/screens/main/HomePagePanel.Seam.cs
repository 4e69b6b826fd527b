namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The home screen.</summary>
public partial class HomePagePanel : UIBase
{
    /// <summary>Stand-in: refreshes nothing until the home screen lands; it will refresh the buttons of the home screen.</summary>
    public void RefreshBtn() { }

    /// <summary>Stand-in: refreshes nothing until the home screen lands; it will refresh the event and item buttons.</summary>
    public void InitRender() { }

    /// <summary>Stand-in: shows nothing until the home screen lands; it will show the next chapter's button once the stars reach it.</summary>
    public void ComputeChangeNewScene() { }
    /// <summary>Stand-in: shows nothing until the home screen lands; it will mark the tech tree when an upgrade can be paid.</summary>
    public void ComputeTechTreeUp() { }
    /// <summary>Stand-in: shows nothing until the home screen lands; it will show the button of the special event that has begun.</summary>
    public void BeginSpecialEvent(bool isGameBegin) { }

    /// <summary>Stand-in: shows nothing until the home screen lands; it will show the new-day marker on the gem-mall button.</summary>
    public void SetIllicitMarketTips() { }

    /// <summary>Stand-in: shows nothing until the home screen lands; it will re-evaluate the magician star-up badge.</summary>
    public void ComputeMagicianUpStar() { }

    /// <summary>Stand-in: shows nothing until the home screen lands; for one magician it will only show the star-up badge.</summary>
    public void ComputeMagicianUpStar(int magicianID) { }

    /// <summary>Stand-in: shows nothing until the home screen lands; it will show the magician-tower button.</summary>
    public void OpenMagicianTowerIcon() { }

    /// <summary>Stand-in: shows nothing until the home screen lands; it will mark the magicians' button when a gem can be worn.</summary>
    public void SetMagicianTipsObj() { }

    /// <summary>Stand-in: shows nothing until the home screen lands; it will mark the magicians' button when a weapon can be worn.</summary>
    public void SetMagicianTipsObj_weapon() { }
}
