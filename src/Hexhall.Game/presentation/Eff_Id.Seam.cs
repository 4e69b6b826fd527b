namespace Hexhall.Presentation;

/// <summary>Effect and camera anchors of a chapter scene (only the values start-up uses so far).</summary>
public enum Eff_Id
{
    CamTo_ClassRoom = 10,
    CamTo_Door = 21,
}
