namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The top bar.</summary>
public partial class HeadPanel : UIBase
{
    /// <summary>Stand-in: shows nothing until the top bar lands; it will show the chapter's gold.</summary>
    public void RenewalText_Gold() { }
    /// <summary>Stand-in: shows nothing until the top bar lands; it will show the chapter's school stars.</summary>
    public void RenewalText_SchoolStar() { }
    /// <summary>Stand-in: shows nothing until the top bar lands; it will show the magic stone.</summary>
    public void RenewalText_MagicStone() { }
    /// <summary>Stand-in: plays nothing until the top bar lands; it will play the effect of stars gained.</summary>
    public void PlaySchoolStorEff() { }
}
