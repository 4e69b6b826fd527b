/*
 * Builds the rows of the magic tree, the tech-tree fruits and the classroom relics from the lists
 * here and the formulas in Balance. Build runs one step for each, and each step adds its own
 * tables to the set. The fruit step is the involved one: a fruit's place in the Fruits list gives
 * its id, the id gives its parent through ParentFruit, and the parent gives its price and unlock
 * condition. The relic step reads the classrooms from the set's rooms, so these must be filled
 * first.
 */
namespace Hexhall.DataGen;

/// <summary>The magic tree, the tech-tree fruits with their levels and positions, and the classroom relics.</summary>
public static class TreeTables
{
    /// <summary>One fruit of the tech tree: up to three skills, each with its value at level 1 and its
    /// gain per level; targets, when given, split the value over those magicians.</summary>
    private sealed record Fruit(string Name, string Effect, int MaxLevel, Skill First, Skill? Second = null, Skill? Third = null, bool RaisesPromotion = false);

    /// <summary>
    /// Effect turns this into the numbers of a level row. Null Targets mean one plain value; with
    /// targets, each magician gets the full value, not a share of it.
    /// </summary>
    private sealed record Skill(int Id, float Base, float Step, int[]? Targets = null);

    // Skill ids are the game's fruit-skill numbers (study success 1, promotion success 2 … offline ad gold 28). Each
    // fruit's first skill, the one its row shows, is one the school reads: planting any fruit changes something.
    private static readonly Fruit[] Fruits =
    [
        new("Scholar's Apple", "Study success +{0}%", 10, new(1, 1f, 0.5f)),
        new("Golden Pear", "School income +{0}%", 10, new(17, 1f, 1f)),
        new("Swift Berry", "Student walking speed +{0}%", 10, new(5, 2f, 1f)),
        new("Patience Plum", "Queue patience +{0}%", 10, new(6, 5f, 2.5f)),
        new("Promotion Peach", "Promotion success +{0}%", 10, new(2, 1f, 0.5f), RaisesPromotion: true),
        new("Wise Fig", "Magician experience +{0}%", 10, new(3, 2f, 1f), new(15, 1f, 0.5f)),
        new("Battle Cherry", "Attack magic +{0}%", 10, new(11, 1f, 1f), new(13, 1f, 1f), new(10, 1f, 1f)),
        new("Blessing Grape", "Blessing magic +{0}%", 10, new(12, 1f, 1f), new(14, 1f, 1f)),
        new("Spring Lime", "Holy water +{0}%", 10, new(16, 2f, 1f), new(24, 1f, 1f)),
        // The melon's promotion chances per magician ride along; nothing reads them yet.
        new("Fortune Melon", "Sign-up fees +{0}%", 10, new(26, 2f, 2f),
            new(4, 1f, 0.5f, [50001, 60001, 70001, 80001]), new(23, 1f, 0.5f, [90001, 100001, 110001])),
        new("Herald Quince", "Ad rewards +{0}%", 10, new(27, 5f, 5f), new(28, 5f, 5f)),
        new("Dream Date", "Offline earning time +{0} min", 5, new(25, 30f, 30f), new(28, 5f, 5f)),
        new("Relic Walnut", "Relic prices -{0}%", 10, new(7, 1f, 1f)),
        new("Valor Olive", "Magician combat power +{0}%", 10, new(15, 1f, 1f)),
        new("Focus Lemon", "Speed-up boosts +{0} s", 5, new(18, 1f, 1f)),
        new("Star Mango", "Failing lessons saved +{0}%", 10, new(21, 1f, 0.5f)),
    ];

    /// <summary>
    /// The magic tree registers no texts, the fruits take three language rows and the relics two.
    /// Changing the order of the last two steps would renumber their texts.
    /// </summary>
    public static void Build(TableSet set)
    {
        BuildMagicTree(set);
        BuildFruits(set);
        BuildRelics(set);
    }

