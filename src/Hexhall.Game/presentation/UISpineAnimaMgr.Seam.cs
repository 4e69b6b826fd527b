namespace Hexhall.Presentation;

using Hexhall.Framework;

/// <summary>The promotion cinematic queue (stand-in: a registered completion action runs at once).</summary>
public partial class UISpineAnimaMgr : CSingleton<UISpineAnimaMgr>
{
    /// <summary>Plays the promotion animation of a student becoming a magician.</summary>
    public void PlayPromoteSpine(int oldId, int newId, int placeId, int headIndex, bool isPromoteStation) { }

    /// <summary>An action to run when the running promotion animation ends.</summary>
    public void SetAction(Action action) => action();
}
