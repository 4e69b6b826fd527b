using Hexhall.Engine;

namespace Hexhall.Staff;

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
    /// <summary>The summed rate of the unlocked pets per bonus kind, filled by the pet system.</summary>
    public static Dictionary<PetAddType, float> petAddRate = new();

    static PetManager() => EngineHost.OnReset(() => petAddRate.Clear());

    /// <summary>
    /// The multiplier of a bonus kind: speed and experience kinds shrink by their rate, the plain
    /// kinds grow by theirs, and the room kinds also take the rate that covers every kind.
    /// </summary>
    public static float GetPetAddRate(PetAddType type)
    {
        var rate = petAddRate.GetValueOrDefault(type);
        return type switch
        {
            PetAddType.StudySpeed or PetAddType.LvUpExp => 1f - rate,
            PetAddType.All or PetAddType.MagicTree or PetAddType.LifeWater or PetAddType.OfflineTime => 1f + rate,
            _ => 1f + petAddRate.GetValueOrDefault(PetAddType.All) + rate,
        };
    }
}
