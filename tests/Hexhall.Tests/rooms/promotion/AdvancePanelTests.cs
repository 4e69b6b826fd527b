/*
 * Plays the recruiting station's screen in the real chapter 1 and checks the record, the screen
 * and the station in the scene against each other. OpenStation unlocks station 1, adds gold,
 * brings the camera there and taps the model, which opens AdvancePanel; the tests then press its
 * buttons through Tap. Upgrades change the record at once, while growth of the station itself is
 * played back after the screen closes. So several tests close the screen, let time run and look at
 * EffectMgr for leftovers.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Promotion;

/// <summary>The real chapter 1 with station 1 open, its screen opened and used through taps like a player's.</summary>
public class AdvancePanelTests : HomeScreensFixture
{
    /// <summary>
    /// Looked up again at each use, so a value read after a tap is the current one; a test that
    /// needs the old value has to store it first.
    /// </summary>
    private static PromoteSave Record => PlayerDataMgr.GetPromoteData(1, -1, 0)!;
    private static AdvancePanel Panel => UIMgr.GetUI<AdvancePanel>()!;

    private void OpenStation()
    {
        EnterChapter();
        PromoteMgr.Instance.UnlockOnePromote();
        PlayerDataMgr.SetGold(10_000_000, -1);
        // The camera must be brought to the station first, because TapWorld turns the world
        // position into a point on the screen.
        CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.Eff_Promote, 1, true, null);
        EngineHost.Step(2);
        // The tap is aimed 0.6 above the station's origin, at its body and not at its base.
        TapWorld(PromoteMgr.Instance.GetPromote(1)!.promoteIns!.Transform.Position + new Vector3(0, 0.6f, 0));
        Assert.True(Panel is { GameObject.ActiveSelf: true });
        EngineHost.Step(20);
    }

    /// <summary>
    /// Press and release fall in separate frames, so the engine sees the pointer go down and come
    /// up again. It needs the headless platform and a main camera with the position in view.
    /// </summary>
    private static void TapWorld(Vector3 at)
    {
        var p = Camera.Main!.WorldToScreenPoint(at);
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        platform.SetPointer(new Vector2(p.X, p.Y), true);
        EngineHost.Step();
        platform.SetPointer(new Vector2(p.X, p.Y), false);
        EngineHost.Step();
    }

    /// <summary>
    /// Items and buttons share their index: 0 is the fee, 1 the service time and 2 the number of
    /// recruits.
    /// </summary>
    private static Advance_UpgradeItem Item(int k) => Panel.advance_Upgrade!.ad_Up_Items[k];
    private static Button Buy(int k) => Panel.advance_Upgrade!.Updrage_btn[k];

    [Fact]
    public void Tapping_the_station_shows_its_candidate_its_upgrades_and_the_students_in_use()
    {
        OpenStation();
        Assert.True(Panel.Primary_obj!.ActiveSelf);
        Assert.False(Panel.Intermediate_obj!.ActiveSelf);
        Assert.False(Panel.Prob2_btn!.GameObject.ActiveSelf);
        Assert.Equal(MagicianFigure.Name(Record.PromoteMagician[0]), Panel.primaryInit_Ad!.magicianName_text!.text);
        Assert.Equal(Record.Service_Time.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture), Item(1).resultCount_Text!.text);
        Assert.Equal("0/1", Panel.advance_Upgrade!.UsePro_text!.text);
        Assert.True(Item(0).Updrage_btn!.ActiveSelf);
        Assert.DoesNotContain(Errors, e => e.Contains("Advance", StringComparison.Ordinal) || e.Contains("Promote", StringComparison.Ordinal) || e.Contains("reference", StringComparison.Ordinal));
    }

    [Fact]
    public void The_time_and_fee_upgrades_charge_their_price_and_closing_plays_no_station_effect()
    {
        OpenStation();
        var gold = PlayerDataMgr.GetGold(-1);
        // Both prices are stored before the taps, since the record carries the price of the next
        // level once an upgrade is bought.
        var timeCost = Record.ServiceUp_Gold_new;
        var feeCost = Record.FeeUp_Gold_new;
        Tap(Buy(1));
        Tap(Buy(0));
        Assert.Equal((2, 2), (Record.Service_lv, Record.Fee_lv));
        Assert.Equal(gold - timeCost - feeCost, PlayerDataMgr.GetGold(-1));
        Assert.Equal(Record.Service_Time.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture), Item(1).resultCount_Text!.text);
        Tap(Panel.CloseBtn_Btn!);
        EngineHost.RunFor(0.5f);
        Assert.False(Panel.GameObject.ActiveSelf);
        // Neither the fee nor the time changes the station's model, so nothing may be queued for
        // playback after the close.
        Assert.Empty(EffectMgr.Instance.upgradeEff.Keys);
        Assert.False(EffectMgr.Instance.beginUpPromote);
    }

    [Fact]
    public void A_recruit_upgrade_grows_the_station_when_the_screen_closes()
    {
        OpenStation();
        var cost = Record.RecruitUp_Gold_new;
        var gold = PlayerDataMgr.GetGold(-1);
        Tap(Buy(2));
        Assert.Equal((2, 2, 2), (Record.Recruit_lv, Record.Recruit_Count, Record.promoteLevel));
        Assert.Equal(gold - cost, PlayerDataMgr.GetGold(-1));
        Assert.Equal("0/2", Panel.advance_Upgrade!.UsePro_text!.text);
        var line = PromoteMgr.Instance.GetPromote(1)!.promoteUpgradeLine!;
        // The record already says 2, but the line in the scene still takes 1: the station grows
        // only in the playback after the close.
        Assert.Equal(1, line.m_maxAiCount);

        Tap(Panel.CloseBtn_Btn!);
        EngineHost.RunFor(2f);
        Assert.Equal(2, line.m_maxAiCount);
        var model = PromoteMgr.Instance.GetPromote(1)!.promoteInsTrans!;
        // One child means that the model of the new level replaced the old one and does not stand
        // beside it.
        Assert.Equal(1, model.ChildCount);
        Assert.StartsWith("Promote_1_2_Chapter1", model.GetChild(0).Name, StringComparison.OrdinalIgnoreCase);
        Assert.Empty(EffectMgr.Instance.upgradeEff.Keys);
    }

    [Fact]
    public void An_upgrade_the_gold_does_not_cover_shows_the_grey_button_and_a_finished_one_the_tick()
    {
        OpenStation();
        // The level is written first: the screen repaints when the gold changes.
        Record.Recruit_lv = 5;
        // SetGold adds its amount to the balance, so passing the negated balance brings the gold
        // to zero.
        PlayerDataMgr.SetGold(-PlayerDataMgr.GetGold(-1), -1);
        EngineHost.RunFor(1.2f);
        Assert.False(Item(0).Updrage_btn!.ActiveSelf);
        Assert.True(Item(0).Gray_btn!.ActiveSelf);
        // Recruit level 5 counts as finished, and that goes before the lack of gold: the tick
        // shows and the grey button stays off although nothing can be paid.
        Assert.True(Item(2).Tick_btn!.ActiveSelf);
        Assert.False(Item(2).Gray_btn!.ActiveSelf);
    }

    [Fact]
    public void The_head_button_cycles_the_candidates_look_into_the_record_and_the_rate_list_opens_and_closes()
    {
        OpenStation();
        var view = Panel.primaryInit_Ad!;
        Tap(view.changeHead_btn!);
        Tap(view.changeHead_btn!);
        // The look is kept in the record, where index 0 belongs to the one candidate this station
        // shows.
        Assert.Equal(2, Record.headIndex[0]);
        EngineHost.RunFor(0.5f);
        Tap(view.changeHead_btn!);
        Assert.Equal(3, Record.headIndex[0]);

        Tap(Panel.Prob1_btn!);
        var list = Panel.magicianProbPanel!;
        Assert.True(list.GameObject.ActiveSelf);
        var content = list._content!;
        var shown = Enumerable.Range(0, content.ChildCount).Select(content.GetChild).Where(t => t.GameObject.ActiveSelf).ToList();
        Assert.InRange(shown.Count, 1, 4);
        // The cards stand below the list's title and its explanation, inside the box.
        EngineHost.Step();
        var box = ScreenBox.Of(list.hand_text!.Transform.Parent!);
        var header = ScreenBox.Ink(list.desc_text!);
        Assert.False(ScreenBox.Ink(list.hand_text).Covers(header));
        Assert.All(shown, card =>
        {
            var at = ScreenBox.Of(card);
            // Heights grow upward here, so a card below the explanation has its top at or under
            // the text's bottom edge; half a unit is allowed as tolerance.
            Assert.True(at.Top <= header.Bottom + 0.5f, $"{card.Name} at {at} covers the explanation at {header}");
            Assert.True(at.Inside(box), $"{card.Name} at {at} leaves the box at {box}");
        });
        Tap(list.clooseBtn!);
        Assert.False(list.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_advanced_station_shows_its_three_candidates_and_both_list_buttons_and_a_candidate_without_chance_greyed()
    {
        EnterChapter();
        PromoteMgr.Instance.UnlockOnePromote();
        // The second call opens station 2, the advanced one, which the camera and the tap then go
        // to.
        PromoteMgr.Instance.UnlockOnePromote();
        CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.Eff_Promote, 2, false, null);
        EngineHost.RunFor(1f);
        TapWorld(PromoteMgr.Instance.GetPromote(2)!.promoteIns!.Transform.Position + new Vector3(0, 0.6f, 0));
        EngineHost.Step(20);
        Assert.True(Panel.Intermediate_obj!.ActiveSelf);
        Assert.False(Panel.Primary_obj!.ActiveSelf);
        Assert.True(Panel.Prob2_btn!.GameObject.ActiveInHierarchy);
        Assert.Equal(LanguageMgr.GetTranstion(17, 3), Panel.MideRank_Text!.text);
        var cards = Panel.intermediate_Ad!.advan_Item;
        Assert.Equal([60001, 70001, 80001], cards.Select(c => c.magicianId));
        // The expected icon follows from each candidate's own chance, so the check works in both
        // directions: on at a chance of zero and off otherwise.
        foreach (var card in cards)
            Assert.Equal(PlayerDataMgr.GetMagicianAdvanProb(card.magicianId) == 0f, card.UnlockIcon!.ActiveSelf);
    }

    [Fact]
    public void More_students_in_use_than_the_station_takes_shows_the_red_mark()
    {
        OpenStation();
        var queue = PromoteMgr.Instance.GetPromote(1)!.promoteQueueLine!;
        // The students go straight into the queue without walking there; two of them against room
        // for one give the 2/1 expected below.
        for (var i = 0; i < 2; i++) queue.AddAiToQueue(new GameObject("waiting" + i).AddComponent<Hexhall.Agents.AILogic>());
        // The open screen is given 1.2 seconds to take up the new queue before its text is read.
        EngineHost.RunFor(1.2f);
        Assert.Equal("2/1", Panel.advance_Upgrade!.UsePro_text!.text);
        Assert.True(Panel.advance_Upgrade.RedLindImg!.ActiveSelf);
    }

    [Fact]
    public void The_tutorials_hooks_point_at_the_time_button_buy_exactly_what_it_buys_and_close_the_screen()
    {
        OpenStation();
        Assert.Same(Buy(1).Transform, Panel.Guide_GetBtn());
        Assert.Same(Panel.CloseBtn_Btn!.Transform, Panel.Guide_CloseBtn());
        var cost = Record.ServiceUp_Gold_new;
        Assert.Equal(cost, Panel.Guide_NeedUpGold());
        // The state is stored before the hook runs, so that the level, the gold and the time can
        // each be compared with what one purchase should change.
        var (gold, level, time) = (PlayerDataMgr.GetGold(-1), Record.Service_lv, Record.Service_Time);

        Panel.Guide_UpgradeLevel();
        Assert.Equal((level + 1, gold - cost), (Record.Service_lv, PlayerDataMgr.GetGold(-1)));
        Assert.True(Record.Service_Time < time);
        Assert.Equal(Record.Service_Time.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture), Item(1).resultCount_Text!.text);
        // The running station must use the new time as well as the record, here before the screen
        // is closed; the values are compared to three decimals.
        Assert.Equal(Record.Service_Time, PromoteMgr.Instance.GetPromote(1)!.promoteUpgradeLine!.promoteTime_upSpeed, 3);

        Panel.Guide_Close();
        EngineHost.RunFor(0.5f);
        Assert.False(Panel.GameObject.ActiveSelf);
        Assert.Empty(EffectMgr.Instance.upgradeEff.Keys);
    }
}
