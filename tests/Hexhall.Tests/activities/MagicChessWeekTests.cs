/*
 * Checks the chess week below its board: how points are earned, what each reward id grants and how
 * one week gives way to the next. The tests enter the game with the mini-games open, take the
 * saved counts, act through the game's own managers and compare the gain with the config tables.
 * Gold is earned while time runs, so reward checks that need exact sums halt the time scale first.
 * The last test sets the engine's manual clock and then lets it run across the closing hour.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Tests.Activities;

/// <summary>The chess week's rules: where attack points come from, what a claimed reward grants, and a week walked on the clock.</summary>
public class MagicChessWeekTests : MiniGameScreensFixture
{
    private static MagicChessData Chess => Save.g_magicChessData ?? throw new Xunit.Sdk.XunitException("no chess week");

    /// <summary>
    /// The kind's number is the ID of its table row, which holds both the points and whether a
    /// banner shows, so the same test serves rows with and without a banner.
    /// </summary>
    [Theory]
    [InlineData(AddChessAtkType.UpBuild)]
    [InlineData(AddChessAtkType.UpSeat)]
    [InlineData(AddChessAtkType.WishHouse)]
    [InlineData(AddChessAtkType.WatchAd)]
    [InlineData(AddChessAtkType.WizardUp)]
    [InlineData(AddChessAtkType.WizardLevelUp)]
    public void Each_action_adds_the_points_of_its_row_and_announces_them_when_its_row_says(AddChessAtkType kind)
    {
        EnterWithMiniGames();
        var row = MagicChessBase_DataBase.GetPropertyByID((int)kind)!;
        var before = Chess.m_atkCount;
        PlayerDataMgr.AddMagicChessAtkNum(kind);
        Assert.Equal(before + row.AddNum, Chess.m_atkCount);
        // The home button's number is read with no engine step in between, so the gain itself must
        // refresh it.
        Assert.Equal(Chess.m_atkCount.ToString(System.Globalization.CultureInfo.InvariantCulture), Home.ChessAtkText!.text);
        Assert.Equal(row.isShowEff != 0, Shown<AddChessAtkPanel>());
    }

    [Fact]
    public void A_seat_a_classrooms_new_stage_and_a_magicians_star_earn_their_points()
    {
        EnterWithMiniGames();
        // Points a kind should earn, by the table.
        int Gain(AddChessAtkType kind) => MagicChessBase_DataBase.GetPropertyByID((int)kind)!.AddNum;
        var rooms = Hexhall.Rooms.ClassRoomMgr.Instance;
        var before = Chess.m_atkCount;
        rooms.UnlockClassRoomSit(1, 1);
        Assert.Equal(before + Gain(AddChessAtkType.UpSeat), Chess.m_atkCount);

        var classroom = PlayerDataMgr.GetClassRoomData(1, -1, -1)!;
        // From level 8 the first upgrade stays within the stage and earns nothing; the second
        // reaches a new stage and earns the points.
        classroom.classRoomLev = 8;
        before = Chess.m_atkCount;
        rooms.UpgradeClassRoom(1, 1);
        Assert.Equal(before, Chess.m_atkCount);
        rooms.UpgradeClassRoom(1, 1);
        Assert.Equal(before + Gain(AddChessAtkType.UpBuild), Chess.m_atkCount);

        var id = WizardGuide_Data.DataArray[0].ID;
        // The magician has to be in the collection before a star can be raised. The dictionary may
        // not exist yet, and one already held is left as it is.
        Save.haveWizardGuideDic ??= new();
        Save.haveWizardGuideDic.TryAdd(id, new HaveWizardGuideSave(id, 0));
        before = Chess.m_atkCount;
        PlayerDataMgr.UpWuzarGuideStarLevel(id, -1);
        Assert.Equal(before + Gain(AddChessAtkType.UpSeat), Chess.m_atkCount);
    }

    /// <summary>
    /// Each row breaks one condition and keeps the other good: a cleared board in chapter 1, or a
    /// fresh board in chapter 6. Either alone must stop the points.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]   // the board is cleared
    [InlineData(0, 6)]   // a chapter past the mini-games
    public void No_points_come_once_the_board_is_cleared_or_past_the_mini_games_chapters(int chessIndex, int chapter)
    {
        EnterWithMiniGames();
        Chess.m_chessIndex = chessIndex;
        Save.curChapterID = chapter;
        var before = Chess.m_atkCount;
        PlayerDataMgr.AddMagicChessAtkNum(AddChessAtkType.WatchAd);
        Assert.Equal(before, Chess.m_atkCount);
        Assert.False(Shown<AddChessAtkPanel>());
    }

    [Fact]
    public void A_reward_through_the_ad_gateway_earns_chess_points()
    {
        EnterWithMiniGames();
        // Waits out the gateway's spacing between requests, so the one below is not turned away.
        EngineHost.RunFor(PlayAdMgr.RequestInterval + 0.1f);
        var before = Chess.m_atkCount;
        // Both callbacks are null, so the points must come from the gateway itself and not from
        // the caller's reward code.
        PlayAdMgr.Instance.PlayAd(null, null, E_AdsNameEnum.ads_tarotReset);
        Assert.Equal(before + MagicChessBase_DataBase.GetPropertyByID((int)AddChessAtkType.WatchAd)!.AddNum, Chess.m_atkCount);
    }

    [Fact]
    public void The_gain_banner_slides_in_its_mark_flies_to_it_and_it_closes_itself()
    {
        EnterWithMiniGames();
        UIMgr.ShowPanel<AddChessAtkPanel>(null, 0f, []);
        var banner = UIMgr.GetUI<AddChessAtkPanel>()!;
        // Taken before a frame has passed, so this is where the slide starts. It lies to the right
        // of the shown place, as checked below.
        var from = banner.target_obj!.LocalPosition.X;
        EngineHost.RunFor(1.1f);
        Assert.Equal(AddChessAtkPanel.ShownX, banner.target_obj.LocalPosition.X, 1);
        Assert.True(from > AddChessAtkPanel.ShownX);
        Assert.Equal("appear", banner.heroSpine!.AnimationState!.GetCurrent(0)!.Animation.Name);
        // With the 1.1 seconds above, the banner has had 3.6 seconds to play and close.
        EngineHost.RunFor(2.5f);
        Assert.False(Shown<AddChessAtkPanel>());
        // The banner holds no tap: the campus answers while it plays.
        UIMgr.ShowPanel<AddChessAtkPanel>(null, 0f, []);
        // The tap on the campus comes about half a second in, while the banner is still up.
        AssertCampusAnswersTaps();
    }

    /// <summary>
    /// The five currencies in one value, so a single comparison also catches a reward paid in the
    /// wrong one.
    /// </summary>
    private static (BigInteger Gold, long Stone, int Water, int Fruit, int Chip) Purse() =>
        (PlayerDataMgr.GetGold(-1), PlayerDataMgr.GetMagicStone(), PlayerDataMgr.GetHolyWater(), PlayerDataMgr.GetMagicFruit(), PlayerDataMgr.GetWizardChip());

    /// <summary>
    /// After the id and the amount come the expected gains in gold, stone, water, fruit and chips.
    /// Gold is 0 in each row, because it is paid by revenue and has its own test.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 0, 7, 0, 0, 0)]
    [InlineData(3, 7, 0, 0, 7, 0, 0)]
    [InlineData(4, 7, 0, 0, 0, 7, 0)]
    [InlineData(5, 7, 0, 0, 0, 0, 7)]
    [InlineData(150, 7, 0, 0, 0, 0, 0)]    // a box id: nothing
    [InlineData(3000, 7, 0, 0, 0, 0, 0)]   // between the ranges: nothing
    [InlineData(5100, 7, 0, 0, 0, 0, 0)]
    public void A_claimed_reward_grants_by_its_id(int id, int num, int gold, int stone, int water, int fruit, int chip)
    {
        EnterWithMiniGames();
        // Halting time keeps the school's income out of the comparison.
        Time.TimeScale = 0f;
        var before = Purse();
        MagicChessRewardItem.GetReward(id, num);
        var after = Purse();
        // Set back before the assertion, so a failure does not leave time standing still for later
        // tests.
        Time.TimeScale = 1f;
        Assert.Equal((before.Gold + gold, before.Stone + stone, before.Water + water, before.Fruit + fruit, before.Chip + chip), after);
    }

    [Fact]
    public void Gold_counts_the_total_revenue_pets_get_pieces_tickets_count_and_weapons_and_gems_come_one_at_level_one()
    {
        EnterWithMiniGames();
        Time.TimeScale = 0f;
        var gold = PlayerDataMgr.GetGold(-1);
        MagicChessRewardItem.GetReward(1, 30);
        // For gold the amount multiplies the total revenue: 30 pays thirty times the revenue, not
        // 30 coins.
        Assert.Equal(gold + PlayerDataMgr.GetTotalRevenue() * 30, PlayerDataMgr.GetGold(-1));
        Time.TimeScale = 1f;

        // A pet's own id serves as the reward id, and the amount is paid in that pet's pieces.
        var pet = Pet_Data.DataArray[0].PetID;
        var pieces = Save.g_petData!.petPieceData![pet].pieceNum;
        MagicChessRewardItem.GetReward(pet, 5);
        Assert.Equal(pieces + 5, Save.g_petData.petPieceData[pet].pieceNum);

        // Id 6001 adds to the ticket count at index 1.
        var tickets = Save.GachaData!.GachaNum[1];
        MagicChessRewardItem.GetReward(6001, 2);
        Assert.Equal(tickets + 2, Save.GachaData.GachaNum[1]);

        // Any item in the range will do, so the first is taken from the table. Ids just below
        // these ranges, such as 5100, grant nothing, as the test above shows.
        var gemItem = PZB_BoxItem_Data.DataArray.First(r => r.ID is >= 5201 and <= 5999);
        var weaponItem = PZB_BoxItem_Data.DataArray.First(r => r.ID is >= 4201 and <= 4999);
        var (gems, weapons) = (PlayerDataMgr.GetGemSave().Count, PlayerDataMgr.GetWeaponSave().Count);
        // An amount of 9 still adds a single gem or weapon. It is appended to the save, so the
        // last entry is the new one, with the item's first GetID and level 1.
        MagicChessRewardItem.GetReward(gemItem.ID, 9);
        MagicChessRewardItem.GetReward(weaponItem.ID, 9);
        Assert.Equal(gems + 1, PlayerDataMgr.GetGemSave().Count);
        Assert.Equal(weapons + 1, PlayerDataMgr.GetWeaponSave().Count);
        Assert.Equal((gemItem.GetID[0], 1), (PlayerDataMgr.GetGemSave()[^1].ID, PlayerDataMgr.GetGemSave()[^1].level));
        Assert.Equal((weaponItem.GetID[0], 1), (PlayerDataMgr.GetWeaponSave()[^1].ID, PlayerDataMgr.GetWeaponSave()[^1].level));
    }

    [Fact]
    public void A_week_walked_on_the_clock_closes_at_eight_seven_days_on_and_confirming_opens_the_next_one()
    {
        // Classroom 6 opens on a Monday at 07:59: the week counts from Sunday 08:00.
        var monday = new DateTime(2024, 3, 4, 7, 59, 0);
        EnterWithMiniGames();
        EngineHost.ManualClock.Set(monday);
        // Entering the game has already made a week by the earlier clock. It is dropped so that
        // InitMagicChess makes one by the time just set.
        Save.g_magicChessData = null;
        Home.InitMagicChess();
        EngineHost.Step(FramesPerSecond * 3);
        Assert.True(Shown<MagicChessOpenPanel>());
        UIMgr.HideUI<MagicChessOpenPanel>();
        EngineHost.Step(30);
        // This reference is kept to the end: the next week is written into the same record, so the
        // later checks can read it from here.
        var chess = Chess;
        // A minute before eight still belongs to the day before, so the week starts on Sunday at
        // eight and closes seven days later to the hour.
        Assert.Equal(new DateTime(2024, 3, 3, 8, 0, 0), chess.m_OpenTime);
        Assert.Equal(new DateTime(2024, 3, 10, 8, 0, 0), chess.m_CloseTime);

        // The home screen counts the week down; the board still plays on the last evening.
        chess.m_atkCount = 30;
        // The clock jumps to a minute before closing, so the countdown is refreshed by hand; it is
        // in seconds and must be within 60.
        EngineHost.ManualClock.Set(new DateTime(2024, 3, 10, 7, 59, 0));
        PlayerDataMgr.RefreshMagicChessTime();
        Assert.InRange(chess.m_cdTime, 1, 60);
        Tap(Home.ChessBtn!);
        EngineHost.Step(20);
        Tap(UIMgr.GetUI<MagicChessPanel>()!.atk_btn!);
        Assert.Equal(29, chess.m_atkCount);
        // At most 60 seconds were left, so 61 carry the clock past closing with the board still
        // open.
        EngineHost.RunFor(61f);
        Assert.True(chess.m_cdTime <= 0);
        Assert.True(Shown<MagicChessOpenPanel>());
        var notice = UIMgr.GetUI<MagicChessOpenPanel>()!;
        Assert.True(notice.overObj!.ActiveSelf);
        // Over, the week keeps its board and points until the end is confirmed.
        Assert.Equal((1, 29), (chess.m_actIndex, chess.m_atkCount));

        // Confirming closes the board and starts week 2 with piece and reward back at 0. The 29
        // points left over are replaced by the starting count from the constants.
        Tap(notice.over_btn!);
        EngineHost.Step(20);
        Assert.False(Shown<MagicChessPanel>());
        Assert.Equal((2, 0, 0), (chess.m_actIndex, chess.m_chessIndex, chess.m_rewardIndex));
        Assert.Equal(AppConst_Data.DataArray.ChessAtk, chess.m_atkCount);
        // The new week opens at the moment the old one closed, so no time falls between them.
        Assert.Equal(new DateTime(2024, 3, 10, 8, 0, 0), chess.m_OpenTime);
        // The same notice panel stays in use and changes from its closing side to its opening
        // side.
        Assert.True(Shown<MagicChessOpenPanel>() && notice.openObj!.ActiveSelf, "the new week's notice did not follow");
        Tap(notice.ok_btn!);
        EngineHost.Step(20);
        AssertCampusAnswersTaps();
    }
}
