using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The campus blocks of the chapter: ground areas, the partition walls between an open area and the next,
/// enclosure walls and the surroundings outside the school. Every piece is in the chapter scene from the
/// start; the manager finds them by name when the chapter starts and shows or hides them as classrooms,
/// shops, the library, the canteen and the dormitories come. A check sets only the pieces it names, so the
/// map is the result of the checks in the order they ran. It also places the principal at the gate and
/// switches the tap boxes of the vending machine and of the second or third cashier desk.
/// </summary>
public partial class BlockMgr : Singleton<BlockMgr>
{
    public GameObject? AdministratorModel_1;
    public GameObject? AdministratorModel_2;
    public GameObject? AdministratorModel_3;
    public BoxCollider? secondCashCheckBoxCollier_Chapter_1;
    public BoxCollider? autoSellBoxCollier_Chapter_1;
    public BoxCollider? thirdCashCheckBoxCollier_Chapter_2;
    public BoxCollider? autoSellBoxCollier_Chapter_2;
    public BoxCollider? secondCashCheckBoxCollier_Chapter_3;
    public BoxCollider? autoSellBoxCollier_Chapter_3;

    /// <summary>The chapter 1 and 3 vending start is still due.</summary>
    public bool isFristUnlock = true;
    /// <summary>The chapter 2 vending start is still due.</summary>
    public bool firstGrener = true;

    private static int Chapter => PlayerDataMgr.GetGameChaperId();

    /// <summary>Binds the pieces of the loaded chapter scene.</summary>
    public void Init()
    {
        switch (Chapter)
        {
            case 1: InitChapter_1(); break;
            case 2: InitChapter_2(); break;
            case 3: InitChapter_3(); break;
            case 4: InitChapter_4(); break;
        }
    }

    /// <summary>The blocks opened by <paramref name="classRoomCount"/> classrooms, after the common steps.</summary>
    public void UnLockBlock(int classRoomCount)
    {
        switch (Chapter)
        {
            case 1: UnLockBlock_Chapter_1(classRoomCount); break;
            case 2: UnLockBlock_Chapter_2(classRoomCount); break;
            case 3: UnLockBlock_Chapter_3(classRoomCount); break;
        }
    }

    /// <summary>The steps every chapter's unlock begins with: principal, fixtures, the vending start once, its tap box.</summary>
    private void UnlockCommon(int n, bool vendingDue, bool enableVending)
    {
        GrenerAdministrator();
        FountainMgr.Instance.CheckTechTree_Fountain_WishHouse(n);
        if (vendingDue)
        {
            // The vending machine's gold marker starts once per manager.
            ShopRoomGoldUIMgr.Instance.OnInit(ShopIndexKey.ID_Vending, 1, ShopType.Ty_Vending);
            if (Chapter == 2) firstGrener = false;
            else isFristUnlock = false;
        }
        EnableAutoSellBoxClider(enableVending);
        if (Chapter is 1 or 2) CheckZhouBian();
    }

    public void CheckZhouBian()
    {
        if (Chapter == 1) CheckZhouBian_Chapter_1();
    }

    /// <summary>Chapter 2's surroundings follow no room.</summary>
    public void CheckZhouBian_Chapter_2() { }

    public void CheckShopRoomBlock(int shopRoomCount)
    {
        switch (Chapter)
        {
            case 1: CheckShopRoomBlock_Chapter_1(shopRoomCount); break;
            case 2: CheckShopRoomBlock_Chapter_2(shopRoomCount); break;
        }
    }

    public void CheckLibraryBlock(bool unlocked)
    {
        if (Chapter == 2) CheckLibrayBlock_Chapter_2(unlocked);
    }

    public void CheckCanTingRoomBlock(bool unlocked)
    {
        switch (Chapter)
        {
            case 1: CheckCanTingRoomBlock_Chapter_1(unlocked); break;
            case 2: CheckCanTingRoomBlock_Chapter_2(unlocked); break;
        }
    }

    public void CheckLiveRoom_Left_Block(int liveRoomCount)
    {
        switch (Chapter)
        {
            case 1: CheckLiveRoom_Left_Block_Chapter_1(liveRoomCount); break;
            case 2: CheckLiveRoom_Left_Block_Chapter_2(liveRoomCount); break;
            case 3: CheckLiveRoom_Left_Block_Chapter_3(liveRoomCount); break;
        }
    }

