namespace Hexhall.Config;

/// <summary>The special-event types of a chapter, row type - 1.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class SpecialEvent_PropertyBase
{
    /// <summary>Row key; no reader.</summary>
    public int ID { get; set; }
    /// <summary>Seconds an offered event waits for the player before it ends unanswered; the home screen's event button shows the time left in minutes and seconds.</summary>
    public int MaintainTime { get; set; }
    /// <summary>Sprite of the home screen's event button, from the bundle "specialevent".</summary>
    public string icon { get; set; } = "";
}
