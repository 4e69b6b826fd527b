using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Rooms;
using Hexhall.Screens.Main;

namespace Hexhall.Presentation;

/// <summary>
/// The queue of promotion cinematics: each first magician of its kind waits its turn and is shown by the cinematic
/// screen, first in first out; an action stored meanwhile (an announcement) runs two seconds after the last closes.
/// </summary>
public partial class UISpineAnimaMgr : CSingleton<UISpineAnimaMgr>
{
    public List<PromoteUpgradetID> promoteUpID = new();
    public PromoteUpSpinePanelData? SpinePanelData;
    /// <summary>The follow-up after the last cinematic (an announcement of a feature just unlocked), or none.</summary>
    public Action? UnlockTowerBtn;

    /// <summary>Seconds between the last cinematic closing and its follow-up, under the input cover.</summary>
    public const float FollowUpDelay = 2f;

    private static readonly Type[] Conditions =
        [typeof(HeadPanel), typeof(HomePagePanel), typeof(AddGoldAnimPanel), typeof(TipsPanel), typeof(MagicTreeTipsPanel)];

    private static bool PanelShowing => UIMgr.GetUI<PromoteUpSpinePanel>() is { GameObject.ActiveSelf: true } panel && !panel.IsHiding;

    /// <summary>Queues a result; a showing cinematic plays it after the ones before, a waiting one is replaced by it.</summary>
    public void PlayPromoteSpine(int oldId, int newId, int placeId, int headIndex, bool isPromoteStation)
    {
        if (SpinePanelData is null) Init();
        promoteUpID.Add(new PromoteUpgradetID(oldId, headIndex, newId, placeId, isPromoteStation));
        if (promoteUpID.Count > 1)
        {
            if (PanelShowing) return;
            promoteUpID.RemoveRange(0, promoteUpID.Count - 1);
        }
        UIMgr.ShowPanel<PromoteUpSpinePanel>(SpinePanelData, 0f, Conditions);
    }

    /// <summary>The shown result was closed: the next one plays on the open screen, or the screen goes and the stored action follows.</summary>
    public void CloseUI()
    {
        if (promoteUpID.Count > 1)
        {
            promoteUpID.RemoveAt(0);
            UIMgr.GetUI<PromoteUpSpinePanel>()?.PlaySpineAnimation();
            return;
        }
        promoteUpID.Clear();
        UIMgr.HideUI<PromoteUpSpinePanel>();
        if (UnlockTowerBtn is null) return;
        UIMgr.ShowPanel<CoveringPanel>(null, 0f, []);
        Tweens.Delay(FollowUpDelay, WaitAnimatOpenUI);
    }

    /// <summary>Stores the action that follows the cinematic, in place of an earlier one.</summary>
    public void SetAction(Action action) => UnlockTowerBtn = action;

    /// <summary>The follow-up runs (if one is stored), the input cover goes and the action is forgotten.</summary>
    public void WaitAnimatOpenUI()
    {
        var action = UnlockTowerBtn;
        UnlockTowerBtn = null;
        action?.Invoke();
        UIMgr.HideUI<CoveringPanel>();
    }

    /// <summary>The cinematic screen's data, around the live queue.</summary>
    public void Init() => SpinePanelData = new PromoteUpSpinePanelData(promoteUpID);
}
