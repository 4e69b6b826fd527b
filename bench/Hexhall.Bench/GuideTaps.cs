using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Progression;

namespace Hexhall.Bench;

/// <summary>A guide over the campus followed by taps, as a player follows it: where its hand points, or on its dialog to read on.</summary>
internal static class GuideTaps
{
    /// <summary>A guide's screen is up, with something to tap or waiting on the school (students walking, the camera).</summary>
    public static bool Showing => UIPanelManager.HasInstance && UIPanelManager.Instance.GetShowingUIDicIsHavePanel<NoviceGuidePanel>();

    /// <summary>One tap of a showing guide; false when no guide is showing or it waits on the school with nothing to tap.</summary>
    public static bool Step(TappedWindow window)
    {
        if (!Showing || UIMgr.GetUI<NoviceGuidePanel>() is not { } guide) return false;
        if (guide.Guide_GameBegin?.OnClickBtn is { GameObject.ActiveInHierarchy: true } target && OnScreen(TappedWindow.Middle(target)) is { } at)
        {
            window.Tap(at);
            return true;
        }
        if (guide.DialogBox_obj is not { ActiveInHierarchy: true }) return false;
        window.Tap(DialogTap);
        return true;
    }

    /// <summary>Where a dialog is read on: a dialog moves on with a tap anywhere on the guide's background, above the box.</summary>
    public static Vector2 DialogTap => new(Screen.Width / 2f, Screen.Height / 4f);

    /// <summary>Runs frames following any guide that shows, until none has shown for <paramref name="quietFrames"/> frames (two minutes at most).</summary>
    public static void PlayThrough(TappedWindow window, int quietFrames = 120)
    {
        for (int frame = 0, quiet = 0; frame < 7_200 && quiet < quietFrames; frame++)
        {
            TappedWindow.Frames(1);
            quiet = Step(window) || Showing ? 0 : quiet + 1;
        }
    }

    private static Vector2? OnScreen(Vector2 at) => at.X >= 0 && at.X < Screen.Width && at.Y >= 0 && at.Y < Screen.Height ? at : null;
}
