using System.Globalization;
using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Hexhall.Tests.Support;

/// <summary>
/// The order the test classes of one process run in. The engine and the game keep process-wide state (tables,
/// singletons, the store), so a class may pass only because of what ran before it; the runner's own order hides
/// that until a changed file moves it. <c>HEXHALL_TEST_ORDER=N</c> shuffles the classes with seed N for a whole run
/// (and prints the seed), the search for a test that leans on an earlier one; unset, the runner's order stands.
/// </summary>
public sealed class TestOrder : ITestCollectionOrderer
{
    public const string Variable = "HEXHALL_TEST_ORDER";

    private readonly DefaultTestCollectionOrderer _default;
    private readonly IMessageSink _messages;

    public TestOrder(IMessageSink messages) => (_default, _messages) = (new DefaultTestCollectionOrderer(), messages);

    /// <summary>The shuffle seed a run names, or null for the runner's order; an unreadable one stops the run.</summary>
    public static int? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        if (int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)) return seed;
        throw new InvalidOperationException($"{Variable}=\"{text}\" is not a whole number; name a seed such as 7, or leave it unset");
    }

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections)
    {
        var ordered = _default.OrderTestCollections(testCollections).ToList();
        if (Parse(Environment.GetEnvironmentVariable(Variable)) is not { } seed) return ordered;
        _messages.OnMessage(new DiagnosticMessage($"test classes shuffled with {Variable}={seed}"));
        // The runner's order first, so one seed gives one order on every machine.
        var random = new Random(seed);
        for (var i = ordered.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (ordered[i], ordered[j]) = (ordered[j], ordered[i]);
        }
        return ordered;
    }
}
