namespace Hexhall.Adventure;

using Hexhall.Framework;

/// <summary>The magician and teacher roster.</summary>
public partial class WizardGuidePanel : UIBase
{
    /// <summary>Stand-in: does nothing until the roster screen lands; it will switch the shown roster to its teachers page.</summary>
    public void OnClickTeachers() { }
}
