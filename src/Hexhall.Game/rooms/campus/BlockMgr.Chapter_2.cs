/*
 * Shows and hides the pieces of the chapter 2 campus as the counts of classrooms, shops, library
 * rooms and left dormitories change. InitChapter_2 must run first, since it finds the pieces by
 * name and the other methods act on the fields it fills; a field left null is skipped without
 * error. The classroom, shop and library steps write some of the same walls and set just the
 * pieces they name, so the last one to run decides. Those three also read live counts from the
 * player data besides their argument.
 */
using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// Chapter 2: seven ground areas, the two shop plots of g2, and walls that also follow the shops, the
// library and the dormitories.
public partial class BlockMgr
{
    public GameObject? ground_g1_Chapter_2, ground_g1_gq_Chapter_2;
    public GameObject? ground_g2_Chapter_2, ground_g2_gq_a_Chapter_2, ground_g2_gq_b_Chapter_2, ground_g2_gq_c_Chapter_2;
    public GameObject? ground_g2_unlock_1_Chapter_2, ground_g2_unlock_1__gq_1_Chapter_2, ground_g2_unlock_1__gq_2_Chapter_2;
    public GameObject? ground_g2_unlock_2_Chapter_2, ground_g2_unlock_2__gq_1_Chapter_2, ground_g2_unlock_2__gq_2_Chapter_2;
    public GameObject? ground_g3_Chapter_2, ground_g3_gq_a_Chapter_2, ground_g3_gq_b_Chapter_2, ground_g3_gq_c_Chapter_2,
        ground_g3_gq_d_Chapter_2, ground_g3_gq_e_Chapter_2, ground_g3_gq_f_Chapter_2, ground_g3_gq_g_Chapter_2;
    public GameObject? ground_g4_Chapter_2, ground_g4_gq_a_Chapter_2;
    public GameObject? ground_g5_Chapter_2, ground_g5_gq_b_Chapter_2;
    public GameObject? ground_g6_Chapter_2, ground_g6_gq_a_Chapter_2, ground_g6_gq_b_Chapter_2, ground_g6_gq_c_Chapter_2;
    public GameObject? ground_g7_Chapter_2;
    public GameObject? sell_A_Chapter2, sell_B_Chapter2;
    public Transform? zhoubianTrans_Chapter2;

    /// <summary>
    /// The 34 surroundings of chapter 2 (the cottage and the shop-side pieces). No operation binds them: the
    /// chapter's scene has none, so they stay empty and hiding them does nothing.
    /// </summary>
    public GameObject?[] chapter2ZhouBian = new GameObject?[34];

