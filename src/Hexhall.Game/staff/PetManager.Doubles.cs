namespace Hexhall.Staff;

using Hexhall.Framework;

public static partial class PetManager
{
    /// <summary>
    /// The pets' chance to double a reward of this kind: false without a pet of that bonus, else a draw of 1 to
    /// 99 hits when it is at most the rate in whole percent.
    /// </summary>
    public static bool IsGetDoubleReward(PetAddType type)
    {
        if (!petAddRate.TryGetValue(type, out var rate) || rate <= 0f) return false;
        return (int)(rate * 100f) >= GameRandom.Shared.Range(1, 100);
    }
}
