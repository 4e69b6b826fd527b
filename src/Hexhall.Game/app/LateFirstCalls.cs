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
    ];

    /// <summary>Starts readying them on a worker thread; the loading scene calls it once, at the game's start.</summary>
    public static void ReadyLater() => AheadCompiled.ReadyLater(Types, Methods);
}
