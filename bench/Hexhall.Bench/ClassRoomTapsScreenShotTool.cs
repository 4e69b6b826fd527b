using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// Window pictures of building and upgrading played by mouse taps: the sign of classroom 2 tapped short of gold (its
/// tip bar says so), then with enough (it builds with its effect), the sign of classroom 3 short of stars; classroom 1 tapped,
/// its screen's level, seat and study-time buttons tapped, the screen closed, and the room drawn again.
/// </summary>
public sealed class ClassRoomTapsScreenShotTool : IBenchMode
{
    public string Name => "classroom-taps";
    public string Description => "--save-dir DIR --out PREFIX: pictures PREFIX-NN-*.png of a sign and classroom 1's screen used by taps (run under xvfb-run on a homesave)";

    private TappedWindow _window = null!;

    public void Run(string[] args)
    {
        using (_window = new TappedWindow(args))
        {
            GameLauncher.Launch(1);
            Frames(400);
            var row = ClassRoomBasic_DataBase.GetPropertyByID(2, -1)!;
            Balances(row.RequireLv, row.CostGold - 1);
            TapSign(2);
            Shot("sign-2-gold-short");
            // The tip bar fades before the next tap.
            Frames(300);
            Balances(row.RequireLv + 50, row.CostGold * 1000);
            TapSign(2);
            Frames(10);
            Shot("sign-2-builds");
            Frames(600);
            Shot("classroom-2-built");
            Console.WriteLine($"classroom 2: {PlayerDataMgr.GetClassRoomData(2, -1, 0)?.roomState}");
            // The next sign asks for stars too.
            var next = ClassRoomBasic_DataBase.GetPropertyByID(3, -1)!;
            Balances(next.RequireLv - 1, next.CostGold * 10);
            TapSign(3);
            Shot("sign-3-stars-short");
            Frames(300);

            var room = PlayerDataMgr.GetClassRoomData(1, -1, 0)!;
            var before = (room.classRoomLev, room.unLockSitCount, room.classRoomServerTimeLev);
            TapWorld(GameObject.Find("ClassRoom_1")!.Transform.Position);
            Frames(30);
            var panel = UIMgr.GetUI<ClassRoomUpgradePanel>() ?? throw new InvalidOperationException("the tap opened no classroom screen");
            Shot("classroom-1-screen");
            foreach (var button in new[] { panel.ClassUpGrade_Btn!, panel.SitUpGrade_Btn!, panel.StudyTimeUpGrade_Btn! }) TapUI(button);
            Frames(20);
            Shot("classroom-1-bought");
            TapUI(panel.CloseBtn_Btn!);
            Frames(400);
            Shot("classroom-1-redrawn");
            Console.WriteLine($"classroom 1: level, seats, study time {before} -> {(room.classRoomLev, room.unLockSitCount, room.classRoomServerTimeLev)}");
        }
    }

    private void TapSign(int slot)
    {
        TapWorld(LocalMgr.Instance.GetClassRoomPrefabParentTrans(slot, 0)!.GetComponentInChildren<WaitOpen>()!.Transform.Position);
        Frames(20);
    }

    private static void Balances(int stars, System.Numerics.BigInteger gold)
    {
        PlayerDataMgr.SetSchoolStar(stars - PlayerDataMgr.GetSchoolStar(-1), -1);
        PlayerDataMgr.SetGold(gold - PlayerDataMgr.GetGold(-1), -1);
        Frames(2);
    }

    private void TapWorld(Vector3 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(world);
        _window.Tap(new Vector2(p.X, p.Y));
        Frames(1);
    }

    private void TapUI(Component element)
    {
        _window.Tap(element);
        Frames(10);
    }

    private void Shot(string name) => _window.Shot(name);

    private static void Frames(int n) => TappedWindow.Frames(n);
}
