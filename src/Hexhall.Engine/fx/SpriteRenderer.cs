using System.Numerics;

namespace Hexhall.Engine;

/// <summary>A sprite standing in the world (markers, flat effects), drawn facing the camera.</summary>
public class SpriteRenderer : WorldRenderer
{
    public Sprite? Sprite;
    public Color Color = Color.White;
    public Material? Material;
    /// <summary>World units per sprite pixel.</summary>
    public float PixelsPerUnit = 100f;

    public override void Render(IGraphics g, Camera camera)
    {
        if (Sprite is null || Color.A == 0) return;
        var scale = Transform.LossyScale;
        var size = new Vector2(Sprite.Width / PixelsPerUnit * scale.X, Sprite.Height / PixelsPerUnit * scale.Y);
        g.DrawBillboard(Sprite.Texture, Sprite.Region, Transform.Position, size, Color);
    }
}
