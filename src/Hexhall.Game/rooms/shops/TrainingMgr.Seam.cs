namespace Hexhall.Rooms.Shops;

using Hexhall.Framework;

/// <summary>Sets up its rooms in the freshly loaded chapter scene from the save.</summary>
public partial class TrainingMgr : Singleton<TrainingMgr>
{
    /// <summary>
    /// Stand-in: sets up nothing until the exam room lands; it will set up its room in the freshly loaded chapter scene
    /// from the save.
    /// </summary>
    public void Init() { }

    /// <summary>Stand-in: a step of the classroom unlock cascade that opens nothing until the exam rooms land.</summary>
    public void CheckUnlock(int classRoomCount) { }
}
