using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The price of a service line's next level, shared by the cashier windows and the changing cubicles: the
/// base grows by the line's increase per level, then a single-precision factor (the chapter's level
/// coefficient times the line's growth) is applied in the ×1000 fixed point.
/// </summary>
public static class ServiceLinePrice
{
    /// <summary>Line <paramref name="n"/> (from 1) at <paramref name="level"/>, with the level coefficient <paramref name="k"/>.</summary>
    public static BigInteger Upgrade(IServiceLines row, int n, int level, float k)
    {
        var steps = level - 1;
        var basic = row.BasicCost(n) + steps * row.Increase(n);
        return GlobeFunction.Multiplication(basic, k * (row.IncreaseRate(n) * steps + 1f));
    }

    /// <summary>
    /// The school stars a line needs to leave <paramref name="level"/>: the stage gates at 9, 19 and 29, none
    /// elsewhere and none from 30 on; 0 or less asks nothing.
    /// </summary>
    public static int StageStars(IServiceLines row, int n, int level) => level switch
    {
        9 => row.Stage1NeedStar(n),
        19 => row.Stage2NeedStar(n),
        29 => row.Stage3NeedStar(n),
        _ => 0,
    };

    /// <summary>Students per minute of lines served side by side: 60 / (mean service time) × lines, to 0.1, never below 0.</summary>
    public static double StudentsPerMinute(double sum, int lines)
    {
        var v = Math.Round(60d / (sum / lines) * lines, 1, MidpointRounding.ToEven);
        return v < 0 ? 0 : v;
    }
}
