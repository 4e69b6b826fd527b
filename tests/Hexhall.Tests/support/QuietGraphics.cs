/*
 * Implements the engine's drawing interface with empty bodies and fixed answers, so that a derived
 * recorder overrides just the calls it wants to see. The virtual members are the flat triangles,
 * rectangles, text, clips and textures; the rest, the 3D calls among them, cannot be overridden.
 * Nothing is stored between calls apart from the default font.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Support;

/// <summary>
/// A drawing target that draws nothing, at the window's portrait size: a test's recorder derives from it and keeps
/// only the calls it looks at.
/// </summary>
public abstract class QuietGraphics : IGraphics
{
    public int Width => 1080;
    public int Height => 1920;
    /// <summary>
    /// Made once per instance, so repeated reads give the same Font object.
    /// </summary>
    public Font DefaultFont { get; } = new("default", 10);
    public virtual void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) { }
    public virtual void DrawTexturedTriangle(Texture texture, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color tint) { }
    public virtual void DrawRect(RectF r, Color color) { }
    public virtual void DrawText(Font? font, string text, Vector2 position, float fontSize, float spacing, Color color) { }
    /// <summary>
    /// Text measures as zero in both directions, so a test whose layout depends on text size has to
    /// override this.
    /// </summary>
    public virtual Vector2 MeasureText(Font? font, string text, float fontSize, float spacing) => Vector2.Zero;
    public virtual void PushClip(RectF rect) { }
    public virtual void PopClip() { }
    /// <summary>
    /// Not virtual, like the other world calls below: a recorder that needs them would have to
    /// implement IGraphics again itself.
    /// </summary>
    public void BeginWorld(in WorldView view) { }
    public void EndWorld() { }
    public void DrawCube(Vector3 center, Vector3 size, Color color) { }
    public void DrawCubeWires(Vector3 center, Vector3 size, Color color) { }
    public void DrawPlane(Vector3 center, Vector2 size, Color color) { }
    public void DrawSphere(Vector3 center, float radius, Color color) { }
    public void DrawCylinder(Vector3 basePosition, float radiusTop, float radiusBottom, float height, Color color) { }
    public void DrawLine3D(Vector3 from, Vector3 to, Color color) { }
    public void DrawBillboard(Texture texture, RectF source, Vector3 position, Vector2 size, Color tint) { }
    public void DrawRectRotated(RectF rect, Vector2 origin, float rotationDegrees, Color color) { }
    public void DrawRectLines(RectF rect, float thickness, Color color) { }
    public void DrawCircle(Vector2 center, float radius, Color color) { }
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) { }
    public virtual void DrawTexture(Texture texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint) { }
    /// <summary>
    /// The texture carries the name and size it was asked for, while the pixels are dropped.
    /// </summary>
    public Texture CreateTexture(string name, int width, int height, byte[] rgba) => new(name, width, height);
    /// <summary>
    /// Null here, and in LoadFont, means nothing was loaded, so callers get no object even for
    /// valid bytes.
    /// </summary>
    public Texture? LoadTexture(string name, byte[] png) => null;
    public void ReleaseTexture(Texture texture) { }
    public Font? LoadFont(string name, byte[] ttf, int baseSize, int[] codepoints) => null;
}
