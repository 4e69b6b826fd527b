using System.Collections;
using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Framework;

/// <summary>
/// Puts the save problems of <see cref="SaveNotices"/> in front of the player with the message popup, each
/// naming the save folder: raised while the game loads, they wait for the first chapter scene; raised
/// while a chapter is shown (a write that failed), they show at once. While the welcome-back screen (the
/// offline earnings) is coming or open they wait until it is closed: shown under it, the popup's few
/// seconds would pass unseen.
/// </summary>
public static class SaveNoticeView
{
    /// <summary>Row of the language table that holds the save notices, one column per kind.</summary>
    public const int TextRow = 61;

    private static bool _chapterShown;
    private static bool _waitingForWelcomeBack;

    static SaveNoticeView() => EngineHost.OnReset(() =>
    {
        _chapterShown = false;
        _waitingForWelcomeBack = false;
        OfflineEarningsOpen = null;
    });

    /// <summary>Listens for notices; called once per start by the game manager.</summary>
    public static void Install()
    {
        _chapterShown = false;
        SaveNotices.Raised -= ShowWaiting;
        SaveNotices.Raised += ShowWaiting;
    }

    /// <summary>A scene has loaded: notices can show from a chapter scene on, not over the loading screens.</summary>
    public static void OnSceneLoaded(Scene scene)
    {
        _chapterShown = !SceneNames.IsLoadingOrJump(scene.Name);
        ShowWaiting();
    }

    /// <summary>The text of a notice in the player's language.</summary>
    public static string Text(SaveNotices.Notice notice) => LanguageMgr.GetTranstion(TextRow, (int)notice.Kind, notice.Folder, notice.Detail);

    /// <summary>Whether the offline-earnings screen is open; the screens' side hands it in with its listeners.</summary>
    public static Func<bool>? OfflineEarningsOpen { get; set; }

    /// <summary>Whether the offline-earnings screen is on its way (its cover is up) or open.</summary>
    public static bool WelcomeBackShowing => GlobeFunction.IsOpenOfflineUI || (OfflineEarningsOpen?.Invoke() ?? false);

    private static void ShowWaiting()
    {
        if (!_chapterShown || SaveNotices.Peek().Count == 0 || _waitingForWelcomeBack) return;
        if (WelcomeBackShowing)
        {
            _waitingForWelcomeBack = true;
            CoroutineManager.Instance.DoCoroutine(AfterWelcomeBack());
            return;
        }
        var text = string.Join("\n", SaveNotices.Take().Select(Text));
        UICommonPopup.Show(text);
    }

    private static IEnumerator AfterWelcomeBack()
    {
        yield return new WaitWhile(() => WelcomeBackShowing);
        _waitingForWelcomeBack = false;
        ShowWaiting();
    }
}
