using System.Globalization;
using SkiaSharp;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The icons of the reception and service screens, in the style of the other UI sprites: the classroom icons
/// of the build and data lists ("classroomicon", one per classroom row, numbered in the chapter's hue) and the
/// cashier and changing-room pictures ("cashcheck").
/// </summary>
public static class ScreenIcons
{
    private const int Size = 128;
    private static readonly string[] ChapterHues = ["E5B94E", "6C93D6", "9B7FCB", "E39A5B"];

    /// <summary>A rounded tile in a hue with a short mark on it.</summary>
    private static byte[] Tile(string hex, string mark, float markSize = 56) => Sprites.Png(Size, Size, c =>
    {
        Sprites.TwoTone(c, Sprites.Rounded(10, 10, 108, 108, 26), Sprites.C(hex));
        Sprites.Mark(c, mark, Size / 2f, Size / 2f, markSize, SKColors.White);
    });

    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles()
    {
        var rooms = new List<(string, byte[])>();
        for (var chapter = 1; chapter <= ChapterHues.Length; chapter++)
            for (var n = 1; n <= 10; n++)
                rooms.Add(($"classroom_{chapter}_{n}.png", Tile(ChapterHues[chapter - 1], n.ToString(CultureInfo.InvariantCulture))));
        yield return ("classroomicon", rooms);
        var desk = new List<(string, byte[])>
        {
            ("sign_icon1.png", Sprites.Icon("ticket")),
            ("sign_icon2.png", Tile("57AEB8", "Zz", 46)),
            ("sign_icon4.png", Tile("5DB79A", "Zz", 46)),
            ("sign_icon8.png", Tile("D982A8", "Zz", 46)),
            ("locker_door.png", Tile("B07D52", "L", 60)),
        };
        for (var i = 1; i <= 4; i++)
        {
            desk.Add(($"cashier_{i}.png", Tile(ChapterHues[i - 1], "$", 60)));
            desk.Add(($"locker_head_{i}.png", Sprites.Icon("hat", 0.8f + 0.05f * i)));
        }
        yield return ("cashcheck", desk);
    }
}
