/*
 * Runs the fountain manager in the shipped chapter-1 scene against small tables set by the
 * constructor. The placement tests call CheckTechTree_Fountain_WishHouse with classroom counts and
 * look for the named children it adds under the manager. The bubble tests go through PlaceBubble,
 * which backdates the last collection, and then step frames until the bubble's own test shows it.
 * Payments are read from the holy water in the save, so the stamp, the level's row and the bonuses
 * must be set before the tap.
 */
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Staff;

namespace Hexhall.Tests.Rooms.Fountain;

/// <summary>
/// The fountain, wish house and tech tree placed in the shipped chapter-1 scene from the packed bundles, and
/// the holy-water bubble on the fountain filling with time and paying when tapped.
/// </summary>
public class FountainTests : EconomyFixture
{
    public FountainTests()
    {
        // The opening counts 3, 4 and 6 differ so that each building can be checked apart. At
        // level 1 the fountain makes 10 a minute and holds 300, which is full after 30 minutes.
        AppConst_Data.DataArray = new AppConst_Property { FountainOpenLv = 3, WishHouseOpenLv = 4, TechTreeOpenLv = 6, WishHouseCD = 1800 };
        Data.fountainSave = new FountainSave();
        Rows(new Fountain_Property { levID = 1, ProducingWather = 10, MaxCapaity = 300, UpgradeJewer = 20 },
            new Fountain_Property { levID = 2, ProducingWather = 14, MaxCapaity = 400 });
        // Constants, record and rows are set first and the templates registered before the load,
        // so that the scene starts with all of them at hand.
        ChapterScenes.RegisterScenesAndTemplates();
        SceneManager.LoadSceneNow("Capter_1");
    }

    private static Transform? Placed(string name) => FountainMgr.Instance.Transform.Find(name);

    [Fact]
    public void The_first_check_of_the_scene_places_the_fountain_and_only_an_exact_count_opens_its_record()
    {
        // A count of 1 is below the opening count, yet the fountain is placed. Reaching 3 in a
        // later check only makes the record wait for opening, and must not place a second
        // fountain.
        FountainMgr.Instance.CheckTechTree_Fountain_WishHouse(1);
        var fountain = Placed("Fountain_1");
        Assert.NotNull(fountain);
        Assert.Equal(LocalMgr.Instance.FountainPos, fountain!.Position);
        Assert.NotNull(fountain.Find("FountaninUI"));
        Assert.NotNull(fountain.Find("penquan1"));
        FountainMgr.Instance.CheckTechTree_Fountain_WishHouse(3);
        Assert.Equal(RoomState.WaitOpen, Data.fountainSave!.roomState);
        Assert.Single(FountainMgr.Instance.GetComponentsInChildrenNamed("Fountain_1"));
    }

    [Fact]
    public void A_scene_that_starts_with_exactly_the_opening_count_opens_the_fountain_record()
    {
        // The same count of 3 as the scene's first check opens the record at once, where a later
        // check would leave it at WaitOpen.
        FountainMgr.Instance.CheckTechTree_Fountain_WishHouse(3);
        Assert.Equal(RoomState.Open, Data.fountainSave!.roomState);
    }

    [Fact]
    public void The_wish_house_and_the_tech_tree_come_with_their_classroom_counts_and_only_once()
    {
        FountainMgr.Instance.CheckTechTree_Fountain_WishHouse(3);
        Assert.Null(Placed("WishHouse_1"));
        FountainMgr.Instance.CheckTechTree_Fountain_WishHouse(4);
        var house = Placed("WishHouse_1");
        Assert.NotNull(house);
        Assert.Equal(LocalMgr.Instance.WishHousePos, house!.Position);
        Assert.NotNull(house.Find("WishHouseDownTime"));
        Assert.Null(Placed("TechTree_1"));
        FountainMgr.Instance.CheckTechTree_Fountain_WishHouse(6);
        // Seven is past both opening counts, so this check would add duplicates if buildings
        // already placed were not skipped.
        FountainMgr.Instance.CheckTechTree_Fountain_WishHouse(7);
        Assert.Single(FountainMgr.Instance.GetComponentsInChildrenNamed("WishHouse_1"));
        Assert.Single(FountainMgr.Instance.GetComponentsInChildrenNamed("TechTree_1"));
        Assert.Equal(LocalMgr.Instance.TechTreePos, Placed("TechTree_1")!.Position);
    }

