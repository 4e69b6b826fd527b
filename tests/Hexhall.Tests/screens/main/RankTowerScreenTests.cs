/*
 * Plays the rank tower through simulated taps on a headless game, checking both what the screens
 * show and what the player's record holds afterwards. Most tests call EnterWithTowerOpen and then
 * NameTheSchool, in that order: the first unlocks the tower on the home screen, the second gets
 * past the naming screen that stands before it, and the Tower property can then find the panel.
 * The save, the config tables and the UI manager are shared static state, so the test that edits
 * config rows holds a Restore handle that puts them back. Taps that open, close or fight are
 * followed by stepped frames before the result is read.
 */
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Tests.Activities;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Screens.Main;

/// <summary>The rank tower played by taps: the school named, a floor fought and paid, the lists, the rename, the avatars and the reward claim.</summary>
public class RankTowerScreenTests : MiniGameScreensFixture
{
    /// <summary>
    /// Looked up on each use and throws with a plain message while the panel has not been created,
    /// so a test that skipped the naming step fails here and not on a null further on.
    /// </summary>
    private static RankTowerPanel Tower => UIMgr.GetUI<RankTowerPanel>() ?? throw new Xunit.Sdk.XunitException("no rank tower");

    /// <summary>
    /// The tower is opened by writing the record directly and not by play, so the order matters:
    /// enter the game, add the entry, then rebuild the home screen.
    /// </summary>
    private void EnterWithTowerOpen()
    {
        EnterWithMiniGames(1);
        // Owning this wizard is what lifts the tower's lock. The test that enters without the
        // entry finds TowerRankLock still active.
        Save.haveWizardGuideDic![HomePagePanel.unlockRankTowerMagicianID] = new HaveWizardGuideSave(HomePagePanel.unlockRankTowerMagicianID, 1);
        // The home screen was already up when the entry was written, so it is hidden and shown
        // again to draw itself from the changed record.
        UIMgr.HideUI<HomePagePanel>();
        EngineHost.Step(10);
        UIMgr.ShowPanel<HomePagePanel>(null, 0f, []);
        EngineHost.Step(30);
    }

    /// <summary>Floor 1 made easy to pass and floor 2 out of reach, put back when the test ends.</summary>
    private IDisposable EasyFirstFloor()
    {
        var rows = RankTower_Data.DataArray;
        // ToArray copies the values at once. A lazy Select would only run inside the undo, after
        // the edits, and would hand the edited numbers back.
        var kept = rows.Take(2).Select(r => (r.NeedCombat, r.NeedAttack, r.NeedDefense, r.NeedBless, r.NeedCure, r.RewardDiamonds, r.floatValue)).ToArray();
        // Keeping the two references is enough, because the next step assigns new lists to the row
        // and leaves the contents of these untouched.
        var items = (rows[0].RewardGemIDAndLev, rows[0].RewardWeapon);
        // A floor paying magic stone, so the payment shows in the top bar's count.
        (rows[0].RewardGemIDAndLev, rows[0].RewardWeapon) = ([0, 0], [0, 0]);
        (rows[0].NeedCombat, rows[0].NeedAttack, rows[0].NeedDefense, rows[0].NeedBless, rows[0].NeedCure, rows[0].RewardDiamonds, rows[0].floatValue) = (1, 0, 0, 0, 0, 40, 0f);
        // Only two values change on floor 2, yet the undo writes its whole tuple back, so both
        // rows can be treated alike.
        rows[1].NeedCombat = 1_000_000_000;
        rows[1].floatValue = 0f;
        return new Restore(() =>
        {
            (rows[0].RewardGemIDAndLev, rows[0].RewardWeapon) = items;
            // The loop covers the seven values of both rows. Floor 1's gem and weapon rewards are
            // not in the tuple and are put back separately above.
            for (var i = 0; i < 2; i++)
                (rows[i].NeedCombat, rows[i].NeedAttack, rows[i].NeedDefense, rows[i].NeedBless, rows[i].NeedCure, rows[i].RewardDiamonds, rows[i].floatValue) = kept[i];
        });
    }

