using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>The empty argument of the school-glory dialog.</summary>
public partial class InstituteGloryPanelData : UIDataBase
{
}

/// <summary>The school-glory dialog of the top bar: the chapter's stars against its most, as a fraction and a percentage.</summary>
public partial class InstituteGloryPanel : UIBase
{
    public Button? BgCloseBtn;
    public InstituteGloryPanelData? mPanelData;
    public Button? GloryClose_Btn;
    public Text? GloryTitle_Text;
    public Text? GloryLev_Text;
    public Text? GloryDesc_Text;
    public Text? GloryProgress_Text;

    public override void OnInit()
    {
        GloryClose_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<InstituteGloryPanel>();
        });
        BgCloseBtn?.onClick.AddListener(() => GloryClose_Btn?.onClick.Invoke());
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as InstituteGloryPanelData;
        GloryTitle_Text.Set(LanguageMgr.GetTranstion(59, 1));
        GloryDesc_Text.Set(LanguageMgr.GetTranstion(59, 2));
        var stars = PlayerDataMgr.GetSchoolStar(PlayerDataMgr.CurrentChapter);
        var max = ChapterMap_DataBase.GetPropertyByID(PlayerDataMgr.GetGameChaperId())?.MaxStarLev ?? 0;
        GloryLev_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", stars, max));
        GloryProgress_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}<color=#ff8e2a>{1}%</color>", LanguageMgr.GetTranstion(59, 3), Percent(stars, max)));
    }

    /// <summary>The share in whole percent, computed in single precision; halves go to the even neighbour. A chapter without a most shows 0.</summary>
    public static int Percent(int stars, int max) => max <= 0 ? 0 : (int)MathF.Round(stars / (float)max * 100f, MidpointRounding.ToEven);
}
