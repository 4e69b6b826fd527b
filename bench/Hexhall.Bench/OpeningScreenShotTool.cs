using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.Bench;

/// <summary>
/// Window pictures of the chapter-1 opening, for review: a new game on an empty save folder played as a player does,
/// a tap on each dialog once its text is done and a tap on each target where the hand points. A picture of each
/// dialog while it types and once it is typed, and of each target the hand points at; at the end the school after
/// the opening and when the game saved (waiting up to --wait seconds).
/// </summary>
public sealed class OpeningScreenShotTool : IBenchMode
{
    public string Name => "opening-screen";
    public string Description => "--save-dir EMPTYDIR --out PREFIX [--frames N] [--wait S]: pictures PREFIX-NN-*.png of the opening of a new game played through by taps (run under xvfb-run)";

    public void Run(string[] args)
    {
        var frames = int.TryParse(BenchArgs.Arg(args, "--frames"), out var n) ? n : 30000;
        using var window = new TappedWindow(args);
        GameLauncher.Launch(1);
        PlayThrough(window, frames, window.Shot);
        TappedWindow.Frames(60);
        window.Shot($"{PlayerDataMgr.GetNowGuidePro()}-after");
        // Saving is held until the opening is past; the timed save after it writes the file.
        var save = PlayerDataMgr.GetSaveFilePath(PlayerDataMgr.PlayerDataFileName);
        var written = File.Exists(save) ? File.GetLastWriteTimeUtc(save) : DateTime.MinValue;
        var gold = PlayerDataMgr.GetGold(1);
        var end = Time.UnscaledTimeD;
        var wait = float.TryParse(BenchArgs.Arg(args, "--wait"), System.Globalization.CultureInfo.InvariantCulture, out var w) ? w : 330f;
        while (Time.UnscaledTimeD - end < wait && !(File.Exists(save) && File.GetLastWriteTimeUtc(save) > written)) TappedWindow.Frames(30);
        var saved = File.Exists(save) && File.GetLastWriteTimeUtc(save) > written;
        Console.WriteLine($"step {PlayerDataMgr.GetNowGuidePro()}, gold {gold} -> {PlayerDataMgr.GetGold(1)}; the opening ended {end:0} s into the game; "
            + (saved ? $"the save was written {Time.UnscaledTimeD - end:0} s later" : $"no save within {wait:0} s"));
        window.Shot($"{PlayerDataMgr.GetNowGuidePro()}-later");
    }

    /// <summary>
    /// Plays a launched new game's opening by taps until the school is handed over; <paramref name="shot"/>, when
    /// given, pictures each dialog (typing and typed) and each target the hand points at.
    /// </summary>
    public static void PlayThrough(TappedWindow window, int frames, Action<string>? shot)
    {
        var lastText = "";
        Vector2? lastTarget = null;
        for (var f = 0; f < frames; f++)
        {
            var step = PlayerDataMgr.GetNowGuidePro();
            var guide = UIMgr.GetUI<NoviceGuidePanel>();
            if (step > GuideStep.Guide_Task && !GuideTaps.Showing) break;
            var target = guide?.Guide_GameBegin?.OnClickBtn;
            if (guide is not null && target is { GameObject.ActiveInHierarchy: true })
            {
                var at = TappedWindow.Middle(target);
                if (lastTarget != at)
                {
                    TappedWindow.Frames(15);
                    shot?.Invoke($"{step}-target");
                    lastTarget = at;
                }
                window.Tap(at);
                TappedWindow.Frames(1);
            }
            else if (guide?.DialogBox_obj is { ActiveInHierarchy: true })
            {
                if (guide.descText != lastText)
                {
                    lastText = guide.descText;
                    TappedWindow.Frames(12);
                    shot?.Invoke($"{step}-typing");
                    while (guide.printText) TappedWindow.Frames(1);
                    shot?.Invoke($"{step}-typed");
                }
                window.Tap(GuideTaps.DialogTap);
                TappedWindow.Frames(1);
            }
            else TappedWindow.Frames(1);
        }
    }
}
