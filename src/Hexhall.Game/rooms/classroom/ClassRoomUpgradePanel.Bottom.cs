using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// The bottom row: the arrows to the previous and next open classroom of the chapter.
public partial class ClassRoomUpgradePanel
{
    public Button? leftBtn;
    public Button? rightButton;

    private void RushBottomMoudle()
    {
        SwitchShop_Text.Set(T(1, 22));
        leftBtn ??= LeftArrow_Obj?.GetComponent<Button>();
        rightButton ??= RightArrow_Obj?.GetComponent<Button>();
        var build = mPanelData.m_buildIndex;
        var rooms = PlayerDataMgr.GetClassRoomDataList(-1, 0);
        var lastOpen = rooms?.Find(p => p.Value.roomState == RoomState.Open, false).Key ?? 0;
        leftBtn.Interactable(build != 1);
        rightButton.Interactable(build != lastOpen);
        if (leftBtn is { } left)
        {
            left.onClick.RemoveAllListeners();
            left.onClick.AddListener(() => SwitchTo(-1, "/////左切"));
        }
        if (rightButton is { } right)
        {
            right.onClick.RemoveAllListeners();
            right.onClick.AddListener(() => SwitchTo(1, "/////右切"));
        }
    }

    // The screen hides and shows again with the neighbour in that direction, skipping slots not built yet.
    private void SwitchTo(int step, string log)
    {
        MusicMgr.Instance.PlayMusicEff("click");
        Log.Info(log + mPanelData.m_buildIndex);
        var from = mPanelData.m_buildIndex;
        // The neighbour shows once the hide has ended and the screen no longer counts as shown.
        HideCompleteCallBack = () =>
        {
            var rooms = PlayerDataMgr.GetClassRoomDataList(-1, 0);
            var i = from + step;
            while (i >= 1 && rooms?.GetValueOrDefault(i) is { roomState: RoomState.WaitOpen }) i += step;
            if (i < 1 || rooms?.GetValueOrDefault(i) is not { } next) return;
            UIMgr.ShowPanel<ClassRoomUpgradePanel>(new ClassRoomUpgradePanelData(i, next.classRoomID), 0f, []);
        };
        UIMgr.HideUI<ClassRoomUpgradePanel>();
    }
}
