/*
 * Upgrades a loaded classroom model directly through UpGradeClassRoom, without the upgrade screen,
 * and inspects the children and chairs it ends up with. ModelAt writes the save and loads the
 * chapter to get a starting model; each test then passes an old and a new level and steps a frame
 * before looking.
 */
using Hexhall.Engine;
using Hexhall.Presentation;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Classroom;

/// <summary>A chapter 1 classroom model as its room grows: its stage pieces, and its chairs when the chair model changes.</summary>
public class ClassRoomModelTests : ClassRoomScreenFixture
{
    /// <summary>
    /// The save has to be written before the scene loads, because the model is built from the level
    /// and seats found there.
    /// </summary>
    private ClassRoomPrefabBind ModelAt(int classRoomId, int level, int seats = 2)
    {
        SetClassRooms(1, 3, 3);
        Room(3).classRoomID = classRoomId;
        Room(3).classRoomLev = level;
        Room(3).unLockSitCount = seats;
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
        return ClassRoomMgr.Instance.GetClassRoom(3)!.GetClassRoomPrefabBind()!;
    }

    private static string NameOf(Transform t) => t.Name.Replace("(Clone)", "", StringComparison.Ordinal);

    private static List<string> Pieces(ClassRoomPrefabBind bind) =>
        Enumerable.Range(0, bind.Transform.ChildCount).Select(i => NameOf(bind.Transform.GetChild(i))).Where(n => n.StartsWith("house_", StringComparison.Ordinal)).ToList();

    [Fact]
    public void An_upgrade_across_several_stages_loads_every_stage_crossed_once_and_the_sixth_stage_piece_replaces_the_first()
    {
        var bind = ModelAt(3, 5);
        Assert.Equal(["house_C_1_V"], Pieces(bind));

        // Level 5 lies in stage 1 and level 75 in stage 8, so stages 2 to 8 are crossed in a
        // single call.
        bind.UpGradeClassRoom(new UpgradeEff { oldLevel = 5, newLevel = 75 });
        EngineHost.Step();

        Assert.Equal(["house_C_4_V", "house_C_6_V", "house_C_7_V"], Pieces(bind).Order(StringComparer.Ordinal));
    }

    [Theory]
    // old level, new level, whether the chairs are built anew with the next chair model
    [InlineData(29, 30, true)]
    [InlineData(30, 39, false)]
    [InlineData(65, 75, true)]
    public void Crossing_a_chair_change_builds_every_chair_anew_with_the_new_model_and_an_added_seat_only_adds_a_chair(int from, int to, bool rebuilt)
    {
        var bind = ModelAt(1, from);
        // Copies the list, so the desks from before the upgrade can still be compared if the model
        // refills its own list.
        var before = bind.chairInsList.ToList();

        bind.UpGradeClassRoom(new UpgradeEff { oldLevel = from, newLevel = to });
        EngineHost.Step();

        // Ten levels make a stage: level 30 gives 30 / 10 + 1 = 4 and level 39 gives 4 as well, so
        // the chair model stays the same between them.
        var name = $"Chair_1_1_{ClassRoomPrefabBind.GetChairLev(1, to / 10 + 1)}";
        Assert.Equal(2, bind.chairInsList.Count);
        Assert.All(bind.chairInsList, d => Assert.Equal(name, NameOf(d.Transform)));
        Assert.Equal(!rebuilt, before.SequenceEqual(bind.chairInsList));

        Room(3).unLockSitCount = 3;
        // Equal levels cross no stage, so this call is about the added seat alone, whose count was
        // saved just before.
        bind.UpGradeClassRoom(new UpgradeEff { oldLevel = to, newLevel = to, isUpChair = true });
        EngineHost.Step();
        Assert.Equal(3, bind.chairInsList.Count);
        Assert.Equal(name, NameOf(bind.chairInsList[2].Transform));
    }
}
