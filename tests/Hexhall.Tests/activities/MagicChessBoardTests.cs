/*
 * Plays the chess week's board in a running headless game and checks that the saved record and the
 * screen agree after each input. Each test starts with OpenBoard, which enters the game, writes a
 * position into the record and then taps the home button, so the panel comes up on that position.
 * Input follows as taps, a held pointer or direct calls, and engine steps carry the repeats,
 * delays and animations forward. Piece hit points and rewards are read from the config tables, so
 * most expectations move with the tables.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Activities;

/// <summary>The chess board played by taps: attacks and their bursts, fallen pieces, the rewards claimed in order, the cleared board.</summary>
public class MagicChessBoardTests : MiniGameScreensFixture
{
    private static MagicChessData Chess => Save.g_magicChessData ?? throw new Xunit.Sdk.XunitException("no chess week");

    private static MagicChessPanel Board => UIMgr.GetUI<MagicChessPanel>() ?? throw new Xunit.Sdk.XunitException("no chess board");

    /// <summary>
    /// Full hit points of a piece by its place on the board, counted from 0; a place without a row
    /// makes the test fail here.
    /// </summary>
    private static int Hp(int piece) => MagicChessBase_DataBase.GetPropertyByIndex(piece)!.Hp;

    /// <summary>
    /// The record must be changed after the game is entered, when the week exists, and before the
    /// tap that shows the panel. Changed later, it would leave the panel showing the old position
    /// until something redraws it.
    /// </summary>
    private void OpenBoard(Action<MagicChessData>? set = null)
    {
        EnterWithMiniGames();
        set?.Invoke(Chess);
        Tap(Home.ChessBtn!);
        EngineHost.Step(20);
        Assert.True(Shown<MagicChessPanel>(), "the chess button opened no board");
    }

    // Taps far enough apart that each is its own click, not a held repeat.
    private void TapAttack(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Tap(Board.atk_btn!);
            EngineHost.Step(10);
        }
    }

    /// <summary>
    /// A popup that was not made or is hidden reads as an empty string, so a refusal that failed to
    /// appear shows up as a text mismatch.
    /// </summary>
    private static string Popup => UIMgr.GetUI<UICommonPopup>() is { isShow: true } popup ? popup.PopContent_Text!.text : "";

    [Fact]
    public void Each_tap_deals_one_until_the_piece_falls_then_the_hero_leaps_on_and_the_pieces_reward_opens()
    {
        // Two points more than the piece needs, so that points remain after the fall and cannot be
        // the reason for a locked button.
        OpenBoard(c => c.m_atkCount = Hp(0) + 2);
        var board = Board;
        Assert.Equal($"{Hp(0) + 2}/1", board.atk_text!.text);
        Assert.Equal($"{Hp(0)}/{Hp(0)}", board.hp_text!.text);
        Assert.Equal(board.pos[0].LocalPosition, board.heroSpine!.Transform.LocalPosition);

        TapAttack(3);
        // Three taps cost three points: the count goes from Hp(0) + 2 to Hp(0) - 1.
        Assert.Equal((Hp(0) - 3, Hp(0) - 1), (Chess.m_chessHp, Chess.m_atkCount));
        Assert.Equal($"{Hp(0) - 3}/{Hp(0)}", board.hp_text.text);
        Assert.Equal((Hp(0) - 3) / (float)Hp(0), board.hp_bar!.FillAmount, 3);
        // Taps beside every button change nothing, and the board stays.
        TapOffTarget();
        Assert.Equal(Hp(0) - 3, Chess.m_chessHp);
        Assert.True(Shown<MagicChessPanel>());

        // The remaining hit points are tapped away, which leaves (Hp(0) - 1) - (Hp(0) - 3) = 2
        // points. The record moves to piece 1 at full hit points at once, while the screen still
        // has the death and the leap to play.
        TapAttack(Hp(0) - 3);
        Assert.Equal((1, 2, Hp(1)), (Chess.m_chessIndex, Chess.m_atkCount, Chess.m_chessHp));
        Assert.Equal($"{Hp(1)}/{Hp(1)}", board.hp_text.text);
        Assert.Equal(board.chess[1].LocalPosition + new Vector3(0, MagicChessPanel.BarHeight, 0), board.hp_obj!.Transform.LocalPosition);
        Assert.Equal("death", board.chessSpine[0].AnimationState!.GetCurrent(0)!.Animation.Name);
        // Locked with 2 points in hand: no attack can land on the next piece until the fall has
        // played out.
        Assert.False(board.atk_btn!.Interactable);
        EngineHost.RunFor(1.5f);
        Assert.False(board.chess[0].GameObject.ActiveSelf);
        Assert.True(board.atk_btn.Interactable);
        Assert.True(Vector3.Distance(board.pos[1].Position, board.heroSpine.Transform.Position) < 0.5f, "the hero did not leap to the next stand");
        var item = board.m_items[0];
        Assert.False(item.m_lock!.GameObject.ActiveSelf);
        Assert.True(item.m_tip!.ActiveSelf);
    }

    [Fact]
    public void A_held_attack_repeats_five_times_a_second_and_its_damage_grows_fivefold_each_second_until_let_go()
    {
        // Both numbers are far above what the hold can use, so neither the points nor the hit
        // points cut the damage short.
        OpenBoard(c => (c.m_atkCount, c.m_chessHp) = (10_000, 5_000));
        var board = Board;
        var at = Middle(board.atk_btn!);
        Pointer.SetPointer(at, true);
        // The repeats start half a second into the hold; the damage grows a second after the first and again a second later.
        EngineHost.RunFor(2.55f);
        // Two growth steps have passed: 1, then 5, then 25.
        Assert.Equal(25, board.m_atk);
        var hp = Chess.m_chessHp;
        // At five repeats a second, 0.2 seconds holds one repeat, hence one blow of 25.
        EngineHost.RunFor(0.2f);
        Assert.Equal(hp - 25, Chess.m_chessHp);
        // By now the hold has cost about 5 x 1 + 5 x 5 + 25 or 50, and the release adds a click of
        // 1: 56 or 81 points, both inside the range checked below.
        Pointer.SetPointer(at, false);
        EngineHost.Step(2);
        Assert.Equal((1, 0), (board.m_atk, board.m_atkTime));
        // Five a second: about five attacks of 1, five of 5, one or two of 25 and the release's own click.
        Assert.InRange(10_000 - Chess.m_atkCount, 50, 90);
    }

    [Fact]
    public void The_damage_never_passes_the_hit_points_or_the_points_held()
    {
        OpenBoard(c => (c.m_atkCount, c.m_chessHp) = (3, Hp(0)));
        var board = Board;
        // The grown damage is set by hand and Attack called directly, without waiting out a hold.
        // The blow is the smallest of 25, the hit points and the 3 points held, so it takes 3 from
        // both.
        board.m_atk = 25;
        board.Attack();
        Assert.Equal((0, Hp(0) - 3), (Chess.m_atkCount, Chess.m_chessHp));
        Assert.False(board.atk_btn!.Interactable);
        Assert.Equal("0/1", board.atk_text!.text);
        // No pointer was down, so no release will end this attack; it is stopped by hand before
        // the real hold begins.
        board.StopAttack();

        // Held until the piece falls: the last blow takes only the hit points left, the rest of the points stay.
        Chess.AddAttackNum(AddChessAtkType.UpBuild);
        // A known count replaces whatever the action added, so that the sum at the end can be
        // worked out. It is written straight into the record, so the board is then told to take it
        // up.
        Chess.m_atkCount = 30;
        board.UpdateAtkNum();
        var at = Middle(board.atk_btn);
        Pointer.SetPointer(at, true);
        // The loop ends with the fall, before a blow can reach the next piece, and gives up after
        // three seconds if the piece stands. Going frame by frame catches hit points that dip
        // below zero even briefly.
        for (var i = 0; i < 3 * FramesPerSecond && Chess.m_chessIndex == 0; i++)
        {
            EngineHost.Step();
            Assert.True(Chess.m_chessHp >= 0);
        }
        Pointer.SetPointer(at, false);
        EngineHost.Step(2);
        // The piece had Hp(0) - 3 hit points left, and exactly that many points are gone although
        // the damage had grown. With 20 hit points, for example, 17 points would go and 13 remain.
        Assert.Equal((1, 30 - (Hp(0) - 3)), (Chess.m_chessIndex, Chess.m_atkCount));
    }

    [Fact]
    public void Rewards_are_claimed_in_piece_order_and_pay_what_their_items_showed()
    {
        // Pieces 0 and 1 have fallen and nothing is claimed, so reward 0 is next, reward 1 is open
        // but out of turn, and reward 3 belongs to a piece still standing. The two refusals below
        // have different texts.
        OpenBoard(c => (c.m_chessIndex, c.m_rewardIndex, c.m_atkCount) = (2, 0, 0));
        var items = Board.m_items;
        var (gold, stone) = (PlayerDataMgr.GetGold(1), PlayerDataMgr.GetMagicStone());
        Tap(items[1].m_getBtn!);
        Assert.Equal(Text(119, 18), Popup);
        Tap(items[3].m_getBtn!);
        Assert.Equal(Text(119, 17), Popup);
        Assert.Equal(0, Chess.m_rewardIndex);
        Assert.Equal((gold, stone), (PlayerDataMgr.GetGold(1), PlayerDataMgr.GetMagicStone()));

        var first = items[0];
        Assert.True(first.m_tip!.ActiveSelf);
        // Read before the claim, so that the reward screen is compared with what the player saw on
        // the card.
        var shownAmounts = (first.m_rewardNum1!.text, first.m_rewardNum2!.text);
        Tap(first.m_getBtn!);
        EngineHost.Step(20);
        Assert.Equal(1, Chess.m_rewardIndex);
        var screen = UIMgr.GetUI<MagicChessRewardPanel>()!;
        Assert.True(Shown<MagicChessRewardPanel>());
        Assert.Equal(shownAmounts, (screen.num_text1!.text, screen.num_text2!.text));
        // The week number counts from 1 and the table's families from 0. The family's first row
        // belongs to the first piece, and each reward in it is a pair of id and amount.
        var row = MagicChessWeek_Columns.FamilyRows(Chess.m_actIndex - 1).First();
        Assert.Equal(MagicChessRewardItem.AmountText(row.Reward1[1], row.Reward1Type), shownAmounts.Item1);
        Assert.True(first.m_ok!.ActiveSelf && !first.m_getBtn!.GameObject.ActiveSelf);
        Assert.True(items[1].m_tip!.ActiveSelf, "the marker did not move to the next reward");
        // The first pair of the shipped weeks is gold and magic stone.
        Assert.Equal((1, 2), (row.Reward1[0], row.Reward2[0]));
        // The school keeps earning meanwhile: less than a minute of its income on top of the reward.
        var reward = PlayerDataMgr.GetTotalRevenue() * row.Reward1[1];
        Assert.InRange(PlayerDataMgr.GetGold(1) - gold - reward, 0, PlayerDataMgr.GetTotalRevenue());
        Assert.Equal(stone + row.Reward2[1], PlayerDataMgr.GetMagicStone());

        Tap(screen.ok_btn!);
        EngineHost.Step(20);
        Assert.False(Shown<MagicChessRewardPanel>());
        Tap(Board.close_btn!);
        EngineHost.Step(20);
        Assert.False(Shown<MagicChessPanel>());
        AssertCampusAnswersTaps();
    }

    /// <summary>How far in from the chess window's edge its frame ends (the kit's panel border).</summary>
    private const float PanelBorder = 24f;

    [Fact]
    public void The_reward_cards_stay_inside_the_window_and_a_claimed_cards_shade_on_its_own_card()
    {
        // Rewards 0 and 1 are claimed, 2 is open and the later ones are locked, so cards in each
        // of these states are measured.
        OpenBoard(c => (c.m_chessIndex, c.m_rewardIndex) = (3, 2));
        var items = Board.m_items;
        var window = (RectTransform)items[0].Transform.Parent!.Parent!;
        var outer = ScreenBox.Of(window);
        // The border is in the window's own units and is scaled to the screen by the window's
        // drawn width. A window 600 units wide drawn 1200 wide would turn 24 into 48.
        var border = PanelBorder * (outer.Right - outer.Left) / window.Size.X;
        var inner = new ScreenBox(outer.Left + border, outer.Bottom + border, outer.Right - border, outer.Top - border);
        // Without a visible claimed shade the loop would pass without having measured one.
        Assert.Contains(items, i => i.m_ok!.ActiveInHierarchy);

        // Faults are gathered first, so one failing run names each misplaced card.
        var faults = new List<string>();
        foreach (var item in items)
        {
            var card = ScreenBox.Of(item.Transform);
            if (!card.Inside(inner)) faults.Add($"{item.GameObject.Name} at {card} leaves the window's frame {inner}");
            if (item.m_ok!.ActiveInHierarchy && !ScreenBox.Of(item.m_ok.Transform).Inside(card))
                faults.Add($"{item.GameObject.Name}'s claimed shade {ScreenBox.Of(item.m_ok.Transform)} spills past its card {card}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_seventh_piece_clears_the_board_and_its_box_follows_the_celebration()
    {
        // The last piece has one hit point left and its six forerunners are claimed, so a single
        // tap clears the board and leaves 4 of the 5 points.
        OpenBoard(c => (c.m_chessIndex, c.m_rewardIndex, c.m_chessHp, c.m_atkCount) = (6, 6, 1, 5));
        var board = Board;
        TapAttack();
        Assert.Equal(MagicChessData.BoardPieces, Chess.m_chessIndex);
        Assert.False(board.hp_obj!.ActiveSelf);
        Assert.False(board.atk_btn!.Interactable);
        Assert.True(board.effectObj!.ActiveSelf);
        Assert.False(board.overObj!.ActiveSelf);
        // The celebration gets about two seconds to itself before the box replaces it.
        EngineHost.RunFor(2.1f);
        Assert.True(board.overObj.ActiveSelf);
        Assert.False(board.effectObj.ActiveSelf);
        Tap(UIMgr.GetUI<MagicChessPanel>()!.over_ok_btn!);
        Assert.False(board.overObj.ActiveSelf);
        // A cleared board takes no more points.
        Chess.AddAttackNum(AddChessAtkType.WatchAd);
        Assert.Equal(4, Chess.m_atkCount);
        // Shown again, the board stands cleared with the hero at the last stand.
        UIMgr.HideUI<MagicChessPanel>();
        EngineHost.Step(30);
        Tap(Home.ChessBtn!);
        EngineHost.Step(20);
        Assert.False(Board.atk_btn!.Interactable);
        Assert.All(Board.chess, piece => Assert.False(piece.GameObject.ActiveSelf));
        // The record now stands one past the last piece, yet the hero is placed on stand 6, the
        // last piece's.
        Assert.Equal(Board.pos[6].LocalPosition, Board.heroSpine!.Transform.LocalPosition);
    }

    [Fact]
    public void Pieces_and_hero_move_with_their_animations()
    {
        OpenBoard(c => c.m_atkCount = 50);
        var board = Board;
        // The animations move the Pose child, so it is measured instead of the piece or hero that
        // carries it.
        var piecePicture = board.chess[0].Find("Pose")!;
        var heroPicture = board.heroSpine!.Transform.Find("Pose")!;
        // Idle: the piece bobs.
        var bob = new List<float>();
        // The spread over 40 frames is taken because a bob can end where it began, which a
        // comparison of first and last would miss.
        for (var i = 0; i < 40; i++) { EngineHost.Step(); bob.Add(piecePicture.LocalPosition.Y); }
        Assert.True(bob.Max() - bob.Min() > 1f, "the idle piece does not move");

        Pointer.SetPointer(Middle(board.atk_btn!), true);
        EngineHost.Step(30);
        Assert.Equal("hit", board.chessSpine[0].AnimationState!.GetCurrent(0)!.Animation.Name);
        Assert.StartsWith("attack_", board.heroSpine.AnimationState!.GetCurrent(0)!.Animation.Name);
        var lunge = new List<float>();
        for (var i = 0; i < 20; i++) { EngineHost.Step(); lunge.Add(heroPicture.LocalPosition.X); }
        Assert.True(lunge.Max() - lunge.Min() > 5f, "the attacking hero does not lunge");
        Pointer.SetPointer(Middle(board.atk_btn!), false);
        // Long enough for the rest to set in. The hold may have felled a piece, so the check below
        // asks for the current one.
        EngineHost.RunFor(1.5f);
        // Half a second after the last attack both rest again.
        Assert.Equal("idle", board.chessSpine[Chess.m_chessIndex].AnimationState!.GetCurrent(0)!.Animation.Name);
        Assert.StartsWith("idle_", board.heroSpine.AnimationState.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void Tapping_a_reward_icon_names_it_a_second_tap_or_four_seconds_close_the_bubble()
    {
        OpenBoard();
        var item = Board.m_items[0];
        var board = Board;
        Tap(item.m_itemBtn1!);
        Assert.True(board.reward_desObj!.ActiveSelf);
        // The icon's id leads to its box row, whose Name is a row and column in the language
        // table.
        var box = PZB_BoxItem_DataBase.GetPropertyByID(item.m_rewardId1)!;
        Assert.Equal(LanguageMgr.GetTranstion(box.Name[0], box.Name[1]), board.reward_name!.text);
        Tap(item.m_itemBtn1!);
        Assert.False(board.reward_desObj.ActiveSelf);
        // The other icon opens the bubble again, and this time it is left to run out by itself.
        Tap(item.m_itemBtn2!);
        Assert.True(board.reward_desObj.ActiveSelf);
        EngineHost.RunFor(MagicChessPanel.RewardInfoTime + 0.1f);
        Assert.False(board.reward_desObj.ActiveSelf);
    }
}
