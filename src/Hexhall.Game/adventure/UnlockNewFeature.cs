namespace Hexhall.Adventure;

/// <summary>The features a magician can unlock on the home screen.</summary>
public enum UnlockNewFeature
{
    E_Adventrue = 0,
    E_TowerRank = 1,
}
