namespace Hexhall.Engine;

/// <summary>
/// Something a canvas draws inside a rectangle: images and texts. With <see cref="RaycastTarget"/>
/// it also catches the pointer for the handlers on its object and above it.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color = Color.White;
    public bool RaycastTarget = true;
    /// <summary>Effect material (e.g. the grey one); null draws normally.</summary>
    public Material? Material;

    public RectTransform RectTransform => (RectTransform)Transform;

    protected internal abstract void Draw(UIDrawContext ctx);

    /// <summary>The colour with the group alpha applied.</summary>
    protected Color Tinted(UIDrawContext ctx, Color c) => ctx.Alpha >= 0.999f ? c : c.Fade(ctx.Alpha);

    public float Alpha
    {
        get => Color.Af;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer (in UI world space) hits this graphic.</summary>
    public virtual bool Raycast(System.Numerics.Vector2 uiPoint) =>
        Transform is RectTransform rt && rt.ContainsWorldPoint(uiPoint);

    /// <summary>Sets the colour's alpha at once (cross-fades are tweens).</summary>
    public void SetAlpha(float alpha) => Alpha = alpha;
}

/// <summary>A named effect for graphics, with int and float properties.</summary>
public sealed class Material(string shader)
{
    public const string GreyShader = "UI/ImageGreyShader";
    public string Shader { get; } = shader;
    public string Name { get; set; } = shader;
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);

    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;
    public void SetInt(string name, int value) => _ints[name] = value;
    public int GetInt(string name) => _ints.TryGetValue(name, out var v) ? v : 0;
    /// <summary>Draws grey: the grey shader, unless its "_IsGray" switch says normal colours (1).</summary>
    public bool IsGrey => Shader == GreyShader && GetInt("_IsGray") != 1;

    private static Material? _grey;
    /// <summary>The shared grey material: draws graphics in shades of grey (locked buttons, unowned items).</summary>
    public static Material Grey => _grey ??= new Material(GreyShader);
}

/// <summary>Clips the drawing and the pointer hits of its subtree to its rectangle (scroll views).</summary>
public class RectMask2D : Behaviour
{
}
