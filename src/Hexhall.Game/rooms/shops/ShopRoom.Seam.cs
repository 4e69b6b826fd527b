using Hexhall.Engine;

namespace Hexhall.Rooms.Shops;

using Hexhall.Agents;

/// <summary>One built shop of the chapter scene.</summary>
public partial class ShopRoom : Behaviour
{
    /// <summary>Stand-in: the shop's stand points as its browsers see them, until the shop point registry is read.</summary>
    public IShopStandPoints? StandPoints;

    /// <summary>Stand-in: with no shop in the scene yet, the student takes the school's exit.</summary>
    public void MoveOut(AILogic student) => student.MoveToDestroyPos_2();
}
