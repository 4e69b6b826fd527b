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
/// them afresh from the data, so a figure restarts from its setup pose, in its initial skin, and
/// forgets its tracks. A copied component gets a runtime of its own on the same data and initial skin.
/// </summary>
public sealed class SkeletonRuntime : ICopiedOnClone
{
    private SkeletonData? _data;
    private readonly List<string> _looseSkins = new();

    /// <summary>Name of the data in <see cref="SkeletonDataLibrary"/>, for objects built from files.</summary>
    public string DataName = "";
    public string InitialSkinName = "";

    public SkeletonData? Data
    {
        get => _data ??= DataName.Length > 0 ? SkeletonDataLibrary.Find(DataName) : null;
        set { _data = value; Initialize(true); }
    }

    public Skeleton? Skeleton { get; private set; }
    public SkeletonAnimationState? AnimationState { get; private set; }
    public bool IsValid => Skeleton is not null;

    /// <summary>The skins of the skeleton's data (a list of its own while there is no data).</summary>
    public List<string> Skins => Data?.Skins ?? _looseSkins;

    public void Initialize(bool overwrite)
    {
        var data = Data;
        if (data is null) { Skeleton = null; AnimationState = null; return; }
        if (!overwrite && IsValid && ReferenceEquals(Skeleton!.Data, data)) return;
        Skeleton = new Skeleton(data);
        if (InitialSkinName.Length > 0) Skeleton.SetSkin(InitialSkinName);
        AnimationState = new SkeletonAnimationState(data);
    }

    /// <summary>The same data and initial skin; the copy builds its skeleton and tracks on first use.</summary>
    public object CopyForClone()
    {
        var copy = new SkeletonRuntime { _data = _data, DataName = DataName, InitialSkinName = InitialSkinName };
        copy._looseSkins.AddRange(_looseSkins);
        return copy;
    }

    /// <summary>Builds the skeleton on first use.</summary>
    public SkeletonRuntime Ensure()
    {
        if (!IsValid) Initialize(false);
        return this;
    }

    public void Update(float deltaTime) => Ensure().AnimationState?.Update(deltaTime);

    /// <summary>The animation the lowest busy track plays, for drawing a hint of it.</summary>
    public string? CurrentAnimationName => AnimationState?.Tracks.FirstOrDefault(t => t is not null)?.Animation.Name;

    /// <summary>A steady colour per animation, so a change of animation shows on screen.</summary>
    public Color CurrentColor
    {
        get
        {
            var h = 17u;
            foreach (var ch in CurrentAnimationName ?? "") h = h * 31u + ch;
            return new Color((byte)(80 + h % 160), (byte)(80 + (h / 160) % 160), (byte)(80 + (h / 25600) % 160));
        }
    }
}
