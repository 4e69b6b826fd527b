using Hexhall.Engine;

namespace Hexhall.Rooms.Service;

/// <summary>The desk id of a cashier desk's scene object.</summary>
public partial class CashCheckBandID : Behaviour
{
    public int CashCheckID;
}
