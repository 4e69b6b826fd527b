using Hexhall.Activities;
using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Tests.Rooms.Campus;

namespace Hexhall.Tests.Activities;

/// <summary>The campus with a special event of a chosen kind brought up at once, its interval run out.</summary>
public abstract class SpecialEventFixture : CampusScreensFixture
{
    protected SpecialEventSave Record => PlayerDataMgr.GetSpecialEventSave(-1)!;

    /// <summary>Enters the chapter and runs the interval out on the given kind, on the given row of its table.</summary>
    protected void StartEvent(SpecialEventType kind, int row = 0)
    {
        EnterChapter();
        Record.eventType = kind - 1;
        Record.frist = false;
        Record.startDownTime = 0.001f;
        EngineHost.Step(2);
        Assert.Equal(kind, Record.eventType);
        Record.eventIndex = row;
    }
}
