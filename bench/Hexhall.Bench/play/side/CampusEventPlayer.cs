using Hexhall.Activities;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Screens.Main;

namespace Hexhall.Bench.Play.Side;

/// <summary>
/// What comes to the campus by itself: a monster standing there is tapped and defeated when the school is strong
/// enough (its screen's green button), and an offer's icon on the home screen is tapped and claimed.
/// </summary>
public sealed class CampusEventPlayer : SideSystem
{
    public override string Name => "campus-events";
    public override double Every => 300;

    public override bool Use(ScriptedPlayer player)
    {
        var used = false;
        if (SceneEventMgr.HasInstance)
            foreach (var figure in SceneEventMgr.Instance.Dementor)
            {
                if (!SceneObject.IsAlive(figure) || !figure!.ActiveInHierarchy || figure.GetComponent<BoxCollider>() is not { } box) continue;
                if (!player.TapCampus(figure.Transform.TransformPoint(box.Center))) continue;
                if (UIMgr.GetUI<SceneEventsPanel>() is { GameObject.ActiveInHierarchy: true } monster)
                {
                    if (player.Press(monster.GreenBtn_btn, 30))
                    {
                        used = true;
                        ScriptedPlayer.Wait(2f);
                    }
                }
                player.LeaveScreens();
                if (used) break;
            }
        if (Home is { } home)
            foreach (var offer in new[] { home.item1_btn, home.item2_btn, home.item3_btn, home.item4_Btn, home.item5_Btn })
            {
                if (!player.Press(offer, 20)) continue;
                if (UIMgr.GetUI<TouchAdPanel>() is { GameObject.ActiveInHierarchy: true } panel && player.Press(panel.Ad_btn, 30)) used = true;
                ScriptedPlayer.Wait(2f);
                player.LeaveScreens();
            }
        return used;
    }
}
