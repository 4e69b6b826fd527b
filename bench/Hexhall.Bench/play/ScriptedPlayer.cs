using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Bench.Play;

/// <summary>
/// A player who looks at the screen and taps, a few times a minute: the guide's target while the
/// tutorial points at one; on an open screen the cheapest price it can pay, or its close button;
/// on the campus a marker to collect, a sign it can afford, or now and then a room to look into.
/// It reads only what is drawn (texts, which displays are on, where things are) and the gold on the
/// top bar; every action is a tap or a drag, so a screen that does not work stops it and is reported.
/// </summary>
public sealed partial class ScriptedPlayer(PlayerHands hands)
{
    public PlayerHands Hands { get; } = hands;

    /// <summary>Things that did not work as a player expects, each told once.</summary>
    public List<string> Problems { get; } = new();

    /// <summary>Purchases made: a tap on a priced button or an affordable sign.</summary>
    public int Purchases { get; private set; }

    /// <summary>Called with a short description of each purchase.</summary>
    public Action<string>? Bought;

    private int _roomTurn;
    // What is on the campus, looked over again every few looks: the scene changes only when a room opens.
    private List<Collider> _tappables = new();
    private List<WaitOpen> _signs = new();
    private readonly SceneLookup<Collider, WaitOpen> _campus = new();
    private int _lookedOver = -1;
    private int _thinks;
    private BigInteger _goldAtLastVisit = BigInteger.MinusOne;

    /// <summary>One look and at most one action.</summary>
    public void Think()
    {
        var chapter = CurrentChapterId;
        var before = Gold;
        var at = Time.UnscaledTimeD;
        // What came in since the last look is the school's own income: lessons, shops, the rooms.
        if (chapter == _lastChapter && at > _lastLookAt)
        {
            if (before > _lastGold) Paid(chapter, "rooms", before - _lastGold);
            _roomsRate.Saw(before - _lastGold, at - _lastLookAt);
        }
        else if (chapter != _lastChapter) _roomsRate.Reset();
        // The estimate over the whole time in the chapter, looks and actions alike, as the rooms' gold is counted.
        if (chapter == _lastChapter && at > _lastThinkAt)
        {
            Credited[chapter] = Credited.GetValueOrDefault(chapter) + (double)PlayerDataMgr.CalculatingTuitionBenefits() * (at - _lastThinkAt) / 60.0;
            TimeIn[chapter] = TimeIn.GetValueOrDefault(chapter) + (at - _lastThinkAt);
        }
        _lastThinkAt = at;
        _sideUsed = false;
        _tappedGoldMarker = false;
        ThinkOnce();
        var after = Gold;
        var now = CurrentChapterId;
        // A claim or a marker tapped; a side system counts its own. The shops' and the vending machine's markers hold
        // what those rooms took since the last tap, apart, so that their share of a chapter's gold shows.
        if (!_sideUsed && now == chapter) CountGain(chapter, _tappedGoldMarker ? "gold-markers" : "tasks-and-markers", before, after, Time.UnscaledTimeD - at);
        _lastChapter = now;
        _lastGold = after;
        _lastLookAt = Time.UnscaledTimeD;
    }

    /// <summary>
    /// Per chapter, the gold the income estimate credited over the time played there (its per-minute figure times the
    /// minutes), beside which the rooms' own gold shows how far the minutes that rewards pay stand from what the
    /// rooms really earn.
    /// </summary>
    public Dictionary<int, double> Credited { get; } = new();
    /// <summary>Seconds played in each chapter.</summary>
    public Dictionary<int, double> TimeIn { get; } = new();

    private int _lastChapter = -1;
    private double _lastThinkAt;
    private BigInteger _lastGold;
    private double _lastLookAt;
    // The rooms' income between looks, to tell it from what an action paid while the school ran on.
    private readonly RoomsIncomeRate _roomsRate = new();

    /// <summary>
    /// Splits the gold an action's seconds brought: the rooms' income at the rate they earned meanwhile, the rest
    /// the action's own.
    /// </summary>
    private BigInteger CountGain(int chapter, string source, BigInteger before, BigInteger after, double seconds)
    {
        if (after <= before) return BigInteger.Zero;
        var rooms = _roomsRate.RoomsPart(after - before, seconds);
        if (rooms > 0) Paid(chapter, "rooms", rooms);
        var own = after - before - rooms;
        if (own > 0) Paid(chapter, source, own);
        return BigInteger.Max(own, BigInteger.Zero);
    }

