using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Bench.Play;
using Hexhall.Config;
using Hexhall.DevTools;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Rooms.Shared;

namespace Hexhall.Tests.Devtools;

/// <summary>
/// The room maximiser on a school that has built little yet: every room its chapter has ends up built at its top,
/// in the save, in the scene and in the file the next start reads.
/// </summary>
public class RoomMaximiserTests : ServiceScreensFixture
{
    private const int Seed = 2;

    /// <summary>The game started from the save a player has on entering the chapter.</summary>
    private static void StartAtTheBeginningOf(int chapter)
    {
        var folder = Application.PersistentDataPath;
        ChapterStartSave.Write(folder, chapter, Seed);
        Launch(folder, chapter);
    }

    private static void Launch(string folder, int chapter)
    {
        EngineHost.BootHeadless(540, 960, 1f / 60f);
        Application.PersistentDataPath = folder;
        GameLauncher.ScenesFolder = Path.Combine(AppContext.BaseDirectory, "Scenes");
        GameLauncher.Launch(Seed);
        Assert.Null(GameLauncher.Failure);
        RunUntilScene($"Capter_{chapter}", 5000);
        // Past the touch guides as well, so none of them takes the screen when a room they point at appears.
        if (PlayerDataMgr.GetNowGuideSave() is { } flags)
            flags.buideClassRoom = flags.RecruitStudent = flags.TechTree = flags.Promote = flags.vending = flags.office = true;
        EngineHost.Step(5);
    }

