using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Rooms;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Screens.Main;
using Hexhall.Services;

namespace Hexhall.Tests.Rooms.Classroom;

/// <summary>
/// A frame with the screens up must leave no garbage: the top bar, the home screen and a room's screen draw
/// every frame for as long as a player looks at them, and garbage made by each draw turns into the
/// collector's pauses, which show as stutter.
/// </summary>
public class ScreenFrameAllocationTests : ClassRoomScreenFixture
{
    /// <summary>Weighs what each update and later step of a frame allocates.</summary>
    private sealed class Weigher : IFrameProbe
    {
        public readonly Dictionary<string, long> Bytes = new();
        public bool On;
        private long _before;

        public void Enter(Behaviour behaviour) => _before = GC.GetAllocatedBytesForCurrentThread();
        public void Leave(Behaviour behaviour)
        {
            // Weighed before anything is named: naming allocates.
            var bytes = GC.GetAllocatedBytesForCurrentThread() - _before;
            if (bytes != 0 && On) Add(behaviour.GetType().Name, bytes);
        }
        public void Enter(FrameStep step) => _before = GC.GetAllocatedBytesForCurrentThread();
        public void Leave(FrameStep step)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread() - _before;
            if (bytes != 0 && On) Add(step.ToString(), bytes);
        }

        private void Add(string what, long bytes)
        {
            On = false;
            Bytes[what] = Bytes.GetValueOrDefault(what) + bytes;
            On = true;
        }
    }

    [Fact]
    public void A_whole_frame_with_the_task_list_checking_and_the_online_clock_ticking_allocates_nothing()
    {
        Assert.NotNull(AIGenerator.Instance);
        AIGenerator.Instance.CancelInvoke();
        // The task screen looked at once, as every player past the opening has: from then on each of the task list's
        // checks (every 0.75 s) writes its progress on the screen's bar, shown or not.
        EngineHost.RunFor(TaskManager.CheckInterval + 0.1f);
        Tap(UIMgr.GetUI<HomePagePanel>()!.Task_btn!);
        EngineHost.Step(20);
        var tasks = UIMgr.GetUI<TaskSystemPanel>();
        Assert.True(tasks is { GameObject.ActiveInHierarchy: true }, "the task button opened no task screen");
        UIMgr.HideUI<TaskSystemPanel>();
        EngineHost.Step(20);
        var panel = Open(level: 3, seats: 2);
        EngineHost.Step(600);
        var bar = tasks.TaskSliderValue_Text!;
        var progress = bar.text;
        Assert.NotEqual("", progress);
        // Cleared here so that the checks under measure are seen writing it again.
        bar.text = "";
        var online = CLocalizeData.LoadData<int>(TAEventDataHandle.OnLineTimeTag);

        var weigher = new Weigher();
        // A text changed in a frame is a new string and a new layout: that text's own work, not a steady frame's.
        var texts = new Hexhall.Bench.ShownTexts();
        texts.Find();
        EngineHost.Loop.Probe = weigher;
        var steady = 0;
        // Six seconds: eight of the task list's checks and six ticks of the online clock, a routine of its own.
        for (var frame = 0; frame < 360; frame++)
        {
            var gold = PlayerDataMgr.GetGold(-1);
            var stars = PlayerDataMgr.GetSchoolStar(-1);
            texts.Before();
            weigher.On = true;
            var before = GC.GetAllocatedBytesForCurrentThread();
            EngineHost.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            weigher.On = false;
            if (PlayerDataMgr.GetGold(-1) != gold || PlayerDataMgr.GetSchoolStar(-1) != stars || texts.Changed())
            {
                weigher.Bytes.Clear();
                continue;
            }
            steady++;
            // The whole frame, whatever made it: the input, the updates, the delayed calls, the routines and the drawing.
            Assert.True(bytes == 0, $"frame {frame}: {bytes} bytes, " + string.Join(", ", weigher.Bytes.Select(kv => $"{kv.Key} {kv.Value}")));
            weigher.Bytes.Clear();
        }
        EngineHost.Loop.Probe = null;

        Assert.True(steady >= 300, $"only {steady} of 360 frames with the gold, the stars and the shown texts standing");
        Assert.Equal(progress, bar.text);
        Assert.True(CLocalizeData.LoadData<int>(TAEventDataHandle.OnLineTimeTag) >= online + 5, "the online clock did not tick");
        Assert.True(panel.GameObject.ActiveInHierarchy, "the classroom screen stayed up");
    }

    [Fact]
    public void The_top_bar_the_home_screen_and_a_classroom_screen_draw_and_update_without_garbage()
    {
        // No students: the spawner readies itself a moment after the scene, and is stopped before it does.
        // A crowd's frames are held to no garbage by their own test.
        Assert.NotNull(AIGenerator.Instance);
        AIGenerator.Instance.CancelInvoke();
        var panel = Open(level: 3, seats: 2);
        Assert.True(UIMgr.GetUI<HeadPanel>() is { GameObject.ActiveInHierarchy: true });
        Assert.True(UIMgr.GetUI<HomePagePanel>() is { GameObject.ActiveInHierarchy: true });
        // Long enough for the screen's tweens to end and every first-time cache of the draw to fill.
        EngineHost.Step(600);
        var weigher = new Weigher();
        EngineHost.Loop.Probe = weigher;
        var steady = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            var gold = PlayerDataMgr.GetGold(-1);
            var stars = PlayerDataMgr.GetSchoolStar(-1);
            weigher.On = true;
            EngineHost.Step();
            weigher.On = false;
            // When the gold or the stars change the screens write their texts anew: that frame is their own work,
            // not a steady frame.
            if (PlayerDataMgr.GetGold(-1) != gold || PlayerDataMgr.GetSchoolStar(-1) != stars)
            {
                weigher.Bytes.Clear();
                continue;
            }
            steady++;
            // The drawing and the screens' own updates: the game's other timed work (the task list's checks, a
            // campus routine) has its own garbage, which is not the screens'.
            var drawn = weigher.Bytes.Where(kv => kv.Key is nameof(FrameStep.Render) or nameof(HeadPanel) or nameof(HomePagePanel) or nameof(ClassRoomUpgradePanel)).ToList();
            Assert.True(drawn.Count == 0, $"frame {frame}: " + string.Join(", ", drawn.Select(kv => $"{kv.Key} {kv.Value} bytes")));
            weigher.Bytes.Clear();
        }
        EngineHost.Loop.Probe = null;

        Assert.True(steady >= 250, $"only {steady} of 300 frames with the gold and stars standing");
        Assert.True(panel.GameObject.ActiveInHierarchy, "the classroom screen stayed up");
    }
}
