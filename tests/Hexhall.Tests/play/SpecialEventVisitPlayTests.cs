using System.Numerics;
using Hexhall.Activities;
using Hexhall.Bench.Play;
using Hexhall.Config;
using Hexhall.Bench.Play.Side;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Services;
using Hexhall.Tests.Activities;

namespace Hexhall.Tests.Play;

/// <summary>
/// The scripted player's visit to the special event of the moment, from the home widget: each kind is answered
/// without an advert and paid out by the end of the visit. The player once looked for its answers by the names the
/// screens' fields have ("Chose1_btn"), which no drawn button bears, and in 48 hours of play never answered one.
/// </summary>
public class SpecialEventVisitPlayTests : SpecialEventFixture
{

    /// <summary>Runs the interval out on the given kind's first row: its button is up on the home screen.</summary>
    private void Offer(SpecialEventType kind)
    {
        StartEvent(kind);
        Assert.True(UIMgr.GetUI<HomePagePanel>()!.SpecialEvent_btn!.GameObject.ActiveInHierarchy);
    }

    private static ScriptedPlayer Player()
    {
        // The player's waits are counted in frames of the play runs' length.
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        platform.FrameTime = PlayRun.FrameTime;
        return new ScriptedPlayer(new PlayerHands(platform));
    }

    /// <summary>What the rooms pay in the given minutes.</summary>
    private static BigInteger RoomsFor(int minutes) => PlayerDataMgr.GetTotalRevenue() * minutes;

    [Theory]
    [InlineData(SpecialEventType.ST_DailyPaper)]
    [InlineData(SpecialEventType.ST_ClearMonster)]
    [InlineData(SpecialEventType.ST_CollageEchange)]
    public void A_visit_answers_each_kind_without_an_advert_and_collects_its_gold(SpecialEventType kind)
    {
        Offer(kind);
        var player = Player();
        if (kind == SpecialEventType.ST_CollageEchange)
        {
            // The visit's screen keeps the reward and the fee drawn for the record: one worth signing up for.
            Record.RewardRand_new = 5_000_000;
            Record.joinFree_new = 1_000_000;
            PlayerDataMgr.SetGold(2_000_000, -1);
        }
        var gold = PlayerDataMgr.GetGold(-1);
        var adverts = PlayAdMgr.Instance.clickTime;

        var visit = new SpecialEventPlayer();
        Assert.True(visit.Use(player), visit.WhyIdle);

        Assert.Equal(EventState.ES_Over, Record.eventState);
        Assert.Equal(adverts, PlayAdMgr.Instance.clickTime);
        Assert.NotEqual(RewardGrade.SS, Record.rewardGrade);
        // The paper's first answer pays its row's minutes of the drawn base; the hunt what its grade leaves of its
        // reward; the visit its reward less the fee. The rooms pay on beside it for the visit's minute or two.
        var lump = kind switch
        {
            SpecialEventType.ST_DailyPaper => GlobeFunction.Multiplication(Record.RewardRand_new, EventType1_DataBase.GetPropertyByIndex(0, -1)!.RewardType1[1]),
            SpecialEventType.ST_ClearMonster => Record.RewardRand_new,
            _ => 4_000_000,
        };
        Assert.True(lump > 0);
        Assert.InRange(PlayerDataMgr.GetGold(-1) - gold, lump, lump + RoomsFor(3));
        Assert.False(UIMgr.GetUI<HomePagePanel>()!.SpecialEvent_btn!.GameObject.ActiveInHierarchy);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_college_visit_whose_reward_does_not_beat_its_fee_is_left_and_costs_nothing()
    {
        Offer(SpecialEventType.ST_CollageEchange);
        Record.RewardRand_new = 900_000;
        Record.joinFree_new = 1_000_000;
        PlayerDataMgr.SetGold(2_000_000, -1);
        var gold = PlayerDataMgr.GetGold(-1);

        var visit = new SpecialEventPlayer();
        Assert.False(visit.Use(Player()));

        Assert.Equal(EventState.ES_Start, Record.eventState);
        Assert.InRange(PlayerDataMgr.GetGold(-1) - gold, 0, RoomsFor(3));
        Assert.Empty(Errors);
    }
}
