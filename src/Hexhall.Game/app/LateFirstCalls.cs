using System.Reflection;
using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.App;

/// <summary>
/// The code a new chapter calls for the first time only well after its start, readied while the loading bar
/// runs (see <see cref="AheadCompiled.ReadyLater"/>): the count of login days ten seconds in, the save timers'
/// first run a minute in (the save, its backup and the online-time count fall due together), and the holy water
/// bubble at the same minute. `chapter --jit` in the bench, with HEXHALL_BENCH_JIT_ALL=1, lists the first
/// calls by frame: those after the first few hundred frames belong here.
/// <para>
/// Also the engine's methods compiled optimised at their first call (<see cref="AheadCompiled.NeedsNoProfile"/>,
/// <see cref="AheadCompiled.CannotBe"/>) that the loading scene never calls: each would otherwise be compiled on
/// the game thread in the chapter's first frame (the camera's drag, a tween's easing and its move, a clip's share
/// played, the pointer's hit test of a rectangle).
/// </para>
/// </summary>
public static class LateFirstCalls
{
    /// <summary>Types all of whose code is readied.</summary>
    public static IReadOnlyList<Type> Types { get; } = [typeof(SaveMgr)];

    /// <summary>Single methods of larger types.</summary>
    public static IEnumerable<MethodBase> Methods() =>
    [
        AheadCompiled.DeclaredMethod(typeof(GlobeFunction), nameof(GlobeFunction.HandleUserKeepEvent)),
        AheadCompiled.DeclaredMethod(typeof(PlayerDataMgr), nameof(PlayerDataMgr.SetUserFirstLoginTime)),
        AheadCompiled.DeclaredMethod(typeof(PlayerDataMgr), nameof(PlayerDataMgr.SetUserOnlineTime)),
        AheadCompiled.DeclaredMethod(typeof(PlayerDataMgr), nameof(PlayerDataMgr.GetUserOnlineTime)),
        AheadCompiled.DeclaredMethod(typeof(ReceiveHolyWaterUI), "ShowBubble"),
        AheadCompiled.DeclaredMethod(typeof(TouchCamera), "Drag"),
        AheadCompiled.DeclaredMethod(typeof(Easing), nameof(Easing.Evaluate)),
        AheadCompiled.DeclaredMethod(typeof(Tweens), "Lerp3"),
        AheadCompiled.DeclaredMethod(typeof(ClipState), "get_" + nameof(ClipState.NormalizedTime)),
        AheadCompiled.DeclaredMethod(typeof(RectTransform), nameof(RectTransform.ContainsWorldPoint)),
    ];

    /// <summary>Starts readying them on a worker thread; the loading scene calls it once, at the game's start.</summary>
    public static void ReadyLater() => AheadCompiled.ReadyLater(Types, Methods);
}