    /// <summary>
    /// Each row carries the price of moving on to the next level, so the top level asks nothing.
    /// Level 6 is the first to ask for stars: 145 stones and 4 stars.
    /// </summary>
    private static void BuildMagicTree(TableSet set) =>
        set.Add("MagicTree_Data", Enumerable.Range(1, Balance.TreeLevels).Select(l => new MagicTree_PropertyBase
        {
            levID = l,
            BearFruitTime = Balance.TreeHarvestMinutes(l),
            BearFruitCount = Balance.TreeFruitPerHarvest(l),
            UpgradeGold = l < Balance.TreeLevels ? Balance.TreeUpgradeStones(l) : 0,
            UpNeedSchoolStart = l < Balance.TreeLevels ? Balance.TreeUpgradeStars(l) : 0,
        }));

    /// <summary>Fruit k hangs under fruit k / 2 (a binary tree from fruit 1), so every fruit has one parent.</summary>
    public static int ParentFruit(int id) => id / 2;

    private static void BuildFruits(TableSet set)
    {
        var names = set.Texts.Row("Tech-tree fruit names");
        var effects = set.Texts.Row("Tech-tree fruit effects ({0}: the value)");
        var lockText = set.Texts.Row("Tech-tree lock texts").Add("Needs {0} at level {1}");
        var fruits = new List<object>();
        var levels = new List<object>();
        var positions = new List<object>();
        // Keyed by fruit id, and filled in time because a parent's id is always lower than its
        // child's. It keeps the unrounded price, so rounding down does not add up along a branch:
        // fruits 1, 2, 4, 8 and 16 cost 10, 14, 21, 30 and 44 water.
        var depthPrice = new Dictionary<int, float>();
        for (var id = 1; id <= Fruits.Length; id++)
        {
            // Moving an entry in the list changes its id, and with it the parent, the price and
            // the icon names.
            var f = Fruits[id - 1];
            var parent = ParentFruit(id);
            var water = parent == 0 ? Balance.FirstFruitWater : depthPrice[parent] * Balance.FruitPriceGrowth;
            depthPrice[id] = water;
            fruits.Add(new TechTreeFruit_PropertyBase
            {
                ID = id,
                Name = names.Add(f.Name),
                BeiZhu = f.Name,
                EffectDesc = effects.Add(f.Effect),
                Effect = [f.RaisesPromotion ? 2 : 1],
                BgIcon = "fruit_bg",
                Icon = "fruit_" + id,
                ChooseIcon = "fruit_choose_" + id,
                MaxLevel = f.MaxLevel,
                UnlockNeedWater = (int)water,
                UnLockPremise1 = parent == 0 ? [0, 0] : [parent, Balance.FruitParentLevel],
                UnLockPremise2 = [0, 0],
                UnlockPremLanguage = lockText,
            });
            for (var level = 1; level <= f.MaxLevel; level++)
            {
                var last = level == f.MaxLevel;
                // The row describes the step from this level to the next, and the last level asks
                // for nothing. The parent may trail the new level by three: from level 3 on, level
                // 6 asks for parent level 4, while levels 3 to 5 ask no more than planting did.
                // The classroom gate runs from 20 at level 5 to 60 at level 9, so fruits capped at
                // 5 never meet it. Water for fruit 1 is 13 at level 1 and 148 at level 9.
                levels.Add(new FruitLevelData_PropertyBase
                {
                    ID = id,
                    level = level,
                    Premise1Fruit = !last && parent != 0 && level + 1 > Balance.FruitParentLevel ? [parent, level + 1 - Balance.FruitParentLevel] : [0, 0],
                    Premise1Icon = "",
                    Premise2ClassRoom = !last && level >= Balance.FruitClassRoomGateFrom ? [1, Balance.FruitClassRoomGateLevel(level)] : [0, 0],
                    Premise2Icon = "",
                    UpNeedWater = last ? 0 : (int)(water * MathF.Pow(Balance.FruitLevelPriceGrowth, level)),
                    FruitSkill1ID = f.First.Id,
                    Skill1Effect = Effect(f.First, level),
                    FruitSkill2ID = f.Second?.Id ?? 0,
                    Skill2Effect = f.Second is null ? [0] : Effect(f.Second, level),
                    FruitSkill3ID = f.Third?.Id ?? 0,
                    Skill3Effect = f.Third is null ? [0] : Effect(f.Third, level),
                });
            }
            // Each position offers just the fruit with its own number, so the layout repeats the
            // parent links of the fruit rows and must change along with them.
            positions.Add(new TechTreeFruitPos_PropertyBase
            {
                TreePosId = id,
                PremiseID = parent,
                CanChooseFruitID = [id],
            });
        }
        set.Add("TechTreeFruit_Data", fruits);
        set.Add("FruitLevelData_Data", levels);
        set.Add("TechTreeFruitPos_Data", positions);
    }

