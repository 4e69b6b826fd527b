using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Hexhall.Engine;

/// <summary>Builds object trees from <see cref="NodeDef"/>s.</summary>
public static class SceneBuilder
{
    private const BindingFlags MemberFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Builds a node (and its repeats) under <paramref name="parent"/>; returns the first object built.</summary>
    public static GameObject Build(NodeDef def, Transform? parent = null)
    {
        // A build inside a build (a template placed by a node, a component waking) takes lists of its own.
        var work = BuildWork.Take();
        try
        {
            var first = BuildNode(def, parent, work);
            foreach (var fix in work.Refs) ResolveRef(fix.Comp, fix.Member, fix.Path, fix.Context, first);
            // Everything was built inactive; objects wake only now, so Awake already sees its references.
            // Children come before their parents in the list, so the tree wakes when its root turns on.
            for (var i = 0; i < work.Count; i++) work.Objects[i].SetActive(work.Active[i]);
            return first;
        }
        finally
        {
            BuildWork.Give(work);
        }
    }

    /// <summary>A reference field to fill once the whole tree stands.</summary>
    private sealed class RefFix(Component comp, MemberInfo member, string path, GameObject context)
    {
        public Component Comp { get; } = comp;
        public MemberInfo Member { get; } = member;
        public string Path { get; } = path;
        public GameObject Context { get; } = context;
    }

    /// <summary>
    /// What one build collects: the references to fill and the objects to wake, in order. Kept for reuse:
    /// the start builds a few thousand nodes, and lists grown anew for each build were a good part of its garbage.
    /// </summary>
    private sealed class BuildWork
    {
        [ThreadStatic] private static List<BuildWork>? _free;

        public readonly List<RefFix> Refs = [];
        public GameObject[] Objects = new GameObject[64];
        public bool[] Active = new bool[64];
        public int Count;

        public void Wake(GameObject go, bool active)
        {
            if (Count == Objects.Length)
            {
                var objects = new GameObject[Count * 2];
                var states = new bool[Count * 2];
                System.Array.Copy(Objects, objects, Count);
                System.Array.Copy(Active, states, Count);
                (Objects, Active) = (objects, states);
            }
            Objects[Count] = go;
            Active[Count++] = active;
        }

        public static BuildWork Take()
        {
            var free = _free;
            if (free is not { Count: > 0 }) return new BuildWork();
            var work = free[^1];
            free.RemoveAt(free.Count - 1);
            return work;
        }

        public static void Give(BuildWork work)
        {
            work.Refs.Clear();
            System.Array.Clear(work.Objects, 0, work.Count);
            work.Count = 0;
            (_free ??= []).Add(work);
        }
    }

    private static GameObject BuildNode(NodeDef def, Transform? parent, BuildWork work)
    {
        var count = Math.Max(1, def.Repeat?.Count ?? 1);
        GameObject? first = null;
        for (var i = 0; i < count; i++)
        {
            var go = BuildOne(def, parent, work);
            if (def.Repeat is { } rep)
            {
                if (rep.NameFormat is { } fmt)
                    go.Name = string.Format(System.Globalization.CultureInfo.InvariantCulture, fmt, i + rep.First);
                var step = Vec3(rep.Step, Vector3.Zero);
                go.Transform.LocalPosition += step * i;
            }
            first ??= go;
        }
        return first!;
    }

    private static GameObject BuildOne(NodeDef def, Transform? parent, BuildWork work)
    {
        GameObject go;
        if (def.Template is { } templateName)
        {
            go = TemplateLibrary.Instantiate(templateName, parent) ?? new GameObject(def.Name, def.Rect is not null);
            if (go.Transform.Parent != parent) go.Transform.SetParent(parent, false);
            go.Name = def.Name == "GameObject" ? go.Name : def.Name;
        }
        else
        {
            go = new GameObject(def.Name, def.Rect is not null);
            // Build inactive so that components see their fields set before they wake.
            go.SetActive(false);
            if (parent is not null) go.Transform.SetParent(parent, false);
        }
        var wantActive = def.Active;
        go.SetActive(false);
        if (def.Tag is not null) go.Tag = def.Tag;
        go.Layer = def.Layer;
        if (def.Position is not null) go.Transform.LocalPosition = Vec3(def.Position, Vector3.Zero);
        if (def.Rotation is not null) go.Transform.LocalEulerAngles = Vec3(def.Rotation, Vector3.Zero);
        if (def.Scale is not null) go.Transform.LocalScale = Vec3(def.Scale, Vector3.One);
        if (def.Rect is { } rect)
        {
            if (go.RectTransform is null) go.AddComponent<RectTransform>();
            var rt = go.RectTransform!;
            if (rect.AnchorMin is not null) rt.AnchorMin = Vec2(rect.AnchorMin);
            if (rect.AnchorMax is not null) rt.AnchorMax = Vec2(rect.AnchorMax);
            if (rect.Pivot is not null) rt.Pivot = Vec2(rect.Pivot);
            if (rect.SizeDelta is not null) rt.SizeDelta = Vec2(rect.SizeDelta);
            if (rect.AnchoredPosition is not null) rt.AnchoredPosition = Vec2(rect.AnchoredPosition);
        }
        foreach (var cdef in def.Components ?? [])
        {
            var type = ComponentRegistry.Find(cdef.Type);
            if (type is null)
            {
                Log.Error($"unknown component type \"{cdef.Type}\" on \"{def.Name}\"");
                continue;
            }
            var comp = go.GetComponent(type) is { } existing && (type.IsSubclassOf(typeof(Transform)) || type == typeof(Transform))
                ? existing
                : go.AddComponent(type);
            if (cdef.FieldList is { } fields)
                foreach (var field in fields) ApplyField(comp, field.Name, field.Value, go, work);
            else if (cdef.Fields is { } byName)
                foreach (var (name, value) in byName) ApplyField(comp, name, value, go, work);
        }
        if (def.Children is { } children)
            foreach (var child in children) BuildNode(child, go.Transform, work);
        work.Wake(go, wantActive);
        return go;
    }

