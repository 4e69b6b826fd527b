namespace Hexhall.Config;

/// <summary>One row per speech-bubble situation of a student.</summary>
[TableFamily(TableChapters.OneToFour)]
public partial class EvaluationSystem_PropertyBase
{
    /// <summary>The situation, a value of E_BubbleSituation (1 to 39).</summary>
    public int ReasonID { get; set; }
    /// <summary>Chance in percent that the bubble is shown: a whole number drawn from 0 to 100 must not exceed it.</summary>
    public int Probability { get; set; }
    /// <summary>First wording of the bubble.</summary>
    public int[] Content1 { get; set; } = [];
    /// <summary>Second wording.</summary>
    public int[] Content2 { get; set; } = [];
    /// <summary>Third wording.</summary>
    public int[] Content3 { get; set; } = [];
    /// <summary>Face shown in the bubble: 1 happy, 2 sad, 3 angry, 4 the guide face, other values none; values above 1 mark a negative comment, which the fruit skill's negative-comment chance can suppress.</summary>
    public int RelevantEmoj { get; set; }
}
