using System.Numerics;

namespace Hexhall.Engine;

/// <summary>The running tweens, advanced by the loop once a frame; kill by target or all at once.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = new();

    static Tweens() => EngineHost.OnReset(() => Running.Clear());

    public static int ActiveCount => Running.Count;

    internal static void Add(Tween t)
    {
        if (!Running.Contains(t)) Running.Add(t);
    }

    internal static void Remove(Tween t) => Running.Remove(t);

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
        if (Running.Count == 0) return;
        foreach (var t in Running.ToArray())
        {
            if (!t.IsActive || !t.IsPlaying) continue;
            if (t.TargetLost) { t.Kill(); continue; }
            var dt = t.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
            if (t.Advance(dt) && t.IsActive && !t.AutoKill) t.Pause();
        }
    }

    /// <summary>Kills every tween of a target (with <paramref name="complete"/>, each first jumps to its end); returns how many.</summary>
    public static int Kill(object target, bool complete = false)
    {
        var n = 0;
        foreach (var t in Running.ToArray())
            if (t.IsActive && ReferenceEquals(t.Target, target)) { t.Kill(complete); n++; }
        return n;
    }

    /// <summary>Kills every running tween (a chapter switch stops all animations).</summary>
    public static int KillAll(bool complete = false)
    {
        var all = Running.ToArray();
        foreach (var t in all) t.Kill(complete);
        return all.Length;
    }

    public static bool IsTweening(object target) => Running.Any(t => t.IsActive && ReferenceEquals(t.Target, target));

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
