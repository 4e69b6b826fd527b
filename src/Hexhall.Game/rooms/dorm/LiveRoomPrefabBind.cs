/*
 * Builds the visible content of one dormitory from its save record and keeps it in step with later
 * purchases. Init does the first build; UnlockItem, UpGradeItem and UnlockeLiveRoomSitCount then
 * apply single changes. Levels and bed counts are mostly read back from the record, so the record
 * must be changed before these methods are called. Dress item n belongs to the room part at index
 * n - 1, except that item 1 stands for the beds and the floor. Animated props pass through
 * InsLiveRoomAnition, which treats the chapter-2 store room apart from the other dormitories.
 */
using System.Collections.Frozen;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The model of an open dormitory: the room parts of its dress items at their levels, one bed per bought bed
/// (the bed model follows the bed item's level, the bed screen the screen item's), and the small props that
/// dress items 2, 8 and 9 bring.
/// </summary>
public partial class LiveRoomPrefabBind : Behaviour
{
    public const string BedTemplate = "LiveRoomBedBasic";

    public int m_liveRoomID;
    public int m_chapterID;
    /// <summary>
    /// Index 0 is the floor; index p holds the part of dress item p + 1.
    /// </summary>
    public GameObject[] liveRoomPartArray = [];
    /// <summary>
    /// Parent of the animated props; when the model has no "Other" child they hang on the model
    /// itself.
    /// </summary>
    public Transform? liveRoomOtherTrans;
    public Transform? liveRoomChairInsParent;
    /// <summary>
    /// Kept in bed order, so a position in the list is the bed's number from 0, as GetBed expects.
    /// </summary>
    public List<LiveRoomBed> liveRoomBedList = new();
    /// <summary>
    /// The prop of item 2 now in the scene, or null; kept so that an upgrade can destroy it before
    /// loading the next.
    /// </summary>
    public Transform? liveRoomAnition_1;
    /// <summary>
    /// The store room's props for items 8 and 9, two of each, held for the same replacement.
    /// </summary>
    public Transform? liveRoomAnition_8_1_Chapter2;
    public Transform? liveRoomAnition_8_2_Chapter2;
    public Transform? liveRoomAnition_9_1_Chapter2;
    public Transform? liveRoomAnition_9_2_Chapter2;

    /// <summary>
    /// Looked up on each access, so a level or bed just bought is seen at once. Null when the save
    /// has no record for this dormitory, which then reads as level 0 and no beds.
    /// </summary>
    private LiveRoomSave? Record => PlayerDataMgr.GetLiveRoomData(m_liveRoomID, -1, -1);
    private bool IsStoreRoom => LiveRoomMgr.IsStoreRoom(m_chapterID, m_liveRoomID);

    /// <summary>
    /// The order matters: the two ids come first because the record lookup, the store-room test and
    /// the bed names use them, and the parts must be collected before any can be shown. The bed
    /// parent is found before the beds are made, or they would hang on the model itself.
    /// </summary>
    public void Init(int liveRoomID, int liveRoomLevel)
    {
        m_liveRoomID = liveRoomID;
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        liveRoomChairInsParent = LocalMgr.Instance.GetLiveRoomPrefabParentTrans(liveRoomID, 1);
        InitLiveRoomLevUpPart();
        ShowRoomPaty(liveRoomLevel);
        InstantiateBed();
        ShowGround();
    }

    public void InitLiveRoomLevUpPart()
    {
        liveRoomPartArray = RoomModelParts.Of(Transform);
        liveRoomOtherTrans = Transform.Find("Other");
    }

    /// <summary>
    /// 0 means the item is not unlocked; callers that need a variant to show raise it to 1.
    /// </summary>
    private int ItemLevel(int item) => Record?.liveRoomItemDic?.GetValueOrDefault(item)?.itemLevel ?? 0;

    /// <summary>Parts 1 up to the dress level show, each at the variant of its item's level; part 0 is the floor.</summary>
    public void ShowRoomPaty(int liveRoomLevel)
    {
        // The dress level counts unlocked items, item 1 included. At level 3 parts 1 and 2 show,
        // for items 2 and 3, and parts from 3 on are hidden below.
        for (var p = 1; p < liveRoomLevel && p < liveRoomPartArray.Length; p++)
        {
            var part = liveRoomPartArray[p];
            if (!part.ActiveSelf) part.SetActive(true);
            var k = Math.Max(1, ItemLevel(p + 1));
            InsLiveRoomAnition(p, k);
            ShowVariant(part.Transform, k, stopAtEffect: true);
        }
        for (var p = Math.Max(1, liveRoomLevel); p < liveRoomPartArray.Length; p++) liveRoomPartArray[p].SetActive(false);
    }

