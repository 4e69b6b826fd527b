using System.Numerics;
using Hexhall.Config;

namespace Hexhall.PlayerRecords;

// Shop slots, special shops and the vending machine: costs and times from the kind's service row,
// income from the props' level rows. A shop and a special shop share one set of columns.
internal static class ShopFormulas
{
    /// <summary>A slot given a kind starts over: level 1, service and clerk level 1, no granted stars, nothing collected.</summary>
    public static (int Kind, int Level, int Stars, int ServiceLv, int ClerkLv, BigInteger Saved) NewKind(int kind) =>
        (kind, 1, 0, 1, 1, BigInteger.Zero);

    /// <summary>The next service upgrade's cost and the shopping time at a service level.</summary>
    public static (BigInteger Cost, float Time) Service(IShopServiceRow row, int serviceLv) =>
        (GlobeFunction.Multiplication(row.ServiceUpBaseGold + (serviceLv - 1) * row.ServiceUpAddGold,
            row.ServiceUpAddFactor * (serviceLv - 1) + 1f),
         row.ServiceBaseTime - row.ServiceAddTime * (serviceLv - 1));

    /// <summary>The next clerk upgrade's cost and the checkout time at a clerk level.</summary>
    public static (BigInteger Cost, float Time) Clerk(IShopServiceRow row, int clerkLv) =>
        (GlobeFunction.Multiplication(row.ClerkUpGold + (clerkLv - 1) * row.ClerkUpAddGold,
            row.ClerkUpUpAddFactor * (clerkLv - 1) + 1f),
         row.CutOffBaseTime - row.CutOffTimeUp * (clerkLv - 1));

    /// <summary>The sum of the props' incomes; props without a level row count for nothing.</summary>
    public static BigInteger Income(OrderedDictionary<int, ShopPropsSave> props, Func<int, int, BigInteger?> income)
    {
        var sum = BigInteger.Zero;
        foreach (var prop in props.Values)
            sum += income(prop.ID, prop.level) ?? BigInteger.Zero;
        return sum;
    }
}

public partial class ShopRoomSave
{
    /// <summary>Makes the slot a shop of a kind; kind 0 is an empty slot, keeping its costs and times.</summary>
    public void InitShopRoomData(int _roomId)
    {
        (shopRoomID, level, AddSchoolStar, serviceLv, ClerkLv, ShopSavedIncome_new) = ShopFormulas.NewKind(_roomId);
        ComputServiceUpGold();
        ComputClerkUpGold();
    }

    private IShopServiceRow? ServiceRow() =>
        shopRoomID > 0 ? ShopServiceData_DataBase.GetPropertyByID(shopRoomID, PlayerDataMgr.CurrentChapter) : null;

    public void ComputServiceUpGold()
    {
        if (ServiceRow() is { } row) (serviceUpGold_new, serviceTime) = ShopFormulas.Service(row, serviceLv);
    }

    public void ComputClerkUpGold()
    {
        if (ServiceRow() is { } row) (ClerkUpGold_new, clerkTime) = ShopFormulas.Clerk(row, ClerkLv);
    }

    public void ComputeShopIncome() =>
        ShopIncome_new = ShopFormulas.Income(propDic, (id, lv) => PlayerDataMgr.GetShopPropData_Property(id, lv)?.Income);
}

public partial class SpecShopSave
{
    /// <summary>A new special shop sells the first prop of its shop row.</summary>
    private void AddFirstProp()
    {
        var props = SpecShops_DataBase.GetPropertyByIndex(0, PlayerDataMgr.CurrentChapter)?.PropsId;
        if (props is { Length: > 0 }) propDic[props[0]] = new ShopPropsSave(props[0]);
        ShopIncome_new = SpecShopPropsData_DataBase.GetPropertyByIndex(0, PlayerDataMgr.CurrentChapter)?.Income ?? BigInteger.Zero;
    }

    public void InitShopRoomData(int _roomId)
    {
        (shopRoomID, level, AddSchoolStar, serviceLv, ClerkLv, ShopSavedIncome_new) = ShopFormulas.NewKind(_roomId);
        ComputServiceUpGold();
        ComputClerkUpGold();
    }

    private IShopServiceRow? ServiceRow() =>
        shopRoomID > 0 ? SpecShopServiceData_DataBase.GetPropertyByID(shopRoomID, PlayerDataMgr.CurrentChapter) : null;

    public void ComputServiceUpGold()
    {
        if (ServiceRow() is { } row) (serviceUpGold_new, serviceTime) = ShopFormulas.Service(row, serviceLv);
    }

    public void ComputClerkUpGold()
    {
        if (ServiceRow() is { } row) (ClerkUpGold_new, clerkTime) = ShopFormulas.Clerk(row, ClerkLv);
    }

    public void ComputeShopIncome() =>
        ShopIncome_new = ShopFormulas.Income(propDic, (id, lv) => PlayerDataMgr.GetSpecShopPropData_Property(id, lv)?.Income);
}

public partial class VendingMachineSave
{
    private static BigInteger FirstPropIncome(int chapter) =>
        VendingPropsLevelData_DataBase.GetPropertyByIndex(0, chapter)?.Income ?? BigInteger.Zero;

    public void ComputeShopIncome() =>
        ShopIncome_new = ShopFormulas.Income(propDic, (id, lv) => PlayerDataMgr.GetVendingPropData_Property(id, lv)?.Income);
}
