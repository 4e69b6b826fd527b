using SkiaSharp;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The icon list: every button and currency picture the screens show, drawn here in one style (two tones, a dark
/// outline, the campus palette) and packed into "uicommon" as "icon_&lt;name&gt;". A screen takes its picture from
/// here by name (tools/Hexhall.Bundles/kit/README.md lists them); no icon is a letter.
/// </summary>
public static class Icons
{
    private const int Size = 128;

    /// <summary>An icon: its name, what it shows, and its drawing on a 128 px canvas.</summary>
    public sealed record Entry(string Name, string Shows, Action<SKCanvas> Draw);

    private static readonly SKColor ClassroomHue = SKColor.Parse("E5B94E");
    private static readonly SKColor CashierHue = SKColor.Parse("E39A5B");

    public static readonly Entry[] All =
    [
        // Currencies and rewards
        new("gold", "a gold coin", IconArt.Gold),
        new("star", "a school star", IconArt.StarIcon),
        new("stone", "a magic stone (blue gem)", IconArt.Stone),
        new("water", "a drop of holy water", IconArt.Water),
        new("fruit", "a magic fruit", IconArt.Fruit),
        new("chip", "a wizard chip (violet hexagon with a hat)", IconArt.Chip),
        new("shard", "a soul fragment", IconArt.Shard),
        new("chest", "a closed chest", IconArt.Chest),
        new("ticket", "a ticket with a star", IconArt.Ticket),
        new("weapon", "a sword", IconArt.Weapon),
        new("pet", "a paw print", IconArt.Paw),
        new("hat", "a magician's pointed hat", IconArt.Hat),
        new("plus", "a green tile with a white cross: add, buy more", IconArt.Plus),
        // The home screen and the screens it opens
        new("map", "a folded map with a path and a pin: the map, the chapter map", IconArt.Map),
        new("reception", "a desk bell on its counter", IconArt.Reception),
        new("magician", "a pointed hat with sparkles: the magicians", IconArt.Magician),
        new("magic_tree", "a tree hung with fruit", IconArt.MagicTree),
        new("settings", "a gear wheel", IconArt.Settings),
        new("gem_mall", "a magic stone over a shopping bag", IconArt.GemMall),
        new("lottery", "a prize wheel", IconArt.Lottery),
        new("adventure", "a sword across a shield", IconArt.Adventure),
        new("rank_tower", "a tower with a flag", IconArt.RankTower),
        new("rewards", "an open chest of gold", IconArt.Rewards),
        new("tasks", "a scroll with ticked lines", IconArt.Tasks),
        new("task", "a clipboard with ticked boxes: the task list under way", IconArt.TaskBoard),
        new("task_claim", "the clipboard with a star: a task to claim", IconArt.TaskClaim),
        new("task_done", "the clipboard with a green tick: every task done", IconArt.TaskDone),
        new("mail", "a sealed envelope", IconArt.Mail),
        new("tarot", "a tarot card with the moon", IconArt.Tarot),
        new("chess", "a chess rook: magic chess", IconArt.Chess),
        new("cards", "three fanned cards: the card draw (gacha)", IconArt.Cards),
        new("achievements", "a trophy cup", IconArt.Achievements),
        new("pets", "a paw print: the pets", IconArt.Pets),
        new("relics", "an amulet with a gem", IconArt.Relics),
        new("ranking", "a podium with a star", IconArt.Ranking),
        new("divination", "a crystal ball", IconArt.Divination),
        new("offers", "a price tag with a star", IconArt.Offers),
        new("event", "a pennant with a star: the timed events", IconArt.Event),
        new("gift", "a wrapped gift box", IconArt.Gift),
        // The timed events' kinds
        new("paper", "a rolled message with a seal: the paper event", IconArt.Paper),
        new("monster", "a horned monster's face: the monster hunt", IconArt.Monster),
        new("exchange", "two arrows swapping: the exchange", IconArt.Exchange),
        // The kinds of magic teachers add to the school's power
        new("magic_attack", "a fireball: attack magic", IconArt.MagicAttack),
        new("magic_defence", "a shield: defence magic", IconArt.MagicDefence),
        new("magic_life", "a heart: life magic", IconArt.MagicLife),
        new("magic_blessing", "a gold sparkle: blessing magic", IconArt.MagicBlessing),
        // Controls and markers of the screens
        new("close", "a white cross: close the screen", IconArt.Close),
        new("arrow_left", "a white arrowhead to the left: the previous one", IconArt.ArrowLeft),
        new("arrow_right", "a white arrowhead to the right: the next one", IconArt.ArrowRight),
        new("arrow_down", "a white arrowhead down: more to read", IconArt.ArrowDown),
        new("arrow_up", "a green arrow up: a level up", IconArt.ArrowUp),
        new("refresh", "two arrows round a circle: change, draw again", IconArt.Refresh),
        new("chances", "a die: the chances", IconArt.Chances),
        new("details", "a clipboard with a list", IconArt.Details),
        new("hint", "a lit bulb: why, how it works", IconArt.Hint),
        new("lock", "a padlock: not open yet", IconArt.Lock),
        new("demolish", "a hammer over a cracked brick: pull down", IconArt.Demolish),
        new("check", "a green tick: done", IconArt.Check),
        new("hourglass", "an hourglass: under way", IconArt.Hourglass),
        new("video", "a screen with a play mark", IconArt.Video),
        new("sleep", "a crescent moon and stars: the dormitories' nights", IconArt.Sleep),
        new("locker", "a locker door: the changing room", IconArt.Locker),
        new("cashier", "a cash register: the sign-up desk", c => IconArt.Cashier(c, CashierHue)),
        // The home screen's boosts
        new("boost_speed", "a lightning bolt: faster", IconArt.BoostSpeed),
        new("boost_students", "two students and a plus: more students", IconArt.BoostStudents),
        new("boost_shop", "a shopping bag with a coin: shop takings", IconArt.BoostShop),
        new("boost_recruit", "a megaphone: recruiting", IconArt.BoostRecruit),
        new("boost_celebration", "a party popper: the school's celebration", IconArt.BoostCelebration),
        // The reception's admission campaigns
        new("campaign_flyer", "two handbills: street flyers", IconArt.CampaignFlyer),
        new("campaign_open_day", "an open door and a balloon: the open day", IconArt.CampaignOpenDay),
        new("campaign_fair", "a striped tent: the magic fair", IconArt.CampaignFair),
        new("campaign_parade", "a drum and sticks: the grand parade", IconArt.CampaignParade),
        // Places of the campus and what is sold there
        new("classroom", "a board over two desks: a classroom", c => IconArt.Classroom(c, ClassroomHue)),
        new("dorm", "a bed: a dormitory", IconArt.Dorm),
        new("canteen", "a steaming bowl: the canteen", IconArt.Canteen),
        new("shop", "an awning over a counter: a shop", IconArt.Shop),
        new("promote", "a graduate's cap: promotion", IconArt.Promote),
        new("run", "a winged boot: walking speed", IconArt.Run),
        new("wand", "a wand: the wand shop", c => IconArt.Wand(c, SKColor.Parse(IconArt.GoodTones[0]))),
        new("potion", "a flask: the potion shop", c => IconArt.Potion(c, SKColor.Parse(IconArt.GoodTones[2]))),
        new("book", "a book: the bookshop", c => IconArt.Book(c, SKColor.Parse(IconArt.GoodTones[1]))),
        new("robe", "a robe on a hanger: the robe tailor", c => IconArt.Robe(c, SKColor.Parse(IconArt.GoodTones[4]))),
        new("familiar", "an owl: the familiar store", c => IconArt.Familiar(c, SKColor.Parse(IconArt.GoodTones[8]))),
    ];

    private static readonly Dictionary<string, Entry> ByName = All.ToDictionary(e => e.Name, StringComparer.Ordinal);

    public static bool Has(string name) => ByName.ContainsKey(name);

    /// <summary>The icon as a PNG, drawn <paramref name="scale"/> times its size about the middle.</summary>
    public static byte[] Png(string name, float scale = 1f) => Png(scale, ByName.TryGetValue(name, out var e)
        ? e.Draw
        : throw new ArgumentException($"no icon named \"{name}\" in the icon list", nameof(name)));

    /// <summary>A drawing of the icon style that is not in the list (a good in its tone, a numbered room) as a PNG.</summary>
    public static byte[] Png(float scale, Action<SKCanvas> draw) => Kit.Sprites.Png(Size, Size, c =>
    {
        c.Scale(scale, scale, Size / 2f, Size / 2f);
        draw(c);
    });

    /// <summary>The icon list's entries of the common sprite bundle.</summary>
    public static IEnumerable<(string Entry, byte[] Bytes)> Entries() => All.Select(e => ($"icon_{e.Name}.png", Png(e.Name)));
}
