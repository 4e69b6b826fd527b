/*
 * Plays effects through the fixture's manager at points placed on the map, then reads the gold,
 * the labels and the objects left behind. Lesson, classroom promotion and failure pops come from
 * the shared pool and must return to it as game time runs. Cashier, canteen and promotion effects
 * are looked up in effTransDic by effect kind and key, so a repeated key meets the same object
 * again. Tests that use the cashier pops call OnInit first, since they read MoneyEffList.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Tests.Presentation;

/// <summary>Gold pops over the rooms, what they credit, and the objects they reuse or give back.</summary>
public class EffectMgrTests : EffectFixture
{
    /// <summary>
    /// Read anew at each use, so a test keeps the earlier amount in a local before it acts.
    /// </summary>
    private static BigInteger Gold => PlayerDataMgr.GetGold(1);

    private static int Spawned => PoolMgr.Instance.Pool.AllSpawned.Count();

    private static RisingLabel? Label(EffectPrefab pop) => pop.money_Text;

    [Fact]
    public void A_lessons_income_is_credited_and_its_pooled_pops_go_back_to_the_pool_once_shown()
    {
        var room = Point("room", 3, 4);
        var before = Gold;
        Mgr.PlayStudyGoldEff(room.Transform, 1500);
        Mgr.PlayStudyGoldEff(room.Transform, 2500);
        // No frame has run yet, so the 1500 and 2500 are credited by the calls themselves and not
        // when the pops end.
        Assert.Equal(before + 4000, Gold);
        Assert.Equal(2, Spawned);
        var pop = PoolMgr.Instance.Pool.AllSpawned.First();
        Assert.Equal(new Vector3(3, 0, 4), pop.Position);
        Assert.Equal("+" + GlobeFunction.Instance.NumberExtension(new BigInteger(1500)), Label(EffectPrefab.Of(pop.GameObject))!.Text);
        Run(2f);
        Assert.Equal(0, Spawned);

        // Many lessons later the pool still holds only the few objects it made.
        for (var i = 0; i < 20; i++)
        {
            Mgr.PlayStudyGoldEff(room.Transform, 1);
            // Half a second is shorter than a pop's life, so a few are out together; twenty pops
            // must still be served by at most four objects.
            Run(0.5f);
        }
        Run(2f);
        Assert.Equal(0, Spawned);
        Assert.InRange(PoolMgr.Instance.Pool.GetPrefabPool("MoneyPool_Eff")!.DespawnedList.Count, 1, 4);
    }

    [Fact]
    public void Many_overlapping_pops_of_every_pooled_kind_all_go_back_and_the_pool_makes_no_more_than_were_out_at_once()
    {
        var room = Point("room", 1, 1);
        var peak = 0;
        for (var i = 0; i < 120; i++)
        {
            Mgr.PlayStudyGoldEff(room.Transform, i);
            if (i % 2 == 0) Mgr.PlayClassRoomPromoteEff(room.Transform);
            if (i % 3 == 0) Mgr.PlayFailEff(room.Transform);
            // Taken before the frames advance, so the pops just started are counted.
            peak = Math.Max(peak, Spawned);
            // Seven frames are far less than a pop lives, which makes the rounds overlap.
            EngineHost.Step(7);
        }
        Assert.True(peak > 3, $"the pops did not overlap ({peak})");
        Run(3f);
        Assert.Equal(0, Spawned);
        var made = new[] { "MoneyPool_Eff", "ClassRoomPromote_Eff", "PromoteFail" }
            .Sum(name => PoolMgr.Instance.Pool.GetPrefabPool(name)!.DespawnedList.Count);
        // At least one object for each of the three names, and no more in total than were ever out
        // together, because a returned object has to be used again before another is made.
        Assert.InRange(made, 3, peak);
    }

    [Fact]
    public void A_pop_taken_again_after_every_pop_was_called_back_lives_its_whole_time()
    {
        var room = Point("room", 1, 1);
        Mgr.PlayStudyGoldEff(room.Transform, 5);
        // Half a second is within the pop's life, so its timed return has not yet happened when
        // everything is called back.
        Run(0.5f);
        // A chapter change takes every pooled object back while the first pop still had its return pending.
        PoolMgr.Instance.DespawnAll();
        Assert.Equal(0, Spawned);
        Mgr.PlayStudyGoldEff(room.Transform, 6);
        var pop = EffectPrefab.Of(PoolMgr.Instance.Pool.AllSpawned.Single().GameObject);
        // A return left over from the first pop would fire half a second before the second pop's
        // own end. Checking 0.1 s before that end therefore catches it.
        Run(pop.Lifetime - 0.1f);
        Assert.Equal(1, Spawned);
        Run(0.2f);
        Assert.Equal(0, Spawned);
    }

    [Fact]
    public void A_negative_income_adds_nothing_and_shows_a_pop_without_a_label()
    {
        var before = Gold;
        Mgr.PlayStudyGoldEff(Point("room", 0, 0).Transform, -50);
        Assert.Equal(before, Gold);
        var pop = EffectPrefab.Of(PoolMgr.Instance.Pool.AllSpawned.Single().GameObject);
        // The pop itself is still spawned; only its text group is switched off.
        Assert.False(pop.Text_CGroup!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(4, 0f)]
    [InlineData(5, 1.5f)]
    [InlineData(6, 1.5f)]
    public void A_cashier_pop_uses_its_desks_own_object_and_the_raised_desks_show_higher(int key, float lift)
    {
        Mgr.OnInit();
        var desk = Point("desk", 2, 2);
        var before = Gold;
        Mgr.PlayCashCheckGoldEff(key, desk.Transform, 80);
        var pop = Mgr.MoneyEffList[key]!;
        // The desk stands at height 0, so the expected Y is the lift alone: 0 for keys 0 and 4,
        // 1.5 for keys 5 and 6.
        Assert.Equal(new Vector3(2, lift, 2), pop.Transform.Position);
        Assert.Equal("+80", Label(pop)!.Text);
        Assert.Same(pop, Mgr.effTransDic[Eff_Id.Eff_CashCheckGold][key]);
        // A cashier pop only shows the amount; unlike a lesson's pop it credits nothing.
        Assert.Equal(before, Gold);
    }

    [Fact]
    public void A_cashier_key_without_a_pop_is_logged_and_shows_nothing()
    {
        Mgr.OnInit();
        using var log = Log.Capture();
        // Key 7 has no entry in the list, so the call must end with two log lines instead of an
        // exception.
        Mgr.PlayCashCheckGoldEff(7, Point("desk", 0, 0).Transform, 80);
        Assert.Contains(log.Messages, m => m.Text == "报名处特效模型不够EffList.Length:7");
        Assert.Contains(log.Messages, m => m.Text == "Id:7");
    }

    [Fact]
    public void Two_canteen_pops_for_one_seat_share_one_object_moved_to_the_second_place()
    {
        Mgr.PlayCantingGoldEff(3, Point("a", 1, 1).Transform, 10);
        var first = Mgr.effTransDic[Eff_Id.Eff_CanTingGold][3];
        Mgr.PlayCantingGoldEff(3, Point("b", 5, 6).Transform, 20);
        // The same kind and key give the same object, so the second call moves it and rewrites its
        // label.
        Assert.Same(first, Mgr.effTransDic[Eff_Id.Eff_CanTingGold][3]);
        Assert.Equal(new Vector3(5, 0, 6), first.Transform.Position);
        Assert.Equal("+20", Label(first)!.Text);
    }

    [Fact]
    public void A_promotion_effect_replays_where_it_was_first_made()
    {
        var station = Point("station", 1, 1);
        Mgr.PlayPromoteEff(1, station.Transform);
        // Moving the station between the two plays tells a replay in place from one that follows
        // the station: the effect must stay at (1, 0, 1).
        station.Transform.Position = new Vector3(9, 0, 9);
        Mgr.PlayPromoteEff(1, station.Transform);
        Assert.Equal(new Vector3(1, 0, 1), Mgr.effTransDic[Eff_Id.Eff_Promote][1].Transform.Position);
    }

    [Fact]
    public void A_promotion_reward_gives_chips_in_later_chapters_and_experience_to_no_one_changes_nothing()
    {
        var station = Point("station", 0, 0);
        var gold = Gold;
        Mgr.PlayPromoteGoldEff(1, station.Transform, 30, true, []);
        Assert.Equal(30, PlayerDataMgr.GetWizardChip());

        // With the flag false and ids in the list, neither gold nor chips may change, and the pop
        // hides its text group.
        Mgr.PlayPromoteGoldEff(2, station.Transform, 30, false, [20001, 30001]);
        Assert.Equal(gold, Gold);
        Assert.Equal(30, PlayerDataMgr.GetWizardChip());
        var pop = Mgr.effTransDic[Eff_Id.Eff_PromoteGold][2];
        Assert.False(pop.Text_CGroup!.ActiveSelf);
    }

    [Fact]
    public void An_unlock_effect_reports_its_end_after_two_and_a_half_seconds()
    {
        var ended = -1f;
        var start = Time.GameTime;
        // The callback stores the elapsed game time; -1 means it has not been called yet.
        Mgr.PlayEffect(Eff_Id.CamTo_ShopRoom, 1, Point("shop", 0, 0).Transform, 0, () => ended = Time.GameTime - start);
        Run(2.4f);
        Assert.Equal(-1f, ended);
        Run(0.2f);
        Assert.InRange(ended, 2.45f, 2.55f);
    }
}
