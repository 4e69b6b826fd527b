namespace Hexhall;

/// <summary>Pets and their bonus rates.</summary>
public static partial class PetManager
{
    /// <summary>Rebuilds the pet bonus rates from the save's unlocked pets.</summary>
    public static void InitPetAdddRate() { }
}
