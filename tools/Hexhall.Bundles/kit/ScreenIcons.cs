using SkiaSharp;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The icons of the reception and service screens, in the style of the icon list: the classroom pictures of the
/// build and data lists ("classroomicon", one per classroom row, in the hue the classroom has on the campus, with
/// its number on a badge) and the sign-up desk's and changing room's pictures ("cashcheck").
/// </summary>
public static class ScreenIcons
{
    private static readonly string[] ChapterHues = ["E5B94E", "6C93D6", "9B7FCB", "E39A5B"];

    private static SKColor Hex(Engine.Color c) => new(c.R, c.G, c.B);

    /// <summary>Classroom <paramref name="n"/>: the classroom picture in its campus hue, its number in a corner.</summary>
    private static byte[] NumberedClassroom(int n) => Icons.Png(1f, c =>
    {
        IconArt.Classroom(c, Hex(Palette.Classrooms[(n - 1) % Palette.Classrooms.Length].Wall));
        Sprites.TwoTone(c, Sprites.Circle(104, 104, 20), SKColors.White, 4);
        Sprites.Numeral(c, n, 104, 104, n >= 10 ? 22 : 26, Pen.Outline);
    });

    /// <summary>A dormitory desk's picture: a bed under a blanket of the desk's colour.</summary>
    private static byte[] Bed(string blanket) => Icons.Png(1f, c => IconArt.Dorm(c, SKColor.Parse(blanket)));

    public static IEnumerable<(string Bundle, List<(string Entry, byte[] Bytes)> Entries)> Bundles()
    {
        var rooms = new List<(string, byte[])>();
        for (var chapter = 1; chapter <= ChapterHues.Length; chapter++)
            for (var n = 1; n <= 10; n++)
                rooms.Add(($"classroom_{chapter}_{n}.png", NumberedClassroom(n)));
        yield return ("classroomicon", rooms);
        var desk = new List<(string, byte[])>
        {
            ("sign_icon1.png", Icons.Png("ticket")),
            ("sign_icon2.png", Bed("57AEB8")),
            ("sign_icon4.png", Bed("5DB79A")),
            ("sign_icon8.png", Bed("D982A8")),
            ("locker_door.png", Icons.Png("locker")),
        };
        for (var i = 1; i <= 4; i++)
        {
            desk.Add(($"cashier_{i}.png", Icons.Png(1f, c => IconArt.Cashier(c, SKColor.Parse(ChapterHues[i - 1])))));
            desk.Add(($"locker_head_{i}.png", Icons.Png("hat", 0.8f + 0.05f * i)));
        }
        yield return ("cashcheck", desk);
    }
}
