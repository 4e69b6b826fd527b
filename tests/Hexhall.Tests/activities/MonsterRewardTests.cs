using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Activities;

/// <summary>
/// What a campus monster asks and pays, by the band of its table the school's power reaches: its own power when it is
/// set up, and the reward drawn the first time its screen shows it.
/// </summary>
public class MonsterRewardTests : HomeScreensFixture
{
    // Three bands: stones from 100, half a minute of income from 1000, a reward of nothing from 5000.
    private static Dementor1_1_Property[] Bands() =>
    [
        new() { ID = 1, NeedCombatLowe = 100, DownFloating = -5, UpFloating = 10, RewardGold = 2, RewardCount = 2.9f },
        new() { ID = 2, NeedCombatLowe = 1000, DownFloating = 0, UpFloating = 3, RewardGold = 1, RewardCount = 0.5f },
        new() { ID = 3, NeedCombatLowe = 5000, DownFloating = 1, UpFloating = 2, RewardGold = 1, RewardCount = 0f },
    ];

    [Theory]
    // the school's power, the power the monster gets (the draw answering its lowest value), the draw asked for
    [InlineData(50, 100, null, null)]
    [InlineData(100, 95, -5, 10)]
    [InlineData(999, 994, -5, 10)]
    [InlineData(1000, 1000, 0, 3)]
    [InlineData(9000, 9001, 1, 2)]
    public void A_new_monster_is_the_school_plus_its_bands_spread_or_the_first_threshold_below_every_band(int school, int expected, int? from, int? to)
    {
        (int, int)? asked = null;
        var power = MonsterBands.Strength(Bands(), school, (a, b) => { asked = (a, b); return a; });
        Assert.Equal(expected, power);
        Assert.Equal(from is null ? null : (from.Value, to!.Value), asked);
    }

    [Theory]
    // the school's power, the reward already drawn, the reward kind and amount (in minutes of income for gold)
    [InlineData(0, -1, 2, "2")]
    [InlineData(1000, -1, 1, "0.5")]
    [InlineData(6000, -1, 1, "10000 flat")]
    [InlineData(6000, 77, 2, "77 flat")]
    public void The_reward_is_drawn_once_by_the_band_and_nothing_or_less_pays_10000(int school, int drawn, int kind, string amount)
    {
        EnterChapter();
        using var rows = new TableRows().Set(Bands());
        var e = new SceneMonsterEvent { monsterID = 1, Reward_new = drawn, RewardType = 2 };

        SceneEventsPanel.DrawReward(e, school);

        var revenue = PlayerDataMgr.GetTotalRevenue();
        BigInteger expected = amount switch
        {
            "0.5" => GlobeFunction.Multiplication(revenue, 0.5f),
            _ => BigInteger.Parse(amount.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture),
        };
        Assert.Equal((kind, expected), (e.RewardType, e.Reward_new));
        if (amount == "0.5") Assert.True(expected * 2 >= revenue - 1 && expected * 2 <= revenue, $"half of {revenue} is not {expected}");
    }

    [Fact]
    public void A_stone_reward_of_2_point_9_pays_2_stones_through_the_screen()
    {
        EnterChapter();
        SetClassRooms(1, 6, 6);
        // Stones at every power.
        using var rows = new TableRows().Set(Bands()[..1]);
        SceneEventMgr.Instance.Init();
        EngineHost.Step(12);
        var e = PlayerDataMgr.GetScenEventSave(-1)![0];
        e.cambatCapacity = 0;
        var stones = PlayerDataMgr.GetMagicStone();

        UIMgr.ShowPanel<SceneEventsPanel>(new SceneEventsPanelData(1), 0f, []);
        EngineHost.RunFor(0.5f);
        var screen = UIMgr.GetUI<SceneEventsPanel>()!;
        Assert.False(screen.Item2Gold_btn!.Interactable);
        Assert.Equal("2", screen.Item2Prower_Text!.text);
        Tap(screen.GreenBtn_btn!);
        EngineHost.RunFor(0.5f);

        Assert.Equal(stones + 2, PlayerDataMgr.GetMagicStone());
        Assert.Equal(EventState.ES_Over, e.eventState);
    }
}
