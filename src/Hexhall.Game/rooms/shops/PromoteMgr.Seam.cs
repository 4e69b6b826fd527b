namespace Hexhall.Rooms.Shops;

using Hexhall.Framework;

/// <summary>Sets up its rooms in the freshly loaded chapter scene from the save.</summary>
public partial class PromoteMgr : Singleton<PromoteMgr>
{
    public void Init() { }

    /// <summary>The scene's station re-reads its promotion time (stand-in: no station in the scene).</summary>
    public void SetPromtoteTime(int id) { }

    /// <summary>The scene's station takes its record's capacity (stand-in: no station in the scene).</summary>
    public void UpGradeMaxPromoteCount(int id) { }
}
