using System.Reflection;
using System.Text.RegularExpressions;

namespace Hexhall.Tests;

/// <summary>The conventions of tests/README.md that a compiler does not check.</summary>
public partial class TestLayoutTests
{
    private static readonly Type[] TestClasses = typeof(TestLayoutTests).Assembly.GetTypes()
        .Where(t => t.GetMethods().Any(IsTest))
        .ToArray();

    private static bool IsTest(MethodInfo m) => m.GetCustomAttributes<FactAttribute>(inherit: true).Any();

    [GeneratedRegex("^[A-Z][A-Za-z0-9]*(_[A-Za-z0-9]+)+$")]
    private static partial Regex SentenceName();

    [Fact]
    public void Every_test_is_named_as_a_sentence_of_underscored_words()
    {
        var other = TestClasses.SelectMany(t => t.GetMethods().Where(IsTest).Where(m => !SentenceName().IsMatch(m.Name))
            .Select(m => t.Name + "." + m.Name)).Distinct().Order().ToList();
        Assert.True(other.Count == 0, "name these as sentences (tests/README.md):\n" + string.Join("\n", other));
    }

    [Fact]
    public void Each_test_file_is_in_the_namespace_of_its_folder()
    {
        var root = Repository.PathOf("tests", "Hexhall.Tests");
        var wrong = new List<string>();
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            var folders = Path.GetRelativePath(root, Path.GetDirectoryName(file)!).Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)
                .Where(f => f != ".").ToArray();
            if (folders.Length > 0 && folders[0] is "bin" or "obj") continue;
            var declared = Regex.Match(File.ReadAllText(file), @"^namespace ([\w.]+);", RegexOptions.Multiline);
            if (!declared.Success) continue;
            var expected = string.Join(".", new[] { "Hexhall", "Tests" }.Concat(folders.Select(NamespacePart)));
            if (declared.Groups[1].Value != expected)
                wrong.Add($"{Path.GetRelativePath(root, file)}: {declared.Groups[1].Value}, expected {expected}");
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
        var wrong = TestClasses.Select(t => t.Namespace ?? "")
            .Where(ns => !(ns == "Hexhall.Tests" || ns.StartsWith("Hexhall.Tests.", StringComparison.Ordinal))
                         || ns.Split('.').Contains("PlayerData"))
            .Distinct().Order().ToList();
        Assert.True(wrong.Count == 0, string.Join(", ", wrong));
    }
}
