using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Staff;

namespace Hexhall.Bench.Play.Side;

/// <summary>
/// The magic tree on the campus: a ripe fruit's bubble is tapped to harvest it; the tree's screen levels it up when
/// its green button offers; the tech tree's fruit rows level up by holy water where their green button answers.
/// </summary>
public sealed class TreePlayer : SideSystem
{
    public override string Name => "magic-tree";
    public override double Every => 600;

    public override bool Use(ScriptedPlayer player)
    {
        var used = false;
        if (MagicFruitClickUI.InScene is { } marker && marker.GameObject.ActiveInHierarchy)
        {
            var fruit = PlayerDataMgr.g_playerData?.MagicFruit ?? 0;
            if (marker.isBeginDownTime && player.TapCampus(marker.Transform.Position + new Vector3(0, 4.2f, 0)))
                used |= (PlayerDataMgr.g_playerData?.MagicFruit ?? 0) > fruit;
            player.LeaveScreens();
            if (player.TapCampus(marker.Transform.Position + new Vector3(0, 1f, 0)) && UIMgr.GetUI<MagicFruitPanel>() is { GameObject.ActiveInHierarchy: true } tree)
            {
                used |= player.Press(tree.UpgradeGreen_btn, 20);
                player.Press(tree.Cloose_btn, 30);
            }
            player.LeaveScreens();
        }
        if (Open<TechtreePanel>(player, Home?.Science_btn) is { } tech)
        {
            foreach (var row in tech.fruitItemList)
            {
                if (!row.GameObject.ActiveInHierarchy) continue;
                player.Press(row.OrangeBtn_Btn, 5);
                used |= player.Press(row.GreenBtn_Btn, 10);
            }
            player.Press(tech.CloseBtn_Btn, 30);
        }
        return used;
    }
}
