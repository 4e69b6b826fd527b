/*
 * Follows a chapter's special event from the waiting interval to the offer and back, through the
 * saved record, the manager and the home button. An event alternates between ES_Over, while
 * startDownTime runs down to the next offer, and ES_Start, while waitDisposeTime runs down to
 * expiry. The tests shorten these waits by writing a tiny time into the record and stepping the
 * engine. They also check what stops the countdown: an open event screen, lost focus, a chapter
 * switch or a chapter without events.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Tests.Rooms.Campus;

namespace Hexhall.Tests.Activities;

/// <summary>The chapter's special event in the window: the kinds follow each other, the home button counts down and opens the event's screen.</summary>
public class SpecialEventCycleTests : CampusScreensFixture
{
    /// <summary>
    /// Looked up on each use for the chapter being played, so after a switch it gives another
    /// record. A test that needs the old one keeps its own reference.
    /// </summary>
    private SpecialEventSave Record => PlayerDataMgr.GetSpecialEventSave(-1)!;
    private HomePagePanel Home => UIMgr.GetUI<HomePagePanel>()!;

    /// <summary>Runs the interval out: the next event is offered.</summary>
    private void NextEvent()
    {
        // Needs the previous event to be over, since the interval runs in that state. A thousandth
        // of a second is left, so two frames are enough to bring the offer.
        Assert.Equal(EventState.ES_Over, Record.eventState);
        Record.startDownTime = 0.001f;
        EngineHost.Step(2);
        Assert.Equal(EventState.ES_Start, Record.eventState);
    }

    [Fact]
    public void The_kinds_run_paper_hunt_visit_paper_whether_answered_or_left_to_expire_and_the_first_paper_is_the_last_row()
    {
        EnterChapter();
        Assert.Equal(SpecialEventType.ST_Start, Record.eventType);
        Assert.True(Record.frist);
        Assert.Equal(AppConst_Data.DataArray.SpecialEventInterval, Record.startDownTime, 0.5f);

        NextEvent();
        Assert.Equal(SpecialEventType.ST_DailyPaper, Record.eventType);
        // The flag checked above is still set for the first event, which picks the last paper row;
        // the offer then clears it.
        Assert.Equal(EventType1_DataBase.GetArrayLenth(-1) - 1, Record.eventIndex);
        Assert.False(Record.frist);
        Assert.True(Home.SpecialEvent_btn!.GameObject.ActiveSelf);
        Assert.Equal(SpecialEvent_DataBase.GetPropertyByIndex(0)!.MaintainTime, Record.waitDisposeTime, 1f);

        // Left alone, the paper expires without pay and the interval starts with the factor.
        var gold = PlayerDataMgr.GetGold(-1);
        Record.waitDisposeTime = 0.001f;
        EngineHost.Step(2);
        Assert.Equal(EventState.ES_Over, Record.eventState);
        Assert.False(Home.SpecialEvent_btn.GameObject.ActiveSelf);
        Assert.Equal(gold, PlayerDataMgr.GetGold(-1));
        var c = AppConst_Data.DataArray;
        // After an event the interval is multiplied by the factor, whereas the first wait above
        // was the plain interval.
        Assert.Equal(c.SpecialEventInterval * c.SpecialEventCDTimeCoe, Record.startDownTime, 0.5f);

        var kinds = new List<SpecialEventType>();
        // Four rounds show the order and its return to the start. These events are ended by a
        // call, the first one by expiry, and the order goes on the same. A kind's table row is its
        // number minus one.
        for (var i = 0; i < 4; i++)
        {
            NextEvent();
            kinds.Add(Record.eventType);
            Assert.Equal(SpecialEvent_DataBase.GetPropertyByIndex((int)Record.eventType - 1)!.MaintainTime, Record.waitDisposeTime, 1f);
            SpecialEventMgr.Instance.EventOver(false);
        }
        Assert.Equal([SpecialEventType.ST_ClearMonster, SpecialEventType.ST_CollageEchange, SpecialEventType.ST_DailyPaper, SpecialEventType.ST_ClearMonster], kinds);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Minutes run past 59 without turning into hours: 123 * 60 + 5.5 seconds reads 123:05. The
    /// half second is dropped, and it keeps the one frame that passes from changing the shown
    /// second.
    /// </summary>
    [Theory]
    [InlineData(123 * 60 + 5.5f, "(123:05)")]
    [InlineData(10 * 60 + 5.5f, "(10:05)")]
    [InlineData(65.5f, "(01:05)")]
    [InlineData(9.5f, "(00:09)")]
    public void The_home_button_counts_down_in_minutes_and_seconds(float left, string shown)
    {
        EnterChapter();
        NextEvent();
        Record.waitDisposeTime = left;
        // Pushes the manager's timer past its limit, so the text is redrawn in the next frame.
        SpecialEventMgr.Instance.curTime = float.MaxValue;
        EngineHost.Step();
        Assert.Equal(shown, Home.SpecialEventTime_Text!.text);
    }

    [Fact]
    public void The_home_button_follows_the_time_left_as_it_runs_down_and_as_it_is_set_again()
    {
        EnterChapter();
        NextEvent();
        // One run through seconds and minutes, down and up again: each text is the one the time left reads, never
        // one kept from an earlier second.
        (float Left, string Shown)[] steps =
        [
            (65.5f, "(01:05)"), (64.9f, "(01:04)"), (60.2f, "(01:00)"), (59.8f, "(00:59)"),
            (9.5f, "(00:09)"), (123 * 60 + 5.5f, "(123:05)"), (10 * 60 + 5.5f, "(10:05)"), (65.5f, "(01:05)"),
        ];
        // The steps cross a minute between 60.2 and 59.8, jump up again and end on 65.5, which was
        // shown at the start.
        foreach (var (left, shown) in steps)
        {
            Record.waitDisposeTime = left;
            SpecialEventMgr.Instance.curTime = float.MaxValue;
            EngineHost.Step();
            Assert.Equal(shown, Home.SpecialEventTime_Text!.text);
        }
    }

    [Fact]
    public void The_offered_event_stands_still_while_its_screen_is_open_or_the_game_is_out_of_focus()
    {
        EnterChapter();
        NextEvent();
        Press(Home.SpecialEvent_btn);
        Assert.True(Shown<SpecialEvent_Type1_Panel>());
        var left = Record.waitDisposeTime;
        EngineHost.RunFor(1f);
        // Exact equality: not even one frame's time may be taken off while the screen is open.
        Assert.Equal(left, Record.waitDisposeTime);

        Press(UIMgr.GetUI<SpecialEvent_Type1_Panel>()!.Close_Btn);
        Assert.False(Shown<SpecialEvent_Type1_Panel>());
        EngineHost.RunFor(1f);
        Assert.True(Record.waitDisposeTime < left - 0.5f);

        left = Record.waitDisposeTime;
        SpecialEventMgr.Instance.AppLicationFocus(false);
        EngineHost.RunFor(1f);
        Assert.Equal(left, Record.waitDisposeTime);
        // Focus is given back so that the shared manager is not left paused.
        SpecialEventMgr.Instance.AppLicationFocus(true);
    }

    [Fact]
    public void Each_chapter_keeps_its_own_event_and_a_switch_holds_the_one_left()
    {
        EnterChapter();
        NextEvent();
        // Kept because Record will point to chapter 2 further down.
        var chapter1 = Record;
        // Leaving the scene makes the manager let go of its event, so there is nothing left to
        // count down until Init picks up a record again.
        SpecialEventMgr.Instance.ChangeScene();
        var left = chapter1.waitDisposeTime;
        EngineHost.RunFor(0.5f);
        Assert.Equal(left, chapter1.waitDisposeTime);
        Assert.Null(SpecialEventMgr.Instance.eventSave);

        Save.AddChapter(2);
        Save.SetNewChapterData(2);
        SpecialEventMgr.Instance.Init();
        Assert.NotSame(chapter1, Record);
        Assert.Same(Record, SpecialEventMgr.Instance.eventSave);
        // The new chapter begins with its own waiting interval, while chapter 1 still has its
        // offer open.
        Assert.Equal(EventState.ES_Over, Record.eventState);
        Assert.Equal(EventState.ES_Start, chapter1.eventState);
    }

    [Fact]
    public void A_chapter_past_the_event_tables_runs_no_event_and_logs_nothing()
    {
        EnterChapter();
        Save.AddChapter(4);
        Save.SetNewChapterData(4);
        SpecialEventMgr.Instance.Init();
        // The wait is as good as over, which in a chapter with events would bring an offer.
        // NextEvent cannot be used, as it insists on one.
        Record.startDownTime = 0.001f;
        EngineHost.Step(5);
        // Init took up no record for this chapter, so its state stays at ES_Over and the home
        // button stays hidden.
        Assert.Null(SpecialEventMgr.Instance.eventSave);
        Assert.Equal(EventState.ES_Over, Record.eventState);
        Assert.False(Home.SpecialEvent_btn!.GameObject.ActiveSelf);
        Assert.Empty(Errors);
    }
}
