using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Screens.Main;

/// <summary>
/// The gacha page on the gem mall's own tab: the chapter's banner and four boxes, each drawing teacher cards and
/// items for the chapter. The mall shows it while the office is open. The reveal and explanation views are parts
/// of the page that its boxes switch on.
/// </summary>
public partial class ShopGacha : Behaviour
{
    public Image? icon;
    public Text? gacha_title_Text;
    /// <summary>The parent of the box elements; a box's id is its place among them.</summary>
    public Transform? Group_bg;
    public List<ShopGachaTM> shopGachaTMs = new();
    public GachaShowPanel? gachaShowPanel;
    public GachaExplainPanel? explainPanel;

    protected override void OnEnable() => OnShow();

    /// <summary>Each time the page shows: the boxes (gathered and numbered the first time, redrawn after), the banner and title.</summary>
    public void OnShow()
    {
        if (shopGachaTMs.Count == 0 && Group_bg is not null)
        {
            for (var i = 0; i < Group_bg.ChildCount; i++)
                if (Group_bg.GetChild(i).GameObject.GetComponent<ShopGachaTM>() is { } box)
                {
                    box.Init(shopGachaTMs.Count, this);
                    shopGachaTMs.Add(box);
                }
        }
        else
            foreach (var box in shopGachaTMs) box.SetShow();
        GachaPurchase.Record();
        var chapter = PlayerDataMgr.GetGameChaperId();
        if (icon is not null) ZuTools.AddAblesRes(icon, string.Format(CultureInfo.InvariantCulture, "map0{0}", chapter));
        gacha_title_Text.Set(LanguageMgr.GetTranstion(ChapterMap_DataBase.GetPropertyByID(chapter)?.MapName));
    }

    /// <summary>The element of box <paramref name="gachaID"/>.</summary>
    public ShopGachaTM? Box(int gachaID) => shopGachaTMs.Find(b => b.gachaID == gachaID);
}
