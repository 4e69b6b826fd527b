using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Dorm;

/// <summary>
/// The dormitory screen of the shipped chapters 2 and 3: the bed icons' layout by the room's beds, the rent banner's
/// school-benefit share, and the sleep-time splash.
/// </summary>
public class DormScreenLayoutTests : LaterChapterDormFixture
{
    private static Dormitory Open(int dorm, int bought)
    {
        PlayerDataMgr.GetLiveRoomData(dorm, -1, -1)!.unlockSitCount = bought;
        UIMgr.ShowPanel<Dormitory>(new DormitoryData(dorm), 0f, []);
        // The screen grows in before it takes taps.
        EngineHost.Step(40);
        var screen = UIMgr.GetUI<Dormitory>()!;
        Assert.True(screen.GameObject.ActiveSelf);
        return screen;
    }

    private static bool On(Transform icon, string child) => icon.Find(child)?.GameObject.ActiveSelf == true;

    [Theory]
    // chapter, dormitory, beds bought, then the icons shown (a locker as its three compartments, a bed as + or -) and the columns
    [InlineData(2, 1, 4, "+++ +--", 2)]
    [InlineData(2, 2, 5, "+++++---", 4)]
    [InlineData(3, 1, 2, "++----", 3)]
    [InlineData(3, 3, 7, "+++++++-", 4)]
    public void The_bed_icons_come_in_lockers_of_three_in_the_store_room_else_one_per_bed_in_two_rows_below_the_title(
        int chapter, int dorm, int bought, string icons, int columns)
    {
        EnterChapterWithDormsAndCanteen(chapter);
        var screen = Open(dorm, bought);

        var shown = Enumerable.Range(0, screen.SeatContent_Trans!.ChildCount).Select(screen.SeatContent_Trans.GetChild)
            .Where(t => t.GameObject.ActiveSelf).ToList();
        var lockers = chapter == 2 && dorm == 1;
        var read = lockers
            ? string.Join(" ", shown.Select(t => string.Concat(new[] { "1", "2", "3" }.Select(c => On(t, c) ? '+' : '-'))))
            : string.Concat(shown.Select(t => On(t, "SeaType_Half") ? '+' : On(t, "SeaType_None") ? '-' : '?'));
        Assert.Equal(icons, read);
        Assert.Equal(columns, screen.SeatContent_Trans.GameObject.GetComponent<GridLayoutGroup>()!.ConstraintCount);
        // The icons lie below the count's title, whatever their number.
        EngineHost.Step();
        var title = Span((RectTransform)screen.SeatTitle_Text!.Transform);
        Assert.All(shown, t => Assert.True(Span((RectTransform)t).Top <= title.Bottom + 0.5f, $"{t.Name} at {Span((RectTransform)t)} covers the title at {title}"));
    }

    // The rectangle's lowest and highest point on the canvas, whose y grows upwards.
    private static (float Bottom, float Top) Span(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        return (corners.Min(c => c.Y), corners.Max(c => c.Y));
    }

    [Theory]
    [InlineData(0f, "")]
    [InlineData(12.5f, "(+12.5%)")]
    public void The_rent_banner_adds_the_school_benefits_share_in_small_green_letters_while_there_is_one(float benefit, string share)
    {
        EnterChapterWithDormsAndCanteen(2);
        Save.skillBonusCount!.SchoolBenefitProb = benefit;
        var screen = Open(2, 3);

        var rent = GlobeFunction.Instance.NumberExtension(Hexhall.Staff.FruitSkillMgr.Instance.GetLiveRoomRevenue(2));
        var expected = share.Length == 0 ? rent : rent + $"<size={screen.BannerCost_Text!.FontSize - 5}><color=green>{share}</color></size>";
        Assert.Equal(expected, screen.BannerCost_Text!.text);
    }

    [Fact]
    public void A_bought_sleep_level_turns_the_splash_to_the_end_of_the_filled_track()
    {
        EnterChapterWithDormsAndCanteen(2);
        PlayerDataMgr.SetGold(BigInteger.Pow(10, 15), -1);
        var screen = Open(2, 3);
        var levels = screen.TimeTrackLevels();
        var before = PlayerDataMgr.GetLiveRoomData(2, -1, -1)!.liveTimeLevel;

        Tap(screen.TimeUpgradeBtn_Btn!);
        Assert.Equal(before + 1, PlayerDataMgr.GetLiveRoomData(2, -1, -1)!.liveTimeLevel);

        var share = (float)PlayerDataMgr.GetLiveRoomData(2, -1, -1)!.liveTimeLevel / levels;
        var fill = share - 0.2f * (share - 0.5f);
        Assert.Equal(fill, screen.UpgradeImg_Img!.FillAmount, 4);
        var turned = screen.StudyTimeSplash!.Transform.LocalRotation;
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (28f * (share - 0.5f) - 360f * fill) * MathF.PI / 180f);
        Assert.True(MathF.Abs(Quaternion.Dot(turned, expected)) > 0.9999f, $"turned {turned}, expected {expected}");
        Assert.True(screen.StudyTimeSplash.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_bed_that_completes_the_last_dormitory_has_the_chapters_buildings_checked()
    {
        EnterChapterWithDormsAndCanteen(2);
        PlayerDataMgr.SetGold(BigInteger.Pow(10, 15), -1);
        // Every dormitory of the chapter at its top but for one bed of dormitory 2.
        foreach (var (id, dorm) in PlayerDataMgr.GetLiveRoomDataList(-1, 0)!)
        {
            var basic = Hexhall.Config.LiveRoomBase_DataBase.GetPropertyByID(id, -1)!;
            dorm.liveRoomLevel = 10;
            dorm.liveTimeLevel = 1000;
            dorm.unlockSitCount = basic.MaxSeatCount - (id == 2 ? 1 : 0);
            dorm.liveRoomItemDic = new();
            for (var k = 1; k <= basic.PropsId.Length; k++)
                dorm.liveRoomItemDic[k] = new LiveRoomItem { itemLevel = Hexhall.Config.LiveRoom_DressConfig_DataBase.GetPropertyByID(basic.PropsId[k - 1], -1)!.MaxLevel };
        }
        Assert.False(GlobeFunction.CheckLiveRoom());
        var screen = Open(2, PlayerDataMgr.GetLiveRoomData(2, -1, -1)!.unlockSitCount);
        using var trace = Log.Capture();

        Tap(screen.SeatUpgradeBtn_Btn!);

        Assert.True(GlobeFunction.CheckLiveRoom());
        // The buildings' check ran: it names the first kind of room still short of its top, or marks the chapter built.
        Assert.True(trace.Texts.Any(t => t.Contains("没有升级完", StringComparison.Ordinal)) || PlayerDataMgr.GetBuildComplete(-1),
            string.Join("\n", trace.Texts.TakeLast(10)));
    }
}
