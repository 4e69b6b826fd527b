using System.Diagnostics;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Bench.Play;

/// <summary>One sample of the school every simulated minute.</summary>
public readonly record struct PlaySample(double Seconds, BigInteger Gold, BigInteger IncomePerMinute, int Students, int Chapter = 0, int Stars = 0, int CombatPower = 0);

/// <summary>
/// Plays the real game headless from a new save (or a save folder given) for a number of simulated
/// hours: the engine steps on the test clock, the scripted player looks and taps a few times a
/// minute, and the milestones, waits and samples are kept for the report.
/// </summary>
public sealed class PlayRun
{
    /// <summary>Simulated seconds a frame: coarse enough to run hours in seconds, fine enough for walking.</summary>
    public const float FrameTime = 0.1f;
    /// <summary>Simulated seconds between two looks of the player.</summary>
    public const double ThinkEvery = 2.0;
    public const double GuideThinkEvery = 0.3;

    public required double Hours { get; init; }
    public int Seed { get; init; } = 1;
    /// <summary>False: the player only builds and upgrades rooms and claims tasks, for the time the side systems save.</summary>
    public bool SideSystems { get; init; } = true;
    /// <summary>The player saves outright for a room the rooms earn within this many seconds (null: small buys go on).</summary>
    public double? SavesNear { get; init; }
    /// <summary>The player's limit on upgrades while saving for a room, in shares of its price (null: none).</summary>
    public double? UpgradeShare { get; init; }
    /// <summary>The player goes back to a task once its price is covered (<see cref="ScriptedPlayer.ReturnsToTasks"/>).</summary>
    public bool ReturnsToTasks { get; init; } = true;
    /// <summary>A room the purse covers is built before a task's upgrades (<see cref="ScriptedPlayer.RoomBeforeTask"/>).</summary>
    public bool RoomBeforeTask { get; init; } = true;
    /// <summary>A folder holding a save to start from; a new game when null.</summary>
    public string? SaveFolder { get; init; }

    public Milestones Milestones { get; } = new();
    public List<PlaySample> Samples { get; } = new();
    public ScriptedPlayer? Player { get; private set; }
    /// <summary>The longest simulated time between two purchases, and when it ended.</summary>
    public double LongestWait { get; private set; }
    public double SimulatedSeconds { get; private set; }
    public TimeSpan Wall { get; private set; }
    /// <summary>Garbage collections of each generation while played, and the time the program stood still for them.</summary>
    public (int Gen0, int Gen1, int Gen2, TimeSpan Paused) Collections { get; private set; }
    /// <summary>Students signed up per minute, measured over the run's second half, and the admission rate then.</summary>
    public double ServedPerMinute { get; private set; }
    public double PredictedPerMinute { get; private set; }
    /// <summary>School stars of every chapter and the magicians' combat power at the end: what the map asks to open a chapter.</summary>
    public int EndStars { get; private set; }
    public int EndCombatPower { get; private set; }
    /// <summary>Where the combat power came from at the end: the magicians, the skill courses, the teachers; and each magician.</summary>
    public int PowerOfMagicians { get; private set; }
    public int PowerOfCourses { get; private set; }
    public int PowerOfTeachers { get; private set; }
    public string Magicians { get; private set; } = "";
    /// <summary>Errors the game logged while played.</summary>
    public List<string> Errors { get; } = new();
    /// <summary>
    /// Developer lines the game writes at error level in normal play by design (the save check's opening line, a
    /// bed model change): listed apart, so that an error is always a fault.
    /// </summary>
    public List<string> DeveloperLines { get; } = new();

    private static readonly string[] ByDesign = ["检测玩家数据", "----->>>>>>ChangeBedModel:"];

    private static bool IsByDesign(string text) => ByDesign.Any(p => text.StartsWith(p, StringComparison.Ordinal));

    public Action<string>? Line;
    /// <summary>Called once the school runs and the player is at the screen, before the first look (for tests).</summary>
    public Action? AtStart { get; init; }
    /// <summary>Called after the last look, while the school still runs (for tests).</summary>
    public Action? AtEnd { get; init; }
    /// <summary>Tests a wide set of possible tasks at every look, for tuning the task lists.</summary>
    public TaskProbe? Probe { get; init; }
    /// <summary>Also tells each purchase.</summary>
    public bool Verbose { get; init; }
    /// <summary>Keeps where each distinct error was first logged from, to find its caller.</summary>
    public bool ErrorStacks { get; init; }
    /// <summary>The first call stack of each distinct error (with <see cref="ErrorStacks"/>).</summary>
    public Dictionary<string, string> ErrorStackOf { get; } = new();
    /// <summary>Times each behaviour class's updates and the frame's later steps over the played frames (`--where`).</summary>
    public IFrameProbe? Where { get; init; }
    /// <summary>The frames stepped while played, the player's own included.</summary>
    public int FramesPlayed { get; private set; }

