using Hexhall.Activities;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Bench.Play.Side;

/// <summary>The magic chess week: its notice read, a reward row's prize taken, attacks made while the week allows, the week's end acknowledged.</summary>
public sealed class ChessPlayer : ScreenGame<MagicChessPanel>
{
    public override string Name => "chess";
    public override double Every => 1800;
    protected override Button? OpenButton => Home?.ChessBtn;
    protected override float AfterPress => 3f;

    protected override IEnumerable<Button?> Buttons(MagicChessPanel screen) =>
        [screen.over_ok_btn, screen.close_tip_btn, screen.close_tip_btn2, screen.closeTip_btn, .. screen.m_items.Select(i => i.m_getBtn), screen.atk_btn];

    protected override int MostPresses => 8;
}
