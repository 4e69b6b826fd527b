using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Hexhall.Engine;

/// <summary>
/// Asks the processor to bring an object's first bytes into its caches ahead of use, without waiting for them.
/// A drawn crowd's figures outgrow the caches; walks over thousands of objects that sit in no order in memory
/// then wait on each one in turn, and asking a few objects ahead lets those waits overlap.
/// </summary>
internal static class Prefetch
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? o, int lines = 2)
    {
        if (!Sse.IsSupported || o is null) return;
        // The reference is the object's address; a prefetch of a stale one (the collector moved it) is harmless.
        var at = *(byte**)Unsafe.AsPointer(ref o);
        for (var i = 0; i < lines; i++) Sse.Prefetch0(at + 64 * i);
    }
}
