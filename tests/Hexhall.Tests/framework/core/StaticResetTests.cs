using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Core;

/// <summary>
/// Every mutable static of the engine and the game either goes back when the engine resets (a write
/// of it, or a clear of its collection, in <see cref="EngineHost.Reset"/> or in a hook given to
/// <see cref="EngineHost.OnReset"/>, or in what they call) or is named below with the reason it
/// outlives a reset. A static that does neither carries one test's or one run's state into the next.
/// </summary>
public class StaticResetTests
{
    // Process-wide on purpose. Keep this short: anything that holds the state of a run gets a reset hook instead.
    private static readonly (string Owner, string? Field, string Why)[] OutliveAReset =
    [
        // The tables read from data/tables: rows nothing changes, loaded once per process (tests swap rows and put them back).
        ("Hexhall.Config.TableStore`1", null, "loaded tables"),
        ("Hexhall.Config.RecordStore`1", null, "loaded tables"),
        ("Hexhall.Config.GameDataRegistry", "Stores", "loaded tables"),
        ("Hexhall.Config.JsonDataLoaderMgr", "TextAssets", "loaded tables"),
        ("Hexhall.Config.LocalJsonDataLoader", "_loadsFinished", "loaded tables"),
        ("Hexhall.Config.StoreShelf", null, "loaded tables"),
        // What the program sets once before it boots the engine: folders, version, device language, developer log.
        ("Hexhall.Engine.Application", null, "host settings"),
        ("Hexhall.Engine.Log", null, "host settings"),
        ("Hexhall.App.GameLauncher", "ScenesFolder", "host settings"),
        ("Hexhall.Framework.ConfigSprite", "ResourcesFolder", "host settings"),
        // The reset machinery itself, and the thread it runs the game on (bound again at every boot).
        ("Hexhall.Engine.EngineHost", "ResetHooks", "the hooks"),
        ("Hexhall.Engine.MainThread", "_mainThreadId", "bound at boot"),
        // Per-type lookups built by reflection; the types do not change within a process.
        ("Hexhall.Engine.ComponentRegistry", null, "type lookup"),
        ("Hexhall.Engine.EngineLoop", "HooksByType", "type lookup"),
        ("Hexhall.Engine.ClipEvents", "Handlers", "type lookup"),
        ("Hexhall.Engine.ObjectCloner", "Plans", "type lookup"),
        ("Hexhall.Engine.ObjectCloner", "Copiers", "type lookup"),
        ("Hexhall.PlayerRecords.SaveSnapshot", "Plans", "type lookup"),
        ("Hexhall.PlayerRecords.SaveSnapshot", "Unfinished", "type lookup"),
        ("Hexhall.PlayerRecords.SaveGraphWalk", "FieldsByType", "type lookup"),
        ("Hexhall.App.GameLauncher", "_savesPlanned", "type lookup"),
        // Fixed data nothing writes after start: named colours, the save format's primitive codes,
        // the shared grey material, the one scene light.
        ("Hexhall.Engine.RichText", "Named", "fixed data"),
        ("Hexhall.PlayerRecords.SaveShapes", "PrimitiveTypes", "fixed data"),
        ("Hexhall.Engine.Material", "_grey", "fixed data"),
        ("Hexhall.Engine.SceneLight", null, "fixed data"),
        // Buffers that one call fills and empties, kept only so frames do not allocate.
        ("Hexhall.Engine.Canvas", "FitBuffer", "scratch"),
        ("Hexhall.Engine.Canvas", "_sharedContext", "scratch"),
        ("Hexhall.Engine.EventSystem", "HoverChain", "scratch"),
        ("Hexhall.Engine.EventSystem", "RaycastCanvases", "scratch"),
        ("Hexhall.Engine.Image", "FanBuffer", "scratch"),
        ("Hexhall.Engine.Image", "AngleBuffer", "scratch"),
        ("Hexhall.Engine.ClipPlayer", "ReachScratch", "scratch"),
        ("Hexhall.Engine.ObjectCloner", "_reusedMap", "scratch"),
        ("Hexhall.PlayerRecords.SaveSnapshot", "_reusedMap", "scratch"),
        // The last answer of a function of its argument alone, right in any game.
        ("Hexhall.Adventure.AdventureCounts", "_lastShown", "last answer kept"),
        // The save queue: the reset waits for the writes in flight, which empties it.
        ("Hexhall.PlayerRecords.SaveFileByThread", "_requests", "drained by the reset"),
        ("Hexhall.PlayerRecords.SaveFileByThread", "_draining", "drained by the reset"),
    ];

