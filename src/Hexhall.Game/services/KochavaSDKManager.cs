using Hexhall.Framework;

namespace Hexhall.Services;

/// <summary>
/// A second attribution partner the game once reported retention and online-time milestones to. Nothing is
/// reported any more: its calls stay where the game makes them and have no effect beyond making the object.
/// </summary>
public class KochavaSDKManager : CSingletonMono<KochavaSDKManager>
{
    public const string KochavaTag = "##KochavaSDK==>";

    /// <summary>Nothing calls it.</summary>
    public override void Sign() => Hexhall.Engine.Log.Info(KochavaTag + "开始初始化！");

    public void SendEvent(string eventName, string eventKey, string eventValue) { }

    public void SendEvent(string eventName) { }

    public void Log(string content) => Hexhall.Engine.Log.Info(KochavaTag + content);
}
