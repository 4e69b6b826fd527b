using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>The empty argument of the cover.</summary>
public partial class CoveringPanelData : UIDataBase
{
}

/// <summary>
/// A full-screen cover shown while an effect sequence runs, so that taps do not reach the game. Its users
/// hide it; if nobody does, it hides itself 15 s (game time) after it was shown. Showing it again while it
/// is up changes nothing, so the first show's 15 s count.
/// </summary>
public partial class CoveringPanel : UIBase
{
    /// <summary>Seconds after which a forgotten cover hides itself.</summary>
    public const float CloseAfter = 15f;

    public float closePanelDownTime;
    public CoveringPanelData? mPanelData;

    /// <summary>Screens that stay in front of the cover (the idle overlay), handed in by the screens' side.</summary>
    public static Func<Transform?>? KeptInFront { get; set; }

    static CoveringPanel() => EngineHost.OnReset(() => KeptInFront = null);

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as CoveringPanelData;
        Transform.SetAsLastSibling();
        // The idle overlay always stays in front of the cover.
        KeptInFront?.Invoke()?.SetAsLastSibling();
        closePanelDownTime = CloseAfter;
    }

    protected override void Update()
    {
        if (closePanelDownTime <= 0f) return;
        closePanelDownTime -= Time.DeltaTime;
        if (closePanelDownTime <= 0f) UIMgr.HideUI<CoveringPanel>();
    }
}
