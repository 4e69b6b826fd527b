using System.Numerics;

namespace Hexhall.Engine;

/// <summary>The running tweens, advanced by the loop once a frame; kill by target or all at once.</summary>
public static class Tweens
{
    // A tween knows whether it runs, so adding and removing cost nothing; a removed one leaves the
    // list when it is next closed up (before each tick, or once removed ones make half of it).
    private static readonly List<Tween> Running = new();
    private static int _live;
    private static int _removed;
    private static bool _ticking;

    static Tweens() => EngineHost.OnReset(() =>
    {
        foreach (var t in Running) t.Listed = t.InRunning = false;
        Running.Clear();
        _live = _removed = 0;
        _ticking = false;
    });

    public static int ActiveCount => _live;

    internal static void Add(Tween t)
    {
        if (t.InRunning) return;
        t.InRunning = true;
        _live++;
        if (t.Listed) { _removed--; return; }
        t.Listed = true;
        Running.Add(t);
    }

    internal static void Remove(Tween t)
    {
        if (!t.InRunning) return;
        t.InRunning = false;
        _live--;
        _removed++;
        if (!_ticking && _removed > 64 && _removed * 2 > Running.Count) CloseUp();
    }

    private static void CloseUp()
    {
        Running.RemoveAll(static t => { if (t.InRunning) return false; t.Listed = false; return true; });
        _removed = 0;
    }

    /// <summary>The running tweens as they are now (for kills that run callbacks while they go).</summary>
    private static Tween[] Snapshot()
    {
        var a = new Tween[_live];
        var n = 0;
        foreach (var t in Running)
            if (t.InRunning) a[n++] = t;
        return a;
    }

    /// <summary>Makes a tween of any value; it plays from the next frame.</summary>
    public static Tweener<T> To<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp)
    {
        var t = new Tweener<T>(get, set, to, duration, lerp);
        Add(t);
        return t;
    }

    public static Tweener<float> To(Func<float> get, Action<float> set, float to, float duration) =>
        To(get, set, to, duration, static (a, b, k) => a + (b - a) * k);

    public static Sequence Sequence()
    {
        var s = new Sequence();
        Add(s);
        return s;
    }

    /// <summary>A tween that only waits, then runs its completion (delays of plain objects).</summary>
    public static Tween Delay(float seconds, Action action)
    {
        var t = To(() => 0f, _ => { }, 0f, seconds);
        t.OnComplete(action);
        return t;
    }

    internal static void Tick()
    {
        if (_removed > 0) CloseUp();
        if (Running.Count == 0) return;
        // The tweens running as the tick begins; ones made meanwhile are appended and wait for the next.
        var count = Running.Count;
        _ticking = true;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var t = Running[i];
                if (!t.IsActive || !t.IsPlaying) continue;
                if (t.TargetLost) { t.Kill(); continue; }
                var dt = t.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
                if (t.Advance(dt) && t.IsActive && !t.AutoKill) t.Pause();
            }
        }
        finally { _ticking = false; }
    }

    /// <summary>Kills every tween of a target (with <paramref name="complete"/>, each first jumps to its end); returns how many.</summary>
    public static int Kill(object target, bool complete = false)
    {
        var n = 0;
        foreach (var t in Snapshot())
            if (t.IsActive && ReferenceEquals(t.Target, target)) { t.Kill(complete); n++; }
        return n;
    }

    /// <summary>Kills every running tween (a chapter switch stops all animations).</summary>
    public static int KillAll(bool complete = false)
    {
        var all = Snapshot();
        foreach (var t in all) t.Kill(complete);
        return all.Length;
    }

    public static bool IsTweening(object target)
    {
        foreach (var t in Running)
            if (t.InRunning && t.IsActive && ReferenceEquals(t.Target, target)) return true;
        return false;
    }

    internal static Vector3 Lerp3(Vector3 a, Vector3 b, float k) => a + (b - a) * k;
    internal static Vector2 Lerp2(Vector2 a, Vector2 b, float k) => a + (b - a) * k;
}

/// <summary>The tweens of transforms, rectangles, groups and graphics.</summary>
public static class TweenExtensions
{
    private static Tweener<T> On<T>(Tweener<T> t, object target)
    {
        t.SetTarget(target);
        return t;
    }

    public static Tweener<Vector3> ScaleTo(this Transform t, Vector3 to, float duration) =>
        On(Tweens.To(() => t.LocalScale, v => t.LocalScale = v, to, duration, Tweens.Lerp3), t);

    public static Tweener<Vector3> ScaleTo(this Transform t, float to, float duration) => t.ScaleTo(new Vector3(to, to, to), duration);

    public static Tweener<Vector3> LocalMoveTo(this Transform t, Vector3 to, float duration) =>
        On(Tweens.To(() => t.LocalPosition, v => t.LocalPosition = v, to, duration, Tweens.Lerp3), t);

    public static Tweener<Vector3> MoveTo(this Transform t, Vector3 to, float duration) =>
        On(Tweens.To(() => t.Position, v => t.Position = v, to, duration, Tweens.Lerp3), t);

    public static Tweener<Vector2> AnchorPosTo(this RectTransform t, Vector2 to, float duration) =>
        On(Tweens.To(() => t.AnchoredPosition, v => t.AnchoredPosition = v, to, duration, Tweens.Lerp2), t);

    /// <summary>Turns to Euler angles (degrees) by the shortest way per axis from the current angles.</summary>
    public static Tweener<Vector3> RotateTo(this Transform t, Vector3 euler, float duration) =>
        On(Tweens.To(() => t.EulerAngles, v => t.EulerAngles = v, euler, duration, LerpAngles), t);

    public static Tweener<Vector3> LocalRotateTo(this Transform t, Vector3 euler, float duration) =>
        On(Tweens.To(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, euler, duration, LerpAngles), t);

    public static Tweener<float> FadeTo(this CanvasGroup g, float to, float duration) =>
        On(Tweens.To(() => g.Alpha, v => g.Alpha = v, to, duration), g);

    public static Tweener<float> FadeTo(this Graphic g, float to, float duration) =>
        On(Tweens.To(() => g.Alpha, v => g.Alpha = v, to, duration), g);

    public static Tweener<Color> ColorTo(this Graphic g, Color to, float duration) =>
        On(Tweens.To(() => g.Color, v => g.Color = v, to, duration, Color.Lerp), g);

    public static Tweener<float> FillTo(this Image i, float to, float duration) =>
        On(Tweens.To(() => i.FillAmount, v => i.FillAmount = v, to, duration), i);

    /// <summary>Kills the tweens of this target.</summary>
    public static int KillTweens(this object target, bool complete = false) => Tweens.Kill(target, complete);

    private static Vector3 LerpAngles(Vector3 a, Vector3 b, float k) =>
        new(LerpAngle(a.X, b.X, k), LerpAngle(a.Y, b.Y, k), LerpAngle(a.Z, b.Z, k));

    private static float LerpAngle(float a, float b, float k)
    {
        var d = ((b - a) % 360f + 540f) % 360f - 180f;
        return a + d * k;
    }
}
