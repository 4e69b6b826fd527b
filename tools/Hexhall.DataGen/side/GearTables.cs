/*
 * Fills the gem and weapon tables, together with the text entries their rows point to. Build makes
 * one pass for gems and one of the same shape for weapons: each id is turned into a grade and a
 * kind by arithmetic, and those two pick the skills, amounts, costs and texts of its level rows.
 * Names are also left in set.Shared, where ItemTables.Build looks them up, so this Build has to
 * run before that one. Decompose and Slots serve both passes, which keeps refunds and bag prices
 * equal for gems and weapons.
 */
namespace Hexhall.DataGen;

/// <summary>
/// Gems and weapons. Twelve of each: ids 1 to 4 grade 1, 5 to 8 grade 2, 9 to 12 grade 3, and within a
/// grade the kinds attack, defense, life, blessing in that order. Ten level rows per item, item after
/// item in id order, so the row of (id, level) is (id - 1) × 10 + level - 1.
/// </summary>
public static class GearTables
{
    /// <summary>
    /// Integer division groups the ids in fours: id 7 gives 6 / 4 + 1 = grade 2, while KindOf takes
    /// the remainder, 6 % 4 + 1 = 3, life.
    /// </summary>
    public static int GradeOf(int id) => (id - 1) / 4 + 1;
    /// <summary>1 attack, 2 defense, 3 life, 4 blessing: also the skill type that adds to that magic.</summary>
    public static int KindOf(int id) => (id - 1) % 4 + 1;

    /// <summary>
    /// Indexed by kind - 1, so the order must match the numbering of KindOf.
    /// </summary>
    private static readonly string[] KindNames = ["Attack", "Defense", "Life", "Blessing"];
    /// <summary>
    /// Indexed by id - 1 and read up to Balance.GearCount; raising that count without adding names
    /// here and in WeaponNames ends in an index error.
    /// </summary>
    private static readonly string[] GemNames =
    [
        "Ember Shard", "Stone Shard", "Dew Shard", "Halo Shard",
        "Flame Ruby", "Granite Topaz", "Spring Emerald", "Dawn Opal",
        "Phoenix Heart", "Titan Heart", "World-Tree Heart", "Seraph Heart",
    ];
    private static readonly string[] WeaponNames =
    [
        "Oak Wand", "Iron Buckler", "Willow Staff", "Silver Charm",
        "Flame Rod", "Guardian Shield", "Healer's Crook", "Moon Amulet",
        "Dragon Staff", "Aegis of Dawn", "Staff of Renewal", "Star Talisman",
    ];

