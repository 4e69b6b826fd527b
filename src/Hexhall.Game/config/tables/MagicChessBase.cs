namespace Hexhall.Config;

/// <summary>The seven chess pieces by row position, and the attack gains by row id.</summary>
[TableFamily(TableChapters.Single)]
public partial class MagicChessBase_PropertyBase
{
    /// <summary>Row key 1 to 7; the attack-gain kind that the row's AddNum and isShowEff serve.</summary>
    public int ID { get; set; }
    /// <summary>By index: a marker of reward item k+1. Every item is collected alike whatever its value (the reward list shows the same collect button for all).</summary>
    public int RewardType { get; set; }
    /// <summary>By index: hit points of chess piece k+1. A new event week starts with row 0's value; when piece k+1 falls, piece k+2 starts at row k+1's value. The piece's bar shows "{0}/{1}" (left / Hp).</summary>
    public int Hp { get; set; }
    /// <summary>No reader.</summary>
    public int AddType { get; set; }
    /// <summary>By ID: attack points added to the week's attack count each time the player performs an action of this kind (no points once all seven pieces are beaten).</summary>
    public int AddNum { get; set; }
    /// <summary>By ID: nonzero plays the attack-gain animation screen when points of this kind are added; 0 adds them without it.</summary>
    public int isShowEff { get; set; }
}
