namespace Hexhall.Services;

using Hexhall.Framework;

/// <summary>The attribution manager; its event call has an empty body.</summary>
public partial class KochavaSDKManager : CSingletonMono<KochavaSDKManager>
{
    /// <summary>Stand-in: nothing to set up while no attribution is sent.</summary>
    public override void Sign() { }

    /// <summary>Stand-in: sends nothing, as the game runs without network.</summary>
    public void SendEvent(string eventName, string key, string value) { }
}
