using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;
using Hexhall.Rooms;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Progression;

/// <summary>
/// A new game on the headless engine with the shipped scenes and screens, where the opening starts at once;
/// taps go through the pointer like a player's.
/// </summary>
public abstract class OpeningFixture : StartupTestBase
{
    /// <summary>
    /// Whether the chapter-1 touch guides count as done from the start: a test of the opening alone goes on
    /// after it without the classroom-2 guide the starting gold would bring up; the opening is the same either way.
    /// </summary>
    protected virtual bool TouchGuidesDone => true;

    protected new void LaunchIntoChapter()
    {
        base.LaunchIntoChapter();
        if (!TouchGuidesDone || PlayerDataMgr.GetNowGuideSave() is not { } flags) return;
        flags.buideClassRoom = flags.RecruitStudent = flags.TechTree = flags.Promote = true;
        flags.vending = flags.office = true;
    }

    protected NoviceGuidePanel Guide => UIMgr.GetUI<NoviceGuidePanel>() ?? throw new Xunit.Sdk.XunitException("no guide screen");

    protected static GuideStep Step => PlayerDataMgr.GetNowGuidePro();

    protected static bool GuideShowing => UIPanelManager.Instance.GetShowingUIDicIsHavePanel<NoviceGuidePanel>();

    protected bool DialogOpen => Guide.DialogBox_obj is { ActiveInHierarchy: true };

    protected bool TargetShown => Guide.Guide_GameBegin?.OnClickBtn is { GameObject.ActiveInHierarchy: true };

    /// <summary>Where on the screen (pixels, y down) the middle of a UI element is.</summary>
    protected static Vector2 ScreenPointOf(Component element)
    {
        var corners = new Vector3[4];
        element.GameObject.RectTransform!.GetWorldCorners(corners);
        return Canvas.UIToScreen((corners[0] + corners[2]) / 2f);
    }

    /// <summary>A press and release at the point, a frame each.</summary>
    protected void TapAt(Vector2 at)
    {
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        platform.SetPointer(at, true);
        EngineHost.Step();
        platform.SetPointer(at, false);
        EngineHost.Step();
    }

    /// <summary>A tap on the dialog: anywhere on the screen's background, here its top quarter.</summary>
    protected void TapDialog() => TapAt(new Vector2(Platform.ScreenWidth / 2f, Platform.ScreenHeight / 4f));

    /// <summary>How many taps on the guide's targets the opening has taken so far.</summary>
    protected int TargetTaps { get; private set; }

    /// <summary>A tap where the guide's tap target is, which is where the hand points.</summary>
    protected void TapTarget()
    {
        var target = ScreenPointOf(Guide.Guide_GameBegin!.OnClickBtn!);
        var hand = Guide.HandSpine_obj!;
        Assert.True(hand.ActiveInHierarchy, "a tap target without the hand");
        Assert.True(Vector2.Distance(target, ScreenPointOf(hand.Transform)) < 1f, "the hand is not on the tap target");
        // The headless pointer reaches past the screen's edges; a player's finger does not.
        Assert.True(OnScreen(target), $"the hand points off the screen, at {target}");
        TapAt(target);
        TargetTaps++;
    }

    /// <summary>Where the hand points, on the canvas (y up): the middle of the guide's tap target.</summary>
    protected (float X, float Y) HandPoint() => ScreenBox.Of(Guide.Guide_GameBegin!.OnClickBtn!.Transform).Middle;

    /// <summary>Where on the canvas (y up) the hand's palm is: the middle of its picture.</summary>
    protected (float X, float Y) PalmPoint() => ScreenBox.Of(Guide.HandSpine_obj!.Transform.GetChild(0)).Middle;

    /// <summary>
    /// The buttons of <paramref name="screens"/> that the hand's palm comes over during one tap of the hand while a
    /// tap there misses what the hand points at: each looks like the thing to press and does nothing while the guide
    /// holds the screen. A tap at the palm is looked up as the pointer finds it, so a hand that takes the tap for its
    /// point misses nothing.
    /// </summary>
    protected List<string> ButtonsUnderThePalmItsTapMisses(params Transform[] screens)
    {
        var missed = new Dictionary<string, string>();
        var start = Time.UnscaledTime;
        // The hand taps on unscaled time: the school stands still while it is watched, so a guide watched at each of
        // its targets earns, walks and waits as one that is not.
        var scale = Time.TimeScale;
        Time.TimeScale = 0f;
        try
        {
            while (Time.UnscaledTime - start < GuideHand.Period) WatchThePalm(screens, missed);
        }
        finally { Time.TimeScale = scale; }
        return missed.Values.ToList();
    }

    /// <summary>One frame of <see cref="ButtonsUnderThePalmItsTapMisses"/>.</summary>
    private void WatchThePalm(Transform[] screens, Dictionary<string, string> missed)
    {
        var point = HandPoint();
        var palm = PalmPoint();
        var taken = ButtonTapped(Canvas.UIToScreen(new Vector3(palm.X, palm.Y, 0f)));
        var reachesThePoint = taken is not null && taken == Guide.Guide_GameBegin!.OnClickBtn;
        foreach (var button in screens.SelectMany(s => s.GameObject.GetComponentsInChildren<Button>()))
        {
            if (!button.GameObject.ActiveInHierarchy || !button.IsInteractable()) continue;
            var box = ScreenBox.Of(button.Transform);
            if (box.Holds(palm) && !box.Holds(point) && !reachesThePoint)
                missed.TryAdd(button.GameObject.Name, $"{button.GameObject.Name} at {box} (palm at {palm}, its tap on {taken?.GameObject.Name ?? "nothing"})");
        }
        EngineHost.Step();
    }

