using System.Numerics;

namespace Hexhall.Config;

/// <summary>
/// Levels and stages of a classroom and of the library, read from their stage rows: the tuition (or
/// library income) a level pays and the price of the next level. Kept with the tables so every screen
/// and the economy compute them one way.
/// </summary>
public static class ClassRoomLevels
{
    public const int MaxLevel = 100;
    public const int StagesPerRoom = 10;

    /// <summary>Stage 1..10 of a level: levels 90 to 100 are stage 10.</summary>
    public static int Stage(int level) => Math.Min(level / 10, 9) + 1;

    /// <summary>Index of the stage row of classroom id at stage (1..10): ten rows per classroom, classroom 1 first.</summary>
    public static int StageRowIndex(int classRoomId, int stage) => (classRoomId - 1) * StagesPerRoom + (stage - 1);

    /// <summary>The ten stage rows of a classroom of a chapter (-1: the current chapter), in stage order.</summary>
    public static ClassRoomStage_PropertyBase[] StageRows(int classRoomId, int chapterID)
    {
        var rows = new ClassRoomStage_PropertyBase[StagesPerRoom];
        for (var j = 0; j < StagesPerRoom; j++)
            rows[j] = ClassRoomStage_DataBase.GetPropertyByIndex(StageRowIndex(classRoomId, j + 1), chapterID)!;
        return rows;
    }

    /// <summary>
    /// Tuition of one successful lesson at a level before bonuses: every level step adds its stage's
    /// step, and the step onto a multiple of 10 adds the completed stage's promotion amount instead.
    /// </summary>
    public static BigInteger Tuition(BigInteger basicTuition, IReadOnlyList<ClassRoomStage_PropertyBase> stages, int level)
    {
        var tuition = basicTuition;
        var full = Math.Min(level, MaxLevel) / 10;
        for (var j = 0; j < full; j++)
            tuition += 9 * stages[j].IncreaseTuition + stages[j].PromoteTuition;
        if (level < MaxLevel)
            tuition += (level % 10) * stages[level / 10].IncreaseTuition;
        return tuition;
    }

    /// <summary>
    /// Price of the upgrade from level to level + 1 and the school stars it requires (0: none); null at
    /// the top level. From a level 10k + 9 the step is the stage's promotion step with its own price.
    /// </summary>
    public static (BigInteger Price, int NeedStar)? LevelUpPrice(BigInteger basicCost, IReadOnlyList<ClassRoomStage_PropertyBase> stages, int level)
    {
        if (level >= MaxLevel || level < 1)
            return null;
        var stage = stages[level / 10];
        if (level % 10 == 9)
            return (stage.ProteClassCost, Math.Max(0, stage.StageNeedStar));
        var price = basicCost;
        for (var j = 0; j < level / 10; j++)
            price += 9 * stages[j].IncreaseCost;
        return (price + (level % 10) * stage.IncreaseCost, 0);
    }

    /// <summary>
    /// Library income at a level and saved stage: each completed stage counts its n level steps (n =
    /// <c>RequireUpgradeTimes</c>) and then its promotion amount; counting stops at the level.
    /// </summary>
    public static BigInteger LibraryIncome(LibraryRoomBasic_PropertyBase basic, IReadOnlyList<LibraryRoomStage_PropertyBase> stages, int level, int stage)
    {
        var income = basic.BasicTuition;
        var n = basic.RequireUpgradeTimes;
        for (var s = 0; s < Math.Min(stage, stages.Count); s++)
        {
            for (var i = 0; i < n; i++)
            {
                if (s * n + i >= level)
                    return income;
                income += stages[s].IncreaseTuition;
            }
            income += stages[s].PromoteTuition;
        }
        return income;
    }

    /// <summary>
    /// Price of the library's next level and its star demand: the saved stage's promotion step from a
    /// level 10k + 9 (stars asked at levels 9 to 89 only), otherwise the classroom shape of prices.
    /// </summary>
    public static (BigInteger Price, int NeedStar)? LibraryLevelUpPrice(LibraryRoomBasic_PropertyBase basic, IReadOnlyList<LibraryRoomStage_PropertyBase> stages, int level, int stage)
    {
        if (level >= MaxLevel || level < 1)
            return null;
        if (level % 10 == 9)
        {
            var row = stages[Math.Clamp(stage, 1, stages.Count) - 1];
            return (row.ProteClassCost, level < 90 ? Math.Max(0, row.StageNeedStar) : 0);
        }
        var price = basic.BasicCost;
        for (var j = 0; j < level / 10; j++)
            price += 9 * stages[j].IncreaseCost;
        return (price + (level % 10) * stages[level / 10].IncreaseCost, 0);
    }
}
