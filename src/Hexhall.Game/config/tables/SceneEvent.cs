namespace Hexhall.Config;

/// <summary>The six monster slots of a chapter's scene.</summary>
[TableFamily(TableChapters.OneToThree)]
public partial class SceneEvent_PropertyBase
{
    /// <summary>Monster slot number 1 to 6 and row key. In chapter 1 the monster screen shows the built-in icon at position ID − 1 of its icon list.</summary>
    public int ID { get; set; }
    /// <summary>Remark; no reader.</summary>
    public string BeiZhu { get; set; } = "";
    /// <summary>The monster's name, read by the avatar screen for avatars won by beating a monster (the avatar row names the chapter and the slot).</summary>
    public int[] name { get; set; } = [];
    /// <summary>The monster screen's icon from chapter 2 on, from the bundle "sceneeventicon".</summary>
    public string Icon { get; set; } = "";
    /// <summary>The monster screen's description.</summary>
    public int[] DescID { get; set; } = [];
    /// <summary>1 labels the screen's action button with the text {73, 7}; any other value with {73, 6}.</summary>
    public int Type { get; set; }
    /// <summary>Seconds from a slot's set-up until its monster is shown in the scene.</summary>
    public float TouchEventCD { get; set; }
}
