namespace Hexhall.Engine;

public enum ScaleMode { ConstantPixelSize = 0, ScaleWithScreenSize = 1 }

/// <summary>
/// Scales a root canvas to the window: with a reference resolution, the factor blends (in log
/// space) the width ratio and the height ratio by <see cref="MatchWidthOrHeight"/> (0 = width,
/// 1 = height), so a layout made for the reference resolution keeps its proportions.
/// </summary>
public class CanvasScaler : Behaviour
{
    public ScaleMode UiScaleMode = ScaleMode.ScaleWithScreenSize;
    public System.Numerics.Vector2 ReferenceResolution = new(1080, 1920);
    public float MatchWidthOrHeight;
    /// <summary>Factor of the constant-pixel-size mode.</summary>
    public float ScaleFactor = 1f;

    public float ComputeScale(System.Numerics.Vector2 screen)
    {
        if (UiScaleMode == ScaleMode.ConstantPixelSize || ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0)
            return ScaleFactor;
        var logW = MathF.Log2(screen.X / ReferenceResolution.X);
        var logH = MathF.Log2(screen.Y / ReferenceResolution.Y);
        var m = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, logW + (logH - logW) * m);
    }
}