    private void ThinkOnce()
    {
        _thinks++;
        WatchForStall();
        if (_lookedOver < 0 || _thinks - _lookedOver >= 8) LookOver();
        WatchSigns();
        if (FollowGuide()) return;
        if (CloseFeatureBanner()) return;
        if (TopScreen() is { } screen)
        {
            if (screen is Hexhall.Screens.Main.TaskSystemPanel tasks) UseTaskScreen(tasks);
            else UseScreen(screen);
            return;
        }
        if (MoveOnToNextChapter()) return;
        if (OpenFinishedTask()) return;
        if (CollectMarker()) return;
        if (BuildSign()) return;
        if (UseSideSystem()) return;
        VisitRoom();
    }

    /// <summary>
    /// The home screen's banner for a feature just opened (the adventure, the rank tower) stands over the middle of
    /// the campus, where drags start: a person reads it and taps its button before anything else on the campus. A
    /// screen opened over the home screen stands over the banner too and takes the tap meant for it (a classroom's
    /// upgrade screen, opened as a promotion's show closed, held a run there for the rest of its hours): that screen
    /// is used and closed first.
    /// </summary>
    private bool CloseFeatureBanner()
    {
        if (TopScreen() is not null) return false;
        if (UIMgr.GetUI<Hexhall.Screens.Main.HomePagePanel>()?.GetTowerUnlock() is not { IsShowing: true, CloseBtn: { } close }) return false;
        if (Hands.OnScreen(close) is not { } at) return false;
        Hands.Tap(at);
        // The icon flies to its button before the banner goes.
        EngineHost.Step((int)((Hexhall.Adventure.TowerUnlock.ShowSeconds + Hexhall.Adventure.TowerUnlock.FlySeconds) * 60) + 5);
        return true;
    }

    private void LookOver()
    {
        _lookedOver = _thinks;
        (_tappables, _signs) = _campus.Find();
    }

    private static BigInteger Gold => PlayerDataMgr.g_playerData is null ? BigInteger.Zero : PlayerDataMgr.GetGold(-1);

    /// <summary>Tells a problem once.</summary>
    public void Report(string problem)
    {
        if (!Problems.Contains(problem)) Problems.Add(problem);
    }

    /// <summary>What the last tap on the campus hit, for a report of a tap that did nothing.</summary>
    private static string LastHit()
    {
        var hit = RaycastMgr.Instance.raycastHit;
        return hit.Collider is null || !SceneObject.IsAlive(hit.Transform) ? "nothing" : $"{hit.Transform.GameObject.Tag} \"{hit.Transform.GameObject.Name}\"";
    }

    /// <summary>
    /// Where a person taps a box: the middle of its top, the part they see from above. Its floor's middle
    /// can sit behind the walls of the room in front of it.
    /// </summary>
    private static Vector3 AimAt(Collider collider) => collider is BoxCollider box
        ? Vector3.Transform(box.Center + new Vector3(0, box.Size.Y * 0.5f, 0), box.Transform.LocalToWorldMatrix)
        : collider.Transform.Position;

    /// <summary>Taps a campus object where it is drawn, scrolling to it first; false when it cannot be seen.</summary>
    internal bool TapCampus(Vector3 world)
    {
        Hands.WaitForStillCamera();
        if (!Hands.BringIntoView(world)) return false;
        Hands.WaitForStillCamera();
        if (Hands.OnScreen(world) is not { } at) return false;
        Hands.Tap(at);
        // A screen opens on the frame after the tap.
        EngineHost.Step();
        return true;
    }

    /// <summary>Called when a build sign first shows what it waits for: "stars", "gold" or "ready".</summary>
    public Action<string, string>? SignWaits;
    private readonly Dictionary<string, string> _signStates = new();

    /// <summary>
    /// Seconds of the rooms' income within which the next room is saved for outright (null: never, only small buys
    /// while saving). Every player keeps a sign it can pay from the upgrades until it is built.
    /// </summary>
    public double? SavesNear { get; init; }

    /// <summary>
    /// The price on the cheapest sign that waits only for gold or can be built now:
    /// a new room earns more for its gold than any upgrade, so the player saves for it (<see cref="SavingBudget"/>).
    /// </summary>
    public BigInteger? SavingFor { get; private set; }

    /// <summary>
    /// A room that can be built now is built before a task's upgrades take its gold (false: the player who let a task's
    /// screen spend everything, `play --task-first`).
    /// </summary>
    public bool RoomBeforeTask { get; init; } = true;

