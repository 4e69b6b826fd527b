namespace Hexhall;

/// <summary>A character's skeletal-animation graphic: its skins and the one it starts with.</summary>
public partial class SkeletonGraphic
{
    /// <summary>The skeleton's skins, counted from 0.</summary>
    public List<string> Skins { get; } = new();

    public string InitialSkinName { get; set; } = "";

    /// <summary>Builds the graphic again from its settings; overwrite drops its current state.</summary>
    public virtual void Initialize(bool overwrite) { }
}
