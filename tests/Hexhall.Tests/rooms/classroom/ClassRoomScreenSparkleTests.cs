using Hexhall.Engine;
using Hexhall.Presentation;

namespace Hexhall.Tests.Rooms.Classroom;

/// <summary>The shared sparkles the classroom screen borrows after a purchase, with the shipped screen root.</summary>
public class ClassRoomScreenSparkleTests : ClassRoomScreenFixture
{
    private static readonly string[] Borrowed = ["SliderEff", "SliderEff2", "CourseIconEff"];

    private static Transform Obj(string name) => (Transform)typeof(UIParticlEffMgr).GetField(name)!.GetValue(UIParticlEffMgr.Instance)!;

    [Theory]
    // a level inside a stage: the level bar's mark sparkles
    [InlineData(5, "level", "SliderEff2")]
    // the step into a new stage: the course icon does
    [InlineData(9, "level", "CourseIconEff")]
    [InlineData(5, "time", "SliderEff")]
    public void A_purchase_sparkles_the_part_of_the_screen_it_changed_and_the_sparkle_goes_back_to_the_shared_ones(int level, string button, string sparkle)
    {
        Gold = 1_000_000_000;
        Stars = 10_000;
        var panel = Open(level: level);
        var before = Obj(sparkle).Position;

        Tap(button == "level" ? panel.ClassUpGrade_Btn! : panel.StudyTimeUpGrade_Btn!);

        Assert.Equal([sparkle], Borrowed.Where(n => UIParticlEffMgr.FirstChildEffect(Obj(n))!.IsPlaying));
        Assert.Same(UIParticlEffMgr.Instance.Transform, Obj(sparkle).Parent);
        Assert.NotEqual(before, Obj(sparkle).Position);
    }
}
