using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

/// <summary>
/// One of the four blocks of the teacher popup, each opening at its own level: the magic the teacher adds to the
/// school's power, the classroom skill, the magician it helps to promotion, and keeping its class awake. An open
/// block shows its value now and at the next level (or its top mark); a locked one the level it opens at.
/// </summary>
public partial class TeachersAttribute : Behaviour
{
    public Text? titleAtt1_txt;
    public Text? titleAtt1Cur_txt;
    public Text? titleAtt1UP_txt;
    public GameObject? Art1_obj;
    public GameObject? MAX1_obj;
    public GameObject? bg_Obj;
    public GameObject? lock1_obj;
    public Text? lockAtt1_txt;
    public GameObject? book_tatal1;
    public GameObject? book_tatal2;
    public GameObject? book_tatal3;
    public GameObject? book_tatal4;
    public string greenColor = "#487D06";
    public string RedColor = "red";

    public void SetHide()
    {
        foreach (var part in new[] { Art1_obj, MAX1_obj, lock1_obj, titleAtt1Cur_txt?.GameObject, titleAtt1UP_txt?.GameObject })
            part.Show(false);
        bg_Obj.Show(true);
    }

    /// <summary>Block 1: the attribute kind of the level row, the combat points now and next.</summary>
    public void SetText1(int level, Teachers_PropertyBase? row, TeacherLevel_PropertyBase? levelRow, bool IsLock)
    {
        var kind = levelRow?.BonusAtt is { Length: > 0 } b ? (int)b[0] : 0;
        titleAtt1_txt.Set(LanguageMgr.GetTranstion(9, kind));
        GameObject?[] books = [book_tatal1, book_tatal2, book_tatal3, book_tatal4];
        for (var i = 0; i < books.Length; i++) books[i].Show(i + 1 == kind);
        Fill(0, level, row, levelRow, IsLock, r => Whole(r?.BonusAtt, 1));
    }

    /// <summary>Block 2: the classroom skill's percent now and next.</summary>
    public void SetText2(int level, Teachers_PropertyBase? row, TeacherLevel_PropertyBase? levelRow, bool IsLock)
    {
        titleAtt1_txt.Set(LanguageMgr.GetTranstion(row?.Skill2Desc));
        Fill(1, level, row, levelRow, IsLock, r => Percent(r?.Skill1Effect, 1));
    }

    /// <summary>Block 3: the promotion help for one kind of magician, named in the title.</summary>
    public void SetText3(int level, Teachers_PropertyBase? row, TeacherLevel_PropertyBase? levelRow, bool IsLock)
    {
        var magician = levelRow?.AdRate is { Length: > 0 } a ? WizardGuide_DataBase.GetPropertyByID((int)a[0]) : null;
        titleAtt1_txt.Set(LanguageMgr.GetTranstion(row?.Skill3Desc, LanguageMgr.GetTranstion(magician?.MagicianName)));
        Fill(2, level, row, levelRow, IsLock, r => Percent(r?.AdRate, 1));
    }

    /// <summary>Block 4: the teacher's care that its class does not doze; only its title and, at the top, its mark.</summary>
    public void SetText4(int level, Teachers_PropertyBase? row, TeacherLevel_PropertyBase? levelRow, bool IsLock)
    {
        titleAtt1_txt.Set(LanguageMgr.GetTranstion(row?.Skill4Desc));
        Fill(3, level, row, levelRow, IsLock, null);
    }

    // Open from the block's unlock level when the classroom is open; the next value from the row one level up.
    private void Fill(int block, int level, Teachers_PropertyBase? row, TeacherLevel_PropertyBase? levelRow, bool IsLock,
        Func<TeacherLevel_PropertyBase?, string>? value)
    {
        var max = row?.maxLevel ?? 1;
        var unlock = row?.Skill1UnlockLevel is { } u && block < u.Length ? u[block] : int.MaxValue;
        var next = row is null ? null : PlayerDataMgr.GetTeacherLevData(row.ID, Math.Clamp(level + 1, 1, Math.Max(max, 1)), -1);
        if (!IsLock || level < unlock)
        {
            SetLockLevel(unlock);
            lock1_obj.Show(true);
            return;
        }
        bg_Obj.Show(false);
        var top = level >= max;
        if (value is null)
        {
            MAX1_obj.Show(top);
            return;
        }
        Art1_obj.Show(!top);
        titleAtt1Cur_txt.Set(value(levelRow));
        titleAtt1Cur_txt.Show(true);
        if (top) MAX1_obj.Show(true);
        else
        {
            titleAtt1UP_txt.Set(value(next));
            titleAtt1UP_txt.Show(true);
        }
    }

    /// <summary>The lock notice: the level the block opens at.</summary>
    public void SetLockLevel(int level) =>
        lockAtt1_txt.Set(LanguageMgr.GetTranstion(120, 1) + "\nlv." + level.ToString(CultureInfo.InvariantCulture));

    private static string Whole(float[]? values, int index) =>
        values is { } v && index < v.Length ? GlobeFunction.Instance.NumberExtension((long)v[index]) : "0";

    private static string Percent(float[]? values, int index) =>
        (values is { } v && index < v.Length ? v[index] : 0f).ToString("0", CultureInfo.InvariantCulture) + "%";
}
