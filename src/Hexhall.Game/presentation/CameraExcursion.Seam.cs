namespace Hexhall.Presentation;

using Hexhall.Framework;

/// <summary>Moves the scene camera to rooms and anchors.</summary>
public partial class CameraExcursion : Singleton<CameraExcursion>
{
    /// <summary>Stand-in: nothing to set up while the camera does not move.</summary>
    public void OnInit() { }

    /// <summary>
    /// Stand-in: the camera stays put; it will move to the room or anchor of the effect, at once or gliding, and then
    /// run the action.
    /// </summary>
    public void UpdateChangeCamPos(Eff_Id _eff, int _roomIndex, bool immediateChange, Action? UnlockClassRoom) { }

    /// <summary>Stand-in: the camera stays put; it will make the camera move a tutorial starts with.</summary>
    public void NovuceGuidChangeCamPos(Eff_Id _pos, int index) { }
}
