using Hexhall.Engine;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Classroom;

/// <summary>Quick taps on the classroom screen as it closes: a second close, or an arrow, while it is going.</summary>
public class ClassRoomScreenCloseTests : ClassRoomScreenFixture
{
    private static Button Named(ClassRoomUpgradePanel panel, string name) => name switch
    {
        "close" => panel.CloseBtn_Btn!,
        "right" => panel.rightButton!,
        "level" => panel.ClassUpGrade_Btn!,
        _ => throw new ArgumentException(name),
    };

    [Theory]
    // taps a frame apart, classroom level once the screen has closed and its purchases played
    [InlineData("close right", 5)]
    [InlineData("close close", 5)]
    [InlineData("level close close", 6)]
    public void The_screen_closes_once_and_stays_closed_whatever_is_tapped_while_it_goes(string taps, int level)
    {
        Gold = 1_000_000;
        Stars = 1000;
        var panel = Open(level: 5);

        foreach (var name in taps.Split(' ')) Tap(Named(panel, name));
        EngineHost.Step(600);

        Assert.Null(Panel);
        Assert.Equal(level, Room(1).classRoomLev);
        Assert.Empty(Effects.upgradeEff.Keys);
    }
}
