using System.Numerics;

namespace Hexhall.Config;

/// <summary>Ten rows per classroom kind, one per stage.</summary>
[TableFamily(TableChapters.OneToFour)]
public partial class ClassRoomStage_PropertyBase
{
    /// <summary>Classroom id (restates the position; no reader looks it up).</summary>
    public int ClassID { get; set; }
    /// <summary>Designer name; no reader.</summary>
    public string ClassName { get; set; } = "";
    /// <summary>Stage 1..10 (restates the position); no reader.</summary>
    public int Stage { get; set; }
    /// <summary>The stage's course name in the upgrade and detail panels; stage 1's name also names the classroom among the prerequisites of tech-tree fruits.</summary>
    public int[] StageNameID { get; set; } = [];
    /// <summary>The stage's description in the upgrade panel.</summary>
    public int[] StageDescID { get; set; } = [];
    /// <summary>Stage icon: sprite name in the sprite set "classname"</summary>
    public string TextureName { get; set; } = "";
    /// <summary>Price step per level inside this stage.</summary>
    public BigInteger IncreaseCost { get; set; }
    /// <summary>Price of the promotion step, the upgrade from level 10k + 9.</summary>
    public BigInteger ProteClassCost { get; set; }
    /// <summary>Tuition step per level inside this stage.</summary>
    public BigInteger IncreaseTuition { get; set; }
    /// <summary>Tuition added by the promotion step into the next stage; shown as "+" and the amount beside the next stage.</summary>
    public BigInteger PromoteTuition { get; set; }
    /// <summary>Magician ids whose promotion chance this stage raises.</summary>
    public int[] MagicianPromoteID { get; set; } = [];
    /// <summary>Percentage points for the magician at the same position of MagicianPromoteID.</summary>
    public float[] MagicianPromoteProb { get; set; } = [];
    /// <summary>Base chance in percent that a lesson in this stage succeeds; the detail panel shows 100 minus it as the difficulty and, per stage, the drop against the previous stage when there is one.</summary>
    public int StudySucRate { get; set; }
    /// <summary>School stars the player must hold for the promotion step; below 1: none.</summary>
    public int StageNeedStar { get; set; }
}
