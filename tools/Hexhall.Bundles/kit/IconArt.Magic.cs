using SkiaSharp;
using static Hexhall.Bundles.Kit.Pen;
using static Hexhall.Bundles.Kit.Sprites;

namespace Hexhall.Bundles.Kit;

/// <summary>The four kinds of magic a teacher adds to the school's power: attack, defence, life and blessing.</summary>
internal static partial class IconArt
{
    /// <summary>Attack magic: a fireball with its tail.</summary>
    public static void MagicAttack(SKCanvas c)
    {
        Fill(c, Poly((18, 110), (52, 58), (60, 76), (96, 20), (84, 70), (100, 66), (58, 116)), C("F28C38"));
        Fill(c, Circle(70, 78, 26), C("E5383B"));
        Flat(c, Circle(70, 78, 12), C("FFD95A"));
    }

    /// <summary>Defence magic: a shield with a band.</summary>
    public static void MagicDefence(SKCanvas c)
    {
        Fill(c, Poly((M, 12), (108, 28), (102, 78), (M, 118), (26, 78), (20, 28)), C("6C93D6"));
        Fill(c, Poly((M, 26), (94, 38), (90, 74), (M, 102)), C("CFE0F7"), 3);
    }

    /// <summary>Life magic: a heart.</summary>
    public static void MagicLife(SKCanvas c)
    {
        var heart = new SKPath();
        heart.MoveTo(M, 112);
        heart.CubicTo(20, 80, 6, 50, 30, 30);
        heart.CubicTo(46, 18, 60, 26, M, 40);
        heart.CubicTo(68, 26, 82, 18, 98, 30);
        heart.CubicTo(122, 50, 108, 80, M, 112);
        heart.Close();
        Fill(c, heart, C("E5383B"));
        Gleam(c, 42, 46, 10, 7);
    }

    /// <summary>Blessing magic: a gold sparkle in a soft halo.</summary>
    public static void MagicBlessing(SKCanvas c)
    {
        Fill(c, Circle(M, M, 48), C("FBE9A8"), 3);
        Fill(c, Star(M, M, 40, 0.35f, 4), C("F2B705"));
        Sparkle(c, 96, 30, 10, White);
    }
}
