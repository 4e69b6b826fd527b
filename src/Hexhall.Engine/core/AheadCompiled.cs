using System.Runtime.CompilerServices;

namespace Hexhall.Engine;

/// <summary>
/// What a hot method that the ahead-compiled (ReadyToRun) image cannot hold is marked with.
/// <para>
/// The compiler leaves a method out of the image when it would inline runtime-library code that passes
/// 128-bit vectors across assemblies (the library's own vector maths: <c>Vector3.Lerp</c>, turning a vector
/// by a quaternion) or read a generic class's static from shared code. Such a method then runs as the
/// JIT's quick code, then again with counters, and waits behind hundreds of others on the JIT's one
/// background thread for its final code: some thousands of a chapter's first frames. Marked, it is
/// compiled optimised once at its first call, with the library's code inlined, and never again.
/// </para>
/// <para>
/// Only for small methods that the build cannot precompile (the compiler's <c>--verbose</c> output says
/// "was not compiled because"; `chapter --jit` in the bench lists those the first frames compile quick):
/// on a method the image holds, the mark would drop its precompiled code and its profile.
/// </para>
/// </summary>
public static class AheadCompiled
{
    public const MethodImplOptions CannotBe = MethodImplOptions.AggressiveOptimization;
}
