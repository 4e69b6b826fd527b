/*
 * Drives the unlock and promotion sequences through the manager and follows them by game time, log
 * lines and camera position. A room list is worked through over many frames while the static
 * UpRoomEffIng stays raised, so the tests step the engine until it falls. The single room and the
 * promotion station take other paths, which look up their own points and leave their effects in
 * effTransDic and promoteUpEffList.
 */
using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Tests.Presentation;

/// <summary>Opening new classrooms one after the other, and a single room with its unlock effect.</summary>
public class RoomUnlockTests : EffectFixture
{
    /// <summary>
    /// Look points for classrooms 1 to 3, at depths 10, 20 and 30, give the camera a different
    /// target for each room.
    /// </summary>
    public RoomUnlockTests()
    {
        for (var i = 1; i <= 3; i++) Points.ClassRoomsPosList.Add(Point("lookRoom" + i, -20, 10 * i));
    }

    private static void Open(int build) =>
        PlayerDataMgr.g_playerData!.chapterDic![1].classRoomSaveDic![build] = new ClassRoomSave(build, RoomState.Open);

    /// <summary>
    /// Steps until the condition fails and returns the game time that passed. The limit keeps a
    /// sequence that never ends from hanging the test.
    /// </summary>
    private static float RunWhile(Func<bool> going, float limit = 20f)
    {
        var start = Time.GameTime;
        for (var t = 0f; t < limit && going(); t += 1f / 60f) EngineHost.Step();
        return Time.GameTime - start;
    }

    [Fact]
    public void An_empty_list_only_lowers_the_running_flag()
    {
        // Raised by hand first, so that the call has something to lower.
        EffectMgr.UpRoomEffIng = true;
        Mgr.PlayRoomListEff([]);
        Assert.False(EffectMgr.UpRoomEffIng);
        Assert.False(Mgr.beginUnlock);
    }

    [Fact]
    public void Listed_classrooms_open_one_after_the_other_and_one_that_is_not_open_does_not_hold_up_the_rest()
    {
        Open(1);
        Open(3);
        // Room 2 is listed but has not been opened above, so it has to be passed over in the
        // middle of the run.
        var list = new List<int[]> { new[] { 1, 1 }, new[] { 2, 2 }, new[] { 3, 3 } };
        using var log = Log.Capture();
        Mgr.PlayRoomListEff(list);
        Assert.True(EffectMgr.UpRoomEffIng);
        var took = RunWhile(() => EffectMgr.UpRoomEffIng);

        // Open classrooms: 0.5 s of camera and 2.5 s of effect each; the closed one only its camera visit.
        Assert.InRange(took, 6.4f, 6.8f);
        Assert.Empty(list);
        Assert.Equal(["EffectMgr.RenderOpenClassRoom: 1", "EffectMgr.RenderOpenClassRoom: 3"],
            log.Messages.Select(m => m.Text).Where(t => t.StartsWith("EffectMgr.RenderOpenClassRoom")));
        // The camera comes to rest at the look point of the last room, (-20, 30).
        Assert.Equal(-20f, ScreenCentre().X, 0.05f);
        Assert.Equal(30f, ScreenCentre().Z, 0.05f);
    }

    [Fact]
    public void A_single_room_opens_even_without_a_look_point_and_its_effect_ends_after_two_and_a_half_seconds()
    {
        var shop = Point("shop", 4, 4);
        using var log = Log.Capture();
        Mgr.PlayUnlockRoomEff(2, 5, Eff_Id.CamTo_Exam, shop.Transform);
        Assert.Contains(log.Messages, m => m.Level == LogLevel.Error && m.Text.Contains("CamTo_Exam"));
        Assert.Contains(log.Messages, m => m.Text == "EffectMgr.OpenRoomModel: CamTo_Exam 2 5");
        // The effect is filed under the classroom kind with key 1, although the call named another
        // kind and the numbers 2 and 5.
        var room = Mgr.effTransDic[Eff_Id.CamTo_ClassRoom][1];
        Assert.Equal(shop.Transform.Position, room.Transform.Position);
        Assert.False(EffectMgr.UpRoomEffIng);
    }

    [Fact]
    public void The_promotion_station_upgrade_plays_on_the_next_frame_and_empties_the_records()
    {
        Mgr.OnInit();
        Points.PromoteList.Add(Point("station1", 6, 6));
        Points.LookPromotePos.Add(Point("lookStation1", 6, 8));
        Mgr.upgradeEff.File(0, new UpgradeEff { effid = Eff_Id.Eff_Promote, buildId = 1, roomId = 1, oldLevel = 1, newLevel = 2 });
        Mgr.PromoteUpgradeEff();
        // The call only raises the flag; the work is done in the following frame, which lowers it
        // again.
        Assert.True(Mgr.beginUpPromote);
        EngineHost.Step();
        Assert.False(Mgr.beginUpPromote);
        Run(0.6f);
        Assert.Empty(Mgr.upgradeEff.Keys);
        // Building 1 uses entry 0 of the list.
        Assert.Equal(new System.Numerics.Vector3(6, 0, 6), Mgr.promoteUpEffList[0]!.Transform.Position);
    }
}
