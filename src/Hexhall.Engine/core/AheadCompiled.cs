using System.Reflection;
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

    /// <summary>
    /// A step of the frame that one or a few callers make once a frame (a manager's own timers and checks, the
    /// loop's sorting and drawing steps): folded into its caller, in the image and in the final code alike.
    /// <para>
    /// Each method a frame calls is compiled again twice by the tiered JIT (with counters, then final) on its
    /// one background thread, and the frames' hot code waits behind the whole queue: a step folded in is two
    /// compiles fewer, and two counted calls fewer a frame meanwhile, for the same work. Only for small steps,
    /// private to their owner or called from a handful of places; the game does the same either way.
    /// </para>
    /// </summary>
    public const MethodImplOptions InCaller = MethodImplOptions.AggressiveInlining;

    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Readies, on a worker thread, the code of methods that a scene calls for the first time only well after
    /// its start: the code of every method each type declares (its nested types' and its type initialiser's
    /// included), and of each method <paramref name="methods"/> names, as their first call would ready it,
    /// without running any of them.
    /// <para>
    /// Each first call of a method puts the tiered JIT's call counting off by its delay, and its background
    /// thread compiles nothing meanwhile: a timer's first run a minute into a chapter, while the frames' hot
    /// code still waits to be compiled again, held that queue back by some hundreds of frames. Readied while the
    /// loading bar runs, such a method is no first call any more when it comes. What cannot be readied (a
    /// name gone, a generic method) is left to its first call, as before.
    /// </para>
    /// </summary>
    public static void ReadyLater(IReadOnlyList<Type> types, Func<IEnumerable<MethodBase>> methods) =>
        new Thread(() =>
        {
            // Only ever a head start: whatever goes wrong here leaves the code to its first calls, never the game stopped.
            try { Ready(types, methods); }
            catch (Exception ex) { Log.Warning($"code not readied ahead: {ex.Message}"); }
        }) { IsBackground = true, Name = "code readied ahead", Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>What <see cref="ReadyLater"/> does, on the caller's thread; the number of methods readied.</summary>
    public static int Ready(IReadOnlyList<Type> types, Func<IEnumerable<MethodBase>> methods)
    {
        var readied = 0;
        foreach (var type in types) readied += ReadyType(type);
        IEnumerable<MethodBase> named;
        try { named = [.. methods()]; }
        catch (Exception ex) when (ex is ArgumentException or AmbiguousMatchException or MissingMethodException) { return readied; }
        foreach (var method in named)
            if (ReadyMethod(method)) readied++;
        return readied;
    }

    /// <summary>The one method of that name the type itself declares, public or not; a missing or overloaded name throws.</summary>
    public static MethodInfo DeclaredMethod(Type type, string name)
    {
        MethodInfo? found = null;
        foreach (var m in type.GetMethods(Declared))
        {
            if (m.Name != name) continue;
            if (found is not null) throw new AmbiguousMatchException($"{type.Name} declares more than one {name}");
            found = m;
        }
        return found ?? throw new MissingMethodException(type.Name, name);
    }

    private static int ReadyType(Type type)
    {
        if (type.ContainsGenericParameters) return 0;
        var readied = 0;
        if (type.TypeInitializer is { } initialiser && ReadyMethod(initialiser)) readied++;
        foreach (var m in type.GetMethods(Declared))
            if (ReadyMethod(m)) readied++;
        foreach (var c in type.GetConstructors(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            if (ReadyMethod(c)) readied++;
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            readied += ReadyType(nested);
        return readied;
    }

    private static bool ReadyMethod(MethodBase m)
    {
        if (m.IsAbstract || m.ContainsGenericParameters || m.DeclaringType is null || m.DeclaringType.ContainsGenericParameters) return false;
        try
        {
            RuntimeHelpers.PrepareMethod(m.MethodHandle);
            return true;
        }
        // Code the runtime cannot ready ahead (a runtime-provided body): its first call readies it.
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException or BadImageFormatException or MemberAccessException) { return false; }
    }
}
