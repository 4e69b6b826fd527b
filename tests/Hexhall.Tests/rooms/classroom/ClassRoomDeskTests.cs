using Hexhall.Engine;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Classroom;

/// <summary>The desks of chapter 1's classrooms as the room's chairs are built at a level, and as a student sits and stands.</summary>
public class ClassRoomDeskTests : ClassRoomScreenFixture
{
    private List<ClassRoomDesk> DesksAt(int buildIndex, int classRoomId, int level)
    {
        SetClassRooms(1, 3, 3);
        Room(buildIndex).classRoomID = classRoomId;
        Room(buildIndex).classRoomLev = level;
        Room(buildIndex).unLockSitCount = 2;
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
        return ClassRoomMgr.Instance.GetClassRoom(buildIndex)!.GetClassRoomPrefabBind()!.chairInsList;
    }

    private static bool Playing(ParticleEffect? fx) => fx is { IsEmitting: true };

    [Theory]
    // level (its chair level: stages 1-3 -> 1, 4-7 -> 4, 8 and up -> 8), light, laser, fan
    [InlineData(5, false, false, false)]
    [InlineData(35, true, true, false)]
    [InlineData(75, true, true, true)]
    public void Better_chairs_of_the_second_classroom_bring_a_light_a_laser_and_a_fan_that_play_only_while_a_student_studies(
        int level, bool light, bool laser, bool fan)
    {
        var desk = DesksAt(2, 2, level)[0];
        Assert.Equal((light, laser, fan), (desk.partic_1 is not null, desk.partic_2 is not null, desk.partic_3 is not null));
        Assert.False(Playing(desk.partic_1) || Playing(desk.partic_2) || Playing(desk.partic_3));

        desk.HandClassRoomDeskState(2, desk.deskLev, true, null);
        EngineHost.Step();
        Assert.Equal((light, laser, fan), (Playing(desk.partic_1), Playing(desk.partic_2), Playing(desk.partic_3)));

        desk.HandClassRoomDeskState(2, desk.deskLev, false, null);
        EngineHost.Step();
        Assert.False(Playing(desk.partic_1) || Playing(desk.partic_2) || Playing(desk.partic_3));
    }

    [Fact]
    public void A_desk_initialised_again_after_another_seat_is_bought_keeps_its_one_dish()
    {
        var desk = DesksAt(2, 5, 45)[0];
        Assert.Equal("house_E_desk_4_dish", desk.transform_1?.Name.Replace("(Clone)", "", StringComparison.Ordinal));

        desk.Init(5, 0, desk.deskLev, true);
        desk.Init(5, 0, desk.deskLev, false);

        Assert.Equal(1, Enumerable.Range(0, desk.Transform.ChildCount).Count(i => desk.Transform.GetChild(i).Name.Contains("dish", StringComparison.Ordinal)));
        Assert.False(Playing(desk.partic_1));
    }

    [Fact]
    public void The_charms_desk_puffs_its_smoke_once_each_time_its_clip_comes_round_while_a_student_studies()
    {
        // The charms room in the third slot, which the chapter's opening seats no student in (its students are of a
        // magician kind this school has not got): no student of the school's own sits down or stands up at this desk.
        var desk = DesksAt(3, 1, 5)[0];
        var clip = desk.animation_1!["idle"]!;
        desk.HandClassRoomDeskState(1, desk.deskLev, true, null);
        var puffs = 0;
        var was = false;
        var frames = (int)(clip.Length * 3 * 60) + 10;
        for (var i = 0; i < frames; i++)
        {
            EngineHost.Step();
            var now = desk.partic_1!.IsEmitting;
            if (now && !was) puffs++;
            was = now;
        }
        Assert.Equal(3, puffs);

        desk.HandClassRoomDeskState(1, desk.deskLev, false, null);
        EngineHost.RunFor(clip.Length * 2);
        Assert.False(desk.partic_1!.IsEmitting);
    }

    [Theory]
    // classroom, level: the chairs that play a clip of their own while a student studies
    [InlineData(1, 5)]
    [InlineData(4, 45)]
    [InlineData(7, 5)]
    public void A_chair_playing_its_own_clip_stays_at_its_seat_while_its_charm_moves(int classRoomId, int level)
    {
        var desk = DesksAt(2, classRoomId, level)[1];
        var seat = desk.Transform.Position;
        var charm = desk.Transform.Find("Charm")!;
        var rest = charm.LocalPosition;
        desk.HandClassRoomDeskState(classRoomId, desk.deskLev, true, null);
        EngineHost.RunFor(0.5f);
        Assert.True(desk.animation_1!.IsPlaying);
        Assert.Equal(seat, desk.Transform.Position);
        Assert.NotEqual(rest, charm.LocalPosition);
    }
}
