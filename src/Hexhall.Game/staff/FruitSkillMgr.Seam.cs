using System.Numerics;

namespace Hexhall.Staff;

using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerData;

// The folds of the fruit and teacher totals come with the bonus system.
public partial class FruitSkillMgr
{
    /// <summary>Stand-in: folds nothing until the bonus system lands; it will file the total of a tech-tree skill.</summary>
    public void SetStockpileProb(int skillId, int functionId) { }

    /// <summary>Stand-in: folds nothing until the bonus system lands; it will file the total of a teacher skill.</summary>
    public void SetTeacherStockpileProb(int skillId, int functionId) { }
}
