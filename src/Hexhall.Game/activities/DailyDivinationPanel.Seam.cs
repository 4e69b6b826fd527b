namespace Hexhall.Activities;

using Hexhall.Framework;

/// <summary>The daily divination's screen.</summary>
public partial class DailyDivinationPanel : UIBase
{
}
