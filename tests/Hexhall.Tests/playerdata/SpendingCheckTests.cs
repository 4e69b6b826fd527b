/*
 * Tests the TrySpend methods of PlayerDataMgr in two ways. The first tests run them against a
 * prepared save, covering each currency in the table, the free spending of the first tutorial, and
 * the overload that runs a purchase between the check and the payment. The last tests parse the
 * game's source with Roslyn and look for calls that hand a negated amount to a currency setter, so
 * that code outside the store cannot pay without the check.
 */
using System.Numerics;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests;

/// <summary>
/// Every purchase pays through the store's spending checks (<c>TrySpendGold</c> and its kin): the balance is
/// compared and the cost taken in one place, so a screen can neither overspend nor pay for what it did not get.
/// </summary>
public class SpendingCheckTests : StoreFixture
{
    /// <summary>Each currency: its balance, a way to set it, and its spending check.</summary>
    private static readonly Dictionary<string, (Func<BigInteger> Balance, Action<int> Give, Func<int, bool> TrySpend)> Currencies = new()
    {
        ["gold"] = (() => PlayerDataMgr.GetGold(-1), n => PlayerDataMgr.SetGold(n, -1), n => PlayerDataMgr.TrySpendGold(n)),
        ["school stars"] = (() => PlayerDataMgr.GetSchoolStar(-1), n => PlayerDataMgr.SetSchoolStar(n, -1), n => PlayerDataMgr.TrySpendSchoolStar(n)),
        ["magic stone"] = (() => PlayerDataMgr.GetMagicStone(), n => PlayerDataMgr.SetMagicStone(n), n => PlayerDataMgr.TrySpendMagicStone(n)),
        ["holy water"] = (() => PlayerDataMgr.GetHolyWater(), n => PlayerDataMgr.SetHolyWater(n), n => PlayerDataMgr.TrySpendHolyWater(n)),
        ["wizard chips"] = (() => PlayerDataMgr.GetWizardChip(), n => PlayerDataMgr.SetWizardChip(n), n => PlayerDataMgr.TrySpendWizardChip(n)),
        ["magic fruit"] = (() => PlayerDataMgr.GetMagicFruit(), n => PlayerDataMgr.SetMagicFruit(n), n => PlayerDataMgr.TrySpendMagicFruit(n)),
        ["soul fragments"] = (() => PlayerDataMgr.GetSoulFragment(), n => PlayerDataMgr.SetSoulFragment(n), n => PlayerDataMgr.TrySpendSoulFragment(n)),
    };

    /// <summary>
    /// Rows carry only the currency's name; the test looks up the delegates by it. A currency added
    /// to the table is therefore tested without further changes.
    /// </summary>
    public static TheoryData<string, int, bool> Spends()
    {
        var data = new TheoryData<string, int, bool>();
        foreach (var name in Currencies.Keys)
        {
            data.Add(name, 30, true);
            data.Add(name, 0, true);
            // The exact balance may be spent down to zero; one more, 101, is refused.
            data.Add(name, 100, true);
            data.Add(name, 101, false);
        }
        return data;
    }

    // Every currency is brought to 100 before the spend: the first tutorial is over, so costs count.
    [Theory]
    [MemberData(nameof(Spends))]
    public void A_check_takes_the_cost_only_when_the_balance_covers_it(string currency, int cost, bool spent)
    {
        PastTutorial();
        var (balance, give, trySpend) = Currencies[currency];
        // The setters add their argument to the balance instead of replacing it, so the difference
        // is passed: a balance of 1000 gets -900.
        give(100 - (int)balance());
        Assert.Equal(100, balance());

        Assert.Equal(spent, trySpend(cost));
        Assert.Equal(spent ? 100 - cost : 100, balance());
    }

    [Fact]
    public void During_the_first_tutorial_a_covered_cost_is_free_and_an_uncovered_one_is_refused()
    {
        // Puts the save back inside the first tutorial, where a cost is not taken from the
        // balance.
        Data.NoviceGuide!.GuideProgres = GuideStep.Guide_Task;
        Assert.True(PlayerDataMgr.TrySpendGold(400));
        Assert.Equal(1000, PlayerDataMgr.GetGold(-1));
        // Free does not mean unchecked: with 1000 gold, a cost of 1001 still fails.
        Assert.False(PlayerDataMgr.TrySpendGold(1001));
    }

