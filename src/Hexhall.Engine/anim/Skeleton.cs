namespace Hexhall.Engine;

/// <summary>The posed skeleton: which skin it wears.</summary>
public sealed class Skeleton
{
    public Skeleton(SkeletonData data)
    {
        Data = data;
        Skin = data.Skins.Count > 0 ? data.Skins[0] : "default";
    }

    public SkeletonData Data { get; }
    public string Skin { get; private set; }
    /// <summary>How many times the slots were put back to their setup pose (a skin change needs it).</summary>
    public int SetupPoseCount { get; private set; }

    /// <summary>Wears the named skin; false (and the skin stays) when the skeleton has none of that name.</summary>
    public bool SetSkin(string name)
    {
        if (!Data.HasSkin(name)) return false;
        Skin = name;
        return true;
    }

    public void SetSlotsToSetupPose() => SetupPoseCount++;
}

/// <summary>
/// The skeleton and animation state behind a skeleton component. <see cref="Initialize"/> builds
/// them afresh from the data, so a figure restarts from its setup pose and forgets its tracks.
/// </summary>
public sealed class SkeletonRuntime
{
    public SkeletonData? Data { get; private set; }
    public Skeleton? Skeleton { get; private set; }
    public SkeletonAnimationState? AnimationState { get; private set; }
    public bool IsValid => Data is not null;

    public void Initialize(SkeletonData? data, bool overwrite)
    {
        if (data is null) { Data = null; Skeleton = null; AnimationState = null; return; }
        if (!overwrite && IsValid && ReferenceEquals(Data, data)) return;
        Data = data;
        Skeleton = new Skeleton(data);
        AnimationState = new SkeletonAnimationState(data);
    }

    public void Update(float deltaTime) => AnimationState?.Update(deltaTime);

    /// <summary>The animation the lowest busy track plays, for drawing a hint of it.</summary>
    public string? CurrentAnimationName => AnimationState?.Tracks.FirstOrDefault(t => t is not null)?.Animation.Name;
}
