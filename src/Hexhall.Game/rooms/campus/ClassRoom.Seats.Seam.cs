namespace Hexhall.Rooms.Campus;

using Hexhall.Agents;

// The seat calls the classroom point sets make while students walk in and out.
public partial class ClassRoom
{
    private bool[]? _takenSeats;

    /// <summary>Stand-in: twelve seats, all free at first, until the classroom reads its unlocked seats from the save.</summary>
    private bool[] TakenSeats => _takenSeats ??= new bool[12];

    /// <summary>Stand-in: the lowest free seat (−1 when none), until the classroom keeps its own seat list.</summary>
    public virtual int GetEmptySitIndex() => Array.IndexOf(TakenSeats, false);

    /// <summary>Stand-in: marks a seat free or taken, until the classroom keeps its own seat list.</summary>
    public virtual void SetEmptySit(int seatIndex, bool empty)
    {
        if (seatIndex >= 0 && seatIndex < TakenSeats.Length) TakenSeats[seatIndex] = !empty;
    }

    /// <summary>Stand-in: starts the student's green countdown at the given time and keeps it, until lessons roll focus and naps.</summary>
    public virtual float AiStartToStudy(AILogic student, float studyTime)
    {
        student.ShowStudyCD(studyTime, this, StudyCD_Color.Green);
        return studyTime;
    }

    /// <summary>Stand-in: shows nothing at the desk, until the classroom model's desks land.</summary>
    public virtual void HandClassRoomDeskState(int seatIndex, bool used, AILogic student) { }

    /// <summary>Stand-in: the student out of the door leaves as from this classroom, until the classroom routes its leavers.</summary>
    public virtual void OnExitRoom(AILogic student) =>
        student.MoveBackToDestroyPosFromClass(student, m_buildIndex, student.m_studySuccess ? BackReason.None : BackReason.StudyFail);
}
