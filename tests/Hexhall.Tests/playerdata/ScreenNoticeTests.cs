/*
 * Checks which ScreenNotices events the PlayerDataMgr setters raise, how often and in what order.
 * The constructor hooks a recorder to each watched notice, a test changes one value, and the
 * recorded names are compared with the expected list. Notices are static and outlive a test, so
 * Dispose must unhook what the constructor hooked.
 */
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests;

/// <summary>
/// The store tells the screens what changed through <see cref="ScreenNotices"/>; a screen that misses a notice
/// shows a stale top bar or badge, and a notice raised twice refreshes twice.
/// </summary>
public class ScreenNoticeTests : StoreFixture
{
    /// <summary>
    /// Names in the order they were raised; a repeated notice appears twice.
    /// </summary>
    private readonly List<string> _heard = new();
    private readonly List<Action> _unhook = new();

    /// <summary>
    /// The base constructor runs first, so notices raised while it prepares the store are not
    /// recorded.
    /// </summary>
    public ScreenNoticeTests()
    {
        Listen(nameof(ScreenNotices.GoldSpent), ScreenNotices.GoldSpent);
        Listen(nameof(ScreenNotices.SchoolStarRising), ScreenNotices.SchoolStarRising);
        Listen(nameof(ScreenNotices.SchoolStarGained), ScreenNotices.SchoolStarGained);
        Listen(nameof(ScreenNotices.MagicStoneGained), ScreenNotices.MagicStoneGained);
        Listen(nameof(ScreenNotices.HolyWaterChanged), ScreenNotices.HolyWaterChanged);
        Listen(nameof(ScreenNotices.MagiciansChanged), ScreenNotices.MagiciansChanged);
        Action<int> achievement = i => _heard.Add("AchievementProgressed " + i);
        ScreenNotices.AchievementProgressed.AddListener(achievement);
        _unhook.Add(() => ScreenNotices.AchievementProgressed.RemoveListener(achievement));
    }

    private void Listen(string name, ChangeEvent notice)
    {
        // Kept in a variable because removal needs the same delegate that was added.
        Action heard = () => _heard.Add(name);
        notice.AddListener(heard);
        _unhook.Add(() => notice.RemoveListener(heard));
    }

    public override void Dispose()
    {
        // A listener left behind would keep this instance alive and go on recording during later
        // tests.
        foreach (var unhook in _unhook) unhook();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The actions run inside the test, after the listeners are hooked. An empty list means the
    /// change must stay silent.
    /// </summary>
    public static TheoryData<string, Action, string[]> Changes => new()
    {
        { "spend gold", () => PlayerDataMgr.SetGold(-300, 1), ["GoldSpent"] },
        { "earn gold", () => PlayerDataMgr.SetGold(300, 1), [] },
        { "gain stars", () => PlayerDataMgr.SetSchoolStar(3, 1), ["SchoolStarRising", "SchoolStarGained"] },
        { "lose stars", () => PlayerDataMgr.SetSchoolStar(-3, 1), [] },
        { "gain stone", () => PlayerDataMgr.SetMagicStone(5), ["MagicStoneGained"] },
        { "spend stone", () => PlayerDataMgr.SetMagicStone(-5), [] },
        { "gain holy water", () => PlayerDataMgr.SetHolyWater(2), ["HolyWaterChanged"] },
        { "gain fruit", () => PlayerDataMgr.SetMagicFruit(2), ["MagiciansChanged"] },
        { "count an achievement", () => PlayerDataMgr.AddAchievementCount(1, 2, 1), ["AchievementProgressed 1"] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Each_change_tells_the_screens_once_in_the_order_they_show_it(string change, Action act, string[] expected)
    {
        PastTutorial();
        act();
        Assert.True(expected.SequenceEqual(_heard), change + ": " + string.Join(", ", _heard));
    }

    [Fact]
    public void A_spend_past_zero_is_told_once_the_gold_is_back_at_zero()
    {
        PastTutorial();
        // Records the balance at the moment of the notice: 1000 - 1500 must already be corrected
        // to 0, and a single entry shows it was told once.
        var goldWhenTold = new List<long>();
        Action told = () => goldWhenTold.Add((long)PlayerDataMgr.GetGold(1));
        ScreenNotices.GoldSpent.AddListener(told);
        PlayerDataMgr.SetGold(-1500, 1);
        // Removed before the assertion, so a failed comparison does not leave it hooked.
        ScreenNotices.GoldSpent.RemoveListener(told);
        Assert.Equal([0L], goldWhenTold);
    }

    [Fact]
    public void Stars_at_the_chapter_cap_tell_the_screens_nothing()
    {
        PastTutorial();
        PlayerDataMgr.SetSchoolStar(Chapter1Cap, 1);
        // Drops the notices raised on the way up to the cap; only the extra star is judged.
        _heard.Clear();
        PlayerDataMgr.SetSchoolStar(1, 1);
        Assert.Empty(_heard);
    }
}
