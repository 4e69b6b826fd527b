/*
 * Recruits one teacher through the roster and measures the effect on classroom 2. The same tuition
 * reading is taken before and after, so the two texts printed at the end can be compared. In
 * between, the camera is placed to frame both office and classroom, and the teacher's position is
 * sampled while it walks. World positions become tap points through the main camera, so the camera
 * has to be in place before the office is tapped.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.Rooms;
using Hexhall.Staff;

namespace Hexhall.Bench;

/// <summary>
/// Window pictures of a recruit, for review, on a "gachasave" folder: classroom 2's screen with its tuition, the
/// office tapped and teacher 2 recruited from its cards on the roster, the teacher walking from its desk to classroom
/// 2 (its way printed), and classroom 2's screen again with the tuition the teacher's fee raised.
/// </summary>
public sealed class RecruitWalkShotTool : IBenchMode
{
    public string Name => "recruit-walk";
    public string Description => "--save-dir DIR --out PREFIX: pictures PREFIX-NN-*.png of a teacher recruited on the roster walking to its classroom (a gachasave folder; run under xvfb-run)";

    public void Run(string[] args)
    {
        using var window = new TappedWindow(args);
        GameLauncher.Launch(1);
        TappedWindow.Frames(900);
        UIMgr.HideUI<Screens.Main.OfflineRevenuePanel>();
        TappedWindow.Frames(30);
        var before = Tuition(window, "classroom-before");

        var office = LocalMgr.Instance.GetOfficeRoomPrefabParentTrans(1, 0)!;
        // Centres the midpoint, leaving both ends equally far from the centre on the ground: with
        // X at 2 and 8, the camera looks at 5.
        LookAt((office.Position + ClassRoomAt(2)) / 2f);
        TappedWindow.Frames(10);
        window.Tap(ScreenPoint(office.Position + new Vector3(0, 0.5f, 0)));
        TappedWindow.Frames(30);
        // Inactive cards are passed over, and First throws if no active one carries id 2, so the
        // save must still show that teacher.
        var card = UIMgr.GetUI<WizardGuidePanel>()!.teachersTMs.First(c => c.GameObject.ActiveSelf && c.Teachers_id == 2);
        window.Shot("roster");
        window.Tap(card.Unlock_btn!);
        TappedWindow.Frames(40);
        window.Shot("recruited");
        window.Tap(UIMgr.GetUI<WizardGuidePanel>()!.Close_Btn!);
        // The transform is kept, not a position, so each pass below reads where the teacher is
        // now; start is a copied value and stays put.
        var figure = OfficeRoomMgr.Instance.teachObjDic[2].Transform;
        var start = figure.Position;
        var target = ClassRoomAt(2);
        // Counts half seconds, taking 30 frames as one half: 41 readings from 0.0 to 20.0 s. The
        // pictured values are even, so half / 2 loses nothing and names them 1, 4, 8 and 15 s.
        for (var half = 0; half <= 40; half++)
        {
            if (half is 2 or 8 or 16 or 30) window.Shot($"walk-{half / 2}s");
            Console.WriteLine($"{half / 2f:0.0}s teacher at {Round(figure.Position)}, screen {Round(ScreenPoint(figure.Position))}, {Vector3.Distance(figure.Position, target):0.0} from classroom 2");
            TappedWindow.Frames(30);
        }
        Console.WriteLine($"from {Round(start)} to classroom 2 at {Round(target)}");
        var after = Tuition(window, "classroom-after");
        Console.WriteLine($"classroom 2 tuition: {before} -> {after}");
    }

    /// <summary>
    /// Returns the text as displayed, read before the panel is closed, and leaves the campus free
    /// for the next tap.
    /// </summary>
    private static string Tuition(TappedWindow window, string shot)
    {
        UIMgr.ShowPanel<ClassRoomUpgradePanel>(new ClassRoomUpgradePanelData(2, 2), 0f, []);
        TappedWindow.Frames(30);
        window.Shot(shot);
        var panel = UIMgr.GetUI<ClassRoomUpgradePanel>()!;
        var text = panel.TuitionFee_Text!.text;
        window.Tap(panel.CloseBtn!);
        TappedWindow.Frames(30);
        return text;
    }

    private static Vector3 ClassRoomAt(int buildIndex) => LocalMgr.Instance.GetClassRoomPrefabParentTrans(buildIndex, 0)!.Position;

    private static void LookAt(Vector3 at)
    {
        if (Camera.Main is not { } cam) return;
        var ray = cam.ScreenPointToRay(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        // Follows the centre ray down to height 0: from Y 10 with direction Y -0.5 the quotient is
        // -20, so the point lies 20 directions along. Shifting the camera by the X and Z
        // difference keeps its height and angle. A level ray has no such point.
        var ground = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
        cam.Transform.Position += new Vector3(at.X - ground.X, 0, at.Z - ground.Z);
    }

    private static Vector2 ScreenPoint(Vector3 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    private static string Round(Vector3 v) => $"({v.X:0.0}, {v.Z:0.0})";

    private static string Round(Vector2 v) => $"({v.X:0}, {v.Y:0})";
}
