using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Agents;
using Hexhall.Bench;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Rooms.Dorm;

/// <summary>
/// The shipped chapter (mostly 2 or 3) with the rooms of the dormitory save opened through their own unlocks (the
/// classrooms up to the canteen's, the dormitories with every bed, the canteen with five foods and four
/// tables) and the scene loaded again. The spawner is stopped and every student sent away, so only the
/// students a test makes are about.
/// </summary>
public abstract class LaterChapterDormFixture : HomeScreensFixture
{
    protected const int Seed = 3;

    protected void EnterChapterWithDormsAndCanteen(int chapter)
    {
        var folder = Application.PersistentDataPath;
        DormSave.Write(folder, chapter, Seed);
        EngineHost.BootHeadless(540, 960, 1f / 60f);
        Application.PersistentDataPath = folder;
        GameLauncher.ScenesFolder = Path.Combine(AppContext.BaseDirectory, "Scenes");
        GameLauncher.Launch(Seed);
        Assert.Null(GameLauncher.Failure);
        RunUntilScene("Capter_" + chapter, 5000);
        EngineHost.Step(2);
        AIGenerator.Instance?.SetDonGenAi();
        EngineHost.Step(12);
        foreach (var student in SceneObject.FindObjectsOfType<AILogic>()) if (student.m_isInit) student.Despawn();
        EngineHost.Step(2);
        EmptyDormitories();
        EmptyDeskLines();
    }

    /// <summary>The desks' chapter-start queues were sent away with everyone else; their lines let them go too.</summary>
    private static void EmptyDeskLines()
    {
        foreach (var desk in CashCheckMgr.Instance.cashCheckBasArray)
            foreach (var line in desk.CashCheckQueueLineArray)
            {
                foreach (var gone in line.GetInQueueLineAiList().ToList()) line.ReMoveAiToQueue(gone);
                line.m_isShowCD = false;
                line.m_aiLogic = null;
            }
    }

    /// <summary>
    /// The chapter's sleepers are gone, but a locker or bed whose holder left the school stays taken until the
    /// chapter loads again; the tests start from empty rooms.
    /// </summary>
    private static void EmptyDormitories()
    {
        foreach (var room in LiveRoomMgr.Instance.liveRoomArray)
        {
            if (room.m_liveRoomPrefabBind is not { } model) continue;
            foreach (var resident in room.InLiveRoomAiList.ToList()) room.RemoveAiFromLiveRoom(resident);
            room.InitSeat(room.GetSeatCount());
            for (var b = 0; model.GetBed(b) is { } bed; b++)
            {
                bed.m_handleAILogic = null;
                bed.HideCircle(1);
                bed.SetBagState(false);
                bed.ShowLockPartic(false);
            }
        }
    }

    protected static LiveRoom Dorm(int id) => LiveRoomMgr.Instance.GetLiveRoom(id)!;
    protected static LiveRoomBed Bed(int dorm, int bed) => Dorm(dorm).m_liveRoomPrefabBind!.GetBed(bed)!;
    protected static CanTingMgr Canteen => CanTingMgr.Instance;
    protected static RoadPathMgr Roads => RoadPathMgr.Instance;

    protected static AILogic NewStudent(int model = 10000) => AIGenerator.Instance!.GeneraOneAI(model, 0)!;

    /// <summary>Runs frames until the condition holds or the time is up; true when it held.</summary>
    protected static bool RunUntil(Func<bool> done, float seconds)
    {
        for (var i = 0; i < seconds * 60 && !done(); i++) EngineHost.Step();
        return done();
    }

    /// <summary>Reserves the student a bed of the dormitory as a desk does and puts it straight into that bed.</summary>
    protected static LiveRoomBed PutToBed(int dorm, AILogic student)
    {
        LiveRoomMgr.Instance.ReserveBed(dorm, student);
        var bed = Bed(dorm, student.m_liveRoomSeatIndex);
        bed.HideAiMode(student, student.m_liveRoomSeatIndex);
        return bed;
    }

    /// <summary>A student of classroom <paramref name="studied"/>, bound for a classroom, that has just eaten at the canteen seat.</summary>
    protected static AILogic FedAt(int seat, int studied, out WalkLog walks)
    {
        var student = NewStudent();
        student.m_studyClassIndex = studied;
        student.m_moveToClassIndex = -1;
        student.SetAiMoveTarget(AiMoveTaget.ClassRoom, 0);
        student.m_canTingSeatIndex = seat;
        student.Transform.Position = CanTingRoomPathMgr.Instance.GetMoveToSeatPath(1, seat)![^1];
        Canteen.SetEmptySeatIndex(seat, false);
        Canteen.AddAiToList(student);
        walks = new WalkLog(student);
        return student;
    }

    /// <summary>Every walk a student is sent on, in order, as the point lists its navigator was handed.</summary>
    protected sealed class WalkLog(AILogic student)
    {
        public List<Vector3[]> Walks { get; } = new();

        /// <summary>Frames until the condition holds or the time is up, noting each new walk; true when it held.</summary>
        public bool RunUntil(Func<bool> done, float seconds)
        {
            for (var i = 0; i < seconds * 60 && !done(); i++)
            {
                EngineHost.Step();
                Note();
            }
            return done();
        }

        private int _index;

        private void Note()
        {
            if (student.simpleNavigate is not { } nav || nav.PointCount == 0) return;
            var points = nav.PointList.Take(nav.PointCount).ToArray();
            // The same points again count as a new walk once the navigator starts over from their beginning.
            var again = nav.CurIndex < _index;
            _index = nav.CurIndex;
            if (Walks.Count > 0 && Walks[^1].SequenceEqual(points) && !again) return;
            Walks.Add(points);
        }

        /// <summary>Whether the routes were walked in this order (others between them allowed).</summary>
        public bool WalkedInOrder(params IReadOnlyList<Vector3>?[] routes)
        {
            var at = 0;
            foreach (var route in routes)
            {
                if (route is not { Count: > 0 }) return false;
                while (at < Walks.Count && !Walks[at].SequenceEqual(route)) at++;
                if (at == Walks.Count) return false;
                at++;
            }
            return true;
        }

        public override string ToString() => string.Join(" | ", Walks.Select(w => $"{w.Length} pts from {w[0]} to {w[^1]}"));
    }
}
