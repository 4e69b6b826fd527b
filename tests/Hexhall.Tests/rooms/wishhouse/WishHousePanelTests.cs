/*
 * Plays the wish house through the scene as a player would: PlaceReadyWishHouse enters the chapter
 * and puts up a house whose last wish is a day old, and Open taps it to bring up the window. The
 * tests that check payments then overwrite the drawn gifts in awardMsgAr, so the amounts paid do
 * not hang on the random draw. The later tests follow EffectMgr.isAddWishHoushGold, which is up
 * while a gain flies to the top bar and drops when it lands. The last test needs no house and
 * hands a list of gains straight to EffectMgr.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Tests.Rooms.Campus;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Staff;

namespace Hexhall.Tests.Rooms.Wishhouse;

/// <summary>The wish house in the window: a tap opens its gifts when a wish is ready, the gifts pay, and the countdown starts.</summary>
public class WishHousePanelTests : CampusScreensFixture
{
    private Transform PlaceReadyWishHouse()
    {
        EnterChapter();
        // A last wish one day back puts the house past its cool-down. It is set before the
        // tech-tree check that brings up the house, so the house comes up ready and its bubble
        // shows the open sign.
        Save.chapterDic![1].LastWishTime = TimeHelp.GetNowTime().AddDays(-1);
        FountainMgr.Instance.CheckTechTree_Fountain_WishHouse(Hexhall.Config.AppConst_Data.DataArray.WishHouseOpenLv);
        EngineHost.Step(40);
        var house = FountainMgr.Instance.Transform.Find("WishHouse_1");
        Assert.NotNull(house);
        return house!;
    }

    /// <summary>
    /// Goes through a tap on the house rather than showing the panel directly, so the house's own
    /// readiness check is part of the path. The Assert also makes a second call a proof that the
    /// wish is still ready.
    /// </summary>
    private WishHousePanel Open(Transform house)
    {
        TapScene(house, 1f);
        Assert.True(Shown<WishHousePanel>());
        return UIMgr.GetUI<WishHousePanel>()!;
    }

    [Fact]
    public void A_ready_wish_house_opens_its_gifts_a_chosen_gift_pays_on_closing_and_the_countdown_starts()
    {
        var house = PlaceReadyWishHouse();
        var bubble = house.GetComponentInChildren<WishHouseOpenBtn>(true)!;
        Assert.True(bubble.Spine_Obj!.ActiveSelf);
        var panel = Open(house);
        Assert.True(panel.ChooseGift_obj!.ActiveSelf);

        // Replaces the drawn gift with 7 magic stones. The gift belongs to the button of the same
        // index, so pressing chooseGiftList[1] must pay this one.
        panel.awardMsgAr[1] = new AwardMsg { award_variety = 2, count = 7 };
        var stones = Save.magicStone;
        Press(panel.chooseGiftList[1]);
        Assert.True(panel.ChooseOver_obj!.ActiveSelf);
        Assert.Equal(new Vector3(1.2f), panel.OpenAwardList[1].Transform.LocalScale);
        Assert.Equal("7", panel.OpenAwardList[1].count_Text!.text);

        Press(panel.closeUI_btn);
        // The balance was read before the choice, so exactly 7 more shows that choosing and
        // closing together pay once; a payment at both steps would give 14.
        Assert.Equal(stones + 7, Save.magicStone);
        Assert.False(Shown<WishHousePanel>());
        Assert.True(bubble.Time_Obj!.ActiveSelf);
        // The text is compared with the whole cool-down, so this has to run before a second of
        // game time has gone by.
        Assert.Equal(WishHouseOpenBtn.CountdownText(Hexhall.Config.AppConst_Data.DataArray.WishHouseCD), bubble.DownTime_Text!.Text);

        // A tap during the cool-down tells the time left and opens nothing.
        TapScene(house, 1f);
        Assert.False(Shown<WishHousePanel>());
    }

    [Fact]
    public void Closing_before_a_choice_takes_nothing_and_leaves_the_wish_ready()
    {
        var house = PlaceReadyWishHouse();
        var panel = Open(house);
        var gold = PlayerDataMgr.GetGold(1);
        Press(panel.closeUI_btn);
        Assert.False(Shown<WishHousePanel>());
        Assert.Equal(gold, PlayerDataMgr.GetGold(1));
        // Open asserts that the panel is shown, so this second tap is the check that closing
        // without a choice did not use up the wish.
        Open(house);
    }

    /// <summary>
    /// Gold gifts of 100 and 50 make 150, and a bonus of 10 percent makes 165; the stones are
    /// expected at 5. With the pet's double the same claim gives 330 and 10.
    /// </summary>
    [Theory]
    [InlineData(false, 165, 5)]
    [InlineData(true, 330, 10)]
    public void The_ad_takes_all_three_gifts_with_the_fruit_bonus_and_the_pets_double(bool petDouble, int gold, int stones)
    {
        var house = PlaceReadyWishHouse();
        // The rate decides whether the claim doubles and is not multiplied in: 165 times 1.99
        // would give about 328, not the 330 expected.
        if (petDouble) PetManager.petAddRate[PetAddType.AdReward] = 0.99f;
        Save.skillBonusCount!.WishHouse24 = 10;
        var panel = Open(house);
        panel.awardMsgAr[0] = new AwardMsg { award_variety = 1, count = 100 };
        panel.awardMsgAr[1] = new AwardMsg { award_variety = 1, count = 50 };
        panel.awardMsgAr[2] = new AwardMsg { award_variety = 2, count = 5 };
        // Read just before the press, because the students' payments go into the same purse and
        // would blur an earlier reading.
        var goldBefore = PlayerDataMgr.GetGold(1);
        var stonesBefore = Save.magicStone;
        Press(panel.Ad_btn);
        Assert.Equal(goldBefore + gold, PlayerDataMgr.GetGold(1));
        Assert.Equal(stonesBefore + stones, Save.magicStone);
        Assert.False(Shown<WishHousePanel>());
    }

    private static string GoldOnTheBar => UIMgr.GetUI<Hexhall.Screens.Main.HeadPanel>()!.Gold_Text!.text;

    /// <summary>
    /// The purse is turned into text the way the bar shows it, so the two are compared as a player
    /// reads them.
    /// </summary>
    private static string GoldInThePurse => GlobeFunction.Instance.NumberExtension(PlayerDataMgr.GetGold(1));

    /// <summary>
    /// Whether the bar shows the purse within a second and a bit: the students go on paying, and the bar takes their
    /// gold in at its own pace, so a payment just before a look is not a bar left behind.
    /// </summary>
    private static bool BarCatchesUp()
    {
        // Seventy frames are a little over a second at sixty a second. The purse is read again on
        // each pass because income moves the target while the bar is catching up.
        for (var i = 0; i < 70 && GoldOnTheBar != GoldInThePurse; i++) EngineHost.Step();
        return GoldOnTheBar == GoldInThePurse;
    }

    [Theory]
    [InlineData(1, true)]   // gold
    [InlineData(2, true)]   // magic stones
    [InlineData(3, false)]  // a kind that flies nothing to the bar
    public void After_a_claim_the_top_bar_catches_up_when_the_coins_land_and_keeps_counting(int variety, bool flies)
    {
        var house = PlaceReadyWishHouse();
        var panel = Open(house);
        panel.awardMsgAr[1] = new AwardMsg { award_variety = variety, count = 1234 };
        Press(panel.chooseGiftList[1]);
        Press(panel.closeUI_btn);
        Assert.Equal(flies, Hexhall.Presentation.EffectMgr.isAddWishHoushGold);

        // The announcement lands within a second, and the bar shows the gold with the gift in it.
        EngineHost.RunFor(1.1f);
        Assert.False(Hexhall.Presentation.EffectMgr.isAddWishHoushGold);
        Assert.True(BarCatchesUp(), $"the bar shows {GoldOnTheBar} of {GoldInThePurse}");
        // And it goes on following the gold the school earns.
        PlayerDataMgr.SetGold(5000, 1);
        EngineHost.RunFor(0.5f);
        Assert.True(BarCatchesUp(), $"the bar shows {GoldOnTheBar} of {GoldInThePurse}");
    }

    [Fact]
    public void A_sequence_of_gains_leaves_out_empty_kinds_and_refreshes_the_bar_after_each()
    {
        EnterChapter();
        var announced = new List<Hexhall.Presentation.UIEffType>();
        // The test raises the flag itself, and the loop raises it again whenever it finds it down.
        // Each drop therefore counts as one refresh; left down, it would be counted on every
        // frame.
        Hexhall.Presentation.EffectMgr.isAddWishHoushGold = true;
        Hexhall.Presentation.EffectMgr.Instance.PlayGoldUIEffs(
            [(Hexhall.Presentation.UIEffType.none, ""), (Hexhall.Presentation.UIEffType.Ui_Gold, "10"), (Hexhall.Presentation.UIEffType.Ui_Jewel, "2")]);
        var refreshes = 0;
        for (var frame = 0; frame < 200; frame++)
        {
            // A gain stays on screen for many frames, so its kind is noted just when it differs
            // from the last one noted.
            if (UIMgr.GetUI<Hexhall.Screens.Main.AddGoldAnimPanel>()?.mPanelData is Hexhall.Screens.Main.AddGoldAnimPanelData data
                && (announced.Count == 0 || announced[^1] != data._UIEffType))
                announced.Add(data._UIEffType);
            if (!Hexhall.Presentation.EffectMgr.isAddWishHoushGold)
            {
                refreshes++;
                Hexhall.Presentation.EffectMgr.isAddWishHoushGold = true;
            }
            EngineHost.Step();
        }
        Assert.Equal([Hexhall.Presentation.UIEffType.Ui_Gold, Hexhall.Presentation.UIEffType.Ui_Jewel], announced);
        // Three gains go in, but the one of kind none is neither announced nor followed by a
        // refresh, which leaves two.
        Assert.Equal(2, refreshes);
    }
}
