namespace Hexhall.Presentation;

/// <summary>
/// One name per scene effect, camera target and kind of upgrade sequence at once: a room's camera target is also the
/// kind of its upgrade record and, for the rooms that open with it, the id of the unlock effect. 9 is not used.
/// </summary>
public enum Eff_Id
{
    Eff_PromoteGold = 0,
    Eff_CashCheckGold = 1,
    Eff_CanTingGold = 2,
    Eff_ShopRoomGold = 3,
    Eff_Promote = 4,
    Eff_PromoteChip = 5,
    Eff_PromoteFail = 6,
    Eff_RoomProp = 7,
    Eff_Dementor = 8,
    CamTo_ClassRoom = 10,
    CamTo_ShopRoom = 11,
    CamTo_OfficeRoom = 12,
    CamTo_CanTingRoom = 13,
    CamTo_LiveRoom = 14,
    CamTo_CashCheck = 15,
    CamTo_Reception = 16,
    CamTo_Locker = 17,
    CamTo_TechTree = 18,
    CamTo_WishHouse = 19,
    CamTo_Fountain = 20,
    CamTo_Door = 21,
    CamTo_Vending = 22,
    CamTo_Library = 23,
    CamTo_Exam = 24,
    CamTo_SpecShop = 25,
    CamTo_lz = 26,
    CamTo_Student = 27,
}

/// <summary>The kind of a fly-to-counter announcement: the fly-in screen picks its icon and counter by it.</summary>
public enum UIEffType
{
    none = 0,
    Ui_Gold = 1,
    Ui_Jewel = 2,
    Ui_Water = 3,
    Ui_SchoolStar = 4,
    Ui_MagicFruit = 5,
    Ui_AddMagician = 6,
    Ui_SpeciaEvent = 7,
    Ui_Challege = 8,
    Ui_Chip = 9,
    ui_spectAward = 10,
    Ui_MagicChess = 11,
}
