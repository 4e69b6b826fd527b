using System.Globalization;

namespace Hexhall.Framework;

/// <summary>The names of the game's scenes, a contract with the scene files (the scene contract test).</summary>
public static class SceneNames
{
    public const string Loading = "Loading";
    public const string Jump = "JumpScene";
    /// <summary>A chapter's scene: "Capter_1" to "Capter_4" (the files' own spelling).</summary>
    public const string ChapterFormat = "Capter_{0}";

    public static string Chapter(int chapter) => string.Format(CultureInfo.InvariantCulture, ChapterFormat, chapter);

    /// <summary>The loading and the chapter-switch scenes, which are no chapter.</summary>
    public static bool IsLoadingOrJump(string name) => name is Loading or Jump;
}
