namespace Hexhall.DataGen;

public static partial class Balance
{
    // Other rooms: each is priced in minutes of the classroom income expected when it opens
    /// <summary>
    /// Reference income per minute of chapter 1 when its n-th classroom opens (n = 1..10), fitted to the
    /// classroom income of the pace run (see PACE.md); the other rooms add to it.
    /// </summary>
    public static double IncomeAtClassroom(int n) => 45 * Math.Pow(2.35, n - 1);
    /// <summary>A room's build price in minutes of that income.</summary>
    public const double BuildMinutes = 4;
    /// <summary>
    /// A chapter's factor on the build prices of its canteen, dormitories and shops. Chapter 2's open together once
    /// its third classroom is built (their star needs), and at their common price came to twice its fourth
    /// classroom's: the player bought them first, and the fourth came two to three and a half times as long after the
    /// third as the third after the library. At 0.4 the fifth then came 1.0 to 1.2 times after the fourth with the
    /// side systems: the task list's upgrades take most of the fifth's wait, the same in every school, while the fourth
    /// waits for these rooms' prices; at 0.35 they stand a fifth below the fourth classroom's price and still come before it.
    /// </summary>
    public static readonly double[] ChapterRoomBuildPrices = [0, 1, 0.35, 1, 1];
    /// <summary>The build price of a canteen, dormitory or shop of chapter c worth this income a minute.</summary>
    public static double RoomBuildGold(int c, double income) => income * BuildMinutes * ChapterRoomBuildPrices[c];
    /// <summary>An item's (food, decoration, good) level-up price in minutes of that income, before growth.</summary>
    public const double ItemMinutes = 0.6;
    /// <summary>Per level: item income and item price factors (price grows faster).</summary>
    public const double ItemIncomeGrowth = 1.18;
    public const double ItemPriceGrowth = 1.32;
    /// <summary>Per item of a room's ten: income and unlock price factors.</summary>
    public const double ItemIncomePerPosition = 1.35;
    public const double ItemUnlockPerPosition = 1.7;

    /// <summary>Classroom count at which each room kind becomes reachable (its prices are set from it).</summary>
    public const int CanteenAt = 3;
    public const int DormitoryAt = 2;
    public const int ShopAt = 4;
    public const int VendingAt = 5;
    public const int PromotionAt = 4;
    public const int OfficeAt = 5;
    public const int LibraryAt = 3;
    /// <summary>
    /// School stars the library of chapter 2 asks for: the stars a school has once its second classroom is built.
    /// At 15 it stood 1,000 to 2,000 seconds waiting for stars, the player meanwhile spending on upgrades, and came
    /// two to five times as long after the second classroom as that one after the first.
    /// </summary>
    public const int LibraryStars = 13;
    /// <summary>
    /// The library's build price in minutes of the income when it opens (the other rooms' is BuildMinutes). Its sign
    /// stands between chapter 2's second and third classrooms and shows once the second is built: at four minutes
    /// (1,190,000) and with its stars met at once, the player saved for it from a second classroom's income and it came
    /// three to five times as long after the second as that one after the first. At 0.77 a school without the side
    /// systems took 1.7 to 2.1 times the second's wait for it; at 0.7 one with them took less than the second's.
    /// </summary>
    public const double LibraryBuildMinutes = 0.75;
    public const int SpecialShopAt = 4;

    /// <summary>
    /// Per chapter, the chance in percent that a leaving student stops at the vending machine (chapter 2's is open
    /// from its first classroom, chapters 1 and 3 ask for more than five), and the share of the income a minute at
    /// VendingAt that one sale of its first snack pays. Chapter 2's machine is priced from its fifth classroom's
    /// income and sells from its first: at 30 % a sale of 10,300 (eight to nine lessons), and the seven to eleven
    /// sales of the second classroom's wait paid a third to two thirds of it, so that wait lay 447 to 654 s apart at
    /// one price and the library's after it 1.6 to 2.3 times as long without the side systems. At 90 % and a third of
    /// the sale it pays as much in the mean at a third of the spread (the wait 533 to 656 s, the library 1.6 to 1.8
    /// times).
    /// </summary>
    public static readonly float[] VendingChance = [0, 30, 90, 30, 30];
    public static readonly double[] VendingSaleShare = [0, 1.0 / 40, 1.0 / 120, 1.0 / 40, 1.0 / 40];
    /// <summary>Chapter 2: the chance in percent that a student from the vending machine goes on to a shop (the others
    /// go there straight from their classroom): at 80 % beside the machine's 90 % as many reach a shop as at 40 %
    /// beside 30 %.</summary>
    public const float VendingOnToShopChapter2 = 80;
}
