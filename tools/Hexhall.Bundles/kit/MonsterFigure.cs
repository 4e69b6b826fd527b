using System.Text.Json.Nodes;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// "Dementor_Basic", the root every scene monster and stone stands in. The scene events put the monster or stone model
/// in as the first child, so the template's own children follow it in this order: "EffPos" (where the vanish effect
/// plays, child 1 then) and "Decoration" (a faint aura the figure places, turns and scales per monster, child 2 then).
/// Over them float "HeadUI", the head mark shown when the school is strong enough to win, holding the two head icons
/// "Icon1" (a stone: a blue crystal) and "Icon4" (a monster: a horned red face, hidden), and the power label
/// "CambatText" on a small plate in front, on the camera's side. A tap box covers the whole figure. The figure's
/// components (<c>GetDementorID</c> with its head mark, icons and label, and <c>Specialrole_2</c>) sit on the root. The vanish effect
/// "dementoreff" is a puff of violet smoke and sparks.
/// </summary>
public static class MonsterFigure
{
    public const string Name = "Dementor_Basic";
    public const string VanishEffect = "dementoreff";

    /// <summary>
    /// How high over the ground the scene events stand a figure: every spawn point of the chapters is 0.5 up. The
    /// monsters and stones sit that much lower inside their models, so they stand on the grass there.
    /// </summary>
    public const float SpawnHeight = 0.5f;

    private static readonly Color Aura = Node.C("B59BE8");

    public static Node Root()
    {
        var root = new Node(Name);
        root.Component("BoxCollider", new JsonObject { ["Center"] = Node.Vec(new(0, 1.3f, 0)), ["Size"] = Node.Vec(new(2.4f, 2.8f, 2.4f)) });
        root.Component("GetDementorID", new JsonObject
        {
            ["headUI"] = Ref("HeadUI"), ["Icon1"] = Ref("HeadUI/Icon1"), ["Icon4"] = Ref("HeadUI/Icon4"), ["cambat_text"] = Ref("CambatText"),
        });
        root.Component("Specialrole_2");
        root.Add(new Node("EffPos").At(0, 1f, 0));
        root.Add(new Node("Decoration")
            .Shape(ShapeKind.Sphere, new(0.5f, 0.5f, 0.5f), Aura.WithAlpha(0.16f), new(0, 0.25f, 0), unlit: true)
            .Shape(ShapeKind.Disc, new(0.55f, 1f, 0.55f), Aura.WithAlpha(0.3f), new(0, 0.02f, 0), unlit: true));
        var head = new Node("HeadUI").At(0, 3.85f, 0.15f);
        head.Add(new Node("Icon1")
            .Shape(ShapeKind.Disc, new(0.56f, 1f, 0.56f), White, new(0, -0.22f, 0), unlit: true)
            .Shape(ShapeKind.Cone, new(0.3f, 0.34f, 0.3f), Stone, new(0, 0.1f, 0), unlit: true)
            .Add(new Node("tip").Turn(0, 180f).Shape(ShapeKind.Cone, new(0.3f, 0.22f, 0.3f), Darker(Stone, 0.8f), new(0, 0.18f, 0), unlit: true)));
        head.Add(new Node("Icon4").Hidden()
            .Shape(ShapeKind.Disc, new(0.56f, 1f, 0.56f), White, new(0, -0.22f, 0), unlit: true)
            .Shape(ShapeKind.Sphere, new(0.36f, 0.34f, 0.3f), RedDot, unlit: true)
            .Shape(ShapeKind.Sphere, new(0.07f, 0.07f, 0.04f), GoldLight, new(0.07f, 0.02f, 0.15f), unlit: true)
            .Shape(ShapeKind.Sphere, new(0.07f, 0.07f, 0.04f), GoldLight, new(-0.07f, 0.02f, 0.15f), unlit: true)
            .Shape(ShapeKind.Cone, new(0.08f, 0.18f, 0.08f), Ink, new(0.11f, 0.22f, 0), unlit: true)
            .Shape(ShapeKind.Cone, new(0.08f, 0.18f, 0.08f), Ink, new(-0.11f, 0.22f, 0), unlit: true));
        root.Add(head);
        var label = Rooms.Label("", 16, White);
        label["Outline"] = Node.Hex(Ink);
        root.Add(new Node("CambatText").At(0, 0.2f, 1.45f)
            .Shape(ShapeKind.RoundedBox, new(0.9f, 0.12f, 0.34f), Ink.WithAlpha(0.7f), new(0, -0.12f, 0))
            .Component("WorldLabel", label));
        return root;
    }

    private static JsonObject Ref(string path) => new() { ["ref"] = path };

    /// <summary>The puff a beaten monster or stone vanishes in.</summary>
    public static Node Vanish() => Effects.Make(VanishEffect,
        Effects.Smoke with { Color = Node.C("CDBFEA").WithAlpha(0.8f), Count = 16, Size = 1.1f, EndSize = 2.4f },
        Effects.Magic with { Color = Aura, Dots = 0, Count = 20, Speed = 2.4f });
}
