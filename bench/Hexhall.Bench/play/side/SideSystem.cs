using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Screens.Main;

namespace Hexhall.Bench.Play.Side;

/// <summary>
/// One side system as the scripted player uses it: through the home screen's button to its screen, by taps.
/// Use returns true when the system was used (a draw, a harvest, a battle); the player comes back after Every
/// simulated seconds, sooner when there was nothing to do.
/// </summary>
public abstract class SideSystem
{
    /// <summary>The name its first use is told by.</summary>
    public abstract string Name { get; }

    /// <summary>Simulated seconds between two visits.</summary>
    public virtual double Every => 300;

    public double NextAt { get; set; }

    /// <summary>Visits that used the system, and those that found nothing to do.</summary>
    public int Uses { get; set; }
    public int IdleVisits { get; set; }

    /// <summary>Why the last idle visit did nothing, for the run's report.</summary>
    public string WhyIdle { get; protected set; } = "";

    /// <summary>Says why nothing was done; false, for the visit's answer.</summary>
    protected bool Idle(string why)
    {
        WhyIdle = why;
        return false;
    }

    public abstract bool Use(ScriptedPlayer player);

    protected static HomePagePanel? Home => UIMgr.GetUI<HomePagePanel>() is { GameObject.ActiveInHierarchy: true } home ? home : null;

    /// <summary>Opens a screen by a home button; the screen when it came up.</summary>
    protected static T? Open<T>(ScriptedPlayer player, Button? button) where T : UIBase
    {
        if (!player.Press(button, 10)) return null;
        return UIMgr.GetUI<T>() is { GameObject.ActiveInHierarchy: true } screen ? screen : null;
    }
}
