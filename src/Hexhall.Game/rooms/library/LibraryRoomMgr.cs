using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// Chapter 2's library: its single record (id 1), its build sign once classroom 2 opens, and the rooms that open
/// with it; then up to twelve reading seats. Students come from classrooms 2 and 3 after a good lesson, read for
/// the record's stay time, pay its tuition and go on to the next classroom or to the dormitory desk.
/// </summary>
public partial class LibraryRoomMgr : Singleton<LibraryRoomMgr>
{
    public const int MaxSeats = 12;

    public LibraryRoomPrefabBind? m_libraryRoomPrefabBind;
    public bool m_canMoveIn;
    public bool[] m_emptySeatArray = Enumerable.Repeat(true, MaxSeats).ToArray();
    public Transform? m_checkArc_Up;
    public Transform? m_checkArc_Down;
    public List<AILogic> inRoomAiList = new(MaxSeats);
    public LibraryRoomQueueLine? libraryRoomQueueLine;
    public int m_curAiCount;
    public int m_maxAiCount;
    public List<ParticleEffect?> deskParticList = new(MaxSeats);

    private const string BlockPath = "Rooms/LibraryRoom";

    /// <summary>Chapter 2's start: the room as its record says, the line ready and every seat free.</summary>
    public void Init()
    {
        deskParticList = new List<ParticleEffect?>(MaxSeats);
        EffectMgr.Instance.SetRoomRender(Eff_Id.CamTo_Library, ShowSceneProp);
        inRoomAiList.Clear();
        m_curAiCount = 0;
        if (PlayerDataMgr.FindChapter(-1)?.libraryRoomSaveDic is { } records)
            foreach (var (_, record) in records)
            {
                UnLockLibraryRoom(record);
                m_canMoveIn = record.roomState == RoomState.Open;
                m_maxAiCount = record.unlockSeatCount;
            }
        else Log.Info("libraryRoomDataList 为空");
        if (libraryRoomQueueLine is not null) libraryRoomQueueLine.Init();
        else Log.Info("libraryRoomQueueLine 为空");
        m_emptySeatArray = Enumerable.Repeat(true, MaxSeats).ToArray();
    }

    /// <summary>The library's sign comes with chapter 2's second classroom.</summary>
    public void CheckUnlockLibraryRoom(int classRoomCount)
    {
        if (classRoomCount != 2 || PlayerDataMgr.FindChapter(-1) is not { } chapter) return;
        var record = new LibraryRoomSave { level = 1, roomState = RoomState.WaitOpen };
        (chapter.libraryRoomSaveDic ??= new OrderedDictionary<int, LibraryRoomSave>())[1] = record;
        UnLockLibraryRoom(record);
    }

    /// <summary>Shows the record's state: the build sign, or the open library with its chairs and level parts.</summary>
    public void UnLockLibraryRoom(LibraryRoomSave record)
    {
        switch (record.roomState)
        {
            case RoomState.WaitOpen:
                LoadSign();
                BlockMgr.Instance.CheckLibraryBlock(false);
                break;
            case RoomState.Open:
                LoadModel(record);
                BlockMgr.Instance.CheckLibraryBlock(true);
                m_canMoveIn = true;
                break;
        }
    }

    private static Transform? Slot => LocalMgr.Instance.GetLibrartRoomPrefabParentTrans(1, 0);

    private static void LoadSign() => RoomBlock.PlaceSign(Slot, TagType.LibrayRoom, BlockPath);

    private void LoadModel(LibraryRoomSave record)
    {
        if (Slot is not { } slot || AssetMgr.Instance.LoadGameobj("monishi_A") is not { } model) return;
        RoomBlock.ClearSlot(slot);
        model.SetParent(slot, false);
        model.LocalPosition = Vector3.Zero;
        model.GameObject.SetActive(true);
        AssetMgr.Instance.UnloadAsset("monishi_A");
        RoomBlock.ShowModel(BlockPath);
        for (var i = 0; i < record.unlockSeatCount; i++) LoadOneChair(i);
        m_libraryRoomPrefabBind = model.GetComponent<LibraryRoomPrefabBind>() ?? model.GameObject.AddComponent<LibraryRoomPrefabBind>();
        m_libraryRoomPrefabBind.InitRoomLevUpPart();
        m_libraryRoomPrefabBind.ShowRoomPaty(record.level);
    }

