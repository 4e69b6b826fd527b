namespace Hexhall.Config;

/// <summary>
/// The power bands of a campus monster's table (<see cref="Dementor_Columns"/>): the band of a school's power is the
/// last row, in table order, whose threshold the power reaches; a power below every threshold has no band, and the
/// first row stands in for it.
/// </summary>
public static class MonsterBands
{
    /// <summary>The index of the band of <paramref name="power"/>, -1 when the power reaches no row.</summary>
    public static int Reached(Dementor_Columns[] rows, int power)
    {
        var reached = -1;
        for (var i = 0; i < rows.Length; i++)
            if (rows[i].NeedCombatLowe <= power) reached = i;
        return reached;
    }

    /// <summary>The row that rules for <paramref name="power"/>: its band, or the first row; null for an empty table.</summary>
    public static Dementor_Columns? Band(Dementor_Columns[] rows, int power) =>
        rows.Length == 0 ? null : rows[Math.Max(Reached(rows, power), 0)];

    /// <summary>
    /// The power a new monster is given against a school of <paramref name="power"/>: that power plus an amount drawn
    /// from the band's DownFloating up to (not including) its UpFloating; with no band, exactly the first row's threshold.
    /// </summary>
    public static int Strength(Dementor_Columns[] rows, int power, Func<int, int, int> draw)
    {
        if (rows.Length == 0) return 0;
        var reached = Reached(rows, power);
        if (reached < 0) return rows[0].NeedCombatLowe;
        return power + draw(rows[reached].DownFloating, rows[reached].UpFloating);
    }
}
