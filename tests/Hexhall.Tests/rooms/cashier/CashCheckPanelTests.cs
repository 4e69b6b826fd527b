/*
 * Exercises the screen of the cashier desks: prices and purchases of lines, star gates, level
 * caps, the figures it shows, and its layout. Tests of the sign-up desk go through Desk, which
 * rewrites the save and the price table, then Gold for the balances, then OpenDesk, which taps the
 * desk in the scene. The dormitory desk tests fill the save themselves and load the scene
 * afterwards, because the desk and its rooms are set up from that save. Tiles are found by child
 * position: lines from 0 upwards, and the offer of a new line at 5.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Tests.Rooms.Shared;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Cashier;

/// <summary>
/// The helpers look up the panel, row and lines afresh on each use, and the tests write straight
/// into the loaded table row, so values have to be set before the screen reads them.
/// </summary>
public class CashCheckPanelTests : ServiceScreensFixture
{
    /// <summary>
    /// Fails with a named message when the screen was never created, instead of a null reference
    /// somewhere inside a test.
    /// </summary>
    private static CashCheckPanel Panel => UIMgr.GetUI<CashCheckPanel>() ?? throw new Xunit.Sdk.XunitException("no cashier screen");
    private static Transform Tile(int i) => Panel.MidBG_Trans!.GetChild(i);
    private static CashCheckUpgrade_PropertyBase Row => CashCheckUpgrade_DataBase.GetPropertyByID(1, -1)!;
    private static List<CashCheckItemSave> Lines => PlayerDataMgr.GetCashCheckDataList(1, -1)!;

    /// <summary>Chapter 1 with the sign-up desk's lines at the given levels, line 1 priced 1000 + 10 a level growing by half a level.</summary>
    private void Desk(params int[] levels)
    {
        // Entering the chapter comes first, since the lines and the row edited next belong to it.
        // Clearing the list drops the lines the chapter starts with, so the desk has exactly as
        // many as levels were passed.
        EnterChapter();
        Lines.Clear();
        foreach (var level in levels) Lines.Add(new CashCheckItemSave { serverTimeLev = level });
        Row.BasicCost(1) = 1000;
        Row.Increase(1) = 10;
        Row.IncreaseRate(1) = 0.5f;
        AppConst_Data.DataArray.CashcheckGradleArr1 = [10];
        AppConst_Data.DataArray.CashcheckCoeffiArr1 = [2f];
    }

    private void OpenDesk()
    {
        TapRoom("CashCheck_1");
        Assert.True(Panel.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Formats the expected amount with the game's own number text, so the checks hold whatever way
    /// large sums are shortened.
    /// </summary>
    private static string Price(long gold) => GlobeFunction.Instance.NumberExtension(new BigInteger(gold));

    [Theory]
    [InlineData(1, 1000)]   // 1000 at factor 1
    [InlineData(9, 5400)]   // (1000 + 80) × (0.5 × 8 + 1), below the first grade
    [InlineData(10, 11990)] // (1000 + 90) × 2 × 5.5 from grade 10 on
    [InlineData(11, 13200)] // (1000 + 100) × 2 × 6
    public void A_line_tile_asks_the_price_of_its_next_level_and_a_tap_buys_it(int level, long price)
    {
        Desk(level);
        // The 7 gold left over proves that exactly the displayed price was taken, and 100 stars
        // keep the star gates out of the way.
        Gold(price + 7, stars: 100);
        OpenDesk();

        Assert.Equal(Price(price), TextAt(Tile(0), "UpgradeBtnGroup/Upgrade_Btn/Cost_Text"));
        TapPart(Tile(0), "UpgradeBtnGroup/Upgrade_Btn");

        Assert.Equal(level + 1, Lines[0].serverTimeLev);
        Assert.Equal(new BigInteger(7), GoldNow);
        Assert.Equal("LV" + (level + 1), TextAt(Tile(0), "LvImg/ReceptionLv_Text"));
        // With 7 gold left the next level is out of reach, so the shortage mark has to appear
        // after the purchase without reopening the screen.
        Assert.True(Shown(Tile(0), "UpgradeBtnGroup/Lock_Img"));
    }

    [Fact]
    public void Without_the_gold_or_below_a_stage_gate_the_tile_takes_nothing()
    {
        Desk(1, 9);
        Row.Stage1NeedStar(2) = 30;
        Gold(999, stars: 25);
        OpenDesk();
        TapPart(Tile(0), "UpgradeBtnGroup/Upgrade_Btn");
        Assert.Equal(1, Lines[0].serverTimeLev);

        // Level 9 waits for 30 stars whatever the gold.
        Gold(1_000_000, stars: 25);
        // The screen stays open while the balances change, so these checks also cover the tile
        // following the new amounts.
        Assert.True(Shown(Tile(1), "UpgradeBtnGroup/StarGroup_Obj"));
        Assert.Equal("<color=#ff0300>30</color>", TextAt(Tile(1), "UpgradeBtnGroup/StarGroup_Obj/NeedStar_Text"));
        TapPart(Tile(1), "UpgradeBtnGroup/Upgrade_Btn");
        Assert.Equal(9, Lines[1].serverTimeLev);
        Assert.Equal(new BigInteger(1_000_000), GoldNow);

        Gold(1_000_000, stars: 30);
        TapPart(Tile(1), "UpgradeBtnGroup/Upgrade_Btn");
        Assert.Equal(10, Lines[1].serverTimeLev);
        Assert.False(Shown(Tile(1), "UpgradeBtnGroup/StarGroup_Obj"));
    }

    [Fact]
    public void A_line_at_the_desks_level_cap_takes_no_gold_even_where_the_table_allows_more()
    {
        Desk(CashCheckMgr.MaxServerLevel, 40);
        CashCheckBasic_DataBase.GetPropertyByID(1, -1)!.MaxLev = 60;
        Gold(100_000_000, stars: 100);
        OpenDesk();
        TapPart(Tile(0), "UpgradeBtnGroup/Upgrade_Btn");
        Assert.Equal(CashCheckMgr.MaxServerLevel, Lines[0].serverTimeLev);
        Assert.Equal(new BigInteger(100_000_000), GoldNow);

        // At the table's own top level the tile shows it is complete.
        CashCheckBasic_DataBase.GetPropertyByID(1, -1)!.MaxLev = 40;
        // The gold change gives the open screen occasion to redraw its tiles after the edit to the
        // table.
        PlayerDataMgr.SetGold(1, -1);
        Assert.False(Shown(Tile(1), "UpgradeBtnGroup/Upgrade_Btn"));
        Assert.True(Shown(Tile(1), "UpgradeBtnGroup/Complete_Btn"));
    }

    [Fact]
    public void A_new_line_is_paid_at_once_and_takes_students_after_the_screen_closes()
    {
        Desk(1);
        Row.UnLockCost(2) = 405;
        Row.UnlockNeedStar(2) = 10;
        // The stars match the need exactly, and 500 - 405 leaves the 95 gold checked below.
        Gold(500, stars: 10);
        OpenDesk();
        var unlock = Tile(5);
        Assert.True(unlock.GameObject.ActiveSelf);
        Assert.Equal(Price(405), TextAt(unlock, "UpgradeBtnGroup/Upgrade_Btn/Cost_Text"));
        Assert.Equal(LanguageMgr.GetTranstion(10, 7), TextAt(unlock, "ReceptionIndex_Text"));

        TapPart(unlock, "UpgradeBtnGroup/Upgrade_Btn");
        // The purchase takes effect in two stages: save, gold and tile change at once, while the
        // desk in the scene still counts one line until the screen is closed and its opening has
        // played out.
        Assert.Equal(2, Lines.Count);
        Assert.Equal(new BigInteger(95), GoldNow);
        Assert.True(Tile(1).GameObject.ActiveSelf);
        Assert.Equal(1, CashCheckMgr.Instance.GetCashCheck(1)!.cashCheckCount);

        TapPart(Panel.Transform, "Window/Close");
        EngineHost.RunFor(5f);
        Assert.False(Panel.GameObject.ActiveSelf);
        Assert.Equal(2, CashCheckMgr.Instance.GetCashCheck(1)!.cashCheckCount);
        // The logged text says that the upgrade effect has no camera point, so closing the screen
        // must find one for this desk.
        Assert.DoesNotContain(Errors, e => e.Contains("升级特效没有镜头点", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(500, 10)] // gold and stars enough
    [InlineData(100, 3)]  // short of both: the button is greyed and marked
    public void The_tile_of_a_new_line_shows_one_plus_in_the_icons_place_and_nothing_over_its_button(long gold, int stars)
    {
        Desk(1);
        Row.UnLockCost(2) = 405;
        Row.UnlockNeedStar(2) = 10;
        Gold(gold, stars);
        OpenDesk();
        var unlock = Tile(5);
        // Keeps only what is really drawn: an image can be switched off by itself or through a
        // parent.
        var images = unlock.GameObject.GetComponentsInChildren<Image>().Where(i => i.GameObject.ActiveInHierarchy && i.Enabled).ToList();

        // Assert.Single fails on none as well as on two, and hands back the one match for the
        // position check.
        var plus = Assert.Single(images, i => i.Sprite?.Name == "icon_plus");
        Assert.False(Shown(unlock, "IcomImg_Img"));
        // The icon is hidden, yet its rectangle still marks the place that the plus has to fill.
        Assert.True(ScreenBox.Of(plus.Transform).Covers(ScreenBox.Of(unlock.Find("IcomImg_Img")!)));
        // Only the button's own face and the shortage mark lie over the unlock button.
        var button = unlock.Find("UpgradeBtnGroup/Upgrade_Btn")!;
        // Leaves out the button with its children, the tile's own background and the images of the
        // star group. Whatever else covers the button may only be the shortage mark; an empty list
        // passes too, as when gold and stars suffice.
        var over = images.Where(i => !i.Transform.IsChildOf(button) && i.Transform != button && i.Transform != unlock
            && i.Transform.Parent != unlock.Find("UpgradeBtnGroup/StarGroup_Obj") && ScreenBox.Of(i.Transform).Covers(ScreenBox.Of(button)));
        Assert.All(over, i => Assert.Equal("Lock_Img", i.GameObject.Name));

        // A line tile keeps its desk icon.
        Assert.True(Shown(Tile(0), "IcomImg_Img"));
        Assert.False(Shown(Tile(0), "ProgramUnlock_Img"));
    }

    [Fact]
    public void The_sign_up_desk_offers_lines_up_to_its_chapters_limit()
    {
        Desk(1, 1, 1);
        Gold(1_000_000, stars: 100);
        OpenDesk();
        // With three lines open the chapter's limit is reached, so the offer tile disappears and
        // no fourth line tile shows in its stead.
        Assert.False(Tile(5).GameObject.ActiveSelf);
        Assert.True(Tile(2).GameObject.ActiveSelf);
        Assert.False(Tile(3).GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(new[] { 5f, 7f }, "24/min")]          // 60 / ((4 + 6) / 2) × 2
    [InlineData(new[] { 7f }, "10/min")]              // one line of 6 s
    [InlineData(new[] { 5f, 5f, 8f }, "36/min")]      // 60 / ((4 + 4 + 7) / 3) × 3
    public void The_desk_shows_the_students_it_signs_up_a_minute(float[] serverTimes, string expected)
    {
        Desk(serverTimes.Select(_ => 1).ToArray());
        for (var i = 0; i < serverTimes.Length; i++)
        {
            // The row numbers its lines from 1 while the array starts at 0. The second of
            // reduction already applies at level 1, which turns 5 s into 4 s.
            Row.ServerTime(i + 1) = serverTimes[i];
            Row.ReduceTime(i + 1) = 1f;
        }
        OpenDesk();
        // The figure comes from the mean time and not from adding up each line's rate: for 4 s and
        // 6 s it is 60 / 5 × 2 = 24, where 60 / 4 + 60 / 6 would give 25.
        Assert.Equal(expected, Panel.PaymentValue1_Text!.text);
    }

    [Theory]
    [InlineData(7f, 1, "6s/student")]  // the table's 7 s less 1 s at level 1
    [InlineData(5f, 3, "2s/student")]  // 5 s less 1 s a level past the first
    public void A_line_tile_shows_the_seconds_each_student_takes(float serverTime, int level, string shown)
    {
        Desk(level);
        Row.ServerTime(1) = serverTime;
        Row.ReduceTime(1) = 1f;
        OpenDesk();
        // The reduction is multiplied by the level itself: 7 - 1 × 1 = 6 and 5 - 1 × 3 = 2.
        Assert.Equal(shown, Tile(0).Find("ReceptionTime_Text")!.GameObject.GetComponent<Text>()!.PlainText);
    }

    /// <summary>
    /// The queue's label reads on its own between the level badge and the queue bar: a gap to the bar's end (else
    /// "Queue" runs into the bar) and none of its letters over the badge, itself clear of the tile's lower frame.
    /// </summary>
    [Fact]
    public void A_line_tiles_queue_label_and_level_badge_keep_clear_of_each_other_the_bar_and_the_frame()
    {
        Desk(1);
        OpenDesk();
        EngineHost.Step();

        var tile = Tile(0);
        var label = ScreenBox.Ink(tile.Find("Program_Img/ProgramDesc_Text")!.GameObject.GetComponent<Text>()!);
        var bar = ScreenBox.Of(tile.Find("Program_Img")!);
        var badge = ScreenBox.Of(tile.Find("LvImg")!);
        // A fifth of the height of the drawn letters, so the required distance grows and shrinks
        // with the text: letters 20 high ask for 4.
        var gap = 0.2f * (label.Top - label.Bottom);
        Assert.True(bar.Left - label.Right >= gap, $"the label ends at {label.Right}, the bar begins at {bar.Left}");
        // Either arrangement will do: the badge to the left with the gap between them, or the
        // badge wholly below the letters.
        Assert.True(label.Left - badge.Right >= gap || label.Bottom - badge.Top >= 0f, $"the label at {label} runs into the level badge at {badge}");
        // The badge stands on the icon inside the tile, off the tile's drawn frame along its lower edge.
        var frame = ScreenBox.Of(tile);
        Assert.True(badge.Bottom - frame.Bottom >= 1.5f * gap, $"the level badge's foot at {badge.Bottom} lies on the tile's frame at {frame.Bottom}");
    }

    [Fact]
    public void The_dormitory_desk_lists_the_rent_of_the_open_dormitories_it_serves_and_their_beds()
    {
        EnterChapter();
        var chapter = Save.chapterDic![1];
        // Desk 2 needs its own entry in the save, and both this and the dormitories have to be in
        // place before the scene is loaded.
        chapter.cashCheckSaveDic![2] = new CashCheckSave();
        chapter.liveRoomSaveDic = new OrderedDictionary<int, LiveRoomSave>
        {
            [1] = new() { roomState = RoomState.Open, unlockSitCount = 4, liveRoomLevel = 1 },
            [2] = new() { roomState = RoomState.Open, unlockSitCount = 2, liveRoomLevel = 1 },
            [3] = new() { roomState = RoomState.WaitOpen },
            [4] = new() { roomState = RoomState.Open, unlockSitCount = 6, liveRoomLevel = 1 },
        };
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
        TapRoom("CashCheck_2");
        Assert.True(Panel.GameObject.ActiveInHierarchy);
        Assert.Equal(2, Panel.CashCheckID);
        Assert.True(Panel.CashCheck2_Obj!.ActiveSelf);
        Assert.False(Panel.CashCheck1_Obj!.ActiveSelf);
        var rows = Panel.CashCheckContent_Trans!;
        // The template stays first and hidden; dormitories 1 and 2 are served here, 3 is shut and 4 belongs to desk 3.
        Assert.Equal(3, rows.ChildCount);
        Assert.Equal([LanguageMgr.GetTranstion(10, 13), LanguageMgr.GetTranstion(10, 14)],
            new[] { TextAt(rows.GetChild(1), "ContentItemName_Text"), TextAt(rows.GetChild(2), "ContentItemName_Text") });
        // The total of 6 is 4 + 2 beds from dormitories 1 and 2; the 6 beds of dormitory 4 would
        // have made it 12.
        Assert.EndsWith("</color>/6", Panel.BedNum_Text!.text);
        // A dormitory desk has no unlock tile in chapter 1.
        Assert.False(Tile(5).GameObject.ActiveSelf);

        Tap(Panel.CloseBtn_Btn!);
        Settle();
        // Closing removes the rent rows and keeps the template, so opening the screen again does
        // not pile up rows.
        Assert.Equal(1, rows.ChildCount);
    }

    // Chapter 1's dormitory desk rents out three rooms and chapter 3's five: their rows stay between the block's heading
    // and its guests line, one under another, whatever their number.
    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 5)]
    public void The_dormitory_desks_rent_rows_lie_above_its_guests_line_and_its_lines_below_them(int chapterId, int rooms)
    {
        EnterChapter(chapterId);
        var chapter = Save.chapterDic![chapterId];
        (chapter.cashCheckSaveDic ??= new())[2] = new CashCheckSave();
        chapter.liveRoomSaveDic = new OrderedDictionary<int, LiveRoomSave>();
        for (var id = 1; id <= rooms; id++)
            chapter.liveRoomSaveDic[id] = new LiveRoomSave { roomState = RoomState.Open, unlockSitCount = 2, liveRoomLevel = 1 };
        SceneManager.LoadSceneNow("Capter_" + chapterId);
        EngineHost.Step(2);
        TapRoom("CashCheck_2");
        Settle();

        var rows = Panel.CashCheckContent_Trans!;
        Assert.Equal(rooms + 1, rows.ChildCount);
        var corners = new Vector3[4];
        Panel.BedNum_Text!.GameObject.RectTransform!.GetWorldCorners(corners);
        // GetWorldCorners puts the bottom left corner at 0 and the top left at 1. The walk starts
        // from the top of the guests line and goes from the last row upwards, and each row's top
        // becomes the floor for the one above it. Child 0 is the hidden template and is left out.
        var below = corners[1].Y;
        for (var i = rooms; i >= 1; i--)
        {
            rows.GetChild(i).GameObject.RectTransform!.GetWorldCorners(corners);
            Assert.True(corners[0].Y >= below - 0.01f, $"row {i} reaches down to {corners[0].Y}, over what lies under it up to {below}");
            below = corners[1].Y;
            // Rows may shrink to make room for five dormitories, but their smallest text has to
            // stay between 14 and 22.
            Assert.InRange(rows.GetChild(i).GetComponentsInChildren<Text>(true).Min(t => t.FontSize), 14, 22);
        }
        // The desk's lines follow under the block, and end above the arrows at the window's foot.
        Panel.CashCheck2_Obj!.RectTransform!.GetWorldCorners(corners);
        // The corner array is reused by each call, so an edge needed later is copied out before
        // the next one overwrites it.
        var blockBottom = corners[0].Y;
        Panel.ScrollViewBG!.GetWorldCorners(corners);
        Assert.True(corners[1].Y <= blockBottom + 0.01f, $"the lines start at {corners[1].Y}, over the block ending at {blockBottom}");
        var linesBottom = corners[0].Y;
        Panel.Transform.FindDeep("LeftArrow")!.GameObject.RectTransform!.GetWorldCorners(corners);
        Assert.True(linesBottom >= corners[1].Y - 0.01f, $"the lines end at {linesBottom}, under the arrows' top {corners[1].Y}");
    }

    [Fact]
    public void The_right_arrow_leads_from_the_sign_up_desk_to_the_changing_room()
    {
        Desk(1);
        OpenDesk();
        // The arrow has to do both halves of the change: close this screen and open the next one.
        Tap(Panel.RightArrow_Btn!);
        Settle();
        Assert.False(Panel.GameObject.ActiveSelf);
        Assert.True(UIMgr.GetUI<LockerRoom>()!.GameObject.ActiveInHierarchy);
    }
}
