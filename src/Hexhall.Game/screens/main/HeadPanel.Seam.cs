namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The top bar.</summary>
public partial class HeadPanel : UIBase
{
    public void RenewalText_Gold() { }
    public void RenewalText_SchoolStar() { }
    public void RenewalText_MagicStone() { }
    public void PlaySchoolStorEff() { }
}
