/*
 * Checks three kinds of sale: ordinary shops in chapters 1 to 3, the special shop in chapters 2
 * and 3, and the vending machine in chapters 1 to 4. Each shop or machine row lists its goods, and
 * ItemRules compares that list with the item and level tables. Other rules fix what stands in the
 * first row, because starting incomes are read from there. ServiceProblem checks the shopping and
 * checkout times of both kinds of shop.
 */
namespace Hexhall.Config;

/// <summary>What the shop, special-shop and vending readers rely on.</summary>
public sealed class ShopRules : ITableRuleSet
{
    public IEnumerable<TableRule> Rules()
    {
        var ch = Rows.Chapters123;
        // Every shop row gives at most one problem from the chained checks; the level checks of
        // its goods are added for all shops, even those whose row already failed. Consecutive
        // ignores ids below 1, so it runs after the count of ten.
        yield return Rows.Whole("Shops", "kinds 1..n, ten consecutive goods each, every good complete", ch, c => Shops_DataBase.GetArray(0, c), (rows, c) =>
            Rows.Find(rows, (r, i) => Rows.IdIsPosition(r.ID, i)
                ?? (r.PropsId.Length != 10 ? $"PropsId needs exactly 10 entries, has {r.PropsId.Length}" : null)
                ?? ItemRules.Consecutive(r.PropsId)
                ?? (r.NeedMagicianID.Length is < 1 or > 2 || r.NeedMagicianLevel.Length != r.NeedMagicianID.Length ? "NeedMagicianID needs one or two magicians, each with a level" : null)
                ?? (ShopServiceData_DataBase.GetPropertyByID(r.ID, c) is null ? $"kind {r.ID} has no ShopServiceData row" : null))
            .Concat(rows.SelectMany((r, i) => ItemRules.LevelsComplete(i, r.PropsId,
                id => ShopProps_DataBase.GetPropertyByID(id, c)?.MaxLevel,
                id => ShopPropsData_DataBase.GetArray(0, c)!.Where(d => d.PropId == id).Select(d => d.level)))));
        yield return Rows.Each("ShopServiceData", "shopping and checkout times stay positive up to the top level", ch, c => ShopServiceData_DataBase.GetArray(0, c), (r, _, _) =>
            ServiceProblem(r.ServiceBaseTime, r.ServiceAddTime, r.MaxServiceLevel, r.CutOffBaseTime, r.CutOffTimeUp, r.MaxClerkLv));
        yield return Rows.Whole("ShopBuild", "a first row for the build-shop hint", ch, c => ShopBuild_DataBase.GetArray(0, c), (rows, _) =>
            rows.Length == 0 ? [(-1, "needs a row")] : []);

        var late = Rows.Chapters23;
        // Ids below 1 are empty places: they do not count towards the ten goods, and the level
        // check skips them. Unlike an ordinary shop, this one may list more than ten. The tests
        // stop at the first problem, with the empty table first because the rest read rows[0].
        yield return Rows.Whole("SpecShops", "one special shop, id 1, with at least ten goods, every good complete", late, c => SpecShops_DataBase.GetArray(0, c), (rows, c) =>
            rows.Length == 0 ? [(-1, "needs the special shop row")]
            : rows[0].ID != 1 ? [(0, "the first row must be special shop 1")]
            : rows[0].PropsId.Count(id => id >= 1) < 10 ? [(0, "PropsId needs at least ten goods, or the shop can never be complete")]
            : ItemRules.Consecutive(rows[0].PropsId) is { } p ? [(0, p)]
            : ItemRules.LevelsComplete(0, rows[0].PropsId,
                id => SpecShopProps_DataBase.GetPropertyByID(id, c)?.MaxLevel,
                id => SpecShopPropsData_DataBase.GetArray(0, c)!.Where(d => d.PropId == id).Select(d => d.level)));
        // The expected good is the first entry of the special shop's own list. If that shop has no
        // row the comparison is with null, which never equals an id, so the rule reports a
        // problem.
        yield return Rows.Whole("SpecShopPropsData", "the first row is the first good at level 1", late, c => SpecShopPropsData_DataBase.GetArray(0, c), (rows, c) =>
            rows.Length == 0 || rows[0].level != 1 || rows[0].PropId != SpecShops_DataBase.GetPropertyByIndex(0, c)?.PropsId.FirstOrDefault()
                ? [(0, "must start with the special shop's first good at level 1 (its starting income)")] : []);
        yield return Rows.Whole("SpecShopServiceData", "a first row for kind 1 with times that stay positive", late, c => SpecShopServiceData_DataBase.GetArray(0, c), (rows, _) =>
            rows.Length == 0 || rows[0].ShopId != 1 ? [(0, "the first row must be for ShopId 1")]
            : ServiceProblem(rows[0].ServiceBaseTime, rows[0].ServiceAddTime, rows[0].MaxServiceLevel, rows[0].CutOffBaseTime, rows[0].CutOffTimeUp, rows[0].MaxClerkLv) is { } p ? [(0, p)] : []);

        // The length is tested before PropsId[0] is read. Starting at 1001 and rising by one, the
        // first ten goods are 1001 to 1010 once both tests pass.
        yield return Rows.Whole("VendingMachine", "goods from 1001 on, one after another, at least ten, every good complete", Rows.Chapters1234, c => VendingMachine_DataBase.GetArray(0, c), (rows, c) =>
            rows.Length == 0 ? [(-1, "needs the machine row")]
            : rows[0].PropsId.Length < 10 || rows[0].PropsId[0] != 1001 ? [(0, "PropsId needs at least ten goods starting at 1001")]
            : ItemRules.Consecutive(rows[0].PropsId) is { } p ? [(0, p)]
            : ItemRules.LevelsComplete(0, rows[0].PropsId,
                id => VendingPropsUnlock_DataBase.GetPropertyByID(id, c)?.MaxLevel,
                id => VendingPropsLevelData_DataBase.GetArray(0, c)!.Where(d => d.PropId == id).Select(d => d.level)));
        // Compares row i with the machine's good i, so a swapped pair gives two messages. Rows
        // beyond the machine's list pass, as does the whole table when there is no machine row,
        // which the VendingMachine rule reports.
        yield return Rows.Each("VendingPropsUnlock", "rows in the order of the machine's goods (tile i reads row i − 1)", Rows.Chapters1234, c => VendingPropsUnlock_DataBase.GetArray(0, c), (r, i, c) =>
            VendingMachine_DataBase.GetPropertyByIndex(0, c)?.PropsId is { } ids && i < ids.Length && ids[i] != r.PropId ? $"good {r.PropId} stands where the machine lists {ids[i]}" : null);
        // This ties the level table to the fixed first good, so a level table sorted any other way
        // fails even if all its rows exist.
        yield return Rows.Whole("VendingPropsLevelData", "the first row is good 1001 at level 1 (the machine's starting income)", Rows.Chapters1234, c => VendingPropsLevelData_DataBase.GetArray(0, c), (rows, _) =>
            rows.Length == 0 || rows[0].PropId != 1001 || rows[0].level != 1 ? [(0, "must start with good 1001 at level 1")] : []);
    }

    /// <summary>
    /// The highest levels are tested first because a level of 0 would turn the subtraction into an
    /// addition and let bad data pass. Level 1 has the base time, so a top level of 10 takes 9
    /// steps: base 20 and step 2 leave 2, while a top level of 11 leaves 0 and fails.
    /// </summary>
    private static string? ServiceProblem(int serviceBase, float serviceStep, int maxService, float checkoutBase, float checkoutStep, int maxClerk) =>
        maxService < 1 || maxClerk < 1 ? "MaxServiceLevel and MaxClerkLv must be at least 1"
        : serviceBase - serviceStep * (maxService - 1) <= 0f ? "the shopping time reaches 0 before the top service level"
        : checkoutBase - checkoutStep * (maxClerk - 1) <= 0f ? "the checkout time reaches 0 before the top clerk level" : null;
}
