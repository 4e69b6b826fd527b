namespace Hexhall.Rooms.Campus;

public partial class ClassRoom
{
    /// <summary>Stand-in: no teacher keeps a class awake until the teachers' skills land, so every class may nap.</summary>
    private bool TeacherKeepsAwake() => false;
}
