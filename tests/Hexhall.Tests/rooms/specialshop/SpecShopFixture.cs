using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Bench.Play;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Rooms.Specialshop;

/// <summary>
/// The real game at the start of chapter 2 (the play bench's chapter fixture), with classrooms 2 and 3 open and
/// the library open and classroom 4's sign, so that opening classroom 4 brings the special shop's sign.
/// </summary>
public abstract class SpecShopFixture : HomeScreensFixture
{
    protected const int Seed = 3;

    /// <param name="shopBuilt">The special shop already stands, built before this session, with its first <paramref name="props"/> props (all, at most).</param>
    /// <summary>The real game at the start of chapter 3, whose special shop is not built yet.</summary>
    protected void EnterChapter3()
    {
        var folder = Application.PersistentDataPath;
        ChapterStartSave.Write(folder, 3, Seed);
        EngineHost.BootHeadless(540, 960, 1f / 60f);
        Application.PersistentDataPath = folder;
        GameLauncher.ScenesFolder = Path.Combine(AppContext.BaseDirectory, "Scenes");
        GameLauncher.Launch(Seed);
        Assert.Null(GameLauncher.Failure);
        RunUntilScene("Capter_3", 5000);
    }

    protected void EnterChapter2(bool shopBuilt = false, int props = 1)
    {
        var folder = Application.PersistentDataPath;
        ChapterStartSave.Write(folder, 2, Seed);
        EngineHost.BootHeadless(540, 960, 1f / 60f);
        Application.PersistentDataPath = folder;
        GameLauncher.ScenesFolder = Path.Combine(AppContext.BaseDirectory, "Scenes");
        GameLauncher.Launch(Seed);
        Assert.Null(GameLauncher.Failure);
        RunUntilScene("Capter_2", 5000);
        var rooms = Chapter.classRoomSaveDic!;
        for (var b = 1; b <= 3; b++) rooms[b] = new ClassRoomSave(b, RoomState.Open);
        rooms[4] = new ClassRoomSave(4, RoomState.WaitOpen);
        // The library sends its readers on to classrooms 3 and 4, whose failing students go to the special shop.
        (Chapter.libraryRoomSaveDic ??= new())[1] = new LibraryRoomSave { level = 1, roomState = RoomState.Open, unlockSeatCount = 6 };
        Chapter.new_gold = 50_000_000;
        Chapter.schoolStar = 500;
        if (shopBuilt)
        {
            rooms[4] = new ClassRoomSave(4, RoomState.Open);
            SpecShopMgr.Instance.AddSpecShopRoom();
            Record!.roomState = RoomState.Open;
            var ids = SpecShops_DataBase.GetPropertyByIndex(0, 2)!.PropsId;
            for (var i = 1; i < props && i < ids.Length; i++) PlayerDataMgr.UnlockSpecShopProp(SpecShopMgr.ShopKey, ids[i], 2, 0);
            Record.ComputeShopIncome();
        }
        SceneManager.LoadSceneNow("Capter_2");
        EngineHost.Step(2);
    }

    protected static PlayerData.Chapter Chapter => PlayerDataMgr.FindChapter(2)!;

    protected static SpecShopSave? Record => PlayerDataMgr.GetSpecShopRoomDataList(2)?.GetValueOrDefault(SpecShopMgr.ShopKey);

    protected static SpecShopMgr Shop => SpecShopMgr.Instance;

    /// <summary>A press and release on the scene at a world point, with no screen in the way.</summary>
    protected static void TapWorld(Vector3 at)
    {
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        Input.PointerOverUIQuery = _ => false;
        var p = Camera.Main!.WorldToScreenPoint(at);
        platform.SetPointer(new Vector2(p.X, p.Y), true);
        EngineHost.Step();
        platform.SetPointer(new Vector2(p.X, p.Y), false);
        EngineHost.Step(2);
        Input.PointerOverUIQuery = null;
    }

    /// <summary>The camera over a point of the ground, so that a tap on it reaches the scene.</summary>
    protected static void LookAt(Vector3 point)
    {
        var cam = Camera.Main!;
        var ray = cam.ScreenPointToRay(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        var ground = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
        cam.Transform.Position += new Vector3(point.X - ground.X, 0, point.Z - ground.Z);
    }

    /// <summary>The open shop's screen, by a tap on the room in the scene.</summary>
    protected static SpecShopUpgradePanel OpenScreenByTap()
    {
        var room = GameObject.Find("Rooms/SpecShopRoom_1")!.Transform.Position;
        LookAt(room);
        EngineHost.Step();
        TapWorld(room + new Vector3(0, 0.7f, 0));
        var panel = UIMgr.GetUI<SpecShopUpgradePanel>();
        Assert.True(panel is { GameObject.ActiveSelf: true }, "the special shop's screen did not open");
        EngineHost.RunFor(0.3f);
        return panel!;
    }

    /// <summary>Classroom 4 opens as a player builds it, and with it the special shop's sign; the sign is then tapped.</summary>
    protected void BuildTheShop()
    {
        ClassRoomMgr.Instance.UnLockClassRoom(4, 4);
        EngineHost.RunFor(6f);
        var anchor = LocalMgr.Instance.GetSpecShopRoomPrefabParentTrans(0)!;
        LookAt(anchor.Position);
        EngineHost.Step();
        TapWorld(anchor.Position + new Vector3(0, 1.2f, 0));
        EngineHost.RunFor(6f);
    }
}
