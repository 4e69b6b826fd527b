using System.Text.Json.Nodes;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// Effect templates: particle bursts in the palette. Pops throw a handful of coins that fall back, unlocks and
/// upgrades a bigger shower, magic rises slowly and smoke swells as it climbs; unlocks and promotions are bigger
/// than a sale pop. Sizes and speeds are world units.
/// </summary>
public static class Effects
{
    /// <summary>One particle layer: <paramref name="Dots"/> out at once in the stream, <paramref name="Burst"/> at each start.</summary>
    public readonly record struct Burst(float Duration, int Dots, float Speed, float Size, float Life, Color Color, bool Loop = false,
        int Count = 0, float Gravity = 0f, float Spread = 75f, float EndSize = 0.3f, bool Awake = true);

    public static readonly Burst Pop = new(0.5f, 0, 3.2f, 0.5f, 0.8f, Gold, Count: 14, Gravity: 6f, Spread: 35f, EndSize: 0.5f);
    public static readonly Burst Big = new(1.2f, 18, 4.2f, 0.55f, 1.0f, GoldLight, Count: 26, Gravity: 3f, Spread: 55f, EndSize: 0.4f);
    public static readonly Burst Magic = new(1.0f, 18, 1.4f, 0.5f, 1.1f, Stone, Gravity: -1.8f, Spread: 100f);
    public static readonly Burst Smoke = new(0.6f, 8, 1.1f, 0.9f, 0.9f, new Color(235, 235, 235, 200), Count: 10, Gravity: -0.8f, Spread: 85f, EndSize: 1.8f);
    public static readonly Burst Sparkle = new(1.5f, 12, 0.7f, 0.4f, 1.1f, Node.C("F7A8E0"), Loop: true, Gravity: -1f, Spread: 180f);
    public static readonly Burst Fail = new(0.8f, 0, 2.2f, 0.5f, 0.8f, Node.C("8A8A9A"), Count: 16, Gravity: 3.5f, Spread: 60f, EndSize: 0.5f);

    public static Node Make(string name, params Burst[] layers)
    {
        var n = new Node(name);
        for (var i = 0; i < layers.Length; i++)
        {
            var fields = Fields(layers[i]);
            if (i == 0) n.Component("ParticleEffect", fields);
            else n.Add(new Node($"Layer_{i}").Component("ParticleEffect", fields));
        }
        return n;
    }

    /// <summary>The fields of a <c>ParticleEffect</c> playing <paramref name="b"/>.</summary>
    public static JsonObject Fields(Burst b) => new()
    {
        ["Duration"] = b.Duration, ["DotCount"] = b.Dots, ["BurstCount"] = b.Count, ["StartSpeed"] = b.Speed,
        ["StartSize"] = b.Size, ["StartLifetime"] = b.Life, ["StartColor"] = Node.Hex(b.Color), ["Loop"] = b.Loop,
        ["Gravity"] = b.Gravity, ["Spread"] = b.Spread, ["EndSize"] = b.EndSize, ["PlayOnAwake"] = b.Awake,
    };

    /// <summary>The layers one level down, under "Eff": for callers that start the effect of the first child.</summary>
    public static Node Nested(string name, params Burst[] layers) => new Node(name).Add(Make("Eff", layers));

    /// <summary>A ring lying on the ground under a burst: promotions and unlocks.</summary>
    public static Node WithRing(Node effect, Color color, float size)
    {
        effect.Add(new Node("Ring").Component("GroundRing", new JsonObject { ["Size"] = size, ["Color"] = Node.Hex(color.WithAlpha(0.6f)) }));
        return effect;
    }

    /// <summary>A burst with the gold text rising over it; the effect manager writes the amount into "GoldText".</summary>
    public static Node WithGoldText(Node effect, int size = 22)
    {
        var fields = Rooms.Label("", size, GoldLight);
        fields["Outline"] = Node.Hex(Node.C("7A5236"));
        effect.Add(new Node("GoldText").At(0, 0.6f, 0).Component("RisingLabel", fields));
        return effect;
    }

    /// <summary>Every effect template by name.</summary>
    public static IEnumerable<Node> All()
    {
        yield return Make("room_eff", Pop);
        yield return WithGoldText(Make("Money_Eff", Pop));
        yield return WithGoldText(Make("money_eff", Pop));
        yield return WithGoldText(Make("MoneyPool_Eff", Pop with { Dots = 16 }, Big with { Dots = 8 }), 28);
        yield return WithRing(Make("roomupgrade_eff_D", Big, Magic), GoldLight, 3f);
        yield return WithRing(Make("roomupgrade_eff_X", Big with { Dots = 20 }), GoldLight, 2.2f);
        yield return Make("lockerupEff", Magic with { Dots = 12 });
        yield return Make("cashierdesk", Pop);
        yield return WithRing(Make("promote1_up", Big, Magic), Stone, 2.4f);
        yield return WithRing(Make("promote2_up", Big, Magic), Node.C("C8A2F0"), 2.4f);
        yield return WithRing(Make("promote_eff_1", Magic, Big with { Dots = 12 }), Stone, 2f);
        yield return WithRing(Make("promote_eff_2", Magic, Big with { Dots = 12 }), Node.C("C8A2F0"), 2f);
        yield return Make("promotefail", Fail);
        yield return Make("PromoteFail", Fail);
        yield return WithGoldText(Make("PromoteGold_Eff", Big), 30);
        // A promotion that pays in wizard chips pops in the chips' violet instead of gold.
        yield return WithGoldText(Make("Chip_Eff", Big with { Color = Node.C("B9A2E6") }, Magic with { Color = Node.C("9B7FCB"), Dots = 10 }), 30);
        yield return WithRing(Make("ClassRoomPromote_Eff", Big, Magic), GoldLight, 3f);
        // The wish house starts the effect two levels down, on its countdown bubble.
        yield return new Node("WishHouse_Eff").Add(Nested("Sparkle", Sparkle, Magic with { Loop = true }));
        yield return Make("Eff_Smoke", Smoke);
        yield return Make("Class2_Run", Smoke with { Loop = true, Size = 0.15f, Dots = 8 });
        yield return Make("fx_chuansong", Magic with { Loop = true });
        yield return Make("tx_bianshen", Magic, Sparkle);
        foreach (var s in new[] { "A", "B", "C" })
            foreach (var lv in new[] { "", "2", "3" })
                // The changing room's door glitters while a student changes behind it: the door starts and stops it.
                yield return Nested($"tx_huanzhuang{s}{lv}", Sparkle with { Color = s switch { "A" => Node.C("C8A2F0"), "B" => Stone, _ => GoldLight }, Dots = 10 + 4 * lv.Length });
        yield return Make("tx_xian", Magic);
        yield return Make("tx_zhiyu", Magic with { Color = Node.C("8BE07A") });
        foreach (var fx in new[] { "fx_SUOguan", "fx_bingci", "fx_monishi_A_desk", "fx_open", "fx_stop", "fx_tongxing" })
            // A library desk glows on while its reader reads.
            yield return Make(fx, fx == "fx_open" ? Big : fx == "fx_monishi_A_desk" ? Magic with { Loop = true, Dots = 8, Size = 0.3f } : Magic);
    }
}
