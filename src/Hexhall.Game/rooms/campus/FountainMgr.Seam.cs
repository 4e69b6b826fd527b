namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>The fountain, the wish house and the tech tree of the chapter.</summary>
public partial class FountainMgr : Singleton<FountainMgr>
{
    /// <summary>Stand-in: a step of the classroom unlock cascade that places nothing until the fountain, wish house and tech tree land.</summary>
    public void CheckTechTree_Fountain_WishHouse(int classRoomCount) { }
}
