namespace Hexhall.Adventure;

/// <summary>The features a magician can unlock on the home screen.</summary>
public enum UnlockNewFeature
{
    E_Adventrue = 0,
    E_TowerRank = 1,
}

/// <summary>The new-feature banner of the home screen (stand-in: not built, shows nothing).</summary>
public static partial class TowerUnlock
{
    /// <summary>Stand-in: shows nothing; the banner announcing a newly opened feature (the adventure, the rank tower) is not built, and the feature simply appears on the home screen.</summary>
    public static void InitUnlockFeature(UnlockNewFeature feature) { }
}
