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
/// this generator adds the row types, the stores with their named length setter and lookups, and the
/// lookup front. All behaviour lives in the generic bases of the game (config/TableStore.cs,
/// config/TableFronts.cs); the generated code only gives the game's names to it.
/// </summary>
[Generator]
public sealed class TableFamilyGenerator : IIncrementalGenerator
{
    private const string AttributeName = "Hexhall.Config.TableFamilyAttribute";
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
        var families = context.SyntaxProvider.ForAttributeWithMetadataName(
            AttributeName,
            static (node, _) => node is ClassDeclarationSyntax,
            static (ctx, _) => Describe(ctx));
        // Only the game's own families feed the loader; fixture families of other assemblies do not register.
        var registers = context.CompilationProvider.Select(static (c, _) => c.AssemblyName == GameAssembly);
        context.RegisterSourceOutput(families.Combine(registers), static (spc, pair) =>
        {
            var (family, register) = pair;
            if (family is null) return;
            spc.AddSource(family.Name + ".Family.g.cs", SourceText.From(Emit(family, register), Encoding.UTF8));
        });
    }

    private sealed class Family
    {
        public string Name = "";
        public string Namespace = "Hexhall";
        public int Chapters;          // 0 single, 1 chapters 1-3, 2 chapters 2-3
        public string? KeyColumn;     // first column when it is the row key, else null
        public string? Problem;       // a declaration the pattern cannot serve
    }

    private static Family? Describe(GeneratorAttributeSyntaxContext ctx)
    {
        if (ctx.TargetSymbol is not INamedTypeSymbol type) return null;
        var family = new Family();
        if (!type.ContainingNamespace.IsGlobalNamespace)
            family.Namespace = type.ContainingNamespace.ToDisplayString();
        if (!type.Name.EndsWith(Suffix))
        {
            family.Name = type.Name;
            family.Problem = "a table family's column set must be named <Name>_PropertyBase";
            return family;
        }
        family.Name = type.Name.Substring(0, type.Name.Length - Suffix.Length);
        var arg = ctx.Attributes[0].ConstructorArguments.FirstOrDefault();
        family.Chapters = arg.Value is int v ? v : 0;

        // The first declared column decides whether the family has lookups by id: it does when that
        // column's name ends in "id" in any letter case.
        var first = ((ClassDeclarationSyntax)ctx.TargetNode).Members.OfType<PropertyDeclarationSyntax>().FirstOrDefault();
        if (first is null)
        {
            family.Problem = "a table family needs at least one column";
            return family;
        }
        var firstName = first.Identifier.Text;
        var firstType = first.Type.ToString();
        if (firstType != "int")
            family.Problem = "the first column of a table family must be an int";
        else if (firstName.ToLowerInvariant().EndsWith("id"))
            family.KeyColumn = firstName;
        if (family.Chapters != 0 && family.KeyColumn is null && family.Problem is null)
            family.Problem = "a per-chapter family must have a key as its first column";

        // The loader maps only the column types of the tables; say so at compile time, not at start-up.
        foreach (var p in type.GetMembers().OfType<IPropertySymbol>())
        {
            if (p.DeclaredAccessibility != Accessibility.Public || p.IsStatic || p.SetMethod is null) continue;
            var t = p.Type.WithNullableAnnotation(NullableAnnotation.NotAnnotated).ToDisplayString();
            if (family.Problem is null && System.Array.IndexOf(ColumnTypes, t) < 0)
                family.Problem = $"column {p.Name} has type {t}; columns are int, long, float, string, BigInteger, int[], float[], string[] or List<BigInteger>";
        }
        return family;
    }

    private static string Emit(Family f, bool register)
    {
        var sb = new StringBuilder();
        sb.AppendLine("// <auto-generated/>");
        sb.AppendLine("#nullable enable");
        sb.AppendLine("namespace " + f.Namespace + ";");
        sb.AppendLine();
        // The table bases live with the loader; families declared elsewhere (tests) still need them.
        if (f.Namespace != "Hexhall.Config") sb.AppendLine("using Hexhall.Config;").AppendLine();
        if (f.Problem is not null)
        {
            sb.AppendLine("#error Table family " + f.Name + ": " + f.Problem);
            return sb.ToString();
        }
        var keyed = f.KeyColumn is not null;
        if (keyed)
            sb.AppendLine($"partial class {f.Name}_PropertyBase : ITableKey {{ int ITableKey.TableKey => {f.KeyColumn}; }}");

        IEnumerable<int> chapters = f.Chapters switch { 1 => new[] { 1, 2, 3 }, 2 => new[] { 2, 3 }, _ => new[] { 0 } };
        foreach (var c in chapters)
        {
            var part = c == 0 ? f.Name : f.Name + "_" + c;          // Office_1
            var row = part + "_Property";
            var store = part + "_Data";
            var setter = c == 0 ? $"Set{f.Name}DataLenth" : $"Set{f.Name}_{c}DataLenth";
            sb.AppendLine();
            sb.AppendLine($"public sealed class {row} : {f.Name}_PropertyBase {{ }}");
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
                // One column map per column set, shared by the chapters' row types.
                sb.AppendLine($"        GameDataRegistry.Add(\"{store}\", TableFiller<{row}, {f.Name}_PropertyBase>.Instance);");
            }
            sb.AppendLine("    }");
            sb.AppendLine("}");
        }

        sb.AppendLine();
        var b = f.Name + "_PropertyBase";
        var front = f.Chapters switch
        {
            1 => $"ChapterTableFront<{b}, {f.Name}_1_Property, {f.Name}_2_Property, {f.Name}_3_Property>",
            2 => $"LateChapterTableFront<{b}, {f.Name}_2_Property, {f.Name}_3_Property>",
            _ => keyed ? $"KeyedSingleTableFront<{b}, {f.Name}_Property>" : $"SingleTableFront<{b}, {f.Name}_Property>",
        };
        sb.AppendLine($"public sealed class {f.Name}_DataBase : {front} {{ }}");
        return sb.ToString();
    }
}
