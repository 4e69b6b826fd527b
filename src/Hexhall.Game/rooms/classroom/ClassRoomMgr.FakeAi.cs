/*
 * Fills open classrooms with generated students when a chapter starts. AddFakeAI walks the saved
 * records, FakeModel picks a student model for the slot, and FillRoom seats students directly,
 * lines others up and then lets queued ones take seats left over. Seating comes before queueing
 * because the number let in depends on the seats still free.
 */
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// The chapter-start prefill: open classrooms start with students seated mid-lesson and a few queued.
public partial class ClassRoomMgr
{
    /// <summary>The spawner's chapter-start fill of the classrooms.</summary>
    public void GeneraFakeAi(int chapterID) => AddFakeAI(chapterID);

    /// <summary>
    /// Chapter 4 gets no prefill. Elsewhere, a room that is not open or whose model comes back as 0
    /// is passed over. The model is chosen once per room, so its students share it even where the
    /// choice is random.
    /// </summary>
    public void AddFakeAI(int chapterID)
    {
        var records = PlayerDataMgr.GetClassRoomDataList(-1, -1);
        if (records is null || chapterID == 4) return;
        foreach (var (b, record) in records)
        {
            if (record.roomState != RoomState.Open) continue;
            var model = FakeModel(chapterID, b);
            if (model == 0) continue;
            FillRoom(chapterID, b, record.classRoomID, record.unLockSitCount, model);
        }
    }

    /// <summary>The model of a prefilled student of a slot; 0 while its gate (a magician kind the player must own) is shut.</summary>
    public static int FakeModel(int chapterID, int buildIndex)
    {
        // Passes the kind through as the model number if the player has that magician, otherwise
        // gives 0, which makes AddFakeAI skip the room.
        int Gate(int kind) => PlayerDataMgr.GetHaveWizardGuide(kind) is not null ? kind : 0;
        return chapterID switch
        {
            1 => buildIndex switch
            {
                1 or 2 => 20001,
                3 or 4 => Gate(30001),
                5 or 6 => Gate(40001),
                7 or 8 => Gate(50001),
                _ => 0,
            },
            3 => buildIndex <= 4 ? 20001 : Gate(120001),
            _ => buildIndex switch
            {
                1 => GameRandom.Shared.Range(0, 2) == 0 ? 20001 : 30001,
                2 => Gate(40001),
                3 => Gate(50001),
                4 or 5 => Gate(60001),
                _ => 0,
            },
        };
    }

    /// <summary>
    /// Here b is the slot, c the classroom kind and n the number of seats bought. Below five seats
    /// the room is filled completely; from five up the number seated is drawn at random, which can
    /// leave seats for the queue.
    /// </summary>
    private void FillRoom(int chapterID, int b, int c, int n, int model)
    {
        if (AIGenerator.Instance is not { } generator || GetClassRoom(b) is not { } room) return;
        var points = ClassRoomPathMgr.Instance.GetClassRoomPoint(b)?.GetClassRoomPoint(c);
        // Chapter 1's second classroom is only ever entered from its line.
        var seated = chapterID == 1 && b == 2 ? 0 : n < 5 ? n : GameRandom.Shared.Range(4, n);
        for (var i = 0; i < seated; i++)
        {
            // When the generator yields no student, seating stops but the queue below is still
            // attempted.
            if (generator.GeneraOneAI(model, 0) is not { } student) break;
            student.m_sitIndex = i;
            student.m_studyClassIndex = b;
            room.AddAiToList(student);
            // Marks the seat as taken, matching the m_sitIndex given above.
            room.SetEmptySit(i, false);
            // With path points the student is placed at the seat and the arrival handler takes
            // over; without them the lesson is started directly with the slot's study time.
            if (points is not null)
            {
                student.Transform.Position = chapterID == 1 && c == 5 ? points.GetSpecIntLastPos(i) : points.GetSeatPos(i);
                points.FakeAiOnArrivedSit(room, student, i);
            }
            else room.AiStartToStudy(student, (float)PlayerDataMgr.GetClassRoomStudyTime(b, c));
            student.SetRandomStudyTime();
            student.SetClassroomCirclePos(c);
        }
        var line = room.GetAiQueueLine();
        if (line is null) return;
        var q = GameRandom.Shared.Range(1, 5);
        var queued = 0;
        // The loop index sets both the place in line and m_queueIndex, so the two agree.
        for (var j = 0; j < q; j++)
        {
            if (generator.GeneraOneAI(model, 0) is not { } student) break;
            student.m_studyClassIndex = b;
            student.SetAi_Idle(line.GetAiLineDir());
            student.Transform.Position = line.GetQueuePos(j);
            line.AddAiToQueue(student);
            student.m_queueIndex = j;
            student.m_isPassedLineCheck = true;
            queued++;
        }
        // With 8 seats, 6 seated and 3 queued, 2 move in and 1 keeps waiting; with only 1 queued,
        // 1 moves in.
        var left = n - seated;
        if (left > 0) FakeAiMoveInClassFromQueue(line, b, Math.Min(left, queued));
    }

    /// <summary>Moves up to <paramref name="count"/> queued students of the line into the room.</summary>
    public void FakeAiMoveInClassFromQueue(QueueLineBase line, int buildIndex, int count)
    {
        // The head of the line is checked again on each pass, so a count larger than the line does
        // no more than empty it.
        if (GetClassRoom(buildIndex) is not { } room) return;
        for (var i = 0; i < count; i++)
            if (line.GetFirstQueueAi() is not null) line.ClassRoomQueueOut(room);
    }
}
