namespace Hexhall.DataGen;

/// <summary>How a magician's four magics weigh against each other: attack, defense, life, blessing.</summary>
public readonly record struct MagicMix(float Attack, float Defense, float Life, float Blessing);

/// <summary>One magician of the wizard guide.</summary>
/// <param name="Id">Its id; the game fixes many of them (the ordinary student 10000, the promotion results, the adventure parties).</param>
/// <param name="Tier">Strength tier 1 to 4: the chapter whose students it grows from, 4 for the late riders.</param>
public sealed record Magician(int Id, int Tier, string Name, string Title, MagicMix Mix);

/// <summary>
/// The magicians of the school. The ids are the game's: 10000 stands for the ordinary student (a
/// row so the spawner can look its models up) and 10001 for the guide's hidden entry; 20001 to 80001
/// grow from chapter-1 students (50001 to 80001 form chapter 1's adventure party), 90001 to 110001
/// from chapter 2, 120001 to 150001 from chapter 3; 10002 to 10020 are the special magicians the
/// classrooms, boosts and riders name (10015 to 10017 form chapter 4's party); 10031 is the one whose
/// ground circle is not raised.
/// </summary>
public static class Roster
{
    private static readonly MagicMix Striker = new(1.4f, 0.8f, 0.8f, 1.0f);
    private static readonly MagicMix Guard = new(0.8f, 1.4f, 1.0f, 0.8f);
    private static readonly MagicMix Healer = new(0.8f, 1.0f, 1.4f, 0.8f);
    private static readonly MagicMix Sage = new(1.0f, 0.8f, 0.8f, 1.4f);
    private static readonly MagicMix Even = new(1.0f, 1.0f, 1.0f, 1.0f);

    public static readonly IReadOnlyList<Magician> All =
    [
        new(10000, 1, "Student", "An ordinary student of the school.", Even),
        new(10001, 1, "Apprentice", "A first-year apprentice.", Even),
        new(10002, 2, "Ivy Thornwood", "Keeps the second classroom in order.", Sage),
        new(10003, 2, "Milo Driftwell", "A transfer student who loves to shop.", Even),
        new(10004, 2, "Greta Lumen", "Keeps the fourth classroom in order.", Healer),
        new(10005, 3, "Orrin Skyward", "Teaches every class a little.", Sage),
        new(10006, 3, "Bram the Rider", "Rides a griffin over the school.", Striker),
        new(10007, 3, "Wren the Rider", "Rides a silver owl.", Striker),
        new(10008, 3, "Cass the Rider", "Rides a storm hawk.", Guard),
        new(10009, 3, "Dara the Rider", "Rides a fire fox.", Striker),
        new(10010, 3, "Ewan the Rider", "Rides a moon stag.", Healer),
        new(10011, 3, "Fay the Rider", "Rides a crystal moth.", Sage),
        new(10012, 3, "Gil the Rider", "Rides a thunder ram.", Striker),
        new(10013, 3, "Hana the Rider", "Rides a frost wolf.", Guard),
        new(10014, 3, "Ivo the Rider", "Rides a cloud whale.", Healer),
        new(10015, 4, "Juno Starfall", "Guards the far campus.", Striker),
        new(10016, 4, "Kael Ember", "Guards the far campus.", Guard),
        new(10017, 4, "Lyra Dawnsong", "Guards the far campus.", Healer),
        new(10018, 4, "Moss Greenhand", "Tends the wish house.", Sage),
        new(10019, 4, "Nell Quickstep", "Runs errands for the headmaster.", Even),
        new(10020, 4, "Oren Farsight", "Watches the skies.", Sage),
        new(10031, 3, "Headmaster Pell", "The headmaster himself.", Even),
        new(20001, 1, "Alden Brook", "A fire mage of the first school.", Striker),
        new(30001, 1, "Bess Hollow", "A water mage of the first school.", Healer),
        new(40001, 1, "Corin Vale", "An earth mage of the first school.", Guard),
        new(50001, 1, "Dell Ashby", "Captain of the first adventure party.", Striker),
        new(60001, 1, "Elsa Frost", "An ice mage of the first party.", Guard),
        new(70001, 1, "Finn Marsh", "A healer of the first party.", Healer),
        new(80001, 1, "Gwen Ardent", "A charm mage of the first party.", Sage),
        new(90001, 2, "Hugo Blaze", "Captain of the second adventure party.", Striker),
        new(100001, 2, "Isla Tide", "A sea mage of the second party.", Healer),
        new(110001, 2, "Jory Stone", "A rune mage of the second party.", Guard),
        new(120001, 3, "Kira Nightshade", "Captain of the third adventure party.", Striker),
        new(130001, 3, "Leif Thunder", "A storm mage of the third party.", Guard),
        new(140001, 3, "Mira Bloom", "A life mage of the third party.", Healer),
        new(150001, 3, "Nico Starweaver", "A star mage of the third party.", Sage),
    ];

    /// <summary>The adventure party of each chapter, the magicians a chapter's adventure is fought with.</summary>
    public static readonly int[][] Party =
    [
        [],
        [50001, 60001, 70001, 80001],
        [90001, 100001, 110001],
        [120001, 130001, 140001, 150001],
        [10015, 10016, 10017],
    ];

    /// <summary>The magicians a chapter's students grow into, for the teachers' promotion bonus.</summary>
    public static int[] OfChapter(int chapter) =>
        All.Where(m => m.Id >= 20001 && m.Tier == chapter).Select(m => m.Id).ToArray();
}
