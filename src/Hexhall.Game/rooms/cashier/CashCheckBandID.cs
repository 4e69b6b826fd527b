using Hexhall.Engine;

namespace Hexhall.Rooms;

/// <summary>The desk id of a cashier desk's tap collider; a tap on it opens that desk's screen.</summary>
public partial class CashCheckBandID : Behaviour
{
    public int CashCheckID;
}
