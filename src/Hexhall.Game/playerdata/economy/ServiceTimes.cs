using Hexhall.Config;

namespace Hexhall.PlayerRecords;

/// <summary>
/// How long a room serves one student, in the double-precision tenths the store hands out. The time tracks
/// themselves (and the stays of dormitories and canteens) are <see cref="TimeTracks"/>.
/// </summary>
internal static class ServiceTimes
{
    /// <summary>A cashier window or a cubicle: the base less one step per level, never under 1 s, rounded to 0.1 s halves to even.</summary>
    public static double Window(float serverTime, float reduceTime, int level)
    {
        var t = serverTime - reduceTime * level;
        if (t < 1f)
            t = 1f;
        return Math.Round((double)t, 1, MidpointRounding.ToEven);
    }

    /// <summary>
    /// A lesson: the upgraded base stretched or shortened by the teachers' percentage, then scaled by the pets' rate,
    /// in single precision, rounded to 0.1 s halves to even.
    /// </summary>
    public static double Lesson(float studyTime, float reduceTime, int level, float teacherPercent, float petRate)
    {
        var baseTime = TimeTracks.StudyBaseTime(studyTime, reduceTime, level);
        var time = petRate * (baseTime * (1f + 0.01f * teacherPercent));
        return Math.Round((double)time, 1, MidpointRounding.ToEven);
    }
}
