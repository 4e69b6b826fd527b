namespace Hexhall.Config;

/// <summary>The three lines of the changing room.</summary>
[TableFamily(TableChapters.OneToFour)]
[NumberedColumns(typeof(IServiceLines), 3)]
public partial class ChangeClothUpgrade_PropertyBase
{
    /// <summary>Changing-room id; the readers take the first row whatever it holds.</summary>
    public int ChangeClothID { get; set; }
}
