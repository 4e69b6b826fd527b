namespace Hexhall.Activities;

using Hexhall.Framework;

/// <summary>Starts its timed events in the current chapter.</summary>
public partial class SpecialEventMgr : Singleton<SpecialEventMgr>
{
    public void Init() { }

    /// <summary>The events' countdown runs only while the game has focus.</summary>
    public bool focus = true;

    /// <summary>Opens the screen of the running special event (a tap on its reporter or flying horse).</summary>
    public void OpenUIPanel() { }
}
