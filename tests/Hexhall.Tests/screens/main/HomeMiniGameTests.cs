/*
 * Follows the tarot and chess buttons of the home screen from the records behind them to what they
 * show. EnterWithClassRooms brings up the home screen with a chosen number of open classrooms,
 * which decides whether the records exist. End times are then moved, or the manual clock is, and
 * the screen is shown again, stepped or refreshed so that it works out its countdowns anew. The
 * chess notice appears on its own and can lie over the buttons, so tests take it down before they
 * go on.
 */
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Screens.Main;

/// <summary>The tarot and magic-chess buttons: the records they make, their countdowns and the chess week's loop, on the test clock.</summary>
public class HomeMiniGameTests : HomeScreensFixture
{
    private const int FramesPerSecond = 60;

    private static HomePagePanel Home => UIMgr.GetUI<HomePagePanel>() ?? throw new Xunit.Sdk.XunitException("no home screen");

    private static bool NoticeShown => UIPanelManager.Instance.GetShowingUIDicIsHavePanel<MagicChessOpenPanel>();

    /// <summary>The week's notice is up with the opening view (or the week-over one); it is closed again for what follows.</summary>
    private static void TakeNotice(bool open)
    {
        Assert.True(NoticeShown, "no chess notice is shown");
        var notice = UIMgr.GetUI<MagicChessOpenPanel>()!;
        // Both views are compared at once, so a notice showing both or neither fails as well.
        Assert.Equal((open, !open), (notice.openObj!.ActiveSelf, notice.overObj!.ActiveSelf));
        UIMgr.HideUI<MagicChessOpenPanel>();
        EngineHost.Step(30);
    }

    /// <summary>
    /// The counts are written before and after entering the chapter, so the entry and the show that
    /// follows both find the wanted number, whatever the entry does to the rooms.
    /// </summary>
    private void EnterWithClassRooms(int open)
    {
        LaunchPastTheOpening();
        SetClassRooms(1, 8, open);
        EnterChapter();
        SetClassRooms(1, 8, open);
        ShowAgain();
    }

    /// <summary>
    /// Returns right after the show without stepping a frame, so a caller sees what the show itself
    /// did.
    /// </summary>
    private static void ShowAgain()
    {
        UIMgr.HideUI<HomePagePanel>();
        EngineHost.Step(30);
        UIMgr.ShowPanel<HomePagePanel>(null, 0f, []);
    }

