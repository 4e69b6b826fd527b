using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Rooms;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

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
