using System.Numerics;
using System.Reflection;

namespace Hexhall.PlayerRecords;

/// <summary>
/// The ranges the numbers of a save stay in whatever the tables say: a level, a seat count or a grade starts at
/// 1 and only grows, an id names a row from 1, a currency is never negative nor beyond what a school can earn,
/// a float is a number, a date lies in the years the game can have been played and an enumeration holds one
/// of its names, and no amount (a big integer: gold, prices, incomes) has more digits than any school earns.
/// The playable-save check refuses a save outside them; the repair brings a value back inside
/// (raising it to its floor, lowering it to its ceiling). The ceilings the tables set (the last level of a
/// room) are the repair's own steps; these are the bounds no table moves.
/// </summary>
public static class SaveValueRanges
{
    /// <summary>The bounds of one whole-number field.</summary>
    public readonly record struct Range(BigInteger Floor, BigInteger Ceiling);

    private const long IntCurrencyCeiling = int.MaxValue / 2;
    private const long LongCurrencyCeiling = 1_000_000_000_000_000;
    // Past the last of the amount names the top bar has.
    private static readonly BigInteger GoldCeiling = BigInteger.Pow(10, 66);

    /// <summary>The earliest and the latest date a save can hold; the zero date stands for "not yet".</summary>
    public static readonly DateTime FirstDate = new(2000, 1, 1);
    public static readonly DateTime LastDate = new(2200, 1, 1);

    private static Range From(long floor) => new(floor, int.MaxValue);
    private static readonly Range Level = From(1);
    private static readonly Range Count = From(0);
    private static readonly Range Id = new(1, 10_000_000);
    private static readonly Range IntCurrency = new(0, IntCurrencyCeiling);
    private static readonly Range LongCurrency = new(0, LongCurrencyCeiling);
    private static readonly Range Gold = new(0, GoldCeiling);

