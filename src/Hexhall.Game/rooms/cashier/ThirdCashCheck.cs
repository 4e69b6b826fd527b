namespace Hexhall.Rooms;

/// <summary>The third desk, with the base desk's behaviour.</summary>
public class ThirdCashCheck : CashCheckBase
{
}
