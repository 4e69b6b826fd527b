namespace Hexhall.Activities;

using Hexhall.Framework;

/// <summary>Starts its timed events in the current chapter.</summary>
public partial class TouchAdMgr : Singleton<TouchAdMgr>
{
    /// <summary>Stand-in: starts nothing until the touch adverts land; it will start the chapter's timed offers.</summary>
    public void Init() { }

    /// <summary>Stand-in: drops nothing until these events land; it will drop and pause the running touch offers of the chapter being left.</summary>
    public void ChangeScene() { }
}
