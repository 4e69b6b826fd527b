namespace Hexhall.Engine;

public enum SelectionState { Normal, Highlighted, Pressed, Disabled }

/// <summary>
/// Base of the controls the pointer works: interactable or not (an enclosing group can switch a
/// whole screen off), and a colour tint of the target graphic for its state.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _interactable = true;
    public Graphic? TargetGraphic;
    public bool UseColorTint = true;
    public Color NormalColor = Color.White;
    public Color HighlightedColor = new(245, 245, 245);
    public Color PressedColor = new(200, 200, 200);
    public Color DisabledColor = new(200, 200, 200, 128);

    protected bool IsPointerDown { get; private set; }
    protected bool IsPointerInside { get; private set; }

    public bool Interactable
    {
        get => _interactable;
        set { _interactable = value; ApplyState(); }
    }

    /// <summary>Interactable by itself and not switched off by a group above.</summary>
    public bool IsInteractable()
    {
        if (!_interactable) return false;
        CanvasGroup.AllowsRaycast(GameObject, out var groupsAllow);
        return groupsAllow;
    }

    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPointerDown ? SelectionState.Pressed
        : IsPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    protected override void Awake()
    {
        TargetGraphic ??= GetComponent<Graphic>();
    }

    protected override void OnEnable() => ApplyState();

    protected override void OnDisable()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        ApplyState();
    }

    private Color? _baseColor;

    protected void ApplyState()
    {
        if (!UseColorTint || TargetGraphic is null || !IsAttached) return;
        // The tint multiplies the graphic's own colour, as the state colours are meant as shades.
        _baseColor ??= TargetGraphic.Color;
        var tint = State switch
        {
            SelectionState.Disabled => DisabledColor,
            SelectionState.Pressed => PressedColor,
            SelectionState.Highlighted => HighlightedColor,
            _ => NormalColor,
        };
        TargetGraphic.Color = _baseColor.Value.Multiply(tint);
    }

    /// <summary>Forgets the remembered base colour after code changed the graphic's colour on purpose.</summary>
    public void RefreshBaseColor()
    {
        _baseColor = null;
        ApplyState();
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        IsPointerDown = true;
        ApplyState();
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        IsPointerDown = false;
        ApplyState();
    }

    public virtual void OnPointerEnter(PointerEventData e)
    {
        IsPointerInside = true;
        ApplyState();
    }

    public virtual void OnPointerExit(PointerEventData e)
    {
        IsPointerInside = false;
        ApplyState();
    }
}

/// <summary>A control that runs its click listeners when pressed and released over it, or when pressed by code.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UIEvent onClick { get; } = new();

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        onClick.Invoke();
    }

    /// <summary>Presses the button from code (tutorial steps, keyboard shortcuts): the same checks as a click.</summary>
    public void Press()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        onClick.Invoke();
    }
}
