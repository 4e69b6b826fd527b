using Hexhall.Framework;

namespace Qorv.KpAds;

/// <summary>
/// Once-per-installation markers of the ad SDK, kept in the preferences under "qorv.kpsdk.once." and the marker's
/// name (1 = used up). A marker is used up before its event goes out and stays so whatever becomes of the event.
/// </summary>
public static class KpAdsLocalOnce
{
    public const string KeyPrefix = "qorv.kpsdk.once.";

    /// <summary>True the first time a marker is asked for (and it is then used up); false ever after, and for no name.</summary>
    public static bool TryConsume(string? key)
    {
        if (string.IsNullOrEmpty(key)) return false;
        if (PlayerPrefs.GetInt(KeyPrefix + key, 0) == 1) return false;
        PlayerPrefs.SetInt(KeyPrefix + key, 1);
        // On disk at once: a game closed right after must not send the event again on its next run.
        PlayerPrefs.Save();
        return true;
    }
}
