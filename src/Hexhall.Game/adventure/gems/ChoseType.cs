namespace Hexhall.Adventure;

/// <summary>What the gem and weapon screen shows: both kinds (the warehouse), one kind, or one kind of the warehouse kept.</summary>
public enum ChoseType
{
    all = 0,
    Gem = 1,
    Weapon = 2,
    all_to_Gem = 3,
    all_to_Weapon = 4,
}