    /// <summary>
    /// A parent is bound before its children, because Child searches below the object it is given
    /// and returns null for a null parent. One missing area therefore leaves its walls null too.
    /// Binding has to come before the first unlock, which already uses the vending box and the sell
    /// pieces.
    /// </summary>
    private void InitChapter_2()
    {
        var ground = GameObject.Find("ground");
        ground_g1_Chapter_2 = Child(ground, "g1");
        ground_g1_gq_Chapter_2 = Child(ground_g1_Chapter_2, "g1_gq");
        ground_g2_Chapter_2 = Child(ground, "g2");
        ground_g2_gq_a_Chapter_2 = Child(ground_g2_Chapter_2, "g2_gq_a");
        ground_g2_gq_b_Chapter_2 = Child(ground_g2_Chapter_2, "g2_gq_b");
        ground_g2_gq_c_Chapter_2 = Child(ground_g2_Chapter_2, "g2_gq_c");
        ground_g2_unlock_1_Chapter_2 = Child(ground_g2_Chapter_2, "unlock_g2_1");
        ground_g2_unlock_1__gq_1_Chapter_2 = Child(ground_g2_unlock_1_Chapter_2, "unlock_g2_1_gq1");
        ground_g2_unlock_1__gq_2_Chapter_2 = Child(ground_g2_unlock_1_Chapter_2, "unlock_g2_1_gq2");
        ground_g2_unlock_2_Chapter_2 = Child(ground_g2_Chapter_2, "unlock_g2_2");
        ground_g2_unlock_2__gq_1_Chapter_2 = Child(ground_g2_unlock_2_Chapter_2, "unlock_g2_2_gq1");
        ground_g2_unlock_2__gq_2_Chapter_2 = Child(ground_g2_unlock_2_Chapter_2, "unlock_g2_2_gq2");
        ground_g3_Chapter_2 = Child(ground, "g3");
        ground_g3_gq_a_Chapter_2 = Child(ground_g3_Chapter_2, "g3_gq_a");
        ground_g3_gq_b_Chapter_2 = Child(ground_g3_Chapter_2, "g3_gq_b");
        ground_g3_gq_c_Chapter_2 = Child(ground_g3_Chapter_2, "g3_gq_c");
        ground_g3_gq_d_Chapter_2 = Child(ground_g3_Chapter_2, "g3_gq_d");
        ground_g3_gq_e_Chapter_2 = Child(ground_g3_Chapter_2, "g3_gq_e");
        ground_g3_gq_f_Chapter_2 = Child(ground_g3_Chapter_2, "g3_gq_f");
        ground_g3_gq_g_Chapter_2 = Child(ground_g3_Chapter_2, "g3_gq_g");
        ground_g4_Chapter_2 = Child(ground, "g4");
        ground_g4_gq_a_Chapter_2 = Child(ground_g4_Chapter_2, "g4_gq");
        ground_g5_Chapter_2 = Child(ground, "g5");
        ground_g5_gq_b_Chapter_2 = Child(ground_g5_Chapter_2, "g5_gq_b");
        ground_g6_Chapter_2 = Child(ground, "g6");
        ground_g6_gq_a_Chapter_2 = Child(ground_g6_Chapter_2, "g6_gq_a");
        ground_g6_gq_b_Chapter_2 = Child(ground_g6_Chapter_2, "g6_gq_b");
        ground_g6_gq_c_Chapter_2 = Child(ground_g6_Chapter_2, "g6_gq_c");
        ground_g7_Chapter_2 = Child(ground, "g7");
        sell_A_Chapter2 = Child(ground_g1_Chapter_2, "sell_a");
        sell_B_Chapter2 = Child(ground_g1_Chapter_2, "sell_b");
        thirdCashCheckBoxCollier_Chapter_2 = Box(ground, "DaTingOther/ThirdCashCheckOther");
        autoSellBoxCollier_Chapter_2 = Box(ground, "DaTingOther/AutoSell");
        // Both walls start hidden whatever the scene holds. g3_gq_f returns with two shops and at
        // most one open classroom; g3_gq_g returns from four classrooms on, unless there are
        // exactly three shops.
        Set(false, ground_g3_gq_f_Chapter_2, ground_g3_gq_g_Chapter_2);
        if (GameObject.Find("scence2_1_zhoubian") is not null) HideAllChapter_2_ZhouBian();
    }

