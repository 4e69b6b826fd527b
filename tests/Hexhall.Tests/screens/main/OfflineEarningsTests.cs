using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Screens.Main;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Screens.Main;

public class OfflineEarningsTests : HomeScreensFixture
{
    private static readonly int[] Hours = [2, 4, 8];
    private static readonly float[] Divisors = [1f, 2f, 4f];

    [Theory]
    // minutes away, band sum with 6000 a minute and 30 bonus minutes (cap 510)
    [InlineData(300, 1_170_000)]        // two full bands, then 60 minutes of the last at 1500
    [InlineData(0, 0)]
    [InlineData(60, 360_000)]           // inside the first band only
    [InlineData(120, 720_000)]
    [InlineData(240, 1_080_000)]        // the last band has not begun
    [InlineData(509, 1_483_500)]         // one minute short of the cap: the last band at its own rate
    [InlineData(510, 1_485_000)]        // the cap: every band, the last one 30 minutes longer
    [InlineData(100_000, 1_485_000)]    // time beyond the cap earns nothing
    public void The_bands_pay_each_minute_at_their_own_rate_up_to_the_cap(int minutes, long expected)
    {
        var sum = OfflineEarnings.BandSum(minutes, Hours, Divisors, 30, 6000, out var bad);
        Assert.Null(bad);
        Assert.Equal(new BigInteger(expected), sum);
    }

    [Fact]
    public void A_band_divisor_of_zero_pays_nothing_and_names_the_value()
    {
        Assert.Equal(BigInteger.Zero, OfflineEarnings.BandSum(300, Hours, [1f, 0f, 4f], 30, 6000, out var bad));
        Assert.Equal(0f, bad);
    }

    private static OfflineRevenuePanel Screen => UIMgr.GetUI<OfflineRevenuePanel>() ?? throw new Xunit.Sdk.XunitException("no offline screen");

    private static void StampAgo(TimeSpan ago) =>
        Save.chapterDic![Save.curChapterID].offlineRevenueSave!.LastOfflineTime = EngineHost.Clock.Now - ago;

    private static BigInteger Expected(int minutes)
    {
        var bands = ShopMallAdmin_Data.DataArray[0];
        var sum = OfflineEarnings.BandSum(minutes, bands.Time, bands.IncomePro, 0, PlayerDataMgr.CalculatingTuitionBenefits(), out _);
        return GlobeFunction.Multiplication(sum, AppConst_Data.DataArray.OfflineClassRoomCoe);
    }

    [Theory]
    [InlineData(59, 0)]
    [InlineData(60, 1)]
    public void Under_a_minute_away_counts_as_no_time_and_pays_nothing(int seconds, int minutes)
    {
        EnterChapter();
        StampAgo(TimeSpan.FromSeconds(seconds));
        using var log = Log.Capture();
        UIMgr.ShowPanel<OfflineRevenuePanel>(null, 0f, []);

        Assert.Equal(minutes, Screen.offlineTime);
        Assert.Equal(Expected(minutes), Screen.goldRevenue);
        var zero = log.Texts.Where(t => t.Contains("OfflineTimeIsZero", StringComparison.Ordinal) || t.Contains("OfflineRevenueIsZero", StringComparison.Ordinal)).ToList();
        Assert.Equal(minutes == 0 ? 2 : 0, zero.Count);
        if (minutes == 0) Assert.Empty(Screen.promoteWizardID);
    }

