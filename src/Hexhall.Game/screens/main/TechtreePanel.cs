using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Screens.Main;

/// <summary>The empty argument of the tech tree's screen.</summary>
public partial class TechtreePanelData : UIDataBase
{
}

/// <summary>
/// The tech tree: one row per fruit of the table, in table order, where fruits are planted and raised with holy
/// water; the holy water held stands at the top. The rows are made on the first show (the template is fruit 1's
/// row) and drawn again on every show and after every purchase.
/// </summary>
public partial class TechtreePanel : UIBase
{
    public List<FruitItem> fruitItemList = new();
    /// <summary>The row template, which is also fruit 1's row.</summary>
    public FruitItem? fruitItem;
    public Text? Title_Text;
    public Text? MideRank_Text;
    public Text? WaterCount_Text;
    public Button? CloseBtn_Btn;
    public ScrollRect? FruitList_Scroll;

    public override void OnInit()
    {
        Title_Text.Set(LanguageMgr.GetTranstion(27, 1));
        MideRank_Text.Set(LanguageMgr.GetTranstion(27, 10));
        CloseBtn_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.GetUI<HomePagePanel>()?.ComputeTechTreeUp();
            UIMgr.HideUI<TechtreePanel>();
        });
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        AddFruitToTree();
        InitFruit();
        if (FruitList_Scroll?.content is { } content) content.AnchoredPosition = Vector2.Zero;
    }

    public override void OnHide() => AssetMgr.Instance.UnloadAsset(FruitItem.IconBundle);

    /// <summary>Fills every row: on the first fill the template takes fruit 1 and a copy under the same list each later fruit.</summary>
    public void InitFruit()
    {
        if (fruitItemList.Count == 0 && fruitItem is { } template)
        {
            foreach (var row in TechTreeFruit_Data.DataArray)
            {
                var item = row.ID == 1 ? template : SceneObject.Instantiate(template.GameObject, template.Transform.Parent).GetComponent<FruitItem>()!;
                item.GameObject.SetActive(true);
                item.Panel = this;
                item.OnStart(row.ID);
                fruitItemList.Add(item);
            }
            return;
        }
        for (var i = 0; i < fruitItemList.Count; i++) fruitItemList[i].OnStart(i + 1);
    }

    /// <summary>The holy water held.</summary>
    public void AddFruitToTree() => WaterCount_Text.Set(GlobeFunction.Instance.NumberExtension(PlayerDataMgr.GetHolyWater()));

    /// <summary>A row bought something: the holy water and every row follow.</summary>
    public void AfterPurchase()
    {
        AddFruitToTree();
        InitFruit();
    }

    /// <summary>The tutorial's hand: fruit 1's plant button, none without the row.</summary>
    public Transform? Guide_GetUpgradeBtn() => fruitItemList.Count > 0 ? fruitItemList[0].Guide_GetUpgradeBtn() : null;

    /// <summary>The tutorial plants fruit 1.</summary>
    public void Guide_UnlockFruit()
    {
        if (fruitItemList.Count > 0) fruitItemList[0].Guide_UnlockFruit();
    }

    public Button? Guide_CloseBtn() => CloseBtn_Btn;
}
