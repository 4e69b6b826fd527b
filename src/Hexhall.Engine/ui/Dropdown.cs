using System.Numerics;

namespace Hexhall.Engine;

/// <summary>
/// A choice among options: its caption shows the chosen one; a click opens the list under it
/// (with a blocker behind, so a click elsewhere closes it), and a click on an option chooses it.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    public sealed class OptionData(string text, Sprite? image = null)
    {
        public string text = text;
        public Sprite? image = image;
    }

    private int _value;
    public List<OptionData> options = new();
    public Text? captionText;
    public float itemHeight = 60f;
    public int itemFontSize = 28;
    public Color listColor = new(250, 250, 250);
    public Color itemTextColor = new(40, 40, 40);
    public UIEvent<int> onValueChanged { get; } = new();

    private GameObject? _list;
    private GameObject? _blocker;

    public bool IsExpanded => _list is not null;

    public int value
    {
        get => _value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int v) => Set(v, false);

    private void Set(int v, bool notify)
    {
        v = options.Count == 0 ? 0 : Math.Clamp(v, 0, options.Count - 1);
        var changed = v != _value;
        _value = v;
        RefreshShownValue();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    public void AddOptions(IEnumerable<string> texts)
    {
        options.AddRange(texts.Select(t => new OptionData(t)));
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (captionText is not null) captionText.text = _value < options.Count ? options[_value].text : "";
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable()) return;
        if (IsExpanded) Hide(); else Show();
    }

    /// <summary>
    /// Opens the list under the caption: a viewport over the options that scrolls (drag or wheel) when they do not
    /// all fit, opened where the chosen option shows. The list keeps inside the window: it opens above the caption
    /// when there is more room there, and is no taller than the room it has (see <see cref="LateUpdate"/>).
    /// </summary>
    public void Show()
    {
        if (IsExpanded || Transform is not RectTransform self) return;
        var canvas = GetComponentInParent<Canvas>()?.RootCanvas;
        if (canvas is null) return;
        _blocker = new GameObject("Blocker", rect: true);
        _blocker.Transform.SetParent(canvas.Transform, false);
        _blocker.RectTransform!.StretchFull();
        _blocker.AddComponent<Image>().Color = Color.Clear;
        _blocker.AddComponent<Button>().onClick.AddListener(Hide);

        _list = new GameObject("Dropdown List", rect: true);
        _list.Transform.SetParent(self, false);
        var lrt = _list.RectTransform!;
        // Anchored at the caption's bottom middle, so the list's size is its own whatever the caption's width.
        lrt.AnchorMin = lrt.AnchorMax = new Vector2(0.5f, 0);
        lrt.Pivot = new Vector2(0.5f, 1);
        lrt.SizeDelta = new Vector2(self.Rect.Width, itemHeight * options.Count);
        lrt.AnchoredPosition = Vector2.Zero;
        _list.AddComponent<Image>().Color = listColor;
        var viewport = new GameObject("Viewport", rect: true);
        viewport.Transform.SetParent(lrt, false);
        var vrt = viewport.RectTransform!;
        vrt.StretchFull();
        viewport.AddComponent<RectMask2D>();
        var content = new GameObject("Content", rect: true);
        content.Transform.SetParent(vrt, false);
        var crt = content.RectTransform!;
        crt.AnchorMin = new Vector2(0, 1);
        crt.AnchorMax = new Vector2(1, 1);
        crt.Pivot = new Vector2(0.5f, 1);
        crt.SizeDelta = new Vector2(0, itemHeight * options.Count);
        for (var i = 0; i < options.Count; i++)
        {
            var index = i;
            var item = new GameObject("Item " + i + ": " + options[i].text, rect: true);
            item.Transform.SetParent(crt, false);
            var irt = item.RectTransform!;
            irt.AnchorMin = new Vector2(0, 1);
            irt.AnchorMax = new Vector2(1, 1);
            irt.Pivot = new Vector2(0.5f, 1);
            irt.SizeDelta = new Vector2(0, itemHeight);
            irt.AnchoredPosition = new Vector2(0, -itemHeight * i);
            item.AddComponent<Image>().Color = i == _value ? new Color(220, 235, 255) : listColor;
            item.AddComponent<Button>().onClick.AddListener(() =>
            {
                value = index;
                Hide();
            });
            var label = new GameObject("Label", rect: true);
            label.Transform.SetParent(irt, false);
            label.RectTransform!.StretchFull();
            var t = label.AddComponent<Text>();
            t.text = options[i].text;
            t.FontSize = itemFontSize;
            t.Color = itemTextColor;
            t.Alignment = TextAnchor.MiddleCenter;
        }
        var scroll = _list.AddComponent<ScrollRect>();
        scroll.viewport = vrt;
        scroll.content = crt;
        scroll.horizontal = false;
        scroll.scrollSensitivity = itemHeight;
        _listSize = lrt.SizeDelta;
        _listAt = lrt.AnchoredPosition;
        _scrolledToValue = false;
        // Over everything else of the canvas, the blocker just under it.
        _blocker.Transform.SetAsLastSibling();
        var listCanvas = _list.AddComponent<Canvas>();
        listCanvas.OverrideSorting = true;
        listCanvas.SortingOrder = canvas.SortingOrder + 1000;
        var blockCanvas = _blocker.AddComponent<Canvas>();
        blockCanvas.OverrideSorting = true;
        blockCanvas.SortingOrder = canvas.SortingOrder + 999;
        FitList();
    }

    // The size and place the list was last given (by Show or by its owner), before fitting it to the window.
    private Vector2 _listSize, _listAt;
    private bool _fitting, _scrolledToValue;

    /// <summary>The open list's scroller; null while the list is closed.</summary>
    public ScrollRect? ListScroll => _list?.GetComponent<ScrollRect>();

    // The owner may size and move the list after opening it: the fit follows every change.
    protected override void LateUpdate()
    {
        if (_list?.RectTransform is not { } lrt || _fitting) return;
        if (lrt.SizeDelta != _fittedSize || lrt.AnchoredPosition != _fittedAt)
        {
            _listSize = lrt.SizeDelta;
            _listAt = lrt.AnchoredPosition;
            FitList();
        }
    }

    private Vector2 _fittedSize, _fittedAt, _scrolledTo;

    /// <summary>
    /// Keeps the list inside the window: below the caption as asked when it fits there, else above it when there is
    /// more room above, as tall as the room allows (the rest scrolls) and moved sideways to stay on the screen.
    /// </summary>
    private void FitList()
    {
        if (_list?.RectTransform is not { } lrt || Transform is not RectTransform self) return;
        var canvas = GetComponentInParent<Canvas>()?.RootCanvas;
        if (canvas?.Transform is not RectTransform root) return;
        _fitting = true;
        var corners = new Vector3[4];
        root.GetWorldCorners(corners);
        var (screenMin, screenMax) = (corners[0], corners[2]);
        self.GetWorldCorners(corners);
        var (captionMin, captionMax) = (corners[0], corners[2]);
        var scale = self.LossyScale.Y != 0 ? self.LossyScale.Y : 1f;
        // Room in the list's own units below the caption's bottom (less the owner's offset) and above its top.
        var below = (captionMin.Y - screenMin.Y) / scale + _listAt.Y;
        var above = (screenMax.Y - captionMax.Y) / scale;
        var wanted = _listSize.Y;
        var up = wanted > below && above > below;
        var height = MathF.Max(itemHeight, MathF.Min(wanted, up ? above : below));
        lrt.Pivot = new Vector2(0.5f, up ? 0 : 1);
        lrt.AnchorMin = lrt.AnchorMax = new Vector2(0.5f, up ? 1 : 0);
        lrt.SizeDelta = new Vector2(_listSize.X, height);
        lrt.AnchoredPosition = up ? new Vector2(_listAt.X, 0) : _listAt;
        // Sideways: the list's edges inside the window's.
        var halfWidth = _listSize.X * self.LossyScale.X / 2f;
        var centre = (captionMin.X + captionMax.X) / 2f + _listAt.X * self.LossyScale.X;
        var shift = 0f;
        if (centre - halfWidth < screenMin.X) shift = screenMin.X - (centre - halfWidth);
        else if (centre + halfWidth > screenMax.X) shift = screenMax.X - (centre + halfWidth);
        if (shift != 0f && self.LossyScale.X != 0) lrt.AnchoredPosition += new Vector2(shift / self.LossyScale.X, 0);
        _fittedSize = lrt.SizeDelta;
        _fittedAt = lrt.AnchoredPosition;
        // Opened where the chosen option shows, in the middle when it can be; once the player scrolls, theirs.
        if (ListScroll?.content is { } content && (!_scrolledToValue || content.AnchoredPosition == _scrolledTo))
        {
            var top = itemHeight * _value - (height - itemHeight) / 2f;
            content.AnchoredPosition = _scrolledTo = new Vector2(0, Math.Clamp(top, 0f, MathF.Max(0f, itemHeight * options.Count - height)));
            _scrolledToValue = true;
        }
        _fitting = false;
    }

    public void Hide()
    {
        if (_list is not null) Destroy(_list);
        if (_blocker is not null) Destroy(_blocker);
        _list = null;
        _blocker = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }
}
