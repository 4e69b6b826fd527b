/*
 * Plays through the magicians' roster and the detail page behind its cards. The tests use School
 * to set which magicians are owned, open the roster or a card through the fixture, press buttons,
 * and compare the texts on screen with the values held in the save. Changes made on the detail
 * page must also show on the roster's card, since both draw from the same saved magician. A
 * magician changed directly in the save needs page.Init before the open page reflects it. The
 * theories at the end check the power sum and its text without opening a screen.
 */
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Adventure;

/// <summary>
/// The magicians in the window, by taps: the magicians button opens the roster on its magicians, owned ones first;
/// a card opens the magician's page with its power, which buys a star at the level cap for that star's price,
/// changes the magician's look and steps through the owned magicians; the tabs and the campus answer afterwards.
/// </summary>
public class MagicianRosterTests : MagicianScreensFixture
{
    [Fact]
    public void The_magicians_button_opens_the_roster_on_its_magicians_owned_first_then_the_rest_locked()
    {
        // The magicians are given in reverse, so the expected order can come only from the table
        // and not from the order in which they were acquired.
        School(false, Third, First);
        var roster = OpenRoster();
        Assert.True(roster.MagiciansPage!.ActiveSelf);
        Assert.False(roster.TeachersPage!.ActiveSelf);
        Assert.Equal("Magicians", roster.Title_Text!.text);
        Assert.Equal(WizardGuidePanel.CardSlots, roster.cardSlots.Count);
        // Owned magicians in table order, then every other magician but the two students, until the slots run out.
        var expected = new[] { First, Third }.Concat(WizardGuide_DataBase.GetArray(0).Select(r => r.ID)
            .Where(id => id is not (10000 or 10001 or First or Third))).Take(WizardGuidePanel.CardSlots);
        Assert.Equal(expected, roster.cardSlots.Select(c => c.magician_id));
        // cardSlots holds the locked cards too, while MagicianCar_List holds just the owned ones.
        Assert.Equal([First, Third], roster.MagicianCar_List.Select(c => c.CurMagician_id));

        var owned = CardOf(roster, First);
        Assert.False(owned.Unlock_Bg!.ActiveSelf);
        Assert.True(owned.Btn_MsgBg!.Interactable);
        Assert.Equal(PlayerDataMgr.GetHaveWizardGuide(First)!.GetConbatPower().ToString(), owned.Text_ConbatPower!.text);
        var locked = CardOf(roster, Second);
        Assert.True(locked.Unlock_Bg!.ActiveSelf);
        Assert.Equal("0", locked.Text_ConbatPower!.text);
        Assert.False(locked.Btn_MsgBg!.Interactable);

        // The school has no teachers or courses adding power here, so the roster's total is the
        // sum of the two owned magicians.
        var total = PlayerDataMgr.GetHaveWizardGuide(First)!.GetConbatPower() + PlayerDataMgr.GetHaveWizardGuide(Third)!.GetConbatPower();
        Assert.Equal(GlobeFunction.Instance.NumberExtension_CombatPrower(total), roster.Power_Text!.text);

        // A locked card and a bare corner of the window open nothing.
        Tap(locked.Btn_MsgBg);
        TapCorner(roster.DoAnimContent!);
        Assert.False(roster.Cardetails!.GameObject.ActiveSelf);
        Assert.True(Shown<WizardGuidePanel>());
        // Fails if the roster logged an error mentioning multi-language text (the first word) or
        // loading (the second) while it was built.
        Assert.DoesNotContain(Errors, e => e.Contains("多语言") || e.Contains("加载"));
    }

