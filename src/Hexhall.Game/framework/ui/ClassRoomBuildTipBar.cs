using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// The short tip bar a build sign shows when gold or stars are short: the room's icon and name, which of the two is
/// missing, and the tip. It stays two seconds, fades out over one and hides itself.
/// </summary>
public partial class ClassRoomBuildTipBar : UIBase
{
    public ClassRoomBuildTipBarData? mPanelData;
    /// <summary>Seconds since the bar was shown.</summary>
    public float timer;
    public CanvasGroup? canvasGroup;
    public Image? Shadow_Img;
    public Image? ClassIcon_Img;
    public Text? ClassName_Text;
    public GameObject? Coin_Img;
    public GameObject? Lv_Img;
    public Text? Tip_Text;

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as ClassRoomBuildTipBarData;
        canvasGroup ??= GameObject.GetComponent<CanvasGroup>();
        var data = mPanelData;
        var icon = data?.IconPath ?? "";
        var slash = icon.IndexOf('/');
        if (ClassIcon_Img is not null)
        {
            var sprite = icon.Length == 0 || slash < 0 ? null : AssetMgr.Instance.LoadTexture(icon[..slash], icon[(slash + 1)..]);
            ClassIcon_Img.GameObject.SetActive(sprite is not null);
            if (sprite is not null) ClassIcon_Img.Sprite = sprite;
        }
        if (ClassName_Text is not null) ClassName_Text.text = data?.ClassName ?? "";
        // The coin says gold is short, the star that stars are.
        Lv_Img?.SetActive(data is { IsCoinShort: false });
        Coin_Img?.SetActive(data is { IsCoinShort: true });
        if (Tip_Text is not null) Tip_Text.text = data?.TipText ?? "";
        if (canvasGroup is not null) canvasGroup.Alpha = 1f;
        timer = 0f;
    }

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer < 2f || canvasGroup is null) return;
        canvasGroup.Alpha -= Time.DeltaTime;
        if (canvasGroup.Alpha <= 0f) UIMgr.HideUI<ClassRoomBuildTipBar>();
    }
}
