namespace Hexhall.Services;

using Hexhall.Framework;

/// <summary>The IP-geolocation lookup.</summary>
public partial class IPLocationManager : CSingleton<IPLocationManager>
{
    /// <summary>Starts the lookup; called after every chapter scene load.</summary>
    public void Init() { }
}
