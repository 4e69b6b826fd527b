namespace Hexhall;

/// <summary>The kinds of pet bonus.</summary>
public enum PetAddType
{
    All = 1,
    BaseClassroom = 2,
    HighClassroom = 3,
    Restaurant = 4,
    BedRoom = 5,
    MagicStore = 6,
    SlotMachine = 7,
    StudySpeed = 8,
    MagicTree = 9,
    LvUpExp = 10,
    LifeWater = 11,
    OfflineTime = 12,
    Collet = 13,
    KillMonster = 14,
    AdReward = 15,
}

/// <summary>Pets and their bonus rates.</summary>
public static partial class PetManager
{
    /// <summary>Rebuilds the pet bonus rates from the save's unlocked pets.</summary>
    public static void InitPetAdddRate() { }

    /// <summary>The multiplier of a bonus kind (stand-in: with no pet owned, 1).</summary>
    public static float GetPetAddRate(PetAddType type) => 1f;
}
