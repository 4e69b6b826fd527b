namespace Hexhall.Adventure;

/// <summary>The features a magician can unlock on the home screen.</summary>
public enum UnlockNewFeature
{
    E_Adventrue = 0,
    E_TowerRank = 1,
}

/// <summary>The new-feature banner of the home screen (stand-in: shows nothing).</summary>
public static partial class TowerUnlock
{
    /// <summary>Stand-in: shows nothing until the home screen lands; it will show the banner of the newly opened feature.</summary>
    public static void InitUnlockFeature(UnlockNewFeature feature) { }
}
