namespace Hexhall.Progression;

using Hexhall.Framework;

/// <summary>The guide screen's show argument; it carries nothing.</summary>
public partial class NoviceGuidePanelData : UIDataBase
{
}