    private ReceiveHolyWaterUI PlaceBubble(TimeSpan sinceLastCollection)
    {
        // The stamp is moved back before the fountain is placed, so the bubble starts with that
        // much time gathered. One frame then lets the bubble start before its Instance is used.
        Data.fountainSave!.LastFountainTime = TimeHelp.GetNowTime() - sinceLastCollection;
        FountainMgr.Instance.CheckTechTree_Fountain_WishHouse(1);
        EngineHost.Step();
        return ReceiveHolyWaterUI.Instance;
    }

    /// <summary>
    /// Both parts must agree: the button makes the bubble visible and the collider makes it
    /// tappable.
    /// </summary>
    private static bool Shown(ReceiveHolyWaterUI bubble) => bubble.receiveWater_btn!.ActiveSelf && bubble.GetComponent<BoxCollider>()!.Enabled;

    [Fact]
    public void The_bubble_shows_at_the_first_test_once_a_whole_minute_has_gathered()
    {
        // At sixty frames a second, the first 61 frames bring 58.5 seconds to about 59.5, still
        // short of a minute, and the next 61 to about 60.5. The bubble therefore appears at the
        // second of these checks.
        var bubble = PlaceBubble(TimeSpan.FromSeconds(58.5));
        Assert.False(Shown(bubble));
        EngineHost.Step(61);
        Assert.False(Shown(bubble));
        EngineHost.Step(61);
        Assert.True(Shown(bubble));
    }

    /// <summary>
    /// The cap comes before the bonus: 45 minutes make 450, cut to 300, and a pet rate of 0.5
    /// raises that back to 450. The pet rate is a fraction, while the fruit bonus is a percentage:
    /// 50 turns 100 into 150.
    /// </summary>
    [Theory]
    [InlineData(45, 0f, 0f, 300)]
    [InlineData(45, 0.5f, 0f, 450)]
    [InlineData(20, 0f, 0f, 200)]
    [InlineData(20, 0.5f, 0f, 300)]
    [InlineData(10, 0f, 50f, 150)]
    public void A_tap_pays_the_minutes_at_the_levels_rate_capped_by_its_store_and_then_raised_by_the_pets(
        int minutes, float petRate, float fruitPercent, int expected)
    {
        PetManager.petAddRate[PetAddType.LifeWater] = petRate;
        Data.skillBonusCount!.AddholyWaterProb = fruitPercent;
        var bubble = PlaceBubble(TimeSpan.FromMinutes(minutes));
        EngineHost.Step(62);
        Assert.True(Shown(bubble));
        // The tap goes through the one route registered for the bubble's tag; Single fails if that
        // route is missing or doubled.
        TapRoutes.Table.Single(r => r.Tag == TagType.ReceiveHolyWaterUI).Act(bubble.Transform);
        Assert.Equal(expected, Data.holyWater);
        Assert.False(Shown(bubble));
        // The collection was stamped: the next bubble waits a minute again.
        EngineHost.Step(62);
        Assert.False(Shown(bubble));
    }

    /// <summary>
    /// The payment is the largest of what has gathered, what is still missing for the need, and 1.
    /// Four minutes give 40, above the need of 30; with 30 already held and nothing gathered, 1 is
    /// added.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, 30)]
    [InlineData(4, 0, 30, 40)]
    [InlineData(0, 30, 30, 1)]
    public void The_tutorials_collection_gives_at_least_the_first_fruits_need_and_never_nothing(int minutes, int held, int need, int added)
    {
        Rows(new TechTreeFruit_Property { UnlockNeedWater = need });
        Data.holyWater = held;
        var bubble = PlaceBubble(TimeSpan.FromMinutes(minutes));
        // The tutorial forces the bubble before a minute has gathered; after one it waits for the bubble's own test.
        if (minutes > 0) EngineHost.Step(62);
        bubble.Guide_ReceiveHolyWater();
        Assert.True(Shown(bubble));
        bubble.Guide_OnClickUI();
        Assert.Equal(held + added, Data.holyWater);
    }
}

internal static class PlacedFixtures
{
    /// <summary>
    /// Looks at direct children only and returns their transforms, so a match deeper down is not
    /// counted. Without a match the list is empty, which lets Assert.Single report a missing
    /// building as well as a doubled one.
    /// </summary>
    public static List<Transform> GetComponentsInChildrenNamed(this FountainMgr mgr, string name)
    {
        var found = new List<Transform>();
        for (var i = 0; i < mgr.Transform.ChildCount; i++)
            if (mgr.Transform.GetChild(i).Name == name) found.Add(mgr.Transform.GetChild(i));
        return found;
    }
}
