using System.Numerics;
using Hexhall.Agents;
using Hexhall.Engine;

namespace Hexhall.Tests.Agents;

/// <summary>
/// With nobody looking a walking student's updates rest until something gives them work; what the school sees must
/// come in the same frames as when it is watched: arrivals, countdowns started on the way, a change of gait.
/// </summary>
public class UnseenWalkTests : StudentFixture
{
    // What happened in which frame: the walks' arrivals and the meal's end, as the rooms would hear of them.
    // newPath, if given, replaces what is left of the first walk on its way (as a line moving up does).
    private static List<string> Play(bool drawn, Vector3[]? newPath = null)
    {
        var events = new List<string>();
        var loop = EngineHost.Loop;
        loop.DrawWorld = drawn;
        try
        {
            var ai = Student();
            var frame = 0;
            ai.MoveToTarget([new Vector3(2, 0, 0), new Vector3(2, 0, -2), new Vector3(0, 0, -2)], a =>
            {
                events.Add($"{frame} at A");
                a.MoveToTarget([new Vector3(0, 0, -4), new Vector3(6, 0, -4)], _ => events.Add($"{frame} at B"));
            });
            var eating = false;
            for (frame = 0; frame < 600; frame++)
            {
                // Well into the second walk a room starts a countdown, which ends on the way.
                if (frame == 100) ai.ShowEatCD(0.2f);
                if (frame == 40 && newPath is not null) ai.simpleNavigate!.MoveToPointList(newPath);
                EngineHost.Step();
                if (eating && !ai.m_startEatCD) events.Add($"{frame} meal over");
                eating = ai.m_startEatCD;
            }
            events.Add($"stands at {ai.Transform.Position.X:0.00},{ai.Transform.Position.Z:0.00}");
        }
        finally
        {
            loop.DrawWorld = true;
        }
        return events;
    }

    [Fact]
    public void Unseen_the_arrivals_and_a_countdown_on_the_way_come_in_the_frames_they_come_watched()
    {
        var watched = Play(drawn: true);
        var unseen = Play(drawn: false);
        Assert.Equal(4, watched.Count);
        Assert.Equal(watched, unseen);
    }

    public static TheoryData<Vector3[]> NewPaths => new()
    {
        // Another way to the same end: the walk goes on and arrives there.
        new[] { new Vector3(0, 0, 0), new Vector3(0, 0, -2) },
        // No points: the walk stops where it is, and that is its arrival.
        Array.Empty<Vector3>(),
    };

    [Theory]
    [MemberData(nameof(NewPaths))]
    public void Unseen_a_walk_given_a_new_path_on_its_way_arrives_in_the_frame_it_arrives_watched(Vector3[] newPath)
    {
        var watched = Play(drawn: true, newPath);
        var unseen = Play(drawn: false, newPath);
        Assert.Equal(4, watched.Count);
        Assert.Equal(watched, unseen);
    }

    [Fact]
    public void Unseen_a_walker_taking_flight_turns_with_its_flight_and_lands_when_the_walk_ends()
    {
        var loop = EngineHost.Loop;
        loop.DrawWorld = false;
        try
        {
            var ai = Student();
            var arrived = false;
            ai.MoveToTarget([new Vector3(0, 0, -3), new Vector3(6, 0, -3)], _ => arrived = true);
            Seconds(0.3f);
            // Flying, its facing follows the flight each frame even unseen: the turn shows at once.
            ai.SetAiActionState(AiActionState.Fly);
            Seconds(1.5f);
            Assert.Equal(AiDir.Left, ai._aiDir);
            Assert.True(ai.dirLeftObj!.ActiveSelf);
            Seconds(3f);
            Assert.True(arrived);
        }
        finally
        {
            loop.DrawWorld = true;
        }
    }
}
