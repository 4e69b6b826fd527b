using Hexhall.PlayerRecords;

namespace Hexhall.Framework;

/// <summary>
/// The one entry for tips: it keeps one toast screen and one fading tip box and fills them again
/// on each request instead of opening new ones.
/// </summary>
public partial class TipsMgr : Singleton<TipsMgr>
{
    public readonly TipsPanelData tipsPanelData = new();
    public bool TipsUiIsOpen;
    public bool MagicTreeTipsUiIsOpen;
    public TipsPanel? TipsPanelUI;
    public MagicTreeTipsPanel? magicTreeTipsPanelUI;

    /// <summary>The toast with a text (a build finished, a plain tip).</summary>
    public void OpenTipsUI(TipsType _tipsType, string _tip)
    {
        tipsPanelData.tipsType = _tipsType;
        tipsPanelData.tipString = _tip;
        ShowToast(_tipsType, -1);
    }

    /// <summary>The new-avatar toast; only once chapter 2's second classroom is open.</summary>
    public void OpenAvatarTipsUI(TipsType _tipsType, int id)
    {
        var chapters = PlayerDataMgr.g_playerData?.chapterDic;
        if (chapters is null || chapters.Count <= 1 || !chapters.TryGetValue(2, out var chapter2)) return;
        var rooms = chapter2.classRoomSaveDic;
        if (rooms is null || rooms.Count <= 1 || !rooms.TryGetValue(2, out var slot2) || slot2.roomState != RoomState.Open) return;
        tipsPanelData.tipsType = _tipsType;
        ShowToast(_tipsType, id);
    }

    private void ShowToast(TipsType type, int id)
    {
        if (!TipsUiIsOpen || !IsAlive(TipsPanelUI))
        {
            TipsUiIsOpen = true;
            UIMgr.ShowPanel<TipsPanel>(tipsPanelData, 0f, []);
            TipsPanelUI = UIMgr.GetUI<TipsPanel>();
        }
        TipsPanelUI?.ShowTips(type, id);
    }

    /// <summary>The tip box with a live countdown of <paramref name="time"/> seconds.</summary>
    public void OpenMagicTreeTipsUI(TipsType _tipsType, double time) => TipBox()?.ShowTips(_tipsType, time);

    /// <summary>The tip box with a text: the common tip of most systems.</summary>
    public void OpenMagicTreeTipsUI(TipsType _tipsType, string _desc) => TipBox()?.ShowTips(_tipsType, _desc);

    private MagicTreeTipsPanel? TipBox()
    {
        if (!MagicTreeTipsUiIsOpen || !IsAlive(magicTreeTipsPanelUI))
        {
            MagicTreeTipsUiIsOpen = true;
            UIMgr.ShowPanel<MagicTreeTipsPanel>(null, 0f, []);
            magicTreeTipsPanelUI = UIMgr.GetUI<MagicTreeTipsPanel>();
        }
        return magicTreeTipsPanelUI;
    }

    /// <summary>Closes the toast (on a chapter change).</summary>
    public void HildTipsUI()
    {
        if (TipsPanelUI is null || !TipsUiIsOpen) return;
        UIMgr.HideUI<TipsPanel>();
        TipsPanelUI = null;
        TipsUiIsOpen = false;
    }
}