    public void CheckLiveRoom_Right_Block(int liveRoomCount)
    {
        if (Chapter == 3) CheckLiveRoom_Right_Block_Chapter_3(liveRoomCount);
    }

    // ---- tap boxes ----

    /// <summary>The vending machine's tap box; switching it on also shows the machine as bought or basic.</summary>
    public void EnableAutoSellBoxClider(bool enable)
    {
        switch (Chapter)
        {
            case 1:
                if (autoSellBoxCollier_Chapter_1 is not null) autoSellBoxCollier_Chapter_1.Enabled = enable;
                sell_A_Chapter1?.Transform.Parent?.GameObject.SetActive(enable);
                if (enable) ShowMachine(sell_A_Chapter1, sell_B_Chapter1);
                break;
            case 2:
                if (autoSellBoxCollier_Chapter_2 is not null) autoSellBoxCollier_Chapter_2.Enabled = enable;
                if (enable) ShowMachine(sell_A_Chapter2, sell_B_Chapter2);
                break;
            case 3:
                if (autoSellBoxCollier_Chapter_3 is not null) autoSellBoxCollier_Chapter_3.Enabled = enable;
                break;
        }
    }

    private static void ShowMachine(GameObject? upgraded, GameObject? basic)
    {
        var isUpgrade = PlayerDataMgr.GetVendingMachineData(-1)?.isUpgrade ?? false;
        Set(isUpgrade ? upgraded : basic, true);
    }

    /// <summary>Desk 2 (chapters 1 and 3) or desk 3 (chapter 2) becomes tappable when it opens.</summary>
    public void EnableCashCheckBoxClider(int cashCheckID, bool enable)
    {
        var box = (Chapter, cashCheckID) switch
        {
            (1, 2) => secondCashCheckBoxCollier_Chapter_1,
            (2, 3) => thirdCashCheckBoxCollier_Chapter_2,
            (3, 2) => secondCashCheckBoxCollier_Chapter_3,
            _ => null,
        };
        if (box is not null) box.Enabled = enable;
    }

    // ---- principal ----

    /// <summary>Places the principal at the gate once per chapter scene; the new node, or null when it stands already.</summary>
    public Transform? GrenerAdministrator()
    {
        var chapter = Chapter;
        if (chapter is < 1 or > 3) return null;
        var placed = chapter switch { 1 => AdministratorModel_1, 2 => AdministratorModel_2, _ => AdministratorModel_3 };
        if (placed is not null && IsAlive(placed)) return null;
        if (AssetMgr.Instance.LoadGameobj("principal") is not { } principal) return null;
        AssetMgr.Instance.UnloadAsset("principal");
        switch (chapter)
        {
            case 1:
                principal.Position = new Vector3(3.68f, 0.19f, 7.38f);
                principal.EulerAngles = new Vector3(-17.88f, -40.8f, 0f);
                AdministratorModel_1 = principal.GameObject;
                break;
            case 2:
                principal.Position = new Vector3(0.56f, 0.29f, 9.73f);
                AdministratorModel_2 = principal.GameObject;
                break;
            default:
                principal.Position = new Vector3(0.4f, 0.5f, 12.35f);
                AdministratorModel_3 = principal.GameObject;
                break;
        }
        return principal;
    }

    /// <summary>True when the chapter has a dormitory of the right wing (id 4 or more).</summary>
    public bool IsShowThirdCashChecker()
    {
        var rooms = PlayerDataMgr.GetLiveRoomDataList(-1, 0);
        if (rooms is null) return false;
        foreach (var (id, _) in rooms)
            if (id >= 4) return true;
        return false;
    }

    // ---- helpers ----

    private static void Set(GameObject? piece, bool show) => piece?.SetActive(show);

    private static void Set(bool show, params GameObject?[] pieces)
    {
        foreach (var p in pieces) p?.SetActive(show);
    }

    private static GameObject? Child(GameObject? parent, string path) => parent?.Transform.Find(path)?.GameObject;

    private static BoxCollider? Box(GameObject? parent, string path) => Child(parent, path)?.GetComponent<BoxCollider>();

    private static int ShopCount => PlayerDataMgr.GetShopCount(-1);
    private static int OpenClassRooms => PlayerDataMgr.GetClassRoomUnlockCount(-1);
}
