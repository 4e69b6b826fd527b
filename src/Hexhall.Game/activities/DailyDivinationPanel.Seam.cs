namespace Hexhall;

/// <summary>The daily divination's screen.</summary>
public partial class DailyDivinationPanel : UIBase
{
}
