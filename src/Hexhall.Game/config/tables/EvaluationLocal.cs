namespace Hexhall.Config;

/// <summary>Assets EvaluationLocal_1_Data, EvaluationLocal_2_Data, EvaluationLocal_3_Data; loaded at start and read by no code.</summary>
[TableFamily(TableChapters.OneToFour)]
public partial class EvaluationLocal_PropertyBase
{
    /// <summary>Row key; no reader.</summary>
    public int LocalID { get; set; }
    /// <summary>No reader.</summary>
    public int[] BadReason { get; set; } = [];
    /// <summary>No reader.</summary>
    public int[] GoodReason { get; set; } = [];
}