    private void KeepStack(LogLevel level, string text)
    {
        if (level != LogLevel.Error || IsByDesign(text) || ErrorStackOf.ContainsKey(text)) return;
        ErrorStackOf[text] = $"at {Time.UnscaledTimeD:0} s{Environment.NewLine}{Environment.StackTrace}";
    }

    public void Run()
    {
        var folder = SaveFolder ?? Path.Combine(Path.GetTempPath(), $"hexhall-play-{Environment.ProcessId}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        var capture = Log.Capture();
        if (ErrorStacks) Log.OnMessage += KeepStack;
        try
        {
            Application.PersistentDataPath = folder;
            var platform = EngineHost.BootHeadless(540, 960, FrameTime);
            GameLauncher.Launch(Seed);
            if (GameLauncher.Failure is { } f) throw f;
            // A new game opens chapter 1; a chapter fixture opens its own chapter.
            for (var i = 0; !SceneManager.ActiveScene.Name.StartsWith("Capter_", StringComparison.Ordinal); i++)
            {
                EngineHost.Step();
                if (i > 2_000) throw new InvalidOperationException("the game did not reach a chapter");
            }
            // Nobody at the keyboard must not bring the idle screen: the player looks often, but taps rarely.
            AppConst_Data.DataArray.MaxHangUpTime = int.MaxValue / 60;
            // Nobody looks: nothing is drawn; the screens still lay out, so the taps find their buttons.
            EngineHost.Loop.DrawWorld = false;
            EngineHost.Loop.DrawScreens = false;
            Player = new ScriptedPlayer(new PlayerHands(platform)) { PlaysSideSystems = SideSystems, SavesNear = SavesNear, UpgradeShare = UpgradeShare, ReturnsToTasks = ReturnsToTasks, RoomBeforeTask = RoomBeforeTask };
            AtStart?.Invoke();
            Play();
            AtEnd?.Invoke();
        }
        finally
        {
            if (PlayerDataMgr.g_playerData is not null)
            {
                EndStars = PlayerDataMgr.GetAllChaperSchoolStar();
                EndCombatPower = PlayerDataMgr.GetAllMagicianConbatPower();
                var magicians = PlayerDataMgr.g_playerData.haveWizardGuideDic?.Values.ToList() ?? [];
                PowerOfMagicians = magicians.Sum(m => m.GetConbatPower());
                PowerOfCourses = GlobeFunction.GetAllChpaterSkillCourseBonus().Sum(b => b.MagicValueBonus);
                PowerOfTeachers = GlobeFunction.GetTeachersAllCombatPower().Sum();
                Magicians = $"{magicians.Count} magicians: " + string.Join(" ", magicians.Select(m => $"{m.id}/lv{m.level}/star{m.StarLevel}/{m.GetConbatPower()}"));
            }
            var errors = capture.Messages.Where(m => m.Level == LogLevel.Error).Select(m => m.Text).Distinct().ToList();
            Errors.AddRange(errors.Where(t => !IsByDesign(t)).Take(50));
            DeveloperLines.AddRange(errors.Where(IsByDesign).Take(50));
            capture.Dispose();
            Log.OnMessage -= KeepStack;
            EngineHost.Reset();
            if (SaveFolder is null)
                try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    private void Play()
    {
        var player = Player!;
        var end = Hours * 3600.0;
        var start = Time.UnscaledTimeD;
        double Now() => Time.UnscaledTimeD - start;
        var lastPurchase = 0.0;
        player.Bought = what =>
        {
            var t = Now();
            Milestones.Purchase(t);
            if (Verbose) Line?.Invoke($"bought {what} {t:0}");
            LongestWait = Math.Max(LongestWait, t - lastPurchase);
            lastPurchase = t;
        };
        Milestones.OnReached = (name, t) => Line?.Invoke($"milestone {name} {t:0}");
        player.FirstUse = name => Milestones.FirstUse(name, Now());
        // A side system's gold beside the minutes of the income estimate it makes, to see which visit paid a lump.
        if (Verbose) player.SidePaid = (name, gold) => Line?.Invoke(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"side-gold {name} {gold} {Now():0} ({(double)gold / Math.Max(1, (double)PlayerDataMgr.CalculatingTuitionBenefits()):0.0} min of the estimate)"));
        // A visit that the room the player saves for came within reach of waited to its end: how long it held the room.
        if (Verbose) player.SideHeldRoom = (name, seconds) => Line?.Invoke(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"side-held {name} {seconds:0} {Now():0}"));
        if (Verbose) player.TaskNote = note => Line?.Invoke($"task {note} {Now():0}");
        if (Verbose) player.SignWaits = (sign, state) => Line?.Invoke($"sign {sign} {state} {Now():0} stars {Stars()}");

        EngineHost.Loop.Probe = Where;
        var firstFrame = Time.FrameCount;
        var (gen0, gen1, gen2, paused) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration());
        var wall = Stopwatch.StartNew();
        var nextThink = 0.0;
        var nextSample = 0.0;
        var half = end / 2;
        GateCounter? gate = null;
        var predictedSum = 0.0;
        var measuring = false;
        while (Now() < end)
        {
            EngineHost.Step();
            var t = Now();
            if (t >= nextThink)
            {
                // The tutorial is read and tapped as it goes; the school is looked at now and then.
                nextThink = t + (ScriptedPlayer.GuideShowing ? GuideThinkEvery : ThinkEvery);
                // Looked at before the player acts too: a tap may take the school to another chapter.
                Milestones.Look(Now());
                player.Think();
                Milestones.Look(Now());
                if (Verbose) TellTowerFloor(Now());
                Probe?.Look(Now());
                // The chapter's scene (and the counter in it) is new after a chapter change.
                if (!SceneObject.IsAlive(gate)) gate = new GameObject("PlayGateCounter").AddComponent<GateCounter>();
            }
            if (t >= nextSample)
            {
                nextSample += 60.0;
                Samples.Add(Sample(t));
            }
            if (!measuring && t >= half && GlobeFunction.HasInstance)
            {
                // The second half only: the first fills the school with its opening crowd.
                measuring = true;
                if (SceneObject.IsAlive(gate)) gate!.Arrived = 0;
            }
            // The rate changes with the grade and the praise: its average over the measured time.
            if (measuring && GlobeFunction.HasInstance) predictedSum += GlobeFunction.Instance.CalculateStudentsPerMinute() * FrameTime;
        }
        wall.Stop();
        EngineHost.Loop.Probe = null;
        FramesPlayed = Time.FrameCount - firstFrame;
        Collections = (GC.CollectionCount(0) - gen0, GC.CollectionCount(1) - gen1, GC.CollectionCount(2) - gen2, GC.GetTotalPauseDuration() - paused);
        SimulatedSeconds = Now();
        Wall = wall.Elapsed;
        LongestWait = Math.Max(LongestWait, SimulatedSeconds - lastPurchase);
        if (measuring && SceneObject.IsAlive(gate))
        {
            ServedPerMinute = gate!.Arrived / ((SimulatedSeconds - half) / 60.0);
            PredictedPerMinute = predictedSum / (SimulatedSeconds - half);
        }
    }


