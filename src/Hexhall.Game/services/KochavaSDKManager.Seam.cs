namespace Hexhall.Services;

using Hexhall.Framework;

/// <summary>The attribution manager; its event call has an empty body.</summary>
public partial class KochavaSDKManager : CSingletonMono<KochavaSDKManager>
{
    public override void Sign() { }

    public void SendEvent(string eventName, string key, string value) { }
}
