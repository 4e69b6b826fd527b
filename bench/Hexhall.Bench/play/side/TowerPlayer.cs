using Hexhall.Adventure;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Bench.Play.Side;

/// <summary>
/// The magician tower, card by card: a finished training is collected and the next one started (the lowest
/// magician first), a trainee at its level cap is starred up when the fruit allows, and the battles the card has
/// counts for are fought at the level it offers, a win collected, a loss left (the player watches no advert).
/// </summary>
public sealed class TowerPlayer : SideSystem
{
    public override string Name => "adventure";
    public override double Every => 240;

    /// <summary>Battles fought on one visit: a person plays a few, not all day.</summary>
    private const int BattlesAVisit = 3;
    private const int BattleFrames = 4000;

    public override bool Use(ScriptedPlayer player)
    {
        if (Home?.MagicianTa_Btn is not { GameObject.ActiveInHierarchy: true } button) return Idle("no adventure button");
        var tower = Open<MagicianTowerPanel>(player, button);
        // The tower opens once its first magician has been promoted; before that the button only says so.
        if (tower is not { uiIsOpen: true }) return Idle("the adventure button opened no tower (its first magician not promoted yet)");
        var used = false;
        foreach (var card in tower.TowerPanelList.ToList())
        {
            if (!card.GameObject.ActiveInHierarchy || card.magicianTowerSave is null) continue;
            used |= Train(player, card);
            used |= Fight(player, card);
        }
        player.Press(tower.Close_Btn, 30);
        return used || Idle("nothing to train or fight: " + string.Join(", ", tower.TowerPanelList.Where(c => c.magicianTowerSave is not null)
            .Select(c => $"map {c.ChapterID} level {c.magicianTowerSave!.battleLevel} counts {c.magicianTowerSave.curCanBattleCount} training {c.magicianTowerSave.IsTraining}")));
    }

    private static bool Train(ScriptedPlayer player, MagicianTowerItemPanel card)
    {
        var save = card.magicianTowerSave!;
        if (!AdventureTraining.CanOpen(save) || AdventureTraining.IsRunning(save)) return false;
        if (!player.Press(card.Train_Btn, 5) || card.battlePanelState != BattlePanelState.TrainPanel) return false;
        var used = false;
        // Collect what has ended, then star up a trainee at its cap.
        if (AdventureTraining.IsFinished(save) && player.Press(card.TrainStart_Btn, 20)) used = true;
        if (player.Press(card.UpStar_btn, 5)) used = true;
        if (card.TrainMagicianSave is not { } trainee || trainee.level >= trainee.maxLevel) used |= ChooseTrainee(player, card);
        ScriptedPlayer.Wait(1.6f);
        if (!save.IsTraining && player.Press(card.TrainStart_Btn, 5) && save.IsTraining) used = true;
        player.Press(card.TrainBreak_Btn, 5);
        return used;
    }

    /// <summary>The picker's lowest magician that can still grow and trains nowhere else.</summary>
    private static bool ChooseTrainee(ScriptedPlayer player, MagicianTowerItemPanel card)
    {
        if (!player.Press(card.ChangeTrain_Btn, 5) && !player.Press(card.ChoseTrain_Btn, 5)) return false;
        if (card.changeTrainPanel is not { GameObject.ActiveInHierarchy: true } picker) return false;
        var pick = picker.itemList
            .Where(i => i.GameObject.ActiveInHierarchy && !i.isTraining && PlayerDataMgr.GetHaveWizardGuide(i.magicianID) is { } m && m.level < m.maxLevel)
            .OrderBy(i => PlayerDataMgr.GetHaveWizardGuide(i.magicianID)!.level)
            .FirstOrDefault(i => player.Hands.OnScreen(i.chose_btn!) is not null);
        var chosen = pick is not null && player.Press(pick.chose_btn, 3);
        player.Press(picker.break_btn, 5);
        return chosen;
    }

    private static bool Fight(ScriptedPlayer player, MagicianTowerItemPanel card)
    {
        var save = card.magicianTowerSave!;
        var fought = false;
        for (var b = 0; b < BattlesAVisit; b++)
        {
            // A battle runs for minutes: with the next room paid for on the top bar, the player goes and builds it.
            if (player.RoomInReach) break;
            if (card.battlePanelState != BattlePanelState.battlePanel)
            {
                if (save.curCanBattleCount <= 0 || !player.Press(card.BeginFight_Btn, 5)) break;
            }
            var levels = card.battlePanel?.ChooseLevelPanel;
            if (!save.IsBattleing && !player.Press(levels?.GoBtn, 5)) break;
            // The level's "go" answers with no counts left too, and starts nothing: waiting for that battle's end
            // held the player 400 seconds a visit, and the room whose gold came in meanwhile waited with it.
            if (!save.IsBattleing) break;
            var result = card.battlePanel?.battleingPanel?.awardPanel;
            for (var i = 0; i < BattleFrames && save.Combat.playerState != PlayerBattaleState.over; i++) EngineHost.Step();
            if (result is null || save.Combat.playerState != PlayerBattaleState.over) break;
            fought = true;
            // The result's buttons take taps once it has come in.
            ScriptedPlayer.Wait(1.2f);
            if (result.VictorBg is { ActiveSelf: true }) player.Press(result.victor_Receive_Btn, 10);
            else player.Press(result.lose_Exit_Btn, 10);
            ScriptedPlayer.Wait(0.7f);
        }
        if (card.battlePanelState == BattlePanelState.battlePanel && !save.IsBattleing) player.Press(card.battlePanel?.ChooseLevelPanel?.BreakBtn, 5);
        return fought;
    }
}
