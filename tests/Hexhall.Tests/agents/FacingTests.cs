/*
 * Checks which way a student is seen to face. A figure carries four copies of its model, one per
 * direction, and the tests compare the recorded `_aiDir` with the copy that is active. FacingTests
 * sends students walking and steps the engine loop, because a walking turn is applied by frames.
 * RoomPoseTests calls poses and a model swap, which choose the copy directly.
 */
using System.Numerics;
using Hexhall.Agents;

namespace Hexhall.Tests.Agents;

public class FacingTests : StudentFixture
{
    /// <summary>
    /// The larger of |x| and |z| decides, and a tie goes to z: (1, -1) is Up and (-1, 1) is Down.
    /// Negative z is Up and everything else on that axis is Down, so a zero vector also gives Down.
    /// </summary>
    [Theory]
    [InlineData(1f, -1f, AiDir.Up)]    // equal magnitudes are not sideways
    [InlineData(2f, -1f, AiDir.Left)]  // +x is Left
    [InlineData(-2f, 1f, AiDir.Right)]
    [InlineData(0f, 1f, AiDir.Down)]
    [InlineData(-1f, 1f, AiDir.Down)]
    [InlineData(0f, 0f, AiDir.Down)]
    public void Walking_direction_picks_the_facing(float x, float z, AiDir expected) =>
        Assert.Equal(expected, AILogic.FacingOf(new Vector3(x, 0f, z)));

    [Fact]
    public void A_walking_student_shows_exactly_the_copy_of_its_direction_and_plays_walk()
    {
        var ai = Student();
        ai.MoveToTarget(new Vector3(10, 0, -1), null);
        Frames(3);
        Assert.Equal(AiDir.Left, ai._aiDir);
        Assert.True(ai.dirLeftObj!.ActiveSelf);
        Assert.False(ai.dirUpObj!.ActiveSelf || ai.dirRightObj!.ActiveSelf || ai.dirDownObj!.ActiveSelf);
        Assert.True(ai.walkLeftAnim!.IsPlayingClip("walk"));
    }

    [Fact]
    public void Unseen_a_walking_turn_waits_for_the_first_drawn_frame_and_a_pose_shows_its_own_facing_at_once()
    {
        var ai = Student();
        // The first leg runs along -z (Up) and the second along +x (Left). At 2 units a second the
        // corner comes after about 1.5 seconds, so the two undrawn seconds below end on the second
        // leg.
        ai.MoveToTarget([new Vector3(0, 0, -3), new Vector3(6, 0, -3)], null);
        Frames(3);
        Assert.True(ai.dirUpObj!.ActiveSelf);
        var loop = Hexhall.Engine.EngineHost.Loop;
        // The loop is shared through EngineHost, so drawing is switched back on even when an
        // assertion fails; otherwise later tests would run undrawn.
        try
        {
            loop.DrawWorld = false;
            Seconds(2f);
            // Turned left in the walk: the copy already walking walks on.
            Assert.True(ai.dirUpObj.ActiveSelf && ai.walkUpAnim!.IsPlayingClip("walk"));
            Assert.False(ai.dirLeftObj!.ActiveSelf);

            loop.DrawWorld = true;
            Frames(1);
            Assert.Equal(AiDir.Left, ai._aiDir);
            Assert.True(ai.dirLeftObj.ActiveSelf && ai.walkLeftAnim!.IsPlayingClip("walk"));
            Assert.False(ai.dirUpObj.ActiveSelf);

            loop.DrawWorld = false;
            // From about (1, 0, -3) this target lies roughly 5 along x and 6 along z, so the walk
            // faces Down. Undrawn, that turn has to wait and the Left copy stays, while the idle
            // pose after it switches copies without a drawn frame.
            ai.MoveToTarget(new Vector3(6, 0, 3), null);
            Seconds(0.5f);
            Assert.True(ai.dirLeftObj.ActiveSelf);
            ai.SetAi_Idle(AiDir.Right);
            Assert.Equal(new[] { false, true, false, false }, new[] { ai.dirUpObj, ai.dirRightObj, ai.dirDownObj, ai.dirLeftObj }.Select(c => c!.ActiveSelf));
        }
        finally
        {
            loop.DrawWorld = true;
        }
    }

    [Fact]
    public void SetPlayDir_None_shows_nothing_and_the_next_walking_frame_picks_a_facing()
    {
        var ai = Student();
        ai.SetAi_Idle(AiDir.Right);
        // None clears only the recorded direction. The Right copy stays active, and the next walk
        // records a new direction.
        ai.SetPlayDir(AiDir.None);
        Assert.Equal(AiDir.None, ai._aiDir);
        Assert.True(ai.dirRightObj!.ActiveSelf);
        ai.MoveToTarget(new Vector3(0, 0, -10), null);
        Frames(2);
        Assert.Equal(AiDir.Up, ai._aiDir);
    }

