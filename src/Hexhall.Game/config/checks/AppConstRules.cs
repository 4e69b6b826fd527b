/*
 * Checks the constants record for array sizes and pairings that code indexing those arrays depends
 * on. Rules hands two checks to Rows.Record, and each receives the whole record and lazily yields
 * one message per problem, so an empty sequence means the record passes. Lengths compares arrays
 * against a minimum size, while Pairs compares threshold arrays with their factor arrays. The two
 * checks share no state and can run in either order.
 */
namespace Hexhall.Config;

/// <summary>The lengths and pairings of the constants' arrays that readers index directly.</summary>
public sealed class AppConstRules : ITableRuleSet
{
    public IEnumerable<TableRule> Rules()
    {
        yield return Rows.Record("arrays carry the entries readers index", c => Lengths(c));
        yield return Rows.Record("per-chapter threshold and factor pairs are equal and ascend", c => Pairs(c));
    }

    /// <summary>
    /// Lists each array with its name, actual length and smallest accepted length, so a new
    /// directly indexed array needs just one more entry here. Arrays longer than the minimum pass.
    /// </summary>
    private static IEnumerable<string> Lengths(AppConst_Property c)
    {
        (string Name, int Length, int Needed)[] arrays =
        [
            (nameof(c.CGiveMark), c.CGiveMark.Length, 2), (nameof(c.BGiveMark), c.BGiveMark.Length, 2),
            (nameof(c.AGiveMark), c.AGiveMark.Length, 2), (nameof(c.SGiveMark), c.SGiveMark.Length, 1),
            (nameof(c.InitJewel), c.InitJewel.Length, 1), (nameof(c.InitholyWater), c.InitholyWater.Length, 1),
            (nameof(c.flyhourseStudteCount), c.flyhourseStudteCount.Length, 2), (nameof(c.ShopEventLimitatSpeople), c.ShopEventLimitatSpeople.Length, 2),
            (nameof(c.TarotCD), c.TarotCD.Length, 2), (nameof(c.IllWarkExtendMinGold), c.IllWarkExtendMinGold.Count, 3),
            (nameof(c.retainOfflinepRatio240), c.retainOfflinepRatio240.Length, 1),
        ];
        foreach (var (name, length, needed) in arrays)
        {
            // A CGiveMark of length 1 against a need of 2 gives "CGiveMark needs at least 2
            // entries, has 1"; the loop then goes on, so several short arrays are reported
            // together.
            if (length < needed)
                yield return $"{name} needs at least {needed} entries, has {length}";
        }
        // These two are matched by position and have no minimum, so two empty arrays pass.
        if (c.IllicitMustGoodIndex.Length != c.IllicitMustGoodCount.Length)
            yield return "IllicitMustGoodIndex and IllicitMustGoodCount differ in length";
    }

    private static IEnumerable<string> Pairs(AppConst_Property c)
    {
        (string Name, int[] Grades, float[] Factors)[] pairs =
        [
            ("Cashcheck 1", c.CashcheckGradleArr1, c.CashcheckCoeffiArr1), ("Class 1", c.ClassGradleArr1, c.ClassCoeffiArr1), ("Locker 1", c.LockerGradleArr1, c.LockerCoeffiArr1),
            ("Cashcheck 2", c.CashcheckGradleArr2, c.CashcheckCoeffiArr2), ("Class 2", c.ClassGradleArr2, c.ClassCoeffiArr2), ("Locker 2", c.LockerGradleArr2, c.LockerCoeffiArr2),
            ("Cashcheck 3", c.CashcheckGradleArr3, c.CashcheckCoeffiArr3), ("Class 3", c.ClassGradleArr3, c.ClassCoeffiArr3), ("Locker 3", c.LockerGradleArr3, c.LockerCoeffiArr3),
            ("Cashcheck 4", c.CashcheckGradleArr4, c.CashcheckCoeffiArr4), ("Class 4", c.ClassGradleArr4, c.ClassCoeffiArr4), ("Locker 4", c.LockerGradleArr4, c.LockerCoeffiArr4),
        ];
        foreach (var (name, grades, factors) in pairs)
        {
            // The order test runs only on equal lengths, giving at most one message per pair. It
            // compares neighbours strictly: 10, 20, 20 fails at (20, 20). Arrays with fewer than
            // two entries form no neighbours and pass.
            if (grades.Length != factors.Length)
                yield return $"{name}: {grades.Length} thresholds but {factors.Length} factors";
            else if (grades.Zip(grades.Skip(1)).Any(p => p.First >= p.Second))
                yield return $"{name}: thresholds must ascend";
        }
    }
}