    private int _towerFloor = -1;

    /// <summary>The rank tower's floor each time it changes, beside the school's combat power, for a verbose run.</summary>
    private void TellTowerFloor(double t)
    {
        if (PlayerDataMgr.g_playerData is null) return;
        var floor = PlayerDataMgr.GetTowerLayer();
        if (floor == _towerFloor) return;
        _towerFloor = floor;
        Line?.Invoke($"tower-floor {floor} {t:0} power {PlayerDataMgr.GetAllMagicianConbatPower()}");
    }

    private static int Stars() => PlayerDataMgr.g_playerData is null ? 0 : PlayerDataMgr.GetSchoolStar(-1);

    private static PlaySample Sample(double t)
    {
        var save = PlayerDataMgr.g_playerData;
        var gold = save is null ? BigInteger.Zero : PlayerDataMgr.GetGold(-1);
        var income = save is null ? BigInteger.Zero : PlayerDataMgr.CalculatingTuitionBenefits();
        var students = PoolMgr.HasInstance ? PoolMgr.Instance.Pool.GetPrefabPool(AIGenerator.BodyTemplate)?.Spawned.Count ?? 0 : 0;
        return save is null
            ? new PlaySample(t, gold, income, students)
            : new PlaySample(t, gold, income, students, save.curChapterID, PlayerDataMgr.GetAllChaperSchoolStar(), PlayerDataMgr.GetAllMagicianConbatPower());
    }
}
