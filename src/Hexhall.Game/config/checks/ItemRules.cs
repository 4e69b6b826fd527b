namespace Hexhall.Config;

/// <summary>Shared checks of the rooms whose items (foods, decorations, goods, snacks) level up one by one.</summary>
internal static class ItemRules
{
    /// <summary>Ten item ids whose id modulo 1000 is their 1-based position, as the save keys them.</summary>
    public static string? TenByPosition(int[] ids)
    {
        if (ids.Length != 10) return $"PropsId needs 10 entries, has {ids.Length}";
        for (var k = 0; k < 10; k++)
        {
            if (ids[k] % 1000 != k + 1)
                return $"PropsId entry {k} is {ids[k]}; its id modulo 1000 must be its position {k + 1}";
        }
        return null;
    }

    /// <summary>Each listed item has its item row and exactly one level row for every level from 1 to its highest.</summary>
    public static IEnumerable<(int Row, string Problem)> LevelsComplete(int row, IEnumerable<int> ids, Func<int, int?> maxLevelOf, Func<int, IEnumerable<int>> levelsOf)
    {
        foreach (var id in ids)
        {
            if (id < 1) continue;
            if (maxLevelOf(id) is not { } max)
            {
                yield return (row, $"item {id} has no item row");
                continue;
            }
            if (max < 1)
                yield return (row, $"item {id} has MaxLevel {max}");
            var levels = levelsOf(id).Order().ToArray();
            if (!levels.SequenceEqual(Enumerable.Range(1, Math.Max(max, 0))))
                yield return (row, $"item {id} needs one level row for each level 1..{max}, has [{string.Join(", ", levels)}]");
        }
    }

    /// <summary>Ids that follow one another, as rooms whose next item is the id one above the last.</summary>
    public static string? Consecutive(int[] ids)
    {
        var listed = ids.Where(id => id >= 1).ToArray();
        for (var k = 1; k < listed.Length; k++)
        {
            if (listed[k] != listed[k - 1] + 1)
                return $"PropsId {listed[k]} does not follow {listed[k - 1]}";
        }
        return null;
    }
}
