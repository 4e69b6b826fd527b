namespace Hexhall.Config;

/// <summary>The changing room.</summary>
[TableFamily(TableChapters.OneToFour)]
public partial class ChangeClothBasic_PropertyBase
{
    /// <summary>Changing-room id, 1.</summary>
    public int ChangeClothID { get; set; }
    /// <summary>The changing room's name in the header of its screen.</summary>
    public int[] ChangeClothNameID { get; set; } = [];
    /// <summary>The description line of the changing-room screen.</summary>
    public int[] DescID { get; set; } = [];
    /// <summary>Highest level of every changing-room line, with the same effects as the desk's MaxLev, including the stop at level 50.</summary>
    public int MaxLev { get; set; }
    /// <summary>No reader.</summary>
    public float LimitTime { get; set; }
    /// <summary>School stars awarded each time a further changing-room line is bought.</summary>
    public int UnlockAddStar { get; set; }
}
