using Hexhall.Adventure;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Bench.Play.Side;

/// <summary>
/// The roster behind the magicians button: on the teachers' page a card whose recruit button answers, or whose
/// red dot says it can rise, is opened and recruited or levelled up, and a recruited teacher short of cards has
/// them bought in the level-up's box when the magic stones allow; on the pets' page a pet that can be taken in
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
                if ((!ready && !BelowTop(card)) || !player.Press(card.teachers2_btn, 10)) continue;
                if (UIMgr.GetUI<TeachersTips>() is { GameObject.ActiveInHierarchy: true } popup)
                {
                    var levelBefore = card.teacher?.level ?? 0;
                    if (player.Press(popup.Unlock_btn, 20)) used = true;
                    else if (player.Press(popup.upgrade_btn, 20)) BuyWhatTheRiseLacks(player, popup);
                    used |= (card.teacher?.level ?? 0) > levelBefore;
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

    /// <summary>
    /// A recruited teacher whose card still counts cards toward its next level ("won/needed", not "Max"): the gacha
    /// rarely gives one teacher the cards of a level, so the player looks at its popup even without a red dot.
    /// </summary>
    private static bool BelowTop(TeachersTM card) =>
        card.lv_txt is { GameObject.ActiveInHierarchy: true } && card.TeacherBarNum_txt is { } progress && progress.text.Contains('/');

    /// <summary>
    /// The level-up button short of cards or fruit opens the box that sells what is missing for magic stones; the
    /// player buys when its stones cover the price twice over, as it does for a paid gacha draw, else closes it.
    /// </summary>
    private static void BuyWhatTheRiseLacks(ScriptedPlayer player, TeachersTips popup)
    {
        if (popup.Box is not { GameObject.ActiveInHierarchy: true } box || box.buyTM_obj is not { ActiveInHierarchy: true }) return;
        if (box.magicNum > 0 && PlayerDataMgr.GetMagicStone() >= 2L * box.magicNum && player.Press(box.buy_btn, 20)) return;
        player.Press(box.closeEx_btn, 10);
    }
}
