using System.Diagnostics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.App;
using Hexhall.Agents;
using Hexhall.Bench.Play;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// A grown chapter-1 school left alone, headless: every classroom open and levelled, the dormitories and the canteen (the
/// school of the `latesave` tool, its admission grade raised), loaded as a saved school is and run for a number of simulated minutes with the
/// students the admission timer brings. Every minute it counts the lessons, sleeps and meals that ended and the
/// students in the school, so a school that stalls shows as counts falling to nothing. Runs with the world drawn
/// (the headless backend draws nothing, but the loop walks the world as for a window) or unseen, as `play` runs.
/// </summary>
public sealed class SchoolRunBench : IBenchMode
{
    public string Name => "school-run";
    public string Description => "[--minutes M (30)] [--unseen] [--idle-screen]: a grown chapter-1 school left alone; lessons, sleeps and meals a minute";

    private const float FrameTime = 1f / 60f;
    private const int AdmissionGrade = 20;

    public void Run(string[] args)
    {
        var minutes = int.TryParse(BenchArgs.Arg(args, "--minutes"), out var m) && m > 0 ? m : 30;
        var unseen = args.Contains("--unseen");
        // "--idle-screen" leaves the idle screen to open as it does for a player who stops touching the game: after
        // its minutes the school runs at a hundredth of its speed behind it.
        var idleScreen = args.Contains("--idle-screen");
        var folder = Path.Combine(Path.GetTempPath(), "hexhall-school-run-" + Environment.ProcessId);
        try
        {
            var save = NewGame.PastTheOpening(folder, FrameTime);
            LateSaveTool.Grow(save, 1);
            // Admissions raised as a school that far on has them, so students keep coming to fill the rooms.
            if (save.chapterDic![1].recruitInfo is { } recruit) recruit.SchoolConceptGrade = AdmissionGrade;
            var start = EngineHost.Clock.Now;
            NewGame.SaveAndClose(save, folder, start);
            // The school as a player finds it on the next start: launched from its save folder.
            Application.PersistentDataPath = folder;
            EngineHost.BootHeadless(540, 960, FrameTime, now: start);
            GameLauncher.Launch(7);
            if (GameLauncher.Failure is { } failure) throw failure;
            for (var i = 0; SceneManager.ActiveScene.Name != "Capter_1"; i++)
            {
                EngineHost.Step();
                if (i > 5_000) throw new InvalidOperationException("chapter 1 not reached");
            }
            // Nobody at the keyboard must not bring the idle screen's slow time, unless asked for.
            if (!idleScreen) AppConst_Data.DataArray.MaxHangUpTime = int.MaxValue / 60;
            EngineHost.Loop.DrawWorld = !unseen;
            Console.WriteLine($"school-run: the late chapter-1 school, admission grade {AdmissionGrade}; {minutes} simulated minutes, world {(unseen ? "unseen" : "drawn")}"
                + (idleScreen ? $", the idle screen after {AppConst_Data.DataArray.MaxHangUpTime} minutes" : ""));
            Console.WriteLine("minute  lessons  sleeps  meals  students");
            var counter = new EndingsCounter();
            var wall = Stopwatch.StartNew();
            var rows = new List<(int Lessons, int Sleeps, int Meals, int Students)>();
            for (var minute = 1; minute <= minutes; minute++)
            {
                counter.Reset();
                for (var frame = 0; frame < 3600; frame++)
                {
                    EngineHost.Step();
                    counter.Look();
                }
                var row = (counter.Lessons, counter.Sleeps, counter.Meals, counter.Students);
                rows.Add(row);
                Console.WriteLine($"{minute,6}  {row.Lessons,7}  {row.Sleeps,6}  {row.Meals,5}  {row.Students,8}");
            }
            var last = rows.TakeLast(Math.Min(5, rows.Count)).ToList();
            Console.WriteLine($"last {last.Count} minutes: lessons {last.Sum(r => r.Lessons)}, sleeps {last.Sum(r => r.Sleeps)}, meals {last.Sum(r => r.Meals)}"
                + $" (each minute: lessons {last.Min(r => r.Lessons)}-{last.Max(r => r.Lessons)}, sleeps {last.Min(r => r.Sleeps)}-{last.Max(r => r.Sleeps)}, meals {last.Min(r => r.Meals)}-{last.Max(r => r.Meals)})");
            Console.WriteLine($"{minutes * 60.0 / wall.Elapsed.TotalSeconds:F0}x real time");
            if (last.Sum(r => r.Lessons) == 0 || last.Sum(r => r.Sleeps) == 0 || last.Sum(r => r.Meals) == 0)
                Console.WriteLine("STALL: the last five minutes ended no lesson, no sleep or no meal");
        }
        finally
        {
            EngineHost.Reset();
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Counts the endings it sees by looking at the school every tenth of a second: a student whose lesson or meal
    /// countdown stopped, a bed whose sleep countdown stopped. Every such countdown lasts longer than that.
    /// </summary>
    private sealed class EndingsCounter
    {
        private readonly Dictionary<AILogic, (bool Study, bool Eat)> _students = new();
        private readonly Dictionary<LiveRoomBed, bool> _beds = new();
        private int _frame;
        public int Lessons, Sleeps, Meals, Students;

        public void Reset() => Lessons = Sleeps = Meals = 0;

        public void Look()
        {
            if (++_frame % 6 != 0) return;
            var students = 0;
            foreach (var ai in SceneObject.FindObjectsOfType<AILogic>())
            {
                if (!ai.GameObject.ActiveInHierarchy) continue;
                students++;
                var now = (ai.m_startStudyCD, ai.m_startEatCD);
                if (_students.TryGetValue(ai, out var was))
                {
                    if (was.Study && !now.m_startStudyCD) Lessons++;
                    if (was.Eat && !now.m_startEatCD) Meals++;
                }
                _students[ai] = now;
            }
            Students = students;
            foreach (var bed in SceneObject.FindObjectsOfType<LiveRoomBed>())
            {
                if (_beds.TryGetValue(bed, out var was) && was && !bed.m_startCD) Sleeps++;
                _beds[bed] = bed.m_startCD;
            }
        }
    }
}
