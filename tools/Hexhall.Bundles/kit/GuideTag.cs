using System.Text.Json.Nodes;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The task list's guide arrow: a red arrow turning and bobbing over the room a task is done in, its tip at the node's origin
/// (the guide point). The child "Tag" hides the whole arrow two seconds after each showing.
/// </summary>
public static class GuideTag
{
    public const string Name = "GuideTag";

    public static Node Model()
    {
        var red = Node.C("E5383B");
        var arrow = new Node("Arrow")
            .Component("SelfRotate", new JsonObject { ["RoateSpeed"] = 140f })
            // It bobs a little while it turns, so the eye finds it.
            .Component("LightAnim")
            // The cone's tip points down at the origin; the shaft stands over it.
            .Add(new Node("Head").At(0, 0.7f, 0).Turn(0, 180).Shape(ShapeKind.Cone, new(1.1f, 1.4f, 1.1f), red, unlit: true))
            .Shape(ShapeKind.Cylinder, new(0.45f, 1.3f, 0.45f), red, new(0, 2f, 0), unlit: true)
            .Shape(ShapeKind.Disc, new(0.7f, 0.05f, 0.7f), GoldLight, new(0, 2.66f, 0), unlit: true);
        return new Node(Name).Add(arrow, new Node("Tag").Component("GuideTagAnim"));
    }
}
