/*
 * Builds the carrier dragons, the flying horse and the hovering monster as trees of simple shapes,
 * together with the clips that move them. All yields the models and ClipSets yields the clips by
 * model name; Catalog.Bundles joins the two by root name, so a name must change in both. Each
 * builder gives its clip array to Player for the clip player's settings, while the curves in that
 * array find parts by node path. Node names, curve paths and set names therefore have to agree. On
 * a model facing +z, the parts marked L lie at +x and those marked R at -x.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.CreatureClips;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The creatures of the campus: the carrier dragons ("FlyDragonBasic" is the body the dragon manager moves,
/// "FlyDragon-1", "-5" and "-9" the dragon of a chair level), the flying horse of the recruiting event and the
/// hovering scene monster "Dementor_3". Each faces +z (towards the camera) at rest, as the navigator turns objects;
/// a pose that flies away faces -z, and the monster's four copies face as the figures' do (see Figure). Each plays
/// clips of its own set.
/// </summary>
public static class Creatures
{
    /// <summary>
    /// A set name is written before every clip name ("FlyDragon/fly") and, in lower case, names the
    /// clip entry in the bundle. The three dragons share this one set.
    /// </summary>
    public const string DragonSet = "FlyDragon";
    public const string HorseSet = "FlyHorse";
    public const string DementorSet = "Dementor";

    /// <summary>The rider names a dragon carries on its back, one per student model it can fly.</summary>
    public static readonly string[] RiderNames = ["1010", "1008", "1009", "1007", "1011", "10011", "10012", "10013", "10014"];

    /// <summary>
    /// Trees are built afresh on each enumeration, so a caller may change the nodes it gets without
    /// touching those of another pass.
    /// </summary>
    public static IEnumerable<Node> All()
    {
        // The body only holds the dragon model (its first child) and the manager's components.
        yield return new Node("FlyDragonBasic");
        // Size scales the whole pose and WingSpan then stretches the wings on top of it. One wing
        // is 1.25 * 1 * 0.85 = 1.06 long here, but 1.25 * 1.3 * 1.15 = 1.87 on "FlyDragon-9".
        yield return Dragon("FlyDragon-1", new DragonLook(Leaf, Node.C("F2E3A1"), Node.C("8BC97F"), 0.85f, 1f, Spikes: false, Crown: false, Wood));
        yield return Dragon("FlyDragon-5", new DragonLook(Node.C("4A6FB5"), Node.C("CFE0F7"), Node.C("7FA3E0"), 1f, 1.15f, Spikes: true, Crown: false, UniformRed));
        yield return Dragon("FlyDragon-9", new DragonLook(Node.C("B0463A"), GoldLight, Node.C("D9776E"), 1.15f, 1.3f, Spikes: true, Crown: true, Gold));
        yield return Horse("FlyHorse");
        yield return Dementor(Hexhall.Bundles.Kit.Creatures.DementorName);
    }

    /// <summary>
    /// Shared by All and ClipSets so that the model and its clips stay matched; the dragon and
    /// horse names are written out in both places.
    /// </summary>
    public const string DementorName = "Dementor_3";

    /// <summary>The clip sets by the bundle they ride in.</summary>
    public static IEnumerable<(string Model, string Set, Clip[] Clips)> ClipSets()
    {
        // Each dragon's bundle gets its own copy of the same clips. Catalog.Bundles makes a
        // dictionary keyed by the model name: a name listed twice would throw, and one that
        // differs from the root's, even in case, would leave that bundle without its clips.
        foreach (var d in new[] { "FlyDragon-1", "FlyDragon-5", "FlyDragon-9" }) yield return (d, DragonSet, DragonClips);
        yield return ("FlyHorse", HorseSet, HorseClips);
        yield return (DementorName, DementorSet, DementorClips);
    }

    /// <summary>
    /// Crown does more than add the crown: it also turns the spikes and the tail tip gold. Spikes
    /// and Crown are independent, and Size applies to everything in the pose, riders included.
    /// </summary>
    private sealed record DragonLook(Color Scales, Color Belly, Color Wing, float Size, float WingSpan, bool Spikes, bool Crown, Color Saddle);

    // ---- the carrier dragons -------------------------------------------------------------------------

    private static readonly Vector3 WingL = new(0.38f, 1.12f, 0.15f), WingR = new(-0.38f, 1.12f, 0.15f);
    /// <summary>
    /// Joint positions in the pose's own space, before Size is applied. The clips only turn the
    /// wings, head and tail about these points and never move them, so the positions hold through
    /// every clip.
    /// </summary>
    private static readonly Vector3 HeadAt = new(0, 1.5f, 1.05f), TailAt = new(0, 0.85f, -0.75f);

    /// <summary>
    /// A dragon in its three poses under "UpAndRight": "back" flies away from the camera with the riders on its
    /// back, "front_fly" flies back toward the camera, "front_idle" waits on the ground facing the camera. Nothing
    /// turns the dragon, so each pose faces where it shows.
    /// </summary>
    private static Node Dragon(string name, DragonLook look)
    {
        var away = Figure.FacingOf("UpAndRight", "back");
        var toCamera = Figure.FacingOf("DownAndLeft", "front");
        // Each pose is a complete dragon with its own clip player, and all three stand at the same
        // origin, so only one should be visible at a time. "back" is the one shown at the start.
        var poses = new Node("UpAndRight").Add(
            DragonPose("back", away, look, "fly", riders: true),
            DragonPose("front_fly", toCamera, look, "fly", riders: false).Hidden(),
            DragonPose("front_idle", toCamera, look, "idle", riders: false).Hidden());
        return new Node(name).Add(poses);
    }

    /// <summary>
    /// The wings, head and tail must be direct children of the pose under exactly these names,
    /// because the clip player sits on the pose and the curve paths start from it. The same names
    /// can recur in the three poses without clashing.
    /// </summary>
    private static Node DragonPose(string name, float yaw, DragonLook look, string clip, bool riders)
    {
        // The clips' empty path is this very node, and they write only its position. The yaw and
        // scale set here therefore survive, whereas a position offset given here would be
        // overwritten, and a turn curve on the empty path would replace the facing.
        var pose = new Node(name).Turn(yaw).Scaled(look.Size);
        pose.Component("ClipAnimation", Player(DragonSet, DragonClips, clip));
        var body = new Node("body").At(0, 0.9f, 0)
            .Shape(ShapeKind.RoundedBox, new(0.9f, 0.7f, 1.6f), look.Scales, shadow: true)
            .Shape(ShapeKind.RoundedBox, new(0.7f, 0.36f, 1.3f), look.Belly, new(0, -0.22f, 0.05f))
            .Box(0.56f, 0.08f, 0.52f, look.Saddle, 0, 0.37f, -0.1f)
            .Box(0.6f, 0.03f, 0.56f, Gold, 0, 0.335f, -0.1f);
        // The legs are shapes of the body node, not nodes of their own, so a clip cannot swing
        // them separately.
        foreach (var (x, z) in new[] { (0.3f, 0.5f), (-0.3f, 0.5f), (0.3f, -0.45f), (-0.3f, -0.45f) })
            body.Box(0.2f, 0.5f, 0.24f, Darker(look.Scales, 0.85f), x, -0.48f, z, shadow: true)
                .Box(0.24f, 0.08f, 0.3f, Darker(look.Scales, 0.6f), x, -0.72f, z + 0.04f);
        // Four spikes run from front to back along the spine, at z 0.55, 0.17, -0.21 and -0.59.
        if (look.Spikes)
            for (var i = 0; i < 4; i++)
                body.Shape(ShapeKind.Cone, new(0.14f, 0.22f, 0.14f), look.Crown ? Gold : Darker(look.Scales, 0.7f), new(0, 0.42f, 0.55f - 0.38f * i));
        pose.Add(body);
        // No clip drives the neck, so its tilt is fixed here. The head is its sibling, not its
        // child, and nods without moving it; tilting the neck differently means placing HeadAt
        // again by hand.
        pose.Add(new Node("neck").At(0, 1.2f, 0.72f).Turn(0, 35f)
            .Shape(ShapeKind.RoundedBox, new(0.36f, 0.62f, 0.36f), look.Scales, new(0, 0.1f, 0), shadow: true)
            .Box(0.26f, 0.5f, 0.06f, look.Belly, 0, 0.08f, 0.17f));
        var head = new Node("head").At(HeadAt)
            .Shape(ShapeKind.RoundedBox, new(0.5f, 0.42f, 0.55f), look.Scales, shadow: true)
            .Shape(ShapeKind.RoundedBox, new(0.38f, 0.26f, 0.36f), look.Scales, new(0, -0.06f, 0.38f))
            .Box(0.3f, 0.06f, 0.3f, look.Belly, 0, -0.17f, 0.38f)
            .Box(0.08f, 0.09f, 0.04f, Ink, 0.16f, 0.07f, 0.24f).Box(0.08f, 0.09f, 0.04f, Ink, -0.16f, 0.07f, 0.24f)
            .Box(0.05f, 0.04f, 0.03f, Ink, 0.08f, 0.0f, 0.57f).Box(0.05f, 0.04f, 0.03f, Ink, -0.08f, 0.0f, 0.57f)
            .Shape(ShapeKind.Cone, new(0.1f, 0.3f, 0.1f), White, new(0.15f, 0.32f, -0.12f))
            .Shape(ShapeKind.Cone, new(0.1f, 0.3f, 0.1f), White, new(-0.15f, 0.32f, -0.12f));
        if (look.Crown)
            head.Shape(ShapeKind.Cylinder, new(0.3f, 0.08f, 0.3f), Gold, new(0, 0.25f, 0.02f))
                .Shape(ShapeKind.Sphere, new(0.09f, 0.09f, 0.09f), Stone, new(0, 0.3f, 0.15f), unlit: true);
        pose.Add(head);
        pose.Add(new Node("tail").At(TailAt)
            .Shape(ShapeKind.RoundedBox, new(0.34f, 0.3f, 0.6f), look.Scales, new(0, 0, -0.28f), shadow: true)
            .Shape(ShapeKind.RoundedBox, new(0.22f, 0.2f, 0.55f), look.Scales, new(0, -0.05f, -0.78f), shadow: true)
            .Shape(ShapeKind.Prism, new(0.36f, 0.06f, 0.3f), look.Crown ? Gold : look.Wing, new(0, -0.06f, -1.12f)));
        // The node's origin is the shoulder, and each box is shifted outwards by half its length
        // so that the wing swings from its root. With WingSpan 1 the span is 1.25 and the main box
        // is centred at 0.625, reaching from 0 to 1.25. The lighter box covers 0.45 to 1.05 of the
        // span, a little past the tip.
        foreach (var (wing, at, side) in new[] { ("wingL", WingL, 1f), ("wingR", WingR, -1f) })
        {
            var span = 1.25f * look.WingSpan;
            pose.Add(new Node(wing).At(at)
                .Box(span, 0.05f, 0.8f, look.Wing, side * span / 2f, 0, -0.05f, shadow: true)
                .Box(span * 0.6f, 0.05f, 0.45f, Lighter(look.Wing, 0.25f), side * span * 0.75f, 0.01f, -0.45f)
                .Box(span, 0.1f, 0.08f, Darker(look.Scales, 0.8f), side * span / 2f, 0.03f, 0.36f));
        }
        // All the riders share one seat and start hidden, so whoever shows one must hide the one
        // before. The seat height of 1.3 sinks them just into the saddle, whose top is at 0.9 +
        // 0.37 + 0.04 = 1.31.
        if (riders)
            for (var i = 0; i < RiderNames.Length; i++)
                pose.Add(Rider($"student_{RiderNames[i]}_back", Robes[(i * 5 + 1) % Robes.Length], Hair[i % Hair.Length]).At(0, 1.3f, -0.1f).Hidden());
        return pose;
    }

    /// <summary>A student seen from behind, sitting astride with the hands forward on the dragon's neck.</summary>
    private static Node Rider(string name, Color robe, Color hair) =>
        new Node(name)
            .Shape(ShapeKind.RoundedBox, new(0.34f, 0.36f, 0.22f), robe, new(0, 0.22f, 0))
            .Box(0.12f, 0.12f, 0.36f, Darker(robe, 0.7f), 0.2f, 0.02f, 0.08f).Box(0.12f, 0.12f, 0.36f, Darker(robe, 0.7f), -0.2f, 0.02f, 0.08f)
            .Box(0.1f, 0.1f, 0.3f, robe, 0.2f, 0.32f, 0.15f).Box(0.1f, 0.1f, 0.3f, robe, -0.2f, 0.32f, 0.15f)
            .Shape(ShapeKind.Sphere, new(0.3f, 0.3f, 0.28f), Skin, new(0, 0.54f, 0))
            .Shape(ShapeKind.Sphere, new(0.32f, 0.22f, 0.3f), hair, new(0, 0.62f, -0.03f));

    /// <summary>
    /// Both clips loop, so each curve's last key repeats its first; otherwise the dragon would jump
    /// at the seam. The right wing takes the left wing's angles with y and z negated. "Flap" fires
    /// at 0.4, when the wings reach the bottom of their stroke (-28 on the left, 28 on the right).
    /// </summary>
    private static readonly Clip[] DragonClips =
    [
        new("fly", 0.8f, true,
        [
            Move("", (0, V(0, 0, 0)), (0.4f, V(0, 0.1f, 0)), (0.8f, V(0, 0, 0))),
            Turn("wingL", (0, V(0, 0, 40)), (0.4f, V(0, 0, -28)), (0.8f, V(0, 0, 40))),
            Turn("wingR", (0, V(0, 0, -40)), (0.4f, V(0, 0, 28)), (0.8f, V(0, 0, -40))),
            Turn("head", (0, V(5, 0, 0)), (0.4f, V(-5, 0, 0)), (0.8f, V(5, 0, 0))),
            Turn("tail", (0, V(-8, 10, 0)), (0.4f, V(8, -10, 0)), (0.8f, V(-8, 10, 0))),
        ], [(0.4f, "Flap")]),
        new("idle", 2f, true,
        [
            Move("", (0, V(0, 0, 0)), (1f, V(0, 0.03f, 0)), (2f, V(0, 0, 0))),
            Turn("wingL", (0, V(0, 68, 12)), (1f, V(0, 62, 18)), (2f, V(0, 68, 12))),
            Turn("wingR", (0, V(0, -68, -12)), (1f, V(0, -62, -18)), (2f, V(0, -68, -12))),
            Turn("head", (0, V(0, 0, 0)), (1f, V(-8, 6, 0)), (2f, V(0, 0, 0))),
            Turn("tail", (0, V(0, 12, 0)), (1f, V(0, -12, 0)), (2f, V(0, 12, 0))),
        ]),
    ];

    // ---- the flying horse --------------------------------------------------------------------------------

    /// <summary>
    /// A winged white horse: the object the navigator flies (tagged for the tap that opens its event) with the clip
    /// player and tap box on itself, and every moving part under "Body" so the clips never fight the navigator.
    /// </summary>
    private static Node Horse(string name)
    {
        var coat = White;
        var mane = Node.C("C8A2F0");
        var body = new Node("Body")
            .Shape(ShapeKind.RoundedBox, new(0.56f, 0.56f, 1.3f), coat, new(0, 1.02f, 0), shadow: true)
            .Box(0.5f, 0.06f, 0.5f, Node.C("4F7BD9"), 0, 1.31f, -0.05f)
            .Box(0.54f, 0.03f, 0.54f, Gold, 0, 1.28f, -0.05f);
        // As on the dragon, the neck keeps this fixed tilt and the head is a separate sibling that
        // the clips turn.
        body.Add(new Node("neck").At(0, 1.2f, 0.5f).Turn(0, -35f)
            .Shape(ShapeKind.RoundedBox, new(0.3f, 0.7f, 0.32f), coat, new(0, 0.3f, 0), shadow: true)
            .Box(0.08f, 0.62f, 0.16f, mane, 0, 0.3f, -0.18f));
        body.Add(new Node("head").At(0, 1.78f, 0.82f)
            .Shape(ShapeKind.RoundedBox, new(0.28f, 0.3f, 0.56f), coat, new(0, 0, 0.12f), shadow: true)
            .Box(0.3f, 0.05f, 0.05f, Ink, 0, 0.06f, 0.1f)
            .Box(0.22f, 0.12f, 0.12f, Node.C("E8C9C9"), 0, -0.07f, 0.38f)
            .Shape(ShapeKind.Cone, new(0.07f, 0.16f, 0.07f), coat, new(0.08f, 0.22f, -0.08f))
            .Shape(ShapeKind.Cone, new(0.07f, 0.16f, 0.07f), coat, new(-0.08f, 0.22f, -0.08f))
            .Box(0.08f, 0.16f, 0.24f, mane, 0, 0.18f, -0.06f));
        // Each leg hangs from its hip at y 0.8, which is the point the clips turn it about. The
        // hoof ends at 0.8 - 0.74 - 0.05 = 0.01, just above the ground.
        foreach (var (leg, x, z) in new[] { ("legFL", 0.17f, 0.48f), ("legFR", -0.17f, 0.48f), ("legBL", 0.17f, -0.48f), ("legBR", -0.17f, -0.48f) })
            body.Add(new Node(leg).At(x, 0.8f, z)
                .Box(0.14f, 0.72f, 0.15f, coat, 0, -0.36f, 0, shadow: true)
                .Box(0.16f, 0.1f, 0.18f, GreyDark, 0, -0.74f, 0.01f));
        body.Add(new Node("tail").At(0, 1.15f, -0.65f)
            .Shape(ShapeKind.Cone, new(0.2f, 0.6f, 0.2f), mane, new(0, -0.28f, -0.12f)));
        foreach (var (wing, x, side) in new[] { ("wingL", 0.26f, 1f), ("wingR", -0.26f, -1f) })
        {
            var w = new Node(wing).At(x, 1.26f, 0.2f);
            // Three rows of feathers, the outer ones longer, tipped in stone blue.
            for (var row = 0; row < 3; row++)
            {
                // The rows are 0.7, 0.92 and 1.14 long, each starting at the wing joint. They step
                // back by 0.2 while being 0.22 deep, so they overlap slightly, and each lies 0.01
                // higher so that the overlapping faces don't coincide.
                var len = 0.7f + 0.22f * row;
                w.Box(len, 0.04f, 0.22f, Lighter(coat, 0.1f * row), side * len / 2f, 0.01f * row, -0.2f * row, shadow: row == 0);
            }
            // The tip covers 0.95 to 1.15 from the joint, just enclosing the end of the longest
            // row.
            w.Box(0.2f, 0.05f, 0.5f, Stone, side * 1.05f, 0.02f, -0.25f);
            body.Add(w);
        }
        var horse = new Node(name).Add(body);
        horse.Tag = "FlyHorse";
        // The box belongs to the root, so it does not rise with "Body" during the flying clips. It
        // spans y 0.2 to 2.0 and 0.7 to each side, which leaves spread wings outside it.
        horse.Component("BoxCollider", new JsonObject { ["Center"] = Node.Vec(new(0, 1.1f, 0.1f)), ["Size"] = Node.Vec(new(1.4f, 1.8f, 2.2f)) });
        horse.Component("ClipAnimation", Player(HorseSet, HorseClips, "idle"));
        horse.Component("SimpleNavigate");
        horse.Component("FlyHorseAction");
        return horse;
    }

    /// <summary>
    /// Must stay above HorseClips: static fields are initialised in textual order, and a later
    /// Folded would still be zero when the clips are built, leaving the wings unfolded.
    /// </summary>
    private static readonly Vector3 Folded = new(0, 62, 18);

    /// <summary>
    /// Turns one row per key time into ten curves, so every horse clip drives the same parts. The
    /// right wing mirrors the left: (0, 62, 18) becomes (0, -62, -18). The right legs take 0.8 of
    /// the left ones' angle (-70 gives -56), and the tail turns against the head. Negative leg
    /// angles reach forward, positive ones back. Rows must be in time order and end at len; nothing
    /// here checks it.
    /// </summary>
    private static Clip HorseClip(string name, float len, bool loop, (float T, Vector3 Body, Vector3 BodyTurn, Vector3 Wing, float Front, float Back, float Head)[] k) =>
        new(name, len, loop,
        [
            Move("Body", k.Select(x => (x.T, x.Body)).ToArray()),
            Turn("Body", k.Select(x => (x.T, x.BodyTurn)).ToArray()),
            Turn("Body/wingL", k.Select(x => (x.T, x.Wing)).ToArray()),
            Turn("Body/wingR", k.Select(x => (x.T, new Vector3(x.Wing.X, -x.Wing.Y, -x.Wing.Z))).ToArray()),
            Turn("Body/legFL", k.Select(x => (x.T, V(x.Front, 0, 0))).ToArray()),
            Turn("Body/legFR", k.Select(x => (x.T, V(x.Front * 0.8f, 0, 0))).ToArray()),
            Turn("Body/legBL", k.Select(x => (x.T, V(x.Back, 0, 0))).ToArray()),
            Turn("Body/legBR", k.Select(x => (x.T, V(x.Back * 0.8f, 0, 0))).ToArray()),
            Turn("Body/head", k.Select(x => (x.T, V(x.Head, 0, 0))).ToArray()),
            Turn("Body/tail", k.Select(x => (x.T, V(-x.Head, 0, 0))).ToArray()),
        ]);

    /// <summary>
    /// "fly_begain" plays once and links the two loops: it starts on idle's first pose and ends
    /// with the body at 0.3 and the wings at 35, near the 0.45 and 50 where "fly" starts. Changing
    /// either end of it, or the loop it meets, makes the switch more visible.
    /// </summary>
    private static readonly Clip[] HorseClips =
    [
        HorseClip("idle", 2.4f, true,
        [
            (0, V(0, 0, 0), V(0, 0, 0), Folded, 0, 0, 0),
            (1.2f, V(0, 0.02f, 0), V(0, 0, 0), Folded with { Z = 22 }, 0, 0, 10),
            (2.4f, V(0, 0, 0), V(0, 0, 0), Folded, 0, 0, 0),
        ]),
        HorseClip("fly_begain", 1.2f, false,
        [
            (0, V(0, 0, 0), V(0, 0, 0), Folded, 0, 0, 0),
            (0.6f, V(0, 0.35f, -0.2f), V(-28, 0, 0), V(0, 10, 55), -70, 10, -15),
            (1.2f, V(0, 0.3f, 0), V(-12, 0, 0), V(0, 0, 35), -60, 30, -5),
        ]),
        HorseClip("fly", 0.7f, true,
        [
            (0, V(0, 0.45f, 0), V(-8, 0, 0), V(0, 0, 50), -70, 50, -5),
            (0.35f, V(0, 0.55f, 0), V(-8, 0, 0), V(0, 0, -25), -60, 40, 5),
            (0.7f, V(0, 0.45f, 0), V(-8, 0, 0), V(0, 0, 50), -70, 50, -5),
        ]),
    ];

    // ---- the scene monster ----------------------------------------------------------------------------------

    /// <summary>
    /// A hooded shade that hovers over the paths: its model (the first child) holds the four facing copies, the
    /// down one shown, and turns them as a student's holder does; "Icon1" (a stone's mark) and "Icon4" (a
    /// monster's mark) float over its head.
    /// </summary>
    private static Node Dementor(string name)
    {
        var model = new Node("Model").Turn(Figure.HolderTurn);
        // GroupBy keeps the order in which parents first appear in Figure.Copies, so the group
        // nodes come out in that order too.
        foreach (var group in Figure.Copies.GroupBy(c => c.Parent))
        {
            var g = new Node(group.Key);
            foreach (var c in group)
            {
                var copy = DementorCopy(c.Copy, Figure.CopyTurn(c.Facing));
                // The copy itself is hidden and its group stays visible, so showing another facing
                // means switching copies only.
                if (!Figure.ShownAlone(c.Parent, c.Copy)) copy.Hidden();
                g.Add(copy);
            }
            model.Add(g);
        }
        // Both icons sit at the same spot, with "Icon1" shown first and "Icon4" hidden. They are
        // siblings of the model, so they neither turn with it nor bob with the clips.
        var root = new Node(name).Add(model,
            new Node("Icon1").At(0, 2.2f, 0).Shape(ShapeKind.Sphere, new(0.3f, 0.3f, 0.3f), Grey, unlit: true)
                .Shape(ShapeKind.Disc, new(0.44f, 1f, 0.44f), GreyDark, new(0, -0.02f, 0), unlit: true),
            new Node("Icon4").At(0, 2.2f, 0).Hidden().Shape(ShapeKind.Sphere, new(0.3f, 0.3f, 0.3f), RedDot, unlit: true)
                .Shape(ShapeKind.Cone, new(0.08f, 0.18f, 0.08f), Ink, new(0.1f, 0.18f, 0))
                .Shape(ShapeKind.Cone, new(0.08f, 0.18f, 0.08f), Ink, new(-0.1f, 0.18f, 0)));
        root.Component("SimpleNavigate");
        // The references name the icon nodes by text, so renaming a node means changing its
        // reference here as well.
        root.Component("DementorAction", new JsonObject { ["Icon1"] = new JsonObject { ["ref"] = "Icon1" }, ["Icon4"] = new JsonObject { ["ref"] = "Icon4" } });
        return root;
    }

    private static Node DementorCopy(string name, float yaw)
    {
        var cloak = Node.C("2E2A3A");
        // As with a dragon pose, the clips move this node's position but never turn it, so the yaw
        // given here lasts. The parts the curves name must remain its direct children.
        var copy = new Node(name).Turn(yaw);
        copy.Component("ClipAnimation", Player(DementorSet, DementorClips, "idle"));
        // The death clip's last event: the shade vanishes with its effect.
        copy.Component("ModelaAnimaEvent");
        // The longer rag ends at 0.35 - 0.22 - 0.12 = 0.01, so idle's lowest lift of 0.05 keeps
        // the hem about 0.06 above the root's origin.
        copy.Add(new Node("body").At(0, 0.35f, 0)
            .Shape(ShapeKind.Cone, new(0.8f, 1.2f, 0.8f), cloak, new(0, 0.45f, 0), shadow: true)
            .Shape(ShapeKind.Cylinder, new(0.84f, 0.1f, 0.84f), Darker(cloak, 0.7f), new(0, -0.1f, 0))
            .Box(0.2f, 0.18f, 0.06f, Darker(cloak, 0.6f), 0.28f, -0.2f, 0.25f).Box(0.2f, 0.24f, 0.06f, Darker(cloak, 0.6f), -0.22f, -0.22f, 0.27f));
        // No curve names the hood, so it only follows the movement of the whole copy. The face and
        // its eyes are on the +z side, which is what makes the copy's facing readable.
        copy.Add(new Node("hood").At(0, 1.32f, 0)
            .Shape(ShapeKind.Sphere, new(0.52f, 0.56f, 0.52f), cloak, shadow: true)
            .Add(new Node("Face").At(0, -0.03f, 0.21f)
                .Shape(ShapeKind.Sphere, new(0.34f, 0.38f, 0.12f), Node.C("0E0C14"))
                .Shape(ShapeKind.Sphere, new(0.07f, 0.07f, 0.04f), Stone, new(0.07f, 0.03f, 0.06f), unlit: true)
                .Shape(ShapeKind.Sphere, new(0.07f, 0.07f, 0.04f), Stone, new(-0.07f, 0.03f, 0.06f), unlit: true)));
        // The arm hangs down from its shoulder node, so a negative x turn lifts it forward: -90 is
        // level, and the -150 at the end of "death" is above the shoulder.
        foreach (var (arm, x) in new[] { ("armL", 0.3f), ("armR", -0.3f) })
            copy.Add(new Node(arm).At(x, 1.05f, 0.05f)
                .Box(0.12f, 0.5f, 0.12f, cloak, 0, -0.24f, 0)
                .Box(0.08f, 0.14f, 0.06f, Node.C("CFC8D8"), 0, -0.55f, 0.02f));
        return copy;
    }

    /// <summary>
    /// All three clips drive the same four paths, so "idle" or "walk" fully undoes the sunken pose
    /// "death" ends in. In the two loops the arms swing in opposition: one is at -20 while the
    /// other is at -35. "LongDeath" sits exactly at the clip's length, so a shorter clip needs its
    /// event moved too.
    /// </summary>
    private static readonly Clip[] DementorClips =
    [
        new("idle", 2f, true,
        [
            Move("", (0, V(0, 0.05f, 0)), (1f, V(0, 0.18f, 0)), (2f, V(0, 0.05f, 0))),
            Turn("body", (0, V(0, 0, 2)), (1f, V(0, 0, -2)), (2f, V(0, 0, 2))),
            Turn("armL", (0, V(-20, 0, 8)), (1f, V(-35, 0, 12)), (2f, V(-20, 0, 8))),
            Turn("armR", (0, V(-35, 0, -12)), (1f, V(-20, 0, -8)), (2f, V(-35, 0, -12))),
        ]),
        new("walk", 1f, true,
        [
            Move("", (0, V(0, 0.1f, 0)), (0.5f, V(0, 0.16f, 0)), (1f, V(0, 0.1f, 0))),
            Turn("body", (0, V(10, 0, 3)), (0.5f, V(10, 0, -3)), (1f, V(10, 0, 3))),
            Turn("armL", (0, V(-70, 0, 5)), (0.5f, V(-55, 0, 10)), (1f, V(-70, 0, 5))),
            Turn("armR", (0, V(-55, 0, -10)), (0.5f, V(-70, 0, -5)), (1f, V(-55, 0, -10))),
        ]),
        // Defeated: it sinks and folds over its arms; the clip's end makes the shade vanish in its effect.
        new("death", 1f, false,
        [
            Move("", (0, V(0, 0.1f, 0)), (0.6f, V(0, -0.2f, 0)), (1f, V(0, -0.7f, 0))),
            Turn("body", (0, V(0, 0, 0)), (0.6f, V(25, 0, 0)), (1f, V(60, 0, 0))),
            Turn("armL", (0, V(-35, 0, 8)), (0.5f, V(-120, 0, 30)), (1f, V(-150, 0, 40))),
            Turn("armR", (0, V(-35, 0, -8)), (0.5f, V(-120, 0, -30)), (1f, V(-150, 0, -40))),
        ], [(1f, "LongDeath")]),
    ];

    // ---- shared ----------------------------------------------------------------------------------------------

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// ClipNames holds full names such as "FlyHorse/idle", while DefaultClip is the bare "idle" and
    /// must be one of the clips passed in, which is not checked. A new object is made for each call
    /// because a JSON node can have only one parent.
    /// </summary>
    private static JsonObject Player(string set, Clip[] clips, string first) => new()
    {
        ["ClipNames"] = new JsonArray(Keys(set, clips).Select(n => (JsonNode)n).ToArray()),
        ["DefaultClip"] = first,
        ["PlayAutomatically"] = true,
    };
}
