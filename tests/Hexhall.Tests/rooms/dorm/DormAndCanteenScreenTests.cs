/*
 * Drives the dormitory and canteen screens as a player would: tap the room, tap the screen's
 * buttons, close. A purchase shows in two stages. The saved record, the gold and the screen change
 * at the tap, while the models in the room change only after the screen has closed and the upgrade
 * effects have played. CloseAndWaitForTheRoom separates the two stages, so checks on the old room
 * stand before it and checks on the new room after it. The last test stays on the open screen and
 * buys through the offer shown when gold falls a little short.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Dorm;

/// <summary>The dormitory's and the canteen's screens, used through taps on their buttons.</summary>
public class DormAndCanteenScreenTests : DormAndCanteenFixture
{
    private void CloseAndWaitForTheRoom(RoomItemPanel screen)
    {
        Tap(screen.CloseBtn_Btn!);
        // Both conditions are needed: no effect left in the list and none flagged as running.
        // Until then the room may still show its old models.
        Assert.True(RunUntil(() => EffectMgr.Instance.upgradeEff.Count == 0 && !EffectMgr.UpRoomEffIng, 20f), "the upgrade did not play");
    }

    [Fact]
    public void The_dormitory_screen_buys_a_bed_and_a_dress_item_and_the_room_shows_them_when_it_closes()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        TapRoom(TagType.LiveRoom, DormSlot(1));
        var screen = UIMgr.GetUI<Dormitory>()!;
        Assert.True(screen.GameObject.ActiveSelf);
        Assert.Equal("1", screen.SeatNum_Text!.text);
        // The first bed comes with the building, so index 0 holds the price of the second.
        var bedPrice = LiveRoomSeat_DataBase.GetPropertyByID(1, -1)!.UnlockSeatCost[0];
        var gold = PlayerDataMgr.GetGold(-1);

        Tap(screen.SeatUpgradeBtn_Btn!);

        Assert.Equal(2, Dorm(1)!.unlockSitCount);
        Assert.Equal(gold - bedPrice, PlayerDataMgr.GetGold(-1));
        Assert.Equal("2", screen.SeatNum_Text.text);
        // The bed enters the room only once the screen has closed.
        var room = LiveRoomMgr.Instance.GetLiveRoom(1)!;
        Assert.Equal(1, room.GetSeatCount());

        // The list counts from 0, so this is the second dress item, and it matches
        // liveRoomPartArray[1] in the room.
        Tap(screen.PropItemList[1]);
        Tap(screen.UnLockBtn_Btn!);
        Assert.Equal(2, Dorm(1)!.liveRoomLevel);
        // Buying one item opens the next for purchase.
        Assert.Equal(E_PropShowType.E_CanUnLock, screen.PropItemList[2].showType);

        CloseAndWaitForTheRoom(screen);

        Assert.False(screen.GameObject.ActiveSelf);
        Assert.Equal(2, room.GetSeatCount());
        Assert.NotNull(room.m_liveRoomPrefabBind!.GetBed(1));
        Assert.True(room.m_liveRoomPrefabBind.liveRoomPartArray[1].ActiveSelf);
    }

    [Fact]
    public void A_better_bed_bought_on_the_dormitory_screen_replaces_the_bed_model_on_close_and_the_sleeper_sleeps_on()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        var room = LiveRoomMgr.Instance.GetLiveRoom(1)!;
        var bed = room.m_liveRoomPrefabBind!.GetBed(0)!;
        var sleeper = NewStudent();
        LiveRoomMgr.Instance.ReserveBed(1, sleeper);
        // Puts the student straight into bed 0, the one just reserved, without the walk to it.
        bed.HideAiMode(sleeper, 0);
        // Lets some sleep time build up, so that a clock restarted by the model change would show
        // as a lower value at the end.
        EngineHost.Step(60);
        var slept = bed.curCellTime;
        var before = bed.bedModelTrans!;
        // The number at the end of the model's name follows the bed's item level: 1 now, 2 after
        // the upgrade.
        Assert.Equal("live_A_desk_1", before.Name);
        // Capturing starts after the setup, so only messages from the purchase and the close are
        // judged.
        using var logs = Log.Capture();
        TapRoom(TagType.LiveRoom, DormSlot(1));
        var screen = UIMgr.GetUI<Dormitory>()!;

        // Item 0 on the screen is key 1 in liveRoomItemDic: the list counts from 0, the record
        // from 1.
        Tap(screen.PropItemList[0]);
        Tap(screen.UnLockBtn_Btn!);
        Assert.Equal(2, Dorm(1)!.liveRoomItemDic![1].itemLevel);
        Assert.Same(before, bed.bedModelTrans);

        CloseAndWaitForTheRoom(screen);

        // A bed changed as bought is the game at work, nothing for the error log.
        Assert.Empty(logs.Messages.Where(m => m.Level == LogLevel.Error).Select(m => m.Text));
        Assert.Equal("live_A_desk_2", bed.bedModelTrans!.Name);
        Assert.NotSame(before, bed.bedModelTrans);
        // The night goes on in the new bed: the same student, its ring over the new model, its time kept.
        Assert.Same(sleeper, bed.m_handleAILogic);
        Assert.True(bed.m_startCD);
        Assert.True(bed.circleObj!.ActiveInHierarchy);
        // Time slept before the change must still be counted; a fresh start would fall below it.
        Assert.True(bed.curCellTime >= slept);
    }

    [Fact]
    public void The_canteen_screen_buys_a_table_that_shuts_the_canteen_until_it_closes_and_a_shorter_meal()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        TapRoom(TagType.CanTingRoom, CanteenSlot);
        var screen = UIMgr.GetUI<CanTingPanel>()!;
        // The screen's own words: a row the texts lack would leave the title and both labels blank.
        Assert.Equal(("Canteen", "Income per meal", "Meal income"), (screen.Title_Text!.text, screen.BannerTitle_Text!.text, screen.PropDescProfit_text!.text));
        // The text counts seats, the record counts tables: one table seats two, so buying a second
        // turns 2 into 4.
        Assert.Equal("2", screen.SeatNum_Text!.text);
        // Only the food right after the last owned one can be bought; those further on stay
        // locked.
        Assert.Equal(E_PropShowType.E_CanUnLock, screen.PropItemList[1].showType);
        Assert.Equal(E_PropShowType.E_Lock, screen.PropItemList[2].showType);
        var meal = PlayerDataMgr.GetCanTingSeverTime(1);

        Tap(screen.SeatUpgradeBtn_Btn!);
        Tap(screen.TimeUpgradeBtn_Btn!);

        Assert.Equal((2, 2), (Canteen!.unlockSitCount, Canteen.canTingTimeLevel));
        Assert.True(PlayerDataMgr.GetCanTingSeverTime(1) < meal);
        Assert.Equal("4", screen.SeatNum_Text.text);
        // The canteen shuts at the purchase, while the room still has one table and the record
        // already has two.
        Assert.False(CanTingMgr.Instance.canMoveInCanTing);
        Assert.Single(CanTingMgr.Instance.m_canTingRoomPrefabBind!.canTingRoomSeatList);

        CloseAndWaitForTheRoom(screen);

        Assert.True(CanTingMgr.Instance.canMoveInCanTing);
        Assert.Equal(2, CanTingMgr.Instance.m_canTingRoomPrefabBind.canTingRoomSeatList.Count);
        // Two tables of two seats each let four students in.
        Assert.Equal(4, CanTingMgr.Instance.m_MaxAiCount);
    }

    [Fact]
    public void The_canteen_screen_unlocks_and_levels_a_food_and_the_room_shows_its_part_and_decoration_when_it_closes()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        var model = CanTingMgr.Instance.m_canTingRoomPrefabBind!;
        // Counts afresh on each call, so the same function serves before and after the close.
        int Decorations() => Enumerable.Range(0, model.otherTrans!.ChildCount).Count(i => model.otherTrans.GetChild(i).Name.StartsWith("cangting_A_2", StringComparison.Ordinal));
        TapRoom(TagType.CanTingRoom, CanteenSlot);
        var screen = UIMgr.GetUI<CanTingPanel>()!;
        var income = PlayerDataMgr.GetCanTingRevenue(1);
        var gold = PlayerDataMgr.GetGold(-1);
        // PropsId[1], PropItemList[1] and foodRoomItemDic[2] are all the same second food; only
        // the record's key counts from 1.
        var price = CanTingProps_DataBase.GetPropertyByID(CanTingBase_DataBase.GetPropertyByID(1, -1)!.PropsId[1], -1)!.UnlockCost;

        Tap(screen.PropItemList[1]);
        Tap(screen.UnLockBtn_Btn!);

        Assert.Equal(2, Canteen!.canTingLevel);
        Assert.Equal(gold - price, PlayerDataMgr.GetGold(-1));
        Assert.Equal(E_PropShowType.E_CanUnLock, screen.PropItemList[2].showType);
        // Bought, the same button levels the food up.
        Tap(screen.UnLockBtn_Btn!);
        // The unlock raised the canteen's level; this second tap raises the level of the food
        // itself from 1 to 2.
        Assert.Equal(2, Canteen.foodRoomItemDic![2].itemLevel);
        Assert.True(PlayerDataMgr.GetCanTingRevenue(1) > income);
        // The room changes only once the screen has closed.
        Assert.False(model.canTingRoomPartArray[1].ActiveSelf);
        Assert.Equal(0, Decorations());

        CloseAndWaitForTheRoom(screen);

        Assert.True(model.canTingRoomPartArray[1].ActiveSelf);
        // The third part stays hidden, so closing shows only what was bought.
        Assert.False(model.canTingRoomPartArray[2].ActiveSelf);
        Assert.Equal(1, Decorations());
    }

    /// <summary>
    /// Runs the same purchase on both screens; the room tag picks the price, the slot to tap, the
    /// panel and the record to check.
    /// </summary>
    [Theory]
    [InlineData(TagType.LiveRoom)]
    [InlineData(TagType.CanTingRoom)]
    public void A_little_short_of_a_places_price_the_offer_over_its_button_tops_up_the_gold_and_buys_the_place(TagType room)
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        // Offers start once chapter 2 has three open classrooms.
        SetClassRooms(2, 3, 3);
        AppConst_Data.DataArray.MakeFullGoldRote = 80;
        // SetMagicStone takes a change and not a new total, so the difference to 1000 is passed to
        // end at exactly 1000.
        PlayerDataMgr.SetMagicStone(1000 - PlayerDataMgr.GetMagicStone());
        var dorm = room == TagType.LiveRoom;
        // The second place is priced at index 0 for beds but at index 1 for canteen tables.
        var price = dorm ? LiveRoomSeat_DataBase.GetPropertyByID(1, -1)!.UnlockSeatCost[0] : CanTingSeat_DataBase.GetPropertyByID(1, -1)!.UnlockSeatCost[1];
        // SetGold also takes a change: for a price of 1000 the gold ends at 900, a tenth too
        // little to buy directly.
        PlayerDataMgr.SetGold(price * 9 / 10 - PlayerDataMgr.GetGold(-1), -1);
        TapRoom(room, dorm ? DormSlot(1) : CanteenSlot);
        RoomItemPanel screen = dorm ? UIMgr.GetUI<Dormitory>()! : UIMgr.GetUI<CanTingPanel>()!;
        var offer = screen.MakeFullBtn1_UpSit!;
        Assert.True(offer.GameObject.ActiveInHierarchy);

        Tap(offer.makeClick_btn!);
        // Gives the offer's panel time to open before its button is looked up and tapped.
        EngineHost.RunFor(0.5f);
        Tap(UIMgr.GetUI<Hexhall.Screens.Main.MakeFullPanel>()!.jewel_btn!);

        // The seat button was never tapped: paying with magic stones both fills up the gold and
        // completes the purchase.
        Assert.Equal(2, dorm ? Dorm(1)!.unlockSitCount : Canteen!.unlockSitCount);
        Assert.Equal(1000 - AppConst_Data.DataArray.MakeFullNeedJewel, PlayerDataMgr.GetMagicStone());
        Assert.False(offer.GameObject.ActiveInHierarchy);
    }
}
