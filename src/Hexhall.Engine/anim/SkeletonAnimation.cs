using System.Numerics;

namespace Hexhall.Engine;

/// <summary>
/// A skeleton figure in the world. Its animations run on game time (or real time with
/// <see cref="UnscaledTime"/>); it is drawn as a small box whose colour changes with the animation.
/// </summary>
public class SkeletonAnimation : WorldRenderer
{
    /// <summary>Name of the data in <see cref="SkeletonDataLibrary"/>, for objects built from files.</summary>
    public string SkeletonDataName = "";
    public string InitialAnimation = "";
    public bool InitialLoop = true;
    public bool UnscaledTime;
    public float TimeScale = 1f;
    public Vector3 DrawSize = new(0.6f, 1f, 0.6f);

    private readonly SkeletonRuntime _runtime = new();
    private SkeletonData? _data;

    public SkeletonData? SkeletonData
    {
        get => _data ??= SkeletonDataName.Length > 0 ? SkeletonDataLibrary.Find(SkeletonDataName) : null;
        set { _data = value; _runtime.Initialize(value, true); }
    }

    public SkeletonRuntime Runtime => _runtime;
    public Skeleton? Skeleton => Ensure().Skeleton;
    public SkeletonAnimationState? AnimationState => Ensure().AnimationState;
    public bool IsValid => Ensure().IsValid;

    /// <summary>Builds the skeleton and state again from the data (with <paramref name="overwrite"/>) or only when missing.</summary>
    public void Initialize(bool overwrite) => _runtime.Initialize(SkeletonData, overwrite);

    private SkeletonRuntime Ensure()
    {
        if (!_runtime.IsValid) _runtime.Initialize(SkeletonData, false);
        return _runtime;
    }

    protected override void Start()
    {
        if (InitialAnimation.Length > 0) AnimationState?.SetAnimation(0, InitialAnimation, InitialLoop);
    }

    protected override void Update()
    {
        var dt = UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Ensure().Update(dt * TimeScale);
    }

    public override void Render(IGraphics g, Camera camera)
    {
        var name = _runtime.CurrentAnimationName ?? "";
        g.DrawCube(Transform.Position + new Vector3(0f, DrawSize.Y * 0.5f, 0f) * Transform.LossyScale.Y, DrawSize * Transform.LossyScale, SkeletonDrawing.ColorOf(name));
    }
}

/// <summary>A skeleton on the UI (characters and effects of screens); the UI toolkit draws it.</summary>
public class SkeletonGraphic : Behaviour
{
    public string SkeletonDataName = "";
    public string InitialAnimation = "";
    public bool InitialLoop = true;
    public bool UnscaledTime;
    public float TimeScale = 1f;

    private readonly SkeletonRuntime _runtime = new();
    private SkeletonData? _data;

    public SkeletonData? SkeletonData
    {
        get => _data ??= SkeletonDataName.Length > 0 ? SkeletonDataLibrary.Find(SkeletonDataName) : null;
        set { _data = value; _runtime.Initialize(value, true); }
    }

    public SkeletonRuntime Runtime => _runtime;
    public Skeleton? Skeleton => Ensure().Skeleton;
    public SkeletonAnimationState? AnimationState => Ensure().AnimationState;
    public bool IsValid => Ensure().IsValid;
    /// <summary>Colour a drawer can show the current animation with.</summary>
    public Color CurrentColor => SkeletonDrawing.ColorOf(_runtime.CurrentAnimationName ?? "");

    public void Initialize(bool overwrite) => _runtime.Initialize(SkeletonData, overwrite);

    private SkeletonRuntime Ensure()
    {
        if (!_runtime.IsValid) _runtime.Initialize(SkeletonData, false);
        return _runtime;
    }

    protected override void Start()
    {
        if (InitialAnimation.Length > 0) AnimationState?.SetAnimation(0, InitialAnimation, InitialLoop);
    }

    protected override void Update()
    {
        var dt = UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Ensure().Update(dt * TimeScale);
    }
}

internal static class SkeletonDrawing
{
    /// <summary>A steady colour per animation name, so a change of animation shows on screen.</summary>
    public static Color ColorOf(string name)
    {
        var h = 17u;
        foreach (var ch in name) h = h * 31u + ch;
        return new Color((byte)(80 + h % 160), (byte)(80 + (h / 160) % 160), (byte)(80 + (h / 25600) % 160));
    }
}
