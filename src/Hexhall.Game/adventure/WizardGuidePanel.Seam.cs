namespace Hexhall.Adventure;

using Hexhall.Framework;

/// <summary>The magician and teacher roster.</summary>
public partial class WizardGuidePanel : UIBase
{
    /// <summary>Switches the shown roster to its teachers page.</summary>
    public void OnClickTeachers() { }
}
