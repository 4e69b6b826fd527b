using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Framework;

/// <summary>The empty argument of the rating prompt.</summary>
public partial class ReviewPanelData : UIDataBase
{
}

/// <summary>Asks the player to rate the game in the store; shown at most once per run.</summary>
public partial class ReviewPanel : UIBase
{
    public ReviewPanelData? mPanelData;
    public Text? Desc_Text;
    public Button? Sure_Btn;
    public Text? Sure_Text;
    public Button? Refuse_Btn;
    public Text? Refuse_Text;

    public override void OnInit()
    {
        if (Desc_Text is not null) Desc_Text.text = LanguageMgr.GetTranstion(1, 29);
        if (Sure_Text is not null) Sure_Text.text = LanguageMgr.GetTranstion(1, 31);
        if (Refuse_Text is not null) Refuse_Text.text = LanguageMgr.GetTranstion(1, 30);
        Sure_Btn?.onClick.AddListener(OnSure);
        Refuse_Btn?.onClick.AddListener(OnRefuse);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as ReviewPanelData;
        GlobeFunction.Instance.ShowReview = false;
    }

    /// <summary>Rated: never asked again; the store's rating page opens.</summary>
    public void OnSure()
    {
        if (PlayerDataMgr.g_playerData?.reviewSaveData is { } review) review.IsReview = true;
        MyLibraryMgr.Instance.ShowRevie();
        UIMgr.HideUI<ReviewPanel>();
    }

    public void OnRefuse() => UIMgr.HideUI<ReviewPanel>();
}
