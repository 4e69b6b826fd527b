using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Adventure;
using Hexhall.Staff;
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
    /// Collects the earnings, closes the magic chess notice (a week opened or over) and plays through any guide a
    /// save shows a moment after its campus (the office's once it is built, a chapter's opening): each one over the
    /// campus takes the first taps a tool means for the screens below.
    /// </summary>
    public static void ClearStartPopups(TappedWindow window)
    {
        // The chess notice comes 2 s after the home screen is ready, which can be some seconds into the chapter;
        // the welcome back a little after the chapter; the office guide once both are closed, ending on its
        // teacher's card over the roster. Each is closed as soon as it shows, for up to 8 s after the last one;
        // a guide is followed to its end (for up to two minutes).
        var quiet = 0;
        for (var frame = 0; frame < 7_200 && quiet < 480; frame++, quiet++)
        {
            TappedWindow.Frames(1);
            if (GuideTaps.Step(window) || GuideTaps.Showing)
            {
                quiet = 0;
                continue;
            }
            // The office guide ends on its new teacher's card over the roster: the player closes the card, then the roster.
            if (UIMgr.GetUI<TeachersTips>() is { GameObject.ActiveInHierarchy: true, close_btn: { } card }) TapToClose(card);
            if (UIMgr.GetUI<WizardGuidePanel>() is { GameObject.ActiveInHierarchy: true, Close_Btn: { } roster }) TapToClose(roster);
            if (UIMgr.GetUI<OfflineRevenuePanel>() is { GameObject.ActiveInHierarchy: true })
            {
                Collect();
                quiet = 0;
            }
            if (UIMgr.GetUI<MagicChessOpenPanel>() is not { GameObject.ActiveInHierarchy: true } chess) continue;
            (chess.openObj is { ActiveSelf: true } ? chess.ok_btn : chess.over_btn)?.onClick.Invoke();
            TappedWindow.Frames(30);
            quiet = 0;
        }

        void TapToClose(Button close)
        {
            window.Tap(close);
            TappedWindow.Frames(20);
            quiet = 0;
        }
    }
}