    [Fact]
    public void Init_shows_the_figures_own_head_and_hides_the_rest_of_its_set()
    {
        var ai = Body();
        var model = Model();
        model.Transform.SetParent(ai.Transform, false);
        // The head is chosen before Init, which switches on the child "m3" in the facing copies
        // and hides its siblings.
        ai.m_headID = 3;
        ai.Init(20001, model.Transform);
        Assert.True(ai.dirDownObj!.Transform.Find("m3")!.GameObject.ActiveSelf);
        Assert.False(ai.dirDownObj.Transform.Find("m1")!.GameObject.ActiveSelf);
        Assert.False(ai.dirUpObj!.Transform.Find("m4")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_model_without_facing_copies_still_walks_and_arrives()
    {
        var ai = Body();
        // Without direction children there is no copy to switch, yet movement and the arrival
        // callback must still work. One unit takes about half of the second allowed.
        var bare = new Hexhall.Engine.GameObject("bare");
        bare.Transform.SetParent(ai.Transform, false);
        ai.Init(10000, bare.Transform);
        var arrived = false;
        ai.MoveToTarget(new Vector3(1, 0, 0), _ => arrived = true);
        Seconds(1f);
        Assert.True(arrived);
    }
}

/// <summary>
/// No frames are stepped in these tests, so each call must have its effect by the time it returns.
/// </summary>
public class RoomPoseTests : StudentFixture
{
    [Theory]
    [InlineData(0, AiDir.Up)]
    [InlineData(1, AiDir.Right)]
    [InlineData(2, AiDir.Left)]
    [InlineData(4, AiDir.Left)]
    [InlineData(7, AiDir.Down)]
    public void A_chapter_one_classroom_four_seat_turns_the_student_its_way(int seat, AiDir shown)
    {
        var ai = Student();
        ai.PlayClassRoom_4_Animation(seat);
        // Collecting every active copy and comparing with a single direction proves both that the
        // right one shows and that the other three are hidden.
        var copies = new[] { (AiDir.Up, ai.dirUpObj), (AiDir.Right, ai.dirRightObj), (AiDir.Down, ai.dirDownObj), (AiDir.Left, ai.dirLeftObj) };
        Assert.Equal([shown], copies.Where(c => c.Item2!.ActiveSelf).Select(c => c.Item1));
    }

    [Fact]
    public void A_pose_whose_clip_the_model_lacks_warns_and_keeps_the_student_posed()
    {
        var ai = Student();
        ai.PlayClassRoom_3_Animation();
        // The log must contain exactly this text, which says the clip 'random' does not exist. The
        // turn to Up still happens without the clip.
        Assert.Contains("动画片段 'random' 不存在！", Logs.Texts);
        Assert.True(ai.dirUpObj!.ActiveSelf);
    }

    [Fact]
    public void A_canteen_seat_facing_right_seats_the_student_facing_left_in_chapter_one()
    {
        var ai = Student();
        // The direction passed in is mirrored for display: Right shows the Left copy. The action
        // state is still None afterwards.
        ai.SetAi_Eat(AiDir.Right);
        Assert.True(ai.dirLeftObj!.ActiveSelf);
        Assert.False(ai.dirRightObj!.ActiveSelf);
        Assert.Equal(AiActionState.None, ai._aiActionState);
    }

    [Fact]
    public void LveUp_puts_the_new_magicians_model_under_the_student_and_returns_the_old_one()
    {
        // The row lists two models but only the first gets a pool, and the first is the one this
        // student must receive.
        SpawnerPools("wizard_40001_a");
        Rows(new Hexhall.Config.WizardGuide_Property { ID = 40001, ModelName = ["wizard_40001_a", "wizard_40001_b"] });
        var ai = new AIGenerator().GeneraOneAI(10000, 0)!;
        // LveUp replaces `m_modelTrans`, so the old model is kept here to check afterwards that it
        // went back to the pool. The head set next must carry over to the new model as "m2".
        var old = ai.m_modelTrans!;
        ai.m_headID = 2;
        ai.LveUp(40001);
        Assert.Equal(40001, ai.m_modelID);
        Assert.Equal("wizard_40001_a", ai.m_modelTrans!.Name);
        Assert.Same(ai.Transform, ai.m_modelTrans.Parent);
        Assert.False(Hexhall.Framework.PoolMgr.Instance.Pool.IsSpawned(old));
        Assert.True(ai.dirUpObj!.Transform.Find("m2")!.GameObject.ActiveSelf);
    }
}
