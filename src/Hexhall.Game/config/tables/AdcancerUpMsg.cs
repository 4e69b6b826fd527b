using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per promotion station, in the same order as Advancer.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class AdcancerUpMsg_PropertyBase
{
    /// <summary>Station id; key only.</summary>
    public int id { get; set; }
    /// <summary>Fee-level upgrade cost at fee level 1 (exam room: income level).</summary>
    public BigInteger FeeUpCoudGold { get; set; }
    /// <summary>Cost added per fee level above 1.</summary>
    public BigInteger FeeUpAddGold { get; set; }
    /// <summary>Growth of the fee-level cost per level above 1.</summary>
    public float FeeUpAddFactor { get; set; }
    /// <summary>Gold paid for one promotion at fee level 1 (exam room: for one graduate at income level 1).</summary>
    public BigInteger BaseFee { get; set; }
    /// <summary>Gold added to that payment per level above 1.</summary>
    public BigInteger FeeUp { get; set; }
    /// <summary>Highest fee level (exam room: income level); a stored level above it is set back when the upgrade view opens, with the developer message "Fee超出最大等级"</summary>
    public int MaxFeeLv { get; set; }
    /// <summary>Magician experience awarded for one promotion (one graduate) at fee (income) level 1.</summary>
    public int BaseExp { get; set; }
    /// <summary>Experience added per fee (income) level above 1; the exam room's upgrade description shows it as the gain per level.</summary>
    public int ExpUpRote { get; set; }
    /// <summary>Time-level upgrade cost at level 1.</summary>
    public BigInteger TimeUpBaseCoudGold { get; set; }
    /// <summary>Cost added per time level above 1.</summary>
    public BigInteger TimeUpAddGold { get; set; }
    /// <summary>Growth of the time-level cost per level above 1.</summary>
    public float TimeUpAddFactor { get; set; }
    /// <summary>Promotion time in seconds at time (service) level 1.</summary>
    public float BaseTime { get; set; }
    /// <summary>Seconds taken off the promotion time per time level above 1.</summary>
    public float TimeReduse { get; set; }
    /// <summary>Highest time level; a stored level above it is set back with "Service超出最大等级"</summary>
    public int MaxTimeLv { get; set; }
    /// <summary>Highest recruit level of a station; a stored level above it is set back with "Recruit超出最大等级"</summary>
    public int ClerkMaxLv { get; set; }
    /// <summary>Exam room: base time in seconds of the curse exam.</summary>
    public int magicExamBasETime { get; set; }
    /// <summary>Exam room: base time in seconds of the flight course.</summary>
    public int FlyExamBaseTime { get; set; }
    /// <summary>Exam room: base time in seconds of the promotion circle.</summary>
    public int AdcancerBaseTime { get; set; }
    /// <summary>Exam room: fraction of the three base times removed per time level; the upgrade description shows it × 100 as a percentage.</summary>
    public float ReduceTime { get; set; }
}