    /// <summary>Record type and field name → range. Every record of the type anywhere in the save is held to it.</summary>
    public static readonly IReadOnlyDictionary<(Type Record, string Field), Range> Fields = new Dictionary<(Type, string), Range>
    {
        [(typeof(PlayerData), nameof(PlayerData.magicStone))] = LongCurrency,
        [(typeof(PlayerData), nameof(PlayerData.soulFragment))] = LongCurrency,
        [(typeof(PlayerData), nameof(PlayerData.holyWater))] = IntCurrency,
        [(typeof(PlayerData), nameof(PlayerData.MagicFruit))] = IntCurrency,
        [(typeof(PlayerData), nameof(PlayerData.WizardChip))] = IntCurrency,
        [(typeof(PlayerData), nameof(PlayerData.TechTreeLevel))] = Level,
        [(typeof(PlayerData.Chapter), nameof(PlayerData.Chapter.new_gold))] = Gold,
        [(typeof(PlayerData.Chapter), nameof(PlayerData.Chapter.new_taskGold))] = Gold,
        [(typeof(PlayerData.Chapter), nameof(PlayerData.Chapter.schoolStar))] = IntCurrency,
        [(typeof(ClassRoomSave), nameof(ClassRoomSave.classRoomID))] = Id,
        [(typeof(ClassRoomSave), nameof(ClassRoomSave.classRoomLev))] = Level,
        [(typeof(ClassRoomSave), nameof(ClassRoomSave.classRoomStage))] = Level,
        [(typeof(ClassRoomSave), nameof(ClassRoomSave.classRoomServerTimeLev))] = Level,
        [(typeof(ClassRoomSave), nameof(ClassRoomSave.unLockSitCount))] = Level,
        [(typeof(ClassRoomSave), nameof(ClassRoomSave.MagicRelcLev))] = Count,
        [(typeof(LiveRoomSave), nameof(LiveRoomSave.liveRoomLevel))] = Level,
        [(typeof(LiveRoomSave), nameof(LiveRoomSave.unlockSitCount))] = Level,
        [(typeof(LiveRoomSave), nameof(LiveRoomSave.liveTimeLevel))] = Level,
        [(typeof(LiveRoomItem), nameof(LiveRoomItem.itemLevel))] = Count,
        [(typeof(CanTingRoomSave), nameof(CanTingRoomSave.canTingLevel))] = Level,
        [(typeof(CanTingRoomSave), nameof(CanTingRoomSave.unlockSitCount))] = Level,
        [(typeof(CanTingRoomSave), nameof(CanTingRoomSave.canTingTimeLevel))] = Level,
        [(typeof(FoodItmInfo), nameof(FoodItmInfo.itemLevel))] = Count,
        [(typeof(CashCheckItemSave), nameof(CashCheckItemSave.serverTimeLev))] = Level,
        [(typeof(ChangeClothItemSave), nameof(ChangeClothItemSave.serverTimeLev))] = Level,
        [(typeof(OfficeRoomSave), nameof(OfficeRoomSave.officeLevel))] = Count,
        [(typeof(TeachersSave), nameof(TeachersSave.teacherId))] = Id,
        [(typeof(TeachersSave), nameof(TeachersSave.level))] = Level,
        [(typeof(LibraryRoomSave), nameof(LibraryRoomSave.level))] = Level,
        [(typeof(LibraryRoomSave), nameof(LibraryRoomSave.Stage))] = Level,
        [(typeof(LibraryRoomSave), nameof(LibraryRoomSave.unlockSeatCount))] = Level,
        [(typeof(LibraryRoomSave), nameof(LibraryRoomSave.ServiceTimeLevel))] = Level,
        [(typeof(TrainingSave), nameof(TrainingSave.level))] = Count,
        [(typeof(TrainingSave), nameof(TrainingSave.unlockSitCount))] = Level,
        [(typeof(TrainingSave), nameof(TrainingSave.IncomeLevel))] = Level,
        [(typeof(TrainingSave), nameof(TrainingSave.TimeLevel))] = Level,
        [(typeof(PromoteSave), nameof(PromoteSave.id))] = Id,
        [(typeof(PromoteSave), nameof(PromoteSave.promoteLevel))] = Level,
        [(typeof(PromoteSave), nameof(PromoteSave.Fee_lv))] = Level,
        [(typeof(PromoteSave), nameof(PromoteSave.Service_lv))] = Level,
        [(typeof(PromoteSave), nameof(PromoteSave.Recruit_lv))] = Level,
        [(typeof(ShopRoomSave), nameof(ShopRoomSave.shopRoomID))] = Count,
        [(typeof(ShopRoomSave), nameof(ShopRoomSave.level))] = Level,
        [(typeof(ShopRoomSave), nameof(ShopRoomSave.serviceLv))] = Level,
        [(typeof(ShopRoomSave), nameof(ShopRoomSave.ClerkLv))] = Level,
        [(typeof(SpecShopSave), nameof(SpecShopSave.shopRoomID))] = Count,
        [(typeof(SpecShopSave), nameof(SpecShopSave.level))] = Level,
        [(typeof(SpecShopSave), nameof(SpecShopSave.serviceLv))] = Level,
        [(typeof(SpecShopSave), nameof(SpecShopSave.ClerkLv))] = Level,
        [(typeof(SpecShopSave), nameof(SpecShopSave.unlockSeatCount))] = Count,
        [(typeof(ShopPropsSave), nameof(ShopPropsSave.level))] = Count,
        [(typeof(VendingMachineSave), nameof(VendingMachineSave.Level))] = Level,
        [(typeof(FountainSave), nameof(FountainSave.level))] = Level,
        [(typeof(MagicTreeSave), nameof(MagicTreeSave.level))] = Level,
        [(typeof(RecruitInfo), nameof(RecruitInfo.SchoolConceptGrade))] = Level,
        [(typeof(TechTreeSave), nameof(TechTreeSave.TruitLevl))] = Count,
        [(typeof(GemSave), nameof(GemSave.ID))] = Id,
        [(typeof(GemSave), nameof(GemSave.level))] = Level,
        [(typeof(HaveWizardGuideSave), nameof(HaveWizardGuideSave.id))] = Id,
        [(typeof(HaveWizardGuideSave), nameof(HaveWizardGuideSave.level))] = Level,
        [(typeof(HaveWizardGuideSave), nameof(HaveWizardGuideSave.StarLevel))] = Count,
    };

