using Hexhall.Engine;

namespace Hexhall.Rooms.Shops;

/// <summary>The station id of a promotion station's scene object.</summary>
public partial class PromoteBandID : Behaviour
{
    public int PromoteID;
}
