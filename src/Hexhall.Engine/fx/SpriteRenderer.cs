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
        // A sheet shows one frame, at the frame's own size.
        var region = SpriteSheet.Region(Sprite.Region, Material);
        var size = new Vector2(region.Width / PixelsPerUnit * scale.X, region.Height / PixelsPerUnit * scale.Y);
        g.DrawBillboard(Sprite.Texture, region, Transform.Position, size, Color);
    }
}
