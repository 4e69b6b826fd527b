namespace Hexhall.Activities;

using Hexhall.Framework;

/// <summary>Starts its timed events in the current chapter.</summary>
public partial class SceneEventMgr : Singleton<SceneEventMgr>
{
    /// <summary>Stand-in: starts nothing until the scene events land; it will start the chapter's timed events.</summary>
    public void Init() { }

    /// <summary>
    /// Stand-in: shows nothing until the scene events land; it will show the monster events whose combat-power
    /// threshold the school has reached.
    /// </summary>
    public void RecDementorRender() { }

    /// <summary>Stand-in: drops nothing until these events land; it will drop and pause the scene monster events of the chapter being left.</summary>
    public void ChangeScene() { }
}
