using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

/// <summary>What the pet card and the pet screens write and draw alike: levels, rates, grades and the pets' pictures.</summary>
public static class PetTexts
{
    /// <summary>The pets' pictures, pieces and card frames.</summary>
    public const string Bundle = "peticon";

    /// <summary>A level, in the language's level text.</summary>
    public static string Level(int level) => LanguageMgr.GetTranstion(117, 16, level);

    /// <summary>A rate as the player reads it: 0.05 is "5%", 0.035 is "3.5%".</summary>
    public static string Rate(float rate) => Percent(rate) + "%";

    /// <summary>
    /// A rate in percent, in a single's text of seven significant digits: 0.075 times 100 is 7.5000005 in single
    /// precision, which the shortest text would show in full.
    /// </summary>
    public static string Percent(float rate) => (rate * 100f).ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>The pet's bonus text at a level's rate.</summary>
    public static string Bonus(Pet_PropertyBase row, int level) =>
        LanguageMgr.GetTranstion(row.AtrDes, Percent(PetManager.GetPetRate(row.PetID, level)));

    /// <summary>The grade text in its colour: one colour for the first grade, the other for every other.</summary>
    public static void Grade(Text? text, Pet_PropertyBase row, Color purple, Color gold)
    {
        if (text is null) return;
        text.text = LanguageMgr.GetTranstion(row.StarDes);
        text.Color = row.Star == 1 ? purple : gold;
    }

    /// <summary>Puts a picture of the pets' bundle on an image; a missing one leaves the image as it was.</summary>
    public static void SetSprite(Image? image, string name)
    {
        if (image is not null && AssetMgr.Instance.LoadTexture(Bundle, name) is { } sprite) image.Sprite = sprite;
    }

    /// <summary>An image greyed, or back to its colours.</summary>
    public static void SetGrey(Image? image, bool grey)
    {
        if (grey) ShaderHelp.SetSpriteGray(image);
        else ShaderHelp.SetSpriteNormal(image);
    }

    public static int LevelOf(int petId) => PlayerDataMgr.g_playerData?.g_petData?.GetLevel(petId) ?? 0;
}
