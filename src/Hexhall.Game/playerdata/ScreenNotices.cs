using Hexhall.Engine;

namespace Hexhall.PlayerRecords;

/// <summary>
/// What the store and the hub tell the screens besides the totals of <see cref="GlobeFunction"/>'s change events.
/// The store never names a screen: it raises a notice here at the moment it used to call the screen, and the
/// screens' side (<c>Hexhall.Screens.Main.ScreenListeners</c>, hooked up with the screen manager) refreshes or
/// opens what the notice concerns. Headless, nothing listens unless a test does.
/// </summary>
public static class ScreenNotices
{
    static ScreenNotices() => EngineHost.OnReset(RemoveAllListeners);

    /// <summary>Gold was spent; raised once a negative total has been put back to 0.</summary>
    public static readonly ChangeEvent GoldSpent = new();

    /// <summary>School stars are about to be added to a chapter below its cap (the top bar plays its star effect).</summary>
    public static readonly ChangeEvent SchoolStarRising = new();

    /// <summary>School stars were added to a chapter.</summary>
    public static readonly ChangeEvent SchoolStarGained = new();

    /// <summary>Magic stone was gained (spending is told by the stone change event only).</summary>
    public static readonly ChangeEvent MagicStoneGained = new();

    /// <summary>Holy water changed, which may open a tech-tree upgrade.</summary>
    public static readonly ChangeEvent HolyWaterChanged = new();

    /// <summary>Something the magicians' star-ups depend on changed (fruit, a star); every magician is looked at again.</summary>
    public static readonly ChangeEvent MagiciansChanged = new();

    /// <summary>One magician's level or experience changed: its id.</summary>
    public static readonly ChangeEvent<int> MagicianChanged = new();

    /// <summary>The chess week gained attack points; true when the gain is announced on its banner.</summary>
    public static readonly ChangeEvent<bool> ChessAttackGained = new();

    /// <summary>A gem went into the warehouse.</summary>
    public static readonly ChangeEvent GemGained = new();

    /// <summary>A weapon went into the warehouse.</summary>
    public static readonly ChangeEvent WeaponGained = new();

    /// <summary>An achievement's progress changed: its index.</summary>
    public static readonly ChangeEvent<int> AchievementProgressed = new();

    /// <summary>The chapter's next special event has begun.</summary>
    public static readonly ChangeEvent SpecialEventBegun = new();

    /// <summary>A new day's black market is up.</summary>
    public static readonly ChangeEvent IllicitMarketRenewed = new();

    /// <summary>The player has been idle long enough for the idle screen.</summary>
    public static readonly ChangeEvent IdleScreenDue = new();

    /// <summary>A review row matched: the rating prompt is due over the main screens.</summary>
    public static readonly ChangeEvent ReviewPromptDue = new();

    /// <summary>After the promotion animation of the magician that opens the adventure.</summary>
    public static readonly ChangeEvent AdventureUnlocked = new();

    /// <summary>After the promotion animation of the magician that opens the ranked tower.</summary>
    public static readonly ChangeEvent RankTowerUnlocked = new();

    /// <summary>Another copy came in of the magician that opens the adventure.</summary>
    public static readonly ChangeEvent AdventureMagicianCopyGained = new();

    /// <summary>The game has the focus again (outside a scene load): the home screen's buttons are looked at again.</summary>
    public static readonly ChangeEvent FocusRegained = new();

    /// <summary>The offline earnings are about to open: the screens are covered meanwhile.</summary>
    public static readonly ChangeEvent OfflineEarningsComing = new();

    /// <summary>The offline earnings open now.</summary>
    public static readonly ChangeEvent OfflineEarningsDue = new();

    // A screen torn down with the engine never unsubscribes; the next run hooks its own listeners up.
    private static void RemoveAllListeners()
    {
        GoldSpent.RemoveAllListeners();
        SchoolStarRising.RemoveAllListeners();
        SchoolStarGained.RemoveAllListeners();
        MagicStoneGained.RemoveAllListeners();
        HolyWaterChanged.RemoveAllListeners();
        MagiciansChanged.RemoveAllListeners();
        MagicianChanged.RemoveAllListeners();
        GemGained.RemoveAllListeners();
        WeaponGained.RemoveAllListeners();
        AchievementProgressed.RemoveAllListeners();
        SpecialEventBegun.RemoveAllListeners();
        IllicitMarketRenewed.RemoveAllListeners();
        IdleScreenDue.RemoveAllListeners();
        ReviewPromptDue.RemoveAllListeners();
        AdventureUnlocked.RemoveAllListeners();
        RankTowerUnlocked.RemoveAllListeners();
        AdventureMagicianCopyGained.RemoveAllListeners();
        FocusRegained.RemoveAllListeners();
        OfflineEarningsComing.RemoveAllListeners();
        OfflineEarningsDue.RemoveAllListeners();
    }
}
