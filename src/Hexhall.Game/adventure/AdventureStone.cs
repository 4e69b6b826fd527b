namespace Hexhall.Adventure;

using Hexhall.PlayerData;

/// <summary>The adventure's one way of paying magic stone: the whole price or nothing, through the store's check.</summary>
public static class AdventureStone
{
    public static bool TrySpend(long price) => price >= 0 && PlayerDataMgr.TrySpendMagicStone(price);
}