    private static void ApplyField(Component comp, string name, JsonElement value, GameObject context, BuildWork work)
    {
        var member = FindMember(comp.GetType(), name);
        if (member is null)
        {
            Log.Warning($"{comp.GetType().Name} has no member \"{name}\"");
            return;
        }
        var memberType = member is FieldInfo f ? f.FieldType : ((PropertyInfo)member).PropertyType;
        if (value.ValueKind == JsonValueKind.Object && value.TryGetProperty("ref", out var r) && IsReferenceType(memberType))
        {
            work.Refs.Add(new RefFix(comp, member, r.GetString() ?? "", context));
            return;
        }
        // A list of {"ref": "path"} fills a list or array of scene objects, in the order written.
        if (value.ValueKind == JsonValueKind.Array && ElementType(memberType) is { } element && IsReferenceType(element))
        {
            var paths = new List<string>();
            foreach (var item in value.EnumerateArray())
                if (item.ValueKind == JsonValueKind.Object && item.TryGetProperty("ref", out var ir)) paths.Add(ir.GetString() ?? "");
            work.Refs.Add(new RefFix(comp, member, string.Join('\n', paths), context));
            return;
        }
        object? read;
        try
        {
            read = NodeFieldValues.Read(value, memberType);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Error($"{comp.GetType().Name}.{name}: {e.Message}");
            return;
        }
        SetMember(comp, member, read);
    }

    private static bool IsReferenceType(Type t) => typeof(SceneObject).IsAssignableFrom(t);

    private static Type? ElementType(Type t) =>
        t.IsArray ? t.GetElementType()
        : t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) ? t.GetGenericArguments()[0]
        : null;

    private static void ResolveRef(Component comp, MemberInfo member, string path, GameObject context, GameObject root)
    {
        var declared = member is FieldInfo mf ? mf.FieldType : ((PropertyInfo)member).PropertyType;
        if (ElementType(declared) is { } element && IsReferenceType(element))
        {
            var items = new List<object?>();
            foreach (var one in path.Length == 0 ? [] : path.Split('\n')) items.Add(ResolveOne(element, one, context, root, comp));
            var collection = declared.IsArray ? Array.CreateInstance(element, items.Count) : (System.Collections.IList)Activator.CreateInstance(declared)!;
            for (var i = 0; i < items.Count; i++)
                if (collection is Array a) a.SetValue(items[i], i);
                else ((System.Collections.IList)collection).Add(items[i]);
            SetMember(comp, member, collection);
            return;
        }
        SetMember(comp, member, ResolveOne(declared, path, context, root, comp));
    }

    private static object? ResolveOne(Type memberType, string path, GameObject context, GameObject root, Component comp)
    {
        // "path" is relative to the node that holds the component; "/path" is relative to the built root.
        var start = path.StartsWith('/') ? root.Transform : context.Transform;
        var target = path.Trim('/') is { Length: > 0 } p ? start.Find(p) : start;
        if (target is null)
        {
            Log.Error($"{comp.GetType().Name}: reference \"{path}\" not found");
            return null;
        }
        return memberType == typeof(GameObject) ? target.GameObject
            : typeof(Transform).IsAssignableFrom(memberType) ? target
            : target.GameObject.GetComponent(memberType);
    }

    // Scene files set the same few members of the same classes over and over. Kept by class, then by name:
    // a map keyed by the pair is a kind of its own, compiled on first use, at start-up.
    private static readonly Dictionary<Type, Dictionary<string, MemberInfo?>> Members = new();

    internal static MemberInfo? FindMember(Type type, string name)
    {
        lock (Members)
        {
            if (!Members.TryGetValue(type, out var byName)) Members.Add(type, byName = new Dictionary<string, MemberInfo?>(StringComparer.Ordinal));
            if (!byName.TryGetValue(name, out var member)) byName.Add(name, member = LookUpMember(type, name));
            return member;
        }
    }

    private static MemberInfo? LookUpMember(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            var f = t.GetField(name, MemberFlags | BindingFlags.DeclaredOnly);
            if (f is not null && !f.IsInitOnly) return f;
            var p = t.GetProperty(name, MemberFlags | BindingFlags.DeclaredOnly);
            if (p is not null && p.CanWrite) return p;
        }
        return null;
    }

    // Through the setter the build wrote for the class where it has one: reflection is slow on its first
    // calls and compiles a stub for each property it sets, thousands of sets before the first chapter frame.
    internal static void SetMember(Component target, MemberInfo member, object? value)
    {
        if (ComponentSetterTable.SetterOf(target.GetType()) is { } set && set(target, member.Name, value)) return;
        SetByReflection(target, member, value);
    }

    internal static void SetByReflection(Component target, MemberInfo member, object? value)
    {
        if (member is FieldInfo f) f.SetValue(target, value);
        else ((PropertyInfo)member).SetValue(target, value);
    }

    private static Vector3 Vec3(float[]? a, Vector3 fallback) => a is null ? fallback : new Vector3(
        a.Length > 0 ? a[0] : fallback.X, a.Length > 1 ? a[1] : fallback.Y, a.Length > 2 ? a[2] : fallback.Z);

    private static Vector2 Vec2(float[] a) => new(a.Length > 0 ? a[0] : 0, a.Length > 1 ? a[1] : 0);
}
