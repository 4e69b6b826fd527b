using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Screens.Main;

/// <summary>The empty argument of the chapter map.</summary>
public partial class MapExplorationPanelData : UIDataBase
{
}

/// <summary>
/// The chapter map: the school's stars over every opened chapter and its magicians' combat power, one card per
/// chapter of the chapter table, and the completion view of a chapter laid over the cards. Opening a chapter
/// and travelling between chapters start from the cards.
/// </summary>
public partial class MapExplorationPanel : UIBase
{
    public MapUIPanelItem? baseItem;
    public Transform? content;
    public MapAchievementPanel? mapAchievementPanel;
    public MapExplorationPanelData? mPanelData;
    public Text? Power_Text;
    public Text? PowerCount_Text;
    public Text? Combat_Name;
    public Text? Combat_Text;
    public Text? Title_Text;
    public Button? CloseBtn_Btn;
    public Image? Icon_img;
    public GameObject? AchievementPanel_obj;
    public Button? AchCloseBg_btn;
    public Button? AchClose_btn;
    /// <summary>Opens the chapter's list of achievements.</summary>
    public Button? AchievementList_btn;

    public override void OnInit()
    {
        baseItem?.GameObject.SetActive(false);
        AchCloseBg_btn?.onClick.AddListener(HideAchievementPanel);
        AchClose_btn?.onClick.AddListener(HideAchievementPanel);
        CloseBtn_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<MapExplorationPanel>();
        });
        AchievementList_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            UIMgr.ShowPanel<AchievementPanel>(null, 0f, []);
        });
        Power_Text.Set(LanguageMgr.GetTranstion(20, 1) + ":");
        Title_Text.Set(LanguageMgr.GetTranstion(20, 5));
        Combat_Name.Set(LanguageMgr.GetTranstion(20, 10) + ":");
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as MapExplorationPanelData;
        HideAchievementPanel();
        var numbers = GlobeFunction.Instance;
        PowerCount_Text.Set(numbers.NumberExtension(GetAllSchoolStarCount()));
        Combat_Text.Set(numbers.NumberExtension(PlayerDataMgr.GetAllMagicianConbatPower()));
        setItem();
        if (content is not null) content.LocalPosition = Vector3.Zero;
    }

    public override void OnHide()
    {
        base.OnHide();
        AssetMgr.Instance.UnloadAsset(ChapterItem.MapIconBundle);
    }

    /// <summary>School stars added over every opened chapter.</summary>
    public static int GetAllSchoolStarCount()
    {
        var total = 0;
        foreach (var id in PlayerDataMgr.g_playerData?.chapterDic?.Keys ?? Enumerable.Empty<int>())
            total += PlayerDataMgr.GetSchoolStar(id);
        return total;
    }

    /// <summary>One card per chapter row, the cards of an earlier show used again.</summary>
    public void setItem()
    {
        if (baseItem is null || content is null) return;
        var rows = ChapterMap_DataBase.GetArrayLenth();
        for (var index = 0; index < rows; index++)
        {
            var card = content.RowAt(index, baseItem);
            card.map = this;
            card.GameObject.SetActive(true);
            card.OnStart(index);
        }
    }

    /// <summary>The completion view of one chapter over the cards.</summary>
    public void OpenAchievementPanel(int chapterId)
    {
        MusicMgr.Instance.PlayMusicEff("click");
        AchievementPanel_obj?.SetActive(true);
        mapAchievementPanel?.OnInit(chapterId);
    }

    private void HideAchievementPanel() => AchievementPanel_obj?.SetActive(false);
}
