using System.Collections.Frozen;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The open canteen's model: a room part per unlocked food, the decorations of the 2nd and 5th foods, and the
/// bought tables. In chapters 1 and 2 four table places take two-place tables first; tables 5 to 8 replace
/// them by four-place tables. Chapter 3 puts each table at its own point.
/// </summary>
public class CanTingRoomPrefabBind : Behaviour
{
    public const int DouDeskCount = 4;

    public GameObject[] canTingRoomPartArray = [];
    public Transform? otherTrans;
    public List<CanTingRoomSeat?> canTingRoomSeatList = new();
    public CanTingRoomSave? m_canTingRoomSave;
    public int m_canTingID;
    public int m_chapterID;

    // Where the decorations stand in the model's "Other" frame, which is the canteen's plot (11 by 8, centred on
    // the room's point, +z towards the camera). The 2nd food's piece goes against the back wall right of the
    // bakery and the lamp, the 5th food's pair along the +x wall; all clear of the tables, the food line and the
    // serving place, so that nothing is drawn on the grass or the avenue behind the room.
    private static readonly FrozenDictionary<int, (string Name, Vector3 At)[]> Decorations2 = new Dictionary<int, (string Name, Vector3 At)[]>
    {
        [1] = [("cangting_A_2", new(3.0f, 0.11f, -3.62f))],
        [2] = [("cangting_B_2", new(3.0f, 0.09f, -3.62f))],
    }.ToFrozenDictionary();

    private static readonly FrozenDictionary<int, (string Name, Vector3 At)[]> Decorations5 = new Dictionary<int, (string Name, Vector3 At)[]>
    {
        [1] = [("cangting_A_5", new(3.988f, 0, 2.6f)), ("cangting_A_5", new(3.988f, 0, -1.07f))],
        [2] = [("cangting_B_5", new(4.917f, 0.008f, 2.6f)), ("cangting_B_5", new(4.917f, 0.008f, 0.26f))],
    }.ToFrozenDictionary();

    public void Init(int canTingID, CanTingRoomSave save)
    {
        m_canTingID = canTingID;
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        m_canTingRoomSave = save;
        InitCanTingRoomLevUpPart();
        ShowRoomPaty(save.canTingLevel);
        InstantiateAnimation(save.canTingLevel, true);
        InstantiateChair();
    }

    public void InitCanTingRoomLevUpPart()
    {
        canTingRoomPartArray = RoomModelParts.Of(Transform);
        otherTrans = Transform.Find("Other");
    }

    /// <summary>Room part j belongs to food j + 1: it shows once that food is unlocked.</summary>
    public void ShowRoomPaty(int level)
    {
        for (var j = 0; j < canTingRoomPartArray.Length; j++) canTingRoomPartArray[j].SetActive(j < level);
    }

    public static bool IsLoadAnima(bool isInit, int curLev, int tagetLev) => isInit ? curLev >= tagetLev : curLev == tagetLev;

    public void InstantiateAnimation(int level, bool init)
    {
        if (m_chapterID is not (1 or 2)) return;
        if (IsLoadAnima(init, level, 2))
            foreach (var (name, at) in Decorations2[m_chapterID]) LoadAnimation(name, at);
        if (IsLoadAnima(init, level, 5))
            foreach (var (name, at) in Decorations5[m_chapterID]) LoadAnimation(name, at);
    }

    public void LoadAnimation(string abName, Vector3 at)
    {
        var prop = AssetMgr.Instance.LoadGameobj(abName);
        AssetMgr.Instance.UnloadAsset(abName);
        if (prop is null) return;
        prop.SetParent(otherTrans ?? Transform, false);
        prop.LocalPosition = at;
        prop.LocalScale = Vector3.One;
        prop.LocalRotation = Quaternion.Identity;
    }

    public void UpGradeCanTingRoom(int level)
    {
        ShowRoomPaty(level);
        InstantiateAnimation(level, false);
    }

    // ---- tables ----