    /// <summary>
    /// In turn: not covered, so the purchase never runs; covered, but the purchase reports false,
    /// so nothing is taken; covered and done, so 1000 - 400 = 600 is left.
    /// </summary>
    [Theory]
    [InlineData(1001, true, false, false, 1000)]
    [InlineData(400, false, true, false, 1000)]
    [InlineData(400, true, true, true, 600)]
    public void A_purchase_runs_only_when_covered_and_is_paid_only_when_it_happened(int cost, bool happens, bool runs, bool paid, int gold)
    {
        PastTutorial();
        var ran = false;
        var result = PlayerDataMgr.TrySpendGold(cost, () =>
        {
            // The purchase sees the gold before it is taken.
            Assert.Equal(1000, PlayerDataMgr.GetGold(-1));
            // Tells a purchase that never ran from one that ran and returned false, since both
            // give a false result.
            ran = true;
            return happens;
        });
        Assert.Equal((runs, paid, gold), (ran, result, (int)PlayerDataMgr.GetGold(-1)));
    }

    // ---- no other code compares and subtracts ----

    private static readonly HashSet<string> CurrencySetters =
        ["SetGold", "SetSchoolStar", "SetMagicStone", "SetHolyWater", "SetWizardChip", "SetMagicFruit", "SetSoulFragment"];

    /// <summary>
    /// Reads the source files from disk, so a new bypass fails here even if no test executes it.
    /// </summary>
    [Fact]
    public void No_code_outside_the_store_takes_a_currency_by_itself()
    {
        var game = Repository.PathOf("src", "Hexhall.Game");
        // Paths are made relative with forward slashes so that the prefix tests also work on
        // Windows. The store's own folder is skipped because it may subtract, and obj because it
        // holds build output.
        var found = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(game, f).Replace('\\', '/'))
            .Where(p => !p.StartsWith("playerdata/", StringComparison.Ordinal) && !p.StartsWith("obj/", StringComparison.Ordinal))
            .SelectMany(p => NegatedSpends(File.ReadAllText(Path.Combine(game, p))).Select(s => p + ": " + s))
            .ToList();
        Assert.True(found.Count == 0, "pay through PlayerDataMgr.TrySpendGold and its kin:\n" + string.Join("\n", found));
    }

    /// <summary>
    /// The third case has no receiver and doubled parentheses, and still counts. In the fourth,
    /// need - gold is a subtraction of two values and not a negation. In the last, the setter
    /// belongs to another class.
    /// </summary>
    [Theory]
    [InlineData("class A { void B() { if (cost > PlayerDataMgr.GetGold(-1)) return; PlayerDataMgr.SetGold(-cost, -1); } }", "PlayerDataMgr.SetGold(-cost, -1)")]
    [InlineData("class A { void B() => PlayerDataMgr.SetMagicStone(-(long)price); }", "PlayerDataMgr.SetMagicStone(-(long)price)")]
    [InlineData("class A { void B() { SetHolyWater((-cost)); } }", "SetHolyWater((-cost))")]
    [InlineData("class A { void B() { PlayerDataMgr.SetGold(amount, -1); PlayerDataMgr.SetGold(need - gold, -1); } }", null)]
    [InlineData("class A { void B() { PlayerDataMgr.TrySpendGold(cost); Other.SetGold(-cost); } }", null)]
    public void The_check_finds_a_negated_amount_handed_to_a_currency_setter(string source, string? found)
    {
        Assert.Equal(found is null ? [] : [found], NegatedSpends(source));
    }

    /// <summary>Calls of the store's currency setters with a negated amount: a spend that bypasses the check.</summary>
    private static IEnumerable<string> NegatedSpends(string source) =>
        CSharpSyntaxTree.ParseText(source).GetRoot().DescendantNodes().OfType<InvocationExpressionSyntax>()
            .Where(call => SetterName(call.Expression) is { } name && CurrencySetters.Contains(name)
                           && call.ArgumentList.Arguments.FirstOrDefault()?.Expression is { } amount && IsNegated(amount))
            .Select(call => call.ToString());

    /// <summary>
    /// Works on syntax alone, without resolving symbols: the receiver must be written as
    /// PlayerDataMgr or be left out. Other callees give null, which drops the call from the search.
    /// </summary>
    private static string? SetterName(ExpressionSyntax callee) => callee switch
    {
        MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax { Identifier.Text: "PlayerDataMgr" } } m => m.Name.Identifier.Text,
        IdentifierNameSyntax i => i.Identifier.Text,
        _ => null,
    };

    /// <summary>
    /// Parentheses are peeled off until another kind of expression appears, which must then be a
    /// unary minus. In -(long)price the minus is outermost and the cast lies inside it, so it
    /// counts.
    /// </summary>
    private static bool IsNegated(ExpressionSyntax e) => e switch
    {
        ParenthesizedExpressionSyntax p => IsNegated(p.Expression),
        PrefixUnaryExpressionSyntax u => u.IsKind(SyntaxKind.UnaryMinusExpression),
        _ => false,
    };
}
