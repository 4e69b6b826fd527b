using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Rooms.Promotion;

/// <summary>Chapter 1's own campus with station 1 open: a student's whole way through it, on the scene's own points.</summary>
public class PromoteCampusTests : HomeScreensFixture
{
    /// <summary>Every promotion roll draws its lowest value, so any chance above 0.1 passes; other draws stay random.</summary>
    private sealed class LuckyRolls() : GameRandom(5)
    {
        public override float Range(float min, float max) => (min, max) == (0.1f, 100.1f) ? min : base.Range(min, max);
    }

    private static bool RunUntil(Func<bool> done, float seconds)
    {
        for (var i = 0; i < seconds * 60 && !done(); i++) EngineHost.Step();
        return done();
    }

    [Fact]
    public void A_student_from_class_is_promoted_at_station_one_announced_as_a_new_magician_and_walks_on_as_it()
    {
        EnterChapter();
        PromoteMgr.Instance.UnlockOnePromote();
        // Classroom 1 past its first course stage gives the station's magician a chance.
        for (var i = 0; i < 10; i++) Hexhall.Rooms.ClassRoomMgr.Instance.UpgradeClassRoom(1, 1);
        var station = PromoteMgr.Instance.GetPromote(1)!;
        var line = station.promoteUpgradeLine!;
        var magician = PlayerDataMgr.GetPromoteData(1, -1, 0)!.PromoteMagician[0];
        Assert.True(PlayerDataMgr.GetMagicianAdvanProb(magician) > 0f);
        GameRandom.Shared = new LuckyRolls();

        var student = AIGenerator.Instance!.GeneraOneAI(10000, 0)!;
        student.Transform.Position = station.GetAreaCheckPos(true) + new Vector3(0f, 0f, 2f);
        PromoteMgr.Instance.MoveToPromote(1, student, true);
        Assert.True(RunUntil(() => line.startPromote, 20f), "the student never started the station's countdown");
        Assert.Contains(student, line.AiList);
        Assert.True(station.promoteUpgradeLine!.CircleParentObj!.ActiveSelf);
        Assert.True(station.promotEffArray.All(fx => fx.IsPlaying));

        Assert.True(RunUntil(() => student.m_modelID == magician, line.cur_promoteTime + 3f), "the student was not promoted");
        Assert.Equal(1, PlayerDataMgr.GetHaveWizardGuide(magician)!.NumCount);
        Assert.True(UIMgr.GetUI<PromoteUpSpinePanel>() is { GameObject.ActiveSelf: true } cinematic
            && cinematic.MagicianName_text!.text == MagicianFigure.Name(magician));
        Assert.DoesNotContain(student, line.AiList);
        Assert.False(line.CircleParentObj!.ActiveSelf);

        // It walks off the station as the magician it became.
        var at = student.Transform.Position;
        EngineHost.RunFor(3f);
        Assert.True(Vector3.Distance(at, student.Transform.Position) > 1f, "the promoted student stands still");
        Assert.DoesNotContain(Errors, e => e.Contains("Promote", StringComparison.Ordinal) || e.StartsWith("找不到:", StringComparison.Ordinal));
    }
}
