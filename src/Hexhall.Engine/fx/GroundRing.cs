using System.Numerics;

namespace Hexhall.Engine;

/// <summary>
/// A ring of light spreading over the ground from its object each time it is shown (unlocks,
/// promotions, upgrades): it grows to <see cref="Size"/> across and fades out over <see cref="Life"/> seconds.
/// </summary>
public class GroundRing : WorldRenderer
{
    public float Size = 2.4f;
    public float Life = 0.9f;
    public Color Color = new(255, 217, 90, 150);
    public bool Loop;
    private float _age;

    protected override void OnEnable() => _age = 0f;

    protected override void Update()
    {
        _age += Time.DeltaTime;
        if (Loop && Life > 0f) _age %= Life;
    }

    public override void Render(IGraphics g, Camera camera)
    {
        if (Life <= 0f || _age >= Life) return;
        var t = _age / Life;
        var size = Size * (0.25f + 0.75f * MathF.Sqrt(t)) * Transform.LossyScale.X;
        var alpha = Color.Af * (1f - t);
        var at = Transform.Position + new Vector3(0, 0.03f, 0);
        // A bright rim over a fainter inner disc reads as a ring at any zoom.
        g.DrawShape(ShapeKind.Disc, Matrix4x4.CreateScale(size, 1f, size) * Matrix4x4.CreateTranslation(at), Color.WithAlpha(alpha * 0.45f), ShapeFlags.Unlit);
        g.DrawShape(ShapeKind.Disc, Matrix4x4.CreateScale(size * 0.8f, 1f, size * 0.8f) * Matrix4x4.CreateTranslation(at + new Vector3(0, 0.005f, 0)),
            Color.White.WithAlpha(alpha * 0.25f), ShapeFlags.Unlit);
    }
}
