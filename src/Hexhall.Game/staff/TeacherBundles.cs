namespace Hexhall.Staff;

/// <summary>The bundles the teachers' pictures come from.</summary>
public static class TeacherBundles
{
    /// <summary>Portraits by the teacher's icon name, its backgrounds and detail portraits, and the level badges "teacherlv_N".</summary>
    public const string Icons = "teachericon";
    /// <summary>Large portraits "max_" + icon name and the roster's card faces.</summary>
    public const string Large = "Teacher_max";
    /// <summary>Round heads "head_" + icon name, for the classroom screen's card.</summary>
    public const string Heads = "Teacher_head";
    /// <summary>The round heads named by the teacher's head column.</summary>
    public const string RoundHeads = "RizudaraDivazorHead";
    /// <summary>Classroom pictures by the classroom row's icon name.</summary>
    public const string ClassRooms = "classroomicon";
}