    /// <summary>
    /// A negative count still runs the common steps, which switch the vending box off, and then
    /// leaves the ground alone. Counts 0 to 3 return inside the switch; 4 and 5 go on to the tail,
    /// and a count above 5 matches no case and gets the tail alone. g1 is shown at 0 only, so later
    /// counts rely on it being visible already.
    /// </summary>
    private void UnLockBlock_Chapter_2(int n)
    {
        // The vending start is due on the first call with 0 or more; UnlockCommon then clears
        // firstGrener, so later calls pass false.
        UnlockCommon(n, vendingDue: n >= 0 && firstGrener, enableVending: n >= 0);
        // g1 is left out because count 0 hides this whole list while g1 stays open.
        GameObject?[] areas = [ground_g2_Chapter_2, ground_g3_Chapter_2, ground_g4_Chapter_2, ground_g5_Chapter_2, ground_g6_Chapter_2, ground_g7_Chapter_2];
        switch (n)
        {
            case 0:
                Set(true, ground_g1_Chapter_2, ground_g1_gq_Chapter_2);
                Set(false, areas);
                return;
            case 1:
                Set(ground_g2_Chapter_2, true);
                Set(false, ground_g3_Chapter_2, ground_g4_Chapter_2, ground_g5_Chapter_2, ground_g6_Chapter_2, ground_g7_Chapter_2, ground_g1_gq_Chapter_2);
                return;
            // g4 is in neither list and keeps its state: count 1 hid it, and at two classrooms the
            // library check opens it only once the library is unlocked.
            case 2:
                Set(true, ground_g2_Chapter_2, ground_g3_Chapter_2);
                Set(false, ground_g5_Chapter_2, ground_g6_Chapter_2, ground_g7_Chapter_2, ground_g2_gq_b_Chapter_2, ground_g1_gq_Chapter_2);
                return;
            case 3:
                Set(true, ground_g2_Chapter_2, ground_g3_Chapter_2, ground_g4_Chapter_2, ground_g5_Chapter_2);
                Set(false, ground_g6_Chapter_2, ground_g7_Chapter_2, ground_g1_gq_Chapter_2, ground_g4_gq_a_Chapter_2);
                // This count returns before the tail, so the two-shop rule for these walls is
                // applied here as well.
                if (ShopCount == 2) Set(false, ground_g3_gq_d_Chapter_2, ground_g3_gq_e_Chapter_2, ground_g3_gq_f_Chapter_2);
                return;
            case 4:
                Set(true, ground_g2_Chapter_2, ground_g3_Chapter_2, ground_g4_Chapter_2, ground_g5_Chapter_2, ground_g6_Chapter_2);
                // g2_unlock_1__gq_2 goes here but comes back in the tail when there are two shops,
                // so the tail has to run after the switch.
                Set(false, ground_g7_Chapter_2, ground_g5_gq_b_Chapter_2, ground_g3_gq_d_Chapter_2, ground_g2_unlock_1__gq_2_Chapter_2);
                break;
            case 5:
                Set(true, areas);
                Set(false, ground_g5_gq_b_Chapter_2, ground_g3_gq_d_Chapter_2, ground_g6_gq_a_Chapter_2, ground_g6_gq_c_Chapter_2);
                break;
            case < 0:
                return;
        }
        UnLockBlockTail_Chapter_2();
    }

    /// <summary>From four classrooms on: the walls that follow the shop count.</summary>
    private void UnLockBlockTail_Chapter_2()
    {
        // Cases 4 and 5 do not name these two walls, so this is the step that clears them.
        Set(false, ground_g1_gq_Chapter_2, ground_g4_gq_a_Chapter_2);
        var s = ShopCount;
        if (s == 2)
        {
            Set(false, ground_g3_gq_d_Chapter_2, ground_g3_gq_e_Chapter_2, ground_g3_gq_f_Chapter_2);
            Set(true, ground_g6_gq_b_Chapter_2, ground_g2_unlock_2__gq_1_Chapter_2, ground_g3_gq_g_Chapter_2, ground_g2_unlock_1__gq_2_Chapter_2);
        }
        else if (s >= 3)
        {
            Set(false, ground_g6_gq_b_Chapter_2, ground_g2_unlock_2__gq_1_Chapter_2);
            // Three shops hide this wall and four show it. The shop check shows it under the same
            // condition from four classrooms on, so the two do not undo each other here.
            Set(ground_g3_gq_g_Chapter_2, s != 3);
        }
        else Set(true, ground_g6_gq_b_Chapter_2, ground_g2_unlock_2__gq_1_Chapter_2, ground_g3_gq_g_Chapter_2);
    }

