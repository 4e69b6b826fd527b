using Hexhall.Activities;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Bench.Play.Side;

/// <summary>
/// The special event of the moment from its home widget, by the buttons its screen binds (their drawn names differ:
/// "Chose2" for the hunt's plain answer, "Decline" and "JoinGrey" for the visit's): the paper's first answer without an
/// advert, the hunt's plain fight, the visit's sign-up when the reward it shows beats the fee, and the reward screen's
/// plain collect once the short settling (half a minute, a minute) has run out, as a person watching its countdown.
/// </summary>
public sealed class SpecialEventPlayer : SideSystem
{
    public override string Name => "special-event";
    public override double Every => 900;

    /// <summary>Longest settling the player waits for on the spot; the hunt takes 30 s, the visit 60 s.</summary>
    private const float LongestSettling = 90f;

    public override bool Use(ScriptedPlayer player)
    {
        if (Home?.SpecialEvent_btn is not { GameObject.ActiveInHierarchy: true } widget) return Idle("no event on the home screen");
        if (!player.Press(widget, 10)) return Idle("the event's button did not answer");
        // The hunt's reward screen opens behind a short cover while its grade is drawn.
        ScriptedPlayer.Wait(1f);
        switch (ScriptedPlayer.TopScreen())
        {
            case SpecialEvent_Type1_Panel paper: return AnswerPaper(player, paper);
            case SpecialEvent_Type2_Panel hunt:
                if (!player.Press(Free(hunt.Chose2_btn), 20)) return Idle("the hunt offered no fight without an advert");
                return CollectWhenSettled(player) || Idle("the hunt's reward did not come");
            case SpecialEvent_Type3_Panel visit: return SignUp(player, visit);
            case SpecialEventRewardPanel reward: return Collect(player, reward);
            case var other: return Idle($"the event's button opened {other?.GetType().Name ?? "nothing"}");
        }
    }

    /// <summary>
    /// The paper pays at once. Its screen draws no advert icon on any answer, so the answer its row sends through an
    /// advert is told by the row.
    /// </summary>
    private bool AnswerPaper(ScriptedPlayer player, SpecialEvent_Type1_Panel paper)
    {
        var asksAdvert = paper.eventType1?.IsPlayAd ?? [];
        Button?[] answers = [paper.Chose1_btn, paper.Chose2_btn, paper.Chose3_btn];
        for (var i = 0; i < answers.Length; i++)
        {
            if (i < asksAdvert.Length && asksAdvert[i] == 1) continue;
            if (!player.Press(Free(answers[i]), 20)) continue;
            ScriptedPlayer.Wait(2f);
            return true;
        }
        return Idle("the paper offered no answer without an advert");
    }

    /// <summary>The visit costs a fee in gold now for a reward after its settling; both are on the screen.</summary>
    private bool SignUp(ScriptedPlayer player, SpecialEvent_Type3_Panel visit)
    {
        if (visit.eventSave is not { } save) return Idle("the visit showed no record");
        if (save.RewardRand_new <= save.joinFree_new) return Idle("the visit's reward did not beat its fee");
        var gold = ScriptedPlayer.GoldNow;
        if (!player.Press(Free(visit.Chose2_btn), 20) || ScriptedPlayer.GoldNow >= gold) return Idle("the visit's fee was not within the purse");
        player.CountPurchase("the college visit's fee");
        return CollectWhenSettled(player) || Idle("the visit's reward did not come");
    }

    /// <summary>Waits on the home screen for the settling to end, then opens the reward by the widget and collects it.</summary>
    private bool CollectWhenSettled(ScriptedPlayer player)
    {
        player.LeaveScreens();
        for (var waited = 0f; waited < LongestSettling && Settling; waited += 5f) ScriptedPlayer.Wait(5f);
        if (Settling || !player.Press(Home?.SpecialEvent_btn, 10)) return false;
        ScriptedPlayer.Wait(1f);
        return ScriptedPlayer.TopScreen() is SpecialEventRewardPanel reward && Collect(player, reward);
    }

    private static bool Settling => PlayerDataMgr.GetSpecialEventSave(-1) is { eventState: EventState.ES_SettlementIng };

    /// <summary>The reward screen: the hunt's collect once its grade is drawn, else the plain close that pays.</summary>
    private bool Collect(ScriptedPlayer player, SpecialEventRewardPanel reward)
    {
        var collect = reward.MonterReward_obj is { ActiveInHierarchy: true } ? reward.MonterReward_btn : reward.Close_btn;
        if (!player.Press(Free(collect), 20)) return Idle("the reward screen offered no collect without an advert");
        ScriptedPlayer.Wait(2f);
        return true;
    }

    /// <summary>The button unless an advert's icon is drawn on it: the player does not watch one for an event.</summary>
    private static Button? Free(Button? button) =>
        button is not null && button.GameObject.GetComponentsInChildren<Transform>()
            .Any(t => t.GameObject.ActiveInHierarchy && t.Name.StartsWith("AdIcon", StringComparison.Ordinal)) ? null : button;
}
