using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Hexhall.Tests;

/// <summary>
/// The suite runs as several test projects built from the one source folder (tests/TestShards.props). A test
/// file must run in exactly one of them: a file no project took would never run, one in every project would
/// run many times. These checks read the split as MSBuild does: fixtures go to every project, any other
/// file to the first line whose globs match it.
/// </summary>
public class TestProjectsTests
{
    private static readonly XDocument Split = XDocument.Load(Repository.PathOf("tests", "TestShards.props"));

    private sealed record Line(string Project, Regex[] Include, string Exclude);

    private static IEnumerable<XElement> Items(string kind) => Split.Descendants().Where(e => e.Name.LocalName == kind);

    private static readonly Regex[] Fixtures = Items("TestFixtureSource").SelectMany(e => Globs(e.Attribute("Include")?.Value)).ToArray();

    private static readonly Line[] Lines = Items("TestSource")
        .Select(e => new Line(e.Attribute("Project")?.Value ?? "", Globs(e.Attribute("Include")?.Value), e.Attribute("Exclude")?.Value ?? ""))
        .ToArray();

    private static Regex[] Globs(string? list) =>
        (list ?? "").Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(p => !p.StartsWith("@(", StringComparison.Ordinal))
            .Select(p => Glob(p.Replace("$(TestSources)", "", StringComparison.Ordinal)))
            .ToArray();

    /// <summary>An MSBuild file glob as a pattern: "**/" any folders (none too), "*" and "?" within one name.</summary>
    private static Regex Glob(string glob) => new("^" + Regex.Replace(glob, @"\*\*/|\*|\?|[^*?]+", m => m.Value switch
    {
        "**/" => "(?:[^/]+/)*",
        "*" => "[^/]*",
        "?" => "[^/]",
        _ => Regex.Escape(m.Value),
    }) + "$");

    private static bool IsFixture(string file) => Fixtures.Any(g => g.IsMatch(file));

    private static Line? LineOf(string file) => Lines.FirstOrDefault(l => l.Include.Any(g => g.IsMatch(file)));

    private static IEnumerable<(string Path, int Tests)> SourcesWithTests =>
        TestLayoutTests.Sources.Value.Select(s => (s.Path, TestLayoutTests.TestMethods(s.Root).Count()));

    [Fact]
    public void Every_test_file_runs_in_exactly_one_project_and_the_fixtures_every_project_compiles_hold_no_tests()
    {
        var wrong = new List<string>();
        foreach (var (file, tests) in SourcesWithTests)
        {
            if (IsFixture(file))
            {
                if (tests > 0) wrong.Add($"{file}: compiled into every project as a fixture, so its {tests} tests would run in each");
            }
            else if (LineOf(file) is null) wrong.Add($"{file}: no project runs it");
        }
        // MSBuild gives a file to the first line only when each line leaves out the fixtures and what earlier lines took.
        wrong.AddRange(Lines.Where(l => !l.Exclude.Contains("@(TestFixtureSource)") || !l.Exclude.Contains("@(TestSource)"))
            .Select(l => $"the line of {l.Project} does not exclude @(TestFixtureSource);@(TestSource)"));
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void Each_project_of_the_split_is_in_the_solution_builds_from_the_split_and_runs_some_tests()
    {
        var solution = File.ReadAllText(Repository.PathOf("Hexhall.sln")).Replace('\\', '/');
        var runs = SourcesWithTests.Where(s => s.Tests > 0 && !IsFixture(s.Path)).GroupBy(s => LineOf(s.Path)?.Project).ToDictionary(g => g.Key ?? "", g => g.Count());
        var wrong = new List<string>();
        foreach (var project in Lines.Select(l => l.Project).Distinct())
        {
            var file = Repository.PathOf("tests", project, project + ".csproj");
            if (!File.Exists(file)) wrong.Add($"{project}: no tests/{project}/{project}.csproj");
            else if (!File.ReadAllText(file).Contains("<Import Project=\"../TestProject.props\" />", StringComparison.Ordinal))
                wrong.Add($"{project}: its project file does not import ../TestProject.props");
            if (!solution.Contains($"\"tests/{project}/{project}.csproj\"", StringComparison.Ordinal)) wrong.Add($"{project}: not in Hexhall.sln");
            if (!runs.ContainsKey(project)) wrong.Add($"{project}: no test file is its own");
        }
        // A test project in the solution that the split does not name would run nothing, or its own copy of the tests.
        foreach (Match m in Regex.Matches(solution, "\"tests/([^/\"]+)/[^/\"]+\\.csproj\""))
            if (Lines.All(l => l.Project != m.Groups[1].Value)) wrong.Add($"{m.Groups[1].Value}: in Hexhall.sln but not in tests/TestShards.props");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Theory]
    [InlineData("agents/**/*.cs", "agents/LeavingWalkTests.cs", true)]
    [InlineData("agents/**/*.cs", "agents/points/RoomPointTests.cs", true)]
    [InlineData("agents/**/*.cs", "rooms/agents/X.cs", false)]
    [InlineData("**/*Fixture.cs", "WalkFixture.cs", true)]
    [InlineData("**/*Fixture.cs", "rooms/service/LaterChapterDormFixture.cs", true)]
    [InlineData("**/*Fixture.cs", "rooms/service/FixtureTests.cs", false)]
    [InlineData("rooms/service/Dorm*.cs", "rooms/service/DormBagTests.cs", true)]
    [InlineData("rooms/service/Dorm*.cs", "rooms/service/dorm/BagTests.cs", false)]
    [InlineData("config/TableTestSupport.cs", "config/TableTestSupportXcs", false)]
    public void The_checks_read_globs_as_MSBuild_does(string glob, string file, bool matches) =>
        Assert.Equal(matches, Glob(glob).IsMatch(file));
}
