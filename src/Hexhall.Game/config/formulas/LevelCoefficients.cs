namespace Hexhall.Config;

/// <summary>
/// The per-chapter level coefficients of the constants record: for each chapter a list of ascending
/// level thresholds and a factor per threshold, applied to the gold cost of the next time-level
/// upgrade of cashier lines, classrooms (and the library) and changing-room lines.
/// </summary>
public static class LevelCoefficients
{
    /// <summary>The factor at the last threshold not above the level, searched from the end; 1 when none is reached.</summary>
    public static float Find(int[] grades, float[] coefficients, int level)
    {
        for (var i = Math.Min(grades.Length, coefficients.Length) - 1; i >= 0; i--)
        {
            if (grades[i] <= level)
                return coefficients[i];
        }
        return 1f;
    }

    public static float Cashcheck(AppConst_Property c, int chapterID, int level) => TableChapter.Resolve(chapterID) switch
    {
        1 => Find(c.CashcheckGradleArr1, c.CashcheckCoeffiArr1, level),
        2 => Find(c.CashcheckGradleArr2, c.CashcheckCoeffiArr2, level),
        3 => Find(c.CashcheckGradleArr3, c.CashcheckCoeffiArr3, level),
        4 => Find(c.CashcheckGradleArr4, c.CashcheckCoeffiArr4, level),
        _ => 1f,
    };

    public static float Class(AppConst_Property c, int chapterID, int level) => TableChapter.Resolve(chapterID) switch
    {
        1 => Find(c.ClassGradleArr1, c.ClassCoeffiArr1, level),
        2 => Find(c.ClassGradleArr2, c.ClassCoeffiArr2, level),
        3 => Find(c.ClassGradleArr3, c.ClassCoeffiArr3, level),
        4 => Find(c.ClassGradleArr4, c.ClassCoeffiArr4, level),
        _ => 1f,
    };

    public static float Locker(AppConst_Property c, int chapterID, int level) => TableChapter.Resolve(chapterID) switch
    {
        1 => Find(c.LockerGradleArr1, c.LockerCoeffiArr1, level),
        2 => Find(c.LockerGradleArr2, c.LockerCoeffiArr2, level),
        3 => Find(c.LockerGradleArr3, c.LockerCoeffiArr3, level),
        4 => Find(c.LockerGradleArr4, c.LockerCoeffiArr4, level),
        _ => 1f,
    };
}
