namespace Hexhall.Services;

/// <summary>
/// The attribution token of each attribution event, as the build supplies them. On the desktop they only name the
/// events in the local analytics log and key their once-per-installation markers, so they must never change.
/// </summary>
public static class AttributionTokens
{
    public static readonly IReadOnlyDictionary<string, string> ByEvent = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["login_2"] = "hx2l0g",
        ["login_3"] = "hx3l0g",
        ["login_7"] = "hx7l0g",
        ["d0_ads5"] = "hxa005",
        ["d0_ads8"] = "hxa008",
        ["d0_ads10"] = "hxa010",
        ["d0_ads14"] = "hxa014",
        ["d0_ads18"] = "hxa018",
        ["d0_ads20"] = "hxa020",
        ["d0_ads22"] = "hxa022",
        ["d0_ads26"] = "hxa026",
        ["d0_ads30"] = "hxa030",
        ["d0_ads35"] = "hxa035",
        ["d0_ads40"] = "hxa040",
        ["d0_go_store_3"] = "hxs003",
        ["d0_go_store_5"] = "hxs005",
        ["Map_room_a2"] = "hxra02",
        ["Map_room_a4"] = "hxra04",
        ["Map_room_a6"] = "hxra06",
        ["Map_room_b1"] = "hxrb01",
        ["Map_room_b2"] = "hxrb02",
        ["Map_room_b4"] = "hxrb04",
        ["Map_room_b6"] = "hxrb06",
        ["Map_room_c2"] = "hxrc02",
        ["Map_room_c4"] = "hxrc04",
        ["Map_room_c6"] = "hxrc06",
        ["Map_room_c7"] = "hxrc07",
        ["guide_finish"] = "hxgfin",
        ["Playtime"] = "hxplay",
    };
}
