using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Bench;

/// <summary>
/// Window pictures of the campus's monsters and the tap-to-claim offers, for review, played by taps on a save folder
/// (a "latesave" one): the monsters where they stand, a monster's screen opened by a tap on it, the campus after the
/// defeat, its partner once come (its countdown cut to two seconds, as nobody waits minutes for a picture), then the
/// offer icons as they come, the carriage's offer screen, the carriage over the campus after the claim, and the
/// celebration's panel.
/// </summary>
public sealed class CampusEventsShotTool : IBenchMode
{
    public string Name => "campus-events";
    public string Description => "--save-dir DIR --out PREFIX: pictures PREFIX-NN-*.png of the campus monsters, a monster's screen and defeat, the offers and their claims (run under xvfb-run)";

    public void Run(string[] args)
    {
        using var window = new TappedWindow(args);
        GameLauncher.Launch(1);
        Frames(400);
        WelcomeBack.Collect();
        Frames(60);

        var records = PlayerDataMgr.GetScenEventSave(-1) ?? throw new InvalidOperationException("this chapter has no monsters");
        var standing = records.FindIndex(e => e.isShow && e.eventState == EventState.ES_SettlementIng);
        if (standing < 0) throw new InvalidOperationException("no monster stands on the campus");
        var figure = SceneEventMgr.Instance.Dementor[standing]!;
        LookAt(figure.Transform.Position);
        Frames(30);
        window.Shot("monsters");

        var box = figure.GetComponent<BoxCollider>()!;
        var p = Camera.Main!.WorldToScreenPoint(figure.Transform.TransformPoint(box.Center));
        window.Tap(new Vector2(p.X, p.Y));
        Frames(40);
        if (UIMgr.GetUI<SceneEventsPanel>() is not { GameObject.ActiveSelf: true } screen) throw new InvalidOperationException("the tap opened no monster screen");
        window.Shot("monster-screen");
        var gold = PlayerDataMgr.GetGold(-1);
        var stones = PlayerDataMgr.GetMagicStone();
        if (screen.GreenBtn_btn is { GameObject.ActiveSelf: true } defeat) window.Tap(defeat);
        else
        {
            Console.WriteLine("the school is not strong enough for this monster; closing its screen");
            window.Tap(screen.Close_Btn!);
        }
        Frames(20);
        window.Shot("defeat");
        Frames(60);
        Console.WriteLine($"monster {standing + 1}: gold {gold} -> {PlayerDataMgr.GetGold(-1)}, stones {stones} -> {PlayerDataMgr.GetMagicStone()}");
        var partner = records[SceneEventMgr.PartnerOf(standing + 1) - 1];
        if (partner is { isShow: true, eventState: EventState.ES_Start })
        {
            partner.startDownTime = 2f;
            Frames(240);
            LookAt(SceneEventMgr.Instance.Dementor[partner.monsterID - 1]!.Transform.Position);
            Frames(30);
            window.Shot("partner");
        }

        // The offers: their icons come as the kinds' conditions hold.
        var offers = PlayerDataMgr.GetAllTouchAdSaveList(-1)!;
        for (var f = 0; f < 3600 && !offers.Values.Any(o => o.touchAdState == TouchAdState.Start); f += 30) Frames(30);
        Frames(30);
        window.Shot("offers");
        var home = UIMgr.GetUI<HomePagePanel>()!;
        if (offers[TouchAdType.T_recruitStuden].touchAdState == TouchAdState.Start)
        {
            window.Tap(home.item4_Btn!);
            Frames(40);
            window.Shot("carriage-offer");
            window.Tap(UIMgr.GetUI<TouchAdPanel>()!.Ad_btn!);
            Frames(30);
            if (TouchAdMgr.Instance.flyCarAnimation is { } carriage) LookAt(carriage.Transform.Position);
            Frames(90);
            window.Shot("carriage");
        }
        else Console.WriteLine("the carriage was not offered");
        if (offers[TouchAdType.T_SchoolCelebration].touchAdState == TouchAdState.Start)
        {
            window.Tap(home.item5_Btn!);
            Frames(40);
            window.Shot("celebration-offer");
            window.Tap(UIMgr.GetUI<TouchAdPanel>()!.Ad_btn!);
            Frames(90);
            window.Shot("celebration");
        }
        else Console.WriteLine("the celebration was not offered");
        Console.WriteLine("offers: " + string.Join(", ", offers.Select(o => $"{o.Key} {o.Value.touchAdState}")));
    }

    // Slide the camera so that the middle of the window looks at the ground point.
    private static void LookAt(Vector3 to)
    {
        var cam = Camera.Main!;
        var ray = cam.ScreenPointToRay(new Vector2(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f));
        var ground = ray.GetPoint(-ray.Origin.Y / ray.Direction.Y);
        cam.Transform.Position += new Vector3(to.X - ground.X, 0f, to.Z - ground.Z);
    }

    private static void Frames(int n) => TappedWindow.Frames(n);
}
