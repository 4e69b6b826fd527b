using System.Numerics;

namespace Hexhall.Config;

/// <summary>The canteen.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class CanTingBase_PropertyBase
{
    /// <summary>canteen id, 1</summary>
    public int ID { get; set; }
    /// <summary>no reader</summary>
    public string CanTingName { get; set; } = "";
    /// <summary>no reader</summary>
    public string Desc { get; set; } = "";
    /// <summary>school stars the player must hold to build the canteen: the build sign shows the number and refuses with fewer stars; the stars are not spent</summary>
    public int Preconditio { get; set; }
    /// <summary>gold the build sign checks and charges to build the canteen; 0 makes the sign show its free text instead of a price</summary>
    public BigInteger BuildGold { get; set; }
    /// <summary>number of tables when all are bought; the table purchase turns into the maximum mark when the open tables reach it. The canteen screen has places for 8 tables in …</summary>
    public int MaxSeatCount { get; set; }
    /// <summary>shortest eating time: the floor of the eating time and the end of the service-time track</summary>
    public float LimitSleepTime { get; set; }
    /// <summary>the ten foods in menu order (ids of CanTingProps and CanTingPropsData). Menu position k (1 to 10) holds entry k − …</summary>
    public int[] PropsId { get; set; } = [];
    /// <summary>school stars awarded when the canteen opens; the opening awards UnlockAddStar + UnlockSitAddStar + UnlockFoodAddStar at once, for the …</summary>
    public int UnlockAddStar { get; set; }
    /// <summary>school stars awarded for each further food unlocked</summary>
    public int UnlockFoodAddStar { get; set; }
    /// <summary>school stars awarded for each further table bought</summary>
    public int UnlockSitAddStar { get; set; }
    /// <summary>school stars awarded at each quarter mark of the service-time track and at its end</summary>
    public int UpTimeAddStar { get; set; }
    /// <summary>no reader</summary>
    public int AddCashCheckRevenue { get; set; }
}
