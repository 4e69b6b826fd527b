using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// Window pictures of promotion station 1 at work, for review: the real game on a save folder (the "promotesave" one)
/// with the camera on the station, a picture when students gather, while the circle counts down, when the cinematic
/// announces a new magician (before and after its change), when the promoted leave, and then the station's screen
/// opened by a tap on the station, after taps on its time and recruit upgrades, and the station grown after it closes.
/// </summary>
public sealed class PromoteScreenShotTool : IBenchMode
{
    public string Name => "promote-screen";
    public string Description => "--save-dir DIR --out PREFIX [--frames N]: pictures PREFIX-NN-*.png of station 1 gathering, counting down, promoting, the cinematic and its screen (run under xvfb-run)";

    public void Run(string[] args)
    {
        var frames = int.TryParse(BenchArgs.Arg(args, "--frames"), out var n) ? n : 20000;
        using var window = new TappedWindow(args);
        GameLauncher.Launch(1);
        Frames(400);
        // The welcome-back screen of a save left a while ago stands over everything: collect, as a player would.
        if (UIMgr.GetUI<Hexhall.Screens.Main.OfflineRevenuePanel>() is { GameObject.ActiveSelf: true, Continue_btn: { } collect })
        {
            window.Tap(collect);
            Frames(60);
        }
        if (PromoteMgr.Instance.GetPromote(1) is not { } station || station.promoteUpgradeLine is not { } line)
            throw new InvalidOperationException("this save has no promotion station 1");
        LookAtStation();
        Frames(90);
        window.Shot("station");

        bool gathered = false, counting = false, cinematic = false, left = false;
        var chips = PlayerDataMgr.GetWizardChip();
        var magicians = Magicians();
        for (var f = 0; f < frames && !(left && cinematic); f++)
        {
            Frames(1);
            if (!gathered && line.m_curAiCount > 0 && line.needWait) { gathered = true; window.Shot("gather"); }
            if (!counting && line.startPromote && line.recordPromoteTime < line.cur_promoteTime * 0.6f) { counting = true; window.Shot("countdown"); }
            if (!cinematic && UIMgr.GetUI<PromoteUpSpinePanel>() is { GameObject.ActiveSelf: true } panel)
            {
                cinematic = true;
                Frames(20);
                window.Shot("cinematic-old");
                while (!panel.canCloose) Frames(1);
                Frames(30);
                window.Shot("cinematic-new");
                window.Tap(panel.CloseBG_Btn!);
                Frames(60);
                LookAtStation();
                Frames(40);
            }
            if (!left && line.promotedSuccessAiList.Count > 0 && (Magicians() > magicians || PlayerDataMgr.GetWizardChip() > chips))
            {
                left = true;
                Frames(30);
                window.Shot("promoted");
            }
        }
        Console.WriteLine($"gathered {gathered}, counted down {counting}, cinematic {cinematic}, promoted {left}; magicians {magicians} -> {Magicians()}");

        // The station's screen, opened the way a player does: a tap on the station.
        LookAtStation();
        Frames(60);
        var model = station.promoteIns!.Transform.Position + new Vector3(0f, 0.6f, 0f);
        var p = Camera.Main!.WorldToScreenPoint(model);
        window.Tap(new Vector2(p.X, p.Y));
        Frames(40);
        if (UIMgr.GetUI<AdvancePanel>() is not { GameObject.ActiveSelf: true } screen) throw new InvalidOperationException("the tap opened no station screen");
        window.Shot("screen");
        var record = PlayerDataMgr.GetPromoteData(1, -1, 0)!;
        var before = (record.Fee_lv, record.Service_lv, record.Recruit_lv);
        foreach (var k in new[] { 0, 1, 2 }) { window.Tap(screen.advance_Upgrade!.Updrage_btn[k]); Frames(10); }
        Frames(70);
        Console.WriteLine($"fee, time, recruit levels {before} -> {(record.Fee_lv, record.Service_lv, record.Recruit_lv)}, capacity {line.m_maxAiCount}");
        window.Shot("bought");
        window.Tap(screen.CloseBtn_Btn!);
        Frames(180);
        Console.WriteLine($"closed; capacity {line.m_maxAiCount}, model {station.promoteInsTrans!.GetChild(0).Name}");
        window.Shot("grown");
    }

    private static int Magicians() => PlayerDataMgr.g_playerData?.haveWizardGuideDic?.Values.Sum(m => m.NumCount) ?? 0;

    private static void LookAtStation()
    {
        CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.Eff_Promote, 1, false, null);
        TappedWindow.Frames(70);
    }

    private static void Frames(int n) => TappedWindow.Frames(n);
}
