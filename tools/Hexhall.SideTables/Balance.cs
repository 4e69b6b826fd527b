namespace Hexhall.SideTables;

/// <summary>
/// The balance sheet of the side systems: every number a designer would retune lives here, with the
/// reasoning beside it. The builders only lay these numbers out into rows.
///
/// The currencies and where they come from:
/// - gold: the school itself; side rewards of gold are given in minutes of the school's income, so they
///   stay worth the same at every stage of the game;
/// - magic stones (premium): tasks, achievements, rank-tower floors, bosses, the lottery, events;
///   spent on the magic tree, relics, the gacha and bag slots;
/// - holy water: the fountain; spent on the tech-tree fruits;
/// - magic fruit: the magic tree; spent on teacher levels and magician stars;
/// - wizard chips: promotions and decomposing gems and weapons; spent on gem and weapon levels;
/// - soul fragments: adventure drops; the other price of relics.
/// </summary>
public static class Balance
{
    // ---------------------------------------------------------------------------------------------
    // Magic tree: a harvest every BearFruitTime minutes. Early levels are cheap so the first upgrade
    // comes within the first session; later levels shorten the wait and raise the yield together.
    public const int TreeLevels = 20;
    public static float TreeHarvestMinutes(int level) => 60f - 2f * (level - 1);          // 60 … 22 min
    public static int TreeFruitPerHarvest(int level) => 2 + (level - 1) * 3 / 2;            // 2 … 30
    public static int TreeUpgradeStones(int level) => 20 + 15 * (level - 1) + (level - 1) * (level - 1) * 2;
    /// <summary>Stars over all chapters: none for the first five levels, then a gate that keeps the tree
    /// in step with the school (about one chapter's worth of stars by level 12).</summary>
    public static int TreeUpgradeStars(int level) => level <= 5 ? 0 : (level - 5) * (level - 5) * 4;

    // ---------------------------------------------------------------------------------------------
    // Tech tree: fruits are planted and levelled with holy water. Each fruit costs about 1.45 times
    // its parent, each level about 1.35 times the level before, so the tree is a long holy-water sink.
    public const float FruitPriceGrowth = 1.45f;
    public const float FruitLevelPriceGrowth = 1.35f;
    public const int FirstFruitWater = 10;                 // the first fruit is within the starting water
    /// <summary>A fruit needs its parent at this level before it can be planted.</summary>
    public const int FruitParentLevel = 3;
    /// <summary>From this fruit level on, an upgrade also asks the chapter's first classroom to have grown.</summary>
    public const int FruitClassRoomGateFrom = 5;
    public static int FruitClassRoomGateLevel(int fruitLevel) => 10 * (fruitLevel - FruitClassRoomGateFrom + 2);

    // ---------------------------------------------------------------------------------------------
    // Relics: five levels, bought with magic stones or soul fragments (one tenth the count). A relic can
    // be bought straight to a level once its classroom has grown past that level's threshold.
    public static readonly int[] RelicStones = [60, 120, 240, 480, 960];
    public static readonly int[] RelicSouls = [6, 12, 24, 48, 96];
    public static readonly int[] RelicClassLevels = [1, 20, 40, 60, 80];
    /// <summary>
    /// The two skill columns serve two readers at once: the relic screen and the focus rule read them per
    /// level, the income and success bonuses read them as {kind, value}. Entry 0 is the kind (1 income,
    /// 2 success) and also the level-1 figure; entry 1 is the lasting bonus and the level-2 figure.
    /// </summary>
    public static readonly int[] RelicMainSkill = [1, 5, 10, 15, 20];
    public static readonly int[] RelicSecondSkill = [2, 3, 4, 5, 6];
    /// <summary>Later chapters' relics cost more (the same factor for stones and souls).</summary>
    public static readonly float[] RelicChapterPrice = [0, 1f, 1.5f, 2f];

    // ---------------------------------------------------------------------------------------------
    // Teachers: a chapter has at least ten cards; quality sets the card price, the level cap and how
    // strong the skills grow. Quality pattern by card number (cycled): mostly common, a few rare.
    public const int MinTeachersPerChapter = 10;
    public static readonly int[] TeacherQualityPattern = [1, 1, 2, 1, 2, 3, 1, 2, 1, 3];
    public static int TeacherMaxLevel(int quality) => quality switch { 1 => 10, 2 => 15, _ => 20 };
    public static int TeacherRecruitCards(int quality) => quality * 10;
    public static int TeacherLevelCards(int quality, int level) => 4 + quality * 2 + level * 2;
    public static int TeacherLevelFruit(int quality, int level) => 2 + level * quality;
    public static float TeacherStudySkill(int quality, int level) => 1f + 0.5f * quality * level; // % per level
    public static float TeacherRoomSkill(int quality, int level) => 2f * quality + level;           // % shop/canteen/promotion
    public static float TeacherPromotionBonus(int quality, int level) => 0.5f * quality * level;   // % for one magician
    public static int TeacherAttribute(int quality, int level) => 4 * quality * level;             // combat points

