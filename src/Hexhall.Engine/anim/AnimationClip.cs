using System.Numerics;
using System.Runtime.CompilerServices;

namespace Hexhall.Engine;

public enum WrapMode { Once, Loop, ClampForever }

public enum ClipProperty { LocalPosition, LocalScale, LocalEulerAngles }

/// <summary>A value of a curve at a time of the clip.</summary>
public readonly record struct ClipKey(float Time, Vector3 Value);

/// <summary>Drives one transform value of the object (or of a child found by path) over the clip's time, linearly between keys.</summary>
public sealed class ClipCurve
{
    public string Path = "";
    public ClipProperty Property;
    public List<ClipKey> Keys = new();

    // Compiled optimised at its first call: its lerp is the runtime library's vector code, which the
    // ahead-compiled image cannot hold, and a figure's clips sample it for every curve of every frame
    // (see AheadCompiled).
    [MethodImpl(AheadCompiled.CannotBe)]
    public Vector3? Sample(float time)
    {
        if (Keys.Count == 0) return null;
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Count; i++)
        {
            if (time > Keys[i].Time) continue;
            var a = Keys[i - 1];
            var b = Keys[i];
            var span = b.Time - a.Time;
            return span <= 0f ? b.Value : Vector3.Lerp(a.Value, b.Value, (time - a.Time) / span);
        }
        return Keys[^1].Value;
    }
}

/// <summary>A named event of a clip: at its time the clip's object hears it (by <see cref="FunctionName"/>).</summary>
public readonly record struct ClipEvent(float Time, string FunctionName);

/// <summary>A named clip: its length, how it wraps, the transform curves it drives and its events.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        Name = name;
        Length = length;
        WrapMode = wrapMode;
    }

    public string Name { get; }
    public float Length { get; }
    public WrapMode WrapMode { get; set; }
    public List<ClipCurve> Curves { get; } = new();
    public List<ClipEvent> Events { get; } = new();

    public AnimationClip Curve(ClipProperty property, params ClipKey[] keys) => Curve("", property, keys);

    public AnimationClip Curve(string path, ClipProperty property, params ClipKey[] keys)
    {
        Curves.Add(new ClipCurve { Path = path, Property = property, Keys = keys.OrderBy(k => k.Time).ToList() });
        return this;
    }

    public AnimationClip Event(float time, string functionName)
    {
        Events.Add(new ClipEvent(time, functionName));
        return this;
    }

    // The handlers of each event's name, found once per clip rather than once per event sent.
    private ClipEvents.EventHandlers?[] _handlers = [];

    internal ClipEvents.EventHandlers HandlersOf(int index)
    {
        var name = Events[index].FunctionName;
        if (_handlers.Length != Events.Count) Array.Resize(ref _handlers, Events.Count);
        if (_handlers[index] is { } h && (ReferenceEquals(h.FunctionName, name) || h.FunctionName == name)) return h;
        return _handlers[index] = ClipEvents.HandlersOf(name);
    }
}

/// <summary>Clips known by name, for clip players whose files list their clips by name.</summary>
public static class AnimationClipLibrary
{
    private static readonly Dictionary<string, AnimationClip> ByName = new(StringComparer.Ordinal);

    static AnimationClipLibrary() => EngineHost.OnReset(() => { lock (ByName) ByName.Clear(); });

    public static void Register(AnimationClip clip) => Register(clip.Name, clip);

    /// <summary>Files a clip under a key of its own (a set's clips as "set/name").</summary>
    public static void Register(string key, AnimationClip clip)
    {
        lock (ByName) ByName[key] = clip;
    }

    public static AnimationClip? Find(string name)
    {
        lock (ByName) return ByName.GetValueOrDefault(name);
    }
}
