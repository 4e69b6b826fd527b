/*
 * Dresses a chapter 2 chair with the props of its classroom. Themed hands over the chair, and one
 * switch on the classroom number adds child nodes and, except in classroom 4, a clip player from
 * DeskClips. The clips find their targets by child path and key absolute positions, so the node
 * names and the DeskClips positions used here must stay in step with that table. The same chair
 * comes back, unchanged for a number outside 1 to 5.
 */
using Hexhall.Engine;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

// Chapter 2's chairs: a punching bag for the strength class, a rune with a light for the spell class, a book that
// opens for the healers, a halo for the thunder class and a workbench beside the mech suits.
public static partial class DeskThemes
{
    private static Node Chapter2(Node chair, int number, int level)
    {
        // Classroom 1 takes entry 0 and numbers past the end wrap round; this runs for each
        // number, so 0 would index at -1 and throw.
        var tint = Palette.Classrooms[(number - 1) % Palette.Classrooms.Length].Accent;
        switch (number)
        {
            case 1:
                chair.Component("ClipAnimation", DeskClips.Player("desk_bag"));
                // The bag's node sits at the top of its rope and the shapes hang below it, so the
                // clip's Z turn swings it like a pendulum.
                chair.Add(new Node("Post").Box(0.05f, 1.1f, 0.05f, WoodDark, DeskClips.BagAt.X + 0.05f, 0.55f, DeskClips.BagAt.Z)
                        .Box(0.22f, 0.04f, 0.05f, WoodDark, DeskClips.BagAt.X - 0.05f, 1.1f, DeskClips.BagAt.Z),
                    new Node("Bag").At(DeskClips.BagAt)
                        .Box(0.02f, 0.12f, 0.02f, GreyDark, 0, -0.06f, 0)
                        .Shape(ShapeKind.Cylinder, new(0.2f, 0.4f, 0.2f), level >= 8 ? RedDot : level >= 4 ? ButtonOrange : Brown.Accent, new(0, -0.32f, 0)));
                break;
            case 2:
                chair.Component("ClipAnimation", DeskClips.Player("desk_rune"));
                chair.Add(new Node("Rune").At(DeskClips.RuneAt)
                    .Shape(ShapeKind.Disc, new(0.34f, 0.02f, 0.34f), Node.C("C8A2F0"), unlit: true)
                    .Shape(ShapeKind.Cube, new(0.2f, 0.025f, 0.04f), White, unlit: true));
                // Both glows are siblings of the rune, not children, so they stay still while it
                // turns and bobs.
                chair.Add(Glow("guangshu_zi", Node.C("C8A2F0")).At(DeskClips.RuneAt));
                chair.Add(Glow("tx_xian", Stone).At(DeskClips.RuneAt));
                break;
            case 3:
                chair.Component("ClipAnimation", DeskClips.Player("desk_book"));
                // Page and Lid must stay inside Book to match "Book/Page" and "Book/Lid". Each box
                // is shifted by half its width (0.13 for 0.26), putting the node's origin on the
                // edge, so a turn opens it like a hinge.
                chair.Add(new Node("Stand").Box(0.06f, DeskClips.BookAt.Y, 0.06f, WoodDark, DeskClips.BookAt.X, DeskClips.BookAt.Y / 2, DeskClips.BookAt.Z),
                    new Node("Book").At(DeskClips.BookAt).Box(0.26f, 0.03f, 0.2f, Leaf, 0.13f, 0.015f, 0)
                        .Add(new Node("Page").At(0, 0.035f, 0).Box(0.12f, 0.005f, 0.18f, White, 0.06f, 0, 0),
                            new Node("Lid").At(0, 0.03f, 0).Box(0.26f, 0.03f, 0.2f, LeafDark, 0.13f, 0.015f, 0)));
                break;
            case 4:
                // Both lights stand ready; the chair level picks one and the desk lifts it over the seat.
                chair.Add(Effects.Make("guangyun", Effects.Sparkle with { Color = Node.C("FFF2B0"), Gravity = 2.5f, Speed = 0.3f, Dots = 10, Size = 0.16f }));
                // Positive gravity replaces Sparkle's -1, so the dots sink instead of rising.
                chair.Add(Effects.Make("guangyuan", Effects.Sparkle with { Color = GoldLight, Gravity = 2.5f, Speed = 0.4f, Dots = 18, Size = 0.22f }));
                break;
            case 5:
                chair.Component("ClipAnimation", DeskClips.Player("desk_gear"));
                // The crossed bars are 0.26 long over a 0.2 wide disc, so they stick out 0.03 at
                // each end as four teeth.
                chair.Add(new Node("Bench").Box(0.22f, 0.6f, 0.22f, GreyDark, DeskClips.GearAt.X, 0.3f, DeskClips.GearAt.Z + 0.1f),
                    new Node("Gear").At(DeskClips.GearAt)
                        .Shape(ShapeKind.Cylinder, new(0.2f, 0.04f, 0.2f), tint)
                        .Box(0.26f, 0.04f, 0.05f, tint).Box(0.05f, 0.04f, 0.26f, tint));
                break;
        }
        return chair;
    }
}
