namespace Hexhall.Bundles.Kit;

/// <summary>
/// The gem mall's and the settings' pictures: the black market's goods and prices ("awardicon": what a good
/// gives, two digits, and what it costs, one digit) and the mark of the chosen language ("other").
/// </summary>
public static class MallIcons
{
    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles()
    {
        yield return ("awardicon", new List<(string, byte[])>
        {
            ("award_1.png", Sprites.Icon("gold")), ("award_2.png", Sprites.Icon("stone")), ("award_3.png", Sprites.Icon("water")),
            ("award_4.png", Sprites.Icon("fruit")), ("award_7.png", Sprites.Icon("chip")), ("award_11.png", Sprites.Icon("gold")),
            ("award_22.png", Sprites.Icon("stone")), ("award_33.png", Sprites.Icon("water")), ("award_44.png", Sprites.Icon("fruit")),
        });
        yield return ("other", new List<(string, byte[])> { ("settingSelect.png", Sprites.Icon("star", 0.6f)) });
    }
}
