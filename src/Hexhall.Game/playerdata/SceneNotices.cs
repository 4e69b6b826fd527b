using Hexhall.Engine;

namespace Hexhall.PlayerRecords;

/// <summary>
/// What the store tells the scene's managers: a sound to play, a tutorial condition met, a room whose scene object
/// must follow its record. The store calls no scene manager: it raises a notice here at the moment it used to call
/// the manager, and the scene's side (<c>Hexhall.App.SceneListeners</c>, hooked up at start-up) does the rest.
/// Headless, nothing listens unless a test does.
/// </summary>
public static class SceneNotices
{
    static SceneNotices() => EngineHost.OnReset(RemoveAllListeners);

    /// <summary>A sound effect is due, by its name.</summary>
    public static readonly ChangeEvent<string> SoundDue = new();

    /// <summary>A tutorial step's condition may have been met: the step.</summary>
    public static readonly ChangeEvent<GuideStep> GuideConditionMet = new();

    /// <summary>A promotion station's service time changed: its id.</summary>
    public static readonly ChangeEvent<int> StationTimeChanged = new();

    /// <summary>A promotion station's recruits changed: its id.</summary>
    public static readonly ChangeEvent<int> StationRecruitsChanged = new();

    /// <summary>A shop slot was destroyed: its build index (raised before its record is cleared).</summary>
    public static readonly ChangeEvent<int> ShopDestroyed = new();

    /// <summary>The magicians changed in a way the dementors' look follows.</summary>
    public static readonly ChangeEvent DementorsChanged = new();

    /// <summary>Every building of the chapter is complete.</summary>
    public static readonly ChangeEvent BuildingsComplete = new();

    /// <summary>The game has the focus again in a chapter (after the offline earnings were offered).</summary>
    public static readonly ChangeEvent FocusReturned = new();

    /// <summary>The focus went or came back while the chapter is played past its first guide: whether it is back.</summary>
    public static readonly ChangeEvent<bool> PlayFocusChanged = new();

    // A manager torn down with the engine never unsubscribes; the next run hooks its own listeners up.
    private static void RemoveAllListeners()
    {
        SoundDue.RemoveAllListeners();
        GuideConditionMet.RemoveAllListeners();
        StationTimeChanged.RemoveAllListeners();
        StationRecruitsChanged.RemoveAllListeners();
        ShopDestroyed.RemoveAllListeners();
        DementorsChanged.RemoveAllListeners();
        BuildingsComplete.RemoveAllListeners();
        FocusReturned.RemoveAllListeners();
        PlayFocusChanged.RemoveAllListeners();
    }
}
