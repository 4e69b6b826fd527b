using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.Rooms;
using Hexhall.Screens.Main;

namespace Hexhall.Bench;

/// <summary>
/// Where to click in the window for the gacha and the office, for driving the real program by hand (xdotool): the
/// game on a save folder, then the window points (pixels from the window's top left) of the home screen's gem-mall
/// button, the gacha boxes' buttons, the reveal's buttons, classroom 2 and the office.
/// </summary>
public sealed class GachaWhereTool : IBenchMode
{
    public string Name => "gacha-where";
    public string Description => "--save-dir DIR [--frames N]: prints where the gacha's and the office's buttons are in the window (run under xvfb-run)";

    public void Run(string[] args)
    {
        var dir = BenchArgs.Arg(args, "--save-dir") ?? throw new ArgumentException("--save-dir DIR is needed");
        var frames = int.TryParse(BenchArgs.Arg(args, "--frames"), out var n) ? n : 900;
        GameWindow.OpenOn(dir);
        try
        {
            GameLauncher.Launch(1);
            EngineHost.Run(frames, null, GameLauncher.ShowFailure);
            UIMgr.HideUI<OfflineRevenuePanel>();
            EngineHost.Run(30, null, GameLauncher.ShowFailure);
            Print("gem mall button", UIMgr.GetUI<HomePagePanel>()!.JewelShop_Btn!);
            UIMgr.ShowPanel<JewelMallPanel>(null, 0f, []);
            EngineHost.Run(30, null, GameLauncher.ShowFailure);
            var page = UIMgr.GetUI<JewelMallPanel>()!.gacha_obj!;
            foreach (var box in page.shopGachaTMs) Print($"box {box.gachaID} buy", box.buyBtn!);
            Print("mall close", UIMgr.GetUI<JewelMallPanel>()!.CloseBtn_Btn!);
            var reveal = page.gachaShowPanel!;
            reveal.GameObject.SetActive(true);
            reveal.AllAwardShowPanel!.SetActive(true);
            EngineHost.Run(2, null, GameLauncher.ShowFailure);
            Print("reveal skip", reveal.skip_btn!);
            Print("summary ok", reveal.OK_btn!);
            var cam = Camera.Main!;
            foreach (var (name, at) in new[] { ("classroom 2", ClassRoomAt(2)), ("office", LocalMgr.Instance.GetOfficeRoomPrefabParentTrans(1, 0)?.Position) })
                if (at is { } p && cam.WorldToScreenPoint(p + new Vector3(0, 0.5f, 0)) is var s)
                    Console.WriteLine($"{name}: {s.X:0},{s.Y:0}");
        }
        finally { EngineHost.Reset(); }
    }

    private static Vector3? ClassRoomAt(int buildIndex) => LocalMgr.Instance.GetClassRoomPrefabParentTrans(buildIndex, 0)?.Position;

    private static void Print(string name, Component element)
    {
        var p = TappedWindow.Middle(element);
        Console.WriteLine($"{name}: {p.X:0},{p.Y:0}");
    }
}
