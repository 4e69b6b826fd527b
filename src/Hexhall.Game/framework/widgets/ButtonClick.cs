using System.Numerics;
using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Framework;

/// <summary>A button that shrinks while pressed and, held, repeats its click 0.4 s after the press and then about every 0.1 s.</summary>
public class ButtonClick : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool isPressed;
    public float TimeInterval = 0.1f;
    /// <summary>The repeat timer; it starts below zero so the first repeat waits longer.</summary>
    public float TimeScale;
    public Vector3 TranScalingOriginal = Vector3.One;
    public Vector3 TranScalingExpect = new(0.85f, 0.85f, 1f);
    public Action? onBtnClick;
    /// <summary>Run when the press ends, for a screen that acts on the release of a held button.</summary>
    public Action? onBtnUp;
    public Button? button;

    protected override void Start()
    {
        button ??= GetComponent<Button>();
        onBtnClick = () =>
        {
            if (button is not null && button.Interactable) button.onClick.Invoke();
        };
    }

    protected override void OnEnable() => ResetPointState();

    public void ResetPointState()
    {
        isPressed = false;
        TimeScale = 0f;
        Transform.LocalScale = TranScalingOriginal;
    }

    public void OnPointerDown(PointerEventData e)
    {
        button ??= GetComponent<Button>();
        if (button is null || !button.Interactable) return;
        isPressed = true;
        TimeScale = -0.3f;
        Transform.LocalScale = TranScalingExpect;
    }

    public void OnPointerUp(PointerEventData e)
    {
        ResetPointState();
        onBtnUp?.Invoke();
    }

    protected override void Update()
    {
        if (!isPressed) return;
        if (button is null || !button.Interactable) { ResetPointState(); return; }
        TimeScale += Time.DeltaTime;
        if (TimeScale < TimeInterval) return;
        onBtnClick?.Invoke();
        TimeScale = 0f;
    }

    /// <summary>Runs the main save, for binding to a button.</summary>
    public void SaveGameData() => SaveMgr.Instance.SaveGameData();

    public void PlayClickAnim() { }
}
