using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>The argument of the message popup (its text is passed to <see cref="UICommonPopup.Show"/> instead).</summary>
public partial class UICommonPopupData : UIDataBase
{
    public string showContent = "";
}

/// <summary>A message popup any system opens with a text: it holds for 2 s and fades out over 1 s.</summary>
public partial class UICommonPopup : UIBase
{
    public const float HoldTime = 2f;

    public bool isShow;
    public CanvasGroup? CommonPopupCanvasGroup;
    public Button? CloseBtn;
    public float delayTime;
    public UICommonPopupData? mPanelData;
    public Text? PopContent_Text;

    /// <summary>Shows the popup with a text; a new text while it shows starts its hold again.</summary>
    public static void Show(string content)
    {
        var popup = UIMgr.OpenUIAndReturnThis<UICommonPopup>(null);
        if (popup is null) return;
        popup.CommonPopupCanvasGroup ??= popup.GetComponent<CanvasGroup>() ?? popup.GameObject.AddComponent<CanvasGroup>();
        popup.isShow = true;
        if (popup.PopContent_Text is not null) popup.PopContent_Text.text = content;
        popup.CommonPopupCanvasGroup.Alpha = 1f;
        popup.delayTime = 0f;
    }

    public override void OnInit() => CloseBtn?.onClick.AddListener(() => UIMgr.HideUI<UICommonPopup>());

    public override void OnShow(UIDataBase? uiDataBase)
    {
        Transform.SetAsLastSibling();
        if (uiDataBase is UICommonPopupData data) mPanelData = data;
    }

    protected override void Update()
    {
        if (!isShow) return;
        delayTime += Time.DeltaTime;
        if (delayTime < HoldTime || CommonPopupCanvasGroup is null) return;
        CommonPopupCanvasGroup.Alpha -= Time.DeltaTime;
        if (CommonPopupCanvasGroup.Alpha > 0f) return;
        isShow = false;
        delayTime = 0f;
        UIMgr.HideUI<UICommonPopup>();
    }
}
