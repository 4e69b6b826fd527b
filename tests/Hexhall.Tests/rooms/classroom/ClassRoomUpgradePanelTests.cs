/*
 * Drives the classroom upgrade screen through its level, seat and study time buttons and checks
 * the price shown, the gold and stars left, and the level or count stored in the room's record. A
 * test sets Gold and Stars, opens the panel with Open at a chosen level, seat count or time level,
 * taps, and reads both the panel and the save. Expected prices come from LevelPrice, from the
 * config tables or from numbers worked by hand in the test data. Two further tests measure the
 * layout with ScreenBox, so that labels, notes and seat items do not overlap.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Staff;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Classroom;

/// <summary>The classroom screen's three purchases, driven through its buttons from a tap on the campus.</summary>
public class ClassRoomUpgradePanelTests : ClassRoomScreenFixture
{
    private static string Num(BigInteger n) => GlobeFunction.Instance.NumberExtension(n);

    // The price from the table, worked by hand: the base, nine steps of every finished stage, the steps of this one.
    private static BigInteger LevelPrice(int level)
    {
        // Ten levels make a stage, and a level ending in 9 pays the stage's advance price instead
        // of the running sum: level 19 reads row 1 and costs 360. Otherwise level 11 costs 12 + 9
        // × 6 + 1 × 18 = 84. Nine steps count per finished stage, not ten, because the tenth
        // purchase is the advance.
        var rows = StageRows(1);
        if (level % 10 == 9) return rows[level / 10].ProteClassCost;
        var price = ClassRoomBasic_DataBase.GetPropertyByID(1, 1)!.BasicCost;
        for (var i = 0; i < level / 10; i++) price += 9 * rows[i].IncreaseCost;
        return price + level % 10 * rows[level / 10].IncreaseCost;
    }

    [Theory]
    // level, expected price (classroom 1: base 12, steps 6, 18, 54 ...; advance 120, 360 ... 110 000: from the
    // fifth stage on chapter 1's prices grow slower), label
    [InlineData(1, 18, "Upgrade")]
    [InlineData(8, 60, "Upgrade")]
    [InlineData(9, 120, "Advance")]
    [InlineData(10, 66, "Upgrade")]
    [InlineData(11, 84, "Upgrade")]
    [InlineData(18, 210, "Upgrade")]
    [InlineData(19, 360, "Advance")]
    [InlineData(20, 228, "Upgrade")]
    [InlineData(98, 0, "Upgrade")]
    [InlineData(99, 110_000, "Advance")]
    public void A_level_costs_its_stage_price_at_and_around_each_stage_boundary(int level, long price, string label)
    {
        // A price of 0 in the data means the amount is taken from LevelPrice. In the other rows
        // the written number also checks LevelPrice itself, which other tests rely on.
        var expected = price == 0 ? LevelPrice(level) : new BigInteger(price);
        Assert.Equal(LevelPrice(level), expected);
        // The 5 gold on top must be left after the tap, which shows that exactly the price was
        // taken. The 1000 stars keep a stage's star demand from blocking the advance rows.
        Gold = expected + 5;
        Stars = 1000;
        var panel = Open(level);
        Assert.Equal((Num(expected), label), (TextOf(panel.ClassUpgradeCost_Text), TextOf(panel.ClassUpgradeName_Text)));

        TapButton(panel.ClassUpGrade_Btn!);

        Assert.Equal((level + 1, new BigInteger(5)), (Room(1).classRoomLev, Gold));
        Assert.Equal("LV." + (level + 1), TextOf(panel.ClassRoomLv_Text));
    }

    [Fact]
    public void Short_of_gold_the_level_button_is_greyed_and_a_tap_buys_nothing()
    {
        // One gold below the price of 12 + 5 × 6 = 42, the closest amount that must still be
        // refused.
        Gold = LevelPrice(5) - 1;
        var panel = Open(5);
        Assert.True(panel.ClassRequieGold_Btn!.ActiveSelf);
        Assert.False(panel.ClassUpGrade_Btn!.Interactable);

        // The tap is made although the button is not interactable, to show that greying it also
        // stops the purchase.
        TapButton(panel.ClassUpGrade_Btn);

        Assert.Equal((5, LevelPrice(5) - 1), (Room(1).classRoomLev, Gold));
    }

    [Theory]
    // stars held against the 9 that stage 2 asks for at level 19
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void The_step_into_the_next_stage_asks_for_the_stages_stars_besides_the_gold(int stars, bool buys)
    {
        // Far more gold than the 360 the advance costs, so only the stars decide whether the
        // button works.
        Gold = 1_000_000;
        Stars = stars;
        var panel = Open(19);
        Assert.True(panel.StarGroup_Obj!.ActiveSelf);
        Assert.Equal(!buys, panel.StarShort_Img!.ActiveSelf);
        Assert.Equal("9", TextOf(panel.NeedStar_Text));
        Assert.Equal(buys, panel.ClassUpGrade_Btn!.Interactable);

        TapButton(panel.ClassUpGrade_Btn);

        Assert.Equal(buys ? 20 : 19, Room(1).classRoomLev);
        Assert.Equal(buys ? 1_000_000 - 360 : 1_000_000, Gold);
    }

    [Fact]
    public void A_stage_without_a_star_demand_shows_no_star_group_and_asks_only_for_gold()
    {
        // With no stars held at all, the advance from level 9 can go through only if its stage
        // asks for none; the gold covers its price of 120.
        Gold = 1000;
        Stars = 0;
        var panel = Open(9);
        Assert.False(panel.StarGroup_Obj!.ActiveSelf);

        TapButton(panel.ClassUpGrade_Btn!);

        Assert.Equal(10, Room(1).classRoomLev);
    }

    [Fact]
    public void The_last_level_shows_the_top_marker_and_a_full_bar()
    {
        Gold = 10_000_000;
        Stars = 1000;
        // Level 99 is the last one that can be bought from; its advance leads to level 100, where
        // the upgrade button gives way to the marker.
        var panel = Open(99);
        TapButton(panel.ClassUpGrade_Btn!);

        Assert.Equal(100, Room(1).classRoomLev);
        Assert.True(panel.UpMax_Btn!.ActiveSelf);
        Assert.False(panel.ClassUpGrade_Btn!.GameObject.ActiveSelf);
        Assert.All(panel.LvProgramFill_Arr, fill => Assert.True(fill.ActiveSelf));
    }

    [Fact]
    public void A_seat_costs_the_price_at_the_seats_already_bought_and_the_grid_shows_the_cap_with_the_bought_ones_open()
    {
        var seats = ClassRoomSeat_DataBase.GetPropertyByID(1, 1)!;
        var starsPerSeat = ClassRoomBasic_DataBase.GetPropertyByID(1, 1)!.UnlockSitAddStart;
        Gold = 10_000;
        Stars = 0;
        var panel = Open(seats: 2);
        // UnlockCost is indexed by the seats already bought, so with 2 seats the third one costs
        // entry 2.
        Assert.Equal(Num(seats.UnlockCost[2]), TextOf(panel.SitUpgradeCost_Text));
        Assert.Equal(2, ActiveSeats(panel));

        TapButton(panel.SitUpGrade_Btn!);

        Assert.Equal(3, Room(1).unLockSitCount);
        Assert.Equal((10_000 - seats.UnlockCost[2], starsPerSeat), (Gold, Stars));
        // The bought seat is looked for in the grid only after one more frame has run.
        EngineHost.Step();
        Assert.Equal(3, ActiveSeats(panel));
        // Counts the active children only, bought or not: they must match the cap, while
        // ActiveSeats counts the bought ones.
        Assert.Equal(seats.MaxSitCount, Enumerable.Range(0, panel.SitLayout_Trans!.Transform.ChildCount).Count(i => panel.SitLayout_Trans.Transform.GetChild(i).GameObject.ActiveSelf));
        Assert.Equal("3 seats", TextOf(panel.SitCount_Text));
    }

    [Fact]
    public void Gold_coming_in_while_the_screen_is_open_repaints_the_seat_offer_but_keeps_the_seat_items_until_a_seat_is_bought()
    {
        Gold = 0;
        var panel = Open(seats: 2);
        var items = SeatItems(panel);
        Assert.True(panel.SitRequieGold_Btn!.ActiveSelf);

        // Two separate changes of gold, each followed by a frame, give the screen two occasions to
        // repaint. The list taken before them must still match item for item, so a repaint may not
        // rebuild the grid.
        Gold = 10_000;
        EngineHost.Step();
        Gold = 10_050;
        EngineHost.Step();

        Assert.False(panel.SitRequieGold_Btn.ActiveSelf);
        Assert.Equal(items, SeatItems(panel));
        Assert.Equal(2, ActiveSeats(panel));

        TapButton(panel.SitUpGrade_Btn!);
        EngineHost.Step();

        Assert.Equal(3, ActiveSeats(panel));
        // After a purchase only the number of items is compared, so the grid is free to replace
        // them, but not to leave old ones behind.
        Assert.Equal(items.Count, SeatItems(panel).Count);
    }

    /// <summary>
    /// Lists every child of the grid, the inactive ones included, in child order.
    /// </summary>
    private static List<GameObject> SeatItems(ClassRoomUpgradePanel panel) =>
        Enumerable.Range(0, panel.SitLayout_Trans!.Transform.ChildCount).Select(i => panel.SitLayout_Trans.Transform.GetChild(i).GameObject).ToList();

    [Theory]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(12)]
    public void The_seat_grid_lies_below_its_count_and_inside_the_seat_panel_whatever_the_rooms_cap(int cap)
    {
        // The cap is written into the table row before the screen opens, so the grid is laid out
        // for it from the start.
        ClassRoomSeat_DataBase.GetPropertyByID(1, 1)!.MaxSitCount = cap;
        var panel = Open(seats: 1);
        EngineHost.Step();

        var label = ScreenBox.Of(panel.SitCount_Text!.Transform);
        var module = ScreenBox.Of(panel.SitCount_Text.Transform.Parent!);
        var seats = Enumerable.Range(0, panel.SitLayout_Trans!.Transform.ChildCount).Select(panel.SitLayout_Trans.Transform.GetChild)
            .Where(t => t.GameObject.ActiveSelf).ToList();
        Assert.Equal(cap, seats.Count);
        Assert.All(seats, seat =>
        {
            var box = ScreenBox.Of(seat);
            // Vertical positions grow upwards here, so a seat lies below the label when its top
            // edge is no higher than the label's bottom edge. Half a unit of overlap is tolerated.
            Assert.True(box.Top <= label.Bottom + 0.5f, $"{seat.Name} at {box} covers the count at {label}");
            Assert.True(box.Inside(module), $"{seat.Name} at {box} leaves the seat panel at {module}");
        });
    }

    [Fact]
    public void The_teachers_tip_keeps_off_the_title_and_the_relics_note_off_the_skills_and_the_relic()
    {
        // A grown classroom of a school without teachers: its teacher is not recruited and its relic could be opened.
        var panel = Open(level: 40);
        EngineHost.Step();
        var window = panel.Transform.Find("Window")!;
        var tip = window.Find("Teacher/Tips")!;
        var note = window.Find("Skills/RelicTip/OpenLine")!;
        // Both notes must be visible first; otherwise the overlap checks below would be measuring
        // something the player does not see.
        Assert.True(tip.GameObject.ActiveInHierarchy, "no recruiting tip by the teacher");
        Assert.True(note.GameObject.ActiveInHierarchy, "no note by the relic");

        Assert.False(ScreenBox.Of(tip).Covers(ScreenBox.Ink(window.Find("Title")!.GameObject.GetComponent<Text>()!)), "the teacher's tip lies over the title");
        var noteParts = new[] { ScreenBox.Ink(note.Find("Text")!.GameObject.GetComponent<Text>()!), ScreenBox.Of(note.Find("Why")!) };
        foreach (var name in new[] { "Skill1", "Skill2", "Skill3", "Skill4", "Relic" })
        {
            var icon = ScreenBox.Of(window.Find("Skills/" + name)!);
            Assert.All(noteParts, part => Assert.False(part.Covers(icon), $"the relic's note at {part} lies over {name} at {icon}"));
        }
    }

    [Fact]
    public void The_last_seat_turns_the_seat_button_into_the_top_marker()
    {
        var max = ClassRoomSeat_DataBase.GetPropertyByID(1, 1)!.MaxSitCount;
        Gold = 1_000_000;
        // One seat short of the cap, so a single purchase reaches it.
        var panel = Open(seats: max - 1);
        TapButton(panel.SitUpGrade_Btn!);

        Assert.Equal(max, Room(1).unLockSitCount);
        Assert.True(panel.SitUpMax_Btn!.ActiveSelf);
        Assert.False(panel.SitUpGrade_Btn!.GameObject.ActiveSelf);
    }

    [Theory]
    // time level L: (30 + 15·(L − 1)) × factor × (0.12·(L − 1) + 1), the product through the thousandths fixed point
    // (truncated); chapter 1's factor is 1 below level 6, 1.5 from 6, 2.5 from 12
    [InlineData(1, 30)]
    [InlineData(5, 133)]     // 90 × 1.48
    [InlineData(6, 251)]     // 105 × 2.4, which the fixed point reads as 2.399
    [InlineData(12, 1130)]   // 195 × 5.8 read as 5.799
    public void Study_time_costs_the_tracks_price_with_the_chapters_factor_for_the_level(int timeLevel, long price)
    {
        // Gold is exactly the price, so the purchase must leave zero. The truncation matters here:
        // level 12 at a full 5.8 would cost 1131, one more than the gold held.
        Gold = price;
        var panel = Open(timeLevel: timeLevel);
        Assert.Equal(Num(price), TextOf(panel.StudyTimeUpgradeCost_Text));

        TapButton(panel.StudyTimeUpGrade_Btn!);

        Assert.Equal((timeLevel + 1, BigInteger.Zero), (Room(1).classRoomServerTimeLev, Gold));
    }

    [Theory]
    // the track of classroom 1 has 24 levels (10 s down to 4 s, a quarter of a second a level): stars at 6, 12, 18, 24
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(11, true)]
    [InlineData(17, true)]
    [InlineData(20, false)]
    [InlineData(23, true)]
    public void Study_time_credits_the_school_stars_on_passing_each_quarter_of_the_track(int from, bool credits)
    {
        var stars = ClassRoomBasic_DataBase.GetPropertyByID(1, 1)!.UpTimeAddStar;
        Gold = 100_000_000;
        Stars = 0;
        var panel = Open(timeLevel: from);

        // One tap moves from the given level to the next, so the stars come from 5, 11, 17 and 23,
        // which land on 6, 12, 18 and 24. From 6 or 20 the tap lands between two marks and credits
        // nothing.
        TapButton(panel.StudyTimeUpGrade_Btn!);

        Assert.Equal(credits ? stars : 0, Stars);
    }

    [Fact]
    public void Past_the_tracks_end_a_slower_pet_keeps_the_button_open_but_no_level_pays_the_stars_again()
    {
        var stars = ClassRoomBasic_DataBase.GetPropertyByID(1, 1)!.UpTimeAddStar;
        // Set before the screen opens. With this rate the button outlives level 24, whereas
        // without it the track ends there, as the next test shows.
        PetManager.petAddRate[PetAddType.StudySpeed] = -0.2f;
        Gold = 100_000_000;
        Stars = 0;
        var panel = Open(timeLevel: 23);

        TapButton(panel.StudyTimeUpGrade_Btn!);
        Assert.Equal(stars, Stars);
        // The first tap reached level 24 and was credited; these three go on to 27 and must leave
        // the stars as they were.
        for (var i = 0; i < 3; i++)
        {
            Assert.True(panel.StudyTimeUpGrade_Btn!.GameObject.ActiveSelf);
            TapButton(panel.StudyTimeUpGrade_Btn);
        }

        Assert.Equal(27, Room(1).classRoomServerTimeLev);
        Assert.Equal(stars, Stars);
    }

    [Fact]
    public void Buying_the_last_study_level_shows_the_top_marker()
    {
        Gold = 100_000_000;
        var panel = Open(timeLevel: 23);
        TapButton(panel.StudyTimeUpGrade_Btn!);

        Assert.True(panel.StudyTimeMax_Btn!.ActiveSelf);
        Assert.False(panel.StudyTimeUpGrade_Btn!.GameObject.ActiveSelf);
        Assert.All(panel.TimeIconDi, icon => Assert.True(icon.ActiveSelf));
    }
}