    [Fact]
    public void Closing_the_game_and_starting_it_an_hour_later_shows_the_offline_screen_and_pays_the_banded_gold()
    {
        EnterChapter();
        var closedAt = EngineHost.Clock.Now;
        StampAgo(TimeSpan.Zero);
        PlayerDataMgr.SaveData();
        EngineHost.Reset();

        EngineHost.BootHeadless(frameTime: 1f / 60f, now: closedAt.AddHours(1));
        LaunchIntoChapter();
        EngineHost.Step(30);

        var screen = Screen;
        Assert.True(screen.GameObject.ActiveInHierarchy);
        Assert.Equal(60, screen.offlineTime);
        var owed = Expected(60);
        Assert.True(owed > 0);
        Assert.Equal(owed, screen.goldRevenue);
        // Not collected yet: the stamp stays at the close, so quitting here offers the hour again.
        Assert.Equal(closedAt, PlayerDataMgr.GetOfflineTime());
        EngineHost.Step(120);
        Assert.Equal(closedAt, PlayerDataMgr.GetOfflineTime());

        var before = PlayerDataMgr.GetGold(-1);
        Tap(screen.Continue_btn!);
        Assert.Equal(before + owed, PlayerDataMgr.GetGold(-1));
        var flyIn = UIMgr.GetUI<AddGoldAnimPanel>()!;
        Assert.True(flyIn.AddGoldAnim_Obj!.ActiveSelf);
        Assert.Equal("+" + GlobeFunction.Instance.NumberExtension(owed), flyIn.GoldCount_Text!.text);
        Assert.True(GlobeFunction.GetOfflineReven);
        Assert.Equal(EngineHost.Clock.Now, PlayerDataMgr.GetOfflineTime(), TimeSpan.FromSeconds(1));
        EngineHost.Step(30);
        Assert.False(screen.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_dimming_behind_the_offline_screen_catches_taps_meant_for_the_buttons_under_it()
    {
        EnterChapter();
        StampAgo(TimeSpan.FromHours(1));
        UIMgr.ShowPanel<OfflineRevenuePanel>(null, 0f, []);
        EngineHost.Step(30);
        var screen = Screen;
        var home = UIMgr.GetUI<HomePagePanel>()!;
        var gold = PlayerDataMgr.GetGold(-1);

        // The settings button stands beside the panel, under the dimming only.
        Tap(home.Setting_Btn!);
        EngineHost.Step(10);
        Assert.False(UIMgr.GetUI<GameSettingPanel>() is { GameObject.ActiveSelf: true });
        Assert.True(screen.GameObject.ActiveSelf);
        Assert.Equal(gold, PlayerDataMgr.GetGold(-1));

        Tap(screen.Continue_btn!);
        EngineHost.Step(30);
        Tap(home.Setting_Btn!);
        Assert.True(UIMgr.GetUI<GameSettingPanel>() is { GameObject.ActiveSelf: true });
    }

    [Fact]
    public void The_multiplier_raises_the_gold_it_pays_and_stays_applied_when_the_player_comes_back_again()
    {
        EnterChapter();
        StampAgo(TimeSpan.FromMinutes(30));
        UIMgr.ShowPanel<OfflineRevenuePanel>(null, 0f, []);
        var screen = Screen;
        EngineHost.Step(30);
        Tap(screen.Ad_Btn!);
        Assert.False(screen.Ad_Btn!.GameObject.ActiveSelf);
        Assert.True(screen.Doubled_obj!.ActiveSelf);
        Assert.Equal(AppConst_Data.DataArray.OfflineAdMuil, screen.revenueMuil);

        // Away again with the screen open: the same stamp, so the sum grows and the multiplier holds.
        EngineHost.ManualClock.Advance(TimeSpan.FromMinutes(30));
        Platform.HasFocus = false;
        EngineHost.Step();
        ((HeadlessPlatform)EngineHost.Platform!).HasFocus = true;
        EngineHost.Step(30);
        Assert.Equal(60, screen.offlineTime);
        Assert.Equal(Expected(60), screen.goldRevenue);
        var owed = GlobeFunction.Multiplication(Expected(60), AppConst_Data.DataArray.OfflineAdMuil);
        // The figure repainted for the longer absence is still the multiplied one.
        Assert.Equal("+" + GlobeFunction.Instance.NumberExtension(owed), screen.Revenue_Text!.text);

        var before = PlayerDataMgr.GetGold(-1);
        Tap(screen.CloseBtn_Btn!);
        Assert.Equal(before + owed, PlayerDataMgr.GetGold(-1));
    }

    [Theory]
    [InlineData(0f, "<color=#00FF12>x2</color>", 2f)]
    [InlineData(25f, "x2.25", 2.25f)]
    public void The_multiplier_button_says_the_factor_it_pays(float skillBonus, string label, float factor)
    {
        EnterChapter();
        Save.skillBonusCount!.WatchAdsGold27 = skillBonus;
        StampAgo(TimeSpan.FromMinutes(30));
        UIMgr.ShowPanel<OfflineRevenuePanel>(null, 0f, []);
        var screen = Screen;
        EngineHost.Step(30);
        Assert.Equal(AppConst_Data.DataArray.OfflineAdMuil + skillBonus / 100f, factor);
        // The factor stands apart from the words before it and the label stays on its button.
        Assert.EndsWith(" " + label, screen.AdBtn_Text!.text);
        Assert.True(ScreenBox.Ink(screen.AdBtn_Text).Inside(ScreenBox.Of(screen.Ad_Btn!.Transform)), "the label leaves the multiplier button");

        var gold = screen.goldRevenue;
        Assert.True(gold > 0);
        Assert.Equal("+" + GlobeFunction.Instance.NumberExtension(gold), screen.Revenue_Text!.text);
        Tap(screen.Ad_Btn!);
        Assert.Equal(label, screen.x2Text_text!.text);
        // The figure on the screen becomes the gold the claim pays.
        var paid = GlobeFunction.Multiplication(gold, factor);
        Assert.Equal("+" + GlobeFunction.Instance.NumberExtension(paid), screen.Revenue_Text.text);
        // The claimed factor shows on the boosted badge, beside its word, once the button it was on has gone.
        Assert.True(screen.x2Text_text.GameObject.ActiveInHierarchy, "the claimed factor is not shown");
        var badge = ScreenBox.Of(screen.Doubled_obj!.Transform);
        Assert.True(ScreenBox.Ink(screen.x2Text_text).Inside(badge), "the factor leaves the boosted badge");
        Assert.True(ScreenBox.Ink(screen.Doubled_Text!).Inside(badge), "the badge's word leaves the badge");
        Assert.False(ScreenBox.Ink(screen.x2Text_text).Covers(ScreenBox.Ink(screen.Doubled_Text!)), "the factor covers the badge's word");
        Assert.True(badge.Inside(ScreenBox.Of(screen.DoAnimContent!.Transform)), "the badge leaves the window");
        var before = PlayerDataMgr.GetGold(-1);
        Tap(screen.Continue_btn!);
        Assert.Equal(before + paid, PlayerDataMgr.GetGold(-1));
        Assert.Equal("+" + GlobeFunction.Instance.NumberExtension(paid), UIMgr.GetUI<AddGoldAnimPanel>()!.GoldCount_Text!.text);
    }
    [Fact]
    public void The_earned_gold_is_written_beside_its_coin_and_not_over_it()
    {
        EnterChapter();
        StampAgo(TimeSpan.FromHours(1));
        UIMgr.ShowPanel<OfflineRevenuePanel>(null, 0f, []);
        EngineHost.Step(30);
        var screen = Screen;
        var coin = screen.Transform.FindDeep("Gold") ?? throw new Xunit.Sdk.XunitException("no coin");
        // The figure is written from its left edge, so that edge is where the "+" of "+1,141" lands.
        var (coinLeft, coinRight) = Across((RectTransform)coin);
        var (figureLeft, _) = Across((RectTransform)screen.Revenue_Text!.Transform);
        Assert.True(figureLeft >= coinRight, $"the figure starts at {figureLeft}, inside the coin ({coinLeft}..{coinRight})");
    }

    // The rectangle's leftmost and rightmost point on the canvas.
    private static (float Left, float Right) Across(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        return (corners.Min(c => c.X), corners.Max(c => c.X));
    }
}