    public static void Build(TableSet set)
    {
        var names = set.Texts.Row("Gem names");
        var skills = set.Texts.Row("Gem skills ({0}: the coloured amount)");
        // One text per kind, added once and shared by the rows of that kind; {0} stays in the text
        // as the place for the amount.
        var addText = KindNames.Select(k => skills.Add(k + " magic{0}")).ToArray();
        var mulText = KindNames.Select(k => skills.Add(k + " magic %{0}")).ToArray();
        var gems = new List<object>();
        for (var id = 1; id <= Balance.GearCount; id++)
        {
            var name = names.Add(GemNames[id - 1]);
            set.Shared["gem:" + id] = name;
            int grade = GradeOf(id), kind = KindOf(id);
            // Levels run inside ids because a row is found by its position: with ten levels, id 3
            // at level 4 is row 23. Swapping the loops or skipping a level would shift the rows
            // after it.
            for (var level = 1; level <= Balance.GearLevels; level++)
            {
                // The last level has no next step, so its upgrade cost is 0. Grade 1 gems get type
                // 0 and amount 0 for the second skill, though the multiply text is still filled
                // in; a grade 2 defense gem (kind 2) gets types 2 and 9.
                gems.Add(new GemAttribute_PropertyBase
                {
                    ID = id,
                    beizhu = GemNames[id - 1] + " " + level,
                    GemType = kind,
                    Effect = grade == 3 ? 1 : 0,
                    Grade = grade,
                    GemLeve = level,
                    UpgradeNeedChip = level < Balance.GearLevels ? Balance.GearUpgradeChips(grade, level) : 0,
                    DecompositionGetChip = Decompose(grade, level),
                    GemIcon = $"gem_{id}",
                    Name = name,
                    GemSkillDesc1 = addText[kind - 1],
                    GemSkillDesc2 = mulText[kind - 1],
                    GemSkillType1 = kind,                       // 1-4: adds to that magic
                    GemSkillType2 = grade >= 2 ? kind + 7 : 0,  // 8-11: multiplies it
                    GemSkillProb1 = Balance.GearAddAmount(grade, level),
                    GemSkillProb2 = grade >= 2 ? Balance.GemMultiplyPercent(grade, level) : 0,
                });
            }
        }
        set.Add("GemAttribute_Data", gems);
        set.Add("GemBase_Data", Enumerable.Range(1, Balance.GearCount).Select(id => new GemBase_PropertyBase { ID = id, maxLevel = Balance.GearLevels }));
        set.Add("GemWarehouse_Data", Slots().Select(s => new GemWarehouse_PropertyBase { PosID = s.Pos, UnlockNeedJewel = s.Price }));

        var wnames = set.Texts.Row("Weapon names");
        var wskills = set.Texts.Row("Weapon skills ({0}: the coloured amount)");
        var wAdd = KindNames.Select(k => wskills.Add(k + " magic{0}")).ToArray();
        var wPower = wskills.Add("Combat power{0}");
        var wBig = wskills.Add("Big-attack chance %{0}");
        var wHit = wskills.Add("Damage per hit{0}");
        var weapons = new List<object>();
        for (var id = 1; id <= Balance.GearCount; id++)
        {
            var name = wnames.Add(WeaponNames[id - 1]);
            set.Shared["weapon:" + id] = name;
            // The second skill follows from grade first, and from kind only in grade 3: weapon 6
            // gets type 7, weapon 9 type 5, weapons 10 to 12 type 6. Grade 1 has no second skill,
            // and its text is the pair of zeros.
            int grade = GradeOf(id), kind = KindOf(id);
            // Grade 2 weapons add combat power; grade 3 attack weapons raise the big-attack chance and
            // the others the damage of every hit.
            var (secondType, secondText) = grade switch
            {
                1 => (0, new[] { 0, 0 }),
                2 => (7, wPower),
                _ => kind == 1 ? (5, wBig) : (6, wHit),
            };
            for (var level = 1; level <= Balance.GearLevels; level++)
            {
                // The second amount depends on the skill type chosen above: weapon 6 at level 3
                // adds 10 × 2 × 3 = 60 power, and at level 4 weapon 9 has 0.5 × 4 = 2 and weapon
                // 10 has 2 × 4 = 8.
                weapons.Add(new weaponAttribute_PropertyBase
                {
                    ID = id,
                    beizhu = WeaponNames[id - 1] + " " + level,
                    WeaponType = kind,
                    Grade = grade,
                    Effect = grade == 3 ? 1 : 0,
                    WeaponLeve = level,
                    UpgradeNeedChip = level < Balance.GearLevels ? Balance.GearUpgradeChips(grade, level) : 0,
                    DecompositionGetChip = Decompose(grade, level),
                    WeaponIcon = $"weapon_{id}",
                    Name = name,
                    WeaponSkillDesc1 = wAdd[kind - 1],
                    WeaponSkillDesc2 = secondText,
                    WeaponSkillType1 = kind,
                    WeaponSkillType2 = secondType,
                    WeaponSkillProb1 = Balance.GearAddAmount(grade, level),
                    WeaponSkillProb2 = secondType switch { 7 => 10 * grade * level, 5 => 0.5f * level, 6 => 2 * level, _ => 0 },
                });
            }
        }
        set.Add("weaponAttribute_Data", weapons);
        set.Add("weaponBase_Data", Enumerable.Range(1, Balance.GearCount).Select(id => new weaponBase_PropertyBase { ID = id, maxLevel = Balance.GearLevels }));
        set.Add("weaponWarehouse_Data", Slots().Select(s => new weaponWarehouse_PropertyBase { PosID = s.Pos, UnlockNeedJewel = s.Price }));
    }

    /// <summary>About half the chips put into the item, and something for a level-1 item.</summary>
    private static int Decompose(int grade, int level)
    {
        var spent = 0;
        // Sums the steps from level 1 up to this level, leaving out the step that starts at it; at
        // level 1 the loop does not run and the refund is 10 × grade alone.
        for (var l = 1; l < level; l++) spent += Balance.GearUpgradeChips(grade, l);
        return 10 * grade + spent / 2;
    }

    /// <summary>
    /// Positions count from 1; the first Balance.FreeBagSlots of them cost 0 and the later ones
    /// take their price from Balance.
    /// </summary>
    private static IEnumerable<(int Pos, int Price)> Slots() =>
        Enumerable.Range(1, Balance.BagSlots).Select(p => (p, p <= Balance.FreeBagSlots ? 0 : Balance.BagSlotStones(p)));
}
