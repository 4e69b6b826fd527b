/*
 * Turns one list of pets into a summary table, Pet_Data, and one level table per pet. Build
 * registers the pets' texts and hands the summary rows to the table set, then walks the same list
 * again for the level tables, whose names come from LevelTableOf. Costs, level count and rates
 * come from Balance, so only identity, bonus kind, top rate and wording are set here.
 */
namespace Hexhall.DataGen;

/// <summary>The twelve pets and their level tables (Pet1001 … Pet1009, then Pet1010 … Pet1012 for pets 1101 … 1103).</summary>
public static class PetTables
{
    /// <param name="Kind">The bonus kind it feeds (1 all income, 2 base classrooms … 15 ad rewards).</param>
    /// <param name="TopRate">Its rate at the top level, as a fraction.</param>
    private sealed record Pet(int Id, int Kind, float TopRate, string Name, string Bonus);

    /// <summary>
    /// Ids must not run from 1010 to 1012: 1010 would name its level table Pet1010, the name 1101
    /// already gets (1009 + 1101 - 1100).
    /// </summary>
    private static readonly Pet[] Pets =
    [
        new(1001, 1, 0.1f, "Sparky the Kitten", "All income +{0}%"),
        new(1002, 2, 0.3f, "Pip the Owlet", "Basic classroom income +{0}%"),
        new(1003, 3, 0.3f, "Bramble the Fox", "Advanced classroom income +{0}%"),
        new(1004, 4, 0.3f, "Dumpling the Piglet", "Canteen income +{0}%"),
        new(1005, 5, 0.3f, "Snooze the Sloth", "Dormitory income +{0}%"),
        new(1006, 6, 0.3f, "Penny the Magpie", "Shop income +{0}%"),
        new(1007, 8, 0.1f, "Dash the Hare", "Study time -{0}%"),
        new(1008, 9, 0.5f, "Moss the Tortoise", "Magic fruit per harvest +{0}%"),
        new(1009, 10, 0.2f, "Sage the Raven", "Level-up experience -{0}%"),
        new(1101, 11, 0.5f, "Ripple the Otter", "Holy water +{0}%"),
        new(1102, 12, 0.5f, "Lull the Koala", "Offline time +{0}%"),
        new(1103, 15, 0.2f, "Lucky the Dragonling", "Chance to double ad rewards {0}%"),
    ];

    /// <summary>
    /// Must stay below Pets: static fields initialise in textual order, and Select on a null array
    /// throws.
    /// </summary>
    public static readonly int[] PetIds = Pets.Select(p => p.Id).ToArray();

    /// <summary>The level table of a pet: Pet1001 … Pet1009 for 1001 … 1009, Pet1010 … Pet1012 for 1101 … 1103.</summary>
    public static string LevelTableOf(int petId) => petId < 1100 ? "Pet" + petId : "Pet" + (1009 + petId - 1100);

    public static void Build(TableSet set)
    {
        var names = set.Texts.Row("Pet names");
        var desc = set.Texts.Row("Pet descriptions");
        var stars = set.Texts.Row("Pet star ranks");
        var star1 = stars.Add("Rare");
        var star2 = stars.Add("Legendary");
        var bonus = set.Texts.Row("Pet bonus texts ({0}: the rate in percent)");
        var bonus2 = set.Texts.Row("Pet bonus notes");
        set.Add("Pet_Data", Pets.Select(p =>
        {
            // The 1100 border is the one LevelTableOf uses; here it sets the star, and through it
            // the unlock pieces and rank text.
            var star = p.Id < 1100 ? 1 : 2;
            var name = names.Add(p.Name);
            // Runs only as the Select is enumerated, so a key such as "pet:1001" does not exist
            // before then; it holds the same value as the Name column.
            set.Shared["pet:" + p.Id] = name;
            return new Pet_PropertyBase
            {
                PetID = p.Id,
                PieceNum = Balance.PetUnlockPieces(star),
                MaxLv = Balance.PetMaxLevel,
                AddType = p.Kind,
                ChangeNum = 0,
                Name = name,
                Des = desc.Add(p.Name + " lives at the school and helps where it can."),
                Star = star,
                StarDes = star == 1 ? star1 : star2,
                IconName = "pet_" + p.Id,
                PieceName = "pet_piece_" + p.Id,
                PieceNameBig = "pet_piece_big_" + p.Id,
                AtrDes = bonus.Add(p.Bonus),
                AtrDes2 = bonus2.Add("Grows with every level."),
                SpineName = "pet_spine_" + p.Id,
            };
        }));
        foreach (var p in Pets)
        {
            // Levels run from 1 to PetMaxLevel; the top one has no next level to pay for, so its
            // UpNum is 0 and PetLevelPieces is not asked. Pet 1103 writes Pet1012_Data.
            set.Add(LevelTableOf(p.Id) + "_Data", Enumerable.Range(1, Balance.PetMaxLevel).Select(l => new PetLevel_Columns
            {
                PetIv = l,
                UpNum = l < Balance.PetMaxLevel ? Balance.PetLevelPieces(l) : 0,
                AddRate = Balance.PetRate(p.TopRate, l),
            }));
        }
    }
}
