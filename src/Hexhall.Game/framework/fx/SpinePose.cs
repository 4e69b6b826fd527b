using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// Screen skeletons draw no poses of their own, so this gives the picture under one (its child "Pose") the motion
/// of the animation the skeleton plays (on its lowest busy track): a figure bobs while idle, lunges to attack, shakes when hit,
/// topples and fades when it dies and leaps when it jumps; a card turns over, a lock shakes open, an icon spins as
/// it flies. The skeleton's own node is kept without a size, so only the picture shows.
/// </summary>
public class SpinePose : Behaviour
{
    /// <summary>How far the moves reach, in screen units.</summary>
    public float Reach = 24f;

    private SkeletonGraphic? _skeleton;
    private Transform? _pose;
    private CanvasGroup? _fade;
    private Vector3 _rest;
    private bool _hasRest;

    /// <summary>The offset, turn (degrees), scale and opacity of a named animation at a point of it (0 to 1).</summary>
    public readonly record struct Pose(Vector2 Offset, float Angle, Vector2 Scale, float Alpha)
    {
        public static readonly Pose Rest = new(Vector2.Zero, 0f, Vector2.One, 1f);
    }

    protected override void Awake() => Bind();

    private void Bind()
    {
        _skeleton ??= GetComponent<SkeletonGraphic>();
        if (_pose is not null) return;
        _pose = Transform.Find("Pose");
        if (_pose is null) return;
        _rest = _pose.LocalPosition;
        _hasRest = true;
        _fade = _pose.GameObject.GetComponent<CanvasGroup>() ?? _pose.GameObject.AddComponent<CanvasGroup>();
    }

    protected override void LateUpdate()
    {
        Bind();
        if (_pose is null || !_hasRest) return;
        var entry = _skeleton?.AnimationState?.Tracks.FirstOrDefault(t => t is not null);
        var pose = entry is null || entry.IsEmptyAnimation
            ? Pose.Rest
            : Of(entry.Animation.Name, entry.Animation.Duration <= 0f ? 1f : entry.AnimationTime / entry.Animation.Duration, Reach);
        _pose.LocalPosition = _rest + new Vector3(pose.Offset, 0f);
        _pose.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, pose.Angle * MathF.PI / 180f);
        _pose.LocalScale = new Vector3(pose.Scale, 1f);
        if (_fade is not null) _fade.Alpha = pose.Alpha;
    }

    /// <summary>The pose of an animation by its name, <paramref name="t"/> of the way through it.</summary>
    public static Pose Of(string name, float t, float reach)
    {
        var wave = MathF.Sin(2f * MathF.PI * t);
        var arc = MathF.Sin(MathF.PI * t);
        var side = name.EndsWith("_left", StringComparison.Ordinal) ? -1f : 1f;
        // A card or a face turns about its upright axis: narrowest half-way, where the other side comes up.
        var turn = new Vector2(MathF.Max(0.05f, MathF.Abs(MathF.Cos(MathF.PI * t))), 1f);
        return name switch
        {
            _ when name.StartsWith("idle", StringComparison.Ordinal) || name.EndsWith("_idle", StringComparison.Ordinal)
                => new(new Vector2(0f, reach * 0.25f * wave), 0f, Vector2.One, 1f),
            _ when name.StartsWith("attack", StringComparison.Ordinal)
                => new(new Vector2(side * reach * arc, reach * 0.2f * arc), -side * 12f * arc, Vector2.One, 1f),
            _ when name.StartsWith("jump", StringComparison.Ordinal)
                => new(new Vector2(0f, reach * 3f * arc), side * 10f * arc, Vector2.One, 1f),
            "hit" => new(new Vector2(reach * 0.3f * MathF.Sin(8f * MathF.PI * t), 0f), 4f * wave, new Vector2(1f - 0.08f * arc), 1f),
            "death" => new(new Vector2(0f, -reach * t), 80f * t, new Vector2(1f - 0.4f * t), 1f - t),
            "appear" => new(Vector2.Zero, 0f, new Vector2(MathF.Min(1f, 0.2f + 1.2f * t)), MathF.Min(1f, 2f * t)),
            "fly" => new(Vector2.Zero, 360f * t, new Vector2(1f + 0.3f * arc), 1f),
            "unlock" => new(new Vector2(reach * 0.2f * MathF.Sin(6f * MathF.PI * t), 0f), 0f, new Vector2(1f + 0.5f * t), 1f - t),
            "open" => new(new Vector2(reach * 0.2f * MathF.Sin(6f * MathF.PI * t), 0f), 0f, new Vector2(1f + 0.15f * arc), 1f),
            "victory" => new(Vector2.Zero, 0f, new Vector2(1f + 0.25f * arc), 1f),
            "fail" or "fail2" => new(new Vector2(reach * 0.3f * MathF.Sin(6f * MathF.PI * t), 0f), 0f, Vector2.One, 1f - 0.35f * t),
            "end" or "reverse" or "fail_reverse" or "fail_reverse2" => new(Vector2.Zero, 0f, turn, 1f),
            "close" => new(Vector2.Zero, 0f, Vector2.One, 0.6f),
            _ => Pose.Rest,
        };
    }
}
