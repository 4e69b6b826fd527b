using System.Reflection;
using System.Text.RegularExpressions;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests;

/// <summary>
/// The game's namespaces depend one way: the platform layer (the framework, the tables and the platform services)
/// knows nothing above it, the store knows the platform layer, the game's parts (rooms, screens, students,
/// presentation and the rest) know the store, and the app knows everything. The check reads the compiled game (every
/// type and what its code refers to) and the game's using lines (a constant leaves no reference behind). The
/// references that still point up are listed below by the type or file they come from; the lists may only shrink,
/// so an entry that no longer points up must leave its list. The store calls no scene manager either: it tells the
/// scene through <see cref="SceneNotices"/>, and the managers it still reaches are listed the same way.
/// </summary>
public partial class GameLayersTests
{
    private static readonly Assembly Game = typeof(PlayerDataMgr).Assembly;
    private static readonly string GameFolder = Repository.PathOf("src", "Hexhall.Game");

    /// <summary>The layer of a game namespace: a namespace may depend on its own layer and those below.</summary>
    internal static int Layer(string ns) => ns switch
    {
        "Hexhall" or "Hexhall.Framework" or "Hexhall.Config" or "Hexhall.Services" => 0,
        "Hexhall.PlayerRecords" => 1,
        // The app, the component list generated from every component of the game, and the developer tools.
        "Hexhall.App" or "Hexhall.Game" or "Hexhall.DevTools" => 3,
        _ => 2,
    };

    /// <summary>The upward references left: "from -> to" and the types (or files, for using lines) they come from.</summary>
    private static readonly Dictionary<string, string[]> UpwardExceptions = new()
    {
        // The framework reads the settings, the language and the current chapter from the store, asks it to save,
        // and its tips and reward helpers read the records they show.
        ["Hexhall.Framework -> Hexhall.PlayerRecords"] =
        [
            "AutoSetFont", "ButtonClick", "LanguageMgr", "LocalMgr", "MusicMgr", "ReviewPanel", "SaveNoticeView",
            "SerializHelp", "TipsMgr", "TipsPanel", "ZuTools", "Zu_DataPro", "framework/audio/MusicMgr.cs",
            "framework/helpers/ZuTools.Rewards.cs", "framework/helpers/Zu_DataPro.cs",
            "framework/language/AutoSetFont.cs", "framework/language/LanguageMgr.cs", "framework/panels/ReviewPanel.cs",
            "framework/panels/SaveNoticeView.cs", "framework/panels/TipsMgr.cs", "framework/panels/TipsPanel.cs",
            "framework/scene/LocalMgr.cs", "framework/widgets/ButtonClick.cs", "playerdata/save/SerializHelp.Save.cs",
        ],
        // The positional sound player is placed by the tutorial's scene points.
        ["Hexhall.Framework -> Hexhall.Progression"] =
        [
            "MusicSup", "framework/audio/MusicSup.cs",
        ],
        // The store's hub ticks the campus props, and the store counts the magic chess's attacks.
        ["Hexhall.PlayerRecords -> Hexhall.Activities"] =
        [
            "GlobeFunction", "MagicChessData", "PlayerDataMgr", "activities/MagicChessData.Attack.cs",
            "playerdata/economy/PlayerDataMgr.Magicians.cs", "playerdata/globe/GlobeFunction.Timers.cs",
        ],
        // Avatars, the rank tower's robots and its clock, a monster's defeat.
        ["Hexhall.PlayerRecords -> Hexhall.Adventure"] =
        [
            "PlayerDataMgr", "SaveMgr", "SceneMonsterEvent", "playerdata/PlayerDataMgr.Collections.cs",
            "playerdata/economy/PlayerDataMgr.Magicians.cs", "playerdata/economy/PlayerDataMgr.Tower.cs",
            "playerdata/records/ProgressRecords.Formulas.cs", "playerdata/save/SaveMgr.cs",
        ],
        // The hub's bubble kinds, the students' walking sides and the spawner's interval.
        ["Hexhall.PlayerRecords -> Hexhall.Agents"] =
        [
            "GlobeFunction", "playerdata/globe/GlobeFunction.SceneUtils.cs", "playerdata/globe/GlobeFunction.Timers.cs",
            "playerdata/globe/GlobeFunction.cs",
        ],
        // A magician's promotion plays its cinematic.
        ["Hexhall.PlayerRecords -> Hexhall.Presentation"] =
        [
            "PlayerDataMgr", "playerdata/economy/PlayerDataMgr.Magicians.cs",
        ],
        // The achievements' kinds.
        ["Hexhall.PlayerRecords -> Hexhall.Progression"] =
        [
            "PlayerDataMgr", "playerdata/PlayerDataMgr.Collections.cs",
        ],
        // The pets' and the fruit skills' bonuses in the store's own sums.
        ["Hexhall.PlayerRecords -> Hexhall.Staff"] =
        [
           "PetData", "staff/PetData.cs",
            "GlobeFunction", "HaveWizardGuideSave", "IncomeEstimate", "MagicianGrowth", "PlayerDataMgr", "TeachersSave",
            "TechTreeSave", "playerdata/PlayerDataMgr.Collections.cs", "playerdata/economy/IncomeEstimate.cs",
            "playerdata/economy/MagicianGrowth.cs", "playerdata/economy/PlayerDataMgr.Magicians.cs",
            "playerdata/economy/PlayerDataMgr.Revenue.cs", "playerdata/economy/PlayerDataMgr.SkillBonus.cs",
            "playerdata/globe/GlobeFunction.Magicians.cs", "playerdata/records/HaveWizardGuideSave.Formulas.cs",
            "playerdata/records/SkillRecords.Formulas.cs",
        ],
        // The platform services read the save for the analytics and the ads, and the ads' rewards reach the activities.
        ["Hexhall.Services -> Hexhall.Activities"] = ["PlayAdMgr", "services/PlayAdMgr.cs"],
        ["Hexhall.Services -> Hexhall.PlayerRecords"] =
        [
            "ADJustEventHandle", "PlayAdMgr", "SDKManager", "TAEventDataHandle", "services/ADJustEventHandle.cs", "services/PlayAdMgr.cs",
            "services/SDKManager.Ads.cs", "services/SDKManager.cs", "services/TAEventDataHandle.Events.cs", "services/TAEventDataHandle.cs",
        ],
    };

