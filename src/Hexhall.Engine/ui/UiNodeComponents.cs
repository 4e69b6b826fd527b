namespace Hexhall.Engine;

/// <summary>
/// The components the UI asks an object for on every frame (drawing, layout, pointer routing),
/// looked up once and kept on the object until its components change.
/// </summary>
internal sealed class UiNodeComponents
{
    private int _version;
    public Graphic[] Graphics = [];
    public CanvasGroup[] Groups = [];
    public Canvas? Canvas;
    public RectMask2D? Mask;
    public SkeletonGraphic? Skeleton;
    public LayoutGroup? Layout;
    public ContentSizeFitter? Fitter;
    // What a layout group asks of each child every frame: its layout element and text (the first of each, as
    // GetComponent finds them).
    public LayoutElement? Element;
    public Text? Text;

    public static UiNodeComponents Of(GameObject go)
    {
        var ui = go.UiComponents;
        if (ui is not null && ui._version == go.ComponentsVersion) return ui;
        ui ??= go.UiComponents = new UiNodeComponents();
        ui.Fill(go);
        return ui;
    }

    private void Fill(GameObject go)
    {
        _version = go.ComponentsVersion;
        Canvas = null; Mask = null; Skeleton = null; Layout = null; Fitter = null; Element = null; Text = null;
        int graphics = 0, groups = 0;
        var components = go.Components;
        foreach (var c in components)
        {
            if (c is Graphic) graphics++;
            if (c is CanvasGroup) groups++;
            if (c.IsDestroyed) continue;
            if (c is Canvas canvas) Canvas ??= canvas;
            if (c is RectMask2D mask) Mask ??= mask;
            if (c is SkeletonGraphic skeleton) Skeleton ??= skeleton;
            if (c is LayoutGroup layout) Layout ??= layout;
            if (c is ContentSizeFitter fitter) Fitter ??= fitter;
            if (c is LayoutElement element) Element ??= element;
            if (c is Text text) Text ??= text;
        }
        Graphics = graphics == 0 ? [] : new Graphic[graphics];
        Groups = groups == 0 ? [] : new CanvasGroup[groups];
        graphics = groups = 0;
        foreach (var c in components)
        {
            if (c is Graphic g) Graphics[graphics++] = g;
            if (c is CanvasGroup cg) Groups[groups++] = cg;
        }
    }
}
