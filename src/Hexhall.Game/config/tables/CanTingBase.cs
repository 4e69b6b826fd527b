using System.Numerics;

namespace Hexhall.Config;

/// <summary>The canteen.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class CanTingBase_PropertyBase
{
    /// <summary>Canteen id, 1.</summary>
    public int ID { get; set; }
    /// <summary>No reader.</summary>
    public string CanTingName { get; set; } = "";
    /// <summary>No reader.</summary>
    public string Desc { get; set; } = "";
    /// <summary>School stars the player must hold to build the canteen: the build sign shows the number and refuses with fewer stars; the stars are not spent.</summary>
    public int Preconditio { get; set; }
    /// <summary>Gold the build sign checks and charges to build the canteen; 0 makes the sign show its free text instead of a price.</summary>
    public BigInteger BuildGold { get; set; }
    /// <summary>Number of tables when all are bought; the table purchase turns into the maximum mark when the open tables reach it. The canteen screen has places for 8 tables in chapters 1 and 2 (four slots; tables 5 to 8 take the slots of tables 1 to 4 in a second style) and for 6 in chapter 3.</summary>
    public int MaxSeatCount { get; set; }
    /// <summary>Shortest eating time: the floor of the eating time and the end of the service-time track.</summary>
    public float LimitSleepTime { get; set; }
    /// <summary>The ten foods in menu order (ids of CanTingProps and CanTingPropsData). Menu position k (1 to 10) holds entry k − 1.</summary>
    public int[] PropsId { get; set; } = [];
    /// <summary>School stars awarded when the canteen opens; the opening awards UnlockAddStar + UnlockSitAddStar + UnlockFoodAddStar at once, for the room, its first table and its first food.</summary>
    public int UnlockAddStar { get; set; }
    /// <summary>School stars awarded for each further food unlocked.</summary>
    public int UnlockFoodAddStar { get; set; }
    /// <summary>School stars awarded for each further table bought.</summary>
    public int UnlockSitAddStar { get; set; }
    /// <summary>School stars awarded at each quarter mark of the service-time track and at its end.</summary>
    public int UpTimeAddStar { get; set; }
    /// <summary>No reader.</summary>
    public int AddCashCheckRevenue { get; set; }
}
