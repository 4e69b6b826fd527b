using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// The shops are already busy when a chapter opens with its school running.
public partial class ShopRoomMgr
{
    /// <summary>Each open shop gets from half its places up to one short of full, placed on random walk nodes inside.</summary>
    public void AddFakeAI()
    {
        var records = PlayerDataMgr.GetShopRoomDataList(-1, 0);
        if (records is null) return;
        foreach (var (b, r) in records)
        {
            if (r.roomState != RoomState.Open || GetShopRoom(b) is not { } shop) continue;
            var nodes = ShopRoomPathMgr.Instance.GetBfsNodes(b, r.shopRoomID);
            var order = new int[nodes.Length];
            for (var i = 0; i < order.Length; i++) order[i] = i;
            for (var i = 0; i < order.Length; i++)
            {
                var j = GameRandom.Shared.Range(i, order.Length);
                (order[i], order[j]) = (order[j], order[i]);
            }
            var m = Math.Min(shop.GetMaxAiCount(), nodes.Length);
            var n = m / 2 == m ? m / 2 : GameRandom.Shared.Range(m / 2, m);
            for (var i = 0; i < n; i++)
            {
                if (AIGenerator.Instance?.GeneraOneAI(GetRandomFakeID(), 0) is not { } student) continue;
                student.SetAiMoveTarget(AiMoveTaget.Despwan, 0);
                student.Transform.Position = nodes[order[i]].Transform.Position;
                student.targetShopIndex = b;
                student.isShoppinged = true;
                shop.AddFakeAI(student, shop);
            }
        }
    }

    /// <summary>The spawner's hook for the start-up shoppers.</summary>
    public void GeneraFakeAi() => AddFakeAI();

    /// <summary>A model for a start-up shopper: a magician the player owns, or the school uniform.</summary>
    public int GetRandomFakeID()
    {
        var ids = new List<int>(7);
        foreach (var id in new[] { 30001, 40001, 50001, 60001 })
            if (PlayerDataMgr.GetHaveWizardGuide(id) is not null) ids.Add(id);
        if (m_chapterID == 1)
            foreach (var id in new[] { 70001, 80001 })
                if (PlayerDataMgr.GetHaveWizardGuide(id) is not null) ids.Add(id);
        ids.Add(20001);
        return ids[GameRandom.Shared.Index(ids.Count)];
    }
}
