using System.Globalization;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.Staff;

/// <summary>
/// The description of a teacher skill: its skill row's text with its values coloured in (a classroom name, a percent,
/// whole gold), and the value part alone for the next level's change.
/// </summary>
public static class TeacherSkillTexts
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    private static string C(string colour, string x) => "<color=" + colour + ">" + x + "</color>";

    private static string P(string colour, string x) => "<color=" + colour + ">" + x + "%</color>";

    private static float At(float[]? effect, int i) => effect is { } e && i < e.Length ? e[i] : 0f;

    /// <summary>The name of classroom <paramref name="key"/>, or "all classrooms" for key 0.</summary>
    public static string Room(float key) => (int)key == 0
        ? LanguageMgr.GetTranstion(35, 13)
        : LanguageMgr.GetTranstion(ClassRoomBasic_DataBase.GetPropertyByID((int)key, -1)?.ClassNameID);

    /// <summary>
    /// Skill <paramref name="skillId"/> with effect values <paramref name="effect"/>, coloured <paramref name="colour"/>;
    /// <paramref name="roundGold"/>: the flat tuition gold rounded (the detail panel) rather than cut (the roster).
    /// </summary>
    public static string SkillDescText(int skillId, float[]? effect, string colour, bool roundGold = false)
    {
        var desc = TeacherSkill_DataBase.GetPropertyByID(skillId, -1)?.SkillDesc;
        if (skillId is < 1 or > 13 || desc is null) return "";
        var e0 = At(effect, 0);
        var e1 = At(effect, 1);
        object[] args = skillId switch
        {
            1 or 2 or 3 => [C(colour, Room(e0)), P(colour, e1.ToString("0.0", Inv))],
            4 => [P(colour, e0.ToString("0.0", Inv)), ""],
            5 or 6 or 7 or 13 => [P(colour, e0.ToString("0.0", Inv))],
            8 => [C(colour, Room(e0)), C(colour, roundGold ? e1.ToString("0", Inv) : ((int)e1).ToString(Inv))],
            9 or 10 or 11 => [C(colour, ((int)e0).ToString(Inv))],
            _ => [P(colour, e0.ToString("0.0", Inv)), P(colour, ((int)e1).ToString(Inv))],
        };
        return LanguageMgr.GetTranstion(desc, args);
    }

    /// <summary>The value part of skill <paramref name="skillId"/> alone; nothing for the kinds that have none.</summary>
    public static string SkillProbText(int skillId, float[]? effect, string colour)
    {
        var e0 = At(effect, 0);
        var e1 = At(effect, 1);
        return skillId switch
        {
            4 or 5 or 6 or 7 or 13 => P(colour, e0.ToString("0.0", Inv)),
            9 or 10 or 11 => C(colour, ((int)e0).ToString(Inv)),
            8 => C(colour, e1.ToString("0", Inv)),
            1 or 2 or 3 => P(colour, e1.ToString("0.0", Inv)),
            _ => "",
        };
    }
}
