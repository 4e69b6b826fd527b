using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Framework.Scene;

namespace Hexhall.Tests.Rooms.Campus;

/// <summary>
/// A chapter-1 save, a classroom row that asks for 5 stars and 300 gold, the scene tap router behind
/// a main camera, the tip bar screen from a test bundle, and a build sign shaped like the "WaitOpen"
/// model (a name and a price label on its sign) covering the middle of the screen.
/// </summary>
public abstract class WaitOpenFixture : EconomyFixture
{
    protected const int StarsNeeded = 5, Cost = 300;
    protected static readonly Vector2 Centre = new(540, 960);
    private readonly BundleFolder _folder = new();
    protected readonly WaitOpen Sign;

    protected WaitOpenFixture()
    {
        Rows(Basic(2, StarsNeeded, Cost), Basic(8, 7, 800));
        // Room for the chapter's classrooms, so that a paid build opens its room.
        Rows(new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 10 });
        TapFixture.NewMainCamera();
        new GameObject("RaycastMgr").AddComponent<RaycastMgr>();

        ComponentRegistry.RegisterAssembly(typeof(ClassRoomBuildTipBar).Assembly);
        var key = nameof(ClassRoomBuildTipBar).ToLowerInvariant();
        _folder.Bundle(key, [], (key + ".node.json", BundleFolder.ScreenTemplate(nameof(ClassRoomBuildTipBar), typeof(ClassRoomBuildTipBar).FullName, "{\"uiLevel\":6}")));
        AssetMgr.Instance.Init(AssetLoadMode.AssetBundleMode);
        UIMgr.Init();
        // As start-up does: the screens hear the store from here on.
        Hexhall.Screens.Main.ScreenListeners.Attach();

        var texts = new string[90][];
        for (var i = 0; i < texts.Length; i++) texts[i] = new string[30];
        texts[0][10] = "Not enough gold";
        texts[0][11] = "Not enough stars";
        texts[0][27] = "Free";
        texts[1][1] = "Build {0}";
        texts[1][2] = "classroom";
        texts[2][0] = "Potions";
        texts[2][1] = "Charms";
        texts[2][2] = "Staff room";
        texts[1][3] = "canteen";
        texts[1][4] = "dormitory";
        texts[1][5] = "office";
        texts[1][6] = "shop";
        texts[79][1] = "library";
        texts[20][14] = "curio shop";
        LanguageMgr.languageData.LanguageArray = texts;

        Classroom(1, 1, 1);
        Classroom(2, 0, 1, RoomState.WaitOpen);
        Sign = NewSign();
    }

    private static ClassRoomBasic_1_Property Basic(int id, int stars, long gold) =>
        new() { ClassRoomID = id, RequireLv = stars, CostGold = gold, ClassNameID = id == 2 ? [3, 0] : [3, 1], icon = "class" + id };

    private static WaitOpen NewSign()
    {
        var go = new GameObject("WaitOpen") { Tag = nameof(TagType.WaitOpen) };
        go.AddComponent<BoxCollider>().Size = new Vector3(4, 4, 1);
        var board = new GameObject("Sign");
        board.Transform.SetParent(go.Transform, false);
        foreach (var name in new[] { "NameText", "PriceText" })
        {
            var label = new GameObject(name);
            label.Transform.SetParent(board.Transform, false);
            label.AddComponent<WorldLabel>();
        }
        return go.AddComponent<WaitOpen>();
    }

    protected static void Balances(int stars, long gold)
    {
        Chapter(1).schoolStar = stars;
        Chapter(1).new_gold = gold;
    }

    protected static BigInteger Gold => Chapter(1).new_gold;

    /// <summary>The displays of the sign that are on, by name.</summary>
    protected string[] StatesShown => new[] { Sign.CanUnLock, Sign.CoinShort, Sign.RequireLVShort }
        .Where(d => d!.ActiveSelf).Select(d => d!.Name).ToArray();

    protected string Label(string path) => Sign.Transform.Find("Sign/" + path)!.GameObject.GetComponent<WorldLabel>()!.Text;

    /// <summary>A mouse click on the middle of the screen, as the player taps the sign.</summary>
    protected void TapSign()
    {
        Platform.SetPointer(Centre, true);
        EngineHost.Step();
        Platform.SetPointer(Centre, false);
        EngineHost.Step(2);
    }

    protected ClassRoomBuildTipBarData? TipBar => UIMgr.GetUI<ClassRoomBuildTipBar>() is { GameObject.ActiveSelf: true } bar ? bar.mPanelData : null;

    public override void Dispose()
    {
        if (SceneObject.IsAlive(Sign)) Sign.GameObject.SetActive(false);
        _folder.Dispose();
        LanguageMgr.languageData = new LanguageData();
        base.Dispose();
    }
}
