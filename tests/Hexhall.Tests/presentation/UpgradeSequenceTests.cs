/*
 * Files upgrade records under numbered keys, starts ClassRoomUpgradeEff and measures when each
 * room is re-drawn and when UpRoomEffIng falls. The re-draws are caught by callbacks set in the
 * constructor, which note the time since Begin. A record goes through a camera visit, its effects
 * and a re-draw, and is gone from the map at the end. The tests vary which keys are filled and
 * which look points exist, since both change the timing.
 */
using Hexhall.Engine;
using Hexhall.Presentation;

namespace Hexhall.Tests.Presentation;

/// <summary>The upgrade sequence: rooms visited in key order, re-drawn after their effects, then the next after its gap.</summary>
public class UpgradeSequenceTests : EffectFixture
{
    private readonly List<(Eff_Id Kind, float At)> _renders = new();
    /// <summary>
    /// Set by Begin; the callbacks read it when they run, so the noted times count from the start
    /// of the sequence.
    /// </summary>
    private float _start;

    public UpgradeSequenceTests()
    {
        // Canteen seats 1 and 2 and classroom 5's stage-1 decoration are what the records below light.
        Points.CinTingChairList.AddRange([Point("seat1", -10, 10), Point("seat2", -11, 10)]);
        for (var i = 1; i <= 5; i++)
        {
            var room = Point("room" + i, -20, 10 * i).Transform;
            Point("stage0", -20, 10 * i, room);
            Point("deco_b", -20, 10 * i, Point("stage1", -20, 10 * i, room).Transform);
            Points.ClassRoomList.Add(room.GameObject);
        }
        Points.LookCanTingRoomPos.Add(Point("lookCanteen", -10, 12));
        // Only the canteen and classroom kinds get a recorder, as the records below use no others.
        foreach (var kind in new[] { Eff_Id.CamTo_CanTingRoom, Eff_Id.CamTo_ClassRoom })
            Mgr.SetRoomRender(kind, eff => _renders.Add((eff.effid, Time.GameTime - _start)));
    }

    /// <summary>
    /// Going from level 0 to 2 lights two seats, which gives two effects.
    /// </summary>
    private static UpgradeEff Canteen() => new() { effid = Eff_Id.CamTo_CanTingRoom, buildId = 1, roomId = 1, oldLevel = 0, newLevel = 2 };

    private static UpgradeEff Classroom(int build) => new() { effid = Eff_Id.CamTo_ClassRoom, buildId = build, roomId = build, oldLevel = 9, newLevel = 12 };

    /// <summary>
    /// Gives only the first rooms a look point, so a test can leave a later classroom without one.
    /// The depth is 2 more than the room's own, which tells the two apart.
    /// </summary>
    private void LookAtClassrooms(int count)
    {
        for (var i = 1; i <= count; i++) Points.ClassRoomsPosList.Add(Point("lookRoom" + i, -20, 10 * i + 2));
    }

    /// <summary>
    /// Stops when the running flag falls, or at the limit if it never does, and returns the time
    /// since Begin.
    /// </summary>
    private float RunUntilOver(float limit = 10f)
    {
        for (var t = 0f; t < limit && EffectMgr.UpRoomEffIng; t += 1f / 60f) EngineHost.Step();
        return Time.GameTime - _start;
    }

    private void Begin()
    {
        _start = Time.GameTime;
        Mgr.ClassRoomUpgradeEff();
        Assert.True(EffectMgr.UpRoomEffIng);
    }

