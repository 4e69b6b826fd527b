/*
 * Covers the library's price and gauge formulas on made-up rows, then its screen on a library
 * written straight into the chapter 2 save. OpenLibrary builds the record and has the manager read
 * it, Open taps the building to bring up the screen, and the tests press buttons and compare the
 * record, gold and stars. Tests keep the returned record and read the purchases from it. Seats are
 * the exception to immediate effect: the save changes at once, the room only after the screen
 * closes. OpenShortOfGold adds the conditions under which the screen offers to make up missing
 * gold.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Tests.Rooms.Campus;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Library;

/// <summary>The library screen's prices and its rules at the ends of its tracks.</summary>
public class LibraryPanelPriceTests : EconomyFixture
{
    public LibraryPanelPriceTests()
    {
        Rows(new LibraryRoomBasic_Property { ID = 1, BasicCost = 1000, RequireUpgradeTimes = 10 });
        // Each band's step costs ten more than the one before, from 10 to 100, so a sum shows
        // which bands were counted.
        Rows(Enumerable.Range(0, 10).Select(s => new LibraryRoomStage_Property { ID = s + 1, IncreaseCost = 10 * (s + 1) }).ToArray());
    }

    /// <summary>
    /// A band adds at most nine steps, and the current one adds as many as the level's last digit.
    /// Level 23 costs 1000 + 9 × 10 + 9 × 20 + 3 × 30 = 1360, and level 10 adds no step of the
    /// second band yet. Levels 99 and 100 both come to 5950.
    /// </summary>
    [Theory]
    [InlineData(1, 1000 + 10)]
    [InlineData(8, 1000 + 80)]
    [InlineData(10, 1000 + 90)]
    [InlineData(23, 1000 + 90 + 180 + 90)]
    [InlineData(99, 1000 + 9 * (10 + 20 + 30 + 40 + 50 + 60 + 70 + 80 + 90) + 9 * 100)]
    [InlineData(100, 1000 + 9 * (10 + 20 + 30 + 40 + 50 + 60 + 70 + 80 + 90 + 100))]
    public void A_plain_level_step_costs_the_basic_price_plus_the_steps_of_every_band_reached(int level, long cost) =>
        Assert.Equal(new BigInteger(cost), LibraryRoomMgr.LevelCost(level));

    /// <summary>
    /// The share of the levels is spread over the middle eight tenths: 1 of 5 gives 0.1 + 0.8 × 0.2
    /// = 0.26. The gauge is thus never drawn quite empty or quite full.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0.1f)]
    [InlineData(1, 5, 0.26f)]
    [InlineData(5, 5, 0.9f)]
    public void The_reading_time_gauge_runs_from_a_tenth_to_nine_tenths(int level, int max, float fill) =>
        Assert.Equal(fill, LibraryRoomPanel.GaugeFill(level, max), 4);
}

/// <summary>The library screen in the window: a tap on the open library opens it and its buttons buy.</summary>
public class LibraryPanelTests : CampusScreensFixture
{
    private LibraryRoomSave OpenLibrary(int level, int seats = 1, int timeLevel = 1)
    {
        // The chapter is entered first, because the record goes into its save.
        EnterChapter(2);
        // The stage follows from the level: 9 gives 1, 10 gives 2, and 99 and 100 both give 10,
        // since the division is capped at 9.
        var record = new LibraryRoomSave { level = level, roomState = RoomState.Open, Stage = Math.Min(level / 10, 9) + 1, unlockSeatCount = seats, ServiceTimeLevel = timeLevel };
        // A record built by hand has no income or stay yet, so both are computed before Init reads
        // the save.
        record.ComputeIncome();
        record.ComputeServerTime();
        Save.chapterDic![2].libraryRoomSaveDic = new() { [1] = record };
        LibraryRoomMgr.Instance.Init();
        return record;
    }

    private LibraryRoomPanel Open()
    {
        // The log is captured around the tap so that a screen that fails to open reports what was
        // logged as the reason.
        using var log = Log.Capture();
        TapScene(LocalMgr.Instance.GetLibrartRoomPrefabParentTrans(1, 0)!.GetChild(0), 1f);
        Assert.True(Shown<LibraryRoomPanel>(), string.Join("\n", log.Texts));
        return UIMgr.GetUI<LibraryRoomPanel>()!;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(31)]
    [InlineData(99)]
    public void No_text_of_the_screen_covers_another_from_its_title_to_its_seats(int level)
    {
        OpenLibrary(level);
        var panel = Open();
        // One frame passes before measuring, so the texts are compared as laid out.
        EngineHost.Step();
        var covering = ScreenBox.CoveringTexts(panel.Transform).ToList();
        Assert.True(covering.Count == 0, string.Join("\n", covering));
        var title = ScreenBox.Ink(panel.Title_Text!);
        // Heights grow upwards here, so the name's top must lie below the title's bottom.
        Assert.True(ScreenBox.Ink(panel.ClassStageName_Text!).Top < title.Bottom, "the stage's name reaches into the title");
        Assert.False(ScreenBox.Ink(panel.ClassStageDesc_Text!).Covers(ScreenBox.Of(panel.Icon_Img!.Transform)), "the stage's description runs under the book");
    }

    [Fact]
    public void The_level_button_buys_a_level_and_the_step_into_a_new_band_pays_its_stars_and_raises_the_stage()
    {
        var record = OpenLibrary(9);
        Save.chapterDic![2].new_gold = BigInteger.Pow(10, 12);
        Save.chapterDic[2].schoolStar = 1000;
        var panel = Open();
        // Price, gold and stars are taken before the press, which moves the library from level 9
        // to 10 and so from stage 1 to 2.
        var price = panel.UpgradeFree;
        var gold = PlayerDataMgr.GetGold(2);
        var stars = PlayerDataMgr.GetSchoolStar(2);
        Press(panel.ClassUpGrade_Btn);
        Assert.Equal((10, 2), (record.level, record.Stage));
        Assert.Equal(gold - price, PlayerDataMgr.GetGold(2));
        Assert.Equal(stars + LibraryRoomBasic_DataBase.GetPropertyByIndex(0)!.StageUpAddStart, PlayerDataMgr.GetSchoolStar(2));
        Assert.Equal("LV 10", panel.ClassRoomLv_Text!.text);
    }

    [Fact]
    public void The_last_level_step_raises_no_stage_and_pays_no_stars_and_the_button_goes()
    {
        // Level 100 is a multiple of ten, but stage 10 was already reached at 90, so this step
        // must not count as a promotion.
        var record = OpenLibrary(99);
        Save.chapterDic![2].new_gold = BigInteger.Pow(10, 15);
        var panel = Open();
        var stars = PlayerDataMgr.GetSchoolStar(2);
        var stage = record.Stage;
        Press(panel.ClassUpGrade_Btn);
        Assert.Equal((100, stage), (record.level, record.Stage));
        Assert.Equal(stars, PlayerDataMgr.GetSchoolStar(2));
        Assert.False(panel.ClassUpGrade_Btn!.GameObject.ActiveSelf);
        Assert.True(panel.UpMax_obj!.ActiveSelf);
    }

    [Fact]
    public void A_bought_seat_shows_on_the_strip_and_its_chair_comes_when_the_screen_closes()
    {
        var record = OpenLibrary(1, seats: 1);
        Save.chapterDic![2].new_gold = BigInteger.Pow(10, 12);
        var panel = Open();
        // One icon stands for two seats: the first seat shows it as One and the second turns it to
        // All.
        Assert.Equal(SeatsShown(panel), ["One", "Not", "Not", "Not"]);
        Press(panel.SeatUpgradeBtn_Btn);
        Assert.Equal(2, record.unlockSeatCount);
        Assert.Equal("All", SeatsShown(panel)[0]);
        // The room still admits one student at this point; the second place comes only after the
        // close, once its effect has had time to play.
        Assert.Equal(1, LibraryRoomMgr.Instance.m_maxAiCount);
        Press(panel.CloseBtn_Btn);
        EngineHost.RunFor(8f);
        Assert.Equal(2, LibraryRoomMgr.Instance.m_maxAiCount);
    }

    /// <summary>
    /// Single also checks that exactly one of the three pictures is active on each icon; none or
    /// two would throw.
    /// </summary>
    private static List<string> SeatsShown(LibraryRoomPanel panel) =>
        panel.seatList.Select(s => new[] { "Not", "One", "All" }.Single(n => s.Transform.Find(n)!.GameObject.ActiveSelf)).ToList();

    [Fact]
    public void The_time_button_shortens_the_stay_and_is_gone_at_the_last_level()
    {
        var record = OpenLibrary(1);
        Save.chapterDic![2].new_gold = BigInteger.Pow(10, 12);
        var panel = Open();
        var stay = record.nowServerTime;
        Press(panel.TimeUpgradeBtn_Btn);
        Assert.Equal(2, record.ServiceTimeLevel);
        Assert.True(record.nowServerTime < stay);
        // The gauge draws only its filled part, from the left.
        var gauge = panel.UpgradeImg_Img!;
        Assert.Equal((ImageType.Filled, FillMethod.Horizontal), (gauge.Type, gauge.FillMethod));
        Assert.Equal(LibraryRoomPanel.GaugeFill(2, record.ServiceTimeMaxLev), gauge.FillAmount, 4);
        // The level is changed without a press, so the buttons have to be refreshed by hand.
        record.ServiceTimeLevel = record.ServiceTimeMaxLev;
        panel.RenewalAllBtnState();
        Assert.False(panel.TimeUpgradeBtn_Btn!.GameObject.ActiveSelf);
        Assert.True(panel.TimeMaxLv_obj!.ActiveSelf);
    }

    // Offers start once chapter 2 has three open classrooms; the library's gold is a little short of a price.
    private LibraryRoomPanel OpenShortOfGold(int level, int seats, Func<LibraryRoomPanel, BigInteger> price)
    {
        // The library is opened first because it enters the chapter; the classroom count is then
        // set on that chapter's save.
        OpenLibrary(level, seats);
        SetClassRooms(2, 3, 3);
        AppConst_Data.DataArray.MakeFullGoldRote = 80;
        // SetMagicStone takes a change, not a total, so the difference is passed to end at exactly
        // 1000.
        PlayerDataMgr.SetMagicStone(1000 - PlayerDataMgr.GetMagicStone());
        Save.chapterDic![2].schoolStar = 1000;
        var panel = Open();
        // The price may come from the panel, so the gold can be set only once the screen is open.
        // Nine tenths of the price is too little to buy but close enough for an offer.
        Save.chapterDic[2].new_gold = price(panel) * 9 / 10;
        // The store tells the screens of every change of the gold.
        GlobeFunction.GameGoldChangeEvent.Invoke("", Save.chapterDic[2].new_gold);
        EngineHost.RunFor(1.5f);
        return panel;
    }

    /// <summary>
    /// A missing offer counts as not made, and so does one hidden by an inactive parent.
    /// </summary>
    private static bool Offered(Hexhall.Screens.Main.MakeFullBtn? offer) => offer is { GameObject.ActiveInHierarchy: true };

    /// <summary>
    /// Steps from 9 and 99 both lead to a multiple of ten, but only the first raises the stage; 8
    /// leads to 9, within the same band.
    /// </summary>
    [Theory]
    // level, level offer made (on the promotion steps 9 ... 89 only)
    [InlineData(9, true)]
    [InlineData(8, false)]
    [InlineData(99, false)]
    public void The_level_offer_is_made_on_a_promotion_step_a_little_short_of_gold(int level, bool offered)
    {
        var panel = OpenShortOfGold(level, 4, p => p.UpgradeFree);
        Assert.Equal(offered, Offered(panel.MakeFullBtn3_UpRoomLev));
    }

    [Fact]
    public void The_seat_offer_tops_up_the_gold_for_stone_and_buys_the_seat()
    {
        // The first unlock cost is the price of the second seat, as the library starts with one.
        var panel = OpenShortOfGold(1, 1, p => LibraryRoomSeat_DataBase.GetPropertyByIndex(0)!.UnlockCost[0]);
        var offer = panel.MakeFullBtn1_UpSit!;
        Assert.True(Offered(offer));

        // The offer only opens a second panel, where the stone button both pays and buys. The seat
        // button is never pressed, so the new seat must come from the offer.
        Press(offer.makeClick_btn);
        EngineHost.RunFor(0.5f);
        Press(UIMgr.GetUI<Hexhall.Screens.Main.MakeFullPanel>()!.jewel_btn);

        Assert.Equal(2, Save.chapterDic![2].libraryRoomSaveDic![1].unlockSeatCount);
        Assert.Equal(1000 - AppConst_Data.DataArray.MakeFullNeedJewel, PlayerDataMgr.GetMagicStone());
    }
}
