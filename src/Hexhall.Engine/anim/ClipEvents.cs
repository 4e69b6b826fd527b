using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hexhall.Engine;

/// <summary>What clips do to their object: pose its transforms and send their events to its behaviours.</summary>
internal static class ClipEvents
{
    /// <summary>The handlers of one event name: per behaviour class, its public method of that name without parameters, or null.</summary>
    internal sealed class EventHandlers
    {
        public EventHandlers(string functionName) => FunctionName = functionName;

        public readonly string FunctionName;
        // Looked up once per class: every walking figure sends its footsteps, and most of its behaviours
        // have no handler for them. Keyed by the class alone, so a send hashes no text.
        private readonly System.Collections.Concurrent.ConcurrentDictionary<Type, MethodInfo?> _byType = new();

        public MethodInfo? Of(Type type) => _byType.TryGetValue(type, out var m) ? m : Find(type);

        private MethodInfo? Find(Type type) =>
            _byType.GetOrAdd(type, static (t, name) => t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes), FunctionName);
    }

    // The handlers of each event name, shared by every clip whose events bear it.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, EventHandlers> Handlers = new(StringComparer.Ordinal);

    public static EventHandlers HandlersOf(string functionName) => Handlers.GetOrAdd(functionName, static name => new EventHandlers(name));

    /// <summary>Sends an event to the behaviours of the object: the public method of its name, without parameters,
    /// is called on each behaviour that has one. False when none has (nothing was called).</summary>
    public static bool Send(GameObject go, EventHandlers handlers)
    {
        // Most events have no handler on the object (footsteps): they are not worth copying its components for.
        if (!Heard(go, handlers)) return false;
        var n = go.Components.Count;
        // The handlers may add or remove components: the behaviours are those the object had when the event came.
        var copy = GameObject.ComponentScratch;
        var at = go.PushComponents();
        try
        {
            for (var i = at; i < at + n; i++)
            {
                if (copy[i] is not Behaviour b || handlers.Of(b.GetType()) is not { } m) continue;
                try { m.Invoke(b, null); }
                catch (TargetInvocationException ex) { Log.Error($"clip event {handlers.FunctionName} on \"{go.Name}\": {ex.InnerException?.Message}"); }
            }
        }
        finally
        {
            copy.Pop(at);
        }
        return true;
    }

    /// <summary>Whether any behaviour of the object has a handler for the event.</summary>
    public static bool Heard(GameObject go, EventHandlers handlers)
    {
        if (handlers.FunctionName.Length == 0) return false;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && handlers.Of(b.GetType()) is not null) return true;
        return false;
    }

    /// <summary>Poses with the state's cache of the parts its curves move.</summary>
    public static void Pose(Transform root, ClipState state, float time)
    {
        var curves = state.Clip.Curves;
        var cache = state.PoseCache;
        if (cache is null || cache.Targets.Length != curves.Count || cache.Root != root)
            state.PoseCache = cache = new ClipPoseCache(root, curves.Count);
        // The parts found last time are still there while nothing came into or left the object's subtree: a crowd
        // poses thousands of parts a frame, and making sure of each walked up its chain every time.
        var look = cache.TreeVersion != root.TreeVersion;
        cache.TreeVersion = root.TreeVersion;
        // While nothing under the object was shown, hidden or changed since the last pose (and the object itself is
        // shown, so nothing above it hides a part), the parts shown then are the parts shown now: only they are
        // visited. A figure's clip moves its spare heads and parts it lacks too, and reading each of those parts
        // to pass it over was a wait on memory for nothing.
        if (!look && cache.ShownKnown && cache.WalkVersion == root.WalkVersion && !root.HiddenInHierarchy)
        {
            PoseShown(curves, cache, cache.Shown!, cache.ShownCount, time);
            return;
        }
        var targets = cache.Targets;
        var stamps = cache.Stamps;
        // The parts are read one after the other below: asked for together first (see Prefetch).
        if (!look)
            foreach (var target in targets) Prefetch.Object(target);
        var shown = cache.Shown ??= new int[curves.Count];
        var shownCount = 0;
        for (var i = 0; i < curves.Count; i++)
        {
            var curve = curves[i];
            var target = targets[i];
            if (look && (target is null || target.IsDestroyed || !target.IsChildOf(root)))
            {
                targets[i] = target = curve.Path.Length == 0 ? root : root.Find(curve.Path);
                stamps[i] = -1;
            }
            if (target is null) { stamps[i] = -1; continue; }
            // A part nobody sees (a figure's spare heads) waits: it takes the pose when it is shown.
            if (target.HiddenInHierarchy)
            {
                target.PoseWaits = true;
                stamps[i] = -1;
                continue;
            }
            shown[shownCount++] = i;
            PosePart(curve, target, cache, i, time);
        }
        cache.ShownCount = shownCount;
        cache.WalkVersion = root.WalkVersion;
        // With the object itself hidden every part was passed over, and showing it again moves none of its versions.
        cache.ShownKnown = !root.HiddenInHierarchy;
        // Stamps are taken once every curve has set its part: a part moved by two curves (its position
        // and its turn) then reads as untouched for both.
        for (var i = 0; i < curves.Count; i++)
            if (stamps[i] != -1) stamps[i] = targets[i]!.LocalStamp;
    }

    // The pose over the parts shown at the last pose, as the full pose above would set them.
    private static void PoseShown(List<ClipCurve> curves, ClipPoseCache cache, int[] shown, int count, float time)
    {
        var targets = cache.Targets;
        var stamps = cache.Stamps;
        for (var k = 0; k < count; k++) Prefetch.Object(targets[shown[k]]);
        for (var k = 0; k < count; k++)
        {
            var i = shown[k];
            PosePart(curves[i], targets[i]!, cache, i, time);
        }
        for (var k = 0; k < count; k++)
        {
            var i = shown[k];
            if (stamps[i] != -1) stamps[i] = targets[i]!.LocalStamp;
        }
    }

    // One shown part: it no longer waits for a pose, and is set only where its curve moves it off what it last set.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void PosePart(ClipCurve curve, Transform target, ClipPoseCache cache, int i, float time)
    {
        if (target.PoseWaits) target.PoseWaits = false;
        var stamps = cache.Stamps;
        if (curve.Sample(time) is not { } v) { stamps[i] = -1; return; }
        if (stamps[i] == target.LocalStamp && MathUtil.SameBits(cache.Posed[i], v)) return;
        Apply(target, curve.Property, v);
        cache.Posed[i] = v;
        stamps[i] = 0;
    }

    // Bit for bit, so that even the sign of a zero a curve sets is kept as setting it would keep it.
    [MethodImpl(AheadCompiled.InCaller)]
    private static void Apply(Transform target, ClipProperty property, Vector3 v)
    {
        switch (property)
        {
            case ClipProperty.LocalPosition: target.LocalPosition = v; break;
            case ClipProperty.LocalScale: target.LocalScale = v; break;
            case ClipProperty.LocalEulerAngles: target.LocalEulerAngles = v; break;
        }
    }
}
