using Hexhall.Engine;

namespace Hexhall.Rooms.Campus;

using Hexhall.Agents;

/// <summary>One built classroom of the chapter scene.</summary>
public partial class ClassRoom : Behaviour
{
    /// <summary>The slot's build index, from 1.</summary>
    public int m_buildIndex;
    /// <summary>The classroom table id of the type built there.</summary>
    public int m_classRoomID;

    /// <summary>Stand-in: the lesson's result stays on the student, who leaves as from this classroom.</summary>
    public virtual void LeaveSit(AILogic student, Transform? effectPos, bool? isFocus = null)
    {
        if (isFocus is { } focus) student.m_studySuccess = focus;
        student.m_isStudying = false;
        student.MoveBackToDestroyPosFromClass(student, m_buildIndex, student.m_studySuccess ? BackReason.None : BackReason.StudyFail);
    }
}
