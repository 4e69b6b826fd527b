namespace Hexhall.Staff;

public static partial class PetManager
{
    /// <summary>Stand-in: no pets are unlocked yet, so the rates stay empty; it will rebuild them from the save's unlocked pets.</summary>
    public static void InitPetAdddRate() { }
}
