/*
 * Checks how GemSort arranges the slots of gems and weapons for its two views and which slot it
 * reports as selected. Each test describes slots through the small factories and passes them to
 * Sort. Sort lists the slot indices in the order given and lets GemSort rearrange that list in
 * place. The results are slot indices read from the top of the screen, so a test compares the
 * whole list and the returned index.
 */
using Hexhall.Adventure;

namespace Hexhall.Tests.Adventure;

/// <summary>The order of the gem and weapon slots, as the screen shows them from the top, and the slot it selects.</summary>
public class GemSortTests
{
    /// <summary>
    /// The arguments here run type, grade, level, while GemSlotInfo takes grade, level, type;
    /// swapping them compiles and silently changes what a test sorts.
    /// </summary>
    private static GemSlotInfo Free(int index, int type, int grade, int level) => new(index, true, grade, level, type, false, false);
    private static GemSlotInfo WornByOther(int index, int grade, int level, int type = 1) => new(index, true, grade, level, type, true, false);
    private static GemSlotInfo WornByThis(int index, int grade, int type = 1) => new(index, true, grade, 1, type, true, true);
    private static GemSlotInfo Nothing(int index) => new(index, false, 0, 0, 0, false, false);

    /// <summary>
    /// The returned Top is a slot's index, not its place in the list: in the first test it is 2
    /// although that slot stands at place 0.
    /// </summary>
    private static (List<int> Order, int Top) Sort(bool magicianView, params GemSlotInfo[] slots)
    {
        var order = slots.Select(s => s.Index).ToList();
        var top = magicianView ? GemSort.MagicianView(order, slots) : GemSort.WarehouseView(order, slots);
        return (order, top);
    }

    [Fact]
    public void A_magicians_view_shows_its_own_then_the_free_by_type_then_grade_then_others_then_the_rest()
    {
        var (order, top) = Sort(true,
            WornByOther(0, grade: 5, level: 1, type: 3),
            Free(1, type: 2, grade: 1, level: 1),
            WornByThis(2, grade: 3, type: 4),
            Free(3, type: 1, grade: 1, level: 2),
            Free(4, type: 1, grade: 2, level: 1),
            Nothing(5),
            Nothing(6));
        Assert.Equal([2, 4, 3, 1, 0, 5, 6], order);
        Assert.Equal(2, top);
    }

    [Fact]
    public void Within_a_type_and_grade_the_higher_level_is_shown_first()
    {
        var (order, _) = Sort(true, Free(0, 1, 1, 10), Free(1, 1, 1, 3), Free(2, 1, 1, 7));
        Assert.Equal([0, 2, 1], order);
    }

    [Fact]
    public void Two_equal_free_items_show_the_later_in_the_warehouse_above()
    {
        var (order, top) = Sort(true, Free(0, 1, 1, 1), Nothing(1), Free(2, 1, 1, 1));
        Assert.Equal([2, 0, 1], order);
        Assert.Equal(2, top);
    }

    /// <summary>
    /// Worn items come first even at a lower grade, and grade outweighs level: slot 3 (grade 2,
    /// level 1) stands above slot 1 (grade 1, level 4).
    /// </summary>
    [Fact]
    public void The_warehouse_shows_every_worn_item_above_every_free_one()
    {
        var (order, top) = Sort(false,
            Free(0, type: 1, grade: 1, level: 1),
            WornByOther(1, grade: 1, level: 4),
            Free(2, type: 1, grade: 3, level: 1),
            WornByOther(3, grade: 2, level: 1),
            Nothing(4));
        Assert.Equal([3, 1, 2, 0, 4], order);
        Assert.Equal(3, top);
    }

    [Fact]
    public void The_first_item_of_the_warehouse_is_sorted_and_selected_like_any_other()
    {
        var (order, top) = Sort(true, WornByThis(0, grade: 1), Free(1, 1, 2, 1));
        Assert.Equal([0, 1], order);
        Assert.Equal(0, top);
    }

    /// <summary>
    /// With no item in any slot the selection is -1, so a caller must not use it as an index
    /// unchecked.
    /// </summary>
    [Fact]
    public void With_nothing_in_the_warehouse_nothing_moves_and_nothing_is_selected()
    {
        var (order, top) = Sort(false, Nothing(0), Nothing(1));
        Assert.Equal([0, 1], order);
        Assert.Equal(-1, top);
    }
}
