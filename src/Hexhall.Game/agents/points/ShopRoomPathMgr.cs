using Hexhall.Engine;
using Hexhall.Rooms;

namespace Hexhall.Agents;

/// <summary>The shop slots' point sets; build index n is element n − 1, shop kinds are 1 to 3.</summary>
public partial class ShopRoomPathMgr : Singleton<ShopRoomPathMgr>
{
    public ShopRoomPoint[] _shopRoomPointArray = [];

    public void Init() => _shopRoomPointArray = ScenePoints.Beneath<ShopRoomPoint>(Transform, false);

    public void InitShopRoomAiPoint(int buildIndex, int shopID) => GetShopRoomPoint(buildIndex)?.Init(shopID);

    public ShopRoomPoint? GetShopRoomPoint(int buildIndex) =>
        buildIndex >= 1 && buildIndex <= _shopRoomPointArray.Length ? _shopRoomPointArray[buildIndex - 1] : null;

    public ShopRoomTypePoint? GetShopRoomTypePoint(int buildIndex, int shopID) => GetShopRoomPoint(buildIndex)?.GetShopRoomTypePoint(shopID);

    /// <summary>Declares a stand group's places; the shop admits that many more browsers.</summary>
    public int AddStandPos(int buildIndex, int shopID, int shopLv, int itemLv)
    {
        var added = GetShopRoomTypePoint(buildIndex, shopID)?.AddStandPos(buildIndex, shopLv, itemLv) ?? 0;
        if (added > 0) ShopRoomMgr.Instance.AddMaxAiCount(buildIndex, added);
        return added;
    }

    public void RemoveStandPos(int buildIndex, int shopID) => GetShopRoomTypePoint(buildIndex, shopID)?.RemoveStandPos();

    public bool IsShopRoomEvenOpen(int buildIndex, int shopID, int queueCount) =>
        GetShopRoomTypePoint(buildIndex, shopID)?.IsShopRoomEvenOpen(queueCount) ?? false;

    public bool IsShopRoomEvenOpen(int buildIndex, int shopID) => GetShopRoomTypePoint(buildIndex, shopID)?.IsShopRoomEvenOpen() ?? false;

    /// <summary>
    /// A shop is destroyed with this student inside: a browser ends its bars (a sale under way is paid) and walks
    /// out along the slot's way out; a student not yet browsing goes straight on to the next slot.
    /// </summary>
    public void MoveOutByDestroy(int buildIndex, int shopID, AILogic student, ShopRoom shop)
    {
        student.ClearAllAiActions();
        if (!student.isInShop)
        {
            ShopRoomMgr.Instance.MoveToNextShop(student);
            return;
        }
        EndShopBars(student);
        var path = new List<System.Numerics.Vector3>();
        if (shop.GetOutPath() is { Count: > 0 } outPath)
        {
            if (GetShopRoomTypePoint(buildIndex, shopID) is { } point)
                path.AddRange(point.GetMoveToQueueLinePathList(student.Transform.Position, outPath[0]));
            path.AddRange(outPath);
        }
        student.isInShop = false;
        student.MoveToTarget(path, ToNextShop);
    }

    /// <summary>Everyone in the destroyed shop's cashier line ends its bars, pays, and walks out; nobody moves up.</summary>
    public void MoveOutByDestroyQueueLine(int buildIndex, int shopID)
    {
        if (GetShopRoomTypePoint(buildIndex, shopID)?.queueLine is not { } line) return;
        foreach (var student in line.inQueueAiList.ToArray())
        {
            student.ClearAllAiActions();
            line.Leave(student, moveUp: false);
            EndShopBars(student);
            student.isInShop = false;
            student.MoveToTarget(ShopRoomMgr.Instance.GetShopRoom(buildIndex)?.GetOutPath(), ToNextShop);
        }
    }

    private static readonly Action<AILogic> ToNextShop = ai => ShopRoomMgr.Instance.MoveToNextShop(ai);

    // The browse bar ends without a walk to the line; a service bar ends with its sale paid, without the walk out.
    private static void EndShopBars(AILogic student)
    {
        if (student.m_startShoping) student.HideShopingCD(false);
        if (student.m_shopStartCD) student.HideShopingServerCD(false);
    }

    public Transform? GetCasherTrans(int buildIndex, int shopID) => GetShopRoomTypePoint(buildIndex, shopID)?.GetCasherStandTrans();
    public BFSNode[] GetBfsNodes(int buildIndex, int shopID) => GetShopRoomTypePoint(buildIndex, shopID)?.GetBfsNodes() ?? [];
}