    /// <summary>A single value, or 2n entries: the n targets, then the value for each.</summary>
    private static float[] Effect(Skill s, int level)
    {
        // Level 1 gives the base itself, so level 10 of a skill with base 1 and step 0.5 gives
        // 5.5.
        var value = s.Base + s.Step * (level - 1);
        if (s.Targets is null) return [value];
        // Three targets at a value of 2 give six entries, the three ids and then 2, 2, 2. The ids
        // share a float array with the values, which is exact for whole numbers up to 16,777,216.
        return [.. s.Targets.Select(t => (float)t), .. s.Targets.Select(_ => value)];
    }

    private static readonly string[] RelicNames =
    [
        "Quill of Ages", "Lantern of Insight", "Chalk of Wonders", "Globe of Realms", "Hourglass of Calm",
        "Bell of Focus", "Mirror of Truth", "Compass of Wisdom", "Candle of Dreams", "Crown of Scholars",
        "Inkwell of Stars", "Scroll of Echoes",
    ];

    private static void BuildRelics(TableSet set)
    {
        var names = set.Texts.Row("Classroom relic names");
        var desc = set.Texts.Row("Classroom relic descriptions");
        // Registered once, before the chapters are walked, so the relics of all chapters point at
        // the same twelve name ids.
        var nameIds = RelicNames.Select(n => names.Add(n)).ToArray();
        var descId = desc.Add("An old relic of the school. While it stands in the classroom, lessons earn more and students stay awake.");
        // One relic per classroom, carrying the classroom's id as its own. The position restarts
        // in each chapter, so every chapter begins with the first name and icon, and a 13th
        // classroom would repeat them. Each chapter number must have an entry in
        // RelicChapterPrice; chapter 2's factor of 1.5 makes the stone prices 90, 180, 360, 720
        // and 1440. The prices are new arrays for each relic, but the class levels and both skill
        // columns are the shared Balance arrays, so changing one in place would change it for
        // every relic.
        set.AddPerChapter("Artifact", TableSet.SchoolChapters, c => set.Rooms.ClassRoomIds[c].Select((classId, i) => (object)new Artifact_PropertyBase
        {
            ArtifactID = classId,
            ArtifactName = nameIds[i % nameIds.Length],
            ArtifaceDesc = descId,
            UpgradeCostDiamonds = Balance.RelicStones.Select(p => (int)(p * Balance.RelicChapterPrice[c])).ToArray(),
            UpgradeCostSoul = Balance.RelicSouls.Select(p => (int)(p * Balance.RelicChapterPrice[c])).ToArray(),
            ClassLevStage = Balance.RelicClassLevels,
            ArtMainSkill = Balance.RelicMainSkill,
            ArtSecSkill = Balance.RelicSecondSkill,
            ArtifaceIcon = "relic_" + (i % nameIds.Length + 1),
            ArtiEffectIcon = "relic_glow_" + (i % nameIds.Length + 1),
        }));
    }
}
