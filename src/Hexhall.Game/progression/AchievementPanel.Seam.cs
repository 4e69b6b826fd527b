namespace Hexhall.Progression;

using Hexhall.Framework;

// Stand-in for the achievement screen until the task screens land.
public partial class AchievementPanel : UIBase
{
    public void updateItem(int id) { }
}
