using Hexhall.Framework;

namespace Hexhall.Services;

/// <summary>The listener of the generic milestone channel: it writes each milestone to the analytics log.</summary>
public class AnalysticMgr : CSingleton<AnalysticMgr>
{
    public const string Channel = "event";

    /// <summary>Listens to the channel; the start-up does it once, right after making the channel.</summary>
    public void Sign() => SDKManager.eventAnalytics?.AddListener(SendEvent);

    public void SendEvent(string eventName, string eventKey, string eventValue) =>
        AnalyticsLog.Write(Channel, eventName, [new(eventKey, eventValue)]);
}
