using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Adventure;

/// <summary>
/// The real game in chapter 1 with magician 50001 owned, so the adventure of map 1 is open; the tower screen is
/// opened by a tap on the home screen's adventure button, as a player opens it.
/// </summary>
public abstract class AdventureFixture : HomeScreensFixture
{
    protected MagicianTowerPanel Tower => UIMgr.GetUI<MagicianTowerPanel>()!;
    protected MagicianTowerItemPanel Card => Tower.Card(1)!;
    protected BattleingPanel Battle => Card.battlePanel!.battleingPanel!;
    protected ChooseLevelPanel Levels => Card.battlePanel!.ChooseLevelPanel!;
    protected AdventureSave Map1 => PlayerDataMgr.GetMagicianTowerSave(1)!;
    protected CombatState State => Map1.Combat;
    protected Combat_AwardPanel Result => Battle.awardPanel!;

    /// <summary>The errors logged, less the repair's own line at every chapter load.</summary>
    protected List<string> BattleErrors => Errors.Where(e => e != "检测玩家数据").ToList();

    /// <summary>Enters chapter 1 owning the captain of map 1 (and <paramref name="mates"/>), and taps the adventure button.</summary>
    protected void OpenAdventure(params int[] mates)
    {
        OpenTower(mates);
        // The card opens on its start view; its fight button shows the level choice.
        Tap(Card.BeginFight_Btn!);
        EngineHost.Step(2);
    }

    /// <summary>Enters chapter 1 owning the captain of map 1 (and <paramref name="mates"/>) and opens the tower on its cards' start views.</summary>
    protected void OpenTower(params int[] mates)
    {
        EnterChapter();
        Own(50001);
        foreach (var mate in mates) Own(mate);
        var home = UIMgr.GetUI<HomePagePanel>()!;
        home.OpenMagicianTowerIcon();
        EngineHost.RunFor(0.2f);
        Tap(home.MagicianTa_Btn!);
        EngineHost.Step(2);
    }

    protected static void Own(int magician)
    {
        var data = PlayerDataMgr.g_playerData!;
        var owned = data.haveWizardGuideDic ??= new OrderedDictionary<int, HaveWizardGuideSave>();
        if (owned.ContainsKey(magician)) return;
        owned[magician] = new HaveWizardGuideSave(magician, 1);
        PlayerDataMgr.AddMagicianTower(magician);
    }

    /// <summary>Taps go on the level list and runs the battle until its monster stands on the stage.</summary>
    protected void StartAndMeetTheFirstMonster()
    {
        Tap(Levels.GoBtn!);
        var t = 0f;
        while (State.playerState != PlayerBattaleState.attack && t < 30f)
        {
            EngineHost.Step();
            t += Time.DeltaTime;
        }
        Assert.Equal(PlayerBattaleState.attack, State.playerState);
    }

    /// <summary>Runs frames until the battle is over or the time is up; the simulated seconds it took.</summary>
    protected float RunBattle(float atMost = 600f)
    {
        var t = 0f;
        while (State.playerState != PlayerBattaleState.over && t < atMost)
        {
            EngineHost.Step();
            t += Time.DeltaTime;
        }
        return t;
    }
}