    // A part without level variants (a single piece) shows as it is.
    private static void ShowVariant(Transform part, int level, bool stopAtEffect)
    {
        // The variant is chosen by the child's position, not by the number in its name, so the
        // children must stand in level order: level 2 shows child 1 and hides the other variants.
        // The first child without a number for a name ends the walk, and it and those after it
        // keep their state.
        for (var j = 0; j < part.ChildCount; j++)
        {
            var child = part.GetChild(j);
            if (stopAtEffect && child.Name.Contains("effect", StringComparison.Ordinal)) break;
            if (!IsVariant(child)) return;
            child.GameObject.SetActive(level == j + 1);
        }
    }

    // The level variants of a part are named by their level ("1", "2", "3").
    private static bool IsVariant(Transform child) => int.TryParse(child.Name, out _);

    public void ShowGround(int liveRoomLev = 0)
    {
        if (liveRoomPartArray.Length == 0) return;
        var floor = liveRoomPartArray[0];
        floor.SetActive(true);
        // Only chapter 2's floor changes with the level of item 1; level 2 shows its second child.
        // Elsewhere the floor just has to be active.
        if (m_chapterID != 2) return;
        var level = Math.Max(1, ItemLevel(1));
        for (var j = 0; j < 3 && j < floor.Transform.ChildCount; j++) floor.Transform.GetChild(j).GameObject.SetActive(j == level - 1);
    }

    // ---- beds ----

    private int BedLevel => Math.Max(1, ItemLevel(1));

    public void InstantiateBed()
    {
        var beds = Record?.unlockSitCount ?? 0;
        for (var i = 0; i < beds; i++) LoadBed(i, BedLevel);
    }

    /// <summary>
    /// Makes one bed from the template and enters it in the list at its index. Returns null, with
    /// nothing added, when the template does not load.
    /// </summary>
    public Transform? LoadBed(int index, int bedLev)
    {
        if (AssetMgr.Instance.LoadGameobj(BedTemplate) is not { } bedObj) return null;
        bedObj.SetParent(liveRoomChairInsParent ?? Transform, false);
        var points = LiveRoomPathMgr.Instance;
        // Dormitory ids count from 1 and bed indexes from 0. A bed for which the scene has no
        // point keeps the position it has under its parent.
        if (m_liveRoomID >= 1 && m_liveRoomID <= points.liveRoomPointArray.Length && index < points.GetLiveRoomPoint(m_liveRoomID).bedPointArray.Length)
            bedObj.Position = points.GetBedPoint(m_liveRoomID, index);
        bedObj.SetSiblingIndex(index);
        var bed = bedObj.GetComponent<LiveRoomBed>() ?? bedObj.GameObject.AddComponent<LiveRoomBed>();
        var model = GetBedAbName(bedLev);
        bed.LoadBedModel(model);
        bed.Init(bedLev, index, m_liveRoomID, GetBedScreenLevel());
        // Inserting past the end of a list throws, so a larger index is appended instead.
        liveRoomBedList.Insert(Math.Min(index, liveRoomBedList.Count), bed);
        // The name is empty outside chapters 1 to 3, and then there is no model to unload.
        if (model.Length > 0) AssetMgr.Instance.UnloadAsset(model);
        return bedObj;
    }

    public LiveRoomBed? GetBed(int index) => index >= 0 && index < liveRoomBedList.Count ? liveRoomBedList[index] : null;

    /// <summary>
    /// Takes the new total, not an index: a total of 4 loads the bed at index 3.
    /// </summary>
    public void UnlockeLiveRoomSitCount(int seatCount) => LoadBed(seatCount - 1, BedLevel);

    public string GetBedAbName(int bedLev) => m_chapterID switch
    {
        1 => GetBedNameChapter_1(bedLev),
        2 => GetBedNameChapter_2(bedLev),
        3 => GetBedNameChapter_3(bedLev),
        _ => "",
    };

    public static string GetBedNameChapter_1(int bedLev) => "live_A_desk_" + bedLev;
    /// <summary>
    /// Chapter 2 has two bed families: at level 2 the store room uses live_C_desk_2 and a bedroom
    /// live_B_desk_2.
    /// </summary>
    public string GetBedNameChapter_2(int bedLev) => (m_liveRoomID == 1 ? "live_C_desk_" : "live_B_desk_") + bedLev;
    public static string GetBedNameChapter_3(int bedLev) => "live_E_desk_" + bedLev;

