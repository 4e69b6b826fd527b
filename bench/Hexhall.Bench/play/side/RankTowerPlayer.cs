using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Screens.Main;

namespace Hexhall.Bench.Play.Side;

/// <summary>
/// The rank tower: the school named on the first visit (a drawn name, confirmed), then the floor in progress
/// challenged while the tower lets it, each result read and closed.
/// </summary>
public sealed class RankTowerPlayer : SideSystem
{
    public override string Name => "rank-tower";
    public override double Every => 1200;

    public override bool Use(ScriptedPlayer player)
    {
        if (Home?.TowerRanking_Btn is not { } button || !player.Press(button, 10)) return false;
        if (UIMgr.GetUI<TowerShowPanel>() is { GameObject.ActiveInHierarchy: true } naming)
        {
            player.Press(naming.RandName_btn, 5);
            player.Press(naming.Rename_Btn, 20);
            if (UIMgr.GetUI<RankTowerPanel>() is not { GameObject.ActiveInHierarchy: true }) player.Press(button, 10);
        }
        if (UIMgr.GetUI<RankTowerPanel>() is not { GameObject.ActiveInHierarchy: true } tower) return false;
        var climbed = false;
        for (var i = 0; i < 3; i++)
        {
            var floor = tower.RankItemList.FirstOrDefault(f => f.GameObject.ActiveInHierarchy && f.Unlock_Btn is { } b && b.GameObject.ActiveInHierarchy && b.IsInteractable()
                && player.Hands.OnScreen(b) is not null);
            if (floor is null || !player.Press(floor.Unlock_Btn, 5)) break;
            climbed = true;
            // The battle, then the win or the loss, are timed stages; the result's close button answers after them.
            var result = tower.challengePanel;
            for (var wait = 0; wait < 40 && result is { GameObject.ActiveInHierarchy: true } && result.closeBtn?.IsInteractable() != true; wait++)
                ScriptedPlayer.Wait(0.25f);
            if (result is { GameObject.ActiveInHierarchy: true }) player.Press(result.closeBtn, 10);
            // A question over the tower (the warehouse is full) is declined.
            if (ScriptedPlayer.TopScreen() is { } over && over != tower) player.LeaveScreens();
            if (!tower.GameObject.ActiveInHierarchy) break;
        }
        player.Press(tower.Close_Btn, 30);
        return climbed;
    }
}
