namespace Hexhall.DataGen;

public static partial class Balance
{
    // Admission
    /// <summary>Students per minute at school-concept grade 1 and the rise per grade; 30 grades.</summary>
    public const int AdmissionGrades = 30;
    public const int StudentsPerMinute = 8;
    public const int StudentsPerGrade = 2;
    /// <summary>Price of the first grade; each grade costs this factor more.</summary>
    public const double FirstGradeGold = 80;
    public const double GradeGrowth = 1.55;
    /// <summary>Base sign-up fee and what each open classroom adds to it (times its kind number).</summary>
    public const int SignUpFee = 2;
    public const double SignUpPerClassroom = 1;
}
