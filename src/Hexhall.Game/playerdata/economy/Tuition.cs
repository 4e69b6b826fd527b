using System.Numerics;
using Hexhall.Config;

namespace Hexhall.PlayerRecords;

/// <summary>
/// A classroom's tuition: a basic amount plus, per stage of ten levels, a step for each level and a promotion
/// amount for each stage passed. From level 100 on all ten stages are paid in full.
/// </summary>
internal static class Tuition
{
    private const int Stages = 10;

    /// <summary>
    /// The per-level and per-stage steps of a classroom kind, read from its ten stage rows; a stage the table lacks
    /// adds nothing. The arrays are shared by every caller and must only be read: a classroom's income is
    /// asked for at every lesson's end and every estimate, and new arrays each time left garbage behind.
    /// </summary>
    public static (BigInteger[] Inc, BigInteger[] Prom) Steps(int classRoomID)
    {
        var rows = ClassRoomStage_DataBase.GetArray(0, -1) ?? [];
        lock (Cache)
        {
            // Tables loaded anew (another language, a test's own rows) make new steps.
            if (!ReferenceEquals(rows, _cachedRows))
            {
                Cache.Clear();
                _cachedRows = rows;
            }
            if (!Cache.TryGetValue(classRoomID, out var steps)) Cache[classRoomID] = steps = Read(classRoomID, rows);
            return steps;
        }
    }

    private static readonly Dictionary<int, (BigInteger[] Inc, BigInteger[] Prom)> Cache = new();
    private static object? _cachedRows;

    static Tuition() => Hexhall.Engine.EngineHost.OnReset(() =>
    {
        lock (Cache)
        {
            Cache.Clear();
            _cachedRows = null;
        }
    });

    private static (BigInteger[] Inc, BigInteger[] Prom) Read(int classRoomID, ClassRoomStage_PropertyBase[] rows)
    {
        var inc = new BigInteger[Stages];
        var prom = new BigInteger[Stages];
        if (classRoomID < 1)
            return (inc, prom);
        var count = Math.Min(rows.Length, Stages);
        for (var s = 0; s < count; s++)
        {
            var index = (classRoomID - 1) * Stages + s;
            if (index >= rows.Length)
                break;
            inc[s] = rows[index].IncreaseTuition;
            prom[s] = rows[index].PromoteTuition;
        }
        return (inc, prom);
    }

    /// <summary>The tuition of one successful study at a level.</summary>
    public static BigInteger AtLevel(int level, BigInteger basicTuition, BigInteger[] inc, BigInteger[] prom)
    {
        if (level <= 9)
            return basicTuition + (level % 10) * inc[0];
        var stages = level < 110 ? level / 10 : Stages;
        var tuition = BigInteger.Zero;
        for (var j = 0; j < stages; j++)
        {
            tuition += prom[j];
            tuition += j == 0 ? basicTuition + 9 * inc[0] : 9 * inc[j];
        }
        if (level > 99)
            return tuition;
        return tuition + (level % 10) * inc[level / 10];
    }

    /// <summary>
    /// The per-level amounts of every level from the given one down to 1: a level ending in 9 pays its stage's
    /// promotion, any other the basic amount plus its steps.
    /// </summary>
    public static BigInteger PerLevelDownFrom(int level, BigInteger basicTuition, BigInteger[] inc, BigInteger[] prom)
    {
        var sum = BigInteger.Zero;
        var l = level;
        do
        {
            var s = Math.Clamp(l / 10, 0, Stages - 1);
            sum += l % 10 == 9 ? prom[s] : basicTuition + (l % 10) * inc[s];
            l--;
        }
        while (l >= 1);
        return sum;
    }
}
