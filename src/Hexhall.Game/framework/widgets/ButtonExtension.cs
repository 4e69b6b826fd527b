/*
 * Keeps a button's look in step with whether it can be pressed, and runs an action repeatedly
 * while it is held. Each frame Update copies the button's Interactable into grayBo, and only a
 * change of that value reaches OnGray, which repaints texts and images. The pointer handlers share
 * isDown, lastIsDownTime and isRegain with Update, which drives the repeat. Awake has to record
 * the scale before any press or release, since both start from thisScale.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>A value that tells its listeners when it changes, and a new listener at once.</summary>
public sealed class ObservableBool
{
    private bool _value;
    private readonly List<Action<bool>> _listeners = new();

    public ObservableBool(bool value) => _value = value;

    public bool Value
    {
        get => _value;
        set
        {
            if (_value == value) return;
            _value = value;
            // The value is already stored and the list copied, so a listener may read Value or
            // subscribe another during the loop.
            foreach (var l in _listeners.ToArray()) l(value);
        }
    }

    public void Subscribe(Action<bool> listener)
    {
        _listeners.Add(listener);
        listener(_value);
    }
}

/// <summary>
/// A button that shrinks once per press and looks grey while it cannot be used: its texts and
/// images take a grey colour, or its images the grey shader.
/// </summary>
public class ButtonExtension : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public static readonly Color NormalGrey = Color.FromFloats(0.72156864f, 0.7058824f, 0.70980394f, 1f);

    public float delay = 0.2f;
    public bool isDown;
    public float lastIsDownTime;
    public Action? l_Action;
    public Vector3 thisScale;
    public Button? grayButtonIocn;
    public Text?[]? graysTxt;
    public Image?[]? mImgColor;
    public Color normalColor = NormalGrey;
    public Color[] imgColor = [];
    public Color[] txtColor = [];
    /// <summary>
    /// True means usable, so the grey look belongs to false.
    /// </summary>
    public readonly ObservableBool grayBo = new(true);
    public Image? mGrayImage;
    public Image?[]? mImgGray;
    public bool isRegain = true;

    private Button? Button => GetComponent<Button>();

    protected override void Awake() => thisScale = Transform.LocalScale;

    protected override void Start()
    {
        // Colours are read before subscribing because Subscribe calls OnGray at once; with the
        // arrays still empty it would paint everything normalColor.
        txtColor = (graysTxt ?? []).Select(t => t?.Color ?? Color.White).ToArray();
        imgColor = (mImgColor ?? []).Select(i => i?.Color ?? Color.White).ToArray();
        grayBo.Subscribe(OnGray);
    }

    protected override void Update()
    {
        if (Button is { } button) grayBo.Value = button.Interactable;
        if (!isDown)
        {
            // Written every frame while not held, so a scale set from elsewhere does not last;
            // change thisScale instead.
            Transform.LocalScale = thisScale;
            return;
        }
        if (!GameObject.ActiveInHierarchy) { l_Action = null; return; }
        // With delay 0.2, a press at 10.0 s first runs the action in the first frame past 10.2 s,
        // and the next wait counts from that frame.
        if (Time.GameTime - lastIsDownTime > delay)
        {
            lastIsDownTime = Time.GameTime;
            l_Action?.Invoke();
        }
    }

    public void OnPointerDown(PointerEventData e)
    {
        isDown = true;
        lastIsDownTime = Time.GameTime;
        Transform.LocalScale = thisScale;
        // Pressed twice without a release, it shrinks only once.
        if (GameObject.ActiveInHierarchy && Button is { IsActiveAndEnabled: true, Interactable: true } && isRegain)
        {
            isRegain = false;
            Transform.LocalScale = Transform.LocalScale * 0.9f;
        }
    }

    public void OnPointerUp(PointerEventData e) => Release();
    public void OnPointerExit(PointerEventData e) => Release();

    protected override void OnDisable()
    {
        Release();
        // The action is dropped on every disable, so its owner must assign it again afterwards.
        l_Action = null;
    }

    private void Release()
    {
        isDown = false;
        lastIsDownTime = 0f;
        Transform.LocalScale = thisScale;
        isRegain = true;
    }

    private void OnGray(bool usable)
    {
        if (Button is not null && graysTxt is not null)
        {
            // An entry beyond the colours captured in Start gets normalColor even when usable.
            for (var i = 0; i < graysTxt.Length; i++)
                if (graysTxt[i] is { } t) t.Color = usable && i < txtColor.Length ? txtColor[i] : normalColor;
            for (var i = 0; mImgColor is not null && i < mImgColor.Length; i++)
                if (mImgColor[i] is { } img) img.Color = usable && i < imgColor.Length ? imgColor[i] : normalColor;
        }
        if (grayButtonIocn is not null) grayButtonIocn.Interactable = usable;
        // Without mGrayImage the images in mImgGray are left alone too.
        if (mGrayImage is null) return;
        foreach (var image in new[] { mGrayImage }.Concat(mImgGray ?? []))
        {
            if (image is null) continue;
            if (usable) ShaderHelp.SetSpriteNormal(image); else ShaderHelp.SetSpriteGray(image);
        }
    }
}
