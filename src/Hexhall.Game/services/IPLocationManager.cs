using Hexhall.Framework;

namespace Hexhall.Services;

/// <summary>
/// Whether the player is in China, by the network address. Asking a geolocation service would send the player's
/// address to a third party on every chapter load, and nothing in the game reads the answer: the lookup asks no
/// one and answers "UnKnow" on the machine itself, so <see cref="IsCNUser"/> stays false.
/// </summary>
public class IPLocationManager : CSingleton<IPLocationManager>
{
    public const string UnknownLocation = "UnKnow";

    /// <summary>Whether the last finished lookup found the country code "CN".</summary>
    public bool IsCNUser { get; private set; }

    /// <summary>Starts one lookup after a chapter scene loaded; its answer sets <see cref="IsCNUser"/>.</summary>
    public void Init() => _ = SetFromLookup();

    private async Task SetFromLookup() => IsCNUser = await IsCNLocation();

    public async Task<bool> IsCNLocation() => await GetLocationByIP() == "CN";

    /// <summary>The country code of the player's network address: always "UnKnow", as the game asks no one.</summary>
    public Task<string> GetLocationByIP() => Task.FromResult(UnknownLocation);
}
