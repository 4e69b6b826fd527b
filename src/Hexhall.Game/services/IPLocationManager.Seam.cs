namespace Hexhall.Services;

using Hexhall.Framework;

/// <summary>The IP-geolocation lookup.</summary>
public partial class IPLocationManager : CSingleton<IPLocationManager>
{
    /// <summary>Stand-in: looks nothing up, as the game runs without network; it will start the lookup after every chapter scene load.</summary>
    public void Init() { }
}
