using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Screens.Main;

/// <summary>What the yes button does, and which warning the question shows.</summary>
public partial class GemTipsPanelData : UIDataBase
{
    public Action? YesBtn_action;
    public bool isLottery;
    public bool isWeapon;

    /// <summary>The gem form; <paramref name="lottery"/> picks the lottery wheel's wording.</summary>
    public GemTipsPanelData(Action action, bool lottery)
    {
        YesBtn_action = action;
        isLottery = lottery;
    }

    /// <summary>The weapon form; the integer only selects it.</summary>
    public GemTipsPanelData(Action action, int _)
    {
        YesBtn_action = action;
        isWeapon = true;
    }
}

/// <summary>The yes/no question before an action whose gem or weapon would be lost to a full warehouse.</summary>
public partial class GemTipsPanel : UIBase
{
    public GemTipsPanelData? mPanelData;
    public Text? Desc_Text;
    public Button? Yes_btn;
    public Text? YesBtn_Text;
    public Button? No_btn;
    public Text? NoBtn_Text;

    public override void OnInit()
    {
        if (YesBtn_Text is not null) YesBtn_Text.text = LanguageMgr.GetTranstion(1, 16);
        if (NoBtn_Text is not null) NoBtn_Text.text = LanguageMgr.GetTranstion(1, 17);
        Yes_btn?.onClick.AddListener(() =>
        {
            UIMgr.HideUI<GemTipsPanel>();
            mPanelData?.YesBtn_action?.Invoke();
        });
        No_btn?.onClick.AddListener(() => UIMgr.HideUI<GemTipsPanel>());
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as GemTipsPanelData;
        Transform.SetAsLastSibling();
        if (Desc_Text is null) return;
        Desc_Text.text = mPanelData switch
        {
            { isWeapon: true } => LanguageMgr.GetTranstion(74, 7),
            { isLottery: true } => LanguageMgr.GetTranstion(74, 4),
            _ => LanguageMgr.GetTranstion(74, 3),
        };
    }
}
