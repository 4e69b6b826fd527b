using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Bench.Play.Side;

/// <summary>
/// The gem mall's gacha: the free draw of the first box and any box with tickets, and a paid draw when the magic
/// stones cover it twice over; each reveal skipped and its summary acknowledged.
/// </summary>
public sealed class GachaPlayer : SideSystem
{
    public override string Name => "gacha";
    public override double Every => 900;

    public override bool Use(ScriptedPlayer player)
    {
        var mall = Open<JewelMallPanel>(player, Home?.JewelShop_Btn);
        if (mall?.gacha_obj is not { } page) return false;
        var drawn = false;
        for (var draw = 0; draw < 6; draw++)
        {
            var box = page.shopGachaTMs.FirstOrDefault(b => b.GameObject.ActiveInHierarchy && Affordable(b));
            if (box is null || !player.Press(box.buyBtn, 20)) break;
            if (page.gachaShowPanel is not { GameObject.ActiveInHierarchy: true } reveal) break;
            drawn = true;
            player.Press(reveal.skip_btn, 20);
            ScriptedPlayer.Wait(0.5f);
            player.Press(reveal.OK_btn, 20);
        }
        player.Press(mall.CloseBtn_Btn, 30);
        return drawn;
    }

    /// <summary>What the box's button shows: free, tickets, or a stone price the purse covers twice.</summary>
    private static bool Affordable(ShopGachaTM box) =>
        box.Free_obj is { ActiveInHierarchy: true } || box.gachaNum_obj is { ActiveInHierarchy: true }
        || (box.diamond_obj is { ActiveInHierarchy: true } && box.needDiamond > 0 && PlayerDataMgr.GetMagicStone() >= 2L * box.needDiamond);
}