    /// <summary>
    /// Ties an undo action to a using declaration, so the shared config rows are put back even when
    /// an assertion throws halfway through a test.
    /// </summary>
    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    /// <summary>
    /// Needs a school that has no name yet, since the tower button must lead to the naming screen
    /// first. It tries two names that are refused, then the given one, and leaves the rank tower
    /// open.
    /// </summary>
    private void NameTheSchool(string name)
    {
        Tap(Home.TowerRanking_Btn!);
        EngineHost.Step(20);
        var naming = UIMgr.GetUI<TowerShowPanel>();
        Assert.True(naming is not null && Shown<TowerShowPanel>(), "the rank tower button did not ask for the school's name");
        // Thirteen letters are cleared when the edit ends.
        Tap(naming!.ReanmeInput_inputField!);
        naming.ReanmeInput_inputField!.text = "Abcdefghijklm";
        // Ending the edit is what triggers the length check; assigning the text alone does not
        // clear it.
        naming.ReanmeInput_inputField.DeactivateInputField();
        Assert.Equal("", naming.ReanmeInput_inputField.text);
        // A rival's name is refused on confirm.
        naming.ReanmeInput_inputField.text = RankList_Data.DataArray[0].EnglishName;
        Tap(naming.Rename_Btn!);
        // The refusal leaves the stored name empty and the naming screen up, so the next name goes
        // into the same field.
        Assert.Equal("", PlayerDataMgr.GetSchoolName());
        naming.ReanmeInput_inputField.text = name;
        Tap(naming.Rename_Btn!);
        EngineHost.Step(20);
        Assert.Equal(name, PlayerDataMgr.GetSchoolName());
        Assert.False(Shown<TowerShowPanel>());
        Assert.True(Shown<RankTowerPanel>(), "naming the school did not open the rank tower");
    }

    [Fact]
    public void The_school_is_named_and_a_floor_is_fought_won_and_paid_with_a_count_spent()
    {
        EnterWithTowerOpen();
        // Declared before the tower is opened, so its cards and the challenge work from the edited
        // rows, and disposed when the test method ends.
        using var _ = EasyFirstFloor();
        NameTheSchool("Owlhall");
        var tower = Tower;
        Assert.Equal("Owlhall", tower.ChangeName_Text!.text);
        Assert.Equal(500, PlayerDataMgr.g_playerSubData.robotList.Count);
        // Floor 1 in progress with floors 2 and 3 locked above it.
        Assert.Equal([1, 2, 3], tower.RankItemList.Select(i => i.Floor));
        Assert.True(tower.RankItemList[0].Unlock_Btn!.Interactable);
        Assert.False(tower.RankItemList[1].Unlock_Btn!.Interactable);
        // Counts and stones are read before the fight, so the checks below compare differences and
        // do not depend on what a fresh school starts with.
        var counts = PlayerDataMgr.GetTowerUpCount();
        var stones = PlayerDataMgr.GetMagicStone();

        Tap(tower.RankItemList[0].Unlock_Btn!);
        var result = tower.challengePanel!;
        Assert.True(result.GameObject.ActiveSelf, "the challenge showed no result");
        Assert.False(result.closeBtn!.Interactable);
        // Runs through the battle and the win display with 0.3 seconds to spare, because the close
        // button stays disabled until both are over.
        EngineHost.RunFor(ChanegeResult.BattleTime + ChanegeResult.WinTime + 0.3f);
        Assert.True(result.closeBtn.Interactable);
        Assert.Equal(Text(85, 27), result.resultDesc!.text);
        Assert.Equal("Owlhall", result.PlayerName!.text);
        // The layer is the floor to fight next, not the last one passed, so winning floor 1 moves
        // it from 1 to 2.
        Assert.Equal(2, PlayerDataMgr.GetTowerLayer());
        Assert.Equal(counts - 1, PlayerDataMgr.GetTowerUpCount());
        // The reward is paid when the result closes, once.
        Assert.Equal(stones, PlayerDataMgr.GetMagicStone());
        Tap(result.closeBtn);
        // The 40 is the RewardDiamonds value that EasyFirstFloor put on floor 1.
        Assert.Equal(stones + 40, PlayerDataMgr.GetMagicStone());
        Assert.False(result.GameObject.ActiveSelf);
        // Sorted first, because the point here is which floors are listed and not the order the
        // cards hold in the list after a win.
        Assert.Equal([1, 2, 3], tower.RankItemList.Select(i => i.Floor).Order());
        Assert.True(tower.RankItemList[1].Unlock_Btn!.Interactable);
        Assert.True(tower.RankItemList[0].PassContent_Obj!.ActiveSelf);

        // Floor 2 is out of reach: the challenge is lost and pays nothing.
        Tap(tower.RankItemList[1].Unlock_Btn!);
        EngineHost.RunFor(ChanegeResult.BattleTime + ChanegeResult.LoseTime + 0.3f);
        Assert.Equal(Text(85, 28), result.resultDesc!.text);
        Tap(result.closeBtn);
        // After the loss the layer is still 2 and the stones still include only floor 1's 40.
        Assert.Equal((2, stones + 40), (PlayerDataMgr.GetTowerLayer(), PlayerDataMgr.GetMagicStone()));

        TapOffTarget();
        Tap(tower.Close_Btn!);
        EngineHost.Step(20);
        Assert.False(Shown<RankTowerPanel>());
        AssertCampusAnswersTaps();
    }

