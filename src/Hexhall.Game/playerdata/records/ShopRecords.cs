using System.Numerics;

namespace Hexhall.PlayerRecords;

/// <summary>A shop slot; the player picks its kind (<see cref="shopRoomID"/>, 0 = none yet).</summary>
[SaveName("Ombrel.ShopRoomSave")]
public partial class ShopRoomSave
{
    /// <summary>The slot's build index, set by the shops.</summary>
    public int shopIndex;
    public int shopRoomID;
    public int level;
    public RoomState roomState;
    public int serviceLv;
    public int ClerkLv;
    public long serviceUpGold;
    public long ClerkUpGold;
    public BigInteger serviceUpGold_new;
    public BigInteger ClerkUpGold_new;
    public float serviceTime;
    public float clerkTime;
    public long ShopIncome;
    public long ShopSavedIncome;
    /// <summary>Income of one sale: the sum over the props.</summary>
    public BigInteger ShopIncome_new;
    /// <summary>Income collected in the shop and not yet taken.</summary>
    public BigInteger ShopSavedIncome_new;
    /// <summary>Props by prop id.</summary>
    public OrderedDictionary<int, ShopPropsSave> propDic;
    /// <summary>School stars the shop granted; taken back when it is destroyed.</summary>
    public int AddSchoolStar;

    public ShopRoomSave()
    {
        serviceLv = 1;
        ClerkLv = 1;
        propDic = new OrderedDictionary<int, ShopPropsSave>();
    }
}

/// <summary>A prop of a shop, a special shop or the vending machine.</summary>
[SaveName("Ombrel.ShopPropsSave")]
public partial class ShopPropsSave
{
    public int ID;
    public int level;

    public ShopPropsSave(int id)
    {
        ID = id;
        level = 1;
    }
}

/// <summary>A special shop: a shop slot's fields with its seat count first.</summary>
[SaveName("Ombrel.SpecShopSave")]
public partial class SpecShopSave
{
    public int unlockSeatCount;
    public int shopIndex;
    public int shopRoomID;
    public int level;
    public RoomState roomState;
    public int serviceLv;
    public int ClerkLv;
    public long serviceUpGold;
    public long ClerkUpGold;
    public BigInteger serviceUpGold_new;
    public BigInteger ClerkUpGold_new;
    public float serviceTime;
    public float clerkTime;
    public long ShopIncome;
    public long ShopSavedIncome;
    public BigInteger ShopIncome_new;
    public BigInteger ShopSavedIncome_new;
    public OrderedDictionary<int, ShopPropsSave> propDic;
    public int AddSchoolStar;

    /// <param name="i">Kept for callers; it changes nothing.</param>
    public SpecShopSave(int i)
    {
        _ = i;
        serviceLv = 1;
        ClerkLv = 1;
        ShopSavedIncome_new = BigInteger.Zero;
        AddSchoolStar = 0;
        propDic = new OrderedDictionary<int, ShopPropsSave>();
        AddFirstProp();
    }
}

/// <summary>The vending machine of a chapter.</summary>
[SaveName("Ombrel.VendingMachineSave")]
public partial class VendingMachineSave
{
    /// <summary>1 plus one per prop unlocked after the first.</summary>
    public int Level;
    /// <summary>Shows the upgraded model; only the cheat panel sets it.</summary>
    public bool isUpgrade;
    public long ShopIncome;
    public long ShopSavedIncome;
    public BigInteger ShopIncome_new;
    public BigInteger ShopSavedIncome_new;
    public OrderedDictionary<int, ShopPropsSave> propDic;

    /// <summary>The first prop every machine starts with.</summary>
    public const int FirstPropId = 1001;

    public VendingMachineSave(int chapter)
    {
        Level = 1;
        ShopSavedIncome_new = BigInteger.Zero;
        isUpgrade = false;
        propDic = new OrderedDictionary<int, ShopPropsSave> { [FirstPropId] = new ShopPropsSave(FirstPropId) };
        ShopIncome_new = FirstPropIncome(chapter);
    }
}
