namespace Hexhall.Framework;

/// <summary>The game's weighted picks, big-number scaling, income-time rewards and item icons.</summary>
public static partial class ZuTools
{
    /// <summary>
    /// An index drawn by weight: r from 1 to the total, the first index whose running sum reaches
    /// it; the last index when every weight is 0; −1 for no list.
    /// </summary>
    public static int RewardId(int[]? reward_list)
    {
        if (reward_list is null || reward_list.Length == 0) return -1;
        var total = 0;
        foreach (var w in reward_list) total += w;
        var r = GameRandom.Shared.Range(1, total + 1);
        var sum = 0;
        for (var i = 0; i < reward_list.Length; i++)
        {
            sum += reward_list[i];
            if (sum >= r) return i;
        }
        return reward_list.Length - 1;
    }

    /// <summary>
    /// A key drawn by its weight, in the order the entries were added: r from 0 below the sum; the
    /// only key of a one-entry dictionary without a draw; −1 when nothing can be picked.
    /// </summary>
    public static int GetWeight(Dictionary<int, int> dic)
    {
        if (dic.Count == 1) return dic.Keys.First();
        var total = 0;
        foreach (var w in dic.Values) total += w;
        var r = GameRandom.Shared.Range(0, total);
        var start = 0;
        foreach (var (key, weight) in dic)
        {
            if (r >= start && r < start + weight) return key;
            start += weight;
        }
        return -1;
    }

    /// <summary>True for gold (1) and holy water (3), whose reward amounts are times of income.</summary>
    public static bool IsTimeType(int itemId) => itemId is 1 or 3;
}
