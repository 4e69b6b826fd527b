namespace Hexhall.Rooms.Shops;

using Hexhall.Framework;

/// <summary>Sets up its rooms in the freshly loaded chapter scene from the save.</summary>
public partial class PromoteMgr : Singleton<PromoteMgr>
{
    /// <summary>
    /// Stand-in: sets up nothing until the promotion stations land; it will set up the stations in the freshly loaded
    /// chapter scene from the save.
    /// </summary>
    public void Init() { }

    /// <summary>Stand-in: no station in the scene yet; the scene's station will re-read its promotion time.</summary>
    public void SetPromtoteTime(int id) { }

    /// <summary>Stand-in: no station in the scene yet; the scene's station will take its record's capacity.</summary>
    public void UpGradeMaxPromoteCount(int id) { }

    /// <summary>Stand-in: a step of the classroom unlock cascade that opens nothing until the promotion stations land.</summary>
    public void CheckUnlockPromote(int classRoomCount) { }
}
