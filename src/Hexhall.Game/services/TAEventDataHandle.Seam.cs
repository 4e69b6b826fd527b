namespace Hexhall.Services;

/// <summary>The product-analytics events (stand-in: reports nothing).</summary>
public static partial class TAEventDataHandle
{
    public static void Event_INFINITE_TOWER(int layer) { }
}
