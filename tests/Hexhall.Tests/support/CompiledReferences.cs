using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Hexhall.Tests.Support;

/// <summary>
/// What compiled code refers to, for the checks on the game's structure: a type's base, interfaces, fields,
/// properties, events and signatures, and every type, method and field its method bodies (lambdas included, as
/// they compile to members) name, with the types of arrays, references and type arguments they are built from.
/// </summary>
internal static class CompiledReferences
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>"member: type" for every type the type refers to.</summary>
    public static IEnumerable<(string Where, Type Type)> Of(Type type)
    {
        var named = new List<(string, Type)>();
        void Check(string where, Type? t)
        {
            foreach (var part in PartsOf(t)) named.Add((where, part));
        }

        Check("base", type.BaseType);
        foreach (var i in type.GetInterfaces()) Check("interface", i);
        foreach (var field in type.GetFields(Declared)) Check(field.Name, field.FieldType);
        foreach (var property in type.GetProperties(Declared)) Check(property.Name, property.PropertyType);
        foreach (var e in type.GetEvents(Declared)) Check(e.Name, e.EventHandlerType);
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo info) Check(method.Name, info.ReturnType);
            foreach (var p in method.GetParameters()) Check(method.Name, p.ParameterType);
            foreach (var local in method.GetMethodBody()?.LocalVariables ?? []) Check(method.Name, local.LocalType);
            foreach (var member in IlReader.Instructions(method).Select(i => i.Member).OfType<MemberInfo>())
            {
                switch (member)
                {
                    case Type t:
                        Check(method.Name, t);
                        break;
                    case FieldInfo f:
                        Check(method.Name, f.DeclaringType);
                        Check(method.Name, f.FieldType);
                        break;
                    case MethodBase m:
                        Check(method.Name, m.DeclaringType);
                        if (m is MethodInfo mi)
                        {
                            Check(method.Name, mi.ReturnType);
                            if (mi.IsGenericMethod)
                                foreach (var a in mi.GetGenericArguments()) Check(method.Name, a);
                        }
                        foreach (var p in m.GetParameters()) Check(method.Name, p.ParameterType);
                        break;
                }
            }
        }
        return named;
    }

    /// <summary>The types a type is or is built from (arrays, references, type arguments).</summary>
    public static IEnumerable<Type> PartsOf(Type? t)
    {
        if (t is null || t.IsGenericParameter) yield break;
        if (t.HasElementType)
        {
            foreach (var s in PartsOf(t.GetElementType())) yield return s;
            yield break;
        }
        yield return t;
        if (t.IsGenericType)
            foreach (var a in t.GetGenericArguments())
                foreach (var s in PartsOf(a)) yield return s;
    }

    /// <summary>The types of an assembly with a method written in a file whose path (with '/') contains <paramref name="folder"/>.</summary>
    public static IEnumerable<Type> TypesWithCodeUnder(Assembly assembly, string folder)
    {
        var types = new HashSet<Type>();
        var pdb = Path.ChangeExtension(assembly.Location, ".pdb");
        Assert.True(File.Exists(pdb), "the symbols sit beside the assembly: " + pdb);
        using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(pdb));
        var reader = provider.GetMetadataReader();
        var module = assembly.ManifestModule;
        foreach (var handle in reader.MethodDebugInformation)
        {
            var info = reader.GetMethodDebugInformation(handle);
            var documents = info.Document.IsNil
                ? info.GetSequencePoints().Select(p => p.Document).Distinct()
                : [info.Document];
            if (!documents.Any(d => reader.GetString(reader.GetDocument(d).Name).Replace('\\', '/').Contains(folder, StringComparison.Ordinal)))
                continue;
            var token = MetadataTokens.GetToken(handle.ToDefinitionHandle());
            if (module.ResolveMethod(token)?.DeclaringType is { } owner)
                types.Add(owner);
        }
        return types;
    }
}
