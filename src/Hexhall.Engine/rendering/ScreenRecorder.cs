using System.Numerics;

namespace Hexhall.Engine;

/// <summary>
/// The screen pass written down instead of drawn, so the loop can look at a whole frame of screens before it draws
/// anything: where the topmost dimming lies, and whether what lies over it is what the last frame showed. Played
/// back to the backend in the order it came. Questions (text sizes) and new textures and fonts go to the backend
/// at once; what frees them waits for the play-back, after the draws that use them.
/// </summary>
internal sealed class ScreenRecorder : IGraphics
{
    internal enum Op : byte
    {
        Rect, RectRotated, RectLines, Triangle, Circle, Glow2D, Line, Texture, TexturedTriangle, Text,
        PushClip, PopClip, Grey, Shade, ReleaseTexture, ReleaseFont,
    }

    /// <summary>One call as it came.</summary>
    internal struct Command : IEquatable<Command>
    {
        public Op Op;
        public RectF A, B;
        public Vector2 P, Q, R, U, V, W;
        public float F1, F2;
        public Color Color;
        public object? Ref, Ref2;

        public readonly bool Equals(Command o) =>
            Op == o.Op && A.Equals(o.A) && B.Equals(o.B) && P == o.P && Q == o.Q && R == o.R && U == o.U && V == o.V && W == o.W
            && F1.Equals(o.F1) && F2.Equals(o.F2) && Color == o.Color && SameRef(Ref, o.Ref) && ReferenceEquals(Ref2, o.Ref2);

        // Texts by their letters (a label given the same text anew is the same picture), anything else by itself.
        private static bool SameRef(object? a, object? b) =>
            ReferenceEquals(a, b) || (a is string x && b is string y && string.Equals(x, y, StringComparison.Ordinal));

        public override readonly bool Equals(object? obj) => obj is Command c && Equals(c);
        public override readonly int GetHashCode() => HashCode.Combine(Op, A, P, Color);
    }

    private IGraphics _target = null!;
    private Command[] _commands = new Command[256];

    public int Count { get; private set; }
    /// <summary>The last dimming of the frame, or -1.</summary>
    public int LastShade { get; private set; } = -1;
    /// <summary>
    /// How many dimmings the frame holds. A dimming is told from the last frame's by this count, not by its place among
    /// the commands: what lies under it (a campus whose rings fill, texts that come and go) moves its place every frame.
    /// </summary>
    public int Shades { get; private set; }
    /// <summary>A screen drew something the recording cannot play back (a world call): the frame is drawn as it comes.</summary>
    public bool Unsupported { get; private set; }

    public ref readonly Command this[int i] => ref _commands[i];

    public void Begin(IGraphics target)
    {
        _target = target;
        Count = 0;
        LastShade = -1;
        Shades = 0;
        Unsupported = false;
    }

    private ref Command Add(Op op)
    {
        if (Count == _commands.Length) Array.Resize(ref _commands, Count * 2);
        ref var c = ref _commands[Count++];
        c = default;
        c.Op = op;
        return ref c;
    }

