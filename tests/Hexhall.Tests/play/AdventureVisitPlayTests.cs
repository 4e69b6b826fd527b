using Hexhall.Bench.Play;
using Hexhall.Bench.Play.Side;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Screens.Main;
using Hexhall.Tests.Adventure;

namespace Hexhall.Tests.Play;

/// <summary>
/// The scripted player's visit to the adventure fights the battles its counts allow and comes back. After a win the
/// card stays on its level list, whose "go" still answers once the counts are spent but starts nothing: a visit that
/// waited for that battle's end held the player, and every room it could have paid meanwhile, 400 seconds more.
/// </summary>
public class AdventureVisitPlayTests : AdventureFixture
{
    [Fact]
    public void A_visit_that_spends_its_last_count_on_a_win_comes_back_without_waiting_for_another_battle()
    {
        EnterChapter();
        Own(50001);
        UIMgr.GetUI<HomePagePanel>()!.OpenMagicianTowerIcon();
        EngineHost.RunFor(0.2f);
        Map1.curCanBattleCount = 1;
        Map1.battleRegainTime = EngineHost.Clock.Now;
        // The player's waits are counted in frames of the play runs' length.
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        platform.FrameTime = PlayRun.FrameTime;
        var player = new ScriptedPlayer(new PlayerHands(platform));
        var levelBefore = Map1.battleLevel;

        var start = Time.UnscaledTimeD;
        var adventure = new TowerPlayer();
        Assert.True(adventure.Use(player), adventure.WhyIdle);
        var took = Time.UnscaledTimeD - start;

        Assert.True(Map1.battleLevel > levelBefore, "the visit's battle was not won");
        Assert.Equal(0, Map1.curCanBattleCount);
        Assert.False(Map1.IsBattleing);
        // The battle itself and the training take under four minutes; the empty "go" added 400 seconds to them.
        Assert.True(took < 400, $"the visit took {took:0} s for one battle");
        Assert.Empty(BattleErrors);
    }
}