    public void InstantiateChair()
    {
        var n = m_canTingRoomSave?.unlockSitCount ?? 0;
        if (m_chapterID == 3)
        {
            for (var t = 0; t < n; t++)
                if (!LoadChapter3Chair(t)) break;
            return;
        }
        if (n <= DouDeskCount)
            for (var p = 0; p < n; p++) LoadOneChair(false, p);
        else
            for (var p = 0; p < DouDeskCount; p++) LoadOneChair(p < n - DouDeskCount, p);
    }

    /// <summary>Table <paramref name="seatCount"/> has just been bought.</summary>
    public void UnlockeSitCount(int seatCount)
    {
        if (m_chapterID == 3)
        {
            LoadChapter3Chair(seatCount - 1);
            return;
        }
        var d = seatCount - DouDeskCount;
        if (d <= 0)
        {
            LoadOneChair(false, seatCount - 1);
            return;
        }
        if (d - 1 < canTingRoomSeatList.Count)
        {
            if (canTingRoomSeatList[d - 1] is { } old) Destroy(old.GameObject);
            canTingRoomSeatList.RemoveAt(d - 1);
        }
        LoadOneChair(true, d - 1);
    }

    /// <summary>The table model; <paramref name="twoSeat"/> means the four-place one.</summary>
    public string GetChairAbName(bool twoSeat) => m_chapterID switch
    {
        1 => twoSeat ? "cangting_A_desk_1_b" : "cangting_A_desk_1_a",
        2 => twoSeat ? "cangting_B_desk_1_b" : "cangting_B_desk_1_a",
        3 => "canting_C_desk_1",
        _ => "",
    };

    private static CanTingRoomPathMgr? Paths =>
        CanTingRoomPathMgr.HasInstance && CanTingRoomPathMgr.Instance.canTinfRoomPointArray.Length > 0 ? CanTingRoomPathMgr.Instance : null;

    public void LoadOneChair(bool twoSeat, int position)
    {
        var name = GetChairAbName(twoSeat);
        if (name.Length == 0)
        {
            Log.Error("找不到餐厅椅子ab包名");
            return;
        }
        if (AssetMgr.Instance.LoadGameobj(name) is not { } table) return;
        table.SetParent(LocalMgr.Instance.GetCanTingRoomPrefabParentTrans(1) ?? Transform, false);
        if (Paths is { } paths && position < paths.GetCanTingRoomPoint(m_canTingID).deskPosList.Count)
            table.Position = paths.GetDeskPoint(m_canTingID, position);
        table.SetSiblingIndex(position);
        var seat = table.GetComponent<CanTingRoomSeat>() ?? table.GameObject.AddComponent<CanTingRoomSeat>();
        seat.Init();
        canTingRoomSeatList.Insert(Math.Min(position, canTingRoomSeatList.Count), seat);
    }

    private bool LoadChapter3Chair(int t)
    {
        var name = GetChairAbName(false);
        if (name.Length == 0)
        {
            Log.Error("找不到餐厅椅子ab包名");
            return false;
        }
        if (AssetMgr.Instance.LoadGameobj(name) is not { } chair) return true;
        chair.SetParent(LocalMgr.Instance.GetCanTingRoomPrefabParentTrans(1) ?? Transform, false);
        if (Paths?.GetCanTingRoomPoint(m_canTingID) is { } point && t < point.deskTyep_1_PointArray_Chapter3.Length)
            chair.Position = point.GetDeskPos_Chapter3(t);
        return true;
    }

    // ---- plates ----

    public static int GetDeskIndex(int seat) => seat is >= 2 and <= 15 ? seat / 2 % 4 : 0;

    public static int GetCanPanIndex(int seat) => seat > 7 ? (seat & 1) + 2 : seat & 1;

    public void ShowCanPang(int seatIndex, bool show)
    {
        var desk = GetDeskIndex(seatIndex);
        if (desk < canTingRoomSeatList.Count) canTingRoomSeatList[desk]?.ShowCanPan(GetCanPanIndex(seatIndex), show);
    }
}
