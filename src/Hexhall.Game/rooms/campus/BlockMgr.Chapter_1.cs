/*
 * Shows and hides parts of the first chapter's scene so that it matches what has been unlocked.
 * InitChapter_1 looks the scene objects up by path and keeps them in the shared fields; the other
 * methods only toggle those fields, so it has to run before them. Ground, shops and dormitories
 * follow a number passed in, the canteen wall follows a flag, and the surroundings are worked out
 * from the classroom records and the shop count.
 */
using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// Chapter 1: four ground areas in a row with their partition walls, the canteen, houses G and H, the
// dormitory and shop plots, and the surroundings outside the school that grow with the classroom records.
public partial class BlockMgr
{
    public GameObject? ground1, ground2, ground3, ground4;
    /// <summary>
    /// Each of these walls is looked up under its own ground area, so hiding the area takes its
    /// wall along.
    /// </summary>
    public GameObject? ground1_geqiang, ground2_geqiang, ground3_geqiang, ground4_geqiang;
    public GameObject? ground4_weiqiang;
    public GameObject? cangting_weiqiang, cangting_geiqiang1, cangting_geiqiang2;
    public GameObject? ground_house_G, house_G_geqiang, ground_house_H, house_H_geqiang;
    public GameObject? house_F_geqiang, office_geqiang, unlock_live_A_geiqiang;
    public GameObject? unlock_live_B, unlock_live_B_geqiang, unlock_live_C;
    public GameObject? unlock_shop_1, unlock_shop_1_geqiang, unlock_shop_2, unlock_shop_2_geqiang, unlock_shop_3;
    public Transform? zhoubianTrans;
    public GameObject? ground4_o;
    /// <summary>
    /// The c, cg and chg groups have the same build: a piece numbered 0 and three numbered 1 to 3,
    /// of which the shop count picks one.
    /// </summary>
    public GameObject? zhoubian_c, zhoubian_c0, zhoubian_c1, zhoubian_c2, zhoubian_c3;
    public GameObject? zhoubian_g;
    public GameObject? zhoubian_cg, zhoubian_cg0, zhoubian_cg1, zhoubian_cg2, zhoubian_cg3;
    public GameObject? zhoubian_gh;
    public GameObject? zhoubian_chg, zhoubian_chg0, zhoubian_chg1, zhoubian_chg2, zhoubian_chg3;
    public GameObject? m_thirdCasher, m_autoSellObj;
    public GameObject? sell_A_Chapter1, sell_B_Chapter1;

