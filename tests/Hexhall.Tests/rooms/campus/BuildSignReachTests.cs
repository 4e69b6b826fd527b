using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Rooms.Campus;

/// <summary>
/// Every place a build sign can stand must be draggable into the open part of the screen: a sign that stays under
/// the top bar, the home screen's buttons or the bottom bar, or off the edge, is a room that can never be built.
/// The camera is moved by the player's own drags, so it keeps to the campus's bounds as in play.
/// </summary>
public class BuildSignReachTests : CampusScreensFixture
{
    // The sign stands one unit over its slot's first child (see the sign's own placing).
    private static readonly Vector3 SignLift = new(0, 1, 0);

    private static IEnumerable<(string Name, Transform Slot)> SignSlots()
    {
        var local = LocalMgr.Instance;
        var groups = new (string Kind, Transform[]? Slots)[]
        {
            ("classroom", local.classRoomChairInsParentArray),
            ("dormitory", local.liveRoomChairInsParentArray),
            ("shop", local.shopRoomChairInsParentArray),
            ("office", local.officeRoomChairInsParentArray),
            ("library", local.libraryRoomChairInsParentArray),
            ("special shop", local.specShopRoomChairInsParentArray),
            ("canteen", local.canTingRoomChairInsParent is { } canteen ? [canteen] : null),
        };
        foreach (var (kind, slots) in groups)
            for (var i = 0; i < (slots?.Length ?? 0); i++)
                if (slots![i].ChildCount > 0)
                    yield return ($"{kind} {i + 1}", slots[i].GetChild(0));
    }

    private Vector2 Centre => new(Platform.ScreenWidth / 2f, Platform.ScreenHeight / 2f);

    /// <summary>Drags the campus from where the point shows towards the middle of the screen, as a finger would.</summary>
    private void DragTowards(Vector3 world)
    {
        var touch = Camera.Main!.GetComponent<TouchCamera>()!;
        for (var pass = 0; pass < 4; pass++)
        {
            var p = Camera.Main!.WorldToScreenPoint(world);
            var from = Centre;
            var to = Centre + (Centre - new Vector2(p.X, p.Y));
            // Closer than this a press and release is a tap, which would open the room under the finger.
            if (Vector2.Distance(from, to) < 60f) return;
            var steps = 8;
            Touch(TouchPhase.Began, from);
            for (var s = 1; s <= steps; s++) Touch(TouchPhase.Moved, Vector2.Lerp(from, to, s / (float)steps));
            Touch(TouchPhase.Ended, to);
            touch.StopMotion();
        }
    }

    private void Touch(TouchPhase phase, Vector2 at)
    {
        Platform.Input.Touches.Clear();
        Platform.Input.Touches.Add(new Touch(0, at, Vector2.Zero, phase));
        EngineHost.Step();
        Platform.Input.Touches.Clear();
    }

    private static string PathOf(Transform t) => t.Parent is { } p ? PathOf(p) + "/" + t.GameObject.Name : t.GameObject.Name;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_build_sign_can_be_dragged_to_where_a_tap_reaches_it(int chapter)
    {
        EnterChapter(chapter, filled: true);
        var slots = SignSlots().ToList();
        Assert.NotEmpty(slots);

        var unreachable = new List<string>();
        foreach (var (name, slot) in slots)
        {
            var sign = slot.TransformPoint(SignLift);
            DragTowards(sign);
            var p = Camera.Main!.WorldToScreenPoint(sign);
            var at = new Vector2(p.X, p.Y);
            var onScreen = at.X > 0 && at.X < Platform.ScreenWidth && at.Y > 0 && at.Y < Platform.ScreenHeight;
            var over = onScreen ? EventSystem.Raycast(at) : null;
            if (!onScreen || over is not null)
                unreachable.Add($"{name} at {at} ({(onScreen ? "under " + PathOf(over!.Transform) : "off the screen")})");
        }
        Assert.True(unreachable.Count == 0, string.Join("; ", unreachable));
    }
}