    /// <summary>
    /// Unlike the bed level this may be 0, for beds whose screen item is not unlocked yet.
    /// </summary>
    public int GetBedScreenLevel() => ItemLevel(3);

    public void ChangeBedScreenLevel(int screenLev)
    {
        foreach (var bed in liveRoomBedList) bed.ChangeBedScreenLev(screenLev);
    }

    public void ChangeBedModel(int bedLev)
    {
        // A trace of the bought bed, not a fault: at error level every upgrade would read as one in the log.
        Log.Info("----->>>>>>ChangeBedModel:" + bedLev);
        // The recorded level wins over the argument, which counts only while item 1 has no level
        // in the record.
        if (ItemLevel(1) > 0) bedLev = ItemLevel(1);
        var beds = Record?.unlockSitCount ?? 0;
        for (var i = 0; i < beds; i++) ChangeModelAndSetBedState(i, bedLev, GetBedScreenLevel());
    }

    public void ChangeModelAndSetBedState(int index, int bedLev, int bedScreenLev) =>
        GetBed(index)?.ChangeBedModel(GetBedAbName(bedLev), bedLev, bedScreenLev);

    // ---- dress items ----

    public void UnlockItem(LiveRoomSave save)
    {
        ShowRoomPaty(save.liveRoomLevel);
        // Items are unlocked in order, so reaching level 3 means item 3, the bed screen, has just
        // come; the beds already standing need it too.
        if (save.liveRoomLevel == 3) ChangeBedScreenLevel(GetBedScreenLevel());
    }

    /// <summary>
    /// Item 1 has no part of its own, so it changes the beds and the floor and stops. For the
    /// others the part's variant is switched first, then whatever else the item brings.
    /// </summary>
    public void UpGradeItem(int itemID, int itemLv)
    {
        if (itemID == 1)
        {
            ChangeBedModel(itemLv);
            ShowGround();
            return;
        }
        if (itemID - 1 < liveRoomPartArray.Length && itemID >= 2) ShowVariant(liveRoomPartArray[itemID - 1].Transform, itemLv, stopAtEffect: false);
        switch (itemID)
        {
            // The props are addressed by part index, one below the item. Items 8 and 9 have an
            // effect only in the store room, and item 2 only outside it, because the loaders
            // ignore other indexes.
            case 2: InsLiveRoomAnition(1, itemLv); break;
            case 3: ChangeBedScreenLevel(itemLv); break;
            case 8: InsLiveRoomAnition(7, itemLv); break;
            case 9: InsLiveRoomAnition(8, itemLv); break;
        }
    }

    // ---- animated props ----

    private static readonly FrozenDictionary<(int Chapter, int Level), (string Name, Vector3 At)> ItemTwoProps = new Dictionary<(int Chapter, int Level), (string Name, Vector3 At)>
    {
        [(1, 1)] = ("live_A_2_1", new(3.98f, 1.11f, -0.396f)),
        [(1, 2)] = ("live_A_2_2", new(3.95f, 0.73f, -0.71f)),
        [(1, 3)] = ("live_A_2_3", new(4.219f, -0.013f, -0.325f)),
        [(2, 1)] = ("live_B_2_1", new(4.931f, 1.46f, -0.22f)),
        [(2, 2)] = ("live_B_2_2", new(4.9f, 0.99f, -0.54f)),
        [(2, 3)] = ("live_B_2_3", new(5.189f, -0.027f, -0.59f)),
        [(3, 1)] = ("live_E_2_1", new(4.7f, 1.11f, -0.396f)),
        [(3, 2)] = ("live_E_2_2", new(4.97f, 0.73f, -0.61f)),
        [(3, 3)] = ("live_E_2_3", new(5.18f, 0.34f, -0.51f)),
    }.ToFrozenDictionary();