    /// <summary>Plays commands [from, to) back to <paramref name="g"/>.</summary>
    public void Replay(IGraphics g, int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            ref readonly var c = ref _commands[i];
            switch (c.Op)
            {
                case Op.Rect: g.DrawRect(c.A, c.Color); break;
                case Op.RectRotated: g.DrawRectRotated(c.A, c.P, c.F1, c.Color); break;
                case Op.RectLines: g.DrawRectLines(c.A, c.F1, c.Color); break;
                case Op.Triangle: g.DrawTriangle(c.P, c.Q, c.R, c.Color); break;
                case Op.Circle: g.DrawCircle(c.P, c.F1, c.Color); break;
                case Op.Glow2D: g.DrawGlow2D(c.P, c.F1, c.Color); break;
                case Op.Line: g.DrawLine(c.P, c.Q, c.F1, c.Color); break;
                case Op.Texture: g.DrawTexture((Texture)c.Ref!, c.A, c.B, c.P, c.F1, c.Color); break;
                case Op.TexturedTriangle: g.DrawTexturedTriangle((Texture)c.Ref!, c.P, c.Q, c.R, c.U, c.V, c.W, c.Color); break;
                case Op.Text: g.DrawText((Font?)c.Ref2, (string)c.Ref!, c.P, c.F1, c.F2, c.Color); break;
                case Op.PushClip: g.PushClip(c.A); break;
                case Op.PopClip: g.PopClip(); break;
                case Op.Grey: g.SetGreyscale(c.F1 != 0f); break;
                case Op.Shade: g.DrawShade(c.A, c.Color); break;
                case Op.ReleaseTexture: g.ReleaseTexture((Texture)c.Ref!); break;
                case Op.ReleaseFont: g.ReleaseFont((Font)c.Ref!); break;
            }
        }
    }

    /// <summary>Whether commands [from, Count) are those another recording holds from <paramref name="otherFrom"/> on.</summary>
    public bool SameTail(int from, ScreenRecorder other, int otherFrom)
    {
        if (Count - from != other.Count - otherFrom) return false;
        for (int i = from, k = otherFrom; i < Count; i++, k++)
            if (!_commands[i].Equals(other._commands[k])) return false;
        return true;
    }

    // ---- what the screens ask of a backend ------------------------------------------------------

    public int Width => _target.Width;
    public int Height => _target.Height;
    public Font DefaultFont => _target.DefaultFont;

    public void DrawRect(RectF rect, Color color)
    {
        ref var c = ref Add(Op.Rect);
        c.A = rect; c.Color = color;
    }

    public void DrawShade(RectF rect, Color color)
    {
        ref var c = ref Add(Op.Shade);
        c.A = rect; c.Color = color;
        LastShade = Count - 1;
        Shades++;
    }

    public void DrawRectRotated(RectF rect, Vector2 origin, float rotationDegrees, Color color)
    {
        ref var c = ref Add(Op.RectRotated);
        c.A = rect; c.P = origin; c.F1 = rotationDegrees; c.Color = color;
    }

    public void DrawRectLines(RectF rect, float thickness, Color color)
    {
        ref var c = ref Add(Op.RectLines);
        c.A = rect; c.F1 = thickness; c.Color = color;
    }

    public void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        ref var x = ref Add(Op.Triangle);
        x.P = a; x.Q = b; x.R = c; x.Color = color;
    }

    public void DrawCircle(Vector2 center, float radius, Color color)
    {
        ref var c = ref Add(Op.Circle);
        c.P = center; c.F1 = radius; c.Color = color;
    }

    public void DrawGlow2D(Vector2 center, float size, Color color)
    {
        ref var c = ref Add(Op.Glow2D);
        c.P = center; c.F1 = size; c.Color = color;
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        ref var c = ref Add(Op.Line);
        c.P = from; c.Q = to; c.F1 = thickness; c.Color = color;
    }

    public void DrawTexture(Texture texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint)
    {
        ref var c = ref Add(Op.Texture);
        c.Ref = texture; c.A = source; c.B = destination; c.P = origin; c.F1 = rotationDegrees; c.Color = tint;
    }

    public void DrawTexturedTriangle(Texture texture, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color tint)
    {
        ref var x = ref Add(Op.TexturedTriangle);
        x.Ref = texture; x.P = a; x.Q = b; x.R = c; x.U = uvA; x.V = uvB; x.W = uvC; x.Color = tint;
    }

    public void DrawText(Font? font, string text, Vector2 position, float fontSize, float spacing, Color color)
    {
        ref var c = ref Add(Op.Text);
        c.Ref = text; c.Ref2 = font; c.P = position; c.F1 = fontSize; c.F2 = spacing; c.Color = color;
    }

    public void PushClip(RectF rect)
    {
        ref var c = ref Add(Op.PushClip);
        c.A = rect;
    }

    public void PopClip() => Add(Op.PopClip);

    public void SetGreyscale(bool enabled)
    {
        ref var c = ref Add(Op.Grey);
        c.F1 = enabled ? 1f : 0f;
    }

    public void ReleaseTexture(Texture texture)
    {
        ref var c = ref Add(Op.ReleaseTexture);
        c.Ref = texture;
    }

    public void ReleaseFont(Font font)
    {
        ref var c = ref Add(Op.ReleaseFont);
        c.Ref = font;
    }

    public Vector2 MeasureText(Font? font, string text, float fontSize, float spacing) => _target.MeasureText(font, text, fontSize, spacing);
    public Texture CreateTexture(string name, int width, int height, byte[] rgba) => _target.CreateTexture(name, width, height, rgba);
    public Texture? LoadTexture(string name, byte[] png) => _target.LoadTexture(name, png);
    public Font? LoadFont(string name, byte[] ttf, int baseSize, int[] codepoints) => _target.LoadFont(name, ttf, baseSize, codepoints);

    // ---- world calls have no place in the screen pass: drawn at once, and the frame drawn as it comes --------

    public void BeginWorld(in WorldView view) { Unsupported = true; _target.BeginWorld(view); }
    public void EndWorld() { Unsupported = true; _target.EndWorld(); }
    public void DrawCube(Vector3 center, Vector3 size, Color color) { Unsupported = true; _target.DrawCube(center, size, color); }
    public void DrawCubeWires(Vector3 center, Vector3 size, Color color) { Unsupported = true; _target.DrawCubeWires(center, size, color); }
    public void DrawPlane(Vector3 center, Vector2 size, Color color) { Unsupported = true; _target.DrawPlane(center, size, color); }
    public void DrawSphere(Vector3 center, float radius, Color color) { Unsupported = true; _target.DrawSphere(center, radius, color); }
    public void DrawCylinder(Vector3 basePosition, float radiusTop, float radiusBottom, float height, Color color) { Unsupported = true; _target.DrawCylinder(basePosition, radiusTop, radiusBottom, height, color); }
    public void DrawLine3D(Vector3 from, Vector3 to, Color color) { Unsupported = true; _target.DrawLine3D(from, to, color); }
    public void DrawShape(ShapeKind kind, in Matrix4x4 world, Color color, ShapeFlags flags = 0) { Unsupported = true; _target.DrawShape(kind, world, color, flags); }
    public void DrawBillboard(Texture texture, RectF source, Vector3 position, Vector2 size, Color tint) { Unsupported = true; _target.DrawBillboard(texture, source, position, size, tint); }
    public void DrawGlow(Vector3 center, float size, Color color) { Unsupported = true; _target.DrawGlow(center, size, color); }
}
