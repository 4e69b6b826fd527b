namespace Hexhall.Activities;

using Hexhall.Framework;

/// <summary>Starts its timed events in the current chapter.</summary>
public partial class TouchAdMgr : Singleton<TouchAdMgr>
{
    public void Init() { }
}
