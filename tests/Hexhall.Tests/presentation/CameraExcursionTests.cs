/*
 * Steps the fixture's camera through focus moves and checks the ground point at the screen centre,
 * the zoom and the callback. Times are bracketed: one check just before the expected moment and
 * one just after. LookPointsAt puts all look points in one place, which leaves the zoom to tell
 * the targets apart; tests about competing moves set up distinct points instead.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Presentation;

namespace Hexhall.Tests.Presentation;

/// <summary>Where a focus move takes the camera, the zoom it sets and whether and when it reports its arrival.</summary>
public class CameraExcursionTests : EffectFixture
{
    private readonly Vector3 _look = new(-12, 0, 20);

    /// <summary>
    /// Three classrooms are needed because the room index counts from 1 and the tests ask for
    /// number 3.
    /// </summary>
    private void LookPointsAt(Vector3 p)
    {
        GameObject At(string name) => Point(name, p.X, p.Z);
        Points.ClassRoomsPosList.AddRange([At("c1"), At("c2"), At("c3")]);
        Points.LookCanTingRoomPos.Add(At("canteen"));
        Points.LookOfficeRoomPos.Add(At("office"));
        Points.LookCashCheckPos.AddRange([At("desk1"), At("desk2")]);
        Points.LookLibraryPos = At("library");
        Points.LookFountainPos = At("fountain");
        Points.LookVendingPos = At("vending");
    }

    [Theory]
    [InlineData(Eff_Id.CamTo_ClassRoom, 3, 14f, true)]
    [InlineData(Eff_Id.CamTo_CanTingRoom, 1, 16f, true)]
    [InlineData(Eff_Id.CamTo_OfficeRoom, 1, 15f, true)]
    [InlineData(Eff_Id.CamTo_Library, 1, 17f, true)]
    [InlineData(Eff_Id.CamTo_Vending, 1, 14f, true)]
    [InlineData(Eff_Id.CamTo_Fountain, 1, 14f, false)]
    public void A_focus_move_centres_the_look_point_with_its_zoom_and_reports_after_half_a_second_or_never(
        Eff_Id target, int roomIndex, float zoom, bool callsBack)
    {
        LookPointsAt(_look);
        var arrivedAt = -1f;
        var start = Time.GameTime;
        CameraExcursion.Instance.UpdateChangeCamPos(target, roomIndex, false, () => arrivedAt = Time.GameTime - start);
        // No frame has run yet, so the zoom must change with the call itself and not along the
        // way.
        Assert.Equal(zoom, Cam.OrthographicSize);
        // 27 frames bring the clock to 0.45 seconds, too early for a report; the 12 that follow
        // bring it to 0.65. The value -1 means not reported.
        Run(0.45f);
        Assert.Equal(-1f, arrivedAt);
        Run(0.2f);
        var centre = ScreenCentre();
        Assert.Equal(_look.X, centre.X, 0.05f);
        Assert.Equal(_look.Z, centre.Z, 0.05f);
        Assert.Equal(30f, Cam.Transform.Position.Y, 0.001f);
        if (callsBack) Assert.InRange(arrivedAt, 0.45f, 0.55f);
        else Assert.Equal(-1f, arrivedAt);
    }

    [Fact]
    public void An_immediate_move_jumps_to_the_classroom_whatever_the_target_and_never_reports()
    {
        LookPointsAt(_look);
        var called = false;
        // The library is asked for, yet the zoom must be the classroom's 14 and not the library's
        // 17. As the look points coincide, the zoom is what proves the choice.
        CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_Library, 3, true, () => called = true);
        // Three frames are far too short for the half-second glide, so the camera must have
        // jumped.
        Run(0.05f);
        Assert.Equal(_look.X, ScreenCentre().X, 0.05f);
        Assert.Equal(14f, Cam.OrthographicSize);
        Run(1f);
        Assert.False(called);
    }

    [Fact]
    public void The_administrator_view_is_a_fixed_camera_place_and_a_missing_look_point_moves_nothing()
    {
        var reported = 0;
        // No look points are set in this test, so this view has to come from fixed coordinates.
        CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_lz, 1, false, () => reported++);
        Run(0.6f);
        Assert.Equal(new Vector3(-25, 30, 35.8f), Cam.Transform.Position);
        Assert.Equal(1, reported);

        var before = Cam.Transform.Position;
        // Without a look point the call returns false, and the callback is dropped too: the count
        // stays at 1.
        Assert.False(CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_ClassRoom, 4, false, () => reported++));
        Run(0.6f);
        Assert.Equal(before, Cam.Transform.Position);
        Assert.Equal(1, reported);
    }

    [Fact]
    public void The_tutorial_moves_take_their_own_time_and_the_door_is_reached_at_once()
    {
        LookPointsAt(_look);
        Points.LookDoorPos = Point("door", -30, 40);
        // The door is checked without running a frame in between.
        CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_Door, 0);
        Assert.Equal(-30f, ScreenCentre().X, 0.05f);

        CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_CashCheck, 0);
        // The glide to the desk must still be under way after 6 seconds and be over at 6.6.
        Run(6f);
        Assert.NotEqual(_look.X, ScreenCentre().X, 0.05f);
        Run(0.6f);
        Assert.Equal(_look.X, ScreenCentre().X, 0.05f);
    }

    [Fact]
    public void A_long_tutorial_glide_gives_way_to_the_next_move_and_a_move_waited_for_still_reports()
    {
        Points.LookCashCheckPos.Add(Point("desk1", -30, 40));
        Points.ClassRoomsPosList.AddRange([Point("c1", 10, 5), Point("c2", -12, 20)]);

        // The glide to the desk, nobody waiting for it, is cut short by the move to classroom 2.
        CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_CashCheck, 0);
        Run(1f);
        CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_ClassRoom, 2, false, null);
        // Eight seconds outlast the whole desk glide, so had it survived, the camera would stand
        // at -30, 40 by now.
        Run(8f);
        Assert.Equal(-12f, ScreenCentre().X, 0.05f);
        Assert.Equal(20f, ScreenCentre().Z, 0.05f);

        // A move a sequence waits for reports its arrival even with a tutorial glide started after it.
        var arrived = false;
        // The callback makes this a move somebody waits for. The glide started right after must
        // not swallow the report, and it still gets to the desk within the 7 seconds that follow.
        CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_ClassRoom, 1, false, () => arrived = true);
        CameraExcursion.Instance.NovuceGuidChangeCamPos(Eff_Id.CamTo_CashCheck, 0);
        Run(0.6f);
        Assert.True(arrived);
        Run(7f);
        Assert.Equal(-30f, ScreenCentre().X, 0.05f);
    }

    [Fact]
    public void A_pan_lock_frees_itself_after_ten_seconds()
    {
        // The field may still be null here, so the component is then taken from the camera itself.
        var touch = CameraExcursion.Instance.touchCamera ?? Cam.GameObject.GetComponent<TouchCamera>()!;
        CameraExcursion.Instance.IsShowMoveCamera(false);
        Assert.False(touch.CanMove);
        // The checks fall at 9.8 and 10.1 seconds, either side of the release.
        Run(9.8f);
        Assert.False(touch.CanMove);
        Run(0.3f);
        Assert.True(touch.CanMove);
    }
}
