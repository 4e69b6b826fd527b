namespace Hexhall.Adventure;

/// <summary>What the sort reads of one warehouse slot: its position, whether it holds an item and that item's row.</summary>
public readonly record struct GemSlotInfo(int Index, bool HasRow, int Grade, int Level, int Type, bool Equipped, bool CurWizardEquipped);

/// <summary>
/// The order of the gem and weapon slots. Each pass lifts slots to the top of the list one by one, so the slot
/// lifted last is shown first and becomes the one selected. Free items are lifted type by type from the highest,
/// grade and level rising, so the top shows type 1 first and, within a type, the best grade and level; items worn
/// by other magicians by grade and level; in a magician's view the item it wears is lifted last. Slots no pass
/// lifts (empty and locked ones among them) keep their order below.
/// </summary>
public static class GemSort
{
    /// <summary>A magician's view: worn by others at the bottom of the lifted, then the free ones, then its own on top.</summary>
    public static int MagicianView(List<int> order, IReadOnlyList<GemSlotInfo> slots)
    {
        var top = -1;
        WornByOthers(order, slots, ref top);
        Free(order, slots, ref top);
        foreach (var slot in slots)
        {
            if (!slot.CurWizardEquipped) continue;
            Lift(order, slot.Index, ref top);
            break;
        }
        return top;
    }

    /// <summary>The warehouse: the free items, then every worn item above them.</summary>
    public static int WarehouseView(List<int> order, IReadOnlyList<GemSlotInfo> slots)
    {
        var top = -1;
        Free(order, slots, ref top);
        WornByOthers(order, slots, ref top);
        return top;
    }

    private static (int Grade, int Level, int Type) Highest(IReadOnlyList<GemSlotInfo> slots)
    {
        int g = 0, l = 0, t = 0;
        foreach (var s in slots)
        {
            if (!s.HasRow) continue;
            g = Math.Max(g, s.Grade);
            l = Math.Max(l, s.Level);
            t = Math.Max(t, s.Type);
        }
        return (g, l, t);
    }

    private static void WornByOthers(List<int> order, IReadOnlyList<GemSlotInfo> slots, ref int top)
    {
        var (grades, levels, _) = Highest(slots);
        for (var g = 1; g <= grades; g++)
        {
            var picked = slots.Where(s => s.Equipped && !s.CurWizardEquipped && s.Grade == g).ToList();
            for (var l = 1; l <= levels; l++)
                foreach (var s in picked)
                    if (s.Level == l) Lift(order, s.Index, ref top);
        }
    }

    private static void Free(List<int> order, IReadOnlyList<GemSlotInfo> slots, ref int top)
    {
        var (grades, levels, types) = Highest(slots);
        for (var t = types; t >= 1; t--)
            for (var g = 1; g <= grades; g++)
            {
                var picked = slots.Where(s => !s.Equipped && s.HasRow && s.Grade == g && s.Type == t).ToList();
                for (var l = 1; l <= levels; l++)
                    foreach (var s in picked)
                        if (s.Level == l) Lift(order, s.Index, ref top);
            }
    }

    private static void Lift(List<int> order, int index, ref int top)
    {
        order.Remove(index);
        order.Insert(0, index);
        top = index;
    }
}