    /// <summary>
    /// The build from the sign: dormitory 2's sign and cashier desk 3 come, the library opens with one seat and
    /// classroom 3's sign is placed.
    /// </summary>
    public void UnlockLibraryRoom()
    {
        LiveRoomMgr.Instance.UnLockLiveRoom_Chapter_2();
        CashCheckMgr.Instance.AddThirdCashData();
        if (PlayerDataMgr.FindChapter(-1) is not { libraryRoomSaveDic: { } records } chapter || !records.TryGetValue(1, out var record)) return;
        record.roomState = RoomState.Open;
        record.unlockSeatCount = 1;
        m_maxAiCount = 1;
        var classrooms = chapter.classRoomSaveDic ??= new OrderedDictionary<int, ClassRoomSave>();
        classrooms[3] = new ClassRoomSave(3, RoomState.WaitOpen);
        ClassRoomMgr.Instance.HandleWaitOpen(3);
        UnLockLibraryRoom(record);
        // The records reach the save file with the next timed or focus-loss save.
    }

    // ---- chairs ----

    public void LoadChair(int seatCount)
    {
        for (var i = 0; i < seatCount; i++) LoadOneChair(i);
    }

    /// <summary>One chair at its seat (back row for odd seats, front row for even), with its desk effect stopped.</summary>
    public void LoadOneChair(int index)
    {
        var name = index % 2 == 1 ? "LibrayRoomDeskBack" : "LibrayRoomDeskFront";
        var parent = LocalMgr.Instance.GetLibrartRoomPrefabParentTrans(1, 1);
        ParticleEffect? effect = null;
        if (AssetMgr.Instance.LoadGameobj(name) is { } chair)
        {
            chair.SetParent(parent, false);
            chair.Position = SeatPoint(index, chair: true);
            AssetMgr.Instance.UnloadAsset(name);
            if (AssetMgr.Instance.LoadGameobj("fx_monishi_A_desk") is { } fx)
            {
                fx.SetParent(chair, false);
                fx.LocalPosition = index % 2 == 1 ? new Vector3(-0.28f, 2.188f, 1.21f) : new Vector3(-0.169f, 1.963f, -0.508f);
                AssetMgr.Instance.UnloadAsset("fx_monishi_A_desk");
                effect = fx.GetComponent<ParticleEffect>();
                effect?.Stop(true);
            }
        }
        deskParticList.Add(effect);
    }

    private static Vector3 SeatPoint(int index, bool chair)
    {
        var points = LibraryRoomPathMgr.Instance;
        var list = chair ? points.ChairPosList : points.SeatPosList;
        return index >= 0 && index < list.Count ? list[index] : LocalMgr.Instance.GetLibrartRoomPrefabParentTrans(1, 1)?.Position ?? Vector3.Zero;
    }

    public void ShowDeskPartic(bool show, int index)
    {
        if (index < 0 || index >= deskParticList.Count || deskParticList[index] is not { } fx) return;
        if (show) fx.Play(true);
        else fx.Stop(true);
    }

    // ---- upgrades ----

    /// <summary>The upgrade playback reached the library: new level parts and chairs.</summary>
    public void ShowSceneProp(UpgradeEff eff)
    {
        if (eff.oldLevel != eff.newLevel) m_libraryRoomPrefabBind?.UpgradeLibrary(eff);
        if (eff.isUpChair && PlayerDataMgr.GetLibraryRoomData(-1) is { } record) UnLockSeat(record.unlockSeatCount);
    }

    public void UpgradLibrary(UpgradeEff eff) => m_libraryRoomPrefabBind?.UpgradeLibrary(eff);

    /// <summary>Chairs for the seats bought; each new seat takes a queued student at once.</summary>
    public void UnLockSeat(int seatCount)
    {
        var added = 0;
        for (var i = m_maxAiCount; i < seatCount; i++, added++) LoadOneChair(i);
        m_maxAiCount = seatCount;
        for (var i = 0; i < added; i++) libraryRoomQueueLine?.QueueOut();
    }

    // ---- accessors ----

    public List<AILogic> GetAiEnterRoomList() => inRoomAiList;

    /// <summary>The speed-up boost's walk time: the library's walks keep their pace.</summary>
    public void SetGoToSeatTime(float time) { }

    public bool GetCanMoveInLibray() => m_canMoveIn;
    public void SetCanMoveIn(bool canMoveIn) => m_canMoveIn = canMoveIn;
    public void SetMaxAiCount(int count) => m_maxAiCount = count;
    public bool IsRoomFull() => m_curAiCount >= m_maxAiCount;

    public int GetEmptySeatIndex()
    {
        for (var i = 0; i < m_maxAiCount && i < MaxSeats; i++)
            if (m_emptySeatArray[i]) return i;
        return -1;
    }

    public void SetEmptySeatIndex(int index, bool free)
    {
        if (index >= 0 && index < MaxSeats) m_emptySeatArray[index] = free;
    }
}
