using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// A student's round of the shops: slot by slot in build-index order, into each open shop with room, and out of
// the school after the last slot.
public partial class ShopRoomMgr
{
    private static readonly Action<AILogic> ArrivedAtEntry = ai => Instance.OnShopEntry(ai);

    public void MoveToShop(AILogic student)
    {
        student.isShoppinged = true;
        WalkToEntry(student, student.targetShopIndex);
    }

    // Point i of the entries is the entry of slot i + 1.
    private static void WalkToEntry(AILogic student, int entry)
    {
        var entries = RoadPathMgr.Instance.ShopRoom_InPath;
        if (entries is not { Count: > 0 })
        {
            ArrivedAtEntry(student);
            return;
        }
        student.MoveToTarget(entries[Math.Clamp(entry, 0, entries.Count - 1)], ArrivedAtEntry);
    }

    private void OnShopEntry(AILogic student)
    {
        var shop = GetNextShopRoom(student, out var locked);
        if (shop is not null)
        {
            student.isInShop = false;
            shop.MoveToAreaCheck(student, shop);
            return;
        }
        if (locked) student.ShowBubbleBox(E_BubbleSituation.E_Shop_Lock, -1);
        MoveInNextShop(student);
    }

    /// <summary>The open shop of the slot the student stands at, or null (a slot without an open record counts as locked).</summary>
    public ShopRoom? GetNextShopRoom(AILogic student, out bool shopLocked)
    {
        shopLocked = true;
        if (student.targetShopIndex == 0) student.targetShopIndex = 1;
        var record = PlayerDataMgr.GetShopRoomData(student.targetShopIndex, -1, 0);
        if (record is null || record.roomState != RoomState.Open) return null;
        var shop = GetShopRoom(student.targetShopIndex);
        if (shop is null || !shop.GetShopOpened()) return null;
        shopLocked = false;
        return shop;
    }

    public void MoveInNextShop(AILogic student) => MoveToNextShop(student);

    /// <summary>On to the next slot; past the last record the student leaves.</summary>
    public void MoveToNextShop(AILogic student)
    {
        student.recordShopRoom = null;
        student.targetShopIndex++;
        if (PlayerDataMgr.GetShopCount(-1) < student.targetShopIndex)
        {
            MoveToDisPawn(student, student.targetShopIndex - 1);
            return;
        }
        WalkToEntry(student, student.targetShopIndex - 1);
    }

    /// <summary>Out of the school by the exit of the last slot passed (the third at most).</summary>
    public void MoveToDisPawn(AILogic student, int curIndex)
    {
        student.isInShop = false;
        var exits = RoadPathMgr.Instance.ShopRoom_OutPath;
        if (exits is not { Count: > 0 })
        {
            ShopRoom.LeaveSchool(student);
            return;
        }
        var i = Math.Min(Math.Clamp(curIndex - 1, 0, 2), exits.Count - 1);
        student.MoveToTarget(exits[i], ShopRoom.LeaveSchool);
    }
}
