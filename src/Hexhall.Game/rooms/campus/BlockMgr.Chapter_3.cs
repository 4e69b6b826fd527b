/*
 * Opens the chapter 3 campus area by area as classrooms are added, and extends the two dormitory
 * wings as their counts grow. InitChapter_3 binds the pieces by name and must run before the
 * others, which skip a piece left null. The unlock and the two dormitory checks set different
 * pieces of the ground, so their order among themselves does not change which of these end up
 * visible.
 */
using Hexhall.Engine;

namespace Hexhall.Rooms;

// Chapter 3: seven ground areas in a row; the fifth holds the left dormitory wing, the seventh the right one.
public partial class BlockMgr
{
    public GameObject? ground_g1_Chapter_3, ground_g2_Chapter_3, ground_g3_Chapter_3, ground_g4_Chapter_3;
    public GameObject? ground_g1_gq_Chapter_3, ground_g2_gq_Chapter_3, ground_g3_gq_Chapter_3, ground_g4_gq_Chapter_3;
    public GameObject? ground_g5_Chapter_3, ground_g5_1_Chapter_3;
    public GameObject? ground_g5_1_a_Chapter_3, ground_g5_1_b_Chapter_3, ground_g5_unlock1_gq_Chapter_3;
    public GameObject? ground_g5_unlock1_Chapter_3, ground_g5_unlock1_gq2_Chapter_3, ground_g5_unlock2_Chapter_3;
    public GameObject? ground_g6_Chapter_3, ground_g6_gq_Chapter_3;
    public GameObject? ground_g7_Chapter_3, g7_1_Chapter_3, g7_gq_Chapter_3, g7_unlock1_Chapter_3, g7_unlock_gq_Chapter_3;

    /// <summary>
    /// Names repeat between levels: area g5 has a child also called g5, and g7 a child called g7.
    /// The walls g5_gq_a, g5_gq_b and g5_unlock1_gq are looked up below the inner g5, so that one
    /// has to be bound first.
    /// </summary>
    private void InitChapter_3()
    {
        var ground = GameObject.Find("ground");
        ground_g1_Chapter_3 = Child(ground, "g1");
        ground_g2_Chapter_3 = Child(ground, "g2");
        ground_g3_Chapter_3 = Child(ground, "g3");
        ground_g4_Chapter_3 = Child(ground, "g4");
        ground_g1_gq_Chapter_3 = Child(ground_g1_Chapter_3, "g1_gq");
        ground_g2_gq_Chapter_3 = Child(ground_g2_Chapter_3, "g2_gq");
        ground_g3_gq_Chapter_3 = Child(ground_g3_Chapter_3, "g3_gq");
        ground_g4_gq_Chapter_3 = Child(ground_g4_Chapter_3, "g4_gq");
        ground_g5_Chapter_3 = Child(ground, "g5");
        ground_g5_1_Chapter_3 = Child(ground_g5_Chapter_3, "g5");
        ground_g5_1_a_Chapter_3 = Child(ground_g5_1_Chapter_3, "g5_gq_a");
        ground_g5_1_b_Chapter_3 = Child(ground_g5_1_Chapter_3, "g5_gq_b");
        ground_g5_unlock1_gq_Chapter_3 = Child(ground_g5_1_Chapter_3, "g5_unlock1_gq");
        ground_g5_unlock1_Chapter_3 = Child(ground_g5_Chapter_3, "g5_unlock1");
        ground_g5_unlock1_gq2_Chapter_3 = Child(ground_g5_unlock1_Chapter_3, "g5_unlock2_gq");
        ground_g5_unlock2_Chapter_3 = Child(ground_g5_Chapter_3, "g5_unlock2");
        ground_g6_Chapter_3 = Child(ground, "g6");
        ground_g6_gq_Chapter_3 = Child(ground_g6_Chapter_3, "g6_gq");
        ground_g7_Chapter_3 = Child(ground, "g7");
        g7_1_Chapter_3 = Child(ground_g7_Chapter_3, "g7");
        g7_gq_Chapter_3 = Child(ground_g7_Chapter_3, "g7_gq");
        g7_unlock1_Chapter_3 = Child(ground_g7_Chapter_3, "g7_unlock");
        g7_unlock_gq_Chapter_3 = Child(ground_g7_Chapter_3, "g7_unlock_gq");
        secondCashCheckBoxCollier_Chapter_3 = Box(ground, "DaTingOther/SecondCashCheckOther");
        autoSellBoxCollier_Chapter_3 = Box(ground, "DaTingOther/AutoSell");
    }

