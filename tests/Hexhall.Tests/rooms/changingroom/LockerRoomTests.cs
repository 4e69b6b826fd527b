/*
 * Drives the changing-room screen through taps and checks the prices, labels, saved levels, gold
 * and room state that result. Room writes the cubicles and a simple price table into chapter 1,
 * Gold sets the purse and the stars, and Open brings up the screen. Tests edit the config tables
 * in place, after Room, which resets cubicle 1's price, and before Open. Cubicles count from 0 in
 * the save and the rows, but from 1 in the table.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Tests.Rooms.Shared;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Changingroom;

public class LockerRoomTests : ServiceScreensFixture
{
    /// <summary>
    /// Throws instead of returning null, so a screen that never came up fails with a clear message.
    /// </summary>
    private static LockerRoom Panel => UIMgr.GetUI<LockerRoom>() ?? throw new Xunit.Sdk.XunitException("no changing-room screen");
    private static Transform Row(int i) => Panel.MidBG_Trans!.GetChild(i);
    private static ChangeClothUpgrade_PropertyBase Table => ChangeClothUpgrade_DataBase.GetPropertyByIndex(0, -1)!;
    private static List<ChangeClothItemSave> Cubicles => PlayerDataMgr.GetChangeClothData(1, -1, -1)!.changeClothItemSaveList;

    /// <summary>Chapter 1 with the cubicles at the given levels; cubicle 1 costs a flat 1000 times the level coefficient.</summary>
    private void Room(params int[] levels)
    {
        EnterChapter();
        Cubicles.Clear();
        foreach (var level in levels) Cubicles.Add(new ChangeClothItemSave { serverTimeLev = level });
        // With both growth terms at zero only the grade moves the price: levels 1-9 cost 1000,
        // 10-19 cost 1500, and 20 upwards 2000.
        Table.BasicCost(1) = 1000;
        Table.Increase(1) = 0;
        Table.IncreaseRate(1) = 0f;
        AppConst_Data.DataArray.LockerGradleArr1 = [1, 10, 20];
        AppConst_Data.DataArray.LockerCoeffiArr1 = [1f, 1.5f, 2f];
    }

    private void Open()
    {
        TapRoom("ChangeCloth");
        Assert.True(Panel.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(9, 1000)]
    [InlineData(10, 1500)]
    [InlineData(19, 1500)]
    [InlineData(20, 2000)]
    [InlineData(25, 2000)]
    public void A_cubicles_price_takes_the_coefficient_of_the_grade_it_has_reached(int level, long price)
    {
        Room(level);
        // The purse holds exactly the price, so the zero balance after the tap proves that the
        // charge equals the printed price.
        Gold(price, stars: 100);
        Open();
        Assert.Equal(GlobeFunction.Instance.NumberExtension(new BigInteger(price)), TextAt(Row(0), "UpgradeBtnGroup/Upgrade1_Btn/Cost_Text"));

        TapPart(Row(0), "UpgradeBtnGroup/Upgrade1_Btn");
        Assert.Equal(level + 1, Cubicles[0].serverTimeLev);
        Assert.Equal(BigInteger.Zero, GoldNow);
    }

    [Theory]
    [InlineData(new[] { 7f }, "10/min")]
    [InlineData(new[] { 7f, 5f }, "24/min")]
    public void The_room_shows_the_students_it_changes_a_minute(float[] serverTimes, string expected)
    {
        Room(serverTimes.Select(_ => 1).ToArray());
        for (var i = 0; i < serverTimes.Length; i++)
        {
            // At level 1 one reduction is already taken off: 7 - 1 = 6 seconds, or 10 a minute.
            // Two cubicles go by their average time: (6 + 4) / 2 = 5 seconds gives 2 × 60 / 5 =
            // 24, where adding the separate rates would give 25.
            Table.ServerTime(i + 1) = serverTimes[i];
            Table.ReduceTime(i + 1) = 1f;
        }
        Open();
        Assert.Equal(expected, Panel.PaymentValue_Text!.text);
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(5.9f)]
    [InlineData(10.9f)]
    public void A_cubicles_time_a_student_stays_clear_of_its_queue_label_and_inside_its_tile(float serverTime)
    {
        Room(1);
        Table.ServerTime(1) = serverTime;
        // No reduction, so the label must start with the server time exactly as given.
        Table.ReduceTime(1) = 0f;
        // The school can pay the next level: the upgrade button shows alone, without the locked face over it.
        Gold(1_000_000, stars: 100);
        Open();
        EngineHost.Step();

        var row = Row(0);
        var covering = Support.ScreenBox.CoveringTexts(row).ToList();
        Assert.True(covering.Count == 0, string.Join("\n", covering));
        var time = row.Find("ReceptionTime1_Text")!.GameObject.GetComponent<Text>()!;
        Assert.StartsWith(serverTime.ToString(System.Globalization.CultureInfo.InvariantCulture), time.PlainText, StringComparison.Ordinal);
        var (ink, label) = (Support.ScreenBox.Ink(time), Support.ScreenBox.Ink(row.Find("ProgramImg/ProgramDesc1_Text")!.GameObject.GetComponent<Text>()!));
        Assert.True(ink.Inside(Support.ScreenBox.Of(row)), "the time runs out of its tile");
        // The one-line label beside it serves as the measure: ink 1.5 times as tall means the time
        // has wrapped.
        Assert.True(ink.Top - ink.Bottom < 1.5f * (label.Top - label.Bottom), "the time breaks over two lines");
        // Read as one line with the label: at least a space between them, or "5.9s/student" and "Queue" run together.
        Assert.True(label.Left - ink.Right >= 0.3f * (label.Top - label.Bottom), $"the time ends at {ink.Right}, the queue's label begins at {label.Left}");
    }

    [Fact]
    public void A_stage_gate_holds_the_upgrade_until_the_school_has_the_stars()
    {
        Room(9);
        // The gate stands between levels 9 and 10. Gold is ample, so with 20 of 30 stars only the
        // stars can stop the tap.
        Table.Stage1NeedStar(1) = 30;
        Gold(1_000_000, stars: 20);
        Open();
        Assert.True(Shown(Row(0), "UpgradeBtnGroup/StarGroup"));
        Assert.Equal("<color=#ff0300>30</color>", TextAt(Row(0), "UpgradeBtnGroup/StarGroup/NeedStar_Text"));
        TapPart(Row(0), "UpgradeBtnGroup/Upgrade1_Btn");
        Assert.Equal(9, Cubicles[0].serverTimeLev);

        // Exactly 30 stars are enough, and the open screen accepts the new count without being
        // reopened.
        Gold(1_000_000, stars: 30);
        TapPart(Row(0), "UpgradeBtnGroup/Upgrade1_Btn");
        Assert.Equal(10, Cubicles[0].serverTimeLev);
        Assert.False(Shown(Row(0), "UpgradeBtnGroup/StarGroup"));
    }

    [Fact]
    public void A_cubicle_at_the_rooms_level_cap_takes_no_gold_even_where_the_table_allows_more()
    {
        Room(CashCheckMgr.MaxServerLevel);
        // The table's own limit is raised to 60 so that only MaxServerLevel can stop the purchase.
        ChangeClothBasic_DataBase.GetPropertyByID(1, -1)!.MaxLev = 60;
        Gold(100_000_000, stars: 100);
        Open();
        TapPart(Row(0), "UpgradeBtnGroup/Upgrade1_Btn");
        Assert.Equal(CashCheckMgr.MaxServerLevel, Cubicles[0].serverTimeLev);
        Assert.Equal(new BigInteger(100_000_000), GoldNow);
    }

    [Fact]
    public void A_cubicle_unlocked_and_upgraded_in_one_visit_enters_service_when_the_screen_closes()
    {
        Room(1);
        Table.UnLockCost(2) = 810;
        Table.UnlockNeedStar(2) = 10;
        Table.BasicCost(2) = 50;
        // 810 for the unlock and 50 for the first upgrade: the purse covers exactly these two
        // purchases.
        Gold(860, stars: 10);
        Open();
        var room = ChangeClothMgr.Instance.GetChangeCloth(1)!;
        Assert.Equal(1, room.m_unlockLineCount);
        Assert.True(Row(3).GameObject.ActiveSelf);

        TapPart(Row(3), "UpgradeBtnGroup/HireBtn");
        Assert.Equal(2, Cubicles.Count);
        Assert.Equal(new BigInteger(50), GoldNow);
        TapPart(Row(1), "UpgradeBtnGroup/Upgrade1_Btn");
        Assert.Equal(2, Cubicles[1].serverTimeLev);
        // Purchases reach the save at once, but the room's line count waits. Until the screen
        // closes, the pending effect keeps the new cubicle's index, 1, and the level it had before
        // the upgrade.
        var pending = EffectMgr.Instance.upgradeEff.Of(LockerRoom.EffectKey)!;
        Assert.Equal([1], pending.UnlockPropId);
        Assert.Equal(1, pending.lockerOldLevel[1]);
        Assert.Equal(1, room.m_unlockLineCount);

        Tap(Panel.CloseBtn_Btn!);
        // Closing starts the effect; after five seconds the second line is in service and the
        // pending entry is gone.
        EngineHost.RunFor(5f);
        Assert.False(Panel.GameObject.ActiveSelf);
        Assert.Equal(2, room.m_unlockLineCount);
        Assert.Empty(EffectMgr.Instance.upgradeEff.Keys);
    }

    [Fact]
    public void Three_cubicles_leave_nothing_to_unlock_and_a_visit_without_a_purchase_plays_nothing()
    {
        // Three cubicles are the full set, so the row that offers the next one must hide.
        Room(1, 1, 1);
        Open();
        Assert.False(Row(3).GameObject.ActiveSelf);
        Tap(Panel.CloseBtn_Btn!);
        Settle();
        Assert.False(Panel.GameObject.ActiveSelf);
        Assert.Empty(EffectMgr.Instance.upgradeEff.Keys);
        Assert.False(EffectMgr.UpRoomEffIng);
    }

    [Fact]
    public void The_left_arrow_goes_back_to_the_sign_up_desk()
    {
        Room(1);
        Open();
        Tap(Panel.LeftArrow_Obj!);
        Settle();
        Assert.False(Panel.GameObject.ActiveSelf);
        var desk = UIMgr.GetUI<CashCheckPanel>()!;
        Assert.True(desk.GameObject.ActiveInHierarchy);
        Assert.Equal(1, desk.CashCheckID);
    }
}
