/*
 * Plays the reception hub as a player would, by taps, and checks the save records, the gold, the
 * campus scene and the widgets after each step. School prepares the chapter's classrooms and
 * reloads the scene, OpenHub taps the reception, and TapTab moves between the build, data,
 * evaluate and recruit tabs. The build tests follow a bought classroom from its record to its
 * opening in the scene, which waits until the hub closes. The recruit tests follow grades and
 * campaigns into the student arrival interval and on to the spawner. Records, table rows and
 * singletons are shared state, so most tests write them before opening the tab that reads them.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Tests.Rooms.Shared;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Reception;

public class ReceptionPanelTests : ServiceScreensFixture
{
    private static ReceptionPanel Hub => UIMgr.GetUI<ReceptionPanel>() ?? throw new Xunit.Sdk.XunitException("no reception");
    private static ClassRoomBuildPanel BuildTab => Hub.ClassRoomBuildPanel_Obj!.GetComponent<ClassRoomBuildPanel>()!;
    private static AdmissionPanel Recruit => Hub.AdmissionPanel_Obj!.GetComponent<AdmissionPanel>()!;
    /// <summary>
    /// Keyed by place in the building order, starting at 1, not by classroom id: the two agree for
    /// the first seven, but place 8 holds whichever classroom of the final choice was built.
    /// </summary>
    private static OrderedDictionary<int, ClassRoomSave> Records => PlayerDataMgr.GetClassRoomDataList(-1, -1)!;

    private void OpenHub()
    {
        TapRoom("Reception");
        Assert.True(Hub.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Runs two frames after the tap so the newly shown tab has filled its widgets before they are
    /// read.
    /// </summary>
    private void TapTab(Button? tab)
    {
        Tap(tab!);
        EngineHost.Step(2);
    }

    /// <summary>
    /// The list starts at 0 while classrooms start at 1, so Entry(2) is classroom 3. The three
    /// classrooms of the final choice are in lastBuildItemList instead.
    /// </summary>
    private static ClassRoomBuidItem Entry(int i) => BuildTab.buildItemList[i];

    /// <summary>Chapter 1 with <paramref name="open"/> open classrooms and the next one waiting; classroom 3 asks 5 stars and the gold of its table row.</summary>
    private void School(int open)
    {
        // One record more than the open ones gives a classroom in WaitOpen, the only state a
        // purchase can start from here. The scene is loaded after the records are written so that
        // the campus starts from them.
        EnterChapter();
        SetClassRooms(1, open + 1, open);
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
    }

    // The player widens the window after the start: the hub, drawn over the campus, still fits the window's height,
    // and its close button is in reach and closes it.
    [Theory]
    [InlineData(800, 900)]
    [InlineData(960, 540)]
    public void In_a_window_made_wider_the_hub_fits_and_its_close_button_closes_it(int width, int height)
    {
        // The size is changed only after the scene is up, so the hub has to fit the present window
        // and not the one the game started with.
        School(2);
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        (platform.ScreenWidth, platform.ScreenHeight) = (width, height);
        EngineHost.Step(2);
        OpenHub();
        var screen = new ScreenBox(0, 0, width, height);
        var close = ScreenBox.Of(Hub.CloseBtn_Btn!.Transform);
        Assert.True(close.Inside(screen), $"the close button at {close} lies outside the {width}x{height} window");
        Assert.True(ScreenBox.Of(BuildTab.Transform).Inside(screen), $"the build list at {ScreenBox.Of(BuildTab.Transform)} runs past the window");

        Tap(Hub.CloseBtn_Btn!);
        Settle();
        Assert.False(Hub.GameObject.ActiveInHierarchy);
        // Opening once more shows that the close button left the hub in a state it can be shown
        // from again.
        OpenHub();
    }

    [Fact]
    public void A_classroom_bought_before_a_tab_switch_still_opens_when_the_hub_closes()
    {
        School(2);
        Gold(1000, stars: 10);
        OpenHub();
        Assert.True(BuildTab.GameObject.ActiveInHierarchy);
        Tap(Entry(2).ItemBuy_Btn!);
        Assert.Equal(RoomState.Open, Records[3].roomState);
        Assert.Equal(1000 - ClassRoomBasic_DataBase.GetPropertyByID(3, 1)!.CostGold, GoldNow);
        // The record is Open and paid for at once, but the room in the scene takes no students
        // until the hub has closed and its opening has played.
        Assert.False(ClassRoomMgr.Instance.GetClassRoom(3)!.GetCanMoveInClassRoom());

        TapTab(Hub.Data_Btn);
        TapTab(Hub.Build_Btn);
        // The pending opening must survive the tab switch exactly once: lost, the room would stay
        // shut after payment; doubled, it would open twice.
        Assert.Equal([3, 3], Assert.Single(BuildTab.CurUnlockRoomList));

        var beforeClose = GoldNow;
        Tap(Hub.CloseBtn_Btn!);
        // Eight seconds leave room for the hub to close and the opening effect to finish, which
        // the cleared list and the lowered UpRoomEffIng flag confirm.
        EngineHost.RunFor(8f);
        Assert.False(Hub.GameObject.ActiveSelf);
        Assert.True(ClassRoomMgr.Instance.GetClassRoom(3)!.GetCanMoveInClassRoom());
        Assert.Empty(BuildTab.CurUnlockRoomList);
        // Paid once: the school only earned since.
        Assert.True(GoldNow >= beforeClose);
        Assert.False(EffectMgr.UpRoomEffIng);
    }

    [Fact]
    public void A_classroom_bought_before_another_classrooms_screen_closes_the_hub_opens_all_the_same()
    {
        School(4);
        Gold(100_000_000, stars: 200);
        OpenHub();
        // Entry 4 is classroom 5, the one waiting after the four open ones; its opening stays
        // pending while another screen takes over.
        Tap(Entry(4).ItemBuy_Btn!);
        Assert.Equal(RoomState.Open, Records[5].roomState);

        // The entry of a classroom already built opens its screen over the hub; a level bought there, then closed.
        Tap(Entry(1).ItemCliclk_Btn!);
        Settle();
        var screen = UIMgr.GetUI<ClassRoomUpgradePanel>()!;
        Assert.True(screen.GameObject.ActiveInHierarchy);
        Assert.Equal(2, screen.mPanelData.m_classRoomID);
        var level = Records[2].classRoomLev;
        Tap(screen.ClassUpGrade_Btn!);
        Assert.Equal(level + 1, Records[2].classRoomLev);
        // Read after the level is bought, so the later comparison would catch a second charge for
        // either the classroom or the level.
        var paid = GoldNow;
        Tap(screen.CloseBtn_Btn!);
        // The hub closes here without its own close button being tapped, so the pending opening
        // must also run when the upgrade screen is what ends the visit.
        EngineHost.RunFor(12f);

        Assert.False(Hub.GameObject.ActiveSelf);
        Assert.False(screen.GameObject.ActiveSelf);
        Assert.False(EffectMgr.UpRoomEffIng);
        // A covering panel or a raised effect flag left behind would mean the opening sequence
        // stopped halfway.
        Assert.False(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<CoveringPanel>());
        // Classroom 5 stands open with its model, its sign gone, and takes students.
        var slot = LocalMgr.Instance.GetClassRoomPrefabParentTrans(5, 0)!;
        Assert.DoesNotContain(slot.GetComponentsInChildren<WaitOpen>(false), w => w.GameObject.ActiveInHierarchy);
        Assert.True(ClassRoomMgr.Instance.GetClassRoom(5)!.GetCanMoveInClassRoom());
        Assert.Empty(BuildTab.CurUnlockRoomList);
        // Nothing is charged again: the school only earned since.
        Assert.True(GoldNow >= paid);
        // A tap on it opens its own screen.
        TapRoom("Rooms/ClassRooms/ClassRoom_5");
        Assert.True(UIMgr.GetUI<ClassRoomUpgradePanel>() is { GameObject.ActiveSelf: true } again && again.mPanelData.m_classRoomID == 5);
    }

    [Fact]
    public void The_build_list_follows_the_records_the_stars_and_the_gold()
    {
        School(2);
        // The 10 stars meet classroom 3's need of 5 while 100 gold falls short of its price, which
        // separates the two conditions.
        Gold(100, stars: 10);
        OpenHub();
        // An open classroom shows neither the buy button nor the lock.
        Assert.False(Entry(0).ItemBuy_Btn!.GameObject.ActiveSelf);
        Assert.False(Entry(0).ItemLock_Btn!.ActiveSelf);
        Assert.False(Entry(1).ItemLock_Btn!.ActiveSelf);
        // Classroom 3 has its record: the stars are there, the gold is not.
        Assert.True(Entry(2).ItemBuy_Btn!.GameObject.ActiveSelf);
        Assert.False(Entry(2).ItemBuy_Btn!.Interactable);
        Assert.True(Entry(2).UnBuy_Img!.ActiveSelf);
        // Classroom 4 has no record yet, as School(2) makes only three, so it is locked whatever
        // the stars and gold.
        Assert.Equal(LanguageMgr.GetTranstion(1, 13), Entry(3).ItemLevel_Text!.text);
        Assert.True(Entry(3).ItemLock_Btn!.ActiveSelf);
        Assert.Equal("Classrooms open: 2/8", BuildTab.BottomDesc_Text!.text);

        // Gold arriving while the tab is shown makes it buyable at once.
        PlayerDataMgr.SetGold(1000, -1);
        // No frame is run between the payment and this check: the entry has to update within the
        // gold change itself.
        Assert.True(Entry(2).ItemBuy_Btn!.Interactable);
        Assert.False(Entry(2).UnBuy_Img!.ActiveSelf);

        // Too few stars lock it whatever the gold, with the need in red.
        PlayerDataMgr.SetSchoolStar(-8, -1);
        // Taking 8 of the 10 stars leaves 2, under the 5 needed, and the lock replaces the buy
        // button although the gold still suffices.
        Assert.True(Entry(2).ItemLock_Btn!.ActiveSelf);
        Assert.Equal("<color=#ff0300>5</color> ", Entry(2).needStar!.text);
        // Tapping the lock must buy nothing, so the record stays at WaitOpen.
        Tap(Entry(2).ItemLock_Btn!.GetComponent<Image>()!);
        Assert.Equal(RoomState.WaitOpen, Records[3].roomState);
    }

    [Fact]
    public void The_build_list_opens_at_its_first_entry_whole_and_no_entry_covers_another()
    {
        School(2);
        OpenHub();
        EngineHost.Step();
        // Both lists are joined because the ordinary entries and the final choice are laid out in
        // the same tab and could overlap each other.
        var entries = BuildTab.buildItemList.Concat(BuildTab.lastBuildItemList).Select(e => ScreenBox.Of(e.Transform)).ToList();
        var viewport = ScreenBox.Of(BuildTab.Content_Trans!.Parent!);
        Assert.True(entries[0].Inside(viewport), $"the first entry at {entries[0]} is cut by the list at {viewport}");
        Assert.True(viewport.Top - entries[0].Top < 20f, "the list opens with a gap above its first entry");
        // Starting j at i + 1 compares each pair once and no entry with itself.
        for (var i = 0; i < entries.Count; i++)
            for (var j = i + 1; j < entries.Count; j++)
                Assert.False(entries[i].Covers(entries[j]), $"entry {i} at {entries[i]} covers entry {j} at {entries[j]}");
    }

    [Fact]
    public void The_longest_classroom_name_stays_on_its_card_clear_of_the_description()
    {
        School(2);
        OpenHub();
        var card = Entry(0).Transform;
        // The text is written straight into the card, so the check does not depend on which
        // classroom comes first; the frame after it lets the layout take the new words.
        card.Find("Name")!.GameObject.GetComponent<Text>()!.text = "Chronomancy Clocktower";
        EngineHost.Step();
        var name = ScreenBox.Ink(card.Find("Name")!.GameObject.GetComponent<Text>()!);
        Assert.True(name.Inside(ScreenBox.Of(card)), $"the name at {name} leaves its card at {ScreenBox.Of(card)}");
        Assert.Empty(ScreenBox.CoveringTexts(card));
    }

    [Fact]
    public void Building_one_classroom_of_the_choice_shuts_the_other_two()
    {
        // Seven open classrooms leave only the eighth place, for which three classrooms compete.
        School(7);
        Gold(10_000_000, stars: 200);
        OpenHub();
        var choice = BuildTab.lastBuildItemList;
        Assert.Equal(3, choice.Count);
        Assert.All(choice, e => Assert.True(e.ItemBuy_Btn!.Interactable));
        Tap(choice[1].ItemBuy_Btn!);
        // Place 8 takes the id of the classroom chosen, here 9, the middle of the three. Code that
        // reads the key as the id would go wrong from this place on.
        Assert.Equal(9, Records[8].classRoomID);
        Assert.False(choice[1].ItemBuy_Btn!.GameObject.ActiveSelf);
        foreach (var other in new[] { choice[0], choice[2] })
        {
            // The other two get both the lock and the shadow, although gold and stars would still
            // pay for them.
            Assert.True(other.ItemLock_Btn!.ActiveSelf);
            Assert.True(other.Transform.Find("ItemShadow_Img")!.GameObject.ActiveSelf);
        }
        Assert.Equal("Classrooms open: 8/8", BuildTab.BottomDesc_Text!.text);
    }

    [Fact]
    public void The_admission_desk_opens_the_recruit_tab_alone_and_a_later_full_opening_starts_on_build()
    {
        School(2);
        // The argument 2 opens the recruit tab alone, with the row of tab buttons hidden.
        UIMgr.ShowPanel<ReceptionPanel>(new ReceptionPanelData(2), 0f, []);
        Settle();
        Assert.True(Hub.AdmissionPanel_Obj!.ActiveInHierarchy);
        Assert.False(Hub.Build_Btn!.Transform.Parent!.GameObject.ActiveSelf);
        Tap(Hub.CloseBtn_Btn!);
        Settle();

        OpenHub();
        // The narrow opening must leave no trace: the tab row is back and the hub starts on build,
        // not on recruit.
        Assert.True(Hub.Build_Btn!.Transform.Parent!.GameObject.ActiveSelf);
        Assert.True(BuildTab.GameObject.ActiveInHierarchy);
        // A tab chosen by the player in a full opening is remembered, so after closing the hub
        // comes back on evaluate.
        TapTab(Hub.Evaluate_Btn);
        Tap(Hub.CloseBtn_Btn!);
        Settle();
        OpenHub();
        Assert.True(Hub.EvaluationPanel_Obj!.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1, 0, 1)]   // grade 1 → 2, no campaign
    [InlineData(3, 0, 1)]
    [InlineData(1, 2, 0)]   // campaign 2 on grade 1
    [InlineData(4, 3, 0)]   // campaign 3 on grade 4
    public void A_grade_or_a_campaign_bought_on_the_recruit_tab_shortens_the_arrival_interval(int grade, int campaign, int upgrades)
    {
        School(2);
        // The grade goes into the save before the tab opens, as the tab and the first upgrade
        // start from it.
        Save.chapterDic![1].recruitInfo!.SchoolConceptGrade = grade;
        Gold(1_000_000_000, stars: 10);
        OpenHub();
        TapTab(Hub.Recruit_Btn);
        // Taken before any purchase, so the closing comparison shows a real shortening and not
        // just agreement with the formula.
        var before = GlobeFunction.Instance.GetStudentConmeInterval();
        for (var i = 0; i < upgrades; i++) Tap(Recruit.AdMissionUpgrade_Btn!);
        if (campaign != 0)
        {
            Tap(campaign switch { 1 => Recruit.item1_Btn!, 2 => Recruit.item2_Btn!, 3 => Recruit.item3_Btn!, _ => Recruit.item4_Btn! });
            Tap(Recruit.BottomStart_Btn!);
        }

        var row = InstituteOfPhilosophy_DataBase.GetPropertyByID(grade + upgrades, -1)!;
        var effect = campaign == 0 ? 0 : CampaignActivity_DataBase.GetPropertyByID(campaign, -1)!.Effect;
        // Seconds between students: 60 divided by the students a minute, rounded to two decimals.
        // Effect is a percentage, and applause is added to it rather than multiplied. With an
        // Attribute of 20, an effect of 20 and no applause this gives 60 / (1.2 × 20) = 2.5 s.
        var expected = Math.Round((double)(60f / ((1f + effect / 100f + GlobeFunction.Instance.GetCollegeApplauseRate()) * row.Attribute)), 2, MidpointRounding.ToEven);
        Assert.Equal(grade + upgrades, PlayerDataMgr.GetSchoolConceptGrade(-1));
        Assert.Equal(expected, GlobeFunction.Instance.GetStudentConmeInterval(), 3);
        Assert.True(expected < before);
        // The spawner keeps its own copy of the interval, so a purchase that changed only the
        // computed value would not bring students sooner.
        Assert.Equal((float)expected, AIGenerator.Instance!.m_recordGeneraAI_Time, 3);
        if (campaign == 0) return;
        Assert.Equal(campaign, GlobeFunction.Instance.CurrentActivituId);
        // The table gives the duration in minutes and the countdown runs in seconds.
        Assert.Equal(CampaignActivity_DataBase.GetPropertyByID(campaign, -1)!.Duration * 60L, PlayerDataMgr.GetSchoolActivityCountDown(campaign, -1));
        Assert.False(Recruit.BottomStart_Btn!.GameObject.ActiveSelf);
        Assert.True(Recruit.BottomStartComplete_Text!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_running_campaign_holds_the_tab_until_its_countdown_ends_and_the_arrivals_slow_again()
    {
        School(2);
        Gold(1_000_000_000, stars: 10);
        OpenHub();
        TapTab(Hub.Recruit_Btn);
        var plain = GlobeFunction.Instance.GetStudentConmeInterval();
        Tap(Recruit.item2_Btn!);
        Tap(Recruit.BottomStart_Btn!);
        // Establishes that the campaign has an effect, without which the later return to the plain
        // interval would prove nothing.
        Assert.True(GlobeFunction.Instance.GetStudentConmeInterval() < plain);

        // Shown again while it runs, the tab picks the running campaign and offers no start.
        TapTab(Hub.Build_Btn);
        TapTab(Hub.Recruit_Btn);
        // The running campaign is selected on return, and with both start buttons hidden and the
        // others not selectable, no second one can be started over it.
        Assert.Equal(2, Recruit.selectedActivity);
        Assert.False(Recruit.BottomStart_Btn!.GameObject.ActiveSelf);
        Assert.False(Recruit.BottomStartAD_Btn!.GameObject.ActiveSelf);
        Assert.False(Recruit.item1_Btn!.Interactable);

        // Cuts the countdown to two seconds so that its end falls within the frames run below.
        PlayerDataMgr.SetSchoolActivityCountDown(2, 2, -1);
        // The students' evaluations go on moving the school's applause, and the plain interval with it: the spawner
        // takes the interval of the moment the campaign ends.
        var frames = 0;
        // Stops on the frame where the campaign ends, because the spawner's copy is compared with
        // an interval that keeps moving. The limit of 240 frames keeps a campaign that does not
        // end from looping forever; the next check then fails.
        for (; frames < 60 * 4 && GlobeFunction.Instance.CurrentActivituId != 0; frames++) EngineHost.Step();
        Assert.Equal(0, GlobeFunction.Instance.CurrentActivituId);
        Assert.Equal((float)GlobeFunction.Instance.GetStudentConmeInterval(), AIGenerator.Instance!.m_recordGeneraAI_Time, 3);
        // Runs what is left of the 240 frames, giving the tab time to notice the end and go back
        // to campaign 1 with its start button.
        EngineHost.Step(60 * 4 - frames);
        Assert.Equal(1, Recruit.selectedActivity);
        Assert.True(Recruit.BottomStart_Btn.GameObject.ActiveSelf);
        var row = InstituteOfPhilosophy_DataBase.GetPropertyByID(PlayerDataMgr.GetSchoolConceptGrade(-1), -1)!;
        // The formula without the campaign's effect, worked out afresh because the applause may
        // have moved since plain was read.
        var plainNow = Math.Round((double)(60f / ((1f + GlobeFunction.Instance.GetCollegeApplauseRate()) * row.Attribute)), 2, MidpointRounding.ToEven);
        Assert.Equal(plainNow, GlobeFunction.Instance.GetStudentConmeInterval(), 3);
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void The_fourth_campaign_starts_for_its_magic_stones_only_when_the_school_has_them(long stones, bool starts)
    {
        School(2);
        // Cost type 2 charges magic stones, and the price is fixed at 30 so that the two cases sit
        // just below it and exactly on it.
        AppConst_Data.DataArray.Admission4CostType = 2;
        AppConst_Data.DataArray.Admission4CostCount = 30;
        Save.magicStone = stones;
        Gold(0, stars: 10);
        OpenHub();
        TapTab(Hub.Recruit_Btn);
        // The tab opens with the fourth campaign already selected, so the start button is tapped
        // without choosing it first.
        Assert.Equal(4, Recruit.selectedActivity);
        Tap(Recruit.BottomStartAD_Btn!);
        Assert.Equal(starts ? 4 : 0, GlobeFunction.Instance.CurrentActivituId);
        // With 30 stones the price takes all of them and leaves 0; with 29 nothing starts and the
        // 29 remain. The gold is 0 throughout and must stay so.
        Assert.Equal(starts ? 0 : stones, PlayerDataMgr.GetMagicStone());
        Assert.Equal(BigInteger.Zero, GoldNow);
    }

    [Fact]
    public void The_grade_bar_fills_by_tenths_and_the_top_grade_shows_no_upgrade()
    {
        School(2);
        // The number of rows in the grade table is also the top grade.
        var n = InstituteOfPhilosophy_DataBase.GetArray(0, -1)!.Length;
        Save.chapterDic![1].recruitInfo!.SchoolConceptGrade = n;
        Gold(1_000_000_000_000, stars: 10);
        OpenHub();
        TapTab(Hub.Recruit_Btn);
        Assert.Equal($"LV {n}/{n}", Recruit.MidLevel_Text!.text);
        // At the top grade all ten segments are lit, and the upgrade button gives way to the
        // maximum image even though there is gold enough.
        Assert.Equal(10, Recruit.MidSliderValue_Arr.Count(s => s!.ActiveSelf));
        Assert.False(Recruit.AdMissionUpgrade_Btn!.GameObject.ActiveSelf);
        Assert.True(Recruit.AdMissionUpgradeMax_Img!.ActiveSelf);

        // Integer division gives three tenths of the top grade: with 50 grades this is 15, which
        // lights 3 of the 10 segments.
        Save.chapterDic![1].recruitInfo!.SchoolConceptGrade = n * 3 / 10;
        // The grade was written behind the panel's back, so the bar has to be told to redraw.
        Recruit.RushHeadSlider();
        Assert.Equal($"LV {n * 3 / 10}/{n}", Recruit.MidLevel_Text!.text);
        Assert.Equal(3, Recruit.MidSliderValue_Arr.Count(s => s!.ActiveSelf));
    }
}
