using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Hexhall.Engine;

internal static partial class ObjectCloner
{
    /// <summary>Copies one component's fields onto its fresh copy, remapping what points into the copied tree.</summary>
    private delegate void CopyPlan(Component src, Component dst, Dictionary<SceneObject, SceneObject> map);

    // Written once per class as a small method of plain field reads and writes: a pool that grows or refills a
    // figure copies hundreds of components, and asking reflection for each field boxed every number on the way.
    private static readonly ConcurrentDictionary<Type, CopyPlan> Plans = new();

    private static CopyPlan PlanOf(Type type) => Plans.GetOrAdd(type, static type => BuildPlan(type, FieldsOf(type)));

    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The fields a copy takes over: the class's own and its bases', up to the engine's component classes.</summary>
    internal static FieldInfo[] FieldsOf(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Behaviour) && t != typeof(Component); t = t.BaseType)
        {
            if (t == typeof(SceneObject)) continue;
            fields.AddRange(t.GetFields(Flags));
        }
        return fields.ToArray();
    }

    private static CopyPlan BuildPlan(Type type, FieldInfo[] fields)
    {
        // Skipping visibility lets the method read private fields and set read-only ones, as reflection did.
        var method = new DynamicMethod("Copy_" + type.Name, null,
            [typeof(Component), typeof(Component), typeof(Dictionary<SceneObject, SceneObject>)], typeof(ObjectCloner).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        var src = il.DeclareLocal(type);
        var dst = il.DeclareLocal(type);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, src);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, dst);
        foreach (var f in fields)
        {
            // dst.f = src.f, or dst.f = (F)Remap(src.f, map) where the value may need a copy of its own.
            il.Emit(OpCodes.Ldloc, dst);
            il.Emit(OpCodes.Ldloc, src);
            il.Emit(OpCodes.Ldfld, f);
            if (!PassesAsIs(f.FieldType))
            {
                if (f.FieldType.IsValueType) il.Emit(OpCodes.Box, f.FieldType);
                il.Emit(OpCodes.Ldarg_2);
                il.Emit(OpCodes.Call, RemapMethod);
                il.Emit(f.FieldType.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, f.FieldType);
            }
            il.Emit(OpCodes.Stfld, f);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<CopyPlan>();
    }

    private static readonly MethodInfo RemapMethod =
        typeof(ObjectCloner).GetMethod(nameof(Remap), BindingFlags.Static | BindingFlags.NonPublic)!;

    /// <summary>
    /// Whether every value a field or element of this type can hold is taken over unchanged: numbers and structs
    /// (copied with the field), text, and sealed classes that are none of the kinds a copy remaps or renews.
    /// </summary>
    internal static bool PassesAsIs(Type type)
    {
        if (typeof(IFreshOnClone).IsAssignableFrom(type) || typeof(ICopiedOnClone).IsAssignableFrom(type)) return false;
        if (type.IsValueType || type == typeof(string)) return true;
        if (!type.IsSealed || type.IsArray) return false;
        if (typeof(SceneObject).IsAssignableFrom(type) || typeof(Delegate).IsAssignableFrom(type)) return false;
        return Collection(type) is null;
    }
}
