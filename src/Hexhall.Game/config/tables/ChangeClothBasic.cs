namespace Hexhall.Config;

/// <summary>The changing room.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class ChangeClothBasic_PropertyBase
{
    /// <summary>changing-room id, 1</summary>
    public int ChangeClothID { get; set; }
    /// <summary>the changing room's name in the header of its screen</summary>
    public int[] ChangeClothNameID { get; set; } = [];
    /// <summary>the description line of the changing-room screen</summary>
    public int[] DescID { get; set; } = [];
    /// <summary>highest level of every changing-room line, with the same effects as the desk's MaxLev, including the stop at level 50</summary>
    public int MaxLev { get; set; }
    /// <summary>no reader</summary>
    public float LimitTime { get; set; }
    /// <summary>school stars awarded each time a further changing-room line is bought</summary>
    public int UnlockAddStar { get; set; }
}