    /// <summary>
    /// The most, in shares of the room's price, that upgrades may take while the player saves for it (null: no limit,
    /// only the small buys' rule): past it the player saves outright (`play --upgrade-share X`).
    /// </summary>
    public double? UpgradeShare { get; init; }

    // What upgrades took since the player began saving for the room it saves for now.
    private BigInteger _spentWhileSaving;
    private BigInteger? _savedFor;

    private void WatchSigns()
    {
        WatchSignsOnce();
        if (SavingFor == _savedFor) return;
        _savedFor = SavingFor;
        _spentWhileSaving = BigInteger.Zero;
    }

    private void WatchSignsOnce()
    {
        SavingFor = null;
        foreach (var s in _signs)
        {
            if (!SceneObject.IsAlive(s) || !s.GameObject.ActiveInHierarchy) continue;
            // A sign the player could not reach or build is not saved for: the gold would wait on it forever.
            if (_signsThatFailed.TryGetValue(s, out var failedAt) && Time.UnscaledTimeD - failedAt < NotGoldForgottenAfter) continue;
            var state = s.CanUnLock is { ActiveSelf: true } ? "ready" : s.RequireLVShort is { ActiveSelf: true } ? "stars" : s.CoinShort is { ActiveSelf: true } ? "gold" : "";
            // A sign that can be built keeps its price too: a room screen left open when the sign came within reach
            // spent the gold on its upgrades, and the room waited for the income again.
            var shown = state switch { "gold" => s.Unlock_CoinShort?.Text, "ready" => s.UnlockTxt_CanOpen?.Text, _ => null };
            if (shown is not null && AmountText.TryRead(shown, out var price) && price > 0 && (SavingFor is null || price < SavingFor))
                SavingFor = price;
            var key = s.m_tagType + "-" + s.m_buildIndex;
            if (state.Length == 0 || _signStates.GetValueOrDefault(key) == state) continue;
            _signStates[key] = state;
            SignWaits?.Invoke(key, state);
        }
    }

    // Signs whose tap built nothing, and when: forgotten after a while, as a sequence or a screen may have been in the way.
    private readonly Dictionary<WaitOpen, double> _signsThatFailed = new();

    /// <summary>The build signs that show they can be built now, nearest the screen's middle first.</summary>
    private bool BuildSign()
    {
        var signs = _signs
            .Where(s => SceneObject.IsAlive(s) && s.GameObject.ActiveInHierarchy && s.CanUnLock is { ActiveSelf: true })
            .ToList();
        foreach (var sign in signs)
        {
            var before = Gold;
            if (!TapCampus(sign.Transform.Position))
            {
                _signsThatFailed[sign] = Time.UnscaledTimeD;
                Report($"the build sign of {sign.m_tagType} {sign.m_buildIndex} at {sign.Transform.Position} cannot be scrolled into view (best drawn at {Hands.Projected(sign.Transform.Position)} of {Hands.ScreenWidth}x{Hands.ScreenHeight}, over UI {Hands.Projected(sign.Transform.Position) is { } p && EventSystem.IsPointerOverUI(p)})");
                continue;
            }
            if (TopScreen() is not null) return true;
            if (Gold < before) Buy("sign " + sign.m_tagType + " " + sign.m_buildIndex);
            else
            {
                _signsThatFailed[sign] = Time.UnscaledTimeD;
                Report($"tapping the build sign of {sign.m_tagType} {sign.m_buildIndex} did nothing (the tap hit {WhatIsHit(sign.Transform.Position)})");
            }
            return true;
        }
        return false;
    }

    // Whether this look tapped a shop's or the vending machine's gold marker.
    private bool _tappedGoldMarker;

    // When each marker was last tapped: one that stays after a tap is left alone for a while.
    private readonly Dictionary<Collider, int> _markerTapped = new();

    /// <summary>Gold markers and collect bubbles over the campus.</summary>
    private bool CollectMarker()
    {
        foreach (var tag in CollectTags)
        {
            var name = TagMgr.Instance.GetTag(tag);
            foreach (var collider in _tappables)
            {
                if (!SceneObject.IsAlive(collider) || collider.GameObject.Tag != name || !collider.GameObject.ActiveInHierarchy) continue;
                if (_markerTapped.TryGetValue(collider, out var at) && _thinks - at < 30) continue;
                _markerTapped[collider] = _thinks;
                _tappedGoldMarker = tag == TagType.ShopRoomGoldUI;
                if (TapCampus(AimAt(collider))) return true;
            }
        }
        return false;
    }

