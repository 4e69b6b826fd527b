namespace Hexhall.Activities;

using Hexhall.Framework;

/// <summary>Starts its timed events in the current chapter.</summary>
public partial class SceneEventMgr : Singleton<SceneEventMgr>
{
    public void Init() { }

    /// <summary>Shows the monster events whose combat-power threshold the school has reached.</summary>
    public void RecDementorRender() { }
}