    [Fact]
    public void Records_under_keys_0_and_5_play_in_key_order_with_their_gaps_and_the_sequence_ends_past_key_8()
    {
        LookAtClassrooms(5);
        // Filed with the higher key first, so the expected order can only come from the keys.
        Mgr.upgradeEff.File(5, Classroom(5));
        Mgr.upgradeEff.File(0, Canteen());
        Begin();
        var end = RunUntilOver();

        // Each visit: 0.5 s of camera, 0.1 s of effects, then the re-draw; the next room starts 1 s after it.
        Assert.Equal([Eff_Id.CamTo_CanTingRoom, Eff_Id.CamTo_ClassRoom], _renders.Select(r => r.Kind));
        Assert.InRange(_renders[0].At, 0.58f, 0.65f);
        // The first re-draw comes at 0.6 s; a gap of 1 s and another 0.6 s of visit give 2.2 s.
        Assert.InRange(_renders[1].At, 2.18f, 2.25f);
        // One more gap follows the last re-draw, so the end comes at 3.2 s.
        Assert.InRange(end, 3.18f, 3.25f);
        Assert.False(EffectMgr.UpRoomEffIng);
        Assert.Empty(Mgr.upgradeEff.Keys);
    }

    [Fact]
    public void A_single_pending_record_ends_the_sequence_right_after_its_re_draw()
    {
        LookAtClassrooms(3);
        Mgr.upgradeEff.File(3, Classroom(3));
        Begin();
        var end = RunUntilOver();
        Assert.Single(_renders);
        Assert.InRange(_renders[0].At, 0.58f, 0.65f);
        // With one record there is no gap: the end falls at the same 0.6 s as the re-draw.
        Assert.InRange(end, 0.58f, 0.65f);
        var centre = ScreenCentre();
        // The camera stands at the look point, 10 * 3 + 2, and not at the room's own 30.
        Assert.Equal(32f, centre.Z, 0.05f);
    }

    [Fact]
    public void A_record_whose_look_point_is_missing_is_logged_and_skipped_and_the_sequence_still_ends()
    {
        // Two look points only, so classroom 5 has none.
        LookAtClassrooms(2);
        Mgr.upgradeEff.File(0, Canteen());
        Mgr.upgradeEff.File(5, Classroom(5));
        using var log = Log.Capture();
        Begin();
        var end = RunUntilOver();
        Assert.False(EffectMgr.UpRoomEffIng);
        Assert.Empty(Mgr.upgradeEff.Keys);
        Assert.Contains(log.Messages, m => m.Level == LogLevel.Error && m.Text.Contains("CamTo_ClassRoom"));
        // The room without a look point is still re-drawn at its new level, only without the visit.
        Assert.Equal([Eff_Id.CamTo_CanTingRoom, Eff_Id.CamTo_ClassRoom], _renders.Select(r => r.Kind));
        // After 0.6 s and the gap of 1 s, this room is re-drawn at once, at 1.6 s, and the
        // sequence ends there too.
        Assert.InRange(_renders[1].At, 1.58f, 1.65f);
        Assert.InRange(end, 1.58f, 1.65f);
    }

    [Fact]
    public void A_record_without_points_re_draws_at_once_and_an_empty_map_ends_at_once()
    {
        // Equal levels light nothing, so there is neither a visit nor a wait and the flag is down
        // when the call returns.
        Mgr.upgradeEff.File(2, new UpgradeEff { effid = Eff_Id.CamTo_CanTingRoom, buildId = 1, oldLevel = 3, newLevel = 3 });
        Mgr.ClassRoomUpgradeEff();
        Assert.False(EffectMgr.UpRoomEffIng);
        Assert.Single(_renders);

        // The first call used up the record, so this one meets an empty map.
        Mgr.ClassRoomUpgradeEff();
        Assert.False(EffectMgr.UpRoomEffIng);
    }

    [Fact]
    public void The_upgrade_effects_go_back_to_the_pool_after_they_have_shown()
    {
        LookAtClassrooms(5);
        Mgr.upgradeEff.File(0, Canteen());
        Begin();
        // Between the end of the camera move at 0.5 s and the re-draw at 0.6 s, when the two seat
        // effects are out.
        Run(0.55f);
        Assert.Equal(2, Hexhall.Framework.PoolMgr.Instance.Pool.AllSpawned.Count());
        Run(3f);
        Assert.Empty(Hexhall.Framework.PoolMgr.Instance.Pool.AllSpawned);
    }
}
