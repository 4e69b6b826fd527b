using System.Numerics;

namespace Hexhall.PlayerRecords;

/// <summary>
/// A typed multicast event that screens and figures subscribe to while they are shown. Raising it
/// calls the listeners present at that moment, so a listener may unsubscribe itself while it runs.
/// </summary>
public class ChangeEvent
{
    private readonly List<Action> _listeners = new();
    // The listeners a call walks, copied again only after they changed: gold changes with every payment,
    // and a copy for each call left garbage behind (while every student joins and leaves the speed event).
    private Action[] _calling = [];
    private bool _changed;

    public void AddListener(Action listener) { _listeners.Add(listener); _changed = true; }
    public void RemoveListener(Action listener) { if (_listeners.Remove(listener)) _changed = true; }
    public void RemoveAllListeners() { _listeners.Clear(); _changed = true; }

    public void Invoke()
    {
        if (_changed) { _calling = _listeners.ToArray(); _changed = false; }
        foreach (var listener in _calling) listener();
    }
}

/// <inheritdoc cref="ChangeEvent"/>
public class ChangeEvent<T>
{
    private readonly List<Action<T>> _listeners = new();
    // The listeners a call walks, copied again only after they changed: gold changes with every payment,
    // and a copy for each call left garbage behind (while every student joins and leaves the speed event).
    private Action<T>[] _calling = [];
    private bool _changed;

    public void AddListener(Action<T> listener) { _listeners.Add(listener); _changed = true; }
    public void RemoveListener(Action<T> listener) { if (_listeners.Remove(listener)) _changed = true; }
    public void RemoveAllListeners() { _listeners.Clear(); _changed = true; }

    public void Invoke(T arg)
    {
        if (_changed) { _calling = _listeners.ToArray(); _changed = false; }
        foreach (var listener in _calling) listener(arg);
    }
}

/// <inheritdoc cref="ChangeEvent"/>
public class ChangeEvent<T1, T2>
{
    private readonly List<Action<T1, T2>> _listeners = new();
    // The listeners a call walks, copied again only after they changed: gold changes with every payment,
    // and a copy for each call left garbage behind (while every student joins and leaves the speed event).
    private Action<T1, T2>[] _calling = [];
    private bool _changed;

    public void AddListener(Action<T1, T2> listener) { _listeners.Add(listener); _changed = true; }
    public void RemoveListener(Action<T1, T2> listener) { if (_listeners.Remove(listener)) _changed = true; }
    public void RemoveAllListeners() { _listeners.Clear(); _changed = true; }

    public void Invoke(T1 arg1, T2 arg2)
    {
        if (_changed) { _calling = _listeners.ToArray(); _changed = false; }
        foreach (var listener in _calling) listener(arg1, arg2);
    }
}

/// <summary>Gold changed: an empty text and the chapter's gold total.</summary>
public class GameGoldChange : ChangeEvent<string, BigInteger> { }

/// <summary>The student walking-speed bonus changed.</summary>
public class AISpeedChange : ChangeEvent<float> { }

/// <summary>Show (true) or hide (false) the campaign lightning.</summary>
public class PlayLightAnimEvent : ChangeEvent<bool> { }

/// <summary>Soul fragments changed: the new total.</summary>
public class GameSoulFragmentChange : ChangeEvent<long> { }

// The change events the store's currency setters raise. They live for the whole process; listeners
// come and go with their screens.
public partial class GlobeFunction
{
    public static GameGoldChange GameGoldChangeEvent = new();
    public static ChangeEvent GameStarChangeEvent = new();
    public static GameSoulFragmentChange GameSoulFragmentChangeEvent = new();
    public static ChangeEvent GameStoneChangeEvent = new();
    public static AISpeedChange aiSpeedChangeEven = new();
}