    [Fact]
    public void Every_mutable_static_has_a_reset_hook_or_a_reason_to_outlive_a_reset()
    {
        var assemblies = new[] { typeof(EngineHost).Assembly, typeof(TimeHelp).Assembly };
        var reset = ResetWrittenFields(assemblies);
        var missing = MutableStatics(assemblies)
            .Where(f => !reset.Contains(Key(f)) && !Allowed(f))
            .Select(f => OwnerName(f.DeclaringType!) + "." + FieldName(f))
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(missing.Count == 0, "statics without a reset hook:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void Every_entry_of_the_list_still_names_a_static()
    {
        var assemblies = new[] { typeof(EngineHost).Assembly, typeof(TimeHelp).Assembly };
        var statics = MutableStatics(assemblies).ToList();
        foreach (var entry in OutliveAReset)
            Assert.True(statics.Any(f => OwnerName(f.DeclaringType!) == entry.Owner && (entry.Field is null || FieldName(f) == entry.Field)),
                $"the list names {entry.Owner}.{entry.Field ?? "*"}, which holds no mutable static any more");
    }

    private static bool Allowed(FieldInfo f) =>
        OutliveAReset.Any(e => e.Owner == OwnerName(f.DeclaringType!) && (e.Field is null || e.Field == FieldName(f)));

    private static string OwnerName(Type t) => (t.IsConstructedGenericType ? t.GetGenericTypeDefinition() : t).FullName!;

    // An auto-property's field is named after its property.
    private static string FieldName(FieldInfo f) =>
        f.Name.StartsWith('<') && f.Name.EndsWith(">k__BackingField", StringComparison.Ordinal) ? f.Name[1..f.Name.IndexOf('>')] : f.Name;

    private static (Module, int) Key(FieldInfo f) => (f.Module, f.MetadataToken);

    /// <summary>Static fields that can change: not constants, and either assignable or a growable collection.</summary>
    private static IEnumerable<FieldInfo> MutableStatics(Assembly[] assemblies)
    {
        foreach (var t in ScannedTypes(assemblies))
        {
            foreach (var f in t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsLiteral) continue;
                var backing = f.Name.EndsWith(">k__BackingField", StringComparison.Ordinal);
                if (!backing && f.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
                if (f.IsInitOnly && !IsGrowableCollection(f.FieldType)) continue;
                yield return f;
            }
        }
    }

    // Closed generic bases count too: the singletons' instance fields live in Singleton<T>.
    private static IEnumerable<Type> ScannedTypes(Assembly[] assemblies)
    {
        var types = new HashSet<Type>();
        foreach (var t in assemblies.SelectMany(a => a.GetTypes()))
        {
            if (IsGenerated(t)) continue;
            if (!t.IsGenericTypeDefinition) types.Add(t);
            for (var b = t.BaseType; b is not null; b = b.BaseType)
                if (b.IsConstructedGenericType && !b.ContainsGenericParameters && assemblies.Contains(b.Assembly)) types.Add(b);
        }
        return types;
    }

    private static bool IsGenerated(Type t)
    {
        for (var x = t; x is not null; x = x.DeclaringType)
            if (x.IsDefined(typeof(CompilerGeneratedAttribute))) return true;
        return false;
    }

    // Arrays and read-only views are fixed data; lists, maps, sets and queues grow.
    private static bool IsGrowableCollection(Type t)
    {
        if (t.IsArray || t == typeof(string) || !typeof(IEnumerable).IsAssignableFrom(t)) return false;
        if (t.IsInterface && t.IsGenericType && t.GetGenericTypeDefinition().Name.StartsWith("IReadOnly", StringComparison.Ordinal)) return false;
        if (t.Namespace is "System.Collections.Immutable" or "System.Collections.Frozen") return false;
        if (t.IsGenericType && t.GetGenericTypeDefinition().Name.StartsWith("ReadOnly", StringComparison.Ordinal)) return false;
        return true;
    }

    // ---- what a reset writes -----------------------------------------------------------------

    /// <summary>
    /// Fields stored (or loaded to have a method called on them, as a list is cleared or an event
    /// loses its listeners) by EngineHost.Reset, by every method handed to EngineHost.OnReset, and by
    /// everything of ours those call.
    /// </summary>
    private static HashSet<(Module, int)> ResetWrittenFields(Assembly[] assemblies)
    {
        var onReset = typeof(EngineHost).GetMethod(nameof(EngineHost.OnReset))!;
        var roots = new List<MethodBase> { typeof(EngineHost).GetMethod(nameof(EngineHost.Reset))! };
        foreach (var t in assemblies.SelectMany(a => a.GetTypes()))
        {
            foreach (var m in Bodies(t))
            {
                var calls = IlReader.Instructions(m).ToList();
                if (!calls.Any(i => i.Member is MethodBase mb && SameMember(mb, onReset))) continue;
                roots.AddRange(calls.Where(i => i.Op == OpCodes.Ldftn && i.Member is MethodBase).Select(i => (MethodBase)i.Member!));
            }
        }

        var written = new HashSet<(Module, int)>();
        var seen = new HashSet<(Module, int)>();
        var work = new Stack<MethodBase>(roots);
        while (work.Count > 0)
        {
            var m = work.Pop();
            if (!assemblies.Contains(m.Module.Assembly) || !seen.Add((m.Module, m.MetadataToken))) continue;
            FieldInfo? loaded = null;
            foreach (var i in IlReader.Instructions(m))
            {
                if (i.Member is MethodBase { IsStatic: false } && loaded is not null &&
                    (i.Op == OpCodes.Call || i.Op == OpCodes.Callvirt))
                    written.Add(Key(loaded));
                loaded = null;
                switch (i.Member)
                {
                    case FieldInfo f when i.Op == OpCodes.Stsfld || i.Op == OpCodes.Ldsflda:
                        written.Add(Key(f));
                        break;
                    case FieldInfo f when i.Op == OpCodes.Ldsfld:
                        loaded = f;
                        // A collection read in a reset is there to be emptied.
                        if (IsGrowableCollection(f.FieldType)) written.Add(Key(f));
                        break;
                    case MethodBase callee when i.Op == OpCodes.Call || i.Op == OpCodes.Callvirt || i.Op == OpCodes.Newobj || i.Op == OpCodes.Ldftn:
                        work.Push(callee);
                        break;
                }
            }
        }
        return written;
    }

    private static bool SameMember(MemberInfo a, MemberInfo b) => a.Module == b.Module && a.MetadataToken == b.MetadataToken;

    private static IEnumerable<MethodBase> Bodies(Type t)
    {
        const BindingFlags all = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return t.GetMethods(all).Cast<MethodBase>().Concat(t.GetConstructors(all)).Where(m => m.GetMethodBody() is not null);
    }
}
