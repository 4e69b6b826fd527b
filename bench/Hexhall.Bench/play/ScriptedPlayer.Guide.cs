using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Bench.Play;

// Following the tutorial: reading its dialogs and tapping where its hand points.
public sealed partial class ScriptedPlayer
{
    /// <summary>The tutorial's screen is up: the player does what it says and nothing else.</summary>
    public static bool GuideShowing =>
        UIPanelManager.HasInstance && UIPanelManager.Instance.GetShowingUIDicIsHavePanel<NoviceGuidePanel>();

    /// <summary>
    /// Taps the guide's target where the hand points, or the dialog to read on; true while a guide is
    /// showing, so the player waits for it rather than wandering off to other rooms.
    /// </summary>
    private bool FollowGuide()
    {
        if (!GuideShowing || UIMgr.GetUI<NoviceGuidePanel>() is not { } guide)
        {
            _guideIdleSince = -1;
            return false;
        }
        if (guide.Guide_GameBegin?.OnClickBtn is { GameObject.ActiveInHierarchy: true } target && Hands.OnScreen(target) is { } at)
            Hands.Tap(at);
        else if (guide.DialogBox_obj is { ActiveInHierarchy: true })
            // A dialog moves on with a tap anywhere on its background.
            Hands.Tap(new Vector2(Hands.ScreenWidth / 2f, Hands.ScreenHeight / 4f));
        else
        {
            // A guide waiting on the school (students walking, a camera move) shows nothing for a while;
            // one that shows nothing for long is reported and the player tries the school under it.
            if (_guideIdleSince < 0) _guideIdleSince = Time.UnscaledTimeD;
            if (Time.UnscaledTimeD - _guideIdleSince < GuideIdleLimit) return true;
            Report($"the guide screen stayed up with nothing to read or tap at step {PlayerDataMgr.GetNowGuidePro()}");
            return false;
        }
        _guideIdleSince = -1;
        return true;
    }

    private double _guideIdleSince = -1;
    private const double GuideIdleLimit = 30;
}
