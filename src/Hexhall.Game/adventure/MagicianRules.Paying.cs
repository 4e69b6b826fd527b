namespace Hexhall.Adventure;

using Hexhall.PlayerData;

// Each currency's one check before it is spent: taken only when it covers the cost.
public static partial class MagicianRules
{
    private static bool PayFruit(int cost) => Pay(cost, PlayerDataMgr.GetMagicFruit(), () => PlayerDataMgr.SetMagicFruit(-cost));

    private static bool PayChips(int cost) => Pay(cost, PlayerDataMgr.GetWizardChip(), () => PlayerDataMgr.SetWizardChip(-cost));

    private static bool PayStones(long cost) => Pay(cost, PlayerDataMgr.GetMagicStone(), () => PlayerDataMgr.SetMagicStone(-cost));

    private static bool Pay(long cost, long held, Action take)
    {
        if (cost < 0 || cost > held) return false;
        take();
        return true;
    }
}
