/*
 * Parses the game's sources into syntax trees, without compiling them, and checks the seam files
 * by their syntax alone. SeamFiles supplies the parsed files, BehaviourMembers picks the members
 * that have code, and DocText flattens a member's documentation so that its opening words can be
 * compared. FullName gives types a comparable name across files. Two tests scan the source folder
 * and collect every offender before asserting, while the other two run the same helpers on short
 * snippets, which pins down what the scans count.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Hexhall.Tests;

/// <summary>
/// A <c>*.Seam.cs</c> file holds stand-ins: members that let the rest of the game call a subsystem that is not
/// built yet. Each member with a body says so in its doc comment, starting "Stand-in:", so nobody mistakes it for
/// the finished behaviour; a member that is finished belongs in a real file. A seam file that adds nothing to a
/// type declared elsewhere is dead and goes.
/// </summary>
public class SeamHonestyTests
{
    private static readonly string GameFolder = Repository.PathOf("src", "Hexhall.Game");

    [Fact]
    public void Every_seam_member_with_a_body_says_it_is_a_stand_in()
    {
        // Roslyn counts lines from 0, hence the + 1. A member's location leaves out its leading
        // trivia, so the reported line is that of the declaration and not of its doc comment.
        var unmarked = SeamFiles()
            .SelectMany(f => BehaviourMembers(f.Root).Where(m => !DocText(m).StartsWith("Stand-in:", StringComparison.Ordinal))
                .Select(m => $"{f.Name}:{m.GetLocation().GetLineSpan().StartLinePosition.Line + 1} {Describe(m)}"))
            .ToList();
        Assert.True(unmarked.Count == 0, unmarked.Count + " seam members without \"Stand-in:\":\n" + string.Join("\n", unmarked));
    }

    [Fact]
    public void No_seam_file_is_an_empty_part_of_a_type_declared_elsewhere()
    {
        // Nested types are collected too, under their full names, so a seam part is matched only
        // with a type of the same namespace and outer types.
        var declaredOutside = Directory.EnumerateFiles(GameFolder, "*.cs", SearchOption.AllDirectories)
            .Where(p => !IsBuildOutput(p) && !p.EndsWith(".Seam.cs", StringComparison.Ordinal))
            .SelectMany(p => Parse(p).DescendantNodes().OfType<BaseTypeDeclarationSyntax>().Select(FullName))
            .ToHashSet();
        // Count > 0 is needed because All is true for an empty list: a seam file that declares no
        // type would otherwise be reported. One type with a member keeps the whole file, and so
        // does an enum, which is not a TypeDeclarationSyntax.
        var empty = SeamFiles()
            .Where(f => f.Root.DescendantNodes().OfType<BaseTypeDeclarationSyntax>().ToList() is { Count: > 0 } types
                        && types.All(t => t is TypeDeclarationSyntax { Members.Count: 0 } && declaredOutside.Contains(FullName(t))))
            .Select(f => f.Name)
            .ToList();
        Assert.True(empty.Count == 0, "empty seam parts: " + string.Join(", ", empty));
    }

    [Theory]
    [InlineData("/// <summary>Stand-in: nothing is counted yet.</summary>\npublic void Count() { }", true)]
    [InlineData("/// <summary>\n/// Stand-in: nothing is counted\n/// until the tasks land.\n/// </summary>\npublic int Count() => 0;", true)]
    [InlineData("/// <summary>Counts the tasks done.</summary>\npublic void Count() { }", false)]
    [InlineData("// Stand-in: a line comment is not the member's documentation.\npublic void Count() { }", false)]
    [InlineData("public void Count() { }", false)]
    [InlineData("/// <summary>Stand-in: no tasks yet.</summary>\npublic int Count => 0;", true)]
    public void The_check_reads_the_doc_comment_of_a_member(string member, bool marked)
    {
        // The default parse options turn /// comments into structured trivia, which DocText
        // depends on. The class around the snippet makes it parse as a type's member.
        var root = CSharpSyntaxTree.ParseText("class Seam {\n" + member + "\n}").GetRoot();
        // The wrapping class is itself a MemberDeclarationSyntax, but BehaviourMembers rejects it,
        // so exactly one member remains.
        var found = Assert.Single(BehaviourMembers(root));
        Assert.Equal(marked, DocText(found).StartsWith("Stand-in:", StringComparison.Ordinal));
    }

    [Fact]
    public void Fields_enum_values_and_plain_auto_properties_are_data_not_stand_ins()
    {
        // Only syntax is read, so an abstract method in a class that is not abstract does no harm
        // here. The "= 3" is an initializer, not an expression body, and leaves Total plain data.
        var root = CSharpSyntaxTree.ParseText(
            "enum Kind { A = 1 }\nclass Seam { public int count; public int Total { get; set; } = 3; public abstract void Later(); partial void Hook(); }").GetRoot();
        Assert.Empty(BehaviourMembers(root));
    }

    /// <summary>
    /// Ordinal order and '/' separators keep failure messages the same on every platform. The
    /// sequence is lazy: files are read and parsed as a test enumerates it.
    /// </summary>
    private static IEnumerable<(string Name, SyntaxNode Root)> SeamFiles() =>
        Directory.EnumerateFiles(GameFolder, "*.Seam.cs", SearchOption.AllDirectories)
            .Where(p => !IsBuildOutput(p))
            .Order(StringComparer.Ordinal)
            .Select(p => (Path.GetRelativePath(GameFolder, p).Replace('\\', '/'), Parse(p)));

    private static SyntaxNode Parse(string path) => CSharpSyntaxTree.ParseText(File.ReadAllText(path), path: path).GetRoot();

    private static bool IsBuildOutput(string path)
    {
        // Splitting the path below GameFolder keeps a "bin" or "obj" directory above the
        // repository from excluding everything. Whole segments are compared, so "obj/Debug/X.cs"
        // is skipped and "objects/X.cs" is kept.
        var parts = Path.GetRelativePath(GameFolder, path).Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        return parts.Contains("obj") || parts.Contains("bin");
    }

    /// <summary>Members that do something when called: methods, constructors, operators, and properties, indexers or events with bodies.</summary>
    private static IEnumerable<MemberDeclarationSyntax> BehaviourMembers(SyntaxNode root) =>
        root.DescendantNodes().OfType<MemberDeclarationSyntax>().Where(m => m switch
        {
            BaseMethodDeclarationSyntax method => method.Body is not null || method.ExpressionBody is not null,
            PropertyDeclarationSyntax property => property.ExpressionBody is not null || HasAccessorBodies(property.AccessorList),
            IndexerDeclarationSyntax indexer => indexer.ExpressionBody is not null || HasAccessorBodies(indexer.AccessorList),
            EventDeclarationSyntax e => HasAccessorBodies(e.AccessorList),
            _ => false,
        });

    /// <summary>
    /// An expression-bodied property has no accessor list; the null then compares as false. The
    /// accessors of "get; set;" have neither kind of body, so auto-properties give false as well.
    /// </summary>
    private static bool HasAccessorBodies(AccessorListSyntax? accessors) =>
        accessors?.Accessors.Any(a => a.Body is not null || a.ExpressionBody is not null) == true;

    /// <summary>The text of the member's doc comment, tags and slashes left out, trimmed.</summary>
    private static string DocText(SyntaxNode member)
    {
        // Ordinary // comments have no structure and drop out at OfType. If several doc comments
        // precede the member, the one nearest to it counts.
        var doc = member.GetLeadingTrivia()
            .Select(t => t.GetStructure())
            .OfType<DocumentationCommentTriviaSyntax>()
            .LastOrDefault();
        if (doc is null) return "";
        // The slashes are trivia of the tokens, so Text leaves them out, while line breaks are
        // tokens of their own and stay in until the split below.
        var text = string.Concat(doc.DescendantNodes().OfType<XmlTextSyntax>().SelectMany(x => x.TextTokens).Select(t => t.Text));
        return string.Join(" ", text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// Operators and other kinds without an arm fall back to their syntax kind, such as
    /// "OperatorDeclaration".
    /// </summary>
    private static string Describe(MemberDeclarationSyntax member) => member switch
    {
        MethodDeclarationSyntax m => m.Identifier.Text + "()",
        ConstructorDeclarationSyntax c => c.Identifier.Text + " constructor",
        PropertyDeclarationSyntax p => p.Identifier.Text,
        EventDeclarationSyntax e => e.Identifier.Text,
        IndexerDeclarationSyntax => "this[]",
        _ => member.Kind().ToString(),
    };

    private static string FullName(BaseTypeDeclarationSyntax type)
    {
        // Walking outwards and inserting at the front puts the outermost name first: class D
        // inside class C in namespace A.B gives "A.B.C.D". Type parameters are not part of the
        // name.
        var names = new List<string> { type.Identifier.Text };
        for (var node = type.Parent; node is not null; node = node.Parent)
        {
            if (node is BaseTypeDeclarationSyntax outer) names.Insert(0, outer.Identifier.Text);
            else if (node is BaseNamespaceDeclarationSyntax ns) names.Insert(0, ns.Name.ToString());
        }
        return string.Join(".", names);
    }
}
