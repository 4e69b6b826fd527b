using Hexhall.Adventure;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Staff;

namespace Hexhall.Bench.Play.Side;

/// <summary>
/// The roster behind the magicians button: on the teachers' page a card whose recruit button answers, or whose
/// red dot says it can rise, is opened and recruited or levelled up; on the pets' page a pet that can be taken in
/// or raised is, by its own page's buttons.
/// </summary>
public sealed class RosterPlayer : SideSystem
{
    public override string Name => "roster";
    public override double Every => 900;

    public override bool Use(ScriptedPlayer player)
    {
        if (Open<WizardGuidePanel>(player, Home?.Wizar_btn) is not { } roster) return false;
        var used = false;
        if (player.Press(roster.TeachersTab_Btn, 5))
            foreach (var card in roster.teachersTMs.ToList())
            {
                if (!card.GameObject.ActiveInHierarchy) continue;
                var ready = card.Unlock_btn is { GameObject.ActiveInHierarchy: true } || card.TeachersRed_Obj is { ActiveInHierarchy: true };
                if (!ready || !player.Press(card.teachers2_btn, 10)) continue;
                if (UIMgr.GetUI<TeachersTips>() is { GameObject.ActiveInHierarchy: true } popup)
                {
                    used |= player.Press(popup.Unlock_btn, 20) || player.Press(popup.upgrade_btn, 20);
                    ScriptedPlayer.Wait(1f);
                    while (ScriptedPlayer.TopScreen() is { } top && top != roster && top.GameObject.ActiveInHierarchy)
                    {
                        player.LeaveScreens();
                        if (ScriptedPlayer.TopScreen() == top) break;
                    }
                }
            }
        if (player.Press(roster.PetsTab_Btn, 5))
            foreach (var pet in roster.petItemNodes.ToList())
            {
                if (!pet.GameObject.ActiveInHierarchy) continue;
                if (player.Press(pet.m_unlockBtn, 20))
                {
                    used = true;
                    ScriptedPlayer.Wait(1f);
                    player.LeaveScreens();
                }
            }
        if (ScriptedPlayer.TopScreen() == roster) player.LeaveScreens();
        return used;
    }
}
