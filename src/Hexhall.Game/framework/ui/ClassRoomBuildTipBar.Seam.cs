namespace Hexhall.Framework;

public partial class ClassRoomBuildTipBar
{
    /// <summary>
    /// Stand-in: draws nothing and stays up; the icon, name, hint and tip texts and the fade-out after
    /// two seconds come with the shared overlays.
    /// </summary>
    private void ShowContent() { }
}
