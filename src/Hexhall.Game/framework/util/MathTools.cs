using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>A weighted pick, shuffles and two-decimal rounding over the game's random source.</summary>
public static class MathTools
{
    /// <summary>The index whose weight a draw from 0 to total − 1 falls in; total −1 means the sum of the weights.</summary>
    public static int GetRandIndexByWeidth(List<int> weightList, int totalWeight) => Pick(weightList, totalWeight);

    public static int GetRandIndexByWeidth(int[] weightList, int totalWeight) => Pick(weightList, totalWeight);

    private static int Pick(IReadOnlyList<int> weights, int total)
    {
        if (total == -1) total = weights.Sum();
        var r = total > 0 ? GameRandom.Shared.Range(0, total) : 0;
        for (var i = 0; i < weights.Count; i++)
        {
            if (r < weights[i]) return i;
            r -= weights[i];
        }
        Log.Error("算法有误，找不到权重下标！请打死写这个算法的人！");
        return 0;
    }

    /// <summary>Shuffles in place: each index swaps with one drawn over the whole array.</summary>
    public static T[] RandomArray<T>(T[] numArray)
    {
        for (var i = 0; i < numArray.Length; i++)
        {
            var a = GameRandom.Shared.Range(0, numArray.Length);
            (numArray[i], numArray[a]) = (numArray[a], numArray[i]);
        }
        return numArray;
    }

    /// <summary>A new list: each item inserted at a position drawn over the new list (its end included).</summary>
    public static List<T> RandomList<T>(List<T>? numLsit)
    {
        var result = new List<T>();
        if (numLsit is null) return result;
        foreach (var item in numLsit) result.Insert(GameRandom.Shared.Range(0, result.Count + 1), item);
        return result;
    }

    /// <summary>Rounded to two decimals, halves to the even neighbour.</summary>
    public static float ConvertTwoDecimal<T>(T t) where T : IConvertible =>
        (float)Math.Round(Convert.ToDecimal(t, System.Globalization.CultureInfo.InvariantCulture), 2, MidpointRounding.ToEven);
}
