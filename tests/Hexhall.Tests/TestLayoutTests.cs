/*
 * Checks how the tests are named and placed by parsing every test source once and querying the
 * syntax trees. Sources holds the parsed files, and TestAttributes is derived from it to tell
 * which attributes mark a test; both are lazy, so the work is done on first use and then shared.
 * TestMethods builds on them and feeds the checks of method names and namespaces, while the folder
 * check matches each file's text instead. TestProjectsTests also uses Sources and TestMethods to
 * see which project runs which file.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Hexhall.Tests;

/// <summary>
/// The conventions of tests/README.md that a compiler does not check. The tests run as several assemblies
/// (tests/TestShards.props), so the checks read the test sources themselves, all of them, whichever
/// project runs them.
/// </summary>
public partial class TestLayoutTests
{
    /// <summary>
    /// Paths in Sources are relative to this folder, so combine them with it before opening a file.
    /// </summary>
    internal static readonly string Root = Repository.PathOf("tests", "Hexhall.Tests");

    /// <summary>Every source file of the tests: its path below tests/Hexhall.Tests (with '/') and its syntax.</summary>
    internal static readonly Lazy<List<(string Path, SyntaxNode Root)>> Sources = new(() =>
        Directory.EnumerateFiles(Root, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Root, f).Replace('\\', '/'))
            .Where(p => !p.StartsWith("bin/", StringComparison.Ordinal) && !p.StartsWith("obj/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(p => (p, CSharpSyntaxTree.ParseText(File.ReadAllText(Path.Combine(Root, p)), path: p).GetRoot()))
            .ToList());

    /// <summary>
    /// Built from all the files together, because a test attribute may be declared in a different
    /// file from the tests that carry it.
    /// </summary>
    private static readonly Lazy<HashSet<string>> TestAttributes = new(() => TestAttributesIn(Sources.Value.Select(s => s.Root)));

    /// <summary>xunit's test attributes and any attribute of these sources derived from them, without "Attribute".</summary>
    private static HashSet<string> TestAttributesIn(IEnumerable<SyntaxNode> roots)
    {
        // Names are kept without their suffix, so "class Slow : FactAttribute" matches "Fact" and
        // adds "Slow". ToList finishes the query before UnionWith changes the set it reads, so
        // base types are compared with Fact and Theory alone, whatever the order of the files.
        var names = new HashSet<string> { "Fact", "Theory" };
        var derived = roots.SelectMany(r => r.DescendantNodes().OfType<ClassDeclarationSyntax>())
            .Where(c => c.BaseList?.Types.Any(t => names.Contains(Unsuffixed(LastName(t.Type)))) == true)
            .Select(c => Unsuffixed(c.Identifier.Text))
            .ToList();
        names.UnionWith(derived);
        return names;
    }

    /// <summary>
    /// Reduces a name to its last part, since the same attribute can be written in several ways:
    /// "Xunit.Theory" gives "Theory", and a generic name loses its type arguments.
    /// </summary>
    private static string LastName(TypeSyntax type) => type switch
    {
        QualifiedNameSyntax q => q.Right.Identifier.Text,
        AliasQualifiedNameSyntax a => a.Name.Identifier.Text,
        SimpleNameSyntax s => s.Identifier.Text,
        _ => type.ToString(),
    };

    /// <summary>
    /// C# lets an attribute be written with or without its suffix; stripping it makes [Fact] and
    /// [FactAttribute] compare equal.
    /// </summary>
    private static string Unsuffixed(string name) => name.EndsWith("Attribute", StringComparison.Ordinal) ? name[..^"Attribute".Length] : name;

    /// <summary>The test methods a file declares: methods carrying a test attribute.</summary>
    internal static IEnumerable<MethodDeclarationSyntax> TestMethods(SyntaxNode root) => TestMethods(root, TestAttributes.Value);

    /// <summary>
    /// Matching is by name only, as there is no semantic model. The set is a parameter so that the
    /// snippets below can be checked against their own attributes and not those of the real
    /// sources.
    /// </summary>
    private static IEnumerable<MethodDeclarationSyntax> TestMethods(SyntaxNode root, HashSet<string> attributes) =>
        root.DescendantNodes().OfType<MethodDeclarationSyntax>()
            .Where(m => m.AttributeLists.SelectMany(l => l.Attributes).Any(a => attributes.Contains(Unsuffixed(LastName(a.Name)))));

    /// <summary>
    /// Ancestors runs from the inside out, so the first match is the innermost type around the
    /// method.
    /// </summary>
    private static string ClassOf(MethodDeclarationSyntax m) =>
        m.Ancestors().OfType<TypeDeclarationSyntax>().FirstOrDefault()?.Identifier.Text ?? "";

    /// <summary>
    /// Reverse puts the outermost namespace first, so B nested in A reads "A.B". A node outside any
    /// namespace gives an empty string.
    /// </summary>
    private static string NamespaceOf(SyntaxNode node) =>
        string.Join(".", node.Ancestors().OfType<BaseNamespaceDeclarationSyntax>().Reverse().Select(n => n.Name.ToString()));

    /// <summary>
    /// Needs a capital first and at least two words joined by single underscores: "Runs_once"
    /// passes, while "Runs", "runs_once" and "Runs__once" fail. Later words may start with a small
    /// letter or a digit.
    /// </summary>
    [GeneratedRegex("^[A-Z][A-Za-z0-9]*(_[A-Za-z0-9]+)+$")]
    private static partial Regex SentenceName();

    [Fact]
    public void Every_test_is_named_as_a_sentence_of_underscored_words()
    {
        var other = Sources.Value.SelectMany(s => TestMethods(s.Root))
            .Where(m => !SentenceName().IsMatch(m.Identifier.Text))
            .Select(m => ClassOf(m) + "." + m.Identifier.Text).Distinct().Order().ToList();
        Assert.True(other.Count == 0, "name these as sentences (tests/README.md):\n" + string.Join("\n", other));
    }

    [Fact]
    public void Each_test_file_is_in_the_namespace_of_its_folder()
    {
        var wrong = new List<string>();
        foreach (var (file, _) in Sources.Value)
        {
            // Dropping the file name leaves the folders: "activities/CampusMonsterTests.cs" must
            // declare Hexhall.Tests.Activities, and a file directly in the root Hexhall.Tests.
            var folders = file.Split('/')[..^1];
            // Matches only a file-scoped namespace that starts its line; a file without one is
            // passed over below.
            var declared = Regex.Match(File.ReadAllText(Path.Combine(Root, file)), @"^namespace ([\w.]+);", RegexOptions.Multiline);
            if (!declared.Success) continue;
            var expected = string.Join(".", new[] { "Hexhall", "Tests" }.Concat(folders.Select(NamespacePart)));
            if (declared.Groups[1].Value != expected)
                wrong.Add($"{file}: {declared.Groups[1].Value}, expected {expected}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    // A folder's part of the namespace: Pascal case, "ui" as UI, and playerdata as PlayerDataTests (see README).
    private static string NamespacePart(string folder) => folder switch
    {
        "ui" => "UI",
        "playerdata" => "PlayerDataTests",
        _ => char.ToUpperInvariant(folder[0]) + folder[1..],
    };

    [Fact]
    public void Test_namespaces_start_with_the_project_and_none_is_named_PlayerData()
    {
        // The dot in the prefix keeps a name like "Hexhall.TestsExtra" from passing. PlayerData is
        // compared as a whole segment, so PlayerDataTests is allowed. Only namespaces that contain
        // test methods are looked at.
        var wrong = Sources.Value.SelectMany(s => TestMethods(s.Root)).Select(NamespaceOf)
            .Where(ns => !(ns == "Hexhall.Tests" || ns.StartsWith("Hexhall.Tests.", StringComparison.Ordinal))
                         || ns.Split('.').Contains("PlayerData"))
            .Distinct().Order().ToList();
        Assert.True(wrong.Count == 0, string.Join(", ", wrong));
    }

    [Theory]
    [InlineData("class A { [Fact] public void Runs_once() { } }", "Runs_once")]
    [InlineData("class A { [Xunit.Theory, InlineData(1)] public void Runs_per_row(int n) { } [Obsolete] public void Helper() { } }", "Runs_per_row")]
    [InlineData("class A { [FactAttribute(Skip = \"later\")] public void Skipped_still_counts() { } }", "Skipped_still_counts")]
    [InlineData("class Slow : FactAttribute { } class A { [Slow] public void Derived_attributes_count() { } }", "Derived_attributes_count")]
    public void The_checks_find_test_methods_by_their_attributes(string source, string test)
    {
        // One tree serves as both the source of attributes and the file searched, which is how
        // [Slow] is recognised. Comparing whole sequences also proves that nothing else is picked
        // up, such as the [Obsolete] Helper.
        var root = CSharpSyntaxTree.ParseText(source).GetRoot();
        Assert.Equal([test], TestMethods(root, TestAttributesIn([root])).Select(m => m.Identifier.Text));
    }
}
