namespace Qorv.KpAds;

/// <summary>What a project hands the ad SDK at its start; every field but <see cref="channel"/> must be set.</summary>
public sealed class KpAdsSdkConfig
{
    /// <summary>The project's Android service id.</summary>
    public string orbiskIdAndroid = "";
    /// <summary>The project's iOS service id.</summary>
    public int orbiskIdIos;
    /// <summary>The project's attribution app token.</summary>
    public string appToken = "";
    /// <summary>The distribution channel.</summary>
    public string channel = "Google Play";
}
