using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Agents;

/// <summary>
/// One shop kind in a slot: stand points grouped by the shop level that added them (each level holds one
/// set per item level), the floor's walk nodes and where the cashier stands.
/// </summary>
public class ShopRoomTypePoint : Behaviour, IShopStandPoints
{
    public int shopID;
    public readonly StandGroups Stands = new();
    // Shop levels that bring stand points; kind 2 gains none at level 7.
    public int[] standPosLvArray_Shop1 = [1, 2, 3, 4, 5, 6, 7, 8, 9];
    public int[] standPosLvArray_Shop2 = [1, 2, 3, 4, 5, 6, 8, 9, 10];
    public int[] standPosLvArray_Shop3 = [1, 2, 3, 4, 5, 6, 7, 8, 9];
    public Transform? StandarPosTrans;
    public Transform? CircleOutTrans;
    public BFSNode[] BFSNodePosArray = [];
    public Transform? casherTrans;

    /// <summary>Free stand points above this keep the shop open to newcomers even with a full checkout line.</summary>
    public const int FreeStandsToStayOpen = 4;

    public Dictionary<int, List<Vector3>> standPosDic => Stands.standPosDic;
    public Dictionary<int, List<int>> standDirDic => Stands.standDirDic;
    public Dictionary<int, List<bool>> emptyStandPosDic => Stands.emptyStandPosDic;

    public ShopQueueLine? queueLine;

    public void Init()
    {
        StandarPosTrans = Transform.Find("StandarPos");
        if (Transform.Find("CheckoutLine") is { } line)
        {
            queueLine = line.GetComponent<ShopQueueLine>() ?? line.GameObject.AddComponent<ShopQueueLine>();
            queueLine.Init();
        }
        CircleOutTrans = Transform.Find("Circle");
        casherTrans = Transform.Find("CashChecker");
        BFSNodePosArray = ScenePoints.ChildNodes(CircleOutTrans);
    }

    public int[]? GetAddShopArray() => shopID switch
    {
        1 => standPosLvArray_Shop1,
        2 => standPosLvArray_Shop2,
        3 => standPosLvArray_Shop3,
        _ => null,
    };

    public bool IsAddPosLv(int shopLv) => GetAddShopArray() is { } levels && Array.IndexOf(levels, shopLv) >= 0;

    /// <summary>
    /// Adds the stand points of item level <paramref name="itemLv"/> at shop level <paramref name="shopLv"/>;
    /// returns how many were added, by which the shop's shopper capacity grows.
    /// </summary>
    public int AddStandPos(int buildIndex, int shopLv, int itemLv)
    {
        if (!IsAddPosLv(shopLv) || StandarPosTrans is null || shopLv > StandarPosTrans.ChildCount) return 0;
        var level = StandarPosTrans.GetChild(shopLv - 1);
        if (itemLv < 1 || itemLv - 1 >= level.ChildCount) return 0;
        var group = level.GetChild(itemLv - 1);
        for (var g = 0; g < group.ChildCount; g++)
        {
            var stand = group.GetChild(g);
            Stands.Add(shopLv, stand.Position, ScenePoints.NumberInName(stand, 0), group.ChildCount);
        }
        return group.ChildCount;
    }

    public void RemoveStandPos() => Stands.Clear();

    public int GetStandPosCount() => Stands.GroupCount;
    public int StandGroupCount => Stands.GroupCount;

    public int GetRandomSeat(List<int> visited, out int index) => GetRandomSeat((IReadOnlyCollection<int>)visited, out index);

    public int GetRandomSeat(IReadOnlyCollection<int> standedList, out int seatIndex) =>
        Stands.RandomUnvisited(standedList, GameRandom.Shared, out seatIndex);

    public Vector3 GetTargetPos(int key, int seatIndex) => Stands.Pos(key, seatIndex);
    public bool IsSeatEmpty(int seatKey, int seatIndex) => Stands.IsEmpty(seatKey, seatIndex);
    public void SetEmptySeat(int key, int seatIndex, bool state) => Stands.SetEmpty(key, seatIndex, state);
    public AiDir GetAiStandDir(int key, int seatIndex) => GlobeFunction.Instance.GetAiDir(Stands.Dir(key, seatIndex));

    /// <summary>The node walk from <paramref name="from"/> to a stand; the stand itself is given apart, the walk stops short of it.</summary>
    public List<Vector3> GetMoveToStandPosPathList(Vector3 from, int key, int seatIndex, out Vector3 standPos)
    {
        standPos = Stands.Pos(key, seatIndex);
        return BFS_Mgr.GetMoveList(BFSNodePosArray, from, standPos);
    }

    /// <summary>The node walk from the student to the stand it drew (its shopSeatKey and shopSeatIndex).</summary>
    public List<Vector3>? GetMoveToStandPosPathList(AILogic student, out Vector3 standPos) =>
        GetMoveToStandPosPathList(student.Transform.Position, student.shopSeatKey, student.shopSeatIndex, out standPos);

    /// <summary>The browse is over: the student walks to the cashier line of this shop.</summary>
    public void MoveToQueueLine(AILogic student)
    {
        if (queueLine is null)
        {
            // A point set without its line serves the student at once, so it still pays and moves on.
            student.ShowShopingServerCD(0f);
            return;
        }
        queueLine.MoveToQueueLine(student, this);
    }

    /// <summary>
    /// The cashier is done: the student leaves the line (the next moves up), walks out of the shop, says it is
    /// happy and goes on to the next slot. A shop index outside the chapter's slots is logged and brought back in range.
    /// </summary>
    public void CdFinishThenMoveOut(AILogic student)
    {
        student.targetShopIndex = ShopQueueLine.SlotInRange(student.targetShopIndex);
        student.isInShop = false;
        queueLine?.Leave(student, moveUp: true);
        var shop = ShopRoomMgr.Instance.GetShopRoom(student.targetShopIndex);
        student.recordShopRoom = shop;
        var path = new List<Vector3>();
        if (shop is { } s && s.GetOutPath() is { Count: > 0 } outPath)
        {
            path.AddRange(GetMoveToQueueLinePathList(student.Transform.Position, outPath[0]));
            path.AddRange(outPath);
        }
        student.MoveToTarget(path, WalkedOut);
    }

    private static readonly Action<AILogic> WalkedOut = ai =>
    {
        ai.ShowBubbleBox(E_BubbleSituation.E_Shopping_Complete, ai.targetShopIndex);
        ai.recordShopRoom?.RemoveAiFromList(ai);
        ShopRoomMgr.Instance.MoveToNextShop(ai);
    };

    /// <summary>The node walk from <paramref name="from"/> to a checkout slot.</summary>
    public List<Vector3> GetMoveToQueueLinePathList(Vector3 from, Vector3 tagetPos) => BFS_Mgr.GetMoveList(BFSNodePosArray, from, tagetPos);

    /// <summary>Room for another shopper: more than four free stands, or nobody waiting at the checkout.</summary>
    public bool IsShopRoomEvenOpen(int queueCount) => Stands.FreeCount() > FreeStandsToStayOpen || queueCount <= 0;

    public bool IsShopRoomEvenOpen() => IsShopRoomEvenOpen(queueLine?.GetQueueCount() ?? 0);

    public Transform? GetCasherStandTrans() => casherTrans;
    public BFSNode[] GetBfsNodes() => BFSNodePosArray;
}