    /// <summary>
    /// At 7:59 the week is still the one opened yesterday at eight, with 6 days and 60 seconds
    /// left. At 8:00 sharp a new one has its full 7 days, and at 23:30 it has lost 15 and a half
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(7, 59, -1, 6 * 86400 + 60)]
    [InlineData(8, 0, 0, 7 * 86400)]
    [InlineData(23, 30, 0, 6 * 86400 + 8 * 3600 + 30 * 60)]
    public void A_chess_week_opens_at_eight_and_closes_seven_days_later(int hour, int minute, int openDay, int secondsLeft)
    {
        EnterChapter();
        var now = ManualClock.DefaultStart.Date.AddHours(hour).AddMinutes(minute);
        // The record reads the clock as it is constructed, so the time has to be set first.
        EngineHost.ManualClock.Set(now);
        var chess = new MagicChessData();
        Assert.Equal(now.Date.AddDays(openDay).AddHours(8), chess.m_OpenTime);
        Assert.Equal(chess.m_OpenTime.AddDays(7), chess.m_CloseTime);
        Assert.Equal(secondsLeft, chess.m_cdTime);
        Assert.Equal(AppConst_Data.DataArray.ChessAtk, chess.m_atkCount);
        Assert.Equal((1, 1), (chess.m_actIndex, chess.m_bigIndex));
    }

    [Fact]
    public void Classroom_six_brings_the_chess_and_pet_records_and_two_seconds_later_the_notice_and_the_button()
    {
        // Five open classrooms are one short: no record is made and the button stays hidden.
        EnterWithClassRooms(5);
        Assert.Null(Save.g_magicChessData);
        Assert.False(Home.ChessObj!.ActiveSelf);

        SetClassRooms(1, 8, 6);
        HomePagePanel.UnlockMagicChess();
        var chess = Save.g_magicChessData!;
        Assert.NotNull(Save.g_petData);
        Assert.Equal(Pet_Data.DataArray.Length, Save.g_petData!.petUnlockData!.Count);
        // Every pet of the table has an entry from the start, at level 0.
        Assert.All(Save.g_petData.petUnlockData.Values, level => Assert.Equal(0, level));
        Assert.False(NoticeShown);

        // Two frames over the two seconds. The records above exist at once, while the notice and
        // the button wait for the delay.
        EngineHost.Step(FramesPerSecond * 2 + 2);
        TakeNotice(open: true);
        Assert.True(Home.ChessObj.ActiveSelf);
        Assert.Equal(chess.m_atkCount.ToString(System.Globalization.CultureInfo.InvariantCulture), Home.ChessAtkText!.text);
        Assert.Equal(TimeHelp.GetTimeText2(chess.m_cdTime), Home.ChessTimeText!.text);

        // A second unlock keeps the week and the pieces already held.
        Save.g_petData.petPieceData![Pet_Data.DataArray[0].PetID].pieceNum = 5;
        HomePagePanel.UnlockMagicChess();
        // The same object, not an equal one: a second unlock must not start a new record.
        Assert.Same(chess, Save.g_magicChessData);
        Assert.Equal(5, Save.g_petData.petPieceData[Pet_Data.DataArray[0].PetID].pieceNum);
    }

    [Fact]
    public void The_first_show_after_classroom_six_opened_makes_the_records_itself()
    {
        // Nothing here calls UnlockMagicChess; showing the home screen with six open classrooms is
        // enough.
        EnterWithClassRooms(6);
        Assert.NotNull(Save.g_magicChessData);
        Assert.NotNull(Save.g_petData);
    }

    [Fact]
    public void The_week_ends_on_screen_with_the_over_notice_and_confirming_starts_the_next_week_with_its_notice()
    {
        EnterWithClassRooms(6);
        // Gives the opening notice time to come up, so that it can be closed below and not be
        // mistaken for the one at the week's end.
        EngineHost.Step(FramesPerSecond * 3);
        var chess = Save.g_magicChessData!;
        // The show that follows counts from this end time, which leaves three seconds. The single
        // attack makes the refill to ChessAtk visible later.
        chess.m_CloseTime = EngineHost.Clock.Now.AddSeconds(3);
        chess.m_atkCount = 1;
        ShowAgain();
        if (NoticeShown) UIMgr.HideUI<MagicChessOpenPanel>();

        EngineHost.Step(FramesPerSecond * 4);
        Assert.Equal("00:00", Home.ChessTimeText!.text);
        TakeNotice(open: false);
        // Once the week is over its countdown has to stand still until the next week is started.
        var stopped = chess.m_cdTime;
        EngineHost.Step(FramesPerSecond * 2);
        Assert.Equal(stopped, chess.m_cdTime);

        Home.LoopMagicChess();
        Assert.Equal(2, chess.m_actIndex);
        Assert.Equal(AppConst_Data.DataArray.ChessAtk, chess.m_atkCount);
        // A week begins at the latest eight o'clock, so less than one of its seven days can be
        // gone.
        Assert.True(chess.m_cdTime > 6 * 86400);
        // The new notice is not up within the call itself but comes a few frames later.
        Assert.False(NoticeShown);
        EngineHost.Step(3);
        TakeNotice(open: true);
        Assert.Equal(TimeHelp.GetTimeText2(chess.m_cdTime), Home.ChessTimeText.text);
    }

    [Fact]
    public void A_week_that_ended_while_the_screen_was_away_shows_the_over_notice_on_the_next_show()
    {
        EnterWithClassRooms(6);
        UIMgr.HideUI<HomePagePanel>();
        // Eight days are longer than a whole week, so the week is over whatever hour the test
        // clock started from.
        EngineHost.ManualClock.Advance(TimeSpan.FromDays(8));
        if (NoticeShown) UIMgr.HideUI<MagicChessOpenPanel>();
        EngineHost.Step(30);
        UIMgr.ShowPanel<HomePagePanel>(null, 0f, []);
        TakeNotice(open: false);
        Assert.Equal("00:00", Home.ChessTimeText!.text);
        Assert.True(Save.g_magicChessData!.m_cdTime <= 0);
    }

    [Fact]
    public void The_last_activity_of_the_cycle_wraps_to_the_first_one_pass_higher()
    {
        EnterChapter();
        // Starts on the highest index, so the next step has to go back to 1 and raise m_bigIndex
        // from 1 to 2.
        var chess = new MagicChessData { m_actIndex = MagicActIndex_Data.DataArray.Length };
        chess.LoopActivity();
        Assert.Equal((1, 2), (chess.m_actIndex, chess.m_bigIndex));
        // The special reward is the first reward of the board's last piece, whose row is at
        // BoardPieces - 1 because rows count from zero.
        Assert.Equal(MagicChessWeek_Columns.FamilyRows(0).ToArray()[MagicChessData.BoardPieces - 1].Reward1[0], chess.m_specialReward);
    }

    /// <summary>
    /// A chess index ahead of the reward index means a beaten piece not yet paid, which lights the
    /// dot even with no attacks. With the two equal, the attacks have to reach the piece's hit
    /// points: 10 against 5 does, 4 does not. At 7 and 7 the board is finished, and 99 attacks
    /// change nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 5, true)]   // enough attacks to beat the piece
    [InlineData(0, 0, 4, 5, false)]
    [InlineData(2, 3, 0, 5, true)]    // a beaten piece's reward waits
    [InlineData(6, 6, 9, 5, true)]
    [InlineData(7, 7, 99, 5, false)]  // every reward taken
    public void The_chess_dot_shows_what_can_be_done_on_the_board(int rewardIndex, int chessIndex, int attacks, int hp, bool dot)
    {
        EnterWithClassRooms(6);
        var chess = Save.g_magicChessData!;
        (chess.m_rewardIndex, chess.m_chessIndex, chess.m_atkCount, chess.m_chessHp) = (rewardIndex, chessIndex, attacks, hp);
        // The values are set on the live record, so the button has to be told to read them again.
        Home.UpdateChessAtkText();
        Assert.Equal(dot, Home.ChessTip!.ActiveSelf);
        Assert.Equal(attacks.ToString(System.Globalization.CultureInfo.InvariantCulture), Home.ChessAtkText!.text);
    }

    [Fact]
    public void The_tarot_and_chess_counts_stand_on_a_plate_in_the_corner_facing_the_red_dot()
    {
        EnterWithClassRooms(6);
        EngineHost.Step(30);
        // The widest count a button shows.
        Home.TarotTimes!.text = "10";
        Home.ChessAtkText!.text = "10";
        EngineHost.Step();
        // Faults are collected and reported together, so one run tells about both buttons.
        var faults = new List<string>();
        foreach (var (count, tip) in new[] { (Home.TarotTimes, Home.TarotTip!), (Home.ChessAtkText, Home.ChessTip!) })
        {
            var button = count.Transform.Parent!;
            var name = button.Name;
            // The frame and the dot are measured by their boxes, the count by its drawn letters,
            // because a text's box can be larger than what is seen.
            var (frame, ink, dot) = (Support.ScreenBox.Of(button), Support.ScreenBox.Ink(count), Support.ScreenBox.Of(tip.Transform));
            // A plate drawn before the count among the button's parts, under all of its letters.
            var plate = Enumerable.Range(0, count.Transform.GetSiblingIndex()).Select(i => button.GetChild(i))
                .Where(p => p.GameObject.ActiveSelf && p.GameObject.GetComponent<Image>() is not null && Support.ScreenBox.Of(p) is var b && ink.Inside(b))
                .Select(p => (Support.ScreenBox?)Support.ScreenBox.Of(p)).FirstOrDefault();
            // The search takes the first active image among the parts before the count that holds
            // all of its letters. The cast to a nullable box makes no match come out as null
            // rather than as an empty box at the origin.
            if (plate is not { } on)
            {
                faults.Add($"{name}'s count at {ink} stands on the button's face and frame, on no plate");
                continue;
            }
            // The badge the red dot makes at the top-right corner, mirrored to the top-left.
            var (dx, dy) = (on.Middle.X - frame.Left, frame.Top - on.Middle.Y);
            // Distances are taken inwards from the nearest side: a dot centred 10 in from the
            // right and 8 below the top wants the plate's centre 10 in from the left and 8 below
            // the top, each within half a unit.
            var (tx, ty) = (frame.Right - dot.Middle.X, frame.Top - dot.Middle.Y);
            if (Math.Abs(dx - tx) > 0.5f || Math.Abs(dy - ty) > 0.5f)
                faults.Add($"{name}'s count plate stands {dx}, {dy} in from the top-left corner; the red dot {tx}, {ty} from the top-right");
            if (on.Covers(dot)) faults.Add($"{name}'s count plate covers the red dot");
            if (on.Covers(Support.ScreenBox.Ink(button.Find("Label")!.GetComponent<Text>()!))) faults.Add($"{name}'s count plate covers its name");
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    [Fact]
    public void Taps_on_the_tarot_and_chess_buttons_open_their_games()
    {
        EnterWithClassRooms(6);
        EngineHost.Step(FramesPerSecond * 3);
        // An open notice could take the taps meant for the buttons.
        if (NoticeShown) UIMgr.HideUI<MagicChessOpenPanel>();
        EngineHost.Step(30);
        Tap(Home.ChessBtn!);
        EngineHost.Step(20);
        Assert.True(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<MagicChessPanel>());
        UIMgr.HideUI<MagicChessPanel>();
        EngineHost.Step(30);
        Tap(Home.TarotBtn!);
        EngineHost.Step(20);
        Assert.True(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<TarotPanel>());
        // Logged errors that begin with this word, which means loading, would show that a game's
        // window came up with something failing to load.
        Assert.DoesNotContain(Errors, e => e.StartsWith("加载", StringComparison.Ordinal));
    }

    [Fact]
    public void Coming_back_from_the_background_counts_both_countdowns_again_from_their_end_times()
    {
        EnterWithClassRooms(6);
        var tarot = Save.g_tarotData!;
        var chess = Save.g_magicChessData!;
        tarot.m_leftTimes = 2;
        tarot.m_CDOverTime = EngineHost.Clock.Now.AddHours(1);
        Home.InitTarotBtn();
        var chessLeft = chess.m_cdTime;

        // Just the clock moves and no frames are stepped, so a countdown kept by frames alone
        // would still show the old time.
        EngineHost.ManualClock.Advance(TimeSpan.FromMinutes(30));
        Home.RefreshBtn();
        // One hour less thirty minutes is 1800 seconds; a second of slack allows for rounding.
        Assert.InRange(tarot.m_cdTime, 1799, 1800);
        Assert.InRange(chess.m_cdTime, chessLeft - 1801, chessLeft - 1799);
    }

    /// <summary>
    /// An expected value of 0 or 1 is the place in the TarotCD table: two plays left take the first
    /// cool-down, one play left the second. The negative values mark the two cases that do not use
    /// the table.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0)]
    [InlineData(1, false, 1)]
    [InlineData(0, false, -1)]
    [InlineData(0, true, -2)]
    public void The_end_of_a_tarot_run_starts_the_cooldown_its_plays_left_call_for(int playsLeft, bool nextDay, int expected)
    {
        EnterChapter();
        // Made before the clock moves, so in the next-day case the record still belongs to the day
        // before.
        var tarot = new TarotData { m_leftTimes = playsLeft };
        if (nextDay) EngineHost.ManualClock.Advance(TimeSpan.FromDays(1));
        tarot.ResetTarotData();
        var now = EngineHost.Clock.Now;
        var cd = AppConst_Data.DataArray.TarotCD;
        switch (expected)
        {
            case -2: // a new day: the plays are back and nothing cools down
                Assert.Equal((AppConst_Data.DataArray.TarotTimes, 0), (tarot.m_leftTimes, tarot.m_cdTime));
                break;
            case -1: // the day's last play: the wait runs to midnight
                Assert.Equal(now.Date.AddDays(1), tarot.m_CDOverTime);
                // Whole seconds are kept and the fraction is dropped, as in the record.
                Assert.Equal((int)(now.Date.AddDays(1) - now).TotalSeconds, tarot.m_cdTime);
                break;
            default:
                Assert.Equal(cd[expected], tarot.m_cdTime);
                Assert.Equal(now.AddSeconds(cd[expected]), tarot.m_CDOverTime);
                break;
        }
    }

    [Fact]
    public void A_new_day_of_the_month_refills_the_tarot_plays_when_its_button_is_built()
    {
        // Four classrooms are enough for the tarot record, while the chess needs six.
        EnterWithClassRooms(4);
        var tarot = Save.g_tarotData!;
        tarot.m_leftTimes = 0;
        // No plays and a wait that ends now: after the day's step, the full count can come just
        // from the refill made while the button is built.
        tarot.m_CDOverTime = EngineHost.Clock.Now;
        EngineHost.ManualClock.Advance(TimeSpan.FromDays(1));
        Home.InitTarotBtn();
        Assert.Equal(AppConst_Data.DataArray.TarotTimes.ToString(System.Globalization.CultureInfo.InvariantCulture), Home.TarotTimes!.text);
        Assert.True(Home.TarotTip!.ActiveSelf);
    }
}
