using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Activities;

/// <summary>
/// One pick of the tarot: the win roll against the step's chance, on a win the reward drawn by weight, and the
/// dealing of what the four cards show. After a win the three other cards show the three other rewards but one of
/// them, chosen at random, is empty; after a loss the four rewards are dealt at random and the picked card is empty.
/// </summary>
public static class TarotDraw
{
    public const int Cards = 4;

    /// <summary>What a pick turned up: whether it won, the reward won (0 on a loss) and the id behind each card (0 empty).</summary>
    public sealed record Deal(bool Win, int WonId, int[] CardIds);

    /// <summary>The reward ids R of the first four reward rows.</summary>
    public static int[] RewardIds() => TarotReward_Data.DataArray.Take(TarotData.RewardKinds).Select(r => r.ID).ToArray();

    /// <summary>The running sums W of the first four rows' weights.</summary>
    public static int[] CumulativeWeights()
    {
        var rows = TarotReward_Data.DataArray.Take(TarotData.RewardKinds).ToArray();
        var sums = new int[rows.Length];
        var sum = 0;
        for (var i = 0; i < rows.Length; i++) sums[i] = sum += rows[i].weight;
        return sums;
    }

    public static Deal Pick(int pickedCard, int rate, int[] ids, int[] weights, GameRandom random)
    {
        var cards = new int[Cards];
        var pool = new List<int>(ids);
        var win = random.Range(0, 100) < rate;
        if (!win)
        {
            DealOut(cards, pool, random);
            cards[pickedCard] = 0;
            return new Deal(false, 0, cards);
        }
        var won = RewardFor(random.Range(0, weights.Length > 0 ? weights[^1] : 0), ids, weights);
        cards[pickedCard] = won;
        pool.Remove(won);
        DealOut(cards, pool, random);
        var others = Enumerable.Range(0, Cards).Where(i => i != pickedCard).ToArray();
        cards[others[random.Range(0, others.Length)]] = 0;
        return new Deal(true, won, cards);
    }

    /// <summary>The first reward whose running weight exceeds the draw; the first reward when none does (all weights 0).</summary>
    public static int RewardFor(int draw, int[] ids, int[] weights)
    {
        for (var i = 0; i < ids.Length && i < weights.Length; i++)
            if (draw < weights[i]) return ids[i];
        return ids.Length > 0 ? ids[0] : 0;
    }

    // Every card still empty, in order, takes a random id left in the pool.
    private static void DealOut(int[] cards, List<int> pool, GameRandom random)
    {
        for (var i = 0; i < cards.Length && pool.Count > 0; i++)
        {
            if (cards[i] != 0) continue;
            var k = random.Range(0, pool.Count);
            cards[i] = pool[k];
            pool.RemoveAt(k);
        }
    }
}
