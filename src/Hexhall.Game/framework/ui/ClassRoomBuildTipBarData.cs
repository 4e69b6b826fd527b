namespace Hexhall.Framework;

/// <summary>What the short tip bar of a build sign says: the room, what is short and the hint.</summary>
public class ClassRoomBuildTipBarData : UIDataBase
{
    /// <summary>A bundle name, "/", a sprite name; empty for none.</summary>
    public string IconPath = "";
    public string ClassName = "";
    public string TipText = "";
    public bool IsCoinShort;
}
