namespace Hexhall.Activities;

using Hexhall.Framework;

/// <summary>Starts its timed events in the current chapter.</summary>
public partial class SpecialEventMgr : Singleton<SpecialEventMgr>
{
    /// <summary>Stand-in: starts nothing until the special events land; it will start the chapter's timed events.</summary>
    public void Init() { }

    /// <summary>The events' countdown runs only while the game has focus.</summary>
    public bool focus = true;

    /// <summary>
    /// Stand-in: opens nothing until the special events land; it will open the screen of the running special event (a
    /// tap on its reporter or flying horse).
    /// </summary>
    public void OpenUIPanel() { }

    /// <summary>Stand-in: drops nothing until these events land; it will drop and pause the running special event of the chapter being left.</summary>
    public void ChangeScene() { }
}
