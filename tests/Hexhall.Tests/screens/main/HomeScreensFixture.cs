using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Tests.Screens.Main;

/// <summary>
/// The real game in chapter 1 past the first tutorial, with the shipped screen templates: the top bar and
/// the home screen are up, and taps go through the pointer like a player's.
/// </summary>
public abstract class HomeScreensFixture : StartupTestBase
{
    private LogCapture _log = Log.Capture();

    /// <summary>The errors logged since the chapter was entered.</summary>
    protected List<string> Errors => _log.Messages.Where(m => m.Level == LogLevel.Error).Select(m => m.Text).ToList();

    /// <summary>
    /// Starts the game, moves the save past the first tutorial and loads the chapter again; with
    /// <paramref name="filled"/> a later chapter gets the records a player entering it gets (its desks, dormitories…).
    /// </summary>
    protected void EnterChapter(int chapter = 1, GuideStep step = GuideStep.Guide_ContinOver, bool filled = false)
    {
        LaunchPastTheOpening();
        if (filled) Hexhall.App.GameMgr.Instance.AddNewChapter(chapter);
        if (Save.chapterDic?.ContainsKey(chapter) != true) Save.AddChapter(chapter);
        Save.curChapterID = chapter;
        Save.NoviceGuide!.GuideProgres = step;
        // Each touch guide and each later chapter's opening guide is done too, so no tutorial hides the screens.
        Save.NoviceGuide.Chaper2_BeginGame = true;
        Save.NoviceGuide.Chaper3_GameStart = true;
        Save.NoviceGuide.buideClassRoom = Save.NoviceGuide.RecruitStudent = Save.NoviceGuide.TechTree = true;
        Save.NoviceGuide.Promote = Save.NoviceGuide.vending = true;
        _log.Dispose();
        _log = Log.Capture();
        SceneManager.LoadSceneNow($"Capter_{chapter}");
        EngineHost.Step(2);
    }

    /// <summary>A press and release at the middle of the object's rectangle, a frame each.</summary>
    protected void Tap(Component target)
    {
        var corners = new Vector3[4];
        target.GameObject.RectTransform!.GetWorldCorners(corners);
        TapAt(Canvas.UIToScreen((corners[0] + corners[2]) / 2f));
    }

    /// <summary>A press and release at a point of the window (pixels, y down), a frame each.</summary>
    protected void TapAt(Vector2 at)
    {
        // The engine may have been booted again (a restart of the game) since the test began.
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        platform.SetPointer(at, true);
        EngineHost.Step();
        platform.SetPointer(at, false);
        EngineHost.Step();
    }

    public override void Dispose()
    {
        _log.Dispose();
        base.Dispose();
    }
}
