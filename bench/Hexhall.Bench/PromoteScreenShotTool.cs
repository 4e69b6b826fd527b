using System.Numerics;
using Hexhall.Desktop;
using Hexhall.Engine;

namespace Hexhall.Bench;

using Hexhall.Framework;
using Hexhall.PlayerData;
using Hexhall.Presentation;
using Hexhall.Rooms.Shops;

/// <summary>
/// Window pictures of promotion station 1 at work, for review: the real game on a save folder (the "promotesave" one)
/// with the camera on the station, a picture when students gather, while the circle counts down, when the cinematic
/// announces a new magician (before and after its change), when the promoted leave, and then the station's screen
/// opened by a tap on the station, after taps on its time and recruit upgrades, and the station grown after it closes.
/// </summary>
public sealed class PromoteScreenShotTool : IBenchMode
{
    public string Name => "promote-screen";
    public string Description => "--save-dir DIR --out PREFIX [--frames N]: pictures PREFIX-*.png of station 1 gathering, counting down, promoting, the cinematic and its screen (run under xvfb-run)";

    private TappingPlatform _window = null!;
    private string _prefix = "";

    public void Run(string[] args)
    {
        var dir = BenchArgs.Arg(args, "--save-dir") ?? throw new ArgumentException("--save-dir DIR is needed");
        _prefix = BenchArgs.Arg(args, "--out") ?? throw new ArgumentException("--out PREFIX is needed");
        var frames = int.TryParse(BenchArgs.Arg(args, "--frames"), out var n) ? n : 20000;
        Application.PersistentDataPath = Path.GetFullPath(dir);
        _window = new TappingPlatform(new RaylibPlatform(false));
        EngineHost.Boot(_window, new PlatformConfig(GameInfo.Title, 540, 960));
        try
        {
            GameLauncher.Launch(1);
            Frames(400);
            // The welcome-back screen of a save left a while ago stands over everything: collect, as a player would.
            if (UIMgr.GetUI<Hexhall.Screens.Main.OfflineRevenuePanel>() is { GameObject.ActiveSelf: true, Continue_btn: { } collect })
            {
                TapUI(collect);
                Frames(60);
            }
            if (PromoteMgr.Instance.GetPromote(1) is not { } station || station.promoteUpgradeLine is not { } line)
                throw new InvalidOperationException("this save has no promotion station 1");
            LookAtStation();
            Frames(90);
            Shot("station");

            bool gathered = false, counting = false, cinematic = false, left = false;
            var chips = PlayerDataMgr.GetWizardChip();
            var magicians = Magicians();
            for (var f = 0; f < frames && !(left && cinematic); f++)
            {
                Frames(1);
                if (!gathered && line.m_curAiCount > 0 && line.needWait) { gathered = true; Shot("gather"); }
                if (!counting && line.startPromote && line.recordPromoteTime < line.cur_promoteTime * 0.6f) { counting = true; Shot("countdown"); }
                if (!cinematic && UIMgr.GetUI<PromoteUpSpinePanel>() is { GameObject.ActiveSelf: true } panel)
                {
                    cinematic = true;
                    Frames(20);
                    Shot("cinematic-old");
                    while (!panel.canCloose) Frames(1);
                    Frames(30);
                    Shot("cinematic-new");
                    TapUI(panel.CloseBG_Btn!);
                    Frames(60);
                    LookAtStation();
                    Frames(40);
                }
                if (!left && line.promotedSuccessAiList.Count > 0 && (Magicians() > magicians || PlayerDataMgr.GetWizardChip() > chips))
                {
                    left = true;
                    Frames(30);
                    Shot("promoted");
                }
            }
            Console.WriteLine($"gathered {gathered}, counted down {counting}, cinematic {cinematic}, promoted {left}; magicians {magicians} -> {Magicians()}");

            // The station's screen, opened the way a player does: a tap on the station.
            LookAtStation();
            Frames(60);
            var model = station.promoteIns!.Transform.Position + new Vector3(0f, 0.6f, 0f);
            var p = Camera.Main!.WorldToScreenPoint(model);
            Tap(new Vector2(p.X, p.Y));
            Frames(40);
            if (UIMgr.GetUI<AdvancePanel>() is not { GameObject.ActiveSelf: true } screen) throw new InvalidOperationException("the tap opened no station screen");
            Shot("screen");
            var record = PlayerDataMgr.GetPromoteData(1, -1, 0)!;
            var before = (record.Fee_lv, record.Service_lv, record.Recruit_lv);
            foreach (var k in new[] { 0, 1, 2 }) { TapUI(screen.advance_Upgrade!.Updrage_btn[k]); Frames(10); }
            Frames(70);
            Console.WriteLine($"fee, time, recruit levels {before} -> {(record.Fee_lv, record.Service_lv, record.Recruit_lv)}, capacity {line.m_maxAiCount}");
            Shot("bought");
            TapUI(screen.CloseBtn_Btn!);
            Frames(180);
            Console.WriteLine($"closed; capacity {line.m_maxAiCount}, model {station.promoteInsTrans!.GetChild(0).Name}");
            Shot("grown");
        }
        finally { EngineHost.Reset(); }
    }

    private static int Magicians() => PlayerDataMgr.g_playerData?.haveWizardGuideDic?.Values.Sum(m => m.NumCount) ?? 0;

    private static void LookAtStation()
    {
        CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.Eff_Promote, 1, false, null);
        Frames(70);
    }

    // Frame by frame rather than through the window's run loop, which tells the game it quits at its end.
    internal static void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            try { EngineHost.Step(); }
            catch (Exception e) { GameLauncher.ShowFailure(e); }
        }
    }

    private void Tap(Vector2 at)
    {
        _window.Tap(at);
        while (_window.Tapping) Frames(1);
        Frames(1);
    }

    private void TapUI(Component target)
    {
        var corners = new Vector3[4];
        target.GameObject.RectTransform!.GetWorldCorners(corners);
        Tap(Canvas.UIToScreen((corners[0] + corners[2]) / 2f));
    }

    private void Shot(string name)
    {
        var path = Path.GetFullPath($"{_prefix}-{name}.png");
        EngineHost.RequestScreenshot(path);
        Frames(1);
        Console.WriteLine($"screenshot: {path} (frame {Time.FrameCount})");
    }
}
