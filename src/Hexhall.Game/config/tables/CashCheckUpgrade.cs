using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per desk.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class CashCheckUpgrade_PropertyBase
{
    /// <summary>desk id</summary>
    public int CashCheckID { get; set; }
    /// <summary>price of upgrading line 1 at level 1</summary>
    public BigInteger BasicCost1 { get; set; }
    /// <summary>price added per level above 1</summary>
    public BigInteger Increase1 { get; set; }
    /// <summary>growth of the price per level above 1</summary>
    public float IncreaseRate1 { get; set; }
    /// <summary>service time of line 1 before any level: a student at the head of line 1 is served in ServerTimeN − ReduceTimeN × level seconds</summary>
    public float ServerTime1 { get; set; }
    /// <summary>seconds taken off line 1's service time per level, counted from level 1 on (level 1 already takes one step off)</summary>
    public float ReduceTime1 { get; set; }
    /// <summary>gold charged to buy line 1. UnLockCost1 has no reader, line 1 being there from the start</summary>
    public BigInteger UnLockCost1 { get; set; }
    /// <summary>school stars required to buy line 1; 0 or less shows no requirement. UnlockNeedStar1 is read only for a desk without lines, which does not occur</summary>
    public int UnlockNeedStar1 { get; set; }
    /// <summary>school stars required to upgrade line 1 from level 9 to 10; 0 or less: none</summary>
    public int Stage1NeedStar1 { get; set; }
    /// <summary>school stars required to upgrade line 1 from level 19 to 20; 0 or less: none</summary>
    public int Stage2NeedStar1 { get; set; }
    /// <summary>school stars required to upgrade line 1 from level 29 to 30; 0 or less: none</summary>
    public int Stage3NeedStar1 { get; set; }
    /// <summary>price of upgrading line 2 at level 1</summary>
    public BigInteger BasicCost2 { get; set; }
    /// <summary>price added per level above 1</summary>
    public BigInteger Increase2 { get; set; }
    /// <summary>growth of the price per level above 1</summary>
    public float IncreaseRate2 { get; set; }
    /// <summary>service time of line 2 before any level: a student at the head of line 2 is served in ServerTimeN − ReduceTimeN × level seconds</summary>
    public float ServerTime2 { get; set; }
    /// <summary>seconds taken off line 2's service time per level, counted from level 1 on (level 1 already takes one step off)</summary>
    public float ReduceTime2 { get; set; }
    /// <summary>gold charged to buy line 2. UnLockCost1 has no reader, line 1 being there from the start</summary>
    public BigInteger UnLockCost2 { get; set; }
    /// <summary>school stars required to buy line 2; 0 or less shows no requirement. UnlockNeedStar1 is read only for a desk without lines, which does not occur</summary>
    public int UnlockNeedStar2 { get; set; }
    /// <summary>school stars required to upgrade line 2 from level 9 to 10; 0 or less: none</summary>
    public int Stage1NeedStar2 { get; set; }
    /// <summary>school stars required to upgrade line 2 from level 19 to 20; 0 or less: none</summary>
    public int Stage2NeedStar2 { get; set; }
    /// <summary>school stars required to upgrade line 2 from level 29 to 30; 0 or less: none</summary>
    public int Stage3NeedStar2 { get; set; }
    /// <summary>price of upgrading line 3 at level 1</summary>
    public BigInteger BasicCost3 { get; set; }
    /// <summary>price added per level above 1</summary>
    public BigInteger Increase3 { get; set; }
    /// <summary>growth of the price per level above 1</summary>
    public float IncreaseRate3 { get; set; }
    /// <summary>service time of line 3 before any level: a student at the head of line 3 is served in ServerTimeN − ReduceTimeN × level seconds</summary>
    public float ServerTime3 { get; set; }
    /// <summary>seconds taken off line 3's service time per level, counted from level 1 on (level 1 already takes one step off)</summary>
    public float ReduceTime3 { get; set; }
    /// <summary>gold charged to buy line 3. UnLockCost1 has no reader, line 1 being there from the start</summary>
    public BigInteger UnLockCost3 { get; set; }
    /// <summary>school stars required to buy line 3; 0 or less shows no requirement. UnlockNeedStar1 is read only for a desk without lines, which does not occur</summary>
    public int UnlockNeedStar3 { get; set; }
    /// <summary>school stars required to upgrade line 3 from level 9 to 10; 0 or less: none</summary>
    public int Stage1NeedStar3 { get; set; }
    /// <summary>school stars required to upgrade line 3 from level 19 to 20; 0 or less: none</summary>
    public int Stage2NeedStar3 { get; set; }
    /// <summary>school stars required to upgrade line 3 from level 29 to 30; 0 or less: none</summary>
    public int Stage3NeedStar3 { get; set; }
    /// <summary>price of upgrading line 4 at level 1</summary>
    public BigInteger BasicCost4 { get; set; }
    /// <summary>price added per level above 1</summary>
    public BigInteger Increase4 { get; set; }
    /// <summary>growth of the price per level above 1</summary>
    public float IncreaseRate4 { get; set; }
    /// <summary>service time of line 4 before any level: a student at the head of line 4 is served in ServerTimeN − ReduceTimeN × level seconds</summary>
    public float ServerTime4 { get; set; }
    /// <summary>seconds taken off line 4's service time per level, counted from level 1 on (level 1 already takes one step off)</summary>
    public float ReduceTime4 { get; set; }
    /// <summary>gold charged to buy line 4. UnLockCost1 has no reader, line 1 being there from the start</summary>
    public BigInteger UnLockCost4 { get; set; }
    /// <summary>school stars required to buy line 4; 0 or less shows no requirement. UnlockNeedStar1 is read only for a desk without lines, which does not occur</summary>
    public int UnlockNeedStar4 { get; set; }
    /// <summary>school stars required to upgrade line 4 from level 9 to 10; 0 or less: none</summary>
    public int Stage1NeedStar4 { get; set; }
    /// <summary>school stars required to upgrade line 4 from level 19 to 20; 0 or less: none</summary>
    public int Stage2NeedStar4 { get; set; }
    /// <summary>school stars required to upgrade line 4 from level 29 to 30; 0 or less: none</summary>
    public int Stage3NeedStar4 { get; set; }
    /// <summary>price of upgrading line 5 at level 1</summary>
    public BigInteger BasicCost5 { get; set; }
    /// <summary>price added per level above 1</summary>
    public BigInteger Increase5 { get; set; }
    /// <summary>growth of the price per level above 1</summary>
    public float IncreaseRate5 { get; set; }
    /// <summary>service time of line 5 before any level: a student at the head of line 5 is served in ServerTimeN − ReduceTimeN × level seconds</summary>
    public float ServerTime5 { get; set; }
    /// <summary>seconds taken off line 5's service time per level, counted from level 1 on (level 1 already takes one step off)</summary>
    public float ReduceTime5 { get; set; }
    /// <summary>gold charged to buy line 5. UnLockCost1 has no reader, line 1 being there from the start</summary>
    public BigInteger UnLockCost5 { get; set; }
    /// <summary>school stars required to buy line 5; 0 or less shows no requirement. UnlockNeedStar1 is read only for a desk without lines, which does not occur</summary>
    public int UnlockNeedStar5 { get; set; }
    /// <summary>school stars required to upgrade line 5 from level 9 to 10; 0 or less: none</summary>
    public int Stage1NeedStar5 { get; set; }
    /// <summary>school stars required to upgrade line 5 from level 19 to 20; 0 or less: none</summary>
    public int Stage2NeedStar5 { get; set; }
    /// <summary>school stars required to upgrade line 5 from level 29 to 30; 0 or less: none</summary>
    public int Stage3NeedStar5 { get; set; }
}
