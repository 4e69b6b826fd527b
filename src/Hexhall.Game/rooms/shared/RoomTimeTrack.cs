using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The time track of a room with an item screen (the canteen's meal, a dormitory's sleep): the time at a level from
/// its first two times down to the floor, the price of the next level, and the school stars of its marks.
/// </summary>
public readonly record struct RoomTimeTrack(float ServerTime1, float ReduceTime1, float Limit, BigInteger BasicCost, BigInteger Increase, float IncreaseRate, int UpTimeAddStar)
{
    /// <summary>Levels of the track: the level at which the time reaches its floor within 0.2 s.</summary>
    public int Levels => TimeTracks.ServiceSteps(ServerTime1, ReduceTime1, Limit, TimeTracks.ScreenTolerance) + 1;

    public float Time(int level) => TimeTracks.ServiceTime(ServerTime1, ReduceTime1, Limit, level);

    /// <summary>The price of the next level at <paramref name="level"/>.</summary>
    public BigInteger Price(int level) =>
        GlobeFunction.Multiplication(BasicCost + GlobeFunction.Multiplication(Increase, level - 1), IncreaseRate * (level - 1) + 1f);

    /// <summary>
    /// The stars of the level just bought: each quarter mark pays its stars once, and the track's end once; a step
    /// past the end (the 0.2 s of slack keeps the button up a little longer) pays nothing again.
    /// </summary>
    public void CreditStars(int level)
    {
        var levels = Levels;
        var mark = TimeTracks.ServiceStarMark(level, levels);
        if (mark is >= 1 and <= 3 || (mark == 4 && level == levels)) PlayerDataMgr.SetSchoolStar(UpTimeAddStar, -1);
    }
}
