namespace Hexhall.Config;

/// <summary>
/// The time tracks of the rooms: how a time level shortens a lesson, a meal, a night's sleep or a
/// line's service, where the track ends, and at which levels it credits school stars.
/// </summary>
public static class TimeTracks
{
    private static readonly float[] Quarters = [0.25f, 0.5f, 0.75f];

    // ---- Classroom lessons and the library's service time ------------------------------------------

    /// <summary>Lesson (or library service) time at time level t before bonuses.</summary>
    public static float StudyBaseTime(float studyTime, float reduceTime, int timeLevel) => studyTime - reduceTime * timeLevel;

    /// <summary>Highest time level: the smallest a ≥ 1 whose time is within 0.02 s of the limit.</summary>
    public static int StudyMaxLevel(float studyTime, float reduceTime, float limitTime)
    {
        if (reduceTime <= 0f) return 1;
        var a = 1;
        while (studyTime - reduceTime * a - limitTime > 0.02f)
            a++;
        return a;
    }

    /// <summary>Whether reaching time level t credits the track's stars: passing a quarter mark of M, or reaching M.</summary>
    public static bool StudyCreditsStar(int timeLevel, int maxLevel)
    {
        if (timeLevel == maxLevel) return true;
        foreach (var q in Quarters)
        {
            var mark = maxLevel * q;
            if (timeLevel - 1 < mark && mark <= timeLevel) return true;
        }
        return false;
    }

    /// <summary>The library's service time: never below the limit, to one decimal, halves to even.</summary>
    public static float LibraryServiceTime(float studyTime, float reduceTime, float limitTime, int timeLevel) =>
        MathF.Round(MathF.Max(limitTime, StudyBaseTime(studyTime, reduceTime, timeLevel)), 1, MidpointRounding.ToEven);

    // ---- Canteen meals and dormitory sleep -----------------------------------------------------------

    /// <summary>Eating or sleep time at time level L (from 1): level 1 takes nothing off; never below the floor.</summary>
    public static float ServiceTime(float serverTime1, float reduceTime1, float limitTime, int timeLevel) =>
        MathF.Max(limitTime, serverTime1 - reduceTime1 * (timeLevel - 1));

    /// <summary>
    /// Steps of the track: the smallest n ≥ 1 whose time is within tolerance of the floor. The upgrade
    /// screens use 0.2 and count the track as n + 1 levels; the fully-upgraded checks use 0.02.
    /// </summary>
    public static int ServiceSteps(float serverTime1, float reduceTime1, float limitTime, float tolerance)
    {
        if (reduceTime1 <= 0f) return 1;
        var n = 1;
        while (serverTime1 - reduceTime1 * n - limitTime > tolerance)
            n++;
        return n;
    }

    public const float ScreenTolerance = 0.2f;
    public const float CompleteTolerance = 0.02f;

    /// <summary>
    /// The progress mark (1 to 4) that an upgrade to level L lights on a track of g levels, or 0 for
    /// none: the first quarter passed by this very step, or the last mark once L reaches g.
    /// </summary>
    public static int ServiceStarMark(int timeLevel, int trackLevels)
    {
        if (timeLevel >= trackLevels) return 4;
        for (var k = 1; k <= 3; k++)
        {
            var mark = trackLevels * k / 4f;
            if (timeLevel - 1 < mark && mark <= timeLevel) return k;
        }
        return 0;
    }

    // ---- Cashier and changing-room lines ---------------------------------------------------------------

    /// <summary>
    /// Service time of a line at level L (from 1; level 1 already takes one step off): at least 1 s, to
    /// one decimal, halves to even.
    /// </summary>
    public static float LineServiceTime(float serverTime, float reduceTime, int level)
    {
        var t = serverTime - reduceTime * level;
        return MathF.Round(t < 1f ? 1f : t, 1, MidpointRounding.ToEven);
    }

    // ---- Training exam room ----------------------------------------------------------------------------

    /// <summary>A step of the exam at time level T: level 1 already takes one step off; one decimal, halves to even.</summary>
    public static float ExamStepTime(float reduceTime, int timeLevel, int baseTime) =>
        MathF.Round((1f - reduceTime * timeLevel) * baseTime, 1, MidpointRounding.ToEven);
}