    [Fact]
    public void A_locked_floors_lock_covers_none_of_its_cards_words_and_stays_on_the_card()
    {
        EnterWithTowerOpen();
        NameTheSchool("Owlhall");
        EngineHost.Step(5);
        var locked = Tower.RankItemList.Where(i => i.Lock_Obj!.ActiveInHierarchy).ToList();
        // Without this check the loop below would pass with nothing tested if no lock were on
        // show.
        Assert.NotEmpty(locked);
        foreach (var floor in locked)
        {
            var lockBox = ScreenBox.Of(floor.Lock_Obj!.Transform);
            Assert.True(lockBox.Inside(ScreenBox.Of(floor.Transform)), $"floor {floor.Floor}'s lock at {lockBox} leaves its card");
            // Collects the card's visible, non-blank texts whose drawn letters meet the lock's
            // box, so that a failure names each covered text and its place.
            var covered = floor.GameObject.GetComponentsInChildren<Text>()
                .Where(t => t.GameObject.ActiveInHierarchy && t.PlainText.Trim().Length > 0 && ScreenBox.Ink(t).Covers(lockBox))
                .Select(t => $"\"{t.PlainText}\" at {ScreenBox.Ink(t)}");
            Assert.True(!covered.Any(), $"floor {floor.Floor}'s lock at {lockBox} lies over " + string.Join(", ", covered));
        }
    }

    [Fact]
    public void The_floor_just_passed_offers_a_pass_again_under_a_half_rule_and_it_pays_its_gold_on_close()
    {
        EnterWithTowerOpen();
        // Past the floors that open the pass again, with chapter 3 entered once.
        var layer = AppConst_Data.DataArray.OpeanSweepTowerCount + 2;
        // Set before the tower is opened so the cards are built from it. If the threshold were 10,
        // the layer would be 12, the floor just passed 11 and the older one 10.
        Save.TowerLayer = layer;
        Save.ChapterUnlockTuple.Item3 = true;
        NameTheSchool("Owlhall");
        var tower = Tower;
        // Single also proves that exactly one card stands for the floor; a missing or doubled card
        // throws here.
        var justPassed = tower.RankItemList.Single(i => i.Floor == layer - 1);
        var older = tower.RankItemList.Single(i => i.Floor == layer - 2);
        Assert.True(justPassed.PassAaginBottom_Obj!.ActiveSelf);
        Assert.Equal(0.5f, justPassed.PassContentLiner_Obj!.Transform.LocalScale.X);
        Assert.Equal(Text(85, 36), justPassed.CanPassAgain_Text!.text);
        Assert.False(older.PassAaginBottom_Obj!.ActiveSelf);
        Assert.Equal(1f, older.PassContentLiner_Obj!.Transform.LocalScale.X);
        Assert.True(older.PassContent_Obj!.ActiveSelf && !older.TowerContent_Obj!.ActiveSelf);

        var gold = PlayerDataMgr.GetGold(-1);
        var counts = PlayerDataMgr.GetTowerUpCount();
        TapAt(Middle(justPassed.CanPassAgain_Btn!));
        var result = tower.challengePanel!;
        EngineHost.RunFor(ChanegeResult.BattleTime + ChanegeResult.WinTime + 0.3f);
        Assert.Equal(Text(85, 37), result.resultDesc!.text);
        // A pass again spends a count like any challenge but leaves the layer where it was, since
        // the floor had already been passed.
        Assert.Equal((layer, counts - 1), (PlayerDataMgr.GetTowerLayer(), PlayerDataMgr.GetTowerUpCount()));
        Tap(result.closeBtn!);
        // Only a rise is checked, as the amount is not worked out here. The gold was read before
        // the challenge, so the payment on close is included.
        Assert.True(PlayerDataMgr.GetGold(-1) > gold, "the pass again paid no gold");
        TapOffTarget();
        Tap(tower.Close_Btn!);
        EngineHost.Step(20);
        AssertCampusAnswersTaps();
    }

