namespace Hexhall.Presentation;

using Hexhall.Framework;

/// <summary>Moves the scene camera to rooms and anchors.</summary>
public partial class CameraExcursion : Singleton<CameraExcursion>
{
    public void OnInit() { }

    public void UpdateChangeCamPos(Eff_Id _eff, int _roomIndex, bool immediateChange, Action? UnlockClassRoom) { }

    /// <summary>The camera move used when a tutorial starts.</summary>
    public void NovuceGuidChangeCamPos(Eff_Id _pos, int index) { }
}
