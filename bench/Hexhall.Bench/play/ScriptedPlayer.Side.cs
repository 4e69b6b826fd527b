using System.Numerics;
using Hexhall.Bench.Play.Side;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Bench.Play;

// The school's side systems: every few looks with nothing else to do, the player turns to the next one that is due
// (the adventure, the gacha, the tree...) and uses it through its own screen, as a person does between purchases.
public sealed partial class ScriptedPlayer
{
    /// <summary>False for a player who only builds and upgrades rooms: the side systems are left alone.</summary>
    public bool PlaysSideSystems { get; init; } = true;

    /// <summary>Called with a side system's name and its own gold each time a visit paid some (the rooms' income apart).</summary>
    public Action<string, BigInteger>? SidePaid;

    /// <summary>
    /// Called with a side system's name and the visit's simulated seconds when the room the player saves for came
    /// within reach during the visit: that room waited for the visit's end.
    /// </summary>
    public Action<string, double>? SideHeldRoom;

    /// <summary>Called with a side system's name the first time it is used.</summary>
    public Action<string>? FirstUse;

    /// <summary>
    /// Gold that came into each chapter's purse by where it came from (the rooms' income, claims and markers, each
    /// side system), for the share each one has of the school's gold.
    /// </summary>
    public Dictionary<(int Chapter, string Source), BigInteger> GoldPaid { get; } = new();

    private bool _sideUsed;

    /// <summary>The chapter the school is in (the map's number), 0 before the save is read.</summary>
    private static int CurrentChapterId => PlayerDataMgr.g_playerData?.curChapterID ?? 0;

    private void Paid(int chapter, string source, BigInteger amount) =>
        GoldPaid[(chapter, source)] = GoldPaid.GetValueOrDefault((chapter, source)) + amount;

    private SideSystem[]? _sides;
    private int _sideTurn;
    private readonly HashSet<string> _used = new();

    /// <summary>The side systems and how often each was used, for the report.</summary>
    public IReadOnlyList<SideSystem> SideSystems => PlaysSideSystems ? Sides : [];

    private SideSystem[] Sides => _sides ??=
    [
        new TowerPlayer(), new GachaPlayer(), new TreePlayer(), new WheelPlayer(), new TarotPlayer(), new ChessPlayer(),
        new RankTowerPlayer(), new SpecialEventPlayer(), new CampusEventPlayer(), new RosterPlayer(),
    ];

    /// <summary>The next side system that is due and can be used; true when one was used.</summary>
    private bool UseSideSystem()
    {
        if (!PlaysSideSystems || _thinks % 2 != 0) return false;
        var now = Time.UnscaledTimeD;
        for (var i = 0; i < Sides.Length; i++)
        {
            var side = Sides[_sideTurn++ % Sides.Length];
            if (now < side.NextAt) continue;
            var chapter = CurrentChapterId;
            var before = Gold;
            var reachBefore = RoomInReach;
            var used = side.Use(this);
            if (!reachBefore && RoomInReach) SideHeldRoom?.Invoke(side.Name, Time.UnscaledTimeD - now);
            side.NextAt = now + (used ? side.Every : side.Every / 4);
            var after = Gold;
            _sideUsed = true;
            if (CurrentChapterId == chapter && CountGain(chapter, side.Name, before, after, Time.UnscaledTimeD - now) is { IsZero: false } own)
                SidePaid?.Invoke(side.Name, own);
            // Whatever the system left open is closed again, so the campus answers the next look.
            LeaveScreens();
            if (used) side.Uses++;
            else side.IdleVisits++;
            if (!used) continue;
            if (_used.Add(side.Name)) FirstUse?.Invoke(side.Name);
            return true;
        }
        return false;
    }

    /// <summary>Closes what is open over the campus, by its buttons.</summary>
    internal void LeaveScreens()
    {
        for (var i = 0; i < 4 && TopScreen() is { } screen; i++)
        {
            // A spin or a reveal holds the close button back until it ends: the player waits for it.
            for (var wait = 0; wait < 30 && !CanClose(screen); wait++) Wait(1f);
            Close(screen);
            if (TopScreen() == screen) break;
        }
    }

    private bool CanClose(UIBase screen) => screen.GameObject.GetComponentsInChildren<Button>()
        .Any(b => b.GameObject.ActiveInHierarchy && b.IsInteractable() && (IsCloseName(b.Name) || IsAcknowledgeName(b.Name)) && Hands.OnScreen(b) is not null);

    /// <summary>Taps a button where it is drawn, if it is shown and answers; then lets a few frames pass.</summary>
    internal bool Press(Button? button, int frames = 3)
    {
        if (button is null || !button.GameObject.ActiveInHierarchy || !button.IsInteractable() || Hands.OnScreen(button) is not { } at) return false;
        Hands.Tap(at);
        EngineHost.Step(frames);
        return true;
    }

    /// <summary>Lets simulated time pass with nobody touching the screen.</summary>
    internal static void Wait(float seconds) => EngineHost.RunFor(seconds);

    /// <summary>The gold of the chapter the school is in, as the top bar shows it.</summary>
    internal static BigInteger GoldNow => Gold;

    /// <summary>
    /// The top bar's gold now covers the room the player was saving for at its last look: a side screen's next long
    /// part (a battle) waits, the room comes first.
    /// </summary>
    internal bool RoomInReach => SavingFor is { } price && Gold >= price;

    /// <summary>Counts a side system's spend of gold as a purchase, as the player sees it.</summary>
    internal void CountPurchase(string what) => Buy(what);
}
