using System.Numerics;

namespace Hexhall.Config;

/// <summary>
/// Lesson-time tracks of the classrooms, one row per classroom kind (ClassRoomStudyTime), and the
/// library's service time (LibraryRoomStudyTime, row 0 only, for its service-time level).
/// </summary>
[TableFamily(TableChapters.OneToFour, "ClassRoomStudyTime")]
[TableFamily(TableChapters.Single, "LibraryRoomStudyTime")]
public partial class StudyTime_Columns
{
    /// <summary>Classroom id.</summary>
    public int ClassRoomID { get; set; }
    /// <summary>Base price of a time-level upgrade.</summary>
    public BigInteger BasicStudyCost { get; set; }
    /// <summary>Price step per time level.</summary>
    public BigInteger Increase { get; set; }
    /// <summary>Growth factor per time level of that price.</summary>
    public float IncreaseRate { get; set; }
    /// <summary>Lesson time before any time level; the row of classroom 2 also serves as the reference time for the students' run-animation speed.</summary>
    public float StudyTime { get; set; }
    /// <summary>Seconds taken off the lesson time per time level.</summary>
    public float ReduceTime { get; set; }
    /// <summary>Shortest lesson time; fixes the highest time level.</summary>
    public float LimitTime { get; set; }
}