    private static readonly TagType[] CollectTags = [TagType.ShopRoomGoldUI, TagType.ReceiveHolyWaterUI];

    /// <summary>
    /// Every few looks, and once gold has grown since the last visit, opens the next room's screen to
    /// see what it sells.
    /// </summary>
    private void VisitRoom()
    {
        if (_thinks % 3 != 0) return;
        var gold = Gold;
        if (gold <= _goldAtLastVisit) return;
        var rooms = _tappables
            .Where(c => SceneObject.IsAlive(c) && c.GameObject.ActiveInHierarchy && RoomTags.Contains(c.GameObject.Tag))
            .OrderBy(c => c.GameObject.Tag, StringComparer.Ordinal).ThenBy(c => c.Transform.Position.X).ThenBy(c => c.Transform.Position.Z)
            .ToList();
        if (rooms.Count == 0) return;
        var room = rooms[_roomTurn++ % rooms.Count];
        if (_roomTurn % rooms.Count == 0) _goldAtLastVisit = gold;
        if (!TapCampus(AimAt(room))) return;
        // A room not built yet stands in the scene and answers no tap; only a room that has opened its
        // screen before and stops doing so is a fault.
        if (TopScreen() is not null) _roomsThatOpened.Add(room);
        else if (_roomsThatOpened.Contains(room))
            Report($"tapping {room.GameObject.Tag} \"{room.GameObject.Name}\" opened no screen (the tap hit {LastHit()})");
    }

    private readonly HashSet<Collider> _roomsThatOpened = new();

    private HashSet<string> RoomTags => _roomTags ??= RoomTagTypes.Select(t => TagMgr.Instance.GetTag(t)).ToHashSet();
    private HashSet<string>? _roomTags;

    // The reception is visited in turn with the rooms: raising the school's concept grade brings students faster,
    // and a player whose seats stand empty buys it before another level of a classroom nobody attends.
    private static readonly TagType[] RoomTagTypes =
    [
        TagType.ClassRoom, TagType.CashCheck, TagType.ChangeCloth, TagType.LiveRoom, TagType.CanTingRoom,
        TagType.ShopRoom, TagType.Promote, TagType.LibrayRoom, TagType.SpecShopRoom, TagType.Reception,
    ];

    /// <summary>What a tap at the campus point's pixel would hit, for reports.</summary>
    private string WhatIsHit(Vector3 world)
    {
        var cam = CarmerMgr.Instance?.MainCamera;
        if (cam is null || Hands.OnScreen(world) is not { } at) return "nothing on the screen";
        var ray = cam.ScreenPointToRay(at);
        return Physics.Raycast(ray, out var hit, RaycastMgr.RayDistance, Physics.DefaultRaycastLayers)
            ? $"{hit.Transform.GameObject.Tag} \"{hit.Transform.Name}\"" : "nothing";
    }

    // A player who buys nothing for this long has met a wall or a screen that holds the school.
    private const double StallSeconds = 1800;
    private double _lastPurchaseAt;
    private bool _stallReported;

    /// <summary>Tells once of a long time without a purchase, with what was on the screen then.</summary>
    private void WatchForStall()
    {
        var now = Time.UnscaledTimeD;
        if (_stallReported || now - _lastPurchaseAt < StallSeconds) return;
        _stallReported = true;
        var showing = UIPanelManager.HasInstance
            ? string.Join(", ", UIPanelManager.Instance.GetShowingUIDic().Values.Where(p => SceneObject.IsAlive(p) && p.GameObject.ActiveInHierarchy).Select(p => p.GetType().Name))
            : "";
        Report(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"no purchase for {StallSeconds:0} s from {_lastPurchaseAt:0} s: the top screen {TopScreen()?.GetType().Name ?? "none"}, showing [{showing}], an upgrade sequence {(Hexhall.Presentation.EffectMgr.UpRoomEffIng ? "running" : "not running")}, guide step {PlayerDataMgr.GetNowGuidePro()}, saving for {SavingFor?.ToString() ?? "nothing"}, gold {Gold}"));
    }

    private void Buy(string what)
    {
        _lastPurchaseAt = Time.UnscaledTimeD;
        _stallReported = false;
        Purchases++;
        Bought?.Invoke(what);
    }
}
