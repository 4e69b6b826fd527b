using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>The journeys between chapters that a screen asks for; the game hands in how they are made at start-up.</summary>
public static class ChapterTravel
{
    /// <summary>Saves and goes to a chapter through the chapter-switch scene.</summary>
    public static Action<int>? Go { get; set; }

    /// <summary>Makes the save of a chapter entered for the first time.</summary>
    public static Action<int>? Open { get; set; }

    static ChapterTravel() => EngineHost.OnReset(() =>
    {
        Go = null;
        Open = null;
    });
}
