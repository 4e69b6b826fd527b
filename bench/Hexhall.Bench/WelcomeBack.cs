using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.Screens.Main;

namespace Hexhall.Bench;

/// <summary>The welcome-back screen a save brings up once it has aged a few minutes, collected as a player would.</summary>
internal static class WelcomeBack
{
    /// <summary>Collects the earnings when the screen is up and lets it close, so a picture shows what lies under it.</summary>
    public static void Collect()
    {
        if (UIMgr.GetUI<OfflineRevenuePanel>() is not { GameObject.ActiveInHierarchy: true, Continue_btn: { } collect }) return;
        collect.onClick.Invoke();
        // Long enough for the collected gold to fly into the top bar.
        EngineHost.Run(180, null, GameLauncher.ShowFailure);
    }

    /// <summary>
    /// Collects the earnings and closes the magic chess notice (a week opened or over) a grown save shows a moment
    /// after its campus: either one over the campus takes the first taps a tool means for the screens below.
    /// </summary>
    public static void ClearStartPopups()
    {
        // The chess notice comes 2 s after the home screen is ready, which can be some seconds into the chapter;
        // the welcome back a little after the chapter. Either is closed as soon as it shows, for up to 8 s.
        for (var frame = 0; frame < 480; frame++)
        {
            TappedWindow.Frames(1);
            Collect();
            if (UIMgr.GetUI<MagicChessOpenPanel>() is not { GameObject.ActiveInHierarchy: true } chess) continue;
            (chess.openObj is { ActiveSelf: true } ? chess.ok_btn : chess.over_btn)?.onClick.Invoke();
            TappedWindow.Frames(30);
        }
    }
}