    /// <summary>The scene managers the store still calls: "manager <- store type".</summary>
    private static readonly string[] StoreCallsToSceneManagers =
    [
        // Platform and framework services: the ads' and analytics' SDKs, asset loading, routines.
        "SDKManager <- GlobeFunction", "SDKManager <- PlayerDataMgr", "SDKManager <- SaveMgr", "SDKManager <- SerializHelp",
        "KochavaSDKManager <- GlobeFunction", "KochavaSDKManager <- SaveMgr", "TAEventDataHandle <- PlayerDataMgr",
        "AssetMgr <- GlobeFunction", "CoroutineManager <- GlobeFunction", "CoroutineManager <- SerializHelp",
        // The hub sets the music's pause from the settings and asks whether a divination waits.
        "MusicMgr <- GlobeFunction", "DailyDivinationMgr <- GlobeFunction",
        // The rank tower's clock is made and told of the focus by the saves.
        "TowerUpTimeDown <- SaveMgr",
    ];

    private static readonly Lazy<HashSet<string>> Upward = new(() => UpwardReferences(Game.GetTypes()).Concat(UpwardUsings()).ToHashSet());

    /// <summary>"from -> to: source" for every reference of these types to a game namespace above theirs.</summary>
    internal static IEnumerable<string> UpwardReferences(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            if (!IsGameNamespace(type.Namespace)) continue;
            foreach (var (_, target) in CompiledReferences.Of(type))
            {
                if (target.Assembly != Game || !IsGameNamespace(target.Namespace) || Layer(target.Namespace!) <= Layer(type.Namespace!)) continue;
                yield return $"{type.Namespace} -> {target.Namespace}: {Outermost(type).Name}";
            }
        }
    }

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    [GeneratedRegex(@"^\s*using ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    /// <summary>"from -> to: file" for every using line of a game file that imports a game namespace above the file's.</summary>
    private static IEnumerable<string> UpwardUsings()
    {
        foreach (var path in Directory.EnumerateFiles(GameFolder, "*.cs", SearchOption.AllDirectories))
        {
            var file = Path.GetRelativePath(GameFolder, path).Replace('\\', '/');
            if (file.StartsWith("obj/", StringComparison.Ordinal) || file.StartsWith("bin/", StringComparison.Ordinal)) continue;
            var text = File.ReadAllText(path);
            if (NamespaceLine().Match(text) is not { Success: true } declared || !IsGameNamespace(declared.Groups[1].Value)) continue;
            var ns = declared.Groups[1].Value;
            foreach (Match u in UsingLine().Matches(text))
            {
                var target = u.Groups[1].Value;
                if (IsGameNamespace(target) && Layer(target) > Layer(ns)) yield return $"{ns} -> {target}: {file}";
            }
        }
    }

    private static bool IsGameNamespace(string? ns) =>
        ns is not null && (ns == "Hexhall" || ns.StartsWith("Hexhall.", StringComparison.Ordinal)) && !ns.StartsWith("Hexhall.Engine", StringComparison.Ordinal);

    private static Type Outermost(Type t) => t.DeclaringType is { } outer ? Outermost(outer) : t;

    private static IEnumerable<string> Listed() => UpwardExceptions.SelectMany(e => e.Value.Select(from => e.Key + ": " + from));

    [Fact]
    public void No_namespace_reaches_up_but_the_listed_exceptions()
    {
        var listed = Listed().ToHashSet();
        var unlisted = Upward.Value.Where(u => !listed.Contains(u)).Order().ToList();
        Assert.True(unlisted.Count == 0, "upward dependencies (a lower layer must not know a higher one):\n" + string.Join("\n", unlisted));
    }

    [Fact]
    public void Every_listed_exception_still_points_up_so_the_list_only_shrinks()
    {
        var gone = Listed().Where(e => !Upward.Value.Contains(e)).ToList();
        Assert.True(gone.Count == 0, "no longer needed, take them off the list:\n" + string.Join("\n", gone));
    }

    [Theory]
    [InlineData("Hexhall.Framework", "Hexhall.Rooms", true)]
    [InlineData("Hexhall.Config", "Hexhall.Screens.Main", true)]
    [InlineData("Hexhall.Services", "Hexhall.Agents", true)]
    [InlineData("Hexhall.PlayerRecords", "Hexhall.Presentation", true)]
    [InlineData("Hexhall.Rooms", "Hexhall.App", true)]
    [InlineData("Hexhall.Rooms", "Hexhall.Screens.Main", false)]
    [InlineData("Hexhall.App", "Hexhall.Rooms", false)]
    [InlineData("Hexhall.Rooms", "Hexhall.PlayerRecords", false)]
    [InlineData("Hexhall.Framework", "Hexhall.Config", false)]
    public void The_layers_tell_an_upward_edge_from_a_downward_or_level_one(string from, string to, bool upward)
    {
        Assert.Equal(upward, Layer(to) > Layer(from));
    }

    [Fact]
    public void The_check_sees_references_in_lambdas_fields_and_type_arguments()
    {
        // A lambda's body compiles to a nested class, which the check walks as a type of its own.
        var found = typeof(Probe).GetNestedTypes(BindingFlags.NonPublic).Append(typeof(Probe))
            .SelectMany(t => CompiledReferences.Of(t)).Select(r => r.Type).ToHashSet();
        Assert.Contains(typeof(Hexhall.App.GameMgr), found);
        Assert.Contains(typeof(Hexhall.Rooms.ClassRoomMgr), found);
        Assert.Contains(typeof(Hexhall.Screens.Main.HeadPanel), found);
    }

    private sealed class Probe
    {
        public List<Hexhall.Screens.Main.HeadPanel> Panels = new();
        public Func<bool> Later = () => Hexhall.App.GameMgr.HasInstance;
        public object Room() => Hexhall.Rooms.ClassRoomMgr.HasInstance;
    }

    // ---- the store and the scene's managers ----

    private static readonly Lazy<HashSet<string>> StoreCalls = new(() =>
    {
        var store = CompiledReferences.TypesWithCodeUnder(Game, "/src/Hexhall.Game/playerdata/").ToHashSet();
        return store.SelectMany(type => CompiledReferences.Of(type)
                .Where(r => r.Type.Assembly == Game && !store.Contains(r.Type) && IsSceneManager(r.Type))
                .Select(r => r.Type.Name + " <- " + Outermost(type).Name))
            .ToHashSet();
    });

    /// <summary>A manager object of the scenes: a behaviour reached through its single instance.</summary>
    internal static bool IsSceneManager(Type t)
    {
        for (var b = t.BaseType; b is not null; b = b.BaseType)
            if (b.IsGenericType && b.GetGenericTypeDefinition() is var g && (g == typeof(Singleton<>) || g == typeof(CSingletonMono<>)))
                return true;
        return false;
    }

    [Fact]
    public void The_store_calls_no_scene_manager_but_the_listed_ones()
    {
        var unlisted = StoreCalls.Value.Where(c => !StoreCallsToSceneManagers.Contains(c)).Order().ToList();
        Assert.True(unlisted.Count == 0, "the store calls scene managers (raise a SceneNotices notice instead):\n" + string.Join("\n", unlisted));
    }

    [Fact]
    public void Every_listed_store_call_still_exists_so_the_list_only_shrinks()
    {
        var gone = StoreCallsToSceneManagers.Where(c => !StoreCalls.Value.Contains(c)).ToList();
        Assert.True(gone.Count == 0, "no longer needed, take them off the list:\n" + string.Join("\n", gone));
    }

    [Fact]
    public void Managers_are_the_scene_singletons_and_not_the_plain_ones()
    {
        Assert.True(IsSceneManager(typeof(Hexhall.Rooms.ClassRoomMgr)));
        Assert.True(IsSceneManager(typeof(Hexhall.Framework.MusicMgr)));
        Assert.False(IsSceneManager(typeof(PlayerDataMgr)));
        Assert.False(IsSceneManager(typeof(SceneNotices)));
    }
}
