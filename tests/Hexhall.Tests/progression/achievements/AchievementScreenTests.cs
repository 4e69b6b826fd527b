/*
 * Exercises the achievement screen as a player would use it: opened by taps from the home page,
 * its rows read, awards claimed by button. Records in the save are adjusted before opening, since
 * the screen works out each row's state from count and maxCount. The rows live in two orders:
 * achie_ItemsList is indexed by achievement ID minus one, while Shown reads the children of the
 * content transform, which claims and progress rearrange.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Screens.Main;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Progression.Achievements;

public class AchievementScreenTests : HomeScreensFixture
{
    private AchievementPanel OpenAchievements()
    {
        Tap(UIMgr.GetUI<HomePagePanel>()!.Map_btn!);
        EngineHost.RunFor(0.5f);
        Tap(UIMgr.GetUI<MapExplorationPanel>()!.AchievementList_btn!);
        EngineHost.RunFor(0.5f);
        // A panel object can exist while hidden, so it must also be active; otherwise the test
        // stops here with a clear message.
        return UIMgr.GetUI<AchievementPanel>() is { GameObject.ActiveSelf: true } screen ? screen : throw new Xunit.Sdk.XunitException("no achievement screen");
    }

    /// <summary>
    /// Keyed by achievement ID and read live from the save, so changes made here are the ones the
    /// screen works with.
    /// </summary>
    private static OrderedDictionary<int, AchievementSave> Records => Save.chapterDic![1].achievementProgerDic!;

    /// <summary>The rows in the order the screen lays them out.</summary>
    private static List<Achie_Item> Shown(AchievementPanel screen) =>
        Enumerable.Range(0, screen.Content_trans!.ChildCount).Select(i => screen.Content_trans.GetChild(i).GameObject.GetComponent<Achie_Item>()!).ToList();

    /// <summary>
    /// Medal 1 is gold, 2 silver and any other number cuprum. The number is parsed from the label,
    /// so the tests check what the player sees.
    /// </summary>
    private static int Medals(AchievementPanel screen, int medal) => int.Parse((medal switch
    {
        1 => screen.GoldCount_text,
        2 => screen.SilverCount_text,
        _ => screen.CuprumCount_text,
    })!.text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The first row whose award is of a kind and whose count the save cannot raise on its own.</summary>
    private static Achievement_PropertyBase RowPaying(int kind) =>
        Achievement_Data.DataArray.First(r => r.Award[0] == kind && (EAchievemId)r.EAchievemID is EAchievemId.ID_SignUpStudent or EAchievemId.ID_TuitionFreeCount or EAchievemId.ID_BuyGoodsCount or EAchievemId.ID_FountainGetWater or EAchievemId.ID_WizardTowerRanking);

    [Fact]
    public void A_new_chapter_shows_every_achievement_in_progress_with_nothing_to_claim_and_no_medal()
    {
        EnterChapter();
        var screen = OpenAchievements();

        Assert.Equal(Achievement_Data.DataArray.Length, screen.achie_ItemsList.Count);
        // Checked row by row: a single row that starts out claimable fails the test.
        Assert.All(screen.achie_ItemsList, row =>
        {
            Assert.Equal(Achie_State.AS_porpering, row.achie_State);
            Assert.True(row.progerssing_trans!.GameObject.ActiveSelf);
            Assert.False(row.click_trans!.GameObject.ActiveSelf);
            Assert.Equal($"{row.amentSave!.count} / {row.amentSave.maxCount}", row.progreFilled_text!.text);
        });
        Assert.Equal((0, 0, 0), (Medals(screen, 1), Medals(screen, 2), Medals(screen, 3)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Claiming_a_reached_achievement_pays_what_its_row_names_once_and_moves_it_last_with_its_medal_counted(int kind)
    {
        EnterChapter();
        // Kind 1 pays gold and kind 2 magic stones, as the balance checks below show. The row's
        // count is one the save cannot work out, so opening the screen does not overwrite the
        // value set next.
        var row = RowPaying(kind);
        var record = Records[row.ID];
        record.count = record.maxCount;
        var screen = OpenAchievements();
        var item = screen.achie_ItemsList[row.ID - 1];
        // A claimable row is laid out first, though its place in achie_ItemsList still follows its
        // ID.
        Assert.Same(item, Shown(screen)[0]);
        Assert.Equal(Achie_State.AS_WiatReceive, item.achie_State);
        var gold = PlayerDataMgr.GetGold(-1);
        var stones = PlayerDataMgr.GetMagicStone();
        var award = new Hexhall.Rooms.AwardMsg(row.Award).count;
        // With an award of zero, the balance checks would pass even if nothing were paid.
        Assert.True(award > 0);

        Tap(item.Get_btn!);

        // The currency the row does not name has to stay exactly as it was.
        Assert.Equal(kind == 1 ? gold + award : gold, PlayerDataMgr.GetGold(-1));
        Assert.Equal(kind == 2 ? stones + (long)award : stones, PlayerDataMgr.GetMagicStone());
        // Claiming replaces the count with -1, and this mark is what keeps the award from being
        // paid again.
        Assert.Equal(-1, record.count);
        Assert.Equal(Achie_State.AS_Got, item.achie_State);
        Assert.True(item.over_trans!.GameObject.ActiveSelf);
        Assert.Same(item, Shown(screen)[^1]);
        Assert.Equal(1, Medals(screen, row.Medal));

        // Claimed is claimed: another press, or the screen opened again, pays nothing more.
        item.GetAward();
        Tap(screen.CloseBtn_Btn!);
        EngineHost.RunFor(0.5f);
        UIMgr.ShowPanel<AchievementPanel>(null, 0f, []);
        EngineHost.RunFor(0.5f);
        Assert.Equal(kind == 1 ? gold + award : gold, PlayerDataMgr.GetGold(-1));
        Assert.Equal(kind == 2 ? stones + (long)award : stones, PlayerDataMgr.GetMagicStone());
        Assert.Equal(Achie_State.AS_Got, screen.achie_ItemsList[row.ID - 1].achie_State);
        Assert.Equal(1, Medals(screen, row.Medal));
    }

    [Fact]
    public void An_achievement_with_no_target_can_be_claimed_at_once()
    {
        EnterChapter();
        var row = RowPaying(2);
        // With a target of 0, a count of 0 already reaches it.
        Records[row.ID].maxCount = 0;
        var item = OpenAchievements().achie_ItemsList[row.ID - 1];

        Assert.Equal(Achie_State.AS_WiatReceive, item.achie_State);
        Assert.Equal("0 / 0", item.progreFilled_text!.text);
    }

    [Fact]
    public void What_the_school_has_built_counts_when_the_screen_opens()
    {
        EnterChapter();
        var builder = Achievement_Data.DataArray.First(r => (EAchievemId)r.EAchievemID == EAchievemId.ID_ClassRoomType);
        // One room more than the target is passed, with the target as the last argument. For a
        // target of 3 that is 4 and 3, and the count has to come out as 3, so the extra room is
        // not counted.
        SetClassRooms(1, builder.Precondition[0] + 1, builder.Precondition[0]);

        var item = OpenAchievements().achie_ItemsList[builder.ID - 1];

        Assert.Equal(builder.Precondition[0], Records[builder.ID].count);
        Assert.Equal(Achie_State.AS_WiatReceive, item.achie_State);
    }

    [Fact]
    public void Progress_reported_while_the_screen_is_up_refreshes_its_row_and_brings_it_to_the_top()
    {
        EnterChapter();
        var row = RowPaying(2);
        var screen = OpenAchievements();
        var item = screen.achie_ItemsList[row.ID - 1];
        // Rules out that the row was on top already, which would make the last check empty.
        Assert.NotSame(item, Shown(screen)[0]);

        PlayerDataMgr.SetAchievementToValue(row.ID, Records[row.ID].maxCount, -1);

        Assert.Equal(Achie_State.AS_WiatReceive, item.achie_State);
        Assert.Same(item, Shown(screen)[0]);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void A_claim_counts_at_once_towards_the_achievement_for_claims_on_the_open_screen(int target, bool reached)
    {
        EnterChapter();
        var row = RowPaying(2);
        Records[row.ID].count = Records[row.ID].maxCount;
        var claims = Achievement_Data.DataArray.First(r => (EAchievemId)r.EAchievemID == EAchievemId.ID_fulfillAchievementCount);
        // The target is replaced before the screen opens, so the row's first text already shows
        // it.
        Records[claims.ID].maxCount = target;
        var screen = OpenAchievements();
        var counter = screen.achie_ItemsList[claims.ID - 1];
        Assert.Equal($"0 / {target}", counter.progreFilled_text!.text);

        Tap(screen.achie_ItemsList[row.ID - 1].Get_btn!);

        Assert.Equal(1, Records[claims.ID].count);
        Assert.Equal($"1 / {target}", counter.progreFilled_text.text);
        Assert.Equal(reached ? Achie_State.AS_WiatReceive : Achie_State.AS_porpering, counter.achie_State);
        // Checks both directions. With target 1 the counter goes from 0 / 1 to 1 / 1 and moves to
        // the top; with target 2 it stops at 1 / 2 and must not be first.
        Assert.Equal(reached, ReferenceEquals(counter, Shown(screen)[0]));
    }
}
