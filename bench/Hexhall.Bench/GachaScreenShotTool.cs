using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Staff;

namespace Hexhall.Bench;

/// <summary>
/// Window pictures of the gacha and the teacher popup, for review, on a "teachersave" folder: the gem mall's gacha
/// page opened from the home screen, a draw of box 2 mid-reveal and its summary, box 1's explanation, then the roster
/// with a teacher's popup.
/// </summary>
public sealed class GachaScreenShotTool : IBenchMode
{
    public string Name => "gacha-screen";
    public string Description => "--save-dir DIR --out PREFIX: pictures PREFIX-NN-*.png of the gacha and the teacher popup (a teachersave folder; run under xvfb-run)";

    public void Run(string[] args)
    {
        using var window = new TappedWindow(args);
        GameLauncher.Launch(1);
        TappedWindow.Frames(400);
        // The office of a teachersave is built: its guide comes over the campus and would take the gem mall's tap.
        WelcomeBack.ClearStartPopups(window);
        var home = UIMgr.GetUI<HomePagePanel>()!;
        window.Tap(home.JewelShop_Btn!);
        TappedWindow.Frames(30);
        var page = UIMgr.GetUI<JewelMallPanel>()!.gacha_obj!;
        window.Shot("gacha-page");
        var stones = PlayerDataMgr.GetMagicStone();
        window.Tap(page.Box(2)!.buyBtn!);
        TappedWindow.Frames(100);
        Console.WriteLine($"box 2 drawn: stones {stones} -> {PlayerDataMgr.GetMagicStone()}");
        window.Shot("gacha-reveal");
        TappedWindow.Frames(60 * 3);
        window.Shot("gacha-reveal-next");
        window.Tap(page.gachaShowPanel!.skip_btn!);
        TappedWindow.Frames(20);
        window.Shot("gacha-summary");
        window.Tap(page.gachaShowPanel.OK_btn!);
        TappedWindow.Frames(20);
        window.Tap(page.Box(1)!.tips_btn!);
        TappedWindow.Frames(20);
        window.Shot("gacha-explanation");
        window.Tap(page.explainPanel!.close_btn!);
        TappedWindow.Frames(10);
        window.Tap(UIMgr.GetUI<JewelMallPanel>()!.CloseBtn_Btn!);
        TappedWindow.Frames(30);

        UIMgr.ShowPanel<WizardGuidePanel>(null, 0f, []);
        TappedWindow.Frames(30);
        // The roster opens on its magicians; the teachers are a tab away.
        window.Tap(UIMgr.GetUI<WizardGuidePanel>()!.TeachersTab_Btn!);
        TappedWindow.Frames(20);
        window.Shot("roster");
        var card = UIMgr.GetUI<WizardGuidePanel>()!.teachersTMs.First(c => c.GameObject.ActiveSelf && c.Teachers_id == 2);
        window.Tap(card.teachers2_btn!);
        TappedWindow.Frames(30);
        window.Shot("teacher-popup");
        UIMgr.HideUI<TeachersTips>();
        UIMgr.HideUI<WizardGuidePanel>();
        TappedWindow.Frames(30);
        UIMgr.ShowPanel<Rooms.ClassRoomUpgradePanel>(new Rooms.ClassRoomUpgradePanelData(2, 2), 0f, []);
        TappedWindow.Frames(30);
        window.Shot("classroom-teacher");
        UIMgr.HideUI<Rooms.ClassRoomUpgradePanel>();
        TappedWindow.Frames(30);
        // Nothing in play opens the office's own roster; it is shown here to look at.
        UIMgr.ShowPanel<OfficePanel>(new OfficePanelData(), 0f, []);
        TappedWindow.Frames(30);
        window.Shot("office-roster");
        window.Tap(UIMgr.GetUI<OfficePanel>()!.teacherList.First(i => i.teacherID == 3).Msg_btn!);
        TappedWindow.Frames(30);
        window.Shot("teacher-data");
    }
}
