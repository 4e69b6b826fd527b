namespace Hexhall.Config;

/// <summary>The pools of each gacha box per chapter: which teachers and items a draw can give.</summary>
[TableFamily(TableChapters.Single)]
public partial class PZB_GachaTeacher_PropertyBase
{
    /// <summary>Row key; no reader.</summary>
    public int ID { get; set; }
    /// <summary>Chapter whose draws use this pool.</summary>
    public int ChapterID { get; set; }
    /// <summary>Box id (PZB_GachaBox.AwardId).</summary>
    public int gachaID { get; set; }
    /// <summary>Weight of this pool among the pools of the same box and chapter. The pools are sorted by ascending weight (rows of equal weight in any order), a number r is drawn from 1 to the sum of the weights, and the first pool whose running sum reaches r is taken.</summary>
    public int boxWeights { get; set; }
    /// <summary>Teacher ids that a teacher draw can give; the explanation screen lists every non-zero entry.</summary>
    public int[] teacherID { get; set; } = [];
    /// <summary>Weights parallel to teacherID, picked with ZuTools.RewardId; each pick adds one card of that teacher.</summary>
    public int[] teacherWeights { get; set; } = [];
    /// <summary>Item ids that an item draw can give; −1 means more teachers: the item's count is the number of extra teacher draws.</summary>
    public int[] itemID { get; set; } = [];
    /// <summary>Weights parallel to itemID.</summary>
    public int[] itemWeights { get; set; } = [];
    /// <summary>Counts parallel to itemID. For gold (1) and holy water (3) the count is a time: the amount is the school's income per minute × count, or the fountain's holy-water output at its level × count.</summary>
    public int[] itemNum { get; set; } = [];
}
