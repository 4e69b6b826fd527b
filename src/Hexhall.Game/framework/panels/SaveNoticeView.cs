using Hexhall.Engine;

namespace Hexhall.Framework;

using Hexhall.PlayerData;

/// <summary>
/// Puts the save problems of <see cref="SaveNotices"/> in front of the player with the message popup, each
/// naming the save folder: raised while the game loads, they wait for the first chapter scene; raised
/// while a chapter is shown (a write that failed), they show at once.
/// </summary>
public static class SaveNoticeView
{
    /// <summary>Row of the language table that holds the save notices, one column per kind.</summary>
    public const int TextRow = 61;

    private static bool _chapterShown;

    static SaveNoticeView() => EngineHost.OnReset(() => _chapterShown = false);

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
    public static string Text(SaveNotices.Notice notice) => LanguageMgr.GetTranstion(TextRow, (int)notice.Kind, notice.Folder);

    private static void ShowWaiting()
    {
        if (!_chapterShown || SaveNotices.Peek().Count == 0) return;
        var text = string.Join("\n", SaveNotices.Take().Select(Text));
        UICommonPopup.Show(text);
    }
}
