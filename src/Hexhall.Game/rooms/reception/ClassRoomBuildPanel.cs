using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The reception's Build tab: every classroom slot of the chapter in plot order, a slot of three being a choice
/// of which only one can be built. A classroom bought here opens at once in the save but takes students only
/// after the hub has played its opening when it closes.
/// </summary>
public class ClassRoomBuildPanel : Behaviour
{
    public int ChapterID;
    public List<ClassRoomBuidItem> buildItemList = new();
    public List<ClassRoomBuidItem> lastBuildItemList = new();
    public List<int> UnLockClassRoomList = new();
    public int buildClassIndex = int.MaxValue;
    /// <summary>
    /// The classrooms bought here that the hub has not played back yet, {build index, classroom id}. Kept over
    /// tab switches: a purchase is paid and opened in the save at once, and only the playback lets its students in.
    /// </summary>
    public List<int[]> curUnlockRoomList = new();

    public Text? BuildTitle_Text;
    public Text? BuildDesc_Text;
    public Text? BottomDesc_Text;
    public Transform? Content_Trans;
    public GameObject? Item1_Obj;
    public GameObject? Item3_Obj;
    public GameObject? ClassRoomBuidItem_Obj;

    public List<int[]> CurUnlockRoomList => curUnlockRoomList;

    protected override void OnEnable()
    {
        ChapterID = PlayerDataMgr.GetGameChaperId();
        RushUIData();
        GlobeFunction.GameGoldChangeEvent.AddListener(OnGoldChange);
        GlobeFunction.GameStarChangeEvent.AddListener(RushItemList);
        BuildTitle_Text.Set(LanguageMgr.GetTranstion(11, 6));
        BuildDesc_Text.Set(LanguageMgr.GetTranstion(11, 7));
    }

    protected override void OnDisable()
    {
        Content_Trans.DestroyChildren();
        buildItemList.Clear();
        lastBuildItemList.Clear();
        GlobeFunction.GameGoldChangeEvent.RemoveListener(OnGoldChange);
        GlobeFunction.GameStarChangeEvent.RemoveListener(RushItemList);
        AssetMgr.Instance.UnloadAsset("classroomicon");
    }

    private void OnGoldChange(string message, BigInteger gold) => RushItemList();

    /// <summary>Hands the classrooms to play back to the hub, and forgets them.</summary>
    public List<int[]> TakeUnlockRoomList()
    {
        var list = curUnlockRoomList;
        curUnlockRoomList = new List<int[]>();
        return list;
    }

    private static ClassRoomPlot_PropertyBase[] Plots() => ClassRoomPlot_DataBase.GetArray(0, PlayerDataMgr.GetGameChaperId()) ?? [];

    public void RushUIData()
    {
        Content_Trans.DestroyChildren();
        buildItemList.Clear();
        lastBuildItemList.Clear();
        if (Content_Trans is null || Item1_Obj is null || Item3_Obj is null || ClassRoomBuidItem_Obj is null) return;
        foreach (var plot in Plots())
        {
            var ids = plot.ClassRoomID ?? [];
            if (ids.Length is not (1 or 3)) continue;
            var holder = (ids.Length == 3 ? Item3_Obj : Item1_Obj).Copy(Content_Trans, true);
            foreach (var id in ids)
            {
                var entry = ClassRoomBuidItem_Obj.Copy(holder.Transform, true).GetComponent<ClassRoomBuidItem>()!;
                var plotId = plot.PlotID;
                var classRoomId = id;
                entry.OnInit(ClassRoomBasic_DataBase.GetPropertyByID(id, -1), () => Buy(plotId, classRoomId));
                entry.buildIndex = plotId;
                (ids.Length == 3 ? lastBuildItemList : buildItemList).Add(entry);
            }
        }
        RushItemList();
    }

    public void RushItemList()
    {
        var records = PlayerDataMgr.GetClassRoomDataList(-1, -1);
        UnLockClassRoomList.Clear();
        foreach (var record in records?.Values ?? Enumerable.Empty<ClassRoomSave>())
            if (record.roomState == RoomState.Open) UnLockClassRoomList.Add(record.classRoomID);
        buildClassIndex = records?.Count ?? 0;
        BottomDesc_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}{1}/{2}", LanguageMgr.GetTranstion(11, 8), UnLockClassRoomList.Count, Plots().Length));
        var stars = PlayerDataMgr.GetSchoolStar(-1);
        var gold = PlayerDataMgr.GetGold(-1);
        // A single slot can be bought once its record exists, Open or WaitOpen.
        for (var i = 0; i < buildItemList.Count; i++) RefreshEntry(buildItemList[i], stars, gold, i <= buildClassIndex - 1);
        var left = new List<int> { 0, 1, 2 };
        for (var j = 0; j < lastBuildItemList.Count; j++)
        {
            var entry = lastBuildItemList[j];
            entry.Transform.Node("ItemLine_Img").Show(j < lastBuildItemList.Count - 1);
            entry.Transform.Node("ItemShadow_Img").Show(false);
            // The choice opens with the chapter's eighth classroom record.
            if (RefreshEntry(entry, stars, gold, buildClassIndex >= 8)) left.Remove(j);
        }
        // Only one classroom of the choice can be built: once one is, the others are shut.
        if (left.Count < 3)
            foreach (var j in left)
                if (j < lastBuildItemList.Count)
                {
                    lastBuildItemList[j].UpdataBtnState(E_BuildItenBtnState.E_Lock);
                    lastBuildItemList[j].Transform.Node("ItemShadow_Img").Show(true);
                }
    }

    /// <summary>One entry's tip, lock text and buttons; true when its classroom is built.</summary>
    private bool RefreshEntry(ClassRoomBuidItem entry, int stars, BigInteger gold, bool reached)
    {
        var state = BuildCardState.StarAndGold(entry, stars, gold);
        if (!reached)
        {
            entry.SetLockText(LanguageMgr.GetTranstion(1, 13));
            entry.SetTipText("", "");
            state = E_BuildItenBtnState.E_Lock;
        }
        else entry.SetLockText("");
        var built = entry.itemInfo is { } info && UnLockClassRoomList.Contains(info.ClassRoomID);
        if (built)
        {
            entry.SetTipText("", "");
            state = E_BuildItenBtnState.E_CompleteBuid;
        }
        entry.UpdataBtnState(state);
        return built;
    }

    private void Buy(int plotId, int classRoomId)
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (!ClassRoomMgr.Instance.TryBuildClassRoom(plotId, classRoomId)) return;
        AddBuildList(plotId, classRoomId);
        RushItemList();
    }

    /// <summary>The classroom waits shut for its opening, which the hub plays when it closes.</summary>
    public void AddBuildList(int _index, int _id)
    {
        ClassRoomMgr.Instance.GetClassRoom(_index)?.SetCanMoveInClassRoom(false);
        if (curUnlockRoomList.Any(e => e[0] == _index)) return;
        curUnlockRoomList.Add([_index, _id]);
    }
}
