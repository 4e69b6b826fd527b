using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Bench.Play.Side;

/// <summary>
/// The special event of the day from its home widget: the first choice its screen offers that pays without an
/// advert, and the reward screen's collect when the event is settled.
/// </summary>
public sealed class SpecialEventPlayer : SideSystem
{
    public override string Name => "special-event";
    public override double Every => 900;

    private static readonly string[] Choices = ["Chose1_btn", "Chose2_btn", "Chose3_btn", "MonterReward_btn", "Close_btn"];

    public override bool Use(ScriptedPlayer player)
    {
        if (!player.Press(Home?.SpecialEvent_btn, 10) || ScriptedPlayer.TopScreen() is not { } screen) return false;
        var buttons = screen.GameObject.GetComponentsInChildren<Button>();
        foreach (var name in Choices)
        {
            var choice = buttons.FirstOrDefault(b => b.Name == name && b.GameObject.ActiveInHierarchy && b.IsInteractable() && !ShowsAdvert(b));
            if (choice is null || !player.Press(choice, 20)) continue;
            ScriptedPlayer.Wait(2f);
            return true;
        }
        return false;
    }

    /// <summary>An advert's icon drawn on the button: the player does not watch it for an event.</summary>
    private static bool ShowsAdvert(Button button) =>
        button.GameObject.GetComponentsInChildren<Transform>().Any(t => t.GameObject.ActiveInHierarchy && t.Name.StartsWith("AdIcon", StringComparison.Ordinal));
}
