namespace Hexhall.Adventure;

using Hexhall.PlayerData;

/// <summary>The adventure's one way of paying magic stone: the whole price or nothing.</summary>
public static class AdventureStone
{
    public static bool TrySpend(long price)
    {
        if (price < 0 || PlayerDataMgr.GetMagicStone() < price) return false;
        PlayerDataMgr.SetMagicStone(-price);
        return true;
    }
}
