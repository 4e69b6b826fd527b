using Hexhall.Engine;

namespace Hexhall.Bundles.Kit;

/// <summary>A room kind's colours: a light floor, walls a darker tone of the same hue, and an accent.</summary>
public readonly record struct Hue(Color Floor, Color Wall, Color Accent);

/// <summary>The campus palette (docs/look): soft tones, one hue family per kind of room.</summary>
public static class Palette
{
    public static readonly Color Grass = Node.C("86C06C");
    public static readonly Color Path = Node.C("E8D9AE");
    public static readonly Color Sand = Node.C("E3D3A6");
    public static readonly Color Wood = Node.C("B07D52");
    public static readonly Color WoodDark = Node.C("7A5236");
    public static readonly Color Skin = Node.C("F2C9A0");
    public static readonly Color UniformBlue = Node.C("3B5BA9");
    public static readonly Color UniformRed = Node.C("8E3B46");
    public static readonly Color RoofRed = Node.C("B5563F");
    public static readonly Color Gold = Node.C("F2B705");
    public static readonly Color GoldLight = Node.C("FFD95A");
    public static readonly Color Stone = Node.C("6FD3F2");
    public static readonly Color ButtonOrange = Node.C("F28C38");
    public static readonly Color ButtonBlue = Node.C("4F7BD9");
    public static readonly Color RedDot = Node.C("E5383B");
    public static readonly Color Chalkboard = Node.C("2F4A3A");
    public static readonly Color White = Node.C("F7F4EC");
    public static readonly Color Grey = Node.C("B9B4AA");
    public static readonly Color GreyDark = Node.C("6E6A64");
    public static readonly Color Water = Node.C("7CC6EE");
    public static readonly Color Leaf = Node.C("5FA45A");
    public static readonly Color LeafDark = Node.C("3F7F45");
    public static readonly Color Sign = Node.C("F5C842");
    public static readonly Color Ink = Node.C("3A2E25");
    /// <summary>A switched-off screen: cool, so it reads apart from the dark wood around it.</summary>
    public static readonly Color ScreenDark = Node.C("2E3542");
    public static readonly Color Cloth = Node.C("E9E1F4");

    public static readonly Hue Yellow = new(Node.C("F7E3A1"), Node.C("E5B94E"), Node.C("C9962C"));
    public static readonly Hue Red = new(Node.C("F6C7C2"), Node.C("D9776E"), Node.C("B5544C"));
    public static readonly Hue Blue = new(Node.C("CFE0F7"), Node.C("6C93D6"), Node.C("4A6FB5"));
    public static readonly Hue Green = new(Node.C("D8F0E6"), Node.C("5DB79A"), Node.C("3F927A"));
    public static readonly Hue Purple = new(Node.C("E6DAF3"), Node.C("9B7FCB"), Node.C("7A5DAE"));
    public static readonly Hue Orange = new(Node.C("F9DFC4"), Node.C("E39A5B"), Node.C("C27A3C"));
    public static readonly Hue Teal = new(Node.C("D3EEF0"), Node.C("57AEB8"), Node.C("3C8A93"));
    public static readonly Hue Pink = new(Node.C("F8D7E6"), Node.C("D982A8"), Node.C("B65F86"));
    public static readonly Hue Brown = new(Node.C("EBDCC6"), Node.C("A98462"), Node.C("7A5236"));

    /// <summary>Classrooms cycle through these by their number, so neighbours differ.</summary>
    public static readonly Hue[] Classrooms = [Yellow, Red, Blue, Green, Purple, Orange, Teal, Pink, Yellow, Blue];

    /// <summary>Hair colours by head id 1-4 (brown, black, blond, red).</summary>
    public static readonly Color[] Hair = [Node.C("6B4226"), Node.C("2B2420"), Node.C("E0B34A"), Node.C("B4532E")];

    /// <summary>Robe and clothes colours for figure models, picked by model id.</summary>
    public static readonly Color[] Robes =
    [
        Node.C("3B5BA9"), Node.C("8E3B46"), Node.C("4E8A5B"), Node.C("6B4E9B"), Node.C("C77B30"), Node.C("2F6F7E"),
        Node.C("9A4E7C"), Node.C("5E6B7A"), Node.C("B0463A"), Node.C("35506E"), Node.C("7D8A3B"), Node.C("4B3B6E"),
    ];

    /// <summary>Trim colours (collars, belts, sashes, hat bands): with a robe colour they tell figure models apart.</summary>
    public static readonly Color[] Trims = [Node.C("F2B705"), Node.C("F7F4EC"), Node.C("E5383B"), Node.C("57AEB8")];

    /// <summary>Trousers and satchels of the everyday students.</summary>
    public static readonly Color[] Legs = [Node.C("4A4A5A"), Node.C("5A4A4A"), Node.C("3F4F63"), Node.C("5B5040")];
    public static readonly Color[] Satchels = [Node.C("7A5236"), Node.C("B5563F"), Node.C("3F7F45"), Node.C("C9962C")];

    public static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);
    public static Color Darker(Color c, float k = 0.75f) => Color.FromFloats(c.Rf * k, c.Gf * k, c.Bf * k, c.Af);
    public static Color Lighter(Color c, float t = 0.35f) => Color.Lerp(c, Color.White, t);
}