    [Fact]
    public void The_ranking_lists_the_player_among_the_rivals_and_the_rename_costs_its_price_once()
    {
        EnterWithTowerOpen();
        NameTheSchool("Owlhall");
        var tower = Tower;
        // Above every rival the player takes the first place.
        Save.TowerLayer = 301;
        // The layer was written straight into the save, so the ranking is worked out anew before
        // the list opens. The call is made for its effect on the record and its result is dropped.
        Save.wizardTower_RankingSave!.GetPlayerRanking();
        Tap(tower.RankList_Btn!);
        var list = tower.RankListPanel!;
        Assert.True(list.GameObject.ActiveSelf);
        var shownRows = Tower_RankingList_Data.DataArray[0].RenderCount;
        // Gives the list a frame for each row plus five to spare before the rows are counted.
        EngineHost.Step(shownRows + 5);
        Assert.Equal(shownRows, list.itemList.Count);
        Assert.Same(list.itemList[0], list.playerItem);
        Assert.Equal("Owlhall", list.itemList[0].name_text!.text);
        Assert.True(list.itemList[0].playerBG_obj!.ActiveSelf);
        // The rivals' list does not hold the player, so with the player in first place the rival
        // at index 0 belongs in row 1.
        var second = PlayerDataMgr.g_playerSubData.robotList[0];
        Assert.Equal(second.floos.ToString(System.Globalization.CultureInfo.InvariantCulture), list.itemList[1].floos_text!.text);
        Assert.StartsWith(Text(85, 32), list.DownTime_text!.text);

        Tap(list.rankinglist_btn!);
        var rewards = tower.RankListPanel!.rewardListPanel!;
        Assert.True(rewards.GameObject.ActiveSelf);
        Assert.Equal(Tower_RankingAward_Data.DataArray.Length, rewards.rewardListItem.Count);
        Assert.Equal("No.1", rewards.rewardListItem[0].Ranking_Text!.text);
        // Each row shows its own places' stones, not the first row's copied into every clone.
        Assert.Equal(Tower_RankingAward_Data.DataArray.Select(r => r.JewelAward.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            rewards.rewardListItem.Select(i => i.jewel_text!.text));
        Tap(rewards.close_btn!);
        Tap(list.close_btn!);
        Assert.False(list.GameObject.ActiveSelf);

        // Short of the price the rename cannot be pressed; with it, the name changes and the price is paid once.
        var cost = AppConst_Data.DataArray.RenameCost;
        // One stone short is the nearest failing balance: the rename button is disabled and
        // RenameNot_Btn is shown.
        Save.magicStone = cost - 1;
        Tap(tower.ChangeName_Btn!);
        var rename = tower.renamePanel!;
        Assert.True(rename.GameObject.ActiveSelf);
        Assert.False(rename.Rename_Btn!.Interactable);
        Assert.True(rename.RenameNot_Btn!.GameObject.ActiveSelf);
        Tap(rename.Close_Btn!);
        // The panel is closed and opened again around this change, so it is drawn with the new
        // balance. Starting five above the price leaves exactly 5 if it is paid once.
        Save.magicStone = cost + 5;
        Tap(tower.ChangeName_Btn!);
        Assert.True(rename.Rename_Btn.Interactable);
        rename.ReanmeInput_inputField!.text = "Oakhall";
        Tap(rename.Rename_Btn);
        Assert.Equal(("Oakhall", 5L), (PlayerDataMgr.GetSchoolName(), PlayerDataMgr.GetMagicStone()));
        Assert.Equal("Oakhall", tower.ChangeName_Text!.text);
        Assert.False(rename.GameObject.ActiveSelf);
    }

    [Fact]
    public void Avatars_show_unlocked_first_and_only_an_unlocked_one_can_be_chosen()
    {
        EnterWithTowerOpen();
        NameTheSchool("Owlhall");
        var tower = Tower;
        Tap(tower.HeadChoose_btn!);
        var view = tower.ChooseAvatar!;
        Assert.True(view.GameObject.ActiveSelf);
        var rows = ChooseAvatar_DataBase.GetArray(0)!;
        Assert.Equal(rows.Length, view.avatarItems.Count);
        // Taken from the content's children, which give the order on the screen; avatarItems is
        // used only for the count.
        var order = view.Content_Trans!.Children.Select(c => c.GameObject.GetComponent<AvatarItem>()!).ToList();
        // An item without a save counts as locked. FindIndex gives -1 when nothing is locked and 0
        // when a locked one leads, and the check that follows fails on both.
        var firstLocked = order.FindIndex(a => a.chooseAvatarSave?.isUnlock != true);
        Assert.True(firstLocked > 0, "no unlocked avatar comes first");
        Assert.All(order.Skip(firstLocked), a => Assert.False(a.chooseAvatarSave!.isUnlock));
        // The chosen avatar is framed on opening.
        Assert.True(order.Single(a => a.isChoose).chooseAvatarSave!.avatarID == PlayerDataMgr.GetPlayerAvatarID());

        Tap(order[firstLocked].choose_Btn!);
        Tap(view.Choose_Btn!);
        // Confirming after a tap on a locked avatar leaves avatar 1 in use, the one this school
        // had before.
        Assert.Equal(1, PlayerDataMgr.GetPlayerAvatarID());
        // Needs a second unlocked avatar besides number 1; First throws if there is none.
        var other = order.Take(firstLocked).First(a => a.chooseAvatarSave!.avatarID != 1);
        Tap(other.choose_Btn!);
        // Tapping an avatar only marks it in the view. The player's record changes when the choice
        // is confirmed.
        Assert.Equal(other.chooseAvatarSave!.avatarID, view.chooseHeadID);
        Tap(view.Choose_Btn!);
        Assert.Equal(other.chooseAvatarSave!.avatarID, PlayerDataMgr.GetPlayerAvatarID());
        Assert.False(view.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_due_ranking_reward_is_claimed_once_by_the_claim_or_the_close_button()
    {
        EnterWithTowerOpen();
        // The record is made or fetched here because the reward is set as due by hand, without
        // waiting for a ranking period to end.
        var record = RobotMgr.EnsureRankingRecord();
        record.isCanReceive = true;
        var row = RankingAwards.RowFor(record.curRanking)!;
        var stones = PlayerDataMgr.GetMagicStone();
        UIMgr.ShowPanel<RankingReceivePanel>(null, 0f, []);
        EngineHost.Step(20);
        var claim = UIMgr.GetUI<RankingReceivePanel>()!;
        Assert.Equal(RankingAwards.ClaimPlace(record.curRanking), claim.Ranking_Text!.text);
        Assert.Equal(row.JewelAward.ToString(System.Globalization.CultureInfo.InvariantCulture), claim.Jewelcount_Text!.text);
        // The close button pays a due reward too, and then opens the rank tower.
        Tap(claim.Close_btn!);
        EngineHost.Step(20);
        Assert.Equal(stones + row.JewelAward, PlayerDataMgr.GetMagicStone());
        Assert.False(record.isCanReceive);
        Assert.True(Shown<RankTowerPanel>());
        // The tower that closing opened is put away before the claim is shown a second time.
        UIMgr.HideUI<RankTowerPanel>();
        UIMgr.ShowPanel<RankingReceivePanel>(null, 0f, []);
        EngineHost.Step(20);
        Tap(UIMgr.GetUI<RankingReceivePanel>()!.Receive_Btn!);
        // The total still holds a single award: the first claim cleared isCanReceive, so pressing
        // the claim button now adds nothing.
        Assert.Equal(stones + row.JewelAward, PlayerDataMgr.GetMagicStone());
    }

    [Fact]
    public void The_home_screens_claim_button_with_nothing_due_pays_nothing_and_leads_nowhere()
    {
        // A school whose tower is still shut and unnamed: the claim button stands on the home screen all the same.
        EnterWithMiniGames(1);
        var home = UIMgr.GetUI<HomePagePanel>()!;
        Assert.True(home.TowerRankLock!.ActiveSelf);
        var stones = PlayerDataMgr.GetMagicStone();

        Tap(home.TowerRankingReceive_Btn!);
        EngineHost.Step(20);
        var claim = UIMgr.GetUI<RankingReceivePanel>()!;
        Assert.True(Shown<RankingReceivePanel>());
        Assert.False(claim.Receive_Btn!.IsInteractable(), "a claim with nothing due is offered");
        // A tap on the disabled button and one off target must both leave the claim on show.
        Tap(claim.Receive_Btn);
        TapOffTarget();
        Assert.True(Shown<RankingReceivePanel>());

        Tap(claim.Close_btn!);
        EngineHost.Step(20);
        Assert.False(Shown<RankingReceivePanel>());
        // With a reward due, closing leads on to the rank tower; with none due it must not, as the
        // tower is still locked for this school.
        Assert.False(Shown<RankTowerPanel>(), "closing an empty claim opened the shut rank tower");
        Assert.False(Shown<TowerShowPanel>());
        Assert.Equal(stones, PlayerDataMgr.GetMagicStone());
        AssertCampusAnswersTaps();
    }

    /// <summary>
    /// A tap on Confirm ends the edit first, which clears a name too wide; the confirm that follows must still tell
    /// the player the name was too long, not that it was empty.
    /// </summary>
    [Theory]
    [InlineData("Abcdefghijklm")]
    [InlineData("<color=red>Bob</color>")]
    public void Confirming_a_name_too_wide_says_it_is_too_long_and_names_nothing(string typed)
    {
        EnterWithTowerOpen();
        Tap(Home.TowerRanking_Btn!);
        EngineHost.Step(20);
        var naming = UIMgr.GetUI<TowerShowPanel>()!;
        var field = naming.ReanmeInput_inputField!;
        Tap(field);
        // The tagged case shows only 3 letters when its tags are read as markup, but it is 22
        // characters as typed, and it is refused by what was typed.
        field.text = typed;
        EngineHost.Step(2);
        // The edit is not ended by hand here, unlike in NameTheSchool, so this one tap both ends
        // it and confirms.
        Tap(naming.Rename_Btn!);
        EngineHost.Step(2);

        var popup = UIMgr.GetUI<UICommonPopup>();
        Assert.True(popup is not null && Shown<UICommonPopup>(), "confirming a name too wide told the player nothing");
        Assert.Equal(LanguageMgr.GetTranstion(85, 31), popup!.PopContent_Text!.text);
        Assert.Equal("", PlayerDataMgr.GetSchoolName());
        Assert.True(Shown<TowerShowPanel>());

        // An empty field confirmed once the player has typed again is refused as empty.
        Tap(field);
        // The field was cleared by the refusal, so writing an empty text alone would change
        // nothing. Going through "x" makes a real change, after which the empty name gets its own
        // message.
        field.text = "x";
        field.text = "";
        Tap(naming.Rename_Btn!);
        EngineHost.Step(2);
        Assert.Equal(LanguageMgr.GetTranstion(85, 30), popup.PopContent_Text!.text);
    }

    [Fact]
    public void A_typed_name_with_tags_is_kept_and_shown_letter_for_letter()
    {
        EnterWithTowerOpen();
        const string name = "<b>Ab</b>";
        Tap(Home.TowerRanking_Btn!);
        EngineHost.Step(20);
        var naming = UIMgr.GetUI<TowerShowPanel>()!;
        var field = naming.ReanmeInput_inputField!;
        Tap(field);
        field.text = name;
        EngineHost.Step(2);
        // Read as markup this would begin with "Ab", so the check shows that the field draws the
        // tags as letters while the player types.
        Assert.StartsWith(name, field.textComponent!.PlainText);
        field.DeactivateInputField();
        Tap(naming.Rename_Btn!);
        EngineHost.Step(20);

        Assert.Equal(name, PlayerDataMgr.GetSchoolName());
        Assert.True(Shown<RankTowerPanel>());
        Assert.Equal(name, Tower.ChangeName_Text!.PlainText);
    }
}
