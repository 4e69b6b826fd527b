using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Bench;

/// <summary>
/// Pictures of the special events and the divination in the window, played by taps on a grown school (a
/// "latesave" folder): each event's interval and settling are run short so the three kinds come one after the other,
/// the home button opens each, an answer is tapped and the settlement collected; then the fortune teller's sign is
/// tapped, the ball divines and the fortune is doubled and taken.
/// </summary>
public sealed class EventScreenShotTool : IBenchMode
{
    public string Name => "event-screens";
    public string Description => "--save-dir DIR --out PREFIX: the special events' and the divination's screens by taps (run under xvfb-run, on a latesave)";

    public void Run(string[] args)
    {
        using var window = new TappedWindow(args);
        GameLauncher.Launch(1);
        var home = WaitForCampus();
        TappedWindow.Frames(120);
        // A latesave's office is built: its guide, after the welcome back, would take the event button's tap.
        WelcomeBack.ClearStartPopups(window);
        var events = SpecialEventMgr.Instance;
        var record = () => events.eventSave ?? throw new InvalidOperationException("the chapter has no special event");

        // The paper: the interval runs out, the button shows, the screen opens, the first answer pays.
        Next(record(), SpecialEventType.ST_DailyPaper);
        window.Shot("paper-button");
        window.Tap(home.SpecialEvent_btn!);
        TappedWindow.Frames(30);
        window.Shot("paper");
        window.Tap(UIMgr.GetUI<SpecialEvent_Type1_Panel>()!.Chose1_btn!);
        TappedWindow.Frames(40);
        window.Shot("paper-paid");

        // The monster hunt: the plain answer, its settling run short, the settlement.
        Next(record(), SpecialEventType.ST_ClearMonster);
        window.Tap(home.SpecialEvent_btn!);
        TappedWindow.Frames(30);
        window.Shot("hunt");
        window.Tap(UIMgr.GetUI<SpecialEvent_Type2_Panel>()!.Chose2_btn!);
        TappedWindow.Frames(30);
        window.Tap(home.SpecialEvent_btn!);
        TappedWindow.Frames(30);
        window.Shot("hunt-settling");
        record().DisposeDownTime = 0.5f;
        TappedWindow.Frames(120);
        window.Shot("hunt-settlement");
        if (UIMgr.GetUI<SpecialEventRewardPanel>() is { MonterReward_btn: { } collect }) window.Tap(collect);
        TappedWindow.Frames(40);

        // The college visit: the school can pay the fee; the triple through the ad.
        Next(record(), SpecialEventType.ST_CollageEchange);
        window.Tap(home.SpecialEvent_btn!);
        TappedWindow.Frames(30);
        window.Shot("visit");
        if (UIMgr.GetUI<SpecialEvent_Type3_Panel>() is { Chose2_btn: { GameObject.ActiveInHierarchy: true } join }) window.Tap(join);
        TappedWindow.Frames(30);
        record().DisposeDownTime = 0.5f;
        TappedWindow.Frames(60);
        window.Tap(home.SpecialEvent_btn!);
        TappedWindow.Frames(30);
        window.Shot("visit-settlement");
        if (UIMgr.GetUI<SpecialEventRewardPanel>() is { DoubleReward_btn: { } triple }) window.Tap(triple);
        TappedWindow.Frames(40);

        // The divination: the sign in the campus, the ball, the fortune, its double and the home screen's buff.
        var divination = DailyDivinationMgr.Instance;
        if (PlayerDataMgr.g_playerData?.dailyDivinationSave is { } d) d.LastTime = EngineHost.Clock.Now.AddDays(-2);
        divination.ComputeDivinationTime();
        if (divination.uiObj is not { } sign || Camera.Main is not { } cam)
        {
            Console.WriteLine("no divination is offered to this school");
            return;
        }
        // The camera slides over the sign, which then sits in the middle of the window.
        var ray = cam.ScreenPointToRay(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        var ground = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
        var foot = sign.Position - new Vector3(0, sign.Position.Y, 0);
        cam.Transform.Position += new Vector3(foot.X - ground.X, 0, foot.Z - ground.Z - sign.Position.Y * ray.Direction.Z / -ray.Direction.Y);
        TappedWindow.Frames(30);
        window.Shot("divination-sign");
        var p = cam.WorldToScreenPoint(sign.Position);
        window.Tap(new Vector2(p.X, p.Y));
        TappedWindow.Frames(30);
        if (UIMgr.GetUI<DailyDivinationPanel>() is not { GameObject.ActiveSelf: true } panel)
        {
            Console.WriteLine("the tap on the sign opened nothing");
            return;
        }
        window.Shot("divination");
        window.Tap(panel.Test_btn!);
        TappedWindow.Frames(60);
        window.Shot("divination-ball");
        TappedWindow.Frames(150);
        window.Shot("divination-fortune");
        window.Tap(panel.ADs_btn!);
        TappedWindow.Frames(40);
        window.Shot("divination-doubled");
        window.Tap(panel.ok_btn!);
        TappedWindow.Frames(150);
        window.Shot("divination-taken");
    }

    /// <summary>Runs the interval out and waits for the given kind to be offered.</summary>
    private static void Next(SpecialEventSave save, SpecialEventType kind)
    {
        if (save.eventState != EventState.ES_Over) SpecialEventMgr.Instance.EventOver(false);
        save.eventType = kind - 1;
        save.startDownTime = 0.5f;
        TappedWindow.Frames(60);
        if (save.eventType != kind || save.eventState != EventState.ES_Start)
            throw new InvalidOperationException($"the {kind} was not offered");
    }

    private static HomePagePanel WaitForCampus()
    {
        for (var i = 0; i < 20_000; i++)
        {
            TappedWindow.Frames(1);
            if (SceneManager.ActiveScene.Name.StartsWith("Capter_", StringComparison.Ordinal) && UIMgr.GetUI<HomePagePanel>() is { GameObject.ActiveInHierarchy: true } home)
                return home;
        }
        throw new InvalidOperationException("no campus came up");
    }
}
