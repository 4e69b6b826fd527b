namespace Hexhall.Engine;

/// <summary>An on/off control: a click flips it (a group keeps one of its toggles on); its check graphic shows the state.</summary>
public partial class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    public Graphic? graphic;
    private ToggleGroup? _group;
    public UIEvent<bool> onValueChanged { get; } = new();

    public ToggleGroup? group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
        }
    }

    public bool isOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) { ShowState(); return; }
        if (!value && _group is { allowSwitchOff: false } g && g.IsOnlyOn(this)) return;
        _isOn = value;
        if (value) _group?.TurnOthersOff(this);
        ShowState();
        if (notify) onValueChanged.Invoke(value);
    }

    private void ShowState()
    {
        if (graphic is not null && graphic.IsAttached) graphic.GameObject.SetActive(_isOn);
    }

    protected override void Awake()
    {
        base.Awake();
        _group?.Register(this);
        ShowState();
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        isOn = !isOn;
    }
}

/// <summary>Toggles of which at most one is on (exactly one unless switching off is allowed).</summary>
public class ToggleGroup : Behaviour
{
    public bool allowSwitchOff;
    private readonly List<Toggle> _toggles = new();

    internal void Register(Toggle t)
    {
        if (!_toggles.Contains(t)) _toggles.Add(t);
    }

    internal void Unregister(Toggle t) => _toggles.Remove(t);

    internal bool IsOnlyOn(Toggle t) => t.isOn && _toggles.Count(x => x.isOn) == 1;

    internal void TurnOthersOff(Toggle on)
    {
        foreach (var t in _toggles.ToArray())
            if (!ReferenceEquals(t, on) && t.isOn) t.ForceOff();
    }

    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(t => t.isOn);

    public void SetAllTogglesOff()
    {
        foreach (var t in _toggles.ToArray()) t.ForceOff();
    }
}

public partial class Toggle
{
    /// <summary>Turns off past the group's rule (the group itself switching to another toggle).</summary>
    internal void ForceOff()
    {
        if (!_isOn) return;
        _isOn = false;
        ShowState();
        onValueChanged.Invoke(false);
    }
}
