using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Progression;

/// <summary>The empty argument of the achievement screen.</summary>
public partial class AchievementPanelData : UIDataBase
{
}

/// <summary>
/// The chapter's achievements: one row per achievement of the table, those waiting to be claimed first and the
/// claimed ones last, and the gold, silver and copper medals claimed so far.
/// </summary>
public partial class AchievementPanel : UIBase
{
    public Achie_Item? baseAchie_item;
    public List<Achie_Item> achie_ItemsList = new();
    public AchievementPanelData? mPanelData;
    public Text? Title_Text;
    public Button? CloseBtn_Btn;
    public Transform? Content_trans;
    public Text? GoldCount_text;
    public Text? SilverCount_text;
    public Text? CuprumCount_text;

    public override void OnInit()
    {
        baseAchie_item?.GameObject.SetActive(false);
        CloseBtn_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<AchievementPanel>();
        });
        if (Title_Text is not null) Title_Text.text = LanguageMgr.GetTranstion(15, 4);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as AchievementPanelData;
        AchievementMgr.Instance.RefreshCounts(-1);
        InitItem();
    }

    public override void OnHide()
    {
        base.OnHide();
        AssetMgr.Instance.UnloadAsset(Achie_Item.AchievementBundle);
    }

    /// <summary>Fills one row per table row, the rows of an earlier show used again, then orders them.</summary>
    public void InitItem()
    {
        achie_ItemsList.Clear();
        if (baseAchie_item is null || Content_trans is null) return;
        var rows = Achievement_DataBase.GetArrayLenth();
        for (var index = 0; index < rows; index++)
        {
            var item = Content_trans.RowAt(index, baseAchie_item);
            item.panel = this;
            item.GameObject.SetActive(true);
            item.OnStart(index);
            achie_ItemsList.Add(item);
        }
        Content_trans.LocalPosition = Vector3.Zero;
        RankOfItemAll();
    }

    /// <summary>Rows waiting to be claimed to the top, claimed rows to the bottom, in table order.</summary>
    public void RankOfItemAll()
    {
        foreach (var item in achie_ItemsList)
        {
            if (item.achie_State == Achie_State.AS_WiatReceive) item.Transform.SetAsFirstSibling();
            else if (item.achie_State == Achie_State.AS_Got) item.Transform.SetAsLastSibling();
        }
        setMedalCountText();
    }

    /// <summary>Moves the row of achievement <paramref name="id"/> (1 for the first row) by its state.</summary>
    public void RankOfItem(int id)
    {
        if (id < 1 || id > achie_ItemsList.Count) return;
        var item = achie_ItemsList[id - 1];
        if (item.achie_State == Achie_State.AS_Got) item.Transform.SetAsLastSibling();
        else if (item.achie_State == Achie_State.AS_WiatReceive) item.Transform.SetAsFirstSibling();
        setMedalCountText();
    }

    /// <summary>Refills the row of achievement <paramref name="id"/> after its progress changed, and moves it when its state did.</summary>
    public void updateItem(int id)
    {
        if (id < 1 || id > achie_ItemsList.Count) return;
        var item = achie_ItemsList[id - 1];
        var before = item.achie_State;
        item.OnStart(id - 1);
        if (item.achie_State != before) RankOfItem(id);
    }

    /// <summary>The claimed achievements of the chapter counted by medal.</summary>
    public void setMedalCountText()
    {
        int gold = 0, silver = 0, copper = 0;
        foreach (var record in PlayerDataMgr.GetAchievementDic(-1)?.Values ?? Enumerable.Empty<AchievementSave>())
        {
            if (record.count >= 0) continue;
            switch (Achievement_DataBase.GetPropertyByIndex(record.index - 1)?.Medal)
            {
                case 1: gold++; break;
                case 2: silver++; break;
                case 3: copper++; break;
            }
        }
        GoldCount_text.Set(Count(gold));
        SilverCount_text.Set(Count(silver));
        CuprumCount_text.Set(Count(copper));
    }

    private static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);
}
