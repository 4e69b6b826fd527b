namespace Hexhall.Config;

/// <summary>One row per classroom plot of a chapter.</summary>
[TableFamily(TableChapters.OneToFour)]
public partial class ClassRoomPlot_PropertyBase
{
    /// <summary>Plot number, equal to row position + 1; the room index that camera moves and task pointers use.</summary>
    public int PlotID { get; set; }
    /// <summary>Classroom ids that can be built on this plot: one id, or three for the plot that offers a choice of three classrooms.</summary>
    public int[] ClassRoomID { get; set; } = [];
}
