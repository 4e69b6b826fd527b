using System.Numerics;

namespace Hexhall.Config;

/// <summary>
/// The service lines of a cashier desk or of the changing room: line n's columns end in n
/// (BasicCost1 to Stage3NeedStar1 for line 1, then BasicCost2 and on). A line's levels count from 1 (bought).
/// UnLockCost1 has no reader, line 1 being there from the start; UnlockNeedStar1 is read only for a
/// desk without lines, which does not occur.
/// </summary>
public interface IServiceLines
{
    /// <summary>Price of upgrading line n at level 1.</summary>
    ref BigInteger BasicCost(int n);
    /// <summary>Price added per level above 1.</summary>
    ref BigInteger Increase(int n);
    /// <summary>Growth of the price per level above 1.</summary>
    ref float IncreaseRate(int n);
    /// <summary>Service time of line n before any level: the student at its head is served in ServerTimeN − ReduceTimeN × level seconds.</summary>
    ref float ServerTime(int n);
    /// <summary>Seconds taken off line n's service time per level, counted from level 1 on (level 1 already takes one step off).</summary>
    ref float ReduceTime(int n);
    /// <summary>Gold charged to buy line n.</summary>
    ref BigInteger UnLockCost(int n);
    /// <summary>School stars required to buy line n; 0 or less shows no requirement.</summary>
    ref int UnlockNeedStar(int n);
    /// <summary>School stars required to upgrade line n from level 9 to 10; 0 or less asks none.</summary>
    ref int Stage1NeedStar(int n);
    /// <summary>School stars required to upgrade line n from level 19 to 20; 0 or less asks none.</summary>
    ref int Stage2NeedStar(int n);
    /// <summary>School stars required to upgrade line n from level 29 to 30; 0 or less asks none.</summary>
    ref int Stage3NeedStar(int n);
}
