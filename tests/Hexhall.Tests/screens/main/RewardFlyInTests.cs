/*
 * Checks the overlay that shows gains flying in: its restart, its timing, kinds played together
 * and its return after being hidden. Each test enters a chapter, plays effects through EffectMgr,
 * steps the clock with Seconds and reads the overlay's pieces. The waits are chosen to land on
 * either side of a moment when a piece should change, so altering a duration in the overlay can
 * break them.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Presentation;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Screens.Main;

public class RewardFlyInTests : HomeScreensFixture
{
    private static AddGoldAnimPanel Overlay => UIMgr.GetUI<AddGoldAnimPanel>() ?? throw new Xunit.Sdk.XunitException("no fly-in overlay");

    /// <summary>
    /// Assumes 60 frames a second, so 0.6 becomes 36 frames; the cast drops any part of a frame.
    /// </summary>
    private static void Seconds(float s) => EngineHost.Step((int)(s * 60));

    [Fact]
    public void A_second_gold_gain_restarts_the_counter_with_the_new_amount_and_it_hides_itself_after_its_run()
    {
        EnterChapter();
        EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Gold, "1.2K");
        var gold = Overlay.AddGoldAnim_Obj!;
        Assert.True(gold.ActiveSelf);
        Assert.Equal("+1.2K", Overlay.GoldCount_Text!.text);

        Seconds(1f);
        EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Gold, "3.4K");
        Assert.Equal("+3.4K", Overlay.GoldCount_Text.text);
        // Two seconds after the first gain but one after the second: still showing here and gone
        // at 1.6 proves the second restarted the run.
        Seconds(1f);
        Assert.True(gold.ActiveSelf);
        Assert.True(Overlay.isPlayEff);
        Seconds(0.6f);
        Assert.False(gold.ActiveSelf);
        Assert.False(Overlay.isPlayEff);
    }

    [Fact]
    public void Different_kinds_play_side_by_side_and_the_chess_kind_shows_no_piece()
    {
        EnterChapter();
        EffectMgr.Instance.PlayGoldUIEffs([(UIEffType.Ui_Jewel, "30"), (UIEffType.Ui_SchoolStar, "5")]);
        Assert.True(Overlay.AddJeweAnim_Obj!.ActiveSelf);
        // Both gains come from one call, yet the second waits its turn and has its text by 1.05
        // seconds, while the first still shows.
        Assert.False(Overlay.AddSchoolStartAnim_Obj!.ActiveSelf);
        Seconds(1.05f);
        Assert.True(Overlay.AddJeweAnim_Obj.ActiveSelf);
        Assert.Equal("+5", Overlay.SchoolStart_Text!.text);

        // Lets the earlier pieces finish, so anything active below would come from the chess gain.
        Seconds(3f);
        EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_MagicChess, "1");
        var pieces = new[] { Overlay.AddGoldAnim_Obj, Overlay.AddJeweAnim_Obj, Overlay.AddWaterAnim_Obj, Overlay.AddSchoolStartAnim_Obj,
            Overlay.AddMagicFruitAnim_Obj, Overlay.AddChallegeAnim_Obj, Overlay.AddChipAnima_Obj, Overlay.AddSpectAward_Obj, Overlay.AddMagic_Obj, Overlay.SpectEvent_obj };
        Assert.All(pieces, p => Assert.False(p!.ActiveSelf));
    }

    [Fact]
    public void An_award_shrinks_away_two_seconds_after_the_last_one_and_shows_its_amount_without_a_plus()
    {
        EnterChapter();
        EffectMgr.Instance.PlayGoldUIEff(UIEffType.ui_spectAward, "x10");
        var award = Overlay.AddSpectAward_Obj!;
        Assert.Equal("x10", Overlay.SpectAward_Text!.text);
        Seconds(1f);
        EffectMgr.Instance.PlayGoldUIEff(UIEffType.ui_spectAward, "x20");
        // This is 2.8 seconds after the first award but 1.8 after the second, so full size here
        // shows the wait was restarted.
        Seconds(1.8f);
        Assert.True(award.ActiveSelf);
        Assert.Equal(System.Numerics.Vector3.One, Overlay.AwardSkeleton!.LocalScale);
        Seconds(0.6f);
        Assert.False(award.ActiveSelf);
    }

    [Fact]
    public void After_a_hide_all_the_next_gain_brings_the_overlay_back()
    {
        EnterChapter();
        EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Water, "7");
        UIMgr.HideAllUI(true);
        EngineHost.Step(30);
        Assert.False(Overlay.GameObject.ActiveSelf);
        EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Water, "8");
        Assert.True(Overlay.GameObject.ActiveInHierarchy);
        Assert.True(Overlay.AddWaterAnim_Obj!.ActiveSelf);
        Assert.Equal("+8", Overlay.WaterCount_Text!.text);
    }
}
