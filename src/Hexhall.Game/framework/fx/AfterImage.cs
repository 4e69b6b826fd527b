using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>One snapshot of an after-image trail: the pose it copies, its fading alpha and its life.</summary>
public class AfterImage
{
    public object? _Mesh;
    public Material? _Material;
    public Matrix4x4 _Matrix;
    public float _Alpha;
    public float _StartTime;
    public float _Duration;

    public AfterImage(object? mesh, Material? material, Matrix4x4 matrix, float alpha, float startTime, float duration)
    {
        _Mesh = mesh;
        _Material = material;
        _Matrix = matrix;
        _Alpha = alpha;
        _StartTime = startTime;
        _Duration = duration;
    }
}

/// <summary>
/// Leaves fading copies of a figure behind it. Figures here are drawn as simple shapes, so a
/// snapshot keeps the figure's place and is drawn as a fading box of its size.
/// </summary>
public class AfterImageEffects : WorldRenderer
{
    public bool _OpenAfterImage;
    public Color _AfterImageColor = Color.White;
    public float _SurvivalTime = 0.5f;
    public float _IntervalTime = 0.1f;
    public float _Time;
    public float _InitialAlpha = 1f;
    public List<AfterImage>? _AfterImageList = new();
    /// <summary>The figure copied; without one the trail switches itself off.</summary>
    public ShapeRenderer? _SkinnedMeshRenderer;

    protected override void Update()
    {
        if (!_OpenAfterImage || _AfterImageList is null) return;
        if (_SkinnedMeshRenderer is null) { _OpenAfterImage = false; return; }
        _Time += Time.DeltaTime;
        if (_Time >= _IntervalTime)
        {
            _Time = 0f;
            _AfterImageList.Add(new AfterImage(_SkinnedMeshRenderer.Size, new Material("AfterImage"), Transform.LocalToWorldMatrix,
                _InitialAlpha, Time.UnscaledTime, _SurvivalTime));
        }
        var now = Time.UnscaledTime;
        _AfterImageList.RemoveAll(s => now - s._StartTime > s._Duration);
        foreach (var s in _AfterImageList)
        {
            // Multiplied down every frame: a snapshot fades faster than linearly.
            s._Alpha *= 1f - (now - s._StartTime) / s._Duration;
        }
    }

    public override void Render(IGraphics g, Camera camera)
    {
        if (!_OpenAfterImage || _AfterImageList is null) return;
        foreach (var s in _AfterImageList)
        {
            var size = s._Mesh is Vector3 v ? v : Vector3.One;
            g.DrawCubeWires(s._Matrix.Translation, size, _AfterImageColor with { A = (byte)(255 * Math.Clamp(s._Alpha, 0f, 1f)) });
        }
    }
}
