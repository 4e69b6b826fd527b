using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.DevTools;

/// <summary>
/// Builds the developer tools' plain screens in code: they have no art and no template in the game's bundles,
/// so a normal start loads nothing of them.
/// </summary>
internal static class DevUi
{
    public static readonly Color Panel = new(20, 20, 28, 230);
    public static readonly Color ButtonColor = new(235, 235, 235);

    /// <summary>A persistent canvas above every screen of the game.</summary>
    public static GameObject Canvas(string name, int sortingOrder)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(720, 1280);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        SceneObject.DontDestroyOnLoad(go);
        return go;
    }

    /// <summary>A child stretched between two anchors, inset by the offsets (left-bottom, right-top) in canvas units.</summary>
    public static RectTransform Node(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        go.Transform.SetParent(parent, false);
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.OffsetMin = offsetMin;
        rt.OffsetMax = offsetMax;
        return rt;
    }

    public static Image Fill(RectTransform node, Color color)
    {
        var image = node.GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    public static Text Label(RectTransform node, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = node.GameObject.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>Sets a text and asks the font atlases for its glyphs: the tools' texts and log lines are not in the language table the atlases are built from.</summary>
    public static void SetText(Text text, string value)
    {
        FontLibrary.Require(value);
        text.text = value;
    }

    /// <summary>A light button with a dark label, filling its node.</summary>
    public static Button Button(RectTransform node, string label, int fontSize, Action onClick)
    {
        var image = Fill(node, ButtonColor);
        var button = node.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var caption = Label(Node(node, "Label", Vector2.Zero, Vector2.One, new Vector2(6, 0), new Vector2(-6, 0)), fontSize, Color.Black);
        SetText(caption, label);
        button.onClick.AddListener(onClick);
        return button;
    }
}