    /// <summary>Why the value at a place is out of its range, or null when it is in it (or has none).</summary>
    public static string? Problem(object? value, Type? owner, FieldInfo? field)
    {
        switch (value)
        {
            case float f when !float.IsFinite(f):
                return $"is {f}, not a number";
            case double d when !double.IsFinite(d):
                return $"is {d}, not a number";
            case DateTime date when date != default && (date < FirstDate || date >= LastDate):
                return $"is the date {date:yyyy-MM-dd}, which no game can have written";
            case Enum named when !Enum.IsDefined(named.GetType(), named):
                return $"is {System.Convert.ToInt64(named, System.Globalization.CultureInfo.InvariantCulture)}, not a {named.GetType().Name}";
            case BigInteger big when BigInteger.Abs(big) > GoldCeiling:
                return $"is an amount of {big.ToString().Length} digits, more than any school earns";
        }
        if (owner is null || field is null || !Fields.TryGetValue((owner, field.Name), out var range)) return null;
        if (Whole(value) is not { } number) return null;
        if (number < range.Floor) return $"is {number}, below its floor {range.Floor}";
        if (number > range.Ceiling) return $"is {number}, above {range.Ceiling}";
        return null;
    }

    /// <summary>The value brought back into its range (the same value when it is in it).</summary>
    public static object? Repaired(object? value, Type? owner, FieldInfo? field)
    {
        switch (value)
        {
            case float f when !float.IsFinite(f):
                return 0f;
            case double d when !double.IsFinite(d):
                return 0d;
            case DateTime date when date != default && (date < FirstDate || date >= LastDate):
                return Framework.TimeHelp.GetNowTime();
            case Enum named when !Enum.IsDefined(named.GetType(), named):
                return NearestName(named);
            case BigInteger big when BigInteger.Abs(big) > GoldCeiling:
                return big.Sign * GoldCeiling;
        }
        if (owner is null || field is null || !Fields.TryGetValue((owner, field.Name), out var range)) return value;
        if (Whole(value) is not { } number) return value;
        var kept = BigInteger.Clamp(number, range.Floor, range.Ceiling);
        return kept == number ? value : Convert(kept, field.FieldType);
    }

    private static BigInteger? Whole(object? value) => value switch
    {
        int i => i,
        long l => l,
        BigInteger b => b,
        _ => null,
    };

    private static object Convert(BigInteger number, Type type) =>
        type == typeof(int) ? (int)number : type == typeof(long) ? (object)(long)number : number;

    // The defined value closest to one outside them all: the lowest below, the highest above.
    private static object NearestName(Enum named)
    {
        var values = Enum.GetValues(named.GetType());
        var number = System.Convert.ToInt64(named, System.Globalization.CultureInfo.InvariantCulture);
        object? lowest = null, highest = null;
        foreach (var v in values)
        {
            var n = System.Convert.ToInt64(v, System.Globalization.CultureInfo.InvariantCulture);
            if (lowest is null || n < System.Convert.ToInt64(lowest, System.Globalization.CultureInfo.InvariantCulture)) lowest = v;
            if (highest is null || n > System.Convert.ToInt64(highest, System.Globalization.CultureInfo.InvariantCulture)) highest = v;
        }
        if (lowest is null) return named;
        return number < System.Convert.ToInt64(lowest, System.Globalization.CultureInfo.InvariantCulture) ? lowest : highest!;
    }

    /// <summary>
    /// Brings every value of the save back into its range; each value changed is logged with its place. The
    /// records a save lacks are not made up here: a save without them does not load.
    /// </summary>
    public static int Repair(PlayerData data)
    {
        var walk = new RepairWalk();
        walk.Walk(data);
        return walk.Changes;
    }

    private sealed class RepairWalk : SaveGraphWalk
    {
        public int Changes;

        protected override object? Visit(object? value, Type declared, Type? owner, FieldInfo? field)
        {
            var kept = Repaired(value, owner, field);
            if (!Equals(kept, value))
            {
                Changes++;
                Engine.Log.Error($"Save value {Where} was {value}, set to {kept}");
            }
            return kept;
        }
    }
}
