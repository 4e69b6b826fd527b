using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// The chooser of one building plot: a card per classroom kind the plot allows. Building one pays its price,
/// opens the classroom on the plot and plays its opening; once the plot holds one of its kinds, that card
/// shows as built and the others as locked.
/// </summary>
public partial class ClassRoomBuildInPanel : RoomScreen
{
    public ClassRoomBuildInPanelData? mPanelData;
    public List<BuildItem> BuildItemList = new();
    public List<int> UnLockClassRoomList = new();

    public override void OnInit()
    {
        BuildItemClose_Btn?.onClick.AddListener(() => UIMgr.HideUI<ClassRoomBuildInPanel>());
        BgCloseBtn?.onClick.AddListener(() => BuildItemClose_Btn?.onClick.Invoke());
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is not ClassRoomBuildInPanelData data)
        {
            Log.Error("ROOM INDEX NULL!!!");
            return;
        }
        mPanelData = data;
        BuildTitle_Text.Set(LanguageMgr.GetTranstion(1, 4));
        RushUI();
    }

    public override void OnHide()
    {
        for (var i = BuildItemList.Count - 1; i >= 0; i--)
            if (IsAlive(BuildItemList[i])) Destroy(BuildItemList[i].GameObject);
        BuildItemList.Clear();
        AssetMgr.Instance.UnloadAsset("classroomicon");
    }

    protected override void RepaintForCurrencies() => RushItemList();

    // A card per kind of the plot, in the plot's order.
    private void RushUI()
    {
        if (mPanelData is null || BuildItem_Obj is null || BuildItemList_Trans is null) return;
        var kinds = ClassRoomPlot_DataBase.GetPropertyByID(mPanelData.BuildIndex, -1)?.ClassRoomID ?? [];
        foreach (var id in kinds)
        {
            var card = BuildItem_Obj.Copy(BuildItemList_Trans, true).GetComponent<BuildItem>()!;
            var row = ClassRoomBasic_DataBase.GetPropertyByID(id, -1);
            card.OnInit(row, () => Build(row));
            BuildItemList.Add(card);
        }
        RushItemList();
    }

    /// <summary>Every card's star tip and button from the stars, the gold and the classrooms already open.</summary>
    public void RushItemList()
    {
        UnLockClassRoomList.Clear();
        foreach (var record in PlayerDataMgr.GetClassRoomDataList(-1, -1)?.Values ?? Enumerable.Empty<ClassRoomSave>())
            if (record.roomState == RoomState.Open) UnLockClassRoomList.Add(record.classRoomID);
        var stars = PlayerDataMgr.GetSchoolStar(-1);
        var gold = PlayerDataMgr.GetGold(-1);
        BuildItem? built = null;
        foreach (var card in BuildItemList)
        {
            var state = BuildCardState.StarAndGold(card, stars, gold);
            if (UnLockClassRoomList.Contains(card.ClassRoomID))
            {
                built = card;
                card.SetTipText("", "");
                state = E_BuildItenBtnState.E_CompleteBuid;
            }
            card.UpdataBtnState(state);
        }
        // The plot holds one classroom: every other kind is shut.
        if (built is null) return;
        foreach (var card in BuildItemList)
        {
            if (card == built) continue;
            card.SetTipText("", "");
            card.UpdataBtnState(E_BuildItenBtnState.E_Lock);
        }
    }

    private void Build(ClassRoomBasic_PropertyBase? row)
    {
        if (row is null || mPanelData is not { } data) return;
        if (!ClassRoomMgr.Instance.TryBuildClassRoom(data.BuildIndex, row.ClassRoomID)) return;
        RushItemList();
        BuildItemClose_Btn?.onClick.Invoke();
        EffectMgr.Instance.PlayRoomListEff([[data.BuildIndex, data.BuildId]]);
    }
}
