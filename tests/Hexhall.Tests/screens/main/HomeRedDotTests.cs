/*
 * Tests the markers on the home screen's buttons by setting up the save behind a marker, calling
 * the panel method that recomputes it and reading whether the marker object is active. A test
 * enters a chapter first, because that loads the save and brings up the panel that Home looks up.
 * Markers with a price are checked at exactly the price and one below it, so an off-by-one
 * comparison fails.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Screens.Main;

/// <summary>The home screen's red dots: each shows exactly while there is something to take or see behind its button.</summary>
public class HomeRedDotTests : HomeScreensFixture
{
    private static HomePagePanel Home => UIMgr.GetUI<HomePagePanel>()!;

    [Fact]
    public void The_magicians_dot_shows_while_a_magician_at_its_level_cap_has_the_fruit_for_its_next_star()
    {
        EnterChapter();
        // Takes the first magician whose star data at level 0 asks for a positive amount of fruit,
        // so need - 1 below is never negative.
        var id = WizardGuide_DataBase.GetArray(0).First(r => r.maxStarLev > 0 && PlayerDataMgr.GetMagicianLevelData(r.ID, 0) is { UpStarNeedFruit: > 0 }).ID;
        var magician = new HaveWizardGuideSave(id, 0);
        magician.level = magician.maxLevel;
        magician.StarLevel = 0;
        Save.haveWizardGuideDic![id] = magician;
        var need = PlayerDataMgr.GetMagicianLevelData(id, 0)!.UpStarNeedFruit;
        Save.MagicFruit = need;

        Home.ComputeMagicianUpStar();
        Assert.True(Home.MagicianUpIcon_obj!.ActiveSelf);

        Save.MagicFruit = need - 1;
        Home.ComputeMagicianUpStar();
        Assert.False(Home.MagicianUpIcon_obj.ActiveSelf);

        // The fruit is enough again, so only the level, one short of the cap, can keep the dot
        // off.
        Save.MagicFruit = need;
        magician.level = magician.maxLevel - 1;
        Home.ComputeMagicianUpStar();
        Assert.False(Home.MagicianUpIcon_obj.ActiveSelf);
    }

    [Fact]
    public void The_magic_tree_dot_shows_while_the_holy_water_held_opens_a_fruit()
    {
        EnterChapter();
        // With an empty record no fruit counts as opened, so the cheapest row with no prerequisite
        // (an empty list or a first entry of 0) sets the lowest price that can light the dot.
        Save.TechTreeFruitDic = new OrderedDictionary<int, TechTreeSave>();
        var cheapest = TechTreeFruit_Data.DataArray.Where(r => r.UnLockPremise1.Length == 0 || r.UnLockPremise1[0] == 0).Min(r => r.UnlockNeedWater);
        Save.holyWater = cheapest;
        Home.ComputeTechTreeUp();
        Assert.True(Home.TechtreeUpIcon_obj!.ActiveSelf);

        Save.holyWater = cheapest - 1;
        Home.ComputeTechTreeUp();
        Assert.False(Home.TechtreeUpIcon_obj.ActiveSelf);
    }

    [Fact]
    public void The_first_gem_no_magician_wears_marks_the_magicians_button_once()
    {
        EnterChapter();
        SetClassRooms(1, 5, 5);
        GlobeFunction.SetPlayerPrefs_int(HomePagePanel.FirstGetGemKey, 0);
        Save.gemSaveList = [new GemSave(5201, 1)];
        Home.MagicianUpIcon_obj!.SetActive(false);

        Home.SetMagicianTipsObj();
        Assert.True(Home.MagicianUpIcon_obj.ActiveSelf);

        // Switched off by hand: the gem is still unworn, so a second call that lit the marker
        // again would show here.
        Home.MagicianUpIcon_obj.SetActive(false);
        Home.SetMagicianTipsObj();
        Assert.False(Home.MagicianUpIcon_obj.ActiveSelf);
    }

    [Theory]
    [InlineData(2, 2, true, true)]
    [InlineData(2, 2, false, false)]
    [InlineData(2, 1, true, false)]
    [InlineData(1, 2, true, false)]
    public void The_avatar_dot_shows_for_a_new_avatar_once_the_school_has_reached_chapter_two_and_a_second_classroom(int chapter, int classRooms, bool isNew, bool shown)
    {
        EnterChapter(chapter, filled: true);
        if (chapter == 1) Save.chapterDic!.Remove(2);
        SetClassRooms(chapter, classRooms, classRooms);
        var avatars = PlayerDataMgr.GetAllChooseAvatarSaveDic();
        avatars.Clear();
        // The only avatar in the cleared record, so its isNew flag alone decides between the first
        // two cases.
        avatars[1] = new ChooseAvatarSave(1) { isUnlock = true, isNew = isNew };

        Home.OpenAvatarTips();

        Assert.Equal(shown, Home.avatarTips!.ActiveSelf);
    }

    [Fact]
    public void The_black_market_dot_shows_new_goods_until_the_mall_is_opened()
    {
        EnterChapter();
        Home.JewelShop_Btn!.GameObject.SetActive(true);
        Home.SetIllicitMarketTips();
        Assert.True(Home.JewelShopTips_obj!.ActiveSelf);
        Assert.True(Home.illicitMarketTips);

        Tap(Home.JewelShop_Btn);

        Assert.False(Home.JewelShopTips_obj.ActiveSelf);
        Assert.False(Home.illicitMarketTips);
    }
}
