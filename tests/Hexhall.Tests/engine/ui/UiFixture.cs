/*
 * Builds the object trees the toolkit tests work on and reads their rectangles back as screen
 * pixels. Canvas makes the root; Button builds on Box and Box on Rect, so every child gets its
 * placement in one method. Positions go in with y up, while ScreenBox answers with y down.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine.UI;

/// <summary>Small UI trees for the toolkit tests.</summary>
internal static class UiFixture
{
    public static Canvas Canvas(int sortingOrder = 0, Vector2? reference = null, float match = 0f)
    {
        var go = new GameObject("Canvas", rect: true);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        if (reference is { } r)
        {
            var scaler = go.AddComponent<CanvasScaler>();
            scaler.ReferenceResolution = r;
            scaler.MatchWidthOrHeight = match;
            // Comes after both scaler values are set, so the fit works from them.
            canvas.FitToScreen();
        }
        return canvas;
    }

    /// <summary>
    /// With both anchors at one point, size is the rectangle's own size; with anchors apart it is
    /// added to the span between them, so a width of 0 fills the parent.
    /// </summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 pos, Vector2 size)
    {
        var go = new GameObject(name, rect: true);
        go.Transform.SetParent(parent, false);
        var rt = go.RectTransform!;
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.Pivot = pivot;
        rt.SizeDelta = size;
        rt.AnchoredPosition = pos;
        return rt;
    }

    /// <summary>A centred box of the given size at a position from the parent's centre.</summary>
    public static RectTransform Box(string name, Transform parent, Vector2 pos, Vector2 size) =>
        Rect(name, parent, new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), pos, size);

    public static Button Button(string name, Transform parent, Vector2 pos, Vector2 size, List<string> log)
    {
        var rt = Box(name, parent, pos, size);
        rt.GameObject.AddComponent<Image>();
        var b = rt.GameObject.AddComponent<Button>();
        b.onClick.AddListener(() => log.Add(name));
        return b;
    }

    /// <summary>Lower-left and upper-right corners in screen pixels (y down), rounded.</summary>
    public static (Vector2 Min, Vector2 Max) ScreenBox(RectTransform rt)
    {
        var r = UIDrawContext.ScreenBounds(rt, Hexhall.Engine.Canvas.ScreenHeight);
        // Rounding to two decimals lets tests compare corners with exact equality.
        return (new Vector2(MathF.Round(r.X, 2), MathF.Round(r.Y, 2)), new Vector2(MathF.Round(r.XMax, 2), MathF.Round(r.YMax, 2)));
    }
}
