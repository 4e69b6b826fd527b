/*
 * Checks the promotion stations and the upgrade rows that go with them, in chapters 1 to 3.
 * Advancer lists the stations and their recruit prices; AdcancerUpMsg holds the level caps and
 * time steps and is matched to Advancer by position. Each row's checks are chained with ??, so its
 * first problem is the one reported. The first row of chapter 2 is the exam room and has extra
 * conditions in both tables.
 */
namespace Hexhall.Config;

/// <summary>What the promotion stations and the exam room rely on.</summary>
public sealed class PromotionRules : ITableRuleSet
{
    /// <summary>Recruit levels end at 5, where no further price is read.</summary>
    public const int RecruitLevelCap = 5;

    public IEnumerable<TableRule> Rules()
    {
        var ch = Rows.Chapters123;
        // An empty candidate list is reported before the three-candidate test, which applies only
        // to the exam room and the station with ID 2. Other stations may have a single magician.
        yield return Rows.Each("Advancer", "stations 1..n of grade 1 or 2 with candidates, three where circles or the intermediate view read them", ch, c => Advancer_DataBase.GetArray(0, c), (r, i, c) =>
            Rows.IdIsPosition(r.ID, i)
            ?? (r.level is not (1 or 2) ? $"level {r.level}: a station is primary (1) or intermediate (2)" : null)
            ?? (r.CanAdvancerMagcian.Length == 0 ? "CanAdvancerMagcian needs at least one magician" : null)
            // The exam room's three circles (chapter 2, first row) and the intermediate view (the row
            // with ID 2) read entries 0 to 2.
            ?? ((c == 2 && i == 0 || r.ID == 2) && r.CanAdvancerMagcian.Length < 3 ? "CanAdvancerMagcian needs three magicians, one per circle or candidate" : null));
        yield return Rows.Whole("AdcancerUpMsg", "one row per station in the same order, recruit prices up to the cap", ch, c => AdcancerUpMsg_DataBase.GetArray(0, c), (rows, c) =>
        {
            var stations = Advancer_DataBase.GetArray(0, c)!;
            // Station i is read only while i is in range, and a different row count gets its own
            // message. Recruiting starts at level 1, so ClerkMaxLv 5 needs 4 prices. The promotion
            // time loses MaxTimeLv - 1 steps: base 30 and step 2 leave 2 at level 15 but 0 at
            // level 16, which fails. The exam factor loses MaxTimeLv full steps: 0.25 leaves 0.25
            // at level 3 and fails at level 4.
            return (rows.Length != stations.Length ? [(-1, $"has {rows.Length} rows for {stations.Length} stations")] : Array.Empty<(int, string)>())
                .Concat(Rows.Find(rows, (r, i) => Rows.IdIsPosition(r.id, i)
                    ?? (r.ClerkMaxLv is < 1 or > RecruitLevelCap ? $"ClerkMaxLv {r.ClerkMaxLv} must be 1..{RecruitLevelCap}" : null)
                    ?? (i < stations.Length && stations[i] is Advancer_PropertyBase s && s.UpClerkCountCoudGold.Count < r.ClerkMaxLv - 1 ? $"station {r.id} needs {r.ClerkMaxLv - 1} recruit prices in Advancer" : null)
                    ?? (r.BaseTime - r.TimeReduse * (r.MaxTimeLv - 1) <= 0f ? "the promotion time reaches 0 before the top time level" : null)
                    ?? (c == 2 && i == 0 && 1f - r.ReduceTime * r.MaxTimeLv <= 0f ? "the exam times reach 0 before the top time level" : null)));
        });
    }
}
