namespace Hexhall.Framework;

/// <summary>
/// What a tappable scene object is. Its engine tag is the value's name, letter for letter;
/// <see cref="StartTag"/> and <see cref="EndTag"/> only bound the range.
/// </summary>
public enum TagType
{
    StartTag = 0,
    CashCheck = 1,
    ChangeCloth = 2,
    ClassRoom = 3,
    LiveRoom = 4,
    OfficeRoom = 5,
    ShopRoom = 6,
    CanTingRoom = 7,
    WaitOpen = 8,
    Reception = 9,
    Admission = 10,
    Promote = 11,
    Fountain = 12,
    WishHouse = 13,
    TechTree = 14,
    ReceiveHolyWaterUI = 15,
    Dementor = 16,
    ShopRoomGoldUI = 17,
    Reporter = 18,
    FlyHorse = 19,
    MagicTreeUI = 20,
    AutoSell = 21,
    LibrayRoom = 22,
    SpecShopRoom = 23,
    TrainingRoom = 24,
    DaliyDivinationUI = 25,
    Merchant = 26,
    Teacher = 27,
    EndTag = 28,
}
