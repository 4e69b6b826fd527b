namespace Hexhall.Staff;

public static partial class PetManager
{
    /// <summary>Stand-in: no pets are unlocked yet, so the rates stay empty; it will rebuild them from the save's unlocked pets.</summary>
    public static void InitPetAdddRate() { }

    /// <summary>Stand-in: no pet can be unlocked or raised until the pets land; it will test the save's pets against their levels.</summary>
    public static bool NeedShowPetTip() => false;
}
