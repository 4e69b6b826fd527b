namespace Hexhall.Progression;

using Hexhall.Framework;

// Stand-in for the achievement screen until the task screens land.
public partial class AchievementPanel : UIBase
{
    /// <summary>Stand-in: refreshes nothing until the task screens land; it will refresh the item of that achievement.</summary>
    public void updateItem(int id) { }
}
