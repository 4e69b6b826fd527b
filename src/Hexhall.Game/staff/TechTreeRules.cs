using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

/// <summary>
/// What the tech tree sells for holy water: a fruit planted once its premise holds (another fruit at a level, or
/// one of the chapter's open classrooms at a level), then raised level by level to its top while its level row's
/// premises hold. Every purchase checks its price and premises itself, so a button left on screen buys nothing
/// the tree would not sell now.
/// </summary>
public static class TechTreeRules
{
    /// <summary>The fruit's row: fruit ids run 1, 2 … in table order.</summary>
    public static TechTreeFruit_PropertyBase? Fruit(int fruitId) => TechTreeFruit_DataBase.GetPropertyByIndex(fruitId - 1);

    /// <summary>The planted fruit's record, or none.</summary>
    public static TechTreeSave? Planted(int fruitId) => PlayerDataMgr.GetFruitSave(fruitId);

    /// <summary>The value a screen shows of a level row: the first value of its first skill.</summary>
    public static float ShownValue(FruitLevelData_PropertyBase? row) =>
        row?.Skill1Effect is { Length: > 0 } values ? values[values.Length / 2] : 0f;

    /// <summary>Whether the first skill is a share (shown with "%"): every kind but the flat gold, counts and times.</summary>
    public static bool IsPercent(FruitLevelData_PropertyBase? row) =>
        row?.FruitSkill1ID is >= 1 and <= 28 and not ((int)E_TreeFruitSkill.Skl_SignUpFree_i or (int)E_TreeFruitSkill.Skl_UpStudyTime_i
            or (int)E_TreeFruitSkill.Skl_DoubleTime_i or (int)E_TreeFruitSkill.Skl_OfflineTime25_i);

    private static int At(int[]? values, int index) => values is not null && index < values.Length ? values[index] : 0;

    /// <summary>A fruit planted at least at <paramref name="level"/>.</summary>
    private static bool FruitReached(int fruitId, int level) =>
        PlayerDataMgr.GetFruitSave_toFruitID(fruitId) is { } fruit && fruit.TruitLevl >= level;

    /// <summary>
    /// The plant premise: the fruit premise when one is set, else an open classroom of the current chapter with
    /// that classroom id at least at that level, else none.
    /// </summary>
    public static bool PlantPremiseMet(TechTreeFruit_PropertyBase fruit)
    {
        if (At(fruit.UnLockPremise1, 0) != 0) return FruitReached(At(fruit.UnLockPremise1, 0), At(fruit.UnLockPremise1, 1));
        if (At(fruit.UnLockPremise2, 0) == 0) return true;
        var rooms = PlayerDataMgr.GetClassRoomDataList(PlayerDataMgr.CurrentChapter, 0);
        if (rooms is null) return false;
        foreach (var room in rooms.Values)
            if (room.roomState == RoomState.Open && room.classRoomID == At(fruit.UnLockPremise2, 0) && room.classRoomLev >= At(fruit.UnLockPremise2, 1))
                return true;
        return false;
    }

    /// <summary>What raising a fruit from this level asks besides holy water: a fruit at a level, and the classroom in a place at a level.</summary>
    public static bool LevelUpPremisesMet(FruitLevelData_PropertyBase level)
    {
        var fruit = At(level.Premise1Fruit, 0) == 0 || FruitReached(At(level.Premise1Fruit, 0), At(level.Premise1Fruit, 1));
        var place = At(level.Premise2ClassRoom, 0);
        var room = place == 0 || (PlayerDataMgr.GetClassRoomDataList(PlayerDataMgr.CurrentChapter, 0) is { } rooms
                                  && rooms.TryGetValue(place, out var save) && save.classRoomLev >= At(level.Premise2ClassRoom, 1));
        return fruit && room;
    }

    /// <summary>The holy water the next step of a fruit costs: planting when it is not planted, else its level's step; none at the top.</summary>
    public static int? NextPrice(int fruitId)
    {
        if (Fruit(fruitId) is not { } fruit) return null;
        if (Planted(fruitId) is not { } save) return fruit.UnlockNeedWater;
        if (save.TruitLevl >= fruit.MaxLevel) return null;
        return PlayerDataMgr.GetFruitLevelData(fruitId, save.TruitLevl)?.UpNeedWater;
    }

    public static bool CanPlant(int fruitId) =>
        Fruit(fruitId) is { } fruit && Planted(fruitId) is null && PlantPremiseMet(fruit) && PlayerDataMgr.GetHolyWater() >= fruit.UnlockNeedWater;

    public static bool CanLevelUp(int fruitId) =>
        Fruit(fruitId) is { } fruit && Planted(fruitId) is { } save && save.TruitLevl >= 1 && save.TruitLevl < fruit.MaxLevel
        && PlayerDataMgr.GetFruitLevelData(fruitId, save.TruitLevl) is { } level && LevelUpPremisesMet(level)
        && PlayerDataMgr.GetHolyWater() >= level.UpNeedWater;

    /// <summary>Plants the fruit at level 1 for its holy water; its skills reach the school's totals at once.</summary>
    public static bool TryPlant(int fruitId)
    {
        if (!CanPlant(fruitId) || !PlayerDataMgr.TrySpendHolyWater(Fruit(fruitId)!.UnlockNeedWater)) return false;
        PlayerDataMgr.SetOperaBuffNum();
        PlayerDataMgr.AddFruit(new TechTreeSave(fruitId));
        return true;
    }

    /// <summary>Raises the planted fruit by one level for its level's holy water; the totals follow its new level.</summary>
    public static bool TryLevelUp(int fruitId)
    {
        if (!CanLevelUp(fruitId) || !PlayerDataMgr.TrySpendHolyWater(PlayerDataMgr.GetFruitLevelData(fruitId, Planted(fruitId)!.TruitLevl)!.UpNeedWater))
            return false;
        PlayerDataMgr.SetOperaBuffNum();
        PlayerDataMgr.UpgradeFruit(fruitId);
        return true;
    }
}