    /// <summary>The button a tap at the screen point reaches, found as the pointer's own click finds its handler.</summary>
    private static Button? ButtonTapped(Vector2 at) =>
        EventSystem.FindHandler<IPointerClickHandler>(EventSystem.Raycast(at)?.GameObject)?.GetComponent<Button>();

    /// <summary>The screens up beside the guide's own, whose buttons the hand may lie on.</summary>
    protected static Transform[] ScreensUnderTheGuide() =>
        UIPanelManager.Instance.GetShowingUIDic().Values.Where(s => s is not NoviceGuidePanel && SceneObject.IsAlive(s)).Select(s => s.Transform).ToArray();

    protected static Vector2 ScreenPointOfWorld(Vector3 world)
    {
        var p = CarmerMgr.Instance!.MainCamera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    private bool OnScreen(Vector2 at) => at.X >= 0f && at.X < Platform.ScreenWidth && at.Y >= 0f && at.Y < Platform.ScreenHeight;

    /// <summary>
    /// The campus still answers: a tap on classroom 1 (or its build sign) reaches it and a drag moves the camera. A classroom out of
    /// sight is brought into view first, as a player would scroll to it.
    /// </summary>
    protected void AssertCampusAnswers(string after)
    {
        Input.PointerOverUIQuery = _ => false;
        var room = GameObject.Find("Rooms/ClassRooms/ClassRoom_1")!.Transform;
        Vector2 At() => ScreenPointOfWorld(room.TransformPoint(room.GameObject.GetComponent<BoxCollider>()!.Center));
        if (!OnScreen(At()))
        {
            CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_ClassRoom, 1, true, null);
            EngineHost.Step(5);
        }
        Assert.True(OnScreen(At()), $"after {after} classroom 1 cannot be brought into view");
        using (var log = Log.Capture())
        {
            TapAt(At());
            // An open classroom answers with its screen, one still to build with its sign.
            Assert.True(log.Texts.Contains("点击教室ClassRoom_1") || log.Texts.Contains("等待开启"), $"after {after} a tap on classroom 1 did nothing");
        }
        EngineHost.Step(10);
        UIMgr.HideUI<ClassRoomUpgradePanel>();
        EngineHost.Step(10);
        var cam = Camera.Main!.Transform;
        var before = cam.Position;
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        var from = new Vector2(Platform.ScreenWidth / 2f, Platform.ScreenHeight / 2f);
        for (var i = 0; i <= 12; i++)
        {
            platform.SetPointer(from + new Vector2(0f, i * 20f), true);
            EngineHost.Step();
        }
        platform.SetPointer(from + new Vector2(0f, 240f), false);
        EngineHost.Step(10);
        Assert.True(Vector3.Distance(before, cam.Position) > 0.5f, $"after {after} a drag did not move the camera");
        Input.PointerOverUIQuery = null;
    }

    /// <summary>Runs frames until the condition holds; false when it did not within the frames.</summary>
    protected static bool RunUntil(Func<bool> done, int maxFrames = 3000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (done()) return true;
            EngineHost.Step();
        }
        return done();
    }

    /// <summary>
    /// Whether <see cref="PlayOpening"/> taps each target on the hand's palm rather than where it points, as a player
    /// may who reads the hand as the thing to press, and first looks at every screen up for a button under the palm
    /// that its tap would miss (<see cref="PalmMisses"/>).
    /// </summary>
    protected bool TapsOnThePalm { get; set; }

    /// <summary>What <see cref="ButtonsUnderThePalmItsTapMisses"/> found at each target of a game played on the palm.</summary>
    protected List<string> PalmMisses { get; } = new();

    /// <summary>A tap on the hand's palm; where the palm hangs off the screen, where the hand points.</summary>
    protected void TapPalm()
    {
        Assert.True(Guide.HandSpine_obj!.ActiveInHierarchy, "a tap target without the hand");
        var palm = PalmPoint();
        var at = Canvas.UIToScreen(new Vector3(palm.X, palm.Y, 0f));
        if (!OnScreen(at))
        {
            TapTarget();
            return;
        }
        TapAt(at);
        TargetTaps++;
    }

    /// <summary>
    /// Plays the opening as a player does: taps each dialog until its text is done and it moves on, taps each
    /// target where the hand points (or on its palm, see <see cref="TapsOnThePalm"/>), and waits while the school
    /// moves. Stops when <paramref name="until"/> holds.
    /// </summary>
    protected void PlayOpening(Func<bool> until, int maxFrames = 20000)
    {
        for (var frame = 0; frame < maxFrames; frame++)
        {
            if (until()) return;
            if (TargetShown && TapsOnThePalm)
            {
                PalmMisses.AddRange(ButtonsUnderThePalmItsTapMisses(ScreensUnderTheGuide()).Select(m => $"step {Step}: {m}"));
                if (TargetShown) TapPalm();
            }
            else if (TargetShown) TapTarget();
            else if (DialogOpen)
            {
                Assert.False(string.IsNullOrEmpty(Guide.descText), $"an empty dialog at step {Step}");
                TapDialog();
            }
            else EngineHost.Step();
        }
        throw new Xunit.Sdk.XunitException($"the opening did not get there; it stopped at step {Step}");
    }
}