    /// <summary>
    /// Parents are fetched before their children, since each lookup starts from a field filled
    /// further up; keep that order when adding objects.
    /// </summary>
    private void InitChapter_1()
    {
        var ground = GameObject.Find("ground");
        ground1 = Child(ground, "ground1");
        ground2 = Child(ground, "ground2");
        ground3 = Child(ground, "ground3");
        ground4 = Child(ground, "ground4");
        ground1_geqiang = Child(ground1, "ground1_geqiang");
        ground2_geqiang = Child(ground2, "ground2_geqiang");
        ground3_geqiang = Child(ground3, "ground3_geqiang");
        ground4_geqiang = Child(ground4, "ground4_geqiang");
        ground4_weiqiang = Child(ground4, "ground4_weiqiang");
        cangting_weiqiang = Child(ground4, "ground_cangting/cangting_weiqiang");
        cangting_geiqiang1 = Child(ground4, "ground_cangting/cangting_geqiang1");
        cangting_geiqiang2 = Child(ground4, "ground_cangting/cangting_geqiang2");
        ground_house_G = Child(ground4, "ground_house_G");
        house_G_geqiang = Child(ground_house_G, "house_G_geqiang");
        ground_house_H = Child(ground4, "ground_house_H");
        house_H_geqiang = Child(ground_house_H, "house_H_geqiang");
        house_F_geqiang = Child(ground4, "house_F_geqiang");
        office_geqiang = Child(ground4, "office_geqiang");
        unlock_live_A_geiqiang = Child(ground4, "unlock_live_A_geiqiang");
        unlock_live_B = Child(ground4, "unlock_live_B");
        unlock_live_B_geqiang = Child(unlock_live_B, "unlock_live_B_geiqiang");
        unlock_live_C = Child(ground4, "unlock_live_C");
        unlock_shop_1 = Child(ground4, "unlock_shop_1");
        unlock_shop_1_geqiang = Child(unlock_shop_1, "unlock_shop_1_geqiang");
        unlock_shop_2 = Child(ground4, "unlock_shop_2");
        unlock_shop_2_geqiang = Child(unlock_shop_2, "unlock_shop_2_geqiang");
        unlock_shop_3 = Child(ground4, "unlock_shop_3");
        sell_A_Chapter1 = Child(ground4_weiqiang, "sell/sell_a");
        sell_B_Chapter1 = Child(ground4_weiqiang, "sell/sell_b");

        zhoubianTrans = GameObject.Find("zhoubian")?.Transform;
        // Without this root the method ends here, and no field assigned further down is filled.
        if (zhoubianTrans is null)
        {
            Log.Error("找不到 zhoubian");
            return;
        }
        var z = zhoubianTrans.GameObject;
        ground4_o = Child(z, "ground4_o");
        zhoubian_c = Child(z, "c");
        zhoubian_c0 = Child(zhoubian_c, "co");
        zhoubian_c1 = Child(zhoubian_c, "cos1");
        zhoubian_c2 = Child(zhoubian_c, "cos2");
        zhoubian_c3 = Child(zhoubian_c, "cos3");
        zhoubian_g = Child(z, "g");
        zhoubian_cg = Child(z, "cg");
        zhoubian_cg0 = Child(zhoubian_cg, "cgo");
        zhoubian_cg1 = Child(zhoubian_cg, "cgos1");
        zhoubian_cg2 = Child(zhoubian_cg, "cgos2");
        zhoubian_cg3 = Child(zhoubian_cg, "cgos3");
        zhoubian_gh = Child(z, "gh");
        zhoubian_chg = Child(z, "chg");
        zhoubian_chg0 = Child(zhoubian_chg, "chgo");
        zhoubian_chg1 = Child(zhoubian_chg, "chgo1");
        zhoubian_chg2 = Child(zhoubian_chg, "chgo2");
        zhoubian_chg3 = Child(zhoubian_chg, "chgo3");
        secondCashCheckBoxCollier_Chapter_1 = Box(ground, "DaTingOther/SecondCashCheckOther");
        autoSellBoxCollier_Chapter_1 = Box(ground, "DaTingOther/AutoSell");
    }

    /// <summary>
    /// Sets the ground for n open blocks. The blocks count past the four areas: 5 brings the
    /// canteen's outer wall, 6 house G and 7 house H.
    /// </summary>
    private void UnLockBlock_Chapter_1(int n)
    {
        // Runs before the early return, so the common part also gets an n of 0 or less. Both
        // vending flags need n of at least 5.
        UnlockCommon(n, vendingDue: n > 4 && isFristUnlock, enableVending: n > 4);
        if (n <= 0) return;
        Set(ground1, true);
        Set(ground2, n >= 2);
        Set(ground3, n >= 3);
        Set(ground4, n >= 4);
        // The wall at the far edge of the last open area stands; the ones behind it go.
        if (n >= 2) Set(ground1_geqiang, false);
        if (n == 2) Set(ground2_geqiang, true);
        if (n >= 3) Set(ground2_geqiang, false);
        if (n == 3) Set(ground3_geqiang, true);
        if (n < 4) return;
        Set(ground3_geqiang, false);
        // The wall stays for 4 and 5 and goes at 6, the step that shows house G.
        Set(ground4_geqiang, n is 4 or 5);
        Set(ground4_weiqiang, true);
        Set(cangting_geiqiang2, n == 5);
        // Only 4 and 5 get here. At 4 both canteen walls set in this method are hidden, at 5 both
        // stand; from 6 on cangting_weiqiang is left as it was.
        if (n <= 5)
        {
            Set(cangting_weiqiang, n == 5);
            Set(false, ground_house_G, ground_house_H);
            return;
        }
        Set(ground_house_G, true);
        Set(ground_house_H, n >= 7);
        // House G's wall closes the row only while G is the last house; with n = 7 house H is
        // shown and this wall goes.
        Set(house_G_geqiang, n == 6);
    }

