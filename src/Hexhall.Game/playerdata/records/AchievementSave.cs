namespace Hexhall.PlayerRecords;

/// <summary>Progress of one achievement of a chapter, keyed by <see cref="index"/>.</summary>
[SaveName("Ombrel.AchievementSave")]
public partial class AchievementSave
{
    public int index;
    /// <summary>The achievement kind.</summary>
    public int achId;
    public int count;
    /// <summary>The target.</summary>
    public int maxCount;
    /// <summary>The prop or room the target refers to.</summary>
    public int propId;
    public int[] classRoomId;
    public int[] shopRoomID;
}
