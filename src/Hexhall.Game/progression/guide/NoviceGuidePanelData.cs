using Hexhall.Framework;

namespace Hexhall.Progression;

/// <summary>The guide screen's show argument; it carries nothing.</summary>
public partial class NoviceGuidePanelData : UIDataBase
{
}
