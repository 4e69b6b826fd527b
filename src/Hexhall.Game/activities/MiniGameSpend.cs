namespace Hexhall.Activities;

using Hexhall.PlayerData;

/// <summary>The mini-games' paid spins and retries take magic stone through this one check.</summary>
internal static class MiniGameSpend
{
    /// <summary>Takes the stones when the player holds that many; false (and nothing taken) otherwise.</summary>
    public static bool TrySpendMagicStone(long cost)
    {
        if (PlayerDataMgr.GetMagicStone() < cost) return false;
        PlayerDataMgr.SetMagicStone(-cost);
        return true;
    }
}
