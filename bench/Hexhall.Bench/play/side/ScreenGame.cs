using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Bench.Play.Side;

/// <summary>
/// A side system played on one screen opened from a home button: each step presses the first of the screen's
/// buttons, in the order given, that is shown and answers, then waits for what it sets going (a spin, a reveal);
/// the visit ends when no button of the list answers.
/// </summary>
public abstract class ScreenGame<T> : SideSystem where T : UIBase
{
    protected abstract Button? OpenButton { get; }

    /// <summary>The buttons a player presses on this screen, the one to press first first.</summary>
    protected abstract IEnumerable<Button?> Buttons(T screen);

    /// <summary>Simulated seconds a press sets going before the screen answers again.</summary>
    protected virtual float AfterPress => 3f;

    protected virtual int MostPresses => 12;

    /// <summary>True while what a press set going still runs (a wheel turning): the player watches it end.</summary>
    protected virtual bool Busy(T screen) => false;

    /// <summary>True once the visit did what the system is for (not only opened it).</summary>
    protected virtual bool Played(int presses) => presses > 0;

    public override bool Use(ScriptedPlayer player)
    {
        if (Open<T>(player, OpenButton) is not { } screen) return false;
        var presses = 0;
        for (var i = 0; i < MostPresses && screen.GameObject.ActiveInHierarchy; i++)
        {
            if (!Buttons(screen).Any(b => player.Press(b, 5))) break;
            presses++;
            ScriptedPlayer.Wait(AfterPress);
            for (var wait = 0; wait < 60 && Busy(screen); wait++) ScriptedPlayer.Wait(0.5f);
        }
        return Played(presses);
    }
}
