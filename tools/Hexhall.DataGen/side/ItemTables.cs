namespace Hexhall.DataGen;

/// <summary>
/// The item catalogue: one row per reward id the tables hand out. Ids follow the game's numbering:
/// 1-5 currencies, 101-999 chests and trinkets, pet ids for pet pieces, 42xx and 45xx weapons at level
/// 1 and 5 (xx the weapon id), 52xx and 55xx gems likewise, 6000-6003 the tickets of gacha boxes 1-4.
/// </summary>
public static class ItemTables
{
    public const int Gold = 1, Stone = 2, HolyWater = 3, Fruit = 4, Chip = 5;
    public const int SmallChest = 101, LargeChest = 102, CrystalShard = 201;

    public static int WeaponItem(int weapon, int level = 1) => (level >= 5 ? 4500 : 4200) + weapon;
    public static int GemItem(int gem, int level = 1) => (level >= 5 ? 5500 : 5200) + gem;
    public static int Ticket(int box) => 6000 + box - 1;

    // Chest contents' own weights, used by the chest that gives no weights of its own.
    private static readonly Dictionary<int, int> ContentWeight = new() { [Stone] = 10, [HolyWater] = 30, [Fruit] = 30, [Chip] = 30 };

    public static void Build(TableSet set)
    {
        var names = set.Texts.Row("Item names");
        var desc = set.Texts.Row("Item descriptions");
        var rows = new List<PZB_BoxItem_PropertyBase>();
        void Plain(int id, string name, string text, string icon) => rows.Add(new PZB_BoxItem_PropertyBase
        {
            ID = id, type = 1, beizhu = name, Name = names.Add(name), Des = desc.Add(text),
            weight = ContentWeight.GetValueOrDefault(id), icon = icon, bicon = icon + "_big",
        });
        Plain(Gold, "Gold", "The school's money.", "item_gold");
        Plain(Stone, "Magic Stone", "A rare stone full of magic.", "item_stone");
        Plain(HolyWater, "Holy Water", "Water from the fountain; tech-tree fruits grow with it.", "item_water");
        Plain(Fruit, "Magic Fruit", "Fruit of the magic tree; teachers and magicians grow with it.", "item_fruit");
        Plain(Chip, "Wizard Chip", "Used to upgrade gems and weapons.", "item_chip");
        rows.Add(new PZB_BoxItem_PropertyBase
        {
            ID = SmallChest, type = 2, beizhu = "small chest", Name = names.Add("Small Chest"),
            Des = desc.Add("Holds a few stones, holy water, fruit or chips."),
            GetID = [Stone, HolyWater, Fruit, Chip], boxWeights = [10, 30, 30, 30], numMin = 1, numMax = 6,
            icon = "item_chest_small", bicon = "item_chest_small_big",
        });
        // No weights of its own: each content's weight column decides.
        rows.Add(new PZB_BoxItem_PropertyBase
        {
            ID = LargeChest, type = 2, beizhu = "large chest", Name = names.Add("Large Chest"),
            Des = desc.Add("Holds plenty of stones, fruit or chips."),
            GetID = [Stone, Fruit, Chip], numMin = 5, numMax = 16,
            icon = "item_chest_large", bicon = "item_chest_large_big",
        });
        rows.Add(new PZB_BoxItem_PropertyBase
        {
            ID = CrystalShard, type = 3, beizhu = "crystal shard", Name = names.Add("Crystal Shard"),
            Des = desc.Add("Turns into magic stones."), exchange = 5,
            icon = "item_shard", bicon = "item_shard_big",
        });
        var petPiece = desc.Add("A piece of this pet: collect enough to unlock or raise it.");
        var weaponDesc = desc.Add("A weapon for a magician.");
        var gemDesc = desc.Add("A gem for a magician.");
        foreach (var pet in PetTables.PetIds)
        {
            rows.Add(new PZB_BoxItem_PropertyBase
            {
                // Kind 3: credited the general way a pet piece turns into magic stones (the pet screen's
                // rate); the chess rewards credit pieces by id and show kind-3 rewards with the pet's icon.
                ID = pet, type = 3, exchange = Balance.PetPieceStones, beizhu = "pet piece " + pet, Name = set.Shared["pet:" + pet],
                Des = petPiece,
                icon = "pet_piece_" + pet, bicon = "pet_piece_big_" + pet,
            });
        }
        foreach (var level in new[] { 1, 5 })
        {
            for (var w = 1; w <= Balance.GearCount; w++)
            {
                rows.Add(new PZB_BoxItem_PropertyBase
                {
                    ID = WeaponItem(w, level), type = 4, beizhu = $"weapon {w} level {level}",
                    Name = set.Shared["weapon:" + w], Des = weaponDesc,
                    GetID = [w, level], icon = "weapon_" + w, bicon = "weapon_" + w,
                });
                rows.Add(new PZB_BoxItem_PropertyBase
                {
                    ID = GemItem(w, level), type = 5, beizhu = $"gem {w} level {level}",
                    Name = set.Shared["gem:" + w], Des = gemDesc,
                    GetID = [w, level], icon = "gem_" + w, bicon = "gem_" + w,
                });
            }
        }
        var ticketDesc = desc.Add("One draw from its gacha box.");
        for (var box = 1; box <= 4; box++)
        {
            rows.Add(new PZB_BoxItem_PropertyBase
            {
                ID = Ticket(box), type = 6, beizhu = "ticket of box " + box, Name = names.Add($"Gacha ticket {box}"),
                Des = ticketDesc, icon = "ticket_" + box, bicon = "ticket_" + box + "_big",
            });
        }
        set.Add("PZB_BoxItem_Data", rows.OrderBy(r => r.ID));
    }
}
