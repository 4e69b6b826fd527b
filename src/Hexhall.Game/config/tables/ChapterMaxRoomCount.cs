namespace Hexhall.Config;

/// <summary>How many rooms of each kind a chapter has; row chapter id - 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class ChapterMaxRoomCount_PropertyBase
{
    /// <summary>Number of classrooms of the chapter; the classroom and office completion checks test classrooms 1 up to this number.</summary>
    public int ClassRoomMaxCount { get; set; }
    /// <summary>Number of dormitories of the chapter.</summary>
    public int LiveRoomMaxCount { get; set; }
    /// <summary>No reader.</summary>
    public int OfficeRoomMaxCount { get; set; }
    /// <summary>Number of shops of the chapter.</summary>
    public int ShopRoomMaxCount { get; set; }
}
