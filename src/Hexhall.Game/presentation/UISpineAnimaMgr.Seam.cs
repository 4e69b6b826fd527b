namespace Hexhall.Presentation;

using Hexhall.Framework;

/// <summary>The promotion cinematic queue (stand-in: a registered completion action runs at once).</summary>
public partial class UISpineAnimaMgr : CSingleton<UISpineAnimaMgr>
{
    /// <summary>Stand-in: plays nothing until the cinematics land; it will play the promotion animation of a student becoming a magician.</summary>
    public void PlayPromoteSpine(int oldId, int newId, int placeId, int headIndex, bool isPromoteStation) { }

    /// <summary>Stand-in: runs the action at once, as no promotion animation plays yet; it will run it when the running animation ends.</summary>
    public void SetAction(Action action) => action();
}
