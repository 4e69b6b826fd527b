using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Text;

namespace Hexhall.TableGen;

/// <summary>
/// Writes the thin, named part of every configuration table family. A family is declared once as
/// its column set, <c>[TableFamily(TableChapters.X)] public partial class Name_PropertyBase { columns }</c>;
/// several families with the same columns share one set, <c>[TableFamily(TableChapters.X, "Name1", "Name2")]
/// public partial class Shared_Columns { columns }</c>, each family's <c>Name_PropertyBase</c> then being the
/// set under the family's name, and the set listing its families by position (<c>Families</c>, <c>FamilyRows</c>). This generator adds the row types, the stores with their named length
/// setter and lookups, and the lookup front; and for a set marked <c>[NumberedColumns(typeof(IGroup), n)]</c>
/// the columns <c>Column1</c> to <c>Columnn</c> of every member of the group with their accessor
/// <c>Column(k)</c>. All behaviour lives in the generic bases of the game (config/TableStore.cs,
/// config/TableFronts.cs); the generated code only gives the game's names to it.
/// </summary>
[Generator]
public sealed class TableFamilyGenerator : IIncrementalGenerator
{
    private const string AttributeName = "Hexhall.Config.TableFamilyAttribute";
    private const string NumberedAttributeName = "Hexhall.Config.NumberedColumnsAttribute";
    private const string Suffix = "_PropertyBase";
    private const string GameAssembly = "Hexhall.Game";

