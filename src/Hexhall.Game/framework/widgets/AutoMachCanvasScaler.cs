using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>Whether the canvas of its object scales by the screen's width or by its height.</summary>
public partial class AutoMachCanvasScaler : Singleton<AutoMachCanvasScaler>
{
    public Vector2 BaseResolution = new(720, 1280);
    public float MatchWidth;
    public float MatchHeight = 1f;
    public bool m_rever;

    /// <summary>
    /// The persistent UI root matches height on screens wider than 9:16; the loading canvas
    /// (<paramref name="rever"/>) matches height on screens taller than 9:16.
    /// </summary>
    public void Init(bool rever)
    {
        m_rever = rever;
        _fittedFor = (Screen.Width, Screen.Height);
        if (GetComponent<CanvasScaler>() is not { } scaler) return;
        var aspect = (float)Screen.Height / Screen.Width;
        var reference = BaseResolution.Y / BaseResolution.X;
        var byHeight = rever ? aspect > reference : aspect < reference;
        scaler.MatchWidthOrHeight = byHeight ? MatchHeight : MatchWidth;
    }

    // The window a player resizes changes the screen's shape after the start: a portrait layout matched by width in a
    // window made wider would run past its top and bottom (a screen's title and close button out of reach), so the
    // rule is applied again to the new shape.
    private (int Width, int Height)? _fittedFor;

    protected override void Update()
    {
        if (_fittedFor is { } fitted && fitted != (Screen.Width, Screen.Height)) Init(m_rever);
    }
}

/// <summary>Keeps content below a notch: the safe area's top inset in a 1280-high design.</summary>
public static class SafeAreaTool
{
    public const float DesignWidth = 720f;
    public const float DesignHeight = 1280f;

    /// <summary>Pixels between the safe area's top and the screen's top.</summary>
    private static float TopInset
    {
        get
        {
            var safe = Screen.SafeArea;
            return MathF.Max(Screen.Height - (safe.Y + safe.Height), 0f);
        }
    }

    public static float GetSafeAreaTopToScreenTopDistance() => TopInset / (Screen.Height / DesignHeight);

    /// <summary>Moves a rectangle's top edge below the notch, keeping its bottom.</summary>
    public static void AdaptToSafeAreaTop(RectTransform? rectTrans)
    {
        if (rectTrans is null) return;
        rectTrans.OffsetMax = rectTrans.OffsetMax with { Y = -(TopInset * DesignHeight / Screen.Height) };
    }

    public static void AdaptToSafeArea(RectTransform rectTransform)
    {
        var inset = TopInset;
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "安全区域顶部距离: {0}px", inset));
        var normalized = inset * (Screen.SafeArea.Height / Screen.Height);
        rectTransform.OffsetMax = rectTransform.OffsetMax with { Y = normalized };
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "应用顶部边距: {0}px (归一化: {1})", inset, normalized));
    }
}

/// <summary>Fits its rectangle below the notch when it starts.</summary>
public class IphoneXCutRact : Behaviour
{
    public RectTransform? rectTransform;

    protected override void Start()
    {
        rectTransform = GameObject.RectTransform;
        SafeAreaTool.AdaptToSafeAreaTop(rectTransform);
    }

    /// <summary>Anchors the rectangle to the safe area.</summary>
    public void UpdateSafeArea()
    {
        if (rectTransform is null) return;
        var safe = Screen.SafeArea;
        rectTransform.AnchorMin = new Vector2(safe.X / Screen.Width, safe.Y / Screen.Height);
        rectTransform.AnchorMax = new Vector2((safe.X + safe.Width) / Screen.Width, (safe.Y + safe.Height) / Screen.Height);
    }
}

/// <summary>A stored notch height that nothing reads.</summary>
public class IphoneXSetting : Behaviour
{
    public int Hight = 45;
}
