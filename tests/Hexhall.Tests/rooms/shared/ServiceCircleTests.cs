/*
 * Checks the countdown circle of a queue line in service, for a sign-up desk at both speeds and
 * for a changing cubicle at normal speed. The test builds the room through ServiceLineFixture,
 * starts the service of one queued student itself and samples the circles before the start, two
 * seconds in and twenty seconds later. The assertions follow once the samples are taken.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Shared;

/// <summary>The circle over the head of a sign-up line or a cubicle while its student is served.</summary>
public class ServiceCircleTests : ServiceLineFixture
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_service_shows_its_circle_over_the_head_of_the_line_filling_with_the_countdown_until_it_ends(bool cubicle, bool speedUp)
    {
        PlayerDataMgr.SetUpSpeedClassRoom(speedUp, -1);
        QueueLineBase line;
        if (cubicle)
        {
            ChangingRoom(1);
            line = Room.changeClothQueueLineArray[0];
        }
        else
        {
            Desk(1, 10f, 0.3f, 1);
            line = DeskLine(0);
        }
        // The two line types hold their circles in fields of their own, so the pattern match
        // brings them into one shape and the rest of the test can ignore which line it has.
        var (green, greenFill, rainbow, rainbowFill) = line is CashCheckQueueLine desk
            ? (desk.greenCD_Obj, desk.greendCD_Img, desk.rainbowCD_Obj, desk.rainbowCD_Img)
            : line is ChangeClothQueueLine cubicleLine ? (cubicleLine.greenCD_Obj, cubicleLine.greenCD_Img, cubicleLine.rainbowCD_Obj, cubicleLine.rainbowCD_Img) : default;
        var (shown, fill) = speedUp ? (rainbow!, rainbowFill!) : (green!, greenFill!);
        var other = speedUp ? green! : rainbow!;
        var before = shown.ActiveInHierarchy;

        var student = Queue(line, 1)[0];
        // The desk line's own service start, past the check of the changing room's places.
        if (line is CashCheckQueueLine deskLine) deskLine.OnStartCD(student);
        else line.StartCD(student);
        Seconds(2f);
        // These are copied as values now, because the same objects are hidden again by the time
        // the assertions run.
        var during = (shown.ActiveInHierarchy, other.ActiveInHierarchy, fill.FillAmount);
        Seconds(20f);

        Assert.False(before);
        Assert.True(during.Item1 && !during.Item2, "the line's own colour shows, the other stays hidden");
        // Two seconds of the ten-second base time fill 0.2; the range also admits an effective
        // time as short as four seconds, which gives 0.5.
        Assert.InRange(during.Item3, 0.1f, 0.5f);
        Assert.True(shown.GetComponent<Canvas>()!.IsWorldSpace);
        // Over the place where the served student stands.
        var over = shown.Transform.Position - line.GetQueuePos(0);
        Assert.Equal((0f, ProgressCircles.Height, 0f), (over.X, over.Y, over.Z));
        Assert.False(shown.ActiveInHierarchy);
    }
}
