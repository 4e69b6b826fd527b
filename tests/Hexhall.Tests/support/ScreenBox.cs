using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Support;

/// <summary>
/// Where a screen part is drawn on the canvas (y grows upwards), for layout checks: whether one part covers another
/// or leaves the panel it belongs to.
/// </summary>
internal readonly record struct ScreenBox(float Left, float Bottom, float Right, float Top)
{
    public static ScreenBox Of(Transform part)
    {
        var corners = new Vector3[4];
        ((RectTransform)part).GetWorldCorners(corners);
        return new(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    /// <summary>
    /// What a text's letters cover: its lines as laid out in its rectangle's width, placed by its alignment (a text
    /// may run past its rectangle's top or bottom, never past its sides while it wraps).
    /// </summary>
    public static ScreenBox Ink(Text text)
    {
        var box = Of(text.Transform);
        var size = ((RectTransform)text.Transform).Size;
        var scale = size.X > 0 ? (box.Right - box.Left) / size.X : 1f;
        var layout = TextLayout.Build(text, text.HorizontalOverflow == HorizontalWrapMode.Wrap ? size.X : float.PositiveInfinity, text.FontSize, 1f);
        var (w, h) = (layout.Width * scale, layout.Height * scale);
        var column = (int)text.Alignment % 3;
        var row = (int)text.Alignment / 3;
        var left = column switch { 0 => box.Left, 1 => (box.Left + box.Right - w) / 2, _ => box.Right - w };
        var top = row switch { 0 => box.Top, 1 => (box.Top + box.Bottom + h) / 2, _ => box.Bottom + h };
        return new(left, top - h, left + w, top);
    }

    /// <summary>Every pair of shown, non-empty texts below <paramref name="root"/> whose letters cover each other.</summary>
    public static IEnumerable<string> CoveringTexts(Transform root)
    {
        var texts = root.GameObject.GetComponentsInChildren<Text>()
            .Where(t => t.GameObject.ActiveInHierarchy && t.Enabled && t.PlainText.Trim().Length > 0).ToList();
        for (var i = 0; i < texts.Count; i++)
            for (var j = i + 1; j < texts.Count; j++)
            {
                var (a, b) = (Ink(texts[i]), Ink(texts[j]));
                if (a.Covers(b)) yield return $"\"{texts[i].PlainText}\" ({texts[i].GameObject.Name}) at {a} covers \"{texts[j].PlainText}\" ({texts[j].GameObject.Name}) at {b}";
            }
    }

    /// <summary>True when the two boxes share more than half a unit each way.</summary>
    public bool Covers(ScreenBox other) =>
        Math.Min(Right, other.Right) - Math.Max(Left, other.Left) > 0.5f && Math.Min(Top, other.Top) - Math.Max(Bottom, other.Bottom) > 0.5f;

    /// <summary>The box's middle, on the canvas (y up).</summary>
    public (float X, float Y) Middle => ((Left + Right) / 2f, (Bottom + Top) / 2f);

    public bool Holds((float X, float Y) p) => p.X >= Left && p.X <= Right && p.Y >= Bottom && p.Y <= Top;

    public bool Inside(ScreenBox outer) =>
        Left >= outer.Left - 0.5f && Right <= outer.Right + 0.5f && Bottom >= outer.Bottom - 0.5f && Top <= outer.Top + 0.5f;
}
