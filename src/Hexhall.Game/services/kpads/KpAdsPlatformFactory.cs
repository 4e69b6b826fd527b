namespace Qorv.KpAds;

/// <summary>Makes the platform side of the ad SDK: the game runs on the desktop, so the desktop bridge.</summary>
public static class KpAdsPlatformFactory
{
    public static IKpAdsPlatform Create() => new KpAdsDesktop();
}
