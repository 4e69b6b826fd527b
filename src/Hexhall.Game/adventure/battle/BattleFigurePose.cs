using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Adventure;

/// <summary>How a picture on the battle stage follows its skeleton: a figure that stands, runs, strikes and flinches, or an effect that bursts and fades.</summary>
public enum PoseKind
{
    Figure = 0,
    Effect = 1,
}

/// <summary>
/// Draws a screen skeleton of the battle stage: screen skeletons are not drawn by themselves, so the picture of the
/// skeleton and skin (a picture of the same name in the skeleton's bundle) is shown in the "Picture" child, and moved,
/// turned, scaled and tinted after the animation the skeleton plays at that moment.
/// </summary>
public class BattleFigurePose : Behaviour
{
    public PoseKind Kind = PoseKind.Figure;
    /// <summary>1 for a figure facing right (the captain), -1 facing left (a monster); the picture is drawn facing that way.</summary>
    public float Facing = 1f;
    public Image? picture;
    /// <summary>The picture takes the size it was drawn at (figures and effects are drawn at their size on the stage).</summary>
    public bool NativeSize = true;

    private SkeletonGraphic? _skeleton;
    private Color _tint = Color.White;
    private string? _shown;

    protected override void Awake()
    {
        _skeleton = GetComponent<SkeletonGraphic>();
        picture ??= Transform.Find("Picture")?.GameObject.GetComponent<Image>();
        if (picture is not null) _tint = picture.Color;
    }

    /// <summary>Shows the picture drawn for a skeleton (and skin, when it has its own).</summary>
    public void ShowPicture(string skeletonName, string? skin)
    {
        picture ??= Transform.Find("Picture")?.GameObject.GetComponent<Image>();
        if (picture is null || string.IsNullOrEmpty(skeletonName)) return;
        _shown = skeletonName;
        var sprite = (string.IsNullOrEmpty(skin) ? null : AssetMgr.Instance.LoadTexture(skeletonName, skeletonName + "_" + skin))
                     ?? AssetMgr.Instance.LoadTexture(skeletonName, skeletonName);
        picture.Sprite = sprite;
        picture.Enabled = sprite is not null;
        if (sprite is not null && NativeSize) picture.SetNativeSize();
    }

    protected override void LateUpdate()
    {
        if (picture is null) return;
        _skeleton ??= GetComponent<SkeletonGraphic>();
        // A skeleton loaded without its picture (an effect's, a death's) shows the picture of its name.
        if (_skeleton?.SkeletonData is { } data && data.Name != _shown) ShowPicture(data.Name, data.HasSkin("default") ? null : _skeleton.InitialSkinName);
        var entry = _skeleton?.AnimationState?.GetCurrent(0);
        var name = entry?.Animation.Name ?? "";
        var duration = entry?.Animation.Duration ?? 1f;
        var k = entry is null || duration <= 0f ? 1f : Math.Clamp(entry.AnimationTime / duration, 0f, 1f);
        var pose = Kind == PoseKind.Effect ? EffectPose(k) : FigurePose(name, k, entry?.TrackTime ?? 0f);
        var t = picture.Transform;
        t.LocalPosition = new Vector3(pose.Offset, 0f);
        t.LocalEulerAngles = new Vector3(0f, 0f, pose.Turn);
        t.LocalScale = new Vector3(pose.Scale, pose.Scale, 1f);
        picture.Color = pose.Flash > 0f ? Color.Lerp(_tint, new Color(255, 120, 110, _tint.A), pose.Flash) : _tint;
        if (Kind == PoseKind.Effect) picture.Alpha = pose.Alpha;
    }

    /// <summary>A pose: where the picture stands off its place, its turn in degrees, its size, its red flash and its opacity.</summary>
    public readonly record struct Pose(Vector2 Offset, float Turn, float Scale, float Flash, float Alpha);

    /// <summary>The figure's pose at <paramref name="k"/> (0 to 1) through an animation.</summary>
    public Pose FigurePose(string animation, float k, float time)
    {
        var wave = MathF.Sin(k * MathF.Tau);
        var arc = MathF.Sin(k * MathF.PI);
        return animation switch
        {
            "run" => new Pose(new Vector2(0f, MathF.Abs(wave) * 12f), wave * 5f * Facing, 1f, 0f, 1f),
            "attack" => new Pose(new Vector2(arc * 40f * Facing, arc * 6f), -arc * 8f * Facing, 1f + arc * 0.05f, 0f, 1f),
            "bigskill" => new Pose(new Vector2(arc * 60f * Facing, arc * 18f), -arc * 12f * Facing, 1f + arc * 0.18f, 0f, 1f),
            "hit" => new Pose(new Vector2(MathF.Sin(time * 70f) * 10f * (1f - k), 0f), (1f - k) * 6f * Facing, 1f, 1f - k, 1f),
            _ => new Pose(new Vector2(0f, wave * 3f), 0f, 1f + wave * 0.01f, 0f, 1f),
        };
    }

    /// <summary>An effect bursts from small to large and fades out by its end.</summary>
    public static Pose EffectPose(float k) => new(Vector2.Zero, k * 40f, 0.6f + 0.7f * k, 0f, k < 0.6f ? 1f : 1f - (k - 0.6f) / 0.4f);
}
