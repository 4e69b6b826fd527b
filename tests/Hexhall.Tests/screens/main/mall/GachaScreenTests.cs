/*
 * Plays the gacha page of the mall in a headless game, from the price on a box through the reveal
 * to the saved record. OpenGacha prepares a chapter, a new record and the stones, then opens the
 * mall; Press taps a button only after checking that it is shown. A paid draw credits its prizes
 * at once and opens the reveal, whose skip button leads to the summary and whose OK button closes
 * the view, so the box can be pressed again only after both. The tests compare the record and the
 * stones with the prizes the reveal holds, because the draws themselves are random.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Staff;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Screens.Main.Mall;

/// <summary>
/// The gacha page in the window: its four boxes opened from the home screen's gem-mall button, what each press pays
/// and how the boxes show it, the reveal of a draw with its summary, the buttons of both, and the box explanations.
/// </summary>
public class GachaScreenTests : HomeScreensFixture
{
    private static JewelMallPanel Mall => UIMgr.GetUI<JewelMallPanel>()!;

    /// <summary>
    /// Read from the save at each use, since opening the page installs a new record.
    /// </summary>
    private static Gacha Gacha => Save.GachaData!;

    /// <summary>Chapter 1 with its office open, a new gacha record and the given stones, the mall opened from the home screen.</summary>
    private ShopGacha OpenGacha(long stones = 1000, Action<Gacha>? record = null, Action? tables = null)
    {
        // The chapter comes first because what follows edits its save and tables. Table and record
        // changes then go in before the tap, so the page is drawn from them.
        EnterChapter();
        tables?.Invoke();
        // The chapter may have no office dictionary yet, so one is created when missing; an
        // existing one keeps its other offices.
        var offices = Save.chapterDic![1].officeRoomSaveDic ??= new OrderedDictionary<int, OfficeRoomSave>();
        offices[1] = new OfficeRoomSave { officeLevel = 1, roomState = RoomState.Open };
        Save.GachaData = new Gacha();
        record?.Invoke(Save.GachaData);
        Save.magicStone = stones;
        Tap(UIMgr.GetUI<HomePagePanel>()!.JewelShop_Btn!);
        // Gives the mall time to open before its page is checked.
        EngineHost.Step(20);
        Assert.True(Mall.gacha_obj!.GameObject.ActiveInHierarchy);
        return Mall.gacha_obj;
    }

    /// <summary>
    /// Fails with the button's name when it is missing or hidden. Without this, a tap on a hidden
    /// button would do nothing and a test expecting no effect would pass for the wrong reason.
    /// </summary>
    private void Press(Component? button)
    {
        Assert.NotNull(button);
        Assert.True(button!.GameObject.ActiveInHierarchy, button.GameObject.Name + " is not shown");
        Tap(button);
        EngineHost.Step(2);
    }

    /// <summary>
    /// Gives empty text when no popup is shown, so it can be compared or used as a failure message
    /// without a null check.
    /// </summary>
    private static string Popup() => UIMgr.GetUI<UICommonPopup>() is { GameObject.ActiveSelf: true } p ? p.PopContent_Text!.text : "";

    private static string Tip() => UIMgr.GetUI<MagicTreeTipsPanel>() is { GameObject.ActiveSelf: true } t ? t.Dec_Text!.text : "";

    /// <summary>What a box's price area shows: the one group shown and its text.</summary>
    private static string Price(ShopGachaTM box) =>
        box.Free_obj!.ActiveSelf ? "free " + box.Free_Text!.text
        : box.gachaNum_obj!.ActiveSelf ? "tickets " + box.numPrice_Text!.text
        : box.diamond_obj!.ActiveSelf ? "gems " + box.diamondPrice_Text!.text
        : box.adv_obj!.ActiveSelf ? "ad " + box.advCD_Text!.text : "";

    [Fact]
    public void The_boxes_show_the_free_draw_tickets_and_gem_prices_with_their_names_and_hats()
    {
        // Boxes are numbered from 1 but the record's arrays from 0, so index 2 is the ticket of
        // box 3.
        var page = OpenGacha(record: g => g.GachaNum[2] = 1);
        Assert.Equal(4, page.shopGachaTMs.Count);
        Assert.Equal(["free Free", "gems 120", "tickets 1/1", "gems 900"], page.shopGachaTMs.Select(Price));
        // Green marks a draw that costs no gems, free or by ticket, and orange one paid in gems.
        Assert.Equal(["botton_green", "botton_orange", "botton_green", "botton_orange"], page.shopGachaTMs.Select(b => b.cutColor));
        Assert.All(page.shopGachaTMs, b => Assert.NotNull(b.icon!.Sprite));
        Assert.Equal("Scholar Box", page.Box(2)!.nameTxt!.text);
        Assert.Equal(LanguageMgr.GetTranstion(ChapterMap_DataBase.GetPropertyByID(1)!.MapName), page.gacha_title_Text!.text);
    }

    [Fact]
    public void Box_one_pays_free_then_by_ticket_then_by_ad_and_its_tickets_use_up_the_days_ad_draws()
    {
        // The table value is the number of ad draws a day, lowered to 3 so that three tickets use
        // it up.
        var page = OpenGacha(record: g => g.GachaNum[0] = 3, tables: () => GachaPurchase.Box(1)!.show3 = 3);
        var box = page.Box(1)!;
        var reveal = page.gachaShowPanel!;
        Press(box.buyBtn);
        Assert.True(reveal.GameObject.ActiveSelf);
        Assert.False(Gacha.IsFree);
        // The free draw is taken before any ticket, so all three are still there.
        Assert.Equal(3, Gacha.GachaNum[0]);
        Assert.Equal("tickets 3/1", Price(box));
        // Counts the tickets left after each press: 2, 1, 0. Each round first closes the reveal of
        // the press before it, so the last reveal is still open when the loop ends and is closed
        // further down.
        for (var ticket = 2; ticket >= 0; ticket--)
        {
            Press(reveal.skip_btn);
            Press(reveal.OK_btn);
            EngineHost.Step(10);
            Assert.False(reveal.GameObject.ActiveSelf);
            Press(box.buyBtn);
            Assert.Equal(ticket, Gacha.GachaNum[0]);
        }
        // Only the three ticket draws count towards the day; the free one does not.
        Assert.Equal(3, Gacha.dayGachaNum[0]);
        Press(reveal.skip_btn);
        Press(reveal.OK_btn);
        EngineHost.Step(10);
        // The last ticket gone, the box asks for an ad, of which none is left today.
        Assert.Equal("ad 0/3", Price(box));
        Press(box.buyBtn);
        // A refused press opens no reveal and explains itself in the tip.
        Assert.False(reveal.GameObject.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(120, 12), Tip());
    }

    [Fact]
    public void Once_box_ones_tickets_are_gone_its_ad_count_shows_the_draws_the_tickets_left_today()
    {
        var page = OpenGacha(record: g => g.GachaNum[0] = 2, tables: () => GachaPurchase.Box(1)!.show3 = 5);
        var box = page.Box(1)!;
        var reveal = page.gachaShowPanel!;
        // The free draw, then both tickets, with the page open all along.
        for (var press = 0; press < 3; press++)
        {
            Press(box.buyBtn);
            Press(reveal.skip_btn);
            Press(reveal.OK_btn);
            EngineHost.Step(10);
        }
        // Three presses but only two counted, as the free draw is left out: 5 - 2 = 3.
        Assert.Equal("ad 3/5", Price(box));
    }

    [Fact]
    public void An_ad_draw_of_box_one_opens_the_reveal_and_starts_its_half_hour_rest_with_a_countdown()
    {
        var page = OpenGacha(record: g => g.IsFree = false);
        var box = page.Box(1)!;
        Assert.Equal("ad 5/5", Price(box));
        EngineHost.RunFor(1.1f);
        Press(box.buyBtn);
        Assert.True(page.gachaShowPanel!.GameObject.ActiveSelf);
        Assert.Equal(1, Gacha.dayGachaNum[0]);
        // The answer is false while the rest is running.
        Assert.False(Gacha.IsFreeCD());
        Assert.Equal("botton_gray", box.cutColor);
        EngineHost.Step(2);
        // A few frames have passed since the draw, so the thirty minutes already read one second
        // less.
        Assert.Equal("29:59", box.advCD_Text!.text);
        // During the rest a press does nothing.
        Press(page.gachaShowPanel.skip_btn);
        Press(page.gachaShowPanel.OK_btn);
        EngineHost.Step(10);
        EngineHost.RunFor(1.1f);
        Press(box.buyBtn);
        Assert.False(page.gachaShowPanel.GameObject.ActiveSelf);
        // The count is still 1, so the press during the rest was not taken as a second draw.
        Assert.Equal(1, Gacha.dayGachaNum[0]);
    }

    [Fact]
    public void Too_few_gems_show_why_and_take_nothing()
    {
        // One stone short of the price, the nearest balance that must be refused.
        var page = OpenGacha(stones: 29, tables: () => GachaPurchase.Box(2)!.diamond = 30);
        Assert.Equal("gems 30", Price(page.Box(2)!));
        Press(page.Box(2)!.buyBtn);
        Assert.Equal(LanguageMgr.GetTranstion(120, 7), Popup());
        Assert.Equal(29, Save.magicStone);
        Assert.False(page.gachaShowPanel!.GameObject.ActiveSelf);
        Assert.Empty(Gacha.GeTeachers(-1));
    }

    [Fact]
    public void A_gem_draw_credits_its_cards_and_items_the_moment_it_is_paid_and_reveals_them_one_by_one()
    {
        var page = OpenGacha();
        var reveal = page.gachaShowPanel!;
        // Taken before the press, because fruit may be among the prizes and is credited with the
        // payment.
        var fruit = Save.MagicFruit;
        Press(page.Box(2)!.buyBtn);
        var prizes = reveal.prizes!;
        // 1000 stones less the price of 120 leave 880, plus whatever stones the draw itself gave.
        Assert.Equal(880 + Stones(reveal), Save.magicStone);
        Assert.Equal(prizes.Teachers.Values.Sum(), Gacha.GeTeachers(-1).Sum(c => c.num));
        // Item 4 is fruit; the draw is random, so it is checked only when it was won.
        if (prizes.Items.TryGetValue(4, out var bought)) Assert.Equal(fruit + (int)bought, Save.MagicFruit);
        // The summary's cards are reused between draws, so only the active ones stand for prizes.
        Assert.Equal(prizes.Count, reveal.awaTMs.Count(c => c.GameObject.ActiveSelf));
        // The prize being revealed is not among those to come: five prizes read x4.
        Assert.Equal(" x" + (prizes.Count - 1), reveal.AllNum_Text!.text);
        // The cards still to come are counted beside a picture of cards, so "x0" never reads as a prize of nothing.
        var cardsIcon = reveal.Transform.Find("LeftCards")!;
        Assert.True(cardsIcon.GameObject.ActiveInHierarchy, "no picture of cards beside the count");
        var (icon, count) = (ScreenBox.Of(cardsIcon), ScreenBox.Ink(reveal.AllNum_Text));
        // The picture must end where the count begins, with half a pixel of tolerance, and their
        // heights must overlap, so the two read as one line.
        Assert.True(icon.Right <= count.Left + 0.5f && icon.Top > count.Bottom && icon.Bottom < count.Top, $"the count at {count} is not beside the cards at {icon}");
        Assert.False(reveal.icon_award!.ActiveSelf);
        EngineHost.RunFor(GachaShowPanel.AwardDelay);
        Assert.True(reveal.icon_award.ActiveSelf);
        Assert.False(reveal.AllAwardShowPanel!.ActiveSelf);
        // One reveal time for each prize and then the pause before the summary; the wait has to
        // follow the number drawn.
        EngineHost.RunFor(GachaShowPanel.RevealTime * prizes.Count + GachaShowPanel.SummaryDelay);
        Assert.True(reveal.AllAwardShowPanel.ActiveSelf);
        // OK closes the view a moment later and credits nothing again.
        var cards = Gacha.GeTeachers(-1).Sum(c => c.num);
        Press(reveal.OK_btn);
        // Disabled from the first press, so a second one cannot act while the view is closing.
        Assert.False(reveal.OK_btn!.Interactable);
        EngineHost.Step(10);
        Assert.False(reveal.GameObject.ActiveSelf);
        Assert.Equal(cards, Gacha.GeTeachers(-1).Sum(c => c.num));
        Assert.Equal(880 + Stones(reveal), Save.magicStone);
        // Every picture, sound and text the draw asked for was there.
        Assert.DoesNotContain(Errors, e => e != "检测玩家数据");
    }

    [Fact]
    public void Draw_again_pays_the_box_again_while_box_one_has_no_draw_again()
    {
        var page = OpenGacha();
        var reveal = page.gachaShowPanel!;
        Press(page.Box(1)!.buyBtn);
        Press(reveal.skip_btn);
        Assert.True(reveal.AllAwardShowPanel!.ActiveSelf);
        Assert.False(reveal.Retry_btn!.GameObject.ActiveSelf);
        Press(reveal.OK_btn);
        EngineHost.Step(10);

        Press(page.Box(3)!.buyBtn);
        // Kept now, because the second draw replaces the prizes the reveal holds.
        var won = Stones(reveal);
        Press(reveal.skip_btn);
        Assert.True(reveal.Retry_btn.GameObject.ActiveSelf);
        Assert.Equal("300", reveal.diamond_Text!.text);
        Assert.Equal(LanguageMgr.GetTranstion(120, 13), reveal.Retry_Text!.text);
        Press(reveal.Retry_btn);
        EngineHost.Step(10);
        // Two draws at 300 each, with the stones won in both added back.
        Assert.Equal(1000 - 600 + won + Stones(reveal), Save.magicStone);
        // Box 3 counts the first draw and the repeat alike, while the free draw of box 1 leaves
        // its entry at 0.
        Assert.Equal([0, 0, 2, 0], Gacha.dayGachaNum);
        // The second draw reveals from its start.
        Assert.False(reveal.AllAwardShowPanel.ActiveSelf);
        Assert.Equal(600, Gacha.allDiamond);
    }

    // Magic stones are among the items a draw may give.
    private static long Stones(GachaShowPanel reveal) => (long)reveal.prizes!.Items.GetValueOrDefault(2);

    [Fact]
    public void A_teacher_the_chapter_has_no_card_of_carries_the_new_badge_on_the_summary()
    {
        // Two draws at 900 take 1800, so the stones last for both.
        var page = OpenGacha(stones: 2000);
        Press(page.Box(4)!.buyBtn);
        var reveal = page.gachaShowPanel!;
        // If the reveal is missing, the failure shows the popup's text, which is where a refusal
        // gives its reason.
        Assert.True(reveal.GameObject.ActiveSelf, Popup());
        Press(reveal.skip_btn);
        var teacherCards = reveal.awaTMs.Where(c => c.GameObject.ActiveSelf && c.isTeacher).ToList();
        Assert.NotEmpty(teacherCards);
        // Before this draw the chapter held no card at all: every teacher prize is new.
        Assert.All(teacherCards, c => Assert.True(c.newBadge!.ActiveSelf));
        Assert.All(teacherCards, c => Assert.Equal(LanguageMgr.GetTranstion(120, 43), c.newBadge_Text!.text));
        Press(reveal.OK_btn);
        EngineHost.Step(10);
        Press(page.Box(4)!.buyBtn);
        Press(reveal.skip_btn);
        var again = reveal.awaTMs.Where(c => c.GameObject.ActiveSelf && c.isTeacher).ToList();
        // The second draw may mix new and known teachers, so each badge is held against the draw's
        // own list of new ones.
        Assert.All(again, c => Assert.Equal(reveal.prizes!.NewTeachers.Contains(c.id), c.newBadge!.ActiveSelf));
    }

    [Fact]
    public void Every_teachers_name_on_a_summary_card_keeps_clear_of_the_cards_frame()
    {
        var page = OpenGacha(stones: 2000);
        Press(page.Box(4)!.buyBtn);
        var reveal = page.gachaShowPanel!;
        Press(reveal.skip_btn);
        var card = reveal.awaTMs.First(c => c.GameObject.ActiveSelf);
        var name = card.title_Text!;
        // The measuring below assumes shrinking text, so this has to hold first.
        Assert.True(name.ResizeTextForBestFit, "the summary's names shrink to fit as the other cards' do");
        var face = ScreenBox.Of(card.Transform);
        // Screen pixels per layout unit: a card 100 units wide that covers 150 pixels gives 1.5.
        // Text is measured in units and the card's edges in pixels, so the two meet through this
        // factor.
        var unit = (face.Right - face.Left) / ((RectTransform)card.Transform).Size.X;
        var width = ((RectTransform)name.Transform).Size.X;
        var names = new List<string>();
        // Names come from the teacher tables of these chapters rather than from the draw, so a
        // long name is tested even when its teacher was not drawn.
        foreach (var chapter in new[] { 1, 2, 3 })
        {
            using var table = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Repository.Root, "data", "tables", $"Teachers_{chapter}_Data.json")));
            names.AddRange(table.RootElement.EnumerateArray().Select(r => LanguageMgr.GetTranstion(r.GetProperty("Name").EnumerateArray().Select(e => e.GetInt32()).ToArray())));
        }
        // Guards against an empty or wrongly read list, with which the loop below would pass
        // without testing anything.
        Assert.Contains("Professor Alma", names);
        var touching = new List<string>();
        foreach (var teacher in names.Distinct())
        {
            // The same card takes each name in turn, so its rectangle and size limits stay the
            // real ones.
            name.Set(teacher);
            // The size the text takes when it shrinks to fit its rectangle's width, the largest that fits.
            var size = Enumerable.Range(name.ResizeTextMinSize, name.ResizeTextMaxSize - name.ResizeTextMinSize + 1).Reverse()
                .FirstOrDefault(s => TextLayout.Build(name, float.PositiveInfinity, s, 1f).Width <= width, name.ResizeTextMinSize);
            var inked = TextLayout.Build(name, float.PositiveInfinity, size, 1f).Width * unit;
            // The text is centred in its rectangle, so half its width lies on each side of the
            // middle: 90 pixels of ink reach 45 each way.
            var (left, right) = (ScreenBox.Of(name.Transform).Middle.X - inked / 2, ScreenBox.Of(name.Transform).Middle.X + inked / 2);
            // The card's frame is drawn some 8 units in from its sides; letters on it read as cut off.
            if (left < face.Left + 8 * unit || right > face.Right - 8 * unit) touching.Add($"{teacher} ({(left - face.Left) / unit:0.#} units clear)");
        }
        // Touching names are collected first, so one failure lists them all with their clearance.
        Assert.True(touching.Count == 0, "names on the card's frame: " + string.Join(", ", touching));
    }

    [Fact]
    public void A_boxs_explanation_lists_its_items_and_the_teachers_of_its_pool()
    {
        var page = OpenGacha();
        Press(page.Box(1)!.tips_btn);
        var view = page.explainPanel!;
        Assert.True(view.GameObject.ActiveSelf);
        var shown = view._TeachersTMs.Where(c => c.GameObject.ActiveSelf).Select(c => c.Teachers_id).ToList();
        // The expected teachers come straight from the table rows of chapter 1 and box 1; an id of
        // 0 is an empty place and is left out. The comparison is by sequence, so the view must
        // keep the table's order.
        var pool = PZB_GachaTeacher_Data.DataArray.Where(r => r.ChapterID == 1 && r.gachaID == 1).SelectMany(r => r.teacherID).Where(t => t != 0);
        Assert.Equal(pool, shown);
        Assert.All(view.card.Skip(1), c => Assert.NotNull(c.Sprite));
        Assert.Equal("x1", view.card_Text!.text);
        Press(view.close_btn);
        Assert.False(view.GameObject.ActiveSelf);
    }

    [Fact]
    public void Box_one_on_the_open_page_brings_the_free_draw_back_on_a_new_day()
    {
        var page = OpenGacha(record: g => g.IsFree = false);
        Assert.Equal("ad 5/5", Price(page.Box(1)!));
        var now = EngineHost.ManualClock.Now;
        // One minute past the next midnight, with the page left open.
        EngineHost.ManualClock.Set(now.Date.AddDays(1).AddMinutes(1));
        // More than a second of running and no tap: the page has to notice the new day by itself.
        EngineHost.RunFor(1.2f);
        Assert.True(Gacha.IsFree);
        Assert.Equal("free Free", Price(page.Box(1)!));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_who_leaves_mid_reveal_finds_the_draw_paid_and_its_prizes_credited_on_the_next_start(bool savedOnLeaving)
    {
        var page = OpenGacha();
        // Gives the disk a known state from before the draw, which the killed game must come back
        // to.
        PlayerDataMgr.SaveData();
        Press(page.Box(2)!.buyBtn);
        // Held in a local, as the reveal is gone after the restart.
        var prizes = page.gachaShowPanel!.prizes!;
        EngineHost.RunFor(GachaShowPanel.AwardDelay);
        // Proves that the reveal is still under way, so the prizes cannot depend on its end.
        Assert.False(page.gachaShowPanel.AllAwardShowPanel!.ActiveSelf);
        // The mall goes mid-reveal and the game loses focus (which saves), or the program is killed before any save.
        Tap(Mall.CloseBtn_Btn!);
        if (savedOnLeaving)
        {
            Platform.HasFocus = false;
            EngineHost.Step(2);
        }
        // Read before the reset, so the next start can be placed one minute after it.
        var closedAt = EngineHost.Clock.Now;
        EngineHost.Reset();

        EngineHost.BootHeadless(frameTime: 1f / 60f, now: closedAt.AddMinutes(1));
        LaunchIntoChapter();
        // Read from the save loaded by the new start, so it shows only what reached the disk.
        var cards = Save.GachaData!.GeTeachers(1).ToDictionary(c => c.id, c => c.num);
        if (savedOnLeaving)
        {
            Assert.Equal(prizes.Teachers.ToDictionary(t => t.Key, t => t.Value), cards);
            Assert.Equal(880 + (long)prizes.Items.GetValueOrDefault(2), Save.magicStone);
            // The gems spent are saved with the prizes, so the running total has to survive as
            // well.
            Assert.Equal(120, Save.GachaData.allDiamond);
        }
        else
        {
            // Nothing of the draw reached the disk: neither its price nor its prizes.
            Assert.Empty(cards);
            Assert.Equal(1000, Save.magicStone);
        }
    }
}
