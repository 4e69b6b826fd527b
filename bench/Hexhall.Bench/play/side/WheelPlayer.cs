using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Screens.Main;

namespace Hexhall.Bench.Play.Side;

/// <summary>The lottery wheel: the day's free spins, each reward claimed, the gem box closed.</summary>
public sealed class WheelPlayer : ScreenGame<LotteryPanel>
{
    public override string Name => "wheel";
    public override double Every => 1800;
    protected override Button? OpenButton => Home?.lottery_btn;
    protected override float AfterPress => 1f;

    protected override bool Busy(LotteryPanel screen) => screen.curState != LotteryPanel.RollState.None;
    protected override int MostPresses => 6;

    /// <summary>
    /// A visit that ends on its last press with a prize still up (a spin just stopped, a gem box opening) claims it
    /// first: the wheel keeps its close button locked until its prize is taken.
    /// </summary>
    public override bool Use(ScriptedPlayer player)
    {
        var used = base.Use(player);
        if (UIMgr.GetUI<LotteryPanel>() is not { GameObject.ActiveInHierarchy: true } screen) return used;
        for (var i = 0; i < 6; i++)
        {
            for (var wait = 0; wait < 60 && Busy(screen); wait++) ScriptedPlayer.Wait(0.5f);
            if (!player.Press(screen.rewardPanel_btn, 5) && !player.Press(screen.boxPanel_btn, 5)) break;
            ScriptedPlayer.Wait(AfterPress + 1f);
        }
        return used;
    }

    // Only the free spins: the last two of the day cost magic stone.
    protected override IEnumerable<Button?> Buttons(LotteryPanel screen) =>
        [screen.rewardPanel_btn, screen.boxPanel_btn, screen.Ad_obj is { ActiveInHierarchy: true } ? screen.Lottery_Btn : null];
}