    private void CheckZhouBian_Chapter_1()
    {
        // A missing list counts as 0, which hides all the surroundings toggled here.
        var c = PlayerDataMgr.GetClassRoomDataList(-1, -1)?.Count ?? 0;
        Set(ground4_o, c == 5);
        Set(zhoubian_c, c == 6);
        Set(zhoubian_g, false);
        Set(zhoubian_cg, c == 7);
        Set(zhoubian_chg, c == 8);
        Set(zhoubian_gh, false);
        // Pairs the visible group with its pieces. Below 6 or above 8 classroom records there are
        // none, and the method ends after the toggles above.
        var (first, pieces) = c switch
        {
            6 => (zhoubian_c0, new[] { zhoubian_c1, zhoubian_c2, zhoubian_c3 }),
            7 => (zhoubian_cg0, new[] { zhoubian_cg1, zhoubian_cg2, zhoubian_cg3 }),
            8 => (zhoubian_chg0, new[] { zhoubian_chg1, zhoubian_chg2, zhoubian_chg3 }),
            _ => (null, []),
        };
        if (pieces.Length == 0) return;
        Set(first, false);
        var s = ShopCount;
        // A shop count outside 1 to 3 leaves the three pieces as they are.
        if (s is < 1 or > 3) return;
        // Exactly one piece stays on: with 7 classrooms and 2 shops, i = 1 matches, so
        // zhoubian_cg2 shows and zhoubian_cg1 and zhoubian_cg3 are hidden.
        for (var i = 0; i < pieces.Length; i++) Set(pieces[i], i == s - 1);
    }

    /// <summary>
    /// Shows the first s shop plots and moves the closing wall to the last of them. With none open
    /// the office wall closes the row instead.
    /// </summary>
    private void CheckShopRoomBlock_Chapter_1(int s)
    {
        // The piece of the surroundings depends on the shop count as well, so it is refreshed
        // along with the plots.
        CheckZhouBian();
        switch (s)
        {
            case 1:
                Set(true, unlock_shop_1, unlock_shop_1_geqiang, house_F_geqiang);
                Set(false, unlock_shop_2, unlock_shop_3, office_geqiang);
                break;
            case 2:
                Set(true, unlock_shop_1, unlock_shop_2, unlock_shop_2_geqiang);
                Set(false, unlock_shop_1_geqiang, unlock_shop_3, office_geqiang, house_F_geqiang);
                break;
            case 3:
                Set(true, unlock_shop_1, unlock_shop_2, unlock_shop_3);
                // The third plot also takes down house H's wall, which UnLockBlock_Chapter_1 does
                // not touch.
                Set(false, unlock_shop_1_geqiang, unlock_shop_2_geqiang, office_geqiang, house_F_geqiang, house_H_geqiang);
                break;
            default:
                // Taken for 0 and for any number outside 1 to 3. The walls of plots 1 and 2 need
                // no call, being children of the plots hidden here.
                Set(false, unlock_shop_1, unlock_shop_2, unlock_shop_3, house_F_geqiang);
                Set(office_geqiang, true);
                break;
        }
    }

    /// <summary>
    /// Dormitory A has no plot object here, only a wall; B and C appear at 2 and 3, and the wall
    /// moves from A to B and then goes.
    /// </summary>
    private void CheckLiveRoom_Left_Block_Chapter_1(int l)
    {
        switch (l)
        {
            // A's wall is not set in this case and keeps its current state.
            case 1:
                Set(false, unlock_live_B, unlock_live_C);
                break;
            case 2:
                Set(true, unlock_live_B, unlock_live_B_geqiang);
                Set(false, unlock_live_C, unlock_live_A_geiqiang);
                break;
            case 3:
                Set(true, unlock_live_B, unlock_live_C);
                Set(false, unlock_live_A_geiqiang, unlock_live_B_geqiang);
                break;
            default:
                Set(unlock_live_A_geiqiang, true);
                Set(false, unlock_live_B, unlock_live_C, unlock_live_B_geqiang);
                break;
        }
    }

    /// <summary>
    /// Only the first canteen partition follows the unlock; the second is set by the block count in
    /// UnLockBlock_Chapter_1.
    /// </summary>
    private void CheckCanTingRoomBlock_Chapter_1(bool unlocked) => Set(cangting_geiqiang1, !unlocked);
}
