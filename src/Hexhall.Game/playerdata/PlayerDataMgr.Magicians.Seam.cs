/*
 * Adds up the combat power of the owned magicians and finds single rows of the magician, gem and
 * weapon tables. Each table lookup scans table 0 from the start and needs both id and level to
 * match; it returns null, without logging, when no row does.
 */
namespace Hexhall;

// Stand-ins for the magicians', gems' and weapons' lookups until those accessors land.
public partial class PlayerDataMgr
{
    public static int GetAllMagicianConbatPower()
    {
        // The total stays 0 when no save is loaded or the save has no magician dictionary.
        var total = 0;
        if (g_playerData?.haveWizardGuideDic is { } magicians)
            foreach (var magician in magicians.Values) total += magician.GetConbatPower();
        return total;
    }

    /// <summary>The magician row of a magician at a star level.</summary>
    public static Magician_PropertyBase? GetMagicianLevelData(int id, int starLevel)
    {
        foreach (var row in Magician_DataBase.GetArray(0))
            if (row.MagicianId == id && row.level == starLevel) return row;
        return null;
    }

    public static GemAttribute_PropertyBase? GetGemLevelProper(int id, int level)
    {
        foreach (var row in GemAttribute_DataBase.GetArray(0))
            if (row.ID == id && row.GemLeve == level) return row;
        return null;
    }

    public static weaponAttribute_PropertyBase? GetWeaponLevelProper(int id, int level)
    {
        foreach (var row in weaponAttribute_DataBase.GetArray(0))
            if (row.ID == id && row.WeaponLeve == level) return row;
        return null;
    }
}
