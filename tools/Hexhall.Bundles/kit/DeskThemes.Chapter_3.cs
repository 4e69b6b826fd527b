using System.Numerics;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

// Chapter 3's chairs: a water tank with a red and a green lamp, a blade that hovers and strikes, a tome that opens,
// a pair of seats under shields, ice spikes, sparks and smoke, and the ice and fire figures of the last class.
public static partial class DeskThemes
{
    /// <summary>Where the second seat of a shield chair stands from the first (the room moves it to its own seat).</summary>
    public static readonly Vector3 PairedSeatAt = new(0f, 0f, 1.3f);

    private static Node Chapter3(Node chair, int number, int level)
    {
        switch (number)
        {
            case 1:
                chair.Add(new Node("Tank").Shape(ShapeKind.Cylinder, new(0.2f, 0.5f, 0.2f), Node.C("BFE6F5"), new(0.34f, 0.25f, 0.1f))
                        .Add(Effects.Make("WaterEff", Effects.Sparkle with { Color = Water, Gravity = -0.6f, Dots = 8, Size = 0.1f, Speed = 0.2f }).At(0.34f, 0.55f, 0.1f)),
                    Lamp("red", RedDot, new(0.34f, 0.62f, -0.05f)),
                    Lamp("green", Leaf, new(0.34f, 0.62f, -0.05f)),
                    // The cover of a seat not yet bought: the shared desk shows it on locked seats only.
                    new Node("zhedang").Box(0.4f, 0.04f, 0.4f, GreyDark, 0, 0.3f, 0).Hidden());
                break;
            case 2:
                chair.Component("ClipAnimation", DeskClips.Player("desk_blade"));
                chair.Add(new Node("Blade").At(DeskClips.BladeRest).Turn(0, 0, 90)
                        .Box(0.04f, 0.36f, 0.02f, White, 0, 0.1f, 0).Box(0.14f, 0.03f, 0.04f, Gold, 0, -0.08f, 0).Box(0.03f, 0.1f, 0.03f, WoodDark, 0, -0.14f, 0),
                    new Node("open").At(DeskClips.BladeAt.X, 0.02f, DeskClips.BladeAt.Z).Shape(ShapeKind.Disc, new(0.36f, 0.02f, 0.36f), Node.C("C8A2F0"), unlit: true).Hidden(),
                    new Node("stop").At(DeskClips.BladeAt.X, 0.02f, DeskClips.BladeAt.Z).Shape(ShapeKind.Disc, new(0.3f, 0.02f, 0.3f), GreyDark),
                    Effects.Make("wu", Effects.Smoke with { Color = Node.C("E6DAF3"), Dots = 5, Size = 0.2f, Count = 6 }).At(DeskClips.BladeAt));
                break;
            case 3:
                chair.Add(Tome("open", true).Hidden(), Tome("stop", false));
                break;
            case 4:
                // One chair, two seats: this one and, inside it, the second seat with its own desk.
                chair.Add(Shield("hudun_r"), Beam("jiguang_r"));
                chair.Add(new Node("Seat2").At(PairedSeatAt).Component("ClassRoomDesk")
                    .Add(Rooms.Chair("Chair", level >= 8 ? 3 : level >= 4 ? 2 : 1, number), Shield("hudun_l"), Beam("jiguang_l")));
                break;
            case 5:
                chair.Add(Effects.Make("fx_bingci", Effects.Sparkle with { Color = Node.C("CDEFFF"), Gravity = 0.8f, Dots = 12, Size = 0.12f }).At(0, 0.3f, 0).Hidden()
                    .Add(new Node("Spikes").Shape(ShapeKind.Cone, new(0.1f, 0.3f, 0.1f), Node.C("CDEFFF"), new(0.3f, 0, 0.1f))
                        .Shape(ShapeKind.Cone, new(0.08f, 0.22f, 0.08f), Node.C("9FD8F5"), new(-0.3f, -0.04f, 0.12f))));
                break;
            case 6:
                chair.Add(Effects.Make("fx_open", Effects.Sparkle with { Color = GoldLight, Dots = 14 }).At(0, 0.9f, 0).Hidden(),
                    Effects.Make("fx_stop", Effects.Smoke with { Loop = true, Dots = 3, Size = 0.15f, Count = 0 }).At(0.3f, 0.4f, 0.1f));
                break;
            case 7:
                // The desk's first child holds its two looks: the fire desk (even seats) and the ice desk (odd seats).
                chair.Children.Insert(0, new Node("Looks").Add(
                    new Node("house_U_desk_8_a").Box(0.34f, 0.05f, 0.24f, Node.C("D9502B"), 0.36f, 0.5f, 0.1f).Box(0.05f, 0.5f, 0.05f, WoodDark, 0.36f, 0.25f, 0.1f),
                    new Node("house_U_desk_8_b").At(0.5f, 0, 0).Box(0.34f, 0.05f, 0.24f, Node.C("9FD8F5"), 0.36f, 0.5f, 0.1f).Box(0.05f, 0.5f, 0.05f, WoodDark, 0.36f, 0.25f, 0.1f).Hidden()));
                // The figures stand where the student sat, turned as the students' models are.
                chair.Add(new Node("IceSpot").Turn(-45).Add(FigureChanges.Ice("Bingren").Hidden()),
                    new Node("Sharen").Turn(-45).Hidden().Add(FigureChanges.Fire("Fire")),
                    Effects.Make("BingRenEff", Effects.Magic with { Color = Node.C("CDEFFF"), Dots = 10 }).At(0, 0.6f, 0).Hidden(),
                    Effects.Nested("SharenEff", Effects.Magic with { Color = ButtonOrange, Dots = 10 }).At(0, 0.6f, 0).Hidden());
                break;
        }
        return chair;
    }

    private static Node Lamp(string name, Color c, Vector3 at) =>
        new Node(name).At(at).Shape(ShapeKind.Sphere, new(0.09f, 0.09f, 0.09f), c, unlit: true);

    private static Node Tome(string name, bool open)
    {
        var tome = new Node(name).At(0.34f, 0, 0.1f).Box(0.06f, 0.45f, 0.06f, WoodDark, 0, 0.225f, 0)
            .Box(open ? 0.34f : 0.2f, 0.04f, 0.22f, open ? Node.C("C8A2F0") : Node.C("7A5DAE"), 0, 0.47f, 0);
        return open ? tome.Add(Glow("Glow", Node.C("E6DAF3")).At(0, 0.55f, 0)) : tome;
    }

    // A dome that rises over the seat, with its charge and its smoke inside; the desk shows it while a student studies.
    private static Node Shield(string name) =>
        new Node(name).Hidden().Component("ClipAnimation", DeskClips.Player("desk_shield"))
            .Add(new Node("Dome").Shape(ShapeKind.Sphere, new(0.9f, 1.5f, 0.9f), Node.C("9FD8FF60"), new(0, 0.6f, 0), unlit: true),
                Effects.Make("juqi", Effects.Magic with { Dots = 10, Size = 0.2f }).At(0, 0.4f, 0),
                Effects.Make("heiwu", Effects.Smoke with { Color = Node.C("4A4A5A"), Dots = 6 }).At(0, 0.3f, 0));

    private static Node Beam(string name) =>
        Effects.Make(name, Effects.Sparkle with { Color = Node.C("FF7A7A"), Gravity = -3f, Spread = 10f, Dots = 10, Size = 0.08f }).At(0.3f, 0.2f, 0.1f);
}
