namespace Hexhall.Rooms.Shops;

using Hexhall.Framework;

/// <summary>Sets up its rooms in the freshly loaded chapter scene from the save.</summary>
public partial class SpecShopMgr : Singleton<SpecShopMgr>
{
    /// <summary>
    /// Stand-in: sets up nothing until the special shops land; it will set up the shops in the freshly loaded chapter
    /// scene from the save.
    /// </summary>
    public void Init() { }

    /// <summary>Stand-in: a step of the classroom unlock cascade that opens nothing until the special shop land.</summary>
    public void CheckUnlockSpecShopRoom(int classRoomCount) { }
}