    private void UnLockBlock_Chapter_3(int n)
    {
        // Runs before the range check, so a count outside 0 to 7 still gets the common steps. The
        // vending machine starts and becomes tappable from five classrooms on.
        UnlockCommon(n, vendingDue: n > 4 && isFristUnlock, enableVending: n > 4);
        if (n is < 0 or >= 8) return;
        GameObject?[] areas = [ground_g1_Chapter_3, ground_g2_Chapter_3, ground_g3_Chapter_3, ground_g4_Chapter_3, ground_g5_Chapter_3, ground_g6_Chapter_3, ground_g7_Chapter_3];
        GameObject?[] walls = [ground_g1_gq_Chapter_3, ground_g2_gq_Chapter_3, ground_g3_gq_Chapter_3, ground_g4_gq_Chapter_3];
        // Areas 1 to n + 1 open; the walls of the open areas but the last go (there are four of them).
        for (var i = 0; i < areas.Length; i++) Set(areas[i], i <= n);
        // With n = 2, areas g1 to g3 are open, g1_gq and g2_gq go, and g3_gq is left standing.
        // Nothing here shows these walls again, so they rely on being visible from the scene.
        // Math.Min stops the loop at the fourth wall when n is larger.
        for (var i = 0; i < Math.Min(n, walls.Length); i++) Set(walls[i], false);
        if (n >= 5) Set(ground_g5_1_b_Chapter_3, false);
        if (n >= 6)
        {
            Set(ground_g6_gq_Chapter_3, false);
            // Six classrooms already open all seven areas; the seventh classroom changes only this
            // wall, shown at 6 and hidden at 7.
            Set(g7_gq_Chapter_3, n == 6);
        }
    }

    /// <summary>
    /// The wall moves outward with the wing: at 1 it closes off the first extension, at 2 the
    /// second, and at 3 both walls are gone. Other counts change nothing.
    /// </summary>
    private void CheckLiveRoom_Left_Block_Chapter_3(int l)
    {
        switch (l)
        {
            case 1:
                Set(false, ground_g5_unlock1_Chapter_3, ground_g5_unlock2_Chapter_3);
                Set(ground_g5_unlock1_gq_Chapter_3, true);
                break;
            case 2:
                Set(ground_g5_unlock1_Chapter_3, true);
                Set(false, ground_g5_unlock2_Chapter_3, ground_g5_unlock1_gq_Chapter_3);
                Set(ground_g5_unlock1_gq2_Chapter_3, true);
                break;
            case 3:
                Set(true, ground_g5_unlock1_Chapter_3, ground_g5_unlock2_Chapter_3);
                Set(false, ground_g5_unlock1_gq_Chapter_3, ground_g5_unlock1_gq2_Chapter_3);
                break;
        }
    }

    private void CheckLiveRoom_Right_Block_Chapter_3(int r)
    {
        if (r == 2)
        {
            Set(g7_unlock1_Chapter_3, true);
            Set(g7_unlock_gq_Chapter_3, false);
        }
        else if (r == 1)
        {
            Set(g7_unlock1_Chapter_3, false);
            Set(g7_unlock_gq_Chapter_3, true);
        }
        // Set for every count, unlike the pieces above: with r = 0 the wall stands and the wing is
        // untouched, and from the first right dormitory on it is hidden.
        Set(ground_g5_1_a_Chapter_3, r <= 0);
    }
}
