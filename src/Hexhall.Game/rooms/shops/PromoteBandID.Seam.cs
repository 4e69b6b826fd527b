using Hexhall.Engine;

namespace Hexhall;

/// <summary>The station id of a promotion station's scene object.</summary>
public partial class PromoteBandID : Behaviour
{
    public int PromoteID;
}
