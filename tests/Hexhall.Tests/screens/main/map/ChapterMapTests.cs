/*
 * Plays the chapter map through its buttons on the headless engine: opening it, reading its cards,
 * moving between chapters and viewing a chapter's completion. OpenMap taps the home screen's
 * button and returns the panel, and Card picks one chapter's card from it. Tests set the needs in
 * ChapterMap_Data and the stars in the save, then let engine time pass so the cards refresh. Tests
 * that change chapter wait for the new scene to load before they read the save again.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Screens.Main.Map;

public class ChapterMapTests : HomeScreensFixture
{
    private static HomePagePanel Home => UIMgr.GetUI<HomePagePanel>() ?? throw new Xunit.Sdk.XunitException("no home screen");

    /// <summary>
    /// Half a second passes between the tap and the lookup so the panel can come up. An inactive
    /// panel counts as not opened and fails the test here, not at a later assertion.
    /// </summary>
    private MapExplorationPanel OpenMap()
    {
        Tap(Home.Map_btn!);
        EngineHost.RunFor(0.5f);
        return UIMgr.GetUI<MapExplorationPanel>() is { GameObject.ActiveSelf: true } map ? map : throw new Xunit.Sdk.XunitException("the map did not open");
    }

    /// <summary>
    /// Single makes the test fail when a chapter has no card or more than one.
    /// </summary>
    private static MapUIPanelItem Card(MapExplorationPanel map, int chapter) =>
        map.content!.GetComponentsInChildren<MapUIPanelItem>().Single(c => c.curChapter == chapter);

    /// <summary>
    /// Taps a point halfway across the target and 20 units under its upper edge, for a target whose
    /// middle is covered by something else. With corners at X 100 and 500 the point lies at X 300.
    /// Press and release take a step each.
    /// </summary>
    private static void TapNearTop(Component target)
    {
        var corners = new Vector3[4];
        target.GameObject.RectTransform!.GetWorldCorners(corners);
        var at = Canvas.UIToScreen(new Vector3((corners[0].X + corners[2].X) / 2f, corners[1].Y - 20f, 0f));
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        platform.SetPointer(at, true);
        EngineHost.Step();
        platform.SetPointer(at, false);
        EngineHost.Step();
    }

    /// <summary>
    /// A null reference reads as not shown, so the assertions that something is hidden hold for an
    /// unset field as well. Activity is taken through the hierarchy, so a hidden parent hides the
    /// part too.
    /// </summary>
    private static bool Shown(Component? c) => c is not null && c.GameObject.ActiveInHierarchy;

    private static bool Shown(GameObject? o) => o is not null && o.ActiveInHierarchy;

    /// <summary>Chapter 2's stars and combat power reached by the save as it stands.</summary>
    private static void ReachChapter2()
    {
        var next = ChapterMap_Data.DataArray.First(r => r.ID == 2);
        next.Combat = 0;
        // Sets the stars to exactly the number needed, which is enough, while the combat need was
        // lowered to zero in the config row itself. Callers need chapter 1's record to exist
        // already.
        Save.chapterDic![1].schoolStar = next.CoudStar;
    }

    /// <summary>
    /// Negative time is held at zero. Hours do not roll over into days, so 360000 seconds read as
    /// 100 hours, and 35999 and 36000 cover the step from a padded hour to a two-digit one.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(-4, "00:00:00")]
    [InlineData(61, "00:01:01")]
    [InlineData(3599, "00:59:59")]
    [InlineData(35999, "09:59:59")]
    [InlineData(36000, "10:00:00")]
    [InlineData(360000, "100:00:00")]
    public void The_time_away_reads_hours_minutes_and_seconds_with_the_hours_uncapped(int seconds, string expected) =>
        Assert.Equal(expected, MapUIPanelItem.GetOfflinrTimeText(seconds));

    /// <summary>
    /// Having exactly what is needed counts as enough: 149 of 150 is coloured and 150 of 150 is
    /// plain. Only the number in hand takes the colour, not the need after the slash.
    /// </summary>
    [Theory]
    [InlineData(149, 150, "<color=#ff3f40>149</color>/150")]
    [InlineData(150, 150, "150/150")]
    [InlineData(151, 150, "151/150")]
    public void A_need_shows_what_the_school_has_in_red_only_while_it_falls_short(int have, int need, string expected)
    {
        EnterChapter();
        Assert.Equal(expected, MapUIPanelItem.NeedText(have, need));
    }

    [Fact]
    public void The_map_opens_from_its_button_with_a_card_per_chapter_the_current_one_marked_and_the_others_locked()
    {
        EnterChapter();
        var map = OpenMap();

        Assert.Equal(ChapterMap_Data.DataArray.Length, map.content!.GetComponentsInChildren<MapUIPanelItem>().Length);
        var here = Card(map, 1);
        Assert.True(Shown(here.posIcon));
        // The current chapter's card offers no button at all and has no shade, as there is nowhere
        // to travel to.
        Assert.False(Shown(here.green_Btn) || Shown(here.gray_Btn) || Shown(here.orange_Btn) || Shown(here.ShadeObj));
        Assert.Equal(GlobeFunction.Instance.NumberExtension(PlayerDataMgr.GetGold(1)), here.Gold_text!.text);

        var next = Card(map, 2);
        Assert.True(Shown(next.gray_Btn) && Shown(next.ShadeObj) && Shown(next.DemandRed));
        Assert.False(Shown(next.orange_Btn));
        Assert.Contains("<color=" + MapUIPanelItem.ShortColor + ">", next.Demand_text!.text);
        // Chapter 2 has no save record yet, and its card shows a gold of 0 instead of failing.
        Assert.Equal("0", next.Gold_text!.text);

        // Closing it leaves the campus answering taps.
        Tap(map.CloseBtn_Btn!);
        EngineHost.RunFor(0.5f);
        Assert.False(map.GameObject.ActiveSelf);
        Tap(Home.Map_btn!);
        EngineHost.RunFor(0.5f);
        Assert.True(map.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_open_card_keeps_its_icon_and_texts_while_nothing_changes_and_shows_a_change_within_a_second()
    {
        EnterChapter();
        var map = OpenMap();
        var (here, next) = (Card(map, 1), Card(map, 2));
        var icon = here.mapIcon_img!.Sprite;
        Assert.NotNull(icon);
        // The stars and the conditions stand still while the campus earns gold.
        var standing = new[] { here.SchoolStar_text!, next.Demand_text!, next.CombatText! };
        var written = standing.Select(t => t.text).ToArray();
        var gold = here.Gold_text!.text;

        // Four separate seconds give the card several chances to refresh, so a rewrite in any of
        // them would be noticed.
        foreach (var second in Enumerable.Range(0, 4))
        {
            EngineHost.RunFor(1f);
            // Compares references, not looks: an equal sprite loaded again would fail here.
            Assert.Same(icon, here.mapIcon_img.Sprite);
            // Not written again: the very strings of the first fill are still up.
            Assert.All(standing.Zip(written), p => Assert.Same(p.Second, p.First.text));
        }
        // The gold the campus earned meanwhile is written as it comes.
        Assert.NotEqual(gold, here.Gold_text.text);

        // Chapter 1's stars feed two cards, its own star text and the need on chapter 2's card, so
        // both must follow this one change. The expected texts are read back through the getters
        // after the wait, which is a little longer than one refresh.
        PlayerDataMgr.SetSchoolStar(3, 1);
        EngineHost.RunFor(1.1f);
        Assert.Equal(GlobeFunction.Instance.NumberExtension(PlayerDataMgr.GetSchoolStar(1)), here.SchoolStar_text!.text);
        Assert.Equal(MapUIPanelItem.NeedText(MapExplorationPanel.GetAllSchoolStarCount(), next.chapterMap!.CoudStar), next.Demand_text!.text);
        Assert.Same(icon, here.mapIcon_img.Sprite);
    }

    [Fact]
    public void A_row_whose_id_is_past_the_third_chapter_stays_grey_whatever_the_school_has()
    {
        EnterChapter();
        // With no combat need left in any row, combat power cannot be the reason the card stays
        // grey.
        foreach (var row in ChapterMap_Data.DataArray) row.Combat = 0;
        // The third chapter's row numbered as a later one: reached, yet it cannot be opened.
        var third = ChapterMap_Data.DataArray[2];
        third.ID = 4;
        third.CoudStar = 1;
        Save.chapterDic![1].schoolStar = 5;
        // The card still answers to chapter 3 although its row now has ID 4, so curChapter does
        // not follow the row's ID. Both needs show as met, which leaves the ID as the cause of the
        // grey button.
        var card = Card(OpenMap(), 3);

        Assert.True(Shown(card.gray_Btn) && Shown(card.ShadeObj) && Shown(card.DemandOK) && Shown(card.CombatOK));
        Assert.False(Shown(card.orange_Btn));
        Assert.Equal(LanguageMgr.GetTranstion(20, 4), card.grayBtn_text!.text);
    }

    [Fact]
    public void The_fourth_chapter_stays_grey_and_says_it_is_to_come_once_the_stars_would_open_it()
    {
        EnterChapter();
        foreach (var row in ChapterMap_Data.DataArray) row.Combat = 0;
        var fourth = ChapterMap_Data.DataArray[3];
        // One star short, the button carries the same text as any locked chapter. Only at the full
        // number does the text change to the other entry, while the button stays grey.
        Save.chapterDic![1].schoolStar = fourth.CoudStar - 1;
        var map = OpenMap();
        var card = Card(map, 4);
        Assert.True(Shown(card.gray_Btn) && Shown(card.DemandRed));
        Assert.Equal(LanguageMgr.GetTranstion(20, 4), card.grayBtn_text!.text);

        Save.chapterDic[1].schoolStar = fourth.CoudStar;
        // Fills the card again at once instead of waiting for its next refresh. The argument is
        // the zero-based position, so 3 stands for the fourth chapter, as in DataArray[3] above.
        card.OnStart(3);
        Assert.True(Shown(card.gray_Btn) && Shown(card.DemandOK));
        Assert.False(Shown(card.orange_Btn));
        Assert.Equal(LanguageMgr.GetTranstion(20, 7), card.grayBtn_text!.text);
    }

    [Fact]
    public void The_cards_refresh_themselves_about_once_a_second_while_the_map_is_up()
    {
        EnterChapter();
        var card = Card(OpenMap(), 2);
        Assert.False(Shown(card.orange_Btn));

        // The needs are met only after the map is open, so the change of buttons can come from
        // nothing but the card's own refresh.
        ReachChapter2();
        EngineHost.RunFor(1.2f);
        Assert.True(Shown(card.orange_Btn) && Shown(card.DemandOK) && Shown(card.CombatOK));
        Assert.False(Shown(card.gray_Btn) || Shown(card.ShadeObj));
    }

    [Fact]
    public void Opening_chapter_two_costs_nothing_moves_the_school_there_and_starts_its_opening()
    {
        EnterChapter();
        // Cleared so that the opening is still due when chapter 2 loads; the guide step checked at
        // the end depends on it.
        Save.NoviceGuide!.Chaper2_BeginGame = false;
        ReachChapter2();
        var gold = PlayerDataMgr.GetGold(1);
        var stars = PlayerDataMgr.GetSchoolStar(1);
        var card = Card(OpenMap(), 2);
        EngineHost.RunFor(1.2f);

        Tap(card.orange_Btn!);
        // Checked before any scene has changed: the tap itself creates the chapter's record and
        // makes it the current one, and loading follows.
        Assert.True(Save.chapterDic!.ContainsKey(2));
        Assert.Equal(2, Save.curChapterID);
        // The move passes through JumpScene, so both scenes are awaited in this order.
        RunUntilScene("JumpScene");
        RunUntilScene("Capter_2");
        EngineHost.Step(5);

        Assert.Equal(gold, PlayerDataMgr.GetGold(1));
        Assert.Equal(stars, PlayerDataMgr.GetSchoolStar(1));
        // The opening's first dialog is up; its flag waits for its end (played through by taps in the guide's tests).
        Assert.False(Save.NoviceGuide.Chaper2_BeginGame);
        Assert.Equal(GuideStep.Guide_Chaper2_BeginGame, PlayerDataMgr.GetNowGuidePro());
        Assert.Equal(LanguageMgr.GetTranstion(65, 44), UIMgr.GetUI<NoviceGuidePanel>()!.descText);
        // The new record starts with one progress entry for each configured achievement.
        Assert.Equal(Achievement_Data.DataArray.Length, Save.chapterDic[2].achievementProgerDic!.Count);
    }

    [Fact]
    public void Coming_back_to_chapter_one_finds_it_as_it_was_left_and_its_card_told_the_time_away()
    {
        EnterChapter();
        ReachChapter2();
        // The reference is kept so that the end of the test can prove the record is the same
        // object, not a rebuilt one with equal values.
        var chapter1 = Save.chapterDic![1];
        PlayerDataMgr.SetGold(12345, 1);
        var gold = PlayerDataMgr.GetGold(1);
        // ToList copies the values now. Left as a lazy query it would read the rooms only at the
        // comparison and would match itself whatever had changed.
        var rooms = chapter1.classRoomSaveDic!.Values.Select(r => (r.classRoomID, r.roomState, r.classRoomLev)).ToList();
        var card = Card(OpenMap(), 2);
        EngineHost.RunFor(1.2f);
        Tap(card.orange_Btn!);
        RunUntilScene("Capter_2");
        EngineHost.Step(5);
        // An hour in chapter 2.
        EngineHost.ManualClock!.Advance(TimeSpan.FromHours(1));

        var back = Card(OpenMap(), 1);
        Assert.True(Shown(back.green_Btn));
        Assert.False(Shown(back.posIcon));
        // The seconds are left open, since the steps run around the hour add a little time of
        // their own.
        Assert.StartsWith("01:00:", back.downTime_text!.text);
        Assert.True(Shown(back.downTime_text.Transform.Parent!.GameObject));
        Tap(back.green_Btn!);
        RunUntilScene("Capter_1");
        EngineHost.Step(5);

        Assert.Same(chapter1, Save.chapterDic[1]);
        Assert.Equal(1, Save.curChapterID);
        // Gold may have grown in the meantime, so only a loss would fail.
        Assert.True(PlayerDataMgr.GetGold(1) >= gold);
        Assert.Equal(rooms, chapter1.classRoomSaveDic!.Values.Select(r => (r.classRoomID, r.roomState, r.classRoomLev)).ToList());
        Assert.True(Save.chapterDic.ContainsKey(2));
    }

    [Fact]
    public void The_chapter_map_and_the_chapters_it_opened_survive_a_save_and_a_new_start()
    {
        EnterChapter();
        ReachChapter2();
        var card = Card(OpenMap(), 2);
        EngineHost.RunFor(1.2f);
        Tap(card.orange_Btn!);
        RunUntilScene("Capter_2");
        EngineHost.Step(5);
        PlayerDataMgr.SetGold(777, 2);
        PlayerDataMgr.SaveData();
        // Read back after the setter and the save, so the comparison after the restart uses what
        // the game really held and not the literal 777.
        var gold2 = PlayerDataMgr.GetGold(2);

        // Drops the running engine and boots a new one, so the records checked below have to come
        // from what SaveData stored. The launch must then lead straight to chapter 2's scene, the
        // one the player was in.
        EngineHost.Reset();
        EngineHost.BootHeadless();
        GameLauncher.Launch();
        RunUntilScene("Capter_2");

        Assert.Equal(2, Save.curChapterID);
        Assert.Equal(gold2, PlayerDataMgr.GetGold(2));
        Assert.True(Save.chapterDic!.ContainsKey(1));
        Assert.True(Save.NoviceGuide!.Chaper2_BeginGame);
    }

    [Fact]
    public void The_completion_view_opens_from_a_card_with_the_chapters_rate_and_closes_by_its_buttons()
    {
        EnterChapter();
        var map = OpenMap();
        var card = Card(map, 1);

        Tap(card.Achievement_btn!);
        Assert.True(map.AchievementPanel_obj!.ActiveSelf);
        var view = map.mapAchievementPanel!;
        // The expected text is built by the same rate functions that have tests of their own, so
        // this checks only that the view shows the rate of the card's chapter.
        Assert.Equal(MapAchievementPanel.RateText(MapAchievementPanel.Rate(1)), view.rote_text!.text);
        Assert.Equal(LanguageMgr.GetTranstion(ChapterMap_Data.DataArray[0].MapName), view.MapName_text!.text);
        // Exactly one picture may be active, and the next line pins it to the first, which belongs
        // to chapter 1.
        Assert.Single(view.MapIconList, b => b.GameObject.ActiveSelf);
        Assert.True(view.MapIconList[0].GameObject.ActiveSelf);

        Tap(map.AchClose_btn!);
        Assert.False(map.AchievementPanel_obj.ActiveSelf);
        Tap(card.Achievement_btn!);
        // The backdrop closes it where the view does not cover it: above the view.
        TapNearTop(map.AchCloseBg_btn!);
        Assert.False(map.AchievementPanel_obj.ActiveSelf);
    }
}