    // ---------------------------------------------------------------------------------------------
    // Gacha: four boxes. Box 1 is the daily free box; box 4 is the ten-teacher box at a discount.
    public static readonly int[] GachaPrice = [0, 0, 120, 300, 900];
    public static readonly int[] GachaTeachers = [0, 1, 1, 3, 10];
    public static readonly float[] GachaItems = [0, 1, 2, 2, 5];
    public const int FreeBoxAdDraws = 5;
    /// <summary>Teacher weights by quality 1, 2, 3 for each box; the lucky pool triples quality 3.</summary>
    public static readonly int[][] GachaQualityWeights = [[], [60, 12, 2], [45, 20, 5], [25, 30, 10], [20, 30, 15]];
    public const int LuckyPoolWeight = 20, NormalPoolWeight = 80;

    // ---------------------------------------------------------------------------------------------
    // Pets: ten levels each; the pieces per level rise by five. Rates are fractions.
    public const int PetMaxLevel = 10;
    public static int PetUnlockPieces(int star) => star == 1 ? 20 : 40;
    public static int PetLevelPieces(int level) => 10 + 5 * (level - 1);
    /// <summary>Magic stones per pet piece when a piece is converted, as the pet screen converts them.</summary>
    public const int PetPieceStones = 5;

    // ---------------------------------------------------------------------------------------------
    // Magicians: level cap min(star × 10 + 10, maxLev); each star raises the per-level gains by a fifth
    // and the magic multipliers by a tenth. Tier 1 to 4 scales the start values and the gains.
    public const int MagicianMaxStar = 5;
    public const int MagicianMaxLevel = 60;
    public static int MagicianStartMagic(int tier) => 8 * tier * tier + 2;
    public static int MagicianLevelGain(int tier, int star) => (int)MathF.Round((1 + tier) * (1 + 0.2f * star));
    public static int MagicianLevelExp(int tier, int star) => 40 * tier * (star + 1);
    public static int MagicianStarFruit(int tier, int star) => 20 * tier * (star + 1);
    public const float AttackWeight = 1.0f, DefenseWeight = 0.8f, LifeWeight = 0.6f, BlessingWeight = 0.7f;

    // ---------------------------------------------------------------------------------------------
    // Gems and weapons: twelve each, four kinds × three grades, ten levels. Chips per level grow with
    // level and grade; decomposing returns about half of what was put in.
    public const int GearCount = 12, GearLevels = 10;
    public static int GearUpgradeChips(int grade, int level) => 15 * grade * level;
    public static int GearAddAmount(int grade, int level) => 4 * grade * level;
    public static float GemMultiplyPercent(int grade, int level) => 0.5f * grade * level;
    public const int FreeBagSlots = 6, BagSlots = 24;
    public static int BagSlotStones(int slot) => 20 * (slot - FreeBagSlots);

    // ---------------------------------------------------------------------------------------------
    // Adventure: 45 levels per map (the adventure card counts progress out of 45). A party of three is
    // worth about 3.1 × its raw magic (the four weights above): the first party from about 90 to
    // 2 600 at level 60 and five stars, the second 300 to 4 200, the third 700 to 6 000, before
    // teachers and gear. Each map starts a little above its party's first power and ends near its best.
    public const int AdventureLevels = 45;
    public static readonly int[] MapBasePower = [0, 60, 400, 1000];
    public static readonly float[] MapPowerGrowth = [0, 1.083f, 1.054f, 1.048f];

    // ---------------------------------------------------------------------------------------------
    // Rank tower: 400 floors (rivals read at most floor 300). Combat need grows 1.7 % a floor from 80,
    // so floor 100 asks ~430 and floor 300 ~12 000, the combined power of a well-grown third party.
    public const int TowerFloors = 400;
    public static int TowerCombat(int floor) => (int)(80 * Math.Pow(1.017, floor));
    public const float TowerTolerance = 0.05f;

    // ---------------------------------------------------------------------------------------------
    // Rival ranking: fifty shown, five hundred simulated; the bands move rivals fast at the bottom and
    // slowly at the top, and a little faster while the player is ahead of them.
    public const int RankShown = 50;
    public const int RivalNames = 80;

    // ---------------------------------------------------------------------------------------------
    // Chapters: stars needed to open each chapter, and the most each can hold.
    public static readonly int[] ChapterOpenStars = [0, 0, 150, 400, 900];
    public static readonly int[] ChapterOpenCombat = [0, 0, 600, 3000, 20000];
    /// <summary>Caps well above what a chapter's rooms can award, so no star a room gives is lost.</summary>
    public static readonly int[] ChapterMaxStars = [0, 1500, 1200, 1500, 1500];
    /// <summary>Enough for the chapter's first classroom (free in chapter 1) and its first upgrades.</summary>
    public static readonly long[] ChapterStartGold = [0, 200, 20_000, 4_000_000, 4_000_000];

    // ---------------------------------------------------------------------------------------------
    // The room tables' pace, restated here: the expected income per minute of chapter c once its
    // n-th classroom is open. Task gold is given in minutes of it at the point of the list the task
    // stands at, so a task always pays about the same share of what the school earns.
    public static readonly double[] ChapterGoldScale = [0, 1, 300, 60_000];
    public static double IncomeAtClassroom(int chapter, int n) => ChapterGoldScale[chapter] * 60 * Math.Pow(3.2, n - 1);
    public const double TaskRewardMinutes = 2;
    /// <summary>A "earn this much gold" task asks for this many minutes of the income at its point.</summary>
    public const double TaskGoldTargetMinutes = 10;
}
