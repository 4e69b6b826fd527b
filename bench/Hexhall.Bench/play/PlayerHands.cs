using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Presentation;

namespace Hexhall.Bench.Play;

/// <summary>
/// What the scripted player can do with the screen: press and release at a pixel, drag the campus,
/// and find where on the screen a button or a campus object is drawn. Nothing here calls the game;
/// everything goes through the pointer, as a person's finger would.
/// </summary>
public sealed class PlayerHands(HeadlessPlatform platform)
{
    private readonly Vector3[] _corners = new Vector3[4];

    public int ScreenWidth => platform.ScreenWidth;
    public int ScreenHeight => platform.ScreenHeight;
    public Vector2 Centre => new(ScreenWidth / 2f, ScreenHeight / 2f);

    /// <summary>Press at a pixel for a frame and release on the next.</summary>
    public void Tap(Vector2 at)
    {
        platform.SetPointer(at, true);
        EngineHost.Step();
        platform.SetPointer(at, false);
        EngineHost.Step();
    }

    /// <summary>
    /// Waits, as a person's eye does, until the camera stops gliding (to a room whose screen closed, say)
    /// so a tap lands where the room was seen.
    /// </summary>
    public void WaitForStillCamera(int maxFrames = 240)
    {
        var cam = CarmerMgr.Instance?.MainCamera;
        if (cam is null) return;
        var last = cam.Transform.Position;
        var still = 0;
        // An upgrade's sequence moves the camera after gaps of its own: wait for it to end too.
        for (var i = 0; i < maxFrames && (still < 2 || EffectMgr.UpRoomEffIng); i++)
        {
            EngineHost.Step();
            var now = cam.Transform.Position;
            still = Vector3.DistanceSquared(now, last) < 1e-8f ? still + 1 : 0;
            last = now;
        }
    }

    /// <summary>Drags the campus from one pixel to another in a few frames, then lets go without a glide.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        platform.SetPointer(from, true);
        EngineHost.Step();
        for (var i = 1; i <= frames; i++)
        {
            platform.SetPointer(Vector2.Lerp(from, to, i / (float)frames), true);
            EngineHost.Step();
        }
        // Held still a moment so the release carries no speed.
        for (var i = 0; i < 3; i++) EngineHost.Step();
        platform.SetPointer(to, false);
        EngineHost.Step();
    }

    /// <summary>The pixel at the middle of a UI element, or null when it is not on the screen.</summary>
    public Vector2? OnScreen(Component ui)
    {
        if (ui.GameObject.RectTransform is not { } rect || !ui.GameObject.ActiveInHierarchy) return null;
        rect.GetWorldCorners(_corners);
        var at = Canvas.UIToScreen((_corners[0] + _corners[2]) / 2f);
        return Inside(at) ? at : null;
    }

    /// <summary>The pixel where a campus point is drawn by the main camera, or null when it is off the screen or under the bars.</summary>
    public Vector2? OnScreen(Vector3 world)
    {
        var cam = CarmerMgr.Instance?.MainCamera;
        if (cam is null) return null;
        var p = cam.WorldToScreenPoint(world);
        var at = new Vector2(p.X, p.Y);
        // A point under a button of the bars is not seen either: the finger would press the button.
        return float.IsFinite(at.X) && float.IsFinite(at.Y) && InsideMargin(at, 0.08f) && !EventSystem.IsPointerOverUI(at) ? at : null;
    }

    /// <summary>Where a campus point would be drawn, on or off the screen.</summary>
    public Vector2? Projected(Vector3 world)
    {
        var cam = CarmerMgr.Instance?.MainCamera;
        if (cam is null) return null;
        var p = cam.WorldToScreenPoint(world);
        return float.IsFinite(p.X) && float.IsFinite(p.Y) ? new Vector2(p.X, p.Y) : null;
    }

    /// <summary>
    /// Drags the campus until the point is on the screen, as a person scrolls to a room; false when the
    /// camera's limits keep it out of view.
    /// </summary>
    public bool BringIntoView(Vector3 world)
    {
        for (var attempt = 0; attempt < 9; attempt++)
        {
            if (OnScreen(world) is not null) return true;
            if (Projected(world) is not { } at) return false;
            // Zoomed in near the camera's limits, a room at the edge stays out of reach: a person then
            // zooms out with the wheel and drags again.
            if (attempt >= 4) ZoomOut();
            var towards = Centre - at;
            // A drag of at most a third of the screen at a time, starting from the middle.
            var max = MathF.Min(ScreenWidth, ScreenHeight) / 3f;
            if (towards.Length() > max) towards = Vector2.Normalize(towards) * max;
            Drag(Centre - towards / 2f, Centre + towards / 2f);
        }
        return OnScreen(world) is not null;
    }

    /// <summary>One turn of the wheel towards the player, over the middle of the campus.</summary>
    public void ZoomOut()
    {
        platform.SetPointer(Centre, false);
        platform.Input.ScrollDelta = -2f;
        EngineHost.Step();
    }

    private bool Inside(Vector2 at) => at.X >= 0 && at.Y >= 0 && at.X < ScreenWidth && at.Y < ScreenHeight;

    private bool InsideMargin(Vector2 at, float share) =>
        at.X >= ScreenWidth * share && at.X <= ScreenWidth * (1 - share) &&
        at.Y >= ScreenHeight * share && at.Y <= ScreenHeight * (1 - share);
}
