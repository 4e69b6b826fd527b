using Hexhall.Engine;

namespace Hexhall.Presentation;

using Hexhall.Framework;
using Hexhall.Rooms.Shops;
using Hexhall.Screens.Main;

/// <summary>
/// The queue of promotion cinematics: each first magician of its kind waits its turn and is shown by the cinematic
/// screen, first in first out; an action stored meanwhile (an announcement) runs two seconds after the last closes.
/// </summary>
public partial class UISpineAnimaMgr : CSingleton<UISpineAnimaMgr>
{
    public List<PromoteUpgradetID> promoteUpID = new();
    public PromoteUpSpinePanelData? panelData;
    public Action? followUp;

    private static readonly Type[] Conditions =
        [typeof(HeadPanel), typeof(HomePagePanel), typeof(AddGoldAnimPanel), typeof(TipsPanel), typeof(MagicTreeTipsPanel)];

    private static bool PanelShowing => UIMgr.GetUI<PromoteUpSpinePanel>() is { GameObject.ActiveSelf: true } panel && !panel.IsHiding;

    /// <summary>Queues a result; a showing cinematic plays it after the ones before, a waiting one is replaced by it.</summary>
    public void PlayPromoteSpine(int oldId, int newId, int placeId, int headIndex, bool isPromoteStation)
    {
        promoteUpID.Add(new PromoteUpgradetID(oldId, headIndex, newId, placeId, isPromoteStation));
        if (promoteUpID.Count > 1)
        {
            if (PanelShowing) return;
            promoteUpID.RemoveRange(0, promoteUpID.Count - 1);
        }
        panelData ??= new PromoteUpSpinePanelData(promoteUpID);
        UIMgr.ShowPanel<PromoteUpSpinePanel>(panelData, 0f, Conditions);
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
        if (followUp is not { } action) return;
        followUp = null;
        UIMgr.ShowPanel<CoveringPanel>(null, 0f, []);
        Tweens.Delay(2f, () =>
        {
            action();
            UIMgr.HideUI<CoveringPanel>();
        });
    }

    /// <summary>Stores the action that follows the cinematic.</summary>
    public void SetAction(Action action) => followUp = action;
}