    /// <summary>A finger on a room of the campus, the camera first slid over the ground to put the room in the middle.</summary>
    private static void TapOnTheCampus(Transform room)
    {
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        var cam = Camera.Main!;
        var ray = cam.ScreenPointToRay(new Vector2(platform.ScreenWidth / 2f, platform.ScreenHeight / 2f));
        var ground = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
        var aim = room.Position + new Vector3(0, 0.5f, 0);
        cam.Transform.Position += new Vector3(aim.X - ground.X, 0, aim.Z - ground.Z);
        EngineHost.Step();
        var p = cam.WorldToScreenPoint(aim);
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            platform.Input.Touches.Add(new Touch(0, new Vector2(p.X, p.Y), Vector2.Zero, phase));
            EngineHost.Step();
            platform.Input.Touches.Clear();
        }
        Settle();
    }

    private static void Maximise(int chapter)
    {
        DebugTools.Buttons()[18].Action();
        RunUntilScene($"Capter_{chapter}");
        EngineHost.Step(30);
    }

    private static PlayerData.Chapter Chapter(int c) => PlayerDataMgr.FindChapter(c)!;

    /// <summary>What the rooms of the chapter hold, in a form two saves can be compared by.</summary>
    private static string Rooms(int c)
    {
        var ch = Chapter(c);
        return string.Join(" | ",
            "classrooms " + string.Join(",", ch.classRoomSaveDic!.Values.Select(r => $"{r.classRoomID}:{r.roomState}:{r.classRoomLev}")),
            "dorms " + string.Join(",", ch.liveRoomSaveDic!.Select(d => $"{d.Key}:{d.Value.roomState}:{d.Value.liveRoomLevel}:{d.Value.unlockSitCount}")),
            "canteens " + string.Join(",", ch.cantingRoomSaveDic!.Select(d => $"{d.Key}:{d.Value.roomState}:{d.Value.canTingLevel}")),
            "desks " + string.Join(",", ch.cashCheckSaveDic!.Select(d => $"{d.Key}:{d.Value.cashCheckItemList.Count}")),
            "shops " + string.Join(",", ch.shopRoomSaveDic!.Select(s => $"{s.Key}:{s.Value.shopRoomID}:{s.Value.roomState}:{s.Value.level}")),
            "stations " + ch.promoteSaveDic!.Count, "training " + ch.trainRoomSaveDic!.Count, "libraries " + ch.libraryRoomSaveDic!.Count);
    }

    private static void AssertEveryRoomAtItsTop(int c)
    {
        var ch = Chapter(c);
        var counts = ChapterMaxRoomCount_DataBase.GetPropertyByIndex(c - 1)!;

        Assert.Equal(Enumerable.Range(1, counts.ClassRoomMaxCount), ch.classRoomSaveDic!.Keys.Order());
        Assert.All(ch.classRoomSaveDic.Values, r => Assert.Equal((RoomState.Open, 100, 10), (r.roomState, r.classRoomLev, r.classRoomStage)));

        Assert.Equal(Enumerable.Range(1, counts.LiveRoomMaxCount), ch.liveRoomSaveDic!.Keys.Order());
        foreach (var (id, dorm) in ch.liveRoomSaveDic)
        {
            var row = LiveRoomBase_DataBase.GetPropertyByID(id, c)!;
            Assert.Equal((RoomState.Open, 10, row.MaxSeatCount), (dorm.roomState, dorm.liveRoomLevel, dorm.unlockSitCount));
            Assert.Equal(row.PropsId.Select(p => LiveRoom_DressConfig_DataBase.GetPropertyByID(p, c)!.MaxLevel),
                Enumerable.Range(1, row.PropsId.Length).Select(i => dorm.liveRoomItemDic![i].itemLevel));
        }

        var canteen = ch.cantingRoomSaveDic![1];
        var canteenRow = CanTingBase_DataBase.GetPropertyByID(1, c)!;
        Assert.Equal((RoomState.Open, 10, canteenRow.MaxSeatCount), (canteen.roomState, canteen.canTingLevel, canteen.unlockSitCount));
        Assert.Equal(canteenRow.PropsId.Length, canteen.foodRoomItemDic!.Count);

        var upgrades = AdcancerUpMsg_DataBase.GetPropertyByIndex(0, c)!;
        if (c == 2)
        {
            Assert.Equal((upgrades.MaxFeeLv, upgrades.MaxTimeLv, 5), (ch.trainRoomSaveDic![1].IncomeLevel, ch.trainRoomSaveDic[1].TimeLevel, ch.trainRoomSaveDic[1].unlockSitCount));
            Assert.Empty(ch.promoteSaveDic!);
            var library = ch.libraryRoomSaveDic![1];
            Assert.Equal((RoomState.Open, 100, library.ServiceTimeMaxLev), (library.roomState, library.level, library.ServiceTimeLevel));
        }
        else
        {
            Assert.Equal([1, 2], ch.promoteSaveDic!.Keys);
            Assert.All(ch.promoteSaveDic.Values, s => Assert.Equal(AdcancerUpMsg_DataBase.GetPropertyByIndex(s.id - 1, c)!.MaxFeeLv, s.Fee_lv));
            Assert.Empty(ch.trainRoomSaveDic!);
            Assert.Empty(ch.libraryRoomSaveDic!);
        }

        var desks = ch.cashCheckSaveDic!;
        Assert.Equal(c == 1 ? 3 : 4, desks[1].cashCheckItemList.Count);
        Assert.Equal(c == 1 ? [1, 2] : [1, 2, 3], desks.Keys.Order());
        // Each desk at its own last level (desk 1 goes higher than the others).
        foreach (var (id, desk) in desks)
            Assert.All(desk.cashCheckItemList, l => Assert.Equal(CashCheckBasic_DataBase.GetPropertyByID(id, c)!.MaxLev, l.serverTimeLev));
        Assert.Equal(ChangeCloth.MaxCubicles, ch.changeClothSaveDic![1].changeClothItemSaveList.Count);

        var shops = ch.shopRoomSaveDic!;
        Assert.Equal([(1, RoomState.Open), (2, RoomState.Open), (3, RoomState.Open)],
            shops.Values.Take(3).Select(s => (s.shopRoomID, s.roomState)));
        Assert.All(shops.Values.Take(3), s => Assert.Equal((10, ShopServiceData_DataBase.GetPropertyByID(s.shopRoomID, c)!.MaxClerkLv), (s.level, s.ClerkLv)));
        // The next slot's sign stands, as after a player's third shop, so the school can still build its fourth.
        Assert.Equal(RoomState.WaitOpen, shops[4].roomState);
        Assert.Equal(4, shops.Count);
        Assert.Equal(RoomMaximiser.ConceptGradeTop, PlayerDataMgr.GetSchoolConceptGrade(-1));
    }

    private static void AssertTheSceneShowsThem(int c)
    {
        var ch = Chapter(c);
        foreach (var id in ch.liveRoomSaveDic!.Keys)
            Assert.True(LiveRoomMgr.Instance.GetLiveRoom(id)?.m_liveRoomPrefabBind is not null, $"dormitory {id} not standing");
        Assert.NotNull(CanTingMgr.Instance.m_canTingRoomPrefabBind);
        for (var b = 1; b <= RoomMaximiser.OpenedShops; b++)
            Assert.True(ShopRoomMgr.Instance.GetShopRoom(b)?.m_shopRoomPrefabBind is not null, $"shop {b} not standing");
        if (c == 2)
        {
            Assert.NotNull(TrainingMgr.Instance.m_traningRoomPrefabBind);
            Assert.NotNull(LibraryRoomMgr.Instance.m_libraryRoomPrefabBind);
        }
        else
        {
            Assert.NotNull(PromoteMgr.Instance.GetPromote(1));
            Assert.NotNull(PromoteMgr.Instance.GetPromote(2));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_new_school_maximised_has_every_room_of_its_chapter_at_the_top_and_the_next_start_reads_it(int c)
    {
        StartAtTheBeginningOf(c);
        using var log = Log.Capture();
        Maximise(c);

        AssertEveryRoomAtItsTop(c);
        Assert.Null(SaveGraphCheck.Problem(Save));
        AssertTheSceneShowsThem(c);
        EngineHost.Step(300);
        Assert.DoesNotContain(log.Messages, m => m.Level == LogLevel.Error && !m.Text.StartsWith("----->>>>>>", StringComparison.Ordinal));

        // The built campus still answers: a made dormitory opens its screen, and so does the reception. The
        // chess week's notice, which the school's size brings up in chapter 1, is read first.
        UIMgr.HideUI<Hexhall.Activities.MagicChessOpenPanel>();
        UIMgr.HideUI<TipsPanel>();
        Settle();
        TapOnTheCampus(GameObject.Find("Rooms/LiveRooms/LiveRoom_1")!.Transform);
        Assert.True(UIMgr.GetUI<Dormitory>()?.GameObject.ActiveInHierarchy, "the dormitory's screen did not open");
        UIMgr.HideAllUI(true);
        Settle();
        TapRoom("Reception");
        Assert.True(UIMgr.GetUI<ReceptionPanel>()!.GameObject.ActiveInHierarchy);

        // Saved and read back by a new start: the save check takes the file, so the same school comes back.
        var rooms = Rooms(c);
        var folder = Application.PersistentDataPath;
        PlayerDataMgr.SaveData();
        EngineHost.Reset();
        Launch(folder, c);
        Assert.Equal(rooms, Rooms(c));
        AssertTheSceneShowsThem(c);
    }
}
