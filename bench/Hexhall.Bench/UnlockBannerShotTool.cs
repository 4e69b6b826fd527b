using System.Numerics;
using Hexhall.Adventure;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Screens.Main;

namespace Hexhall.Bench;

/// <summary>
/// Window pictures of the banners a newly opened feature brings, played by taps on a save folder (the "promotesave"
/// one): a student of classroom 1 promoted into the adventure's magician and then into the rank tower's (those not
/// owned yet), each
/// promotion result closed, the banner, a tap beside it, its button and the icon's flight, the feature's button
/// afterwards; then, with the tower past floor 11 and chapter 3 once entered, the floor that can be passed again.
/// Not a measurement.
/// </summary>
public sealed class UnlockBannerShotTool : IBenchMode
{
    public string Name => "unlock-banner";
    public string Description => "--save-dir DIR --out PREFIX: pictures PREFIX-NN-*.png of the new-feature banners and the rank tower's pass again, played by taps (run under xvfb-run)";

    public void Run(string[] args)
    {
        using var window = new TappedWindow(args);
        window.LaunchPastEarnings();
        if (UIMgr.GetUI<Hexhall.Activities.MagicChessOpenPanel>() is { GameObject.ActiveSelf: true }) UIMgr.HideUI<Hexhall.Activities.MagicChessOpenPanel>();
        Frames(20);
        var save = PlayerDataMgr.g_playerData!;
        var home = UIMgr.GetUI<HomePagePanel>()!;
        foreach (var (magician, name) in new[] { (HomePagePanel.unlockCombatMagicianID, "adventure"), (HomePagePanel.unlockRankTowerMagicianID, "ranktower") })
        {
            if (PlayerDataMgr.GetHaveWizardGuide(magician) is not null) continue;
            PlayerDataMgr.AddWizarGuide_toClassRoom(10001, magician, 1, 1);
            Frames(150);
            window.Shot(name + "-promoted");
            if (UIMgr.GetUI<PromoteUpSpinePanel>() is not { GameObject.ActiveSelf: true } result)
            {
                Console.WriteLine($"{name}: no promotion result shown");
                continue;
            }
            window.Tap(result.CloseBG_Btn!);
            Frames(200);
            var banner = home.GetTowerUnlock()!;
            Console.WriteLine($"{name}: banner shown {banner.IsShowing}, '{banner.title?.text}' / '{banner.desc?.text}'");
            window.Shot(name + "-banner");
            window.Tap(new Vector2(20f, 940f));
            Frames(30);
            Console.WriteLine($"{name}: after a tap beside it, shown {banner.IsShowing}");
            window.Tap(banner.CloseBtn!);
            Frames(14);
            window.Shot(name + "-flying");
            Frames(60);
            Console.WriteLine($"{name}: banner gone {!banner.GameObject.ActiveSelf}, rank tower locked {home.TowerRankLock?.ActiveSelf}");
            window.Shot(name + "-opened");
        }
        save.TowerLayer = 12;
        save.ChapterUnlockTuple.Item3 = true;
        if (string.IsNullOrEmpty(PlayerDataMgr.GetSchoolName())) PlayerDataMgr.SetSchoolName("Owlhall");
        window.Tap(home.TowerRanking_Btn!);
        Frames(60);
        var tower = UIMgr.GetUI<RankTowerPanel>() ?? throw new InvalidOperationException("the rank tower did not open");
        window.Shot("tower-pass-again");
        var gold = PlayerDataMgr.GetGold(-1);
        window.Tap(tower.RankItemList[10].CanPassAgain_Btn!);
        Frames(260);
        window.Shot("pass-again-result");
        window.Tap(tower.challengePanel!.closeBtn!);
        Frames(60);
        Console.WriteLine($"pass again: gold {gold} -> {PlayerDataMgr.GetGold(-1)}, floor {PlayerDataMgr.GetTowerLayer()}");
        window.Tap(tower.Close_Btn!);
        Frames(60);
        window.Shot("campus");
    }

    private static void Frames(int n) => TappedWindow.Frames(n);
}