    /// <summary>
    /// Each entry places the same prop twice, once at each position.
    /// </summary>
    private static readonly FrozenDictionary<(int Item, int Level), (string Name, Vector3 First, Vector3 Second)> StoreRoomProps = new Dictionary<(int Item, int Level), (string Name, Vector3 First, Vector3 Second)>
    {
        [(8, 1)] = ("live_C_8_1", new(4.944f, 0, 3.15f), new(4.87f, 0, -3.63f)),
        [(8, 2)] = ("live_C_8_2", new(4.922f, -0.072f, 3.117f), new(4.922f, -0.072f, -3.641f)),
        [(8, 3)] = ("live_C_8_3", new(4.944f, 0, 3.15f), new(4.944f, 0, -3.694f)),
        [(9, 1)] = ("live_C_9_1", new(-0.4586f, -0.033f, 2.952f), new(-0.417f, -0.033f, -3.532f)),
        [(9, 2)] = ("live_C_9_2", new(-0.4586f, -0.22f, 3.015f), new(-0.44f, -0.14f, -3.43f)),
        [(9, 3)] = ("live_C_9_3", new(-0.62f, -0.049f, 3.03f), new(-0.62f, -0.049f, -3.3f)),
    }.ToFrozenDictionary();

    public void InsLiveRoomAnition(int roomParIndex, int itemLevel)
    {
        if (m_chapterID is < 1 or > 3) return;
        if (IsStoreRoom) LoadAnimation_Chapter2(roomParIndex, itemLevel);
        else LoadAnimation_Chapter1(roomParIndex, itemLevel);
    }

    /// <summary>Item 2's prop (chapters 1 and 3 and the chapter-2 bedrooms): levels 2 and 3 replace it, level 1 only fills an empty place.</summary>
    public void LoadAnimation_Chapter1(int roomParIndex, int itemLevel)
    {
        if (roomParIndex != 1) return;
        // ShowRoomPaty comes through here again whenever an item is unlocked, so a level 1 prop
        // already standing is kept rather than loaded a second time.
        if (itemLevel is 2 or 3 || (itemLevel == 1 && liveRoomAnition_1 is null))
        {
            if (itemLevel != 1 && liveRoomAnition_1 is not null) Destroy(liveRoomAnition_1.GameObject);
            if (ItemTwoProps.TryGetValue((m_chapterID, itemLevel), out var prop)) liveRoomAnition_1 = LoadAniamtion(prop.Name, prop.At);
        }
        // Also reached when an existing prop was kept, which gets its scale and rotation reset but
        // not its position.
        if (liveRoomAnition_1 is not null)
        {
            liveRoomAnition_1.LocalScale = Vector3.One;
            liveRoomAnition_1.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>The store room's pairs of props for items 8 and 9.</summary>
    public void LoadAnimation_Chapter2(int roomParIndex, int itemLevel)
    {
        var item = roomParIndex + 1;
        if (item is not (8 or 9) || !StoreRoomProps.TryGetValue((item, itemLevel), out var prop)) return;
        // These refs stand for the fields themselves, so the assignments below are stored in them.
        // With plain locals the new props would be forgotten, and the next upgrade could not
        // destroy them.
        ref var first = ref item == 8 ? ref liveRoomAnition_8_1_Chapter2 : ref liveRoomAnition_9_1_Chapter2;
        ref var second = ref item == 8 ? ref liveRoomAnition_8_2_Chapter2 : ref liveRoomAnition_9_2_Chapter2;
        if (itemLevel is 2 or 3)
        {
            if (first is not null) Destroy(first.GameObject);
            if (second is not null) Destroy(second.GameObject);
            first = LoadAniamtion(prop.Name, prop.First);
            second = LoadAniamtion(prop.Name, prop.Second);
            return;
        }
        // Each half of the pair is filled separately, so only a missing one is loaded.
        first ??= LoadAniamtion(prop.Name, prop.First);
        second ??= LoadAniamtion(prop.Name, prop.Second);
    }

    /// <summary>
    /// The chapter is part of the lookup key, so the shared loader finds the chapter-3 prop by
    /// itself.
    /// </summary>
    public void LoadAnimation_Chapter3(int roomParIndex, int itemLevel) => LoadAnimation_Chapter1(roomParIndex, itemLevel);

    public Transform? LoadAniamtion(string abName, Vector3 pos)
    {
        var prop = AssetMgr.Instance.LoadGameobj(abName);
        AssetMgr.Instance.UnloadAsset(abName);
        if (prop is null) return null;
        prop.SetParent(liveRoomOtherTrans ?? Transform, false);
        // The position is local to the parent, so the parent has to be set first.
        prop.LocalPosition = pos;
        prop.LocalScale = Vector3.One;
        prop.LocalRotation = Quaternion.Identity;
        return prop;
    }

    public List<LiveRoomBed> GetLiveRoomBedList() => liveRoomBedList;
    public int GetLiveRoomID() => m_liveRoomID;
}
