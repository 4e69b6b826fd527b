/*
 * Drives the live game through the rank tower by taps, after editing the loaded save in memory so
 * that the tower can be entered and its stones and claim are at hand. Each step taps a button,
 * runs some frames so the next screen can settle, then fetches that screen or takes its picture.
 * The steps form one chain: a tap needs the screen left by the tap before it, so moving or
 * dropping one breaks those after it.
 */
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Bench;

/// <summary>
/// Window pictures of the rank tower, played by taps on a save folder (the "latesave" one) with the tower's magician
/// given: the school's naming, the tower's floors, a challenge's result, the ranking and reward lists, the avatars, the
/// rename and the reward claim, ending on the campus answering a tap. Not a measurement.
/// </summary>
public sealed class RankTowerScreenShotTool : IBenchMode
{
    public string Name => "ranktower-screens";
    public string Description => "--save-dir DIR --out PREFIX: pictures PREFIX-NN-*.png of the rank tower's screens, played by taps (run under xvfb-run)";

    public void Run(string[] args)
    {
        using var window = new TappedWindow(args);
        window.LaunchPastEarnings();
        var save = PlayerDataMgr.g_playerData!;
        // Assigning by key also works on a save that already holds this magician: the entry is
        // replaced, where Add would throw.
        save.haveWizardGuideDic![HomePagePanel.unlockRankTowerMagicianID] = new HaveWizardGuideSave(HomePagePanel.unlockRankTowerMagicianID, 1);
        save.magicStone = 1_000;
        // The home page is closed and shown again after the edit, so the button and lock state
        // printed below come from a page opened with the magician present.
        UIMgr.HideUI<HomePagePanel>();
        Frames(10);
        UIMgr.ShowPanel<HomePagePanel>(null, 0f, []);
        Frames(40);
        if (UIMgr.GetUI<Hexhall.Activities.MagicChessOpenPanel>() is { GameObject.ActiveSelf: true }) UIMgr.HideUI<Hexhall.Activities.MagicChessOpenPanel>();
        Frames(20);
        var home = UIMgr.GetUI<HomePagePanel>()!;
        Console.WriteLine($"tower button shown {home.TowerRanking_Btn?.GameObject.ActiveInHierarchy}, locked {home.TowerRankLock?.ActiveSelf}");
        window.Shot("home");
        window.Tap(home.TowerRanking_Btn!);
        Frames(40);
        // The run needs a save on which the tower button leads to naming; otherwise it stops here,
        // and the using declaration still disposes the window.
        var naming = UIMgr.GetUI<TowerShowPanel>() ?? throw new InvalidOperationException("the rank tower button asked for no name");
        window.Tap(naming.RandName_btn!);
        Frames(20);
        window.Shot("naming");
        window.Tap(naming.Rename_Btn!);
        Frames(40);
        var tower = UIMgr.GetUI<RankTowerPanel>() ?? throw new InvalidOperationException("naming opened no tower");
        Console.WriteLine($"school '{PlayerDataMgr.GetSchoolName()}', rivals {PlayerDataMgr.g_playerSubData.robotList.Count}, place {save.wizardTower_RankingSave?.curRanking}");
        window.Shot("tower");
        // Floors count from 1 and the list from 0, so layer 1 taps item 0. The layer is read again
        // after the challenge, to show any climb.
        var floor = tower.RankItemList[PlayerDataMgr.GetTowerLayer() - 1];
        window.Tap(floor.Unlock_Btn!);
        Frames(90);
        window.Shot("challenge");
        Frames(150);
        window.Shot("result");
        window.Tap(tower.challengePanel!.closeBtn!);
        Frames(40);
        Console.WriteLine($"floor {PlayerDataMgr.GetTowerLayer()}, counts {PlayerDataMgr.GetTowerUpCount()}, stones {save.magicStone}");
        window.Shot("tower-after");
        window.Tap(tower.RankList_Btn!);
        Frames(80);
        window.Shot("ranking");
        window.Tap(tower.RankListPanel!.rankinglist_btn!);
        Frames(20);
        window.Shot("rewards");
        // The reward list belongs to the ranking panel, so it is closed first, while its owner is
        // still up.
        window.Tap(tower.RankListPanel.rewardListPanel!.close_btn!);
        window.Tap(tower.RankListPanel.close_btn!);
        Frames(10);
        window.Tap(tower.HeadChoose_btn!);
        Frames(20);
        window.Shot("avatars");
        window.Tap(tower.ChooseAvatar!.Close_Btn!);
        window.Tap(tower.ChangeName_Btn!);
        Frames(20);
        window.Shot("rename");
        window.Tap(tower.renamePanel!.Close_Btn!);
        window.Tap(tower.Close_Btn!);
        Frames(30);
        var record = save.wizardTower_RankingSave!;
        // Sets the claim as due by hand instead of waiting for the game to do so; the line printed
        // after the tap shows whether receiving cleared the flag.
        record.isCanReceive = true;
        UIMgr.ShowPanel<RankingReceivePanel>(null, 0f, []);
        Frames(30);
        window.Shot("claim");
        window.Tap(UIMgr.GetUI<RankingReceivePanel>()!.Receive_Btn!);
        Frames(30);
        Console.WriteLine($"claimed: stones {save.magicStone}, due {record.isCanReceive}");
        window.Tap(UIMgr.GetUI<RankTowerPanel>()!.Close_Btn!);
        Frames(60);
        window.Shot("campus");
    }

    private static void Frames(int n) => TappedWindow.Frames(n);
}
