using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Staff;

namespace Hexhall.Bench;

/// <summary>
/// Window pictures of the magic tree, the tech tree and a classroom relic, played by taps on a save folder with the
/// tree on its campus (the "latesave" one): the fruit marker growing and ripe, the harvest, the tree's screen before
/// and after a level, the tech tree before and after a fruit is planted and raised, classroom 1's relic screen before
/// and after its opening, and the campus answering a tap once the screens are closed. Not a measurement.
/// </summary>
public sealed class TreeScreenShotTool : IBenchMode
{
    public string Name => "tree-screens";
    public string Description => "--save-dir DIR --out PREFIX: pictures PREFIX-NN-*.png of the magic tree's marker and screen, the tech tree and a classroom relic, played by taps (run under xvfb-run)";

    public void Run(string[] args)
    {
        using var window = new TappedWindow(args);
        window.LaunchPastEarnings();
        WelcomeBack.ClearStartPopups(window);
        var save = PlayerDataMgr.g_playerData!;
        save.magicStone = 5_000;
        save.holyWater = 400;
        var marker = MagicFruitClickUI.InScene ?? throw new InvalidOperationException("this save's campus has no magic tree");
        var row = MagicTreeRules.Row(MagicTreeRules.Level)!;

        // The save was left long ago: the fruit is ripe at once. A harvest, then the wait for the next batch, then
        // ripe again (the window runs on the wall clock, so the wait is moved on by the save's harvest time).
        CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_TechTree, 1, false, null);
        Frames(150);
        var bubble = marker.Transform.Position + new Vector3(0, 4.2f, 0);
        window.Shot("marker-ripe");
        var fruit = save.MagicFruit;
        window.Tap(OnScreen(bubble));
        Frames(40);
        Console.WriteLine($"harvest: fruit {fruit} -> {save.MagicFruit}, ripe {marker.isBeginDownTime}");
        window.Shot("harvested");
        Frames(90);
        window.Shot("marker-growing");
        save.magicTreeSave!.LastFountainTime = TimeHelp.GetNowTime() - TimeSpan.FromMinutes(row.BearFruitTime) + TimeSpan.FromSeconds(3);
        while (!marker.isBeginDownTime) Frames(1);
        Frames(10);
        window.Shot("marker-ripe-again");
        fruit = save.MagicFruit;
        window.Tap(OnScreen(bubble));
        Frames(40);
        Console.WriteLine($"second harvest: fruit {fruit} -> {save.MagicFruit}");

        // The tree's screen from a tap on the tree, and a level bought.
        window.Tap(OnScreen(marker.Transform.Position + new Vector3(0, 1f, 0)));
        Frames(40);
        var tree = UIMgr.GetUI<MagicFruitPanel>() is { GameObject.ActiveSelf: true } t ? t : throw new InvalidOperationException("the tap on the tree opened no screen");
        window.Shot("tree-screen");
        window.Tap(tree.UpgradeGreen_btn!);
        Frames(30);
        Console.WriteLine($"tree level {MagicTreeRules.Level}, stones {save.magicStone}");
        window.Shot("tree-levelled");
        window.Tap(tree.Cloose_btn!);
        Frames(40);

        // The tech tree from the home screen's button: fruit 1 planted and raised.
        window.Tap(UIMgr.GetUI<HomePagePanel>()!.Science_btn!);
        Frames(40);
        var tech = UIMgr.GetUI<TechtreePanel>()!;
        window.Shot("tech-tree");
        var first = tech.fruitItemList[0];
        window.Tap(first.OrangeBtn_Btn!);
        Frames(20);
        window.Tap(first.GreenBtn_Btn!);
        Frames(30);
        Console.WriteLine($"fruit 1 level {TechTreeRules.Planted(1)?.TruitLevl}, holy water {save.holyWater}, study bonus {save.skillBonusCount?.StudySucRateModifiedValue}");
        window.Shot("tech-tree-planted");
        window.Tap(tech.CloseBtn_Btn!);
        Frames(40);

        // Classroom 1's relic from its screen, the classroom past its first stages.
        PlayerDataMgr.GetClassRoomData(1, -1, 0)!.classRoomLev = 45;
        var slot = GameObject.Find("ClassRoom_1") ?? throw new InvalidOperationException("no classroom 1");
        CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_ClassRoom, 1, false, null);
        Frames(150);
        window.Tap(OnScreen(slot.Transform.Position));
        Frames(40);
        var classRoom = UIMgr.GetUI<ClassRoomUpgradePanel>() ?? throw new InvalidOperationException("the tap opened no classroom screen");
        window.Tap(classRoom.MagicRelic_Btn!);
        Frames(40);
        var relic = UIMgr.GetUI<MagicRelicPanel>()!;
        window.Shot("relic-closed");
        window.Tap(relic.MagicRelic_Btn!);
        Frames(30);
        var room = PlayerDataMgr.GetClassRoomData(1, -1, 0)!;
        Console.WriteLine($"relic open {room.IsOpenMagicRelic} at level {room.MagicRelcLev}, stones {save.magicStone}");
        window.Shot("relic-opened");
        window.Tap(relic.MagicRelicClose_Btn!);
        Frames(30);
        window.Shot("classroom-after-relic");
        window.Tap(classRoom.CloseBtn_Btn!);
        Frames(400);
        window.Tap(OnScreen(slot.Transform.Position));
        Frames(40);
        Console.WriteLine($"campus tap after the screens: classroom screen shown {UIMgr.GetUI<ClassRoomUpgradePanel>() is { GameObject.ActiveSelf: true }}");
        window.Shot("campus-answers");
    }

    private static Vector2 OnScreen(Vector3 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    private static void Frames(int n) => TappedWindow.Frames(n);
}
