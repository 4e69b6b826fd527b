/*
 * Shows one of two faces, chosen in OnShow from the data passed in. The opening face runs
 * UpdateTime once a second to refresh the time left, and OnHide stops it. The closing face has no
 * timer; its button hides this notice and the chess board, then hands over to the home screen's
 * LoopMagicChess.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Services;

namespace Hexhall.Activities;

/// <summary>
/// The chess week's notice: a week has begun (its time left and its showcase pet), or the week is over, and
/// confirming that starts the next one.
/// </summary>
public partial class MagicChessOpenPanel : UIBase
{
    public GameObject? openObj;
    public Text? title_text;
    public Text? des_text1;
    public Text? des_text2;
    public Text? time_text;
    public Image? rewardIcon;
    public Button? ok_btn;
    public Text? ok_text;
    public GameObject? overObj;
    public Text? over_title_text;
    public Text? over_des_text;
    public Button? over_btn;
    public Text? over_btn_text;

    /// <summary>
    /// Null while there is no player data; the icon is then left alone and the time shown is that
    /// of zero.
    /// </summary>
    private static MagicChessData? Chess => PlayerDataMgr.g_playerData?.g_magicChessData;

    public override void OnInit()
    {
        ok_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            UIMgr.HideUI<MagicChessOpenPanel>();
        });
        over_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            UIMgr.HideUI<MagicChessOpenPanel>();
            // The board of the finished week is closed before the home screen is asked to move on.
            if (UIMgr.GetUI<MagicChessPanel>() is not null) UIMgr.HideUI<MagicChessPanel>();
            UIMgr.GetUI<HomePagePanel>()?.LoopMagicChess();
        });
        title_text.Set(LanguageMgr.GetTranstion(119, 1));
        des_text1.Set(LanguageMgr.GetTranstion(119, 19));
        des_text2.Set(LanguageMgr.GetTranstion(119, 20));
        ok_text.Set(LanguageMgr.GetTranstion(119, 9));
        over_title_text.Set(LanguageMgr.GetTranstion(119, 21));
        over_des_text.Set(LanguageMgr.GetTranstion(119, 23));
        over_btn_text.Set(LanguageMgr.GetTranstion(119, 9));
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        Transform.SetAsLastSibling();
        // Anything but data with isOpen true, null included, selects the closing face.
        var open = uiDataBase is MagicChessOpenPanelData { isOpen: true };
        openObj.Show(open);
        overObj.Show(!open);
        // Stops a timer left from an earlier showing, so repeated showings do not stack and the
        // closing face runs none.
        CancelInvoke(UpdateTime);
        if (!open) return;
        InvokeRepeating(UpdateTime, 0f, 1f);
        TAEventDataHandle.EventOpenMagicChess();
        // The icon changes only if the save, a pet whose PetID equals m_specialReward and its
        // texture are all found; otherwise the bound picture stays.
        if (rewardIcon is not null && Chess is { } chess && Pet_Data.DataArray.FirstOrDefault(p => p.PetID == chess.m_specialReward) is { } pet
            && AssetMgr.Instance.LoadTexture("PetIcon", pet.PieceNameBig) is { } sprite)
            rewardIcon.Sprite = sprite;
    }

    public override void OnHide() => CancelInvoke(UpdateTime);

    public void UpdateTime() => time_text.Set(TimeHelp.GetTimeText2(Chess?.m_cdTime ?? 0));
}
