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

    // Only the free spins: the last two of the day cost magic stone.
    protected override IEnumerable<Button?> Buttons(LotteryPanel screen) =>
        [screen.rewardPanel_btn, screen.boxPanel_btn, screen.Ad_obj is { ActiveInHierarchy: true } ? screen.Lottery_Btn : null];
}
