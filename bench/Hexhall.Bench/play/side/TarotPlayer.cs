using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Screens.Main;

namespace Hexhall.Bench.Play.Side;

/// <summary>The tarot: a run started, cards turned one after another, the prize taken when it is offered.</summary>
public sealed class TarotPlayer : ScreenGame<TarotPanel>
{
    public override string Name => "tarot";
    public override double Every => 1800;
    protected override Button? OpenButton => Home?.TarotBtn;
    protected override float AfterPress => 2.5f;
    protected override int MostPresses => 16;

    protected override IEnumerable<Button?> Buttons(TarotPanel screen) =>
        [screen.receive_btn, screen.start_btn, .. screen.card_btn, screen.giveup_btn2];
}