    // The help's shade dims the whole window in any shape, its box where the reference layout puts it, and a tap
    // on the dimmed edge closes the help alone.
    [Theory]
    // window width and height: the reference shape, wide ones (the canvas grows across, past 2,000 units at the
    // widest) and a tall one
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(2600, 1000)]
    [InlineData(540, 1100)]
    public void The_magicians_help_dims_the_whole_window_and_a_tap_at_its_edge_closes_only_the_help(int width, int height)
    {
        School(false, First);
        var roster = OpenRoster();
        var help = roster.WizardTip_obj!.Transform;
        // BoxFromWindow reads this variable when it is called, so it has to be refreshed after the
        // window changes size; with the old scale the two measurements would be in different
        // units.
        var scale = roster.GameObject.GetComponentInParent<Canvas>()!.RootCanvas.ScaleFactor;
        // The help's box, from the roster's window, in canvas units: where the reference layout puts it.
        (float X, float Y, float W, float H) BoxFromWindow()
        {
            // Measuring from the middle of the roster's window and dividing by the scale gives
            // values that do not depend on the window's size in pixels, so they can be compared
            // across shapes.
            var (box, window) = (ScreenBox.Of(help.Find("Box")!), ScreenBox.Of(roster.DoAnimContent!));
            return ((box.Middle.X - window.Middle.X) / scale, (box.Middle.Y - window.Middle.Y) / scale, (box.Right - box.Left) / scale, (box.Top - box.Bottom) / scale);
        }
        Press(roster.GemTip_btn);
        Assert.True(help.GameObject.ActiveInHierarchy);
        // Measured in the fixture's starting window, before the size changes, as the yardstick for
        // the box in the new shape.
        var reference = BoxFromWindow();
        Press(roster.WizardTipTip_btn);
        Assert.False(help.GameObject.ActiveInHierarchy);

        var platform = (HeadlessPlatform)EngineHost.Platform!;
        platform.ScreenWidth = width;
        platform.ScreenHeight = height;
        // Gives the canvas time to take up the new size before its scale is read.
        EngineHost.Step(2);
        scale = roster.GameObject.GetComponentInParent<Canvas>()!.RootCanvas.ScaleFactor;
        Press(roster.GemTip_btn);
        Assert.True(help.GameObject.ActiveInHierarchy);
        var shade = ScreenBox.Of(roster.WizardTipCloseBg_btn!.Transform);
        Assert.True(new ScreenBox(0, 0, width, height).Inside(shade), $"the help's shade at {shade} leaves part of the {width}x{height} window bare");
        var now = BoxFromWindow();
        // Half a canvas unit of difference in place or size is allowed for rounding.
        Assert.True(Math.Abs(now.X - reference.X) < 0.5f && Math.Abs(now.Y - reference.Y) < 0.5f && Math.Abs(now.W - reference.W) < 0.5f && Math.Abs(now.H - reference.H) < 0.5f,
            $"the help's box stands at {now} from the window, at {reference} in the reference layout");

        // A tap at the window's left edge, beside everything: the help goes, the roster stays.
        TapAt(new System.Numerics.Vector2(3f, height / 2f));
        EngineHost.Step(20);
        Assert.False(help.GameObject.ActiveInHierarchy, "a tap on the dimmed edge left the help open");
        Assert.True(Shown<WizardGuidePanel>(), "a tap on the help's dimmed edge closed the roster");
    }

    // The list's centre falls in the gap between two columns of cards: the list itself must catch the pointer there.
    [Fact]
    public void A_drag_held_over_the_gap_between_cards_scrolls_the_roster()
    {
        School(false, Third, First);
        var roster = OpenRoster();
        var content = (RectTransform)roster.Content_Trans!;
        var corners = new System.Numerics.Vector3[4];
        // Opposite corners of the list's viewport, the content's parent, are averaged to find its
        // centre. The content itself can be taller than what is visible, so its own centre would
        // not do.
        content.Parent!.GameObject.RectTransform!.GetWorldCorners(corners);
        var mid = Canvas.UIToScreen((corners[0] + corners[2]) / 2);
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        var start = content.AnchoredPosition.Y;
        platform.SetPointer(mid, true);
        EngineHost.Step();
        // The pointer stays down and moves 15 pixels a step, 150 in all, because a scroll needs a
        // drag seen over several frames; a single jump would not show that the list follows the
        // pointer.
        for (var step = 1; step <= 10; step++)
        {
            platform.SetPointer(mid - new System.Numerics.Vector2(0, 15 * step), true);
            EngineHost.Step();
        }
        platform.SetPointer(mid - new System.Numerics.Vector2(0, 150), false);
        EngineHost.Step();
        Assert.True(content.AnchoredPosition.Y > start + 100, $"the roster moved {content.AnchoredPosition.Y - start}");
        // The release at the end of a drag must not count as a tap on a card.
        Assert.False(roster.Cardetails!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_power_drawer_slides_out_with_the_four_totals_and_back()
    {
        School(false, First);
        var roster = OpenRoster();
        var drawer = roster.Information_trans!;
        Assert.Equal(WizardGuidePanel.InforDownPos_Y, drawer.LocalPosition.Y);
        Press(roster.AllCombatPower_btn);
        // The drawer slides, so its end position is compared to one decimal place rather than
        // exactly.
        Assert.Equal(WizardGuidePanel.InforUpPos_Y, drawer.LocalPosition.Y, 1);
        // The totals are summed over the owned magicians; attack stands first in the list and
        // blessing fourth.
        Assert.Equal(PlayerDataMgr.GetAllMagicianAttackMagic().ToString(), roster.prowerList[0].text);
        Assert.Equal(PlayerDataMgr.GetAllMagicianBlessingMagic().ToString(), roster.prowerList[3].text);
        Assert.Equal("Attack magic", roster.prowerTextList[0].text);
        Press(roster.AllCombatPower_btn);
        Assert.Equal(WizardGuidePanel.InforDownPos_Y, drawer.LocalPosition.Y, 1);
    }

    [Fact]
    public void A_magicians_page_shows_its_power_and_values_and_buys_each_star_for_that_stars_price()
    {
        School(false, First);
        var m = AtLevelCap(First);
        // The price depends on the star the magician has now: price0 is charged at star 0 and
        // price1 at star 1.
        var price0 = MagicianRules.StarUpPrice(m);
        var price1 = PlayerDataMgr.GetMagicianLevelData(First, 1)!.UpStarNeedFruit;
        // If both prices were equal, charging the wrong star's price would go unnoticed, so the
        // test insists that they differ.
        Assert.NotEqual(price0, price1);
        // Enough for both stars with 3 left over: price1 + 3 must remain after the first purchase
        // and 3 after the second.
        Save.MagicFruit = price0 + price1 + 3;
        var (roster, page) = OpenDetail(First);
        Assert.Equal(m.GetConbatPower().ToString(), page.conbatPower_text!.text);
        Assert.Equal(m.GetAttackMagic().ToString(), page.attackMagic_text!.text);
        Assert.Equal(m.level.ToString(), page.Lv_text!.text);
        Assert.Equal("Max", page.property_text!.text);
        Assert.Equal(price0.ToString(), page.UpStarCount_Text!.text);
        Assert.False(page.UpStarGray_btn!.GameObject.ActiveSelf);

        var powerBefore = m.GetConbatPower();
        Press(page.UpStar_btn);
        Assert.Equal(1, m.StarLevel);
        Assert.Equal(price1 + 3, PlayerDataMgr.GetMagicFruit());
        Assert.True(m.GetConbatPower() > powerBefore);
        Assert.Equal(m.GetConbatPower().ToString(), page.conbatPower_text.text);
        // The card behind the page has to be redrawn as well, or the roster would keep showing the
        // power from before the star.
        Assert.Equal(m.GetConbatPower().ToString(), CardOf(roster, First).Text_ConbatPower!.text);
        // The cap rose with the star: the magician is below it, so the next star waits, shown grey with its own price.
        Assert.True(m.level < m.maxLevel);
        Assert.True(page.UpStarGray_btn.GameObject.ActiveSelf);
        Assert.Equal(price1.ToString(), page.UpStarCountGray_Text!.text);
        // The grey button only shows the coming price; pressing it must leave the star as it is,
        // even though the fruit would suffice.
        Press(page.UpStarGray_btn);
        Assert.Equal(1, m.StarLevel);

        // The level is raised in the save behind the page's back, so Init is needed to swap the
        // grey button for the live one.
        AtLevelCap(First);
        page.Init();
        Press(page.UpStar_btn);
        Assert.Equal((2, 3), (m.StarLevel, PlayerDataMgr.GetMagicFruit()));
    }

    [Fact]
    public void A_star_with_the_fruit_short_is_not_bought()
    {
        School(false, First);
        var m = AtLevelCap(First);
        // One fruit too few is the nearest case to a purchase; both the star and the fruit must
        // stay untouched.
        Save.MagicFruit = MagicianRules.StarUpPrice(m) - 1;
        var (_, page) = OpenDetail(First);
        Press(page.UpStar_btn);
        Assert.Equal(0, m.StarLevel);
        Assert.Equal(MagicianRules.StarUpPrice(m) - 1, PlayerDataMgr.GetMagicFruit());
    }

    [Fact]
    public void At_the_top_star_the_page_shows_the_learned_mark_and_no_star_button()
    {
        School(false, First);
        var m = PlayerDataMgr.GetHaveWizardGuide(First)!;
        // The top star comes from the magician's own table row, so the test holds whatever that
        // maximum is.
        m.StarLevel = WizardGuide_DataBase.GetPropertyByID(First)!.maxStarLev;
        var (_, page) = OpenDetail(First);
        Assert.True(page.Learned_btn!.ActiveSelf);
        Assert.False(page.UpStar_btn!.GameObject.ActiveSelf);
        Assert.False(page.UpStarGray_btn!.GameObject.ActiveSelf);
        Assert.False(page.UpStarDesc_Text!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The looks a magician has need not be consecutive: the first goes through 1 to 8, while 80001
    /// has only 1, 2, 5 and 8. Both lists end with the step from the last look back to 1.
    /// </summary>
    [Theory]
    [InlineData(First, 1, new[] { 2, 3, 4, 5, 6, 7, 8, 1 })]
    [InlineData(80001, 1, new[] { 2, 5, 8, 1 })]
    public void The_look_button_steps_through_the_looks_and_the_card_follows(int id, int from, int[] looks)
    {
        School(false, id);
        PlayerDataMgr.GetHaveWizardGuide(id)!.curHeadIndex = from;
        var (roster, page) = OpenDetail(id);
        foreach (var look in looks)
        {
            Press(page.changeHead_btn);
            // The button is deaf while the picture slides, so each slide must finish, with
            // changeHeading false again, before the next press.
            EngineHost.Step(30);
            Assert.Equal(look, PlayerDataMgr.GetHaveWizardGuide(id)!.curHeadIndex);
            Assert.False(page.changeHeading);
        }
        Press(page.cloose_btn);
        Assert.False(page.GameObject.ActiveSelf);
        var big = WizardGuide_DataBase.GetPropertyByID(id)!.BigIcon;
        // The card's sprite is named by the magician's big icon, an underscore and the look, so
        // the card must have taken over the last look chosen.
        Assert.Equal(big + "_" + looks[^1], CardOf(roster, id).Img_MacgicianIcon!.Sprite!.Name);
    }

    /// <summary>
    /// The look is saved at the first tap, before the slide ends: it is already 2 when the second
    /// tap is ignored. After 30 steps the button answers again and the look becomes 3.
    /// </summary>
    [Fact]
    public void A_second_tap_on_the_look_button_while_it_slides_changes_nothing()
    {
        School(false, First);
        var (_, page) = OpenDetail(First);
        Tap(page.changeHead_btn!);
        Tap(page.changeHead_btn!);
        Assert.Equal(2, PlayerDataMgr.GetHaveWizardGuide(First)!.curHeadIndex);
        EngineHost.Step(30);
        Tap(page.changeHead_btn!);
        Assert.Equal(3, PlayerDataMgr.GetHaveWizardGuide(First)!.curHeadIndex);
    }

    /// <summary>
    /// The page opens on the last of three, so right wraps round to the first, left wraps back to
    /// the last, and left again is an ordinary step to the second.
    /// </summary>
    [Fact]
    public void The_arrows_step_through_the_owned_magicians_round_the_ends()
    {
        School(false, First, Second, Third);
        var (_, page) = OpenDetail(Third);
        Press(page.Rigth_btn);
        Assert.Equal(First, page.curCarSave!.id);
        Press(page.Left_btn);
        Assert.Equal(Third, page.curCarSave.id);
        Press(page.Left_btn);
        Assert.Equal(Second, page.curCarSave.id);
        Assert.Equal(LanguageMgr.GetTranstion(WizardGuide_DataBase.GetPropertyByID(Second)!.MagicianName), page.Title_Text!.text);
    }

    /// <summary>
    /// With a single magician both neighbours wrap round to that same one, so the page must neither
    /// close nor lose its magician.
    /// </summary>
    [Fact]
    public void With_one_magician_the_arrows_stay_on_it()
    {
        School(false, First);
        var (_, page) = OpenDetail(First);
        Press(page.Rigth_btn);
        Press(page.Left_btn);
        Assert.Equal(First, page.curCarSave!.id);
        Assert.True(page.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_teachers_tab_waits_for_the_office_and_the_campus_answers_taps_once_the_roster_closes()
    {
        School(false, First);
        var roster = OpenRoster();
        // Without the office the tab answers with a popup and the roster stays on its magicians
        // page.
        Press(roster.TeachersTab_Btn);
        Assert.True(Shown<UICommonPopup>());
        Assert.True(roster.MagiciansPage!.ActiveSelf);
        Press(roster.PetsTabDark_Btn);
        Assert.False(roster.PetsPage!.ActiveSelf);

        // A card must still open after the refused tabs, which shows that neither left the roster
        // blocked. The detail page is then closed before the roster beneath it.
        Press(CardOf(roster, First).Btn_MsgBg);
        var page = roster.Cardetails!;
        Assert.True(page.GameObject.ActiveSelf);
        Press(page.cloose_btn);
        Press(roster.Close_Btn);
        Assert.False(Shown<WizardGuidePanel>());
        // A fountain in the scene receives the tap only if no closed window is still catching the
        // pointer.
        TapScene(FountainMgr.Instance.Transform.Find("Fountain_1")!);
        Assert.True(Shown<FountainPanel>());
    }

    /// <summary>
    /// Courses count only on top of some other power: 1000 + 200 + 250 gives 1450, but with no
    /// magicians' or teachers' power the 250 is dropped and the total is 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 200, 0, 1200)]
    [InlineData(1000, 200, 250, 1450)]
    [InlineData(0, 300, 0, 300)] // no magician: the teachers' power
    [InlineData(0, 0, 250, 0)] // nothing to add the courses to
    public void The_schools_power_adds_the_courses_magic_value_to_the_magicians_and_teachers(int magicians, int teachers, int courses, int total) =>
        Assert.Equal(total, WizardGuidePanel.SchoolPower(magicians, teachers, courses));

    /// <summary>
    /// The number is written out in full, without shortening to thousands or millions, and gets no
    /// separator below 1,000.
    /// </summary>
    [Theory]
    [InlineData(1234567, "1,234,567")]
    [InlineData(123456, "123,456")]
    [InlineData(999, "999")]
    [InlineData(0, "0")]
    public void The_roster_shows_the_power_in_groups_of_three(int power, string shown) =>
        Assert.Equal(shown, WizardGuidePanel.RosterPowerText(power));
}
