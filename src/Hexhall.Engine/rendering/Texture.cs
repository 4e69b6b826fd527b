namespace Hexhall.Engine;

/// <summary>An image the backend can draw. Headless textures keep only their size (and pixels when given).</summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, object? handle = null)
    {
        Name = name;
        Width = width;
        Height = height;
        Handle = handle;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>The backend's own object.</summary>
    public object? Handle { get; internal set; }
    /// <summary>RGBA pixels, kept where the backend has no GPU copy (headless).</summary>
    public byte[]? Pixels { get; internal set; }
    public bool Released { get; internal set; }

    public override string ToString() => $"{Name} {Width}x{Height}";
}

/// <summary>A part of a texture: a sprite.</summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, RectF? region = null, Vector4Border border = default)
    {
        Name = name;
        Texture = texture;
        Region = region ?? new RectF(0, 0, texture.Width, texture.Height);
        Border = border;
    }

    public string Name { get; }
    public Texture Texture { get; }
    /// <summary>Pixel rectangle in the texture (y down).</summary>
    public RectF Region { get; }
    /// <summary>Nine-slice borders in pixels.</summary>
    public Vector4Border Border { get; }
    public float Width => Region.Width;
    public float Height => Region.Height;
    public override string ToString() => Name;
}

public readonly record struct Vector4Border(float Left, float Bottom, float Right, float Top);

/// <summary>A font the backend has built for a set of code points and a base size.</summary>
public sealed class Font
{
    public Font(string name, int baseSize, object? handle = null, IReadOnlyCollection<int>? codepoints = null)
    {
        Name = name;
        BaseSize = baseSize;
        Handle = handle;
        Codepoints = codepoints;
    }

    public string Name { get; }
    public int BaseSize { get; }
    public object? Handle { get; }
    /// <summary>Code points the atlas holds (null = unknown / default font).</summary>
    public IReadOnlyCollection<int>? Codepoints { get; }
    public bool Has(int codepoint) => Codepoints is null || Codepoints.Contains(codepoint);
}
