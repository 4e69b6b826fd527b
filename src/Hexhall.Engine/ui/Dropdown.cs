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
        lrt.AnchorMin = new Vector2(0, 0);
        lrt.AnchorMax = new Vector2(1, 0);
        lrt.Pivot = new Vector2(0.5f, 1);
        lrt.SizeDelta = new Vector2(0, itemHeight * options.Count);
        lrt.AnchoredPosition = Vector2.Zero;
        _list.AddComponent<Image>().Color = listColor;
        for (var i = 0; i < options.Count; i++)
        {
            var index = i;
            var item = new GameObject("Item " + i + ": " + options[i].text, rect: true);
            item.Transform.SetParent(lrt, false);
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
        // Over everything else of the canvas, the blocker just under it.
        _blocker.Transform.SetAsLastSibling();
        var listCanvas = _list.AddComponent<Canvas>();
        listCanvas.OverrideSorting = true;
        listCanvas.SortingOrder = canvas.SortingOrder + 1000;
        var blockCanvas = _blocker.AddComponent<Canvas>();
        blockCanvas.OverrideSorting = true;
        blockCanvas.SortingOrder = canvas.SortingOrder + 999;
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
