using Hexhall.Engine;

namespace Hexhall.Presentation;

public partial class EffectMgr
{
    /// <summary>True while a claimed wish-house reward flies to the top bar, which holds its old figures until the coins land.</summary>
    public static bool isAddWishHoushGold;

    static EffectMgr() => EngineHost.OnReset(() => isAddWishHoushGold = false);
}
