using System.Numerics;

namespace Hexhall.Config;

/// <summary>One row per promotion station, in the same order as Advancer.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class AdcancerUpMsg_PropertyBase
{
    /// <summary>station id; key only</summary>
    public int id { get; set; }
    /// <summary>fee-level upgrade cost at fee level 1 (exam room: income level)</summary>
    public BigInteger FeeUpCoudGold { get; set; }
    /// <summary>cost added per fee level above 1</summary>
    public BigInteger FeeUpAddGold { get; set; }
    /// <summary>growth of the fee-level cost per level above 1</summary>
    public float FeeUpAddFactor { get; set; }
    /// <summary>gold paid for one promotion at fee level 1 (exam room: for one graduate at income level 1)</summary>
    public BigInteger BaseFee { get; set; }
    /// <summary>gold added to that payment per level above 1</summary>
    public BigInteger FeeUp { get; set; }
    /// <summary>highest fee level (exam room: income level); a stored level above it is set back when the upgrade view opens, with the developer message "Fee超出最大等级"</summary>
    public int MaxFeeLv { get; set; }
    /// <summary>magician experience awarded for one promotion (one graduate) at fee (income) level 1</summary>
    public int BaseExp { get; set; }
    /// <summary>experience added per fee (income) level above 1; the exam room's upgrade description shows it as the gain per level</summary>
    public int ExpUpRote { get; set; }
    /// <summary>time-level upgrade cost at level 1</summary>
    public BigInteger TimeUpBaseCoudGold { get; set; }
    /// <summary>cost added per time level above 1</summary>
    public BigInteger TimeUpAddGold { get; set; }
    /// <summary>growth of the time-level cost per level above 1</summary>
    public float TimeUpAddFactor { get; set; }
    /// <summary>promotion time in seconds at time (service) level 1</summary>
    public float BaseTime { get; set; }
    /// <summary>seconds taken off the promotion time per time level above 1</summary>
    public float TimeReduse { get; set; }
    /// <summary>highest time level; a stored level above it is set back with "Service超出最大等级"</summary>
    public int MaxTimeLv { get; set; }
    /// <summary>highest recruit level of a station; a stored level above it is set back with "Recruit超出最大等级"</summary>
    public int ClerkMaxLv { get; set; }
    /// <summary>exam room: base time in seconds of the curse exam</summary>
    public int magicExamBasETime { get; set; }
    /// <summary>exam room: base time in seconds of the flight course</summary>
    public int FlyExamBaseTime { get; set; }
    /// <summary>exam room: base time in seconds of the promotion circle</summary>
    public int AdcancerBaseTime { get; set; }
    /// <summary>exam room: fraction of the three base times removed per time level; the upgrade description shows it × 100 as a percentage</summary>
    public float ReduceTime { get; set; }
}