    // Big-integer lists are declared as List<BigInteger> rather than arrays: the room, seat and
    // station readers were written against a list (Count, indexing), and the column's JSON form, an
    // array of unquoted integers, is the same either way.
    private static readonly string[] ColumnTypes =
    [
        "int", "long", "float", "string", "System.Numerics.BigInteger", "int[]", "float[]", "string[]",
        "System.Numerics.BigInteger[]", "System.Collections.Generic.List<System.Numerics.BigInteger>",
    ];

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var sets = context.SyntaxProvider.ForAttributeWithMetadataName(
            AttributeName,
            static (node, _) => node is ClassDeclarationSyntax,
            static (ctx, _) => Describe(ctx));
        // Only the game's own families feed the loader; fixture families of other assemblies do not register.
        var registers = context.CompilationProvider.Select(static (c, _) => c.AssemblyName == GameAssembly);
        context.RegisterSourceOutput(sets.Combine(registers), static (spc, pair) =>
        {
            var (set, register) = pair;
            if (set is null) return;
            spc.AddSource(set.ClassName + ".Family.g.cs", SourceText.From(Emit(set, register), Encoding.UTF8));
        });
    }

    private sealed class Family
    {
        public string Name = "";
        public int Chapters;          // 0 single, 1 chapters 1-3, 2 chapters 2-3
    }

    private sealed class Column
    {
        public string Name = "";
        public string Type = "";
    }

    private sealed class NumberedGroup
    {
        public string Interface = "";  // fully qualified
        public int Count;
        public List<Column> Columns = new List<Column>();
    }

    /// <summary>One declared column set and the families that use it.</summary>
    private sealed class ColumnSet
    {
        public string ClassName = "";
        public string Namespace = "Hexhall";
        public bool Shared;           // declared for named families rather than as Name_PropertyBase
        public string? KeyColumn;     // first column when it is the row key, else null
        public string? Problem;       // a declaration the pattern cannot serve
        public List<Family> Families = new List<Family>();
        public List<NumberedGroup> Groups = new List<NumberedGroup>();
        public List<Column> Columns = new List<Column>();   // the declared columns, for the generated reader
    }

    private static ColumnSet? Describe(GeneratorAttributeSyntaxContext ctx)
    {
        if (ctx.TargetSymbol is not INamedTypeSymbol type) return null;
        var set = new ColumnSet { ClassName = type.Name };
        if (!type.ContainingNamespace.IsGlobalNamespace)
            set.Namespace = type.ContainingNamespace.ToDisplayString();

        foreach (var attribute in ctx.Attributes)
        {
            var args = attribute.ConstructorArguments;
            var chapters = args.Length > 0 && args[0].Value is int v ? v : 0;
            var names = args.Length > 1 && args[1].Kind == TypedConstantKind.Array
                ? args[1].Values.Select(n => n.Value as string).Where(n => !string.IsNullOrEmpty(n)).Select(n => n!).ToList()
                : new List<string>();
            if (names.Count > 0)
            {
                set.Shared = true;
                set.Families.AddRange(names.Select(n => new Family { Name = n, Chapters = chapters }));
            }
            else if (type.Name.EndsWith(Suffix))
                set.Families.Add(new Family { Name = type.Name.Substring(0, type.Name.Length - Suffix.Length), Chapters = chapters });
            else
                set.Problem = "a table family's column set must be named <Name>_PropertyBase, or name the families that share it";
        }
        if (set.Shared && set.Families.Count < ctx.Attributes.Length)
            set.Problem ??= "a shared column set names its families in every [TableFamily]";
        if (set.Shared && type.Name.EndsWith(Suffix))
            set.Problem ??= "a shared column set is not itself a family: name it <Name>_Columns";
        if (set.Families.Select(f => f.Name).Distinct().Count() < set.Families.Count)
            set.Problem ??= "a family is named twice";

        // The first declared column decides whether the families have lookups by id: they do when that
        // column's name ends in "id" in any letter case.
        var first = ((ClassDeclarationSyntax)ctx.TargetNode).Members.OfType<PropertyDeclarationSyntax>().FirstOrDefault();
        if (first is null)
        {
            set.Problem ??= "a table family needs at least one column";
            return set;
        }
        var firstName = first.Identifier.Text;
        if (first.Type.ToString() != "int")
            set.Problem ??= "the first column of a table family must be an int";
        else if (firstName.ToLowerInvariant().EndsWith("id"))
            set.KeyColumn = firstName;
        if (set.Families.Any(f => f.Chapters != 0) && set.KeyColumn is null)
            set.Problem ??= "a per-chapter family must have a key as its first column";

        // The loader maps only the column types of the tables; say so at compile time, not at start-up.
        foreach (var p in type.GetMembers().OfType<IPropertySymbol>())
        {
            if (p.DeclaredAccessibility != Accessibility.Public || p.IsStatic || p.SetMethod is null) continue;
            var t = p.Type.WithNullableAnnotation(NullableAnnotation.NotAnnotated).ToDisplayString();
            if (System.Array.IndexOf(ColumnTypes, t) < 0)
                set.Problem ??= $"column {p.Name} has type {t}; columns are int, long, float, string, BigInteger, int[], float[], string[] or List<BigInteger>";
            else if (p.SetMethod.DeclaredAccessibility == Accessibility.Public && !p.SetMethod.IsInitOnly && !p.IsIndexer)
                set.Columns.Add(new Column { Name = p.Name, Type = t });
        }

        foreach (var a in type.GetAttributes().Where(a => a.AttributeClass?.ToDisplayString() == NumberedAttributeName))
        {
            if (a.ConstructorArguments.Length < 2 || a.ConstructorArguments[0].Value is not INamedTypeSymbol group || a.ConstructorArguments[1].Value is not int count)
                continue;
            var g = new NumberedGroup { Interface = group.ToDisplayString(), Count = count };
            if (group.TypeKind != TypeKind.Interface)
                set.Problem ??= $"numbered columns are declared by an interface, not {group.Name}";
            if (count < 1)
                set.Problem ??= "numbered columns need a count of 1 or more";
            foreach (var m in group.GetMembers().OfType<IMethodSymbol>())
            {
                var t = m.ReturnType.WithNullableAnnotation(NullableAnnotation.NotAnnotated).ToDisplayString();
                if (!m.ReturnsByRef || m.Parameters.Length != 1 || m.Parameters[0].Type.SpecialType != SpecialType.System_Int32)
                    set.Problem ??= $"{group.Name}.{m.Name}: a numbered column is declared as ref T Name(int n)";
                else if (System.Array.IndexOf(ColumnTypes, t) < 0)
                    set.Problem ??= $"{group.Name}.{m.Name} has type {t}, which is no column type";
                g.Columns.Add(new Column { Name = m.Name, Type = t });
            }
            set.Groups.Add(g);
        }
        return set;
    }

    private static string Emit(ColumnSet s, bool register)
    {
        var sb = new StringBuilder();
        sb.AppendLine("// <auto-generated/>");
        sb.AppendLine("#nullable enable");
        sb.AppendLine("namespace " + s.Namespace + ";");
        sb.AppendLine();
        // The table bases live with the loader; families declared elsewhere (tests) still need them.
        if (s.Namespace != "Hexhall.Config") sb.AppendLine("using Hexhall.Config;").AppendLine();
        if (s.Problem is not null)
        {
            sb.AppendLine("#error Table family " + s.ClassName + ": " + s.Problem);
            return sb.ToString();
        }
        var keyed = s.KeyColumn is not null;
        if (keyed)
            sb.AppendLine($"partial class {s.ClassName} : ITableKey {{ int ITableKey.TableKey => {s.KeyColumn}; }}");
        foreach (var g in s.Groups)
            EmitGroup(sb, s.ClassName, g);
        if (s.Shared)
            EmitFamilyIndex(sb, s);
        foreach (var f in s.Families)
            EmitFamily(sb, s, f, register);
        var numbered = s.Groups.SelectMany(g => Enumerable.Range(1, g.Count).SelectMany(n => g.Columns.Select(c => (c.Name + n, c.Type))));
        ColumnReaderEmitter.Emit(sb, s.ClassName, s.Columns.Select(c => (c.Name, c.Type)).Concat(numbered).ToList());
        return sb.ToString();
    }

    // Numbered columns line by line (Cost1, Time1, Cost2, Time2 …): the asset's column order.
    private static void EmitGroup(StringBuilder sb, string className, NumberedGroup g)
    {
        sb.AppendLine();
        sb.AppendLine($"partial class {className} : {g.Interface}");
        sb.AppendLine("{");
        for (var n = 1; n <= g.Count; n++)
        {
            foreach (var c in g.Columns)
            {
                var field = "_" + char.ToLowerInvariant(c.Name[0]) + c.Name.Substring(1) + n;
                sb.AppendLine($"    private {c.Type} {field}{Initializer(c.Type)};");
                sb.AppendLine($"    /// <inheritdoc cref=\"{g.Interface}.{c.Name}\"/>");
                sb.AppendLine($"    public {c.Type} {c.Name}{n} {{ get => {field}; set => {field} = value; }}");
            }
        }
        foreach (var c in g.Columns)
        {
            sb.AppendLine();
            sb.AppendLine($"    /// <summary>{c.Name}1 to {c.Name}{g.Count} by number; another number throws.</summary>");
            sb.AppendLine($"    public ref {c.Type} {c.Name}(int n)");
            sb.AppendLine("    {");
            sb.AppendLine("        switch (n)");
            sb.AppendLine("        {");
            for (var n = 1; n <= g.Count; n++)
                sb.AppendLine($"            case {n}: return ref _{char.ToLowerInvariant(c.Name[0])}{c.Name.Substring(1)}{n};");
            sb.AppendLine($"            default: throw new global::System.ArgumentOutOfRangeException(nameof(n), n, \"{className} numbers {c.Name} 1 to {g.Count}\");");
            sb.AppendLine("        }");
            sb.AppendLine("    }");
        }
        sb.AppendLine("}");
    }

    // A reader that treats the families of a set alike (every chess week, every monster slot) walks
    // them by position instead of naming each family.
    private static void EmitFamilyIndex(StringBuilder sb, ColumnSet s)
    {
        sb.AppendLine();
        sb.AppendLine($"partial class {s.ClassName}");
        sb.AppendLine("{");
        sb.AppendLine("    /// <summary>The families sharing these columns, in the order they are declared.</summary>");
        sb.AppendLine($"    public static global::System.Collections.Generic.IReadOnlyList<string> Families {{ get; }} = new[] {{ {string.Join(", ", s.Families.Select(f => "\"" + f.Name + "\""))} }};");
        sb.AppendLine();
        sb.AppendLine("    /// <summary>The rows of the family at position n of Families, of one chapter (-1 the current one; a single table has no chapters); empty where that chapter has no table.</summary>");
        sb.AppendLine($"    public static {s.ClassName}[] FamilyRows(int n, int chapterID = -1) => n switch");
        sb.AppendLine("    {");
        for (var i = 0; i < s.Families.Count; i++)
        {
            var f = s.Families[i];
            var rows = f.Chapters == 0 ? $"{f.Name}_DataBase.GetArray(0)" : $"{f.Name}_DataBase.GetArray(0, chapterID) ?? []";
            sb.AppendLine($"        {i} => {rows},");
        }
        sb.AppendLine($"        _ => throw new global::System.ArgumentOutOfRangeException(nameof(n), n, \"{s.ClassName} has {s.Families.Count} families\"),");
        sb.AppendLine("    };");
        sb.AppendLine("}");
    }

    private static string Initializer(string type) =>
        type == "string" ? " = \"\"" : type.EndsWith("[]") ? " = []" : type.StartsWith("System.Collections.Generic.List<") ? " = new()" : "";

    private static void EmitFamily(StringBuilder sb, ColumnSet s, Family f, bool register)
    {
        var keyed = s.KeyColumn is not null;
        var b = f.Name + "_PropertyBase";
        if (s.Shared)
        {
            sb.AppendLine();
            sb.AppendLine($"/// <summary>The rows of {f.Name}: the columns of <see cref=\"{s.ClassName}\"/>.</summary>");
            sb.AppendLine($"public class {b} : {s.ClassName} {{ }}");
        }

        IEnumerable<int> chapters = f.Chapters switch { 1 => new[] { 1, 2, 3 }, 2 => new[] { 2, 3 }, _ => new[] { 0 } };
        foreach (var c in chapters)
        {
            var part = c == 0 ? f.Name : f.Name + "_" + c;          // Office_1
            var row = part + "_Property";
            var store = part + "_Data";
            var setter = c == 0 ? $"Set{f.Name}DataLenth" : $"Set{f.Name}_{c}DataLenth";
            sb.AppendLine();
            sb.AppendLine($"public sealed class {row} : {b} {{ }}");
            sb.AppendLine();
            sb.AppendLine($"public sealed class {store} : {(keyed ? "KeyedTableStore" : "TableStore")}<{row}>");
            sb.AppendLine("{");
            sb.AppendLine($"    public static void {setter}() => SetDataLenth();");
            if (keyed)
                sb.AppendLine($"    public static {row}? Get{store}ByID(int _id) => GetDataByID(_id);");
            sb.AppendLine($"    public static {row}? Get{store}ByIndex(int _index) => GetDataByIndex(_index);");
            sb.AppendLine("}");
        }

        if (register)
        {
            sb.AppendLine();
            sb.AppendLine($"file static class {f.Name}_Registration");
            sb.AppendLine("{");
            sb.AppendLine("#pragma warning disable CA2255 // registering the family's stores with the loader is what this initializer is for");
            sb.AppendLine("    [global::System.Runtime.CompilerServices.ModuleInitializer]");
            sb.AppendLine("#pragma warning restore CA2255");
            sb.AppendLine("    internal static void Register()");
            sb.AppendLine("    {");
            foreach (var c in chapters)
            {
                var store = (c == 0 ? f.Name : f.Name + "_" + c) + "_Data";
                var row = (c == 0 ? f.Name : f.Name + "_" + c) + "_Property";
                // One column map per column set, shared by the chapters' row types (and by the families sharing it).
                // Named only: the filler's types are loaded when the loader first asks for them, on its own thread.
                sb.AppendLine($"        GameDataRegistry.Add(\"{store}\", static () => TableFiller<{row}, {s.ClassName}>.Instance);");
            }
            sb.AppendLine("    }");
            sb.AppendLine("}");
        }

        sb.AppendLine();
        var front = f.Chapters switch
        {
            1 => $"ChapterTableFront<{b}, {f.Name}_1_Property, {f.Name}_2_Property, {f.Name}_3_Property>",
            2 => $"LateChapterTableFront<{b}, {f.Name}_2_Property, {f.Name}_3_Property>",
            _ => keyed ? $"KeyedSingleTableFront<{b}, {f.Name}_Property>" : $"SingleTableFront<{b}, {f.Name}_Property>",
        };
        sb.AppendLine($"public sealed class {f.Name}_DataBase : {front} {{ }}");
    }
}