    /// <summary>
    /// The shop count comes from the caller, the classroom count from the player data. Zero,
    /// negative counts and four or more all land in the default case.
    /// </summary>
    private void CheckShopRoomBlock_Chapter_2(int s)
    {
        var u = OpenClassRooms;
        switch (s)
        {
            case 3:
                Set(true, ground_g2_unlock_1_Chapter_2, ground_g2_unlock_2_Chapter_2);
                Set(false, ground_g3_gq_f_Chapter_2, ground_g2_gq_c_Chapter_2);
                if (u <= 1)
                {
                    Set(ground_g2_unlock_2__gq_2_Chapter_2, true);
                    Set(ground_g2_unlock_2__gq_1_Chapter_2, false);
                }
                else
                {
                    Set(false, ground_g3_gq_c_Chapter_2, ground_g2_unlock_2__gq_2_Chapter_2, ground_g2_unlock_1__gq_2_Chapter_2);
                    Set(ground_g2_unlock_2__gq_1_Chapter_2, true);
                    // With four classrooms the wall shown one step earlier is hidden again, which
                    // gives the same result as the tail; with two or three classrooms it stays.
                    if (u >= 4) Set(false, ground_g2_unlock_2__gq_1_Chapter_2, ground_g6_gq_b_Chapter_2);
                }
                // Runs after both branches, so with three shops plot 1 has neither of its walls at
                // any classroom count.
                Set(false, ground_g2_unlock_1__gq_1_Chapter_2, ground_g2_unlock_1__gq_2_Chapter_2, ground_g3_gq_e_Chapter_2);
                break;
            case 2:
                Set(ground_g2_unlock_1_Chapter_2, true);
                Set(false, ground_g2_unlock_2_Chapter_2, ground_g2_gq_c_Chapter_2);
                // Plot 1 shows one wall at a time: gq_1 up to one open classroom, gq_2 from two
                // on.
                if (u <= 1)
                {
                    Set(true, ground_g3_gq_f_Chapter_2, ground_g2_unlock_2__gq_2_Chapter_2, ground_g2_unlock_1__gq_1_Chapter_2);
                    Set(ground_g2_unlock_1__gq_2_Chapter_2, false);
                }
                else
                {
                    Set(false, ground_g2_unlock_2__gq_2_Chapter_2, ground_g2_unlock_1__gq_1_Chapter_2);
                    Set(ground_g2_unlock_1__gq_2_Chapter_2, true);
                    Set(false, ground_g3_gq_d_Chapter_2, ground_g3_gq_e_Chapter_2, ground_g3_gq_f_Chapter_2);
                }
                Set(ground_g3_gq_c_Chapter_2, false);
                break;
            case 1:
                Set(false, ground_g2_unlock_1_Chapter_2, ground_g2_unlock_2_Chapter_2);
                // A null list counts as empty, so the wall stands until the player data holds a
                // library room.
                Set(ground_g2_gq_c_Chapter_2, (PlayerDataMgr.GetLibraryRoomDataList(-1)?.Count ?? 0) == 0);
                break;
            default:
                Set(false, ground_g1_gq_Chapter_2, ground_g2_unlock_1_Chapter_2, ground_g2_unlock_2_Chapter_2);
                // Zero shops also reach this case, and for them g3_gq_e must keep its state.
                if (s >= 4) Set(ground_g3_gq_e_Chapter_2, false);
                break;
        }
        if (u >= 4 && s != 3) Set(ground_g3_gq_g_Chapter_2, true);
    }

    private void CheckLibrayBlock_Chapter_2(bool unlocked)
    {
        // Hidden before the shop check, because that check shows it again for two or three shops
        // with at most one classroom. Hiding it afterwards would lose that wall.
        Set(ground_g2_unlock_2__gq_2_Chapter_2, false);
        var u = OpenClassRooms;
        CheckShopRoomBlock_Chapter_2(ShopCount);
        if (u < 2) Set(ground_g2_gq_b_Chapter_2, true);
        if (unlocked || u < 2) Set(ground_g4_Chapter_2, true);
        // With two classrooms and no library, g3_gq_b is shown and g4 is left alone; with the
        // library it is the other way round.
        if (!unlocked && u < 3) Set(ground_g3_gq_b_Chapter_2, true);
    }

    /// <summary>
    /// Only counts 1 to 3 act; zero or four and more leave both walls as they were.
    /// </summary>
    private void CheckLiveRoom_Left_Block_Chapter_2(int l)
    {
        if (l == 1)
        {
            Set(ground_g2_gq_a_Chapter_2, true);
            Set(ground_g3_gq_a_Chapter_2, false);
        }
        else if (l is 2 or 3) Set(false, ground_g2_gq_a_Chapter_2, ground_g3_gq_a_Chapter_2);
    }

    /// <summary>Reads the chapter's dormitories and classrooms and changes nothing.</summary>
    private void CheckCanTingRoomBlock_Chapter_2(bool unlocked) { }

    /// <summary>
    /// The array itself becomes the params list, so each slot is one piece and null slots are
    /// passed over.
    /// </summary>
    public void HideAllChapter_2_ZhouBian() => Set(false, chapter2ZhouBian);

    public void HideChapter_2_ZhouBian(GameObject? showObj)
    {
        // Returning before the hide keeps the current surroundings when there is nothing to show
        // in their place.
        if (showObj is null) return;
        HideAllChapter_2_ZhouBian();
        showObj.SetActive(true);
    }
}
