/*
 * Runs the developer buttons against a running chapter and checks what each leaves in the save. A
 * test first enters the chapter, because the buttons work on its live data, then fires an action
 * by number through Press and reads the outcome back from PlayerDataMgr, Save, TaskManager or
 * Time. The task field has no button number, so its tests call OnTaskFieldEdited directly. The
 * last test is plain arithmetic on RoomMaximiser and needs no chapter.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.DevTools;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Tests.Rooms.Shared;

namespace Hexhall.Tests.Devtools;

/// <summary>What each cheat button does to the save of a running chapter.</summary>
public class CheatButtonsTests : ServiceScreensFixture
{
    /// <summary>
    /// Orders count from 1 while the list counts from 0, so Press(19) runs entry 18. The action is
    /// called without the panel or a tap. A button inserted in the middle of the list shifts the
    /// number of those after it, and the numbers used here must move with them.
    /// </summary>
    private static void Press(int order) => DebugTools.Buttons()[order - 1].Action();

    [Fact]
    public void The_currency_buttons_add_through_the_store_and_the_drain_leaves_one_gold_and_one_stone()
    {
        EnterChapter();
        Gold(100);
        // Stars and stones are read before the presses because the later checks are on the gain;
        // gold needs no reading, as it was just set to 100.
        var stars = PlayerDataMgr.GetSchoolStar(-1);
        var stones = PlayerDataMgr.GetMagicStone();
        Press(1);
        Press(2);
        Press(3);
        Press(9);
        Press(11);
        Press(15);
        Assert.Equal(1100, (long)PlayerDataMgr.GetGold(-1));
        Assert.Equal(stars + 500, PlayerDataMgr.GetSchoolStar(-1));
        Assert.Equal(stones + 100, PlayerDataMgr.GetMagicStone());
        // These three starting amounts are not read, so only a lower bound can be checked.
        Assert.True(PlayerDataMgr.GetHolyWater() >= 10000);
        Assert.True(PlayerDataMgr.GetMagicFruit() >= 100000);
        Assert.True(PlayerDataMgr.GetWizardChip() >= 10000);

        // The drain works on the amounts just raised: gold and stones stop at 1, while holy water
        // and magic fruit go down to 0.
        Press(23);
        Assert.Equal((1L, 1L, 0, 0), ((long)PlayerDataMgr.GetGold(-1), PlayerDataMgr.GetMagicStone(), PlayerDataMgr.GetHolyWater(), PlayerDataMgr.GetMagicFruit()));
    }

    [Fact]
    public void With_no_gold_the_gold_button_adds_nothing()
    {
        EnterChapter();
        Gold(0);
        Press(1);
        // The log console has a gold entry of its own, so both ways of adding gold must leave a
        // balance of 0 alone. Tests that expect a gain therefore start from gold above zero.
        DebugMgr.Create().BtnEvenDic[0].Action();
        Assert.Equal(0, (long)PlayerDataMgr.GetGold(-1));
    }

    [Fact]
    public void The_time_buttons_speed_the_game_up_a_step_at_a_time_and_back()
    {
        EnterChapter();
        Press(4);
        // Two presses take the scale from 1 to 3; a single press of button 5 then goes straight
        // back to 1, not to 2.
        Press(4);
        Assert.Equal(3f, Time.TimeScale);
        Press(5);
        Assert.Equal(1f, Time.TimeScale);
    }

    // A gem's index starts at 0: only -1 means the magician wears none and may go.
    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(0, true, true)]
    [InlineData(2, true, true)]
    public void The_remove_button_takes_the_last_magician_only_when_it_wears_no_gem(int gemIndex, bool kept, bool complained)
    {
        EnterChapter();
        var magicians = Save.haveWizardGuideDic ??= new OrderedDictionary<int, HaveWizardGuideSave>();
        // Magician 901 is there to show that only the last entry is a candidate: it must survive
        // in each case, even when 902 is removed. The dictionary keeps insertion order, so 902 has
        // to be added second.
        magicians[901] = new HaveWizardGuideSave(901, 0) { GemIndex = 0 };
        magicians[902] = new HaveWizardGuideSave(902, 0) { GemIndex = gemIndex };
        // The capture has to be open before the press, or the complaint about the gem would be
        // missed.
        using var log = Log.Capture();
        Press(18);
        Assert.Equal(kept, magicians.ContainsKey(902));
        Assert.True(magicians.ContainsKey(901));
        Assert.Equal(complained, log.Messages.Contains((LogLevel.Error, DebugTools.KeepGemsMessage)));
    }

    [Fact]
    public void The_tower_button_raises_each_map_a_level_up_to_46_and_the_battle_button_fills_the_counts()
    {
        EnterChapter();
        var maps = PlayerDataMgr.GetAllMagicianTowerSave();
        // Map 1 reaches 46 on the first press and must stay there on the second; map 2 starts at
        // the limit. Their battle counts of 0 and 2 both end at 5, so the button fills up to 5 and
        // does not add a fixed amount.
        maps[1] = new AdventureSave(1) { battleLevel = 45, curCanBattleCount = 0 };
        maps[2] = new AdventureSave(2) { battleLevel = 46, curCanBattleCount = 2 };
        Press(22);
        Press(22);
        Press(13);
        Assert.Equal((46, 46), (maps[1].battleLevel, maps[2].battleLevel));
        Assert.Equal((5, 5), (maps[1].curCanBattleCount, maps[2].curCanBattleCount));
    }

    [Fact]
    public void The_offer_button_ends_every_offer_of_the_chapter_long_ago()
    {
        EnterChapter();
        var offers = PlayerDataMgr.GetAllTouchAdSaveList(-1)!;
        // Assert.All passes on an empty collection, so without this check a chapter with no offers
        // would prove nothing.
        Assert.NotEmpty(offers);
        Press(26);
        Assert.All(offers.Values, o => Assert.Equal((TouchAdState.Over, new DateTime(2020, 1, 1, 10, 5, 2)), (o.touchAdState, o.OverTime)));
    }

    [Fact]
    public void The_divination_button_shows_the_daily_divination()
    {
        EnterChapter();
        Press(25);
        Settle();
        Assert.True(UIMgr.GetUI<Hexhall.Activities.DailyDivinationPanel>()?.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("2", 2)]
    [InlineData("0", 0)]
    [InlineData("99", 99)]
    public void The_task_field_marks_the_first_n_tasks_done_and_the_rest_not_taken(string typed, int done)
    {
        EnterChapter();
        var tasks = TaskManager.Instance.GameTaskList;
        // More than two tasks are needed for the typed "2" to leave both finished and untaken ones
        // to compare.
        Assert.True(tasks.Count > 2);
        DebugTools.Create().OnTaskFieldEdited(typed);
        for (var i = 0; i < tasks.Count; i++)
            Assert.Equal(i < done ? E_TaskStatue.E_HasFinish : E_TaskStatue.E_UnReceived, tasks[i].taskStatue);
    }

    [Fact]
    public void A_task_field_text_that_is_no_number_changes_nothing()
    {
        EnterChapter();
        // ToList takes the statuses now. Left lazy, the query would run after the edit and compare
        // the list with itself.
        var before = TaskManager.Instance.GameTaskList.Select(t => t.taskStatue).ToList();
        DebugTools.Create().OnTaskFieldEdited("three");
        Assert.Equal(before, TaskManager.Instance.GameTaskList.Select(t => t.taskStatue));
    }

    [Fact]
    public void The_room_maximiser_opens_every_classroom_at_the_top_and_raises_the_admissions_grade_to_20()
    {
        EnterChapter();
        Press(19);
        // The rooms are read only once the chapter's scene is up again and a few frames have run.
        RunUntilScene("Capter_1");
        EngineHost.Step(5);
        var rooms = PlayerDataMgr.GetClassRoomDataList(-1, -1)!;
        // Config rows count from 0, so row 0 holds the limits of chapter 1.
        var count = Hexhall.Config.ChapterMaxRoomCount_DataBase.GetPropertyByIndex(0)!.ClassRoomMaxCount;
        Assert.Equal(count, rooms.Count);
        Assert.All(rooms.Values, r => Assert.Equal((RoomState.Open, 100, 10), (r.roomState, r.classRoomLev, r.classRoomStage)));
        Assert.Equal(RoomMaximiser.ConceptGradeTop, PlayerDataMgr.GetSchoolConceptGrade(-1));
        Assert.True(Save.chapterDic![1].curBuildComplete);
        var machine = PlayerDataMgr.GetVendingMachineData(1)!;
        // Only the first ten goods are checked, each against the top level in its own row, since
        // goods need not share one maximum.
        var goods = Hexhall.Config.VendingPropsUnlock_DataBase.GetArray(0, 1)!.Take(10).ToList();
        Assert.True(machine.isUpgrade);
        Assert.All(goods, row => Assert.Equal(row.MaxLevel, machine.propDic[row.PropId].level));
        Assert.All(PlayerDataMgr.GetShopRoomDataList(-1, -1)!.Values, shop => Assert.Equal(10, shop.level));
        // Station ids start at 1 and the config index at 0, so station 1 is compared with row 0 of
        // chapter 1.
        Assert.All(PlayerDataMgr.GetPromoteDataList(-1, -1)!.Values, station => Assert.Equal(
            Hexhall.Config.AdcancerUpMsg_DataBase.GetPropertyByIndex(station.id - 1, 1)!.MaxFeeLv, station.Fee_lv));

        // A second run finds the grade at the top and leaves it there.
        Press(19);
        RunUntilScene("Capter_1");
        Assert.Equal(RoomMaximiser.ConceptGradeTop, PlayerDataMgr.GetSchoolConceptGrade(-1));
    }

    /// <summary>
    /// From 10 down to 2 by 1 takes 8 steps. By 3 it takes 8 / 3 = 2.67, rounded up to 3, which
    /// ends below the floor at 1. A step of zero or less could never get there, and a base already
    /// at the floor has nothing to cut; both still answer 1.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, 2f, 8)]
    [InlineData(10f, 3f, 2f, 3)]
    [InlineData(10f, 0f, 2f, 1)]
    [InlineData(10f, -1f, 2f, 1)]
    [InlineData(2f, 1f, 2f, 1)]
    [InlineData(5f, 0.5f, 1f, 8)]
    public void The_time_track_takes_the_fewest_steps_that_reach_its_floor(float baseTime, float step, float floor, int steps)
    {
        Assert.Equal(steps, RoomMaximiser.ReductionSteps(baseTime, step, floor));
    }
}
