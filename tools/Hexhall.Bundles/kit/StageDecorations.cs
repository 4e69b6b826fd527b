using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Furniture;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The pieces a classroom gains as it reaches a stage ("house_&lt;room letter&gt;_&lt;stage&gt;…"): room letters
/// A-H are the classrooms 1-8 of chapter 1, I-M the classrooms 1-5 of chapter 2, so a piece takes the hue of
/// its room. The classroom puts each piece at its own place and height: pieces set on the floor are plants,
/// shelves, statues, rugs and dais; pieces set higher float there, as the school's magic keeps them, glowing
/// orbs, book stacks and lanterns, so nothing stands on thin air.
/// </summary>
public static class StageDecorations
{
    /// <summary>Every piece; a leading '^' marks one the room sets above the floor.</summary>
    private static readonly string[] Pieces =
    [
        "^house_A_2_V", "^house_A_3_V", "house_A_5_V", "house_A_6_V", "^house_A_7_V", "^house_A_9_V",
        "house_B_1_V", "house_B_9_V",
        "house_C_1_V", "^house_C_4_V", "^house_C_6_V", "^house_C_7_V", "^house_C_9_V",
        "house_D_1_DiBan_V", "house_D_2_V", "house_D_7_V", "^house_D_10_V",
        "house_E_2_V", "house_E_3_V", "^house_E_4_01_V", "^house_E_4_02_V", "house_E_4_03_V", "^house_E_5_V", "house_E_6_V", "house_E_7_V",
        "^house_F_1_V", "^house_F_6_V", "house_F_7_V", "house_F_9_V",
        "house_G_2_V", "house_G_3_V", "^house_G_5_V", "^house_G_7_V",
        "house_H_1_V", "house_H_2_V", "^house_H_6_V", "house_H_9_V",
        "^house_I_3", "^house_I_6", "house_I_7",
        "house_J_1", "^house_J_2", "^house_J_3", "house_J_5", "house_J_6", "house_J_7",
        "house_K_1", "house_K_9",
        "house_L_1", "house_L_1yuanpan", "house_L_2", "house_L_3", "^house_L_5", "house_L_6", "house_L_7", "house_L_9", "house_L_10",
        "house_M_1", "^house_M_3", "house_M_7",
    ];

    public static IEnumerable<Node> All()
    {
        for (var i = 0; i < Pieces.Length; i++)
        {
            var raised = Pieces[i].StartsWith('^');
            var name = raised ? Pieces[i][1..] : Pieces[i];
            var letter = name["house_".Length];
            // A-H: chapter 1's rooms 1-8; from I on, chapter 2's rooms 1-5.
            var room = letter >= 'I' ? letter - 'I' + 1 : letter - 'A' + 1;
            var hue = Palette.Classrooms[(room - 1) % Palette.Classrooms.Length];
            yield return raised ? Floating(name, hue, i) : Standing(name, hue, i);
        }
    }

    /// <summary>A floor piece: the name says what it is where it can (a floor, a round dais), the order picks the rest.</summary>
    private static Node Standing(string name, Hue hue, int i)
    {
        if (name.Contains("DiBan", StringComparison.Ordinal))
            return new Node(name).Add(Rug("Floor", 2.4f, 1.6f, Lighter(hue.Wall, 0.25f)), Rug("Border", 2.0f, 1.2f, hue.Floor).At(0, 0.005f, 0));
        if (name.EndsWith("yuanpan", StringComparison.Ordinal))
            return new Node(name)
                .Shape(ShapeKind.Cylinder, new(1.6f, 0.12f, 1.6f), hue.Wall, new(0, 0.06f, 0), shadow: true)
                .Shape(ShapeKind.Disc, new(1.3f, 1f, 1.3f), GoldLight, new(0, 0.125f, 0))
                .Shape(ShapeKind.Cylinder, new(0.5f, 0.02f, 0.5f), Stone, new(0, 0.135f, 0), unlit: true)
                // Glass tubes round the dais: the room shows one for each seat bought.
                .Add(Enumerable.Range(1, 4).Select(t => new Node($"guanzi{t}").At(0.72f * MathF.Cos(t * MathF.PI / 2), 0, 0.72f * MathF.Sin(t * MathF.PI / 2))
                    .Shape(ShapeKind.Cylinder, new(0.14f, 0.6f, 0.14f), Node.C("BFE6F5"), new(0, 0.3f, 0))
                    .Shape(ShapeKind.Sphere, new(0.1f, 0.1f, 0.1f), Stone, new(0, 0.62f, 0), unlit: true)));
        var n = new Node(name);
        switch (i % 6)
        {
            case 0: n.Add(Plant("Plant", 1.4f), Plant("Plant", 1f).At(0.35f, 0, 0.1f)); break;
            case 1: n.Add(Shelf("Shelf", 0.9f, Wood, hue.Accent, Stone, Gold, UniformRed)); break;
            case 2:
                n.Shape(ShapeKind.Cylinder, new(0.42f, 0.3f, 0.42f), Grey, new(0, 0.15f, 0), shadow: true)
                    .Shape(ShapeKind.Cone, new(0.3f, 0.6f, 0.3f), hue.Accent, new(0, 0.6f, 0), shadow: true)
                    .Shape(ShapeKind.Sphere, new(0.16f, 0.16f, 0.16f), GoldLight, new(0, 0.98f, 0), unlit: true);
                break;
            case 3: n.Add(Rug("Rug", 1.4f, 0.9f, hue.Accent), Crate("Chest", WoodDark, 0.34f).At(0.4f, 0.1f, 0.15f)); break;
            case 4: n.Add(Cauldron("Cauldron", Lighter(hue.Accent, 0.3f)), Crate("Stack", hue.Wall, 0.22f).At(-0.36f, 0, 0)); break;
            default: n.Add(Lamp("Lamp", GoldLight), Plant("Plant", 0.8f).At(0.3f, 0, 0)); break;
        }
        return n;
    }

    /// <summary>A piece that floats where the room sets it, with a faint glow under it.</summary>
    private static Node Floating(string name, Hue hue, int i)
    {
        var n = new Node(name);
        switch (i % 4)
        {
            case 0:
                n.Shape(ShapeKind.Sphere, new(0.34f, 0.34f, 0.34f), Stone, new(0, 0.17f, 0), unlit: true)
                    .Shape(ShapeKind.Cylinder, new(0.5f, 0.03f, 0.5f), hue.Accent, new(0, 0.02f, 0));
                break;
            case 1:
                n.Add(Book("Book", UniformRed).At(0, -0.43f, 0), Book("Book", UniformBlue).At(0.02f, -0.39f, 0.01f).Turn(15),
                    Book("Book", hue.Accent).At(-0.01f, -0.35f, 0).Turn(-10));
                break;
            case 2:
                n.Shape(ShapeKind.Cylinder, new(0.04f, 0.3f, 0.04f), GreyDark, new(0, 0.3f, 0))
                    .Shape(ShapeKind.RoundedBox, new(0.24f, 0.28f, 0.24f), GoldLight, new(0, 0.12f, 0), unlit: true)
                    .Shape(ShapeKind.Cone, new(0.3f, 0.12f, 0.3f), hue.Accent, new(0, 0.32f, 0));
                break;
            default:
                n.Box(0.6f, 0.4f, 0.03f, hue.Accent, 0, 0.2f, 0).Box(0.22f, 0.22f, 0.035f, GoldLight, 0, 0.22f, -0.005f)
                    .Box(0.7f, 0.04f, 0.04f, WoodDark, 0, 0.42f, 0);
                break;
        }
        return n;
    }
}
