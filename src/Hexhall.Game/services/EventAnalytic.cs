using Hexhall.Engine;

namespace Hexhall.Services;

/// <summary>The generic milestone channel: raised with an event's name, key and value.</summary>
public sealed class EventAnalytic : UIEvent<(string EventName, string Key, string Value)>
{
    public void AddListener(Action<string, string, string> listener) => AddListener(e => listener(e.EventName, e.Key, e.Value));

    public void Invoke(string eventName, string key, string value) => Invoke((eventName, key, value));
}
