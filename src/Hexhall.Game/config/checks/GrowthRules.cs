/*
 * Checks that income does not drop between levels and that upgrades are not free. The food,
 * decoration and shop goods tables name their columns differently, so each rule passes small
 * accessor functions to the generic Levels method, which does the comparing. The highest level
 * comes from the matching item table of the same chapter. Classroom stages have no such item table
 * and get a plain test for positive values.
 */
using System.Numerics;

namespace Hexhall.Config;

/// <summary>
/// Balance sanity of the level rows: what a level pays never falls as the level rises, and no step
/// that a player buys is free by mistake (a price of 0 reads as a free upgrade on the screens).
/// </summary>
public sealed class GrowthRules : ITableRuleSet
{
    public IEnumerable<TableRule> Rules()
    {
        var ch = Rows.Chapters123;
        yield return Rows.Whole("CanTingPropsData", "food income rises with the level; upgrades below the top cost gold", ch, c => CanTingPropsData_DataBase.GetArray(0, c), (rows, c) =>
            Levels(rows, r => r.PropId, r => r.level, r => r.Income, r => r.UpGold, id => CanTingProps_DataBase.GetPropertyByID(id, c)?.MaxLevel));
        yield return Rows.Whole("LiveRoom_DressItem", "rent share rises with the level; upgrades below the top cost gold", ch, c => LiveRoom_DressItem_DataBase.GetArray(0, c), (rows, c) =>
            Levels(rows, r => r.LiveRoomDressItemID, r => r.PropLv, r => r.GoldIncome, r => r.GoldCost, id => LiveRoom_DressConfig_DataBase.GetPropertyByID(id, c)?.MaxLevel));
        yield return Rows.Whole("ShopPropsData", "sale income rises with the level; upgrades below the top cost gold", ch, c => ShopPropsData_DataBase.GetArray(0, c), (rows, c) =>
            Levels(rows, r => r.PropId, r => r.level, r => r.Income, r => r.UpGold, id => ShopProps_DataBase.GetPropertyByID(id, c)?.MaxLevel));
        // All three amounts must be above 0 on every stage row, the last stage included; this
        // differs from the item tables, whose top level may have no price.
        yield return Rows.Whole("ClassRoomStage", "tuition and price steps are positive", Rows.Chapters1234, c => ClassRoomStage_DataBase.GetArray(0, c), (rows, _) =>
            Rows.Find(rows, (r, _) => r.IncreaseTuition <= 0 || r.IncreaseCost <= 0 || r.ProteClassCost <= 0 ? "IncreaseTuition, IncreaseCost and ProteClassCost must be above 0" : null));
    }

    /// <summary>
    /// Income and price are BigInteger, so large late-game amounts compare exactly. A row can give
    /// two messages, one for its income and one for its price.
    /// </summary>
    private static IEnumerable<(int, string)> Levels<T>(T[] rows, Func<T, int> id, Func<T, int> level, Func<T, BigInteger> income, Func<T, BigInteger> price, Func<int, int?> maxLevel)
    {
        for (var i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            // Searches backward from row i - 1 over the i rows above for the same item one level
            // lower, so the two rows need not be adjacent. Row 0 has nothing above it and is
            // skipped, since a start index of -1 would throw.
            var previous = i > 0 ? Array.FindLastIndex(rows, i - 1, i, o => id(o) == id(r) && level(o) == level(r) - 1) : -1;
            // Equal income passes. If level 3 pays 100 and level 4 pays 90, the level 4 row is
            // reported.
            if (previous >= 0 && income(rows[previous]) > income(r))
                yield return (i, $"item {id(r)} earns less at level {level(r)} than at level {level(r) - 1}");
            // With MaxLevel 10, levels 1 to 9 need a price and level 10 may have 0. An item
            // without an item row gets a maximum of 0 here, so its levels from 1 up are not tested
            // for price.
            if (level(r) < (maxLevel(id(r)) ?? 0) && price(r) <= 0)
                yield return (i, $"item {id(r)} costs nothing to raise from level {level(r)}");
        }
    }
}
