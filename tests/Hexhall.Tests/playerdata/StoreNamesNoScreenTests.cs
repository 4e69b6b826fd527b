/*
 * Reads the compiled game by reflection and fails when a type of the player-data store refers to a
 * class derived from UIBase. StoreTypes picks the types to check, by namespace and by the source
 * paths in the symbol file. ScreensNamedBy walks the declarations and method bodies of one type
 * and hands each type it meets to ScreensIn, which unwraps it and yields the screens inside. The
 * first test runs that path over the store; the other two keep it from passing on an empty scan,
 * by checking that known screens are found and that the right types are picked.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.PlayerDataTests;

/// <summary>
/// The store tells the screens through <see cref="ScreenNotices"/> and the change events; it never names a screen,
/// so it runs headless and a screen can be rebuilt without touching it. The check reads the compiled game: every
/// type of the store's namespace or with code in a file under playerdata/, its fields, signatures and every type,
/// method and field its method bodies refer to.
/// </summary>
public class StoreNamesNoScreenTests
{
    private static readonly Assembly Game = typeof(PlayerDataMgr).Assembly;

    [Fact]
    public void No_type_of_the_store_refers_to_a_screen()
    {
        // Duplicates go because one method may refer to the same screen many times; sorting keeps
        // the failure message in a steady order.
        var found = StoreTypes().SelectMany(ScreensNamedBy).Distinct().Order().ToList();
        Assert.True(found.Count == 0, "The store names screens:\n" + string.Join("\n", found));
    }

    [Fact]
    public void The_check_sees_screens_named_in_method_bodies_lambdas_and_type_arguments()
    {
        var found = ScreensNamedBy(typeof(ScreenListeners)).ToList();
        Assert.Contains(found, f => f.Contains(nameof(HeadPanel), StringComparison.Ordinal));
        Assert.Contains(found, f => f.Contains(nameof(ReviewPanel), StringComparison.Ordinal));
        Assert.Contains(found, f => f.Contains("MagicianTowerPanel", StringComparison.Ordinal));
    }

    [Fact]
    public void The_store_types_include_the_files_of_playerdata_in_other_namespaces()
    {
        // The negative check matters as much as the positive ones: a selection that took in the
        // whole assembly would still contain the two store types.
        var types = StoreTypes().ToList();
        Assert.Contains(typeof(PlayerDataMgr), types);
        Assert.Contains(typeof(SerializHelp), types);
        Assert.DoesNotContain(typeof(ScreenListeners), types);
    }

    /// <summary>Types of the store's namespace, and types with a method written in a file under playerdata/.</summary>
    private static IEnumerable<Type> StoreTypes()
    {
        var types = Game.GetTypes().Where(t => t.Namespace == "Hexhall.PlayerRecords").ToHashSet();
        // The path half of the selection depends on these symbols, so a missing file has to fail
        // the test instead of quietly leaving only the namespace half.
        var pdb = Path.ChangeExtension(Game.Location, ".pdb");
        Assert.True(File.Exists(pdb), "the game's symbols sit beside it: " + pdb);
        using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(pdb));
        var reader = provider.GetMetadataReader();
        var module = Game.ManifestModule;
        foreach (var handle in reader.MethodDebugInformation)
        {
            var info = reader.GetMethodDebugInformation(handle);
            // A method whose sequence points span several documents has a nil Document, so the
            // documents are gathered from its points. A method with neither yields an empty list
            // and is skipped.
            var documents = info.Document.IsNil
                ? info.GetSequencePoints().Select(p => p.Document).Distinct()
                : [info.Document];
            if (!documents.Any(d => IsUnderPlayerData(reader.GetString(reader.GetDocument(d).Name))))
                continue;
            // A debug row shares its row number with the method definition it describes, which
            // lets the handle become a token that reflection resolves in the same module.
            var token = MetadataTokens.GetToken(handle.ToDefinitionHandle());
            if (module.ResolveMethod(token)?.DeclaringType is { } owner)
                types.Add(owner);
        }
        return types;
    }

    /// <summary>
    /// Backslashes become slashes first, so symbols built on Windows match the same path; the
    /// comparison is case-sensitive.
    /// </summary>
    private static bool IsUnderPlayerData(string path) =>
        path.Replace('\\', '/').Contains("/src/Hexhall.Game/playerdata/", StringComparison.Ordinal);

    /// <summary>"Type.member: Screen" for each screen type the type names.</summary>
    private static IEnumerable<string> ScreensNamedBy(Type type)
    {
        // DeclaredOnly keeps inherited members from being reported under the derived type.
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var named = new List<(string Where, Type Screen)>();
        void Check(string where, Type? t)
        {
            foreach (var screen in ScreensIn(t)) named.Add((where, screen));
        }

        Check("base", type.BaseType);
        foreach (var i in type.GetInterfaces()) Check("interface", i);
        foreach (var field in type.GetFields(all)) Check(field.Name, field.FieldType);
        foreach (var property in type.GetProperties(all)) Check(property.Name, property.PropertyType);
        foreach (var e in type.GetEvents(all)) Check(e.Name, e.EventHandlerType);
        // GetMethods leaves constructors out, so they are joined on; field initialisers run inside
        // them and would otherwise go unread.
        foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
        {
            if (method is MethodInfo info) Check(method.Name, info.ReturnType);
            foreach (var p in method.GetParameters()) Check(method.Name, p.ParameterType);
            // Abstract and extern methods have no body, hence the empty fallback.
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
                        // Constructors are MethodBase but not MethodInfo: they have no return type
                        // or type arguments of their own, only the parameters checked below.
                        if (m is MethodInfo mi)
                        {
                            Check(method.Name, mi.ReturnType);
                            // A call such as Open<HeadPanel>() may name the screen only in its
                            // type argument, with nothing in the return type or parameters to show
                            // it.
                            if (mi.IsGenericMethod)
                                foreach (var a in mi.GetGenericArguments()) Check(method.Name, a);
                        }
                        foreach (var p in m.GetParameters()) Check(method.Name, p.ParameterType);
                        break;
                }
            }
        }
        return named.Select(n => $"{type.FullName}.{n.Where}: {n.Screen.Name}");
    }

    /// <summary>The screen types a type is or is built from (arrays, references, type arguments).</summary>
    private static IEnumerable<Type> ScreensIn(Type? t)
    {
        // A generic parameter constrained to UIBase would count as assignable to it below,
        // although it names no particular screen.
        if (t is null || t.IsGenericParameter) yield break;
        if (t.HasElementType)
        {
            foreach (var s in ScreensIn(t.GetElementType())) yield return s;
            yield break;
        }
        if (t.IsGenericType)
            foreach (var a in t.GetGenericArguments())
                foreach (var s in ScreensIn(a)) yield return s;
        // UIBase itself is let through; a type counts as a screen only when it derives from it.
        if (t != typeof(UIBase) && typeof(UIBase).IsAssignableFrom(t)) yield return t;
    }
}
