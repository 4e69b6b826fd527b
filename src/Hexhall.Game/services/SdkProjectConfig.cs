using Qorv.KpAds;

namespace Hexhall.Services;

/// <summary>
/// This build's project values for the ad SDK. On the desktop they only label the build in the local analytics
/// log: no service receives them.
/// </summary>
public static class SdkProjectConfig
{
    public const string OrbiskIdAndroid = "701";
    public const int OrbiskIdIos = 702;
    public const string AppToken = "hexhalldesk1";
    public const string Channel = "Google Play";

    public static KpAdsSdkConfig AdsConfig() => new()
    {
        orbiskIdAndroid = OrbiskIdAndroid,
        orbiskIdIos = OrbiskIdIos,
        appToken = AppToken,
        channel = Channel,
    };
}
