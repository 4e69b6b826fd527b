using System.Numerics;
using System.Text.Json.Nodes;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// "DaliyDivinationUI", the fortune teller's sign that floats over the campus while a divination is due: a glowing
/// crystal ball on a gold stand inside a white bubble, tapped to open the divination. The game places it and tags it.
/// </summary>
public static class DivinationBall
{
    public const string Name = "DaliyDivinationUI";

    private static readonly Color Ball = Node.C("B99CF2");

    public static Node Model()
    {
        var n = new Node(Name) { Tag = "DaliyDivinationUI" };
        n.Component("BoxCollider", new JsonObject { ["Center"] = Node.Vec(new(0, 0.1f, 0)), ["Size"] = Node.Vec(new(3.2f, 3.6f, 3.2f)) });
        // Twice a tap bubble's size: it floats high over the campus and must read at the default zoom.
        n.Add(new Node("Bubble").Scaled(2f)
            .Shape(ShapeKind.Sphere, new(1.4f, 1.4f, 0.3f), White, unlit: true)
            .Shape(ShapeKind.Cone, new(0.3f, 0.36f, 0.2f), White, new(0, -0.78f, 0), unlit: true)
            .Shape(ShapeKind.Cylinder, new(0.56f, 0.12f, 0.3f), Gold, new(0, -0.34f, 0.12f), unlit: true)
            .Shape(ShapeKind.Sphere, new(0.72f, 0.72f, 0.4f), Ball, new(0, 0.1f, 0.14f), unlit: true)
            .Shape(ShapeKind.Sphere, new(0.2f, 0.2f, 0.1f), Node.C("F4EEFF"), new(-0.14f, 0.26f, 0.36f), unlit: true));
        return n;
    }
}
