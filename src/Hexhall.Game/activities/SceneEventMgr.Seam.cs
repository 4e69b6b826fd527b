namespace Hexhall;

/// <summary>Starts its timed events in the current chapter.</summary>
public partial class SceneEventMgr : Singleton<SceneEventMgr>
{
    public void Init() { }
}
