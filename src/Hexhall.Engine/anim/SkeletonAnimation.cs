using System.Numerics;

namespace Hexhall.Engine;

/// <summary>What the two skeleton components share: the data, the skeleton and its animation state, run on game or real time.</summary>
public abstract class SkeletonComponent : WorldRenderer
{
    public string InitialAnimation = "";
    public bool InitialLoop = true;
    public bool UnscaledTime;
    public float TimeScale = 1f;

    public SkeletonRuntime Runtime { get; } = new();

    public string SkeletonDataName { get => Runtime.DataName; set => Runtime.DataName = value; }
    public string InitialSkinName { get => Runtime.InitialSkinName; set => Runtime.InitialSkinName = value; }
    public SkeletonData? SkeletonData { get => Runtime.Data; set => Runtime.Data = value; }
    public List<string> Skins => Runtime.Skins;
    public Skeleton? Skeleton => Runtime.Ensure().Skeleton;
    public SkeletonAnimationState? AnimationState => Runtime.Ensure().AnimationState;
    public bool IsValid => Runtime.Ensure().IsValid;

    /// <summary>Builds the skeleton and state again from the data (with <paramref name="overwrite"/>) or only when missing.</summary>
    public virtual void Initialize(bool overwrite) => Runtime.Initialize(overwrite);

    protected override void Start()
    {
        if (InitialAnimation.Length > 0) AnimationState?.SetAnimation(0, InitialAnimation, InitialLoop);
    }

    protected override void Update() => Runtime.Update((UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * TimeScale);
}

/// <summary>A skeleton figure in the world, drawn as a small box whose colour changes with the animation.</summary>
public class SkeletonAnimation : SkeletonComponent
{
    public Vector3 DrawSize = new(0.6f, 1f, 0.6f);

    public override void Render(IGraphics g, Camera camera)
    {
        var scale = Transform.LossyScale;
        g.DrawCube(Transform.Position + new Vector3(0f, DrawSize.Y * 0.5f * scale.Y, 0f), DrawSize * scale, Runtime.CurrentColor);
    }
}

/// <summary>A skeleton on the UI (characters and effects of screens); the UI toolkit draws it with <see cref="SkeletonRuntime.CurrentColor"/>.</summary>
public class SkeletonGraphic : SkeletonComponent
{
    public override void Render(IGraphics g, Camera camera) { }
}
