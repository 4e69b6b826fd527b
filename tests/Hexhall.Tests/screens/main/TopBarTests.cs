/*
 * Checks that the top bar follows the player's balances: when spends, gains and rewards appear,
 * and which counter fills the star slot. Balances are changed through PlayerDataMgr, whose Set
 * methods add the given amount, negative for a spend, and the bar's texts are then read back. Game
 * time is stepped by frames, about 60 to the second, because gold gains show with a delay while
 * the other counters change at once.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Screens.Main;

public class TopBarTests : HomeScreensFixture
{
    /// <summary>
    /// Looked up anew at each use, and a missing bar fails the test by name.
    /// </summary>
    private static HeadPanel Bar => UIMgr.GetUI<HeadPanel>() ?? throw new Xunit.Sdk.XunitException("no top bar");
    /// <summary>
    /// Expected texts go through the game's own number formatting, so large amounts are compared in
    /// the form the bar shows.
    /// </summary>
    private static string Number(System.Numerics.BigInteger n) => GlobeFunction.Instance.NumberExtension(n);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_chapter_load_shows_the_top_bar_and_the_home_screen_without_a_load_error(int chapter)
    {
        EnterChapter(chapter);

        Assert.True(Bar.GameObject.ActiveInHierarchy);
        Assert.True(UIMgr.GetUI<HomePagePanel>()!.GameObject.ActiveInHierarchy);
        // Errors not about panels are let through; the match ignores case.
        Assert.DoesNotContain(Errors, e => e.Contains("panel", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(Number(PlayerDataMgr.GetGold(-1)), Bar.Gold_Text!.text);
        Assert.Equal(Number(PlayerDataMgr.GetMagicStone()), Bar.MagicStone_Text!.text);
    }

    [Fact]
    public void A_spend_shows_at_once_and_a_gain_within_the_next_second()
    {
        EnterChapter();
        PlayerDataMgr.SetGold(1_000_000, -1);
        // Just over a second, so the first gain has reached the bar before the starting amount is
        // read.
        EngineHost.Step(62);
        var start = PlayerDataMgr.GetGold(-1);

        PlayerDataMgr.SetGold(-1000, -1);
        Assert.Equal(Number(start - 1000), Bar.Gold_Text!.text);

        PlayerDataMgr.SetGold(250000, -1);
        // Right after the gain the bar still shows the amount after the spend. A second later both
        // are in: -1000 + 250000 = 249000 above the start.
        Assert.Equal(Number(start - 1000), Bar.Gold_Text.text);
        EngineHost.Step(62);
        Assert.Equal(Number(start + 249000), Bar.Gold_Text.text);
    }

    [Fact]
    public void Stars_and_stone_follow_their_gains_at_once()
    {
        EnterChapter();
        var stars = PlayerDataMgr.GetSchoolStar(-1);
        PlayerDataMgr.SetSchoolStar(3, -1);
        Assert.Equal(Number(stars + 3), Bar.SchoolStar_Text!.text);

        var stone = PlayerDataMgr.GetMagicStone();
        PlayerDataMgr.SetMagicStone(40);
        Assert.Equal(Number(stone + 40), Bar.MagicStone_Text!.text);
    }

    [Fact]
    public void A_star_gain_sparkles_over_the_bars_star_icon()
    {
        EnterChapter();
        var sparkle = UIParticlEffMgr.Instance;
        // Shows the sparkle is still beforehand, so its playing later comes from the gain.
        Assert.False(sparkle.SchoolStor_eff!.IsPlaying);

        PlayerDataMgr.SetSchoolStar(3, -1);

        Assert.True(sparkle.SchoolStor_eff.IsPlaying);
        Assert.True(sparkle.SchoolStor!.GameObject.ActiveInHierarchy);
        Assert.Equal(Bar.SchoolStatIcon_img!.Transform.Position, sparkle.SchoolStor.Position);
    }

    [Fact]
    public void While_a_wish_house_reward_flies_the_gold_holds_until_its_coins_land()
    {
        EnterChapter();
        var start = PlayerDataMgr.GetGold(-1);
        // The flag must be up before the gold is added; it is what holds the counter back.
        EffectMgr.isAddWishHoushGold = true;
        PlayerDataMgr.SetGold(5000, -1);
        // Four seconds, well beyond the second an ordinary gain needs, so the unchanged text comes
        // from the hold and not from the usual delay.
        EngineHost.Step(60 * 4);
        Assert.Equal(Number(start), Bar.Gold_Text!.text);

        // Stands for the coins landing: it drops the flag and brings the counter up to date in the
        // same call, with no step in between.
        Bar.AddWishHoushGold();
        Assert.False(EffectMgr.isAddWishHoushGold);
        // The school went on earning meanwhile: the bar shows the reward and all of that.
        Assert.True(PlayerDataMgr.GetGold(-1) >= start + 5000);
        Assert.Equal(Number(PlayerDataMgr.GetGold(-1)), Bar.Gold_Text.text);
    }

    [Fact]
    public void The_soul_fragments_take_the_star_slot_and_give_it_back()
    {
        EnterChapter();
        Assert.True(Bar.schoolStarNode!.ActiveSelf);
        Assert.False(Bar.soulFragmentNode!.ActiveSelf);

        // The fragments are switched on before they are gained, so the counter is visible when its
        // text changes.
        Bar.ShowORHideSoulFragmentNode(true);
        PlayerDataMgr.SetSoulFragment(12);
        Assert.Equal(Number(PlayerDataMgr.GetSoulFragment()), Bar.soulFragmentNum!.text);
        Assert.False(Bar.schoolStarNode.ActiveSelf);

        Bar.ShowORHideSoulFragmentNode(false);
        Assert.True(Bar.schoolStarNode.ActiveSelf);
        Assert.False(Bar.soulFragmentNode.ActiveSelf);
    }

    [Fact]
    public void Tapping_the_plus_opens_the_gem_mall()
    {
        EnterChapter();
        Tap(Bar.Add_Btn!);
        var mall = UIMgr.GetUI<JewelMallPanel>();
        Assert.True(mall is { GameObject.ActiveSelf: true });
        Assert.True(mall!.JewelMallPanel_obj!.ActiveSelf);
        // The tab of the page already open cannot be tapped again.
        Assert.False(mall.JewelMall_Tog!.Interactable);
    }
}
