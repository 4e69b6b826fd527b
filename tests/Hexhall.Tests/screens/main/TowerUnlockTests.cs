using Hexhall.Adventure;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Tests.Activities;

namespace Hexhall.Tests.Screens.Main;

/// <summary>
/// The banner a newly opened feature brings: a student promoted into the adventure's or the rank tower's magician,
/// the promotion result closed, then the banner with the feature's icon; taps beside its button leave it up, its
/// button flies the icon home and opens the feature's button, and the home screen answers taps afterwards.
/// </summary>
public class TowerUnlockTests : MiniGameScreensFixture
{
    private static TowerUnlock Banner => Home.GetTowerUnlock() ?? throw new Xunit.Sdk.XunitException("no banner");

    /// <summary>A student of classroom 1 promoted into <paramref name="magician"/>, and the result closed by a tap.</summary>
    private void PromoteInto(int magician)
    {
        PlayerDataMgr.AddWizarGuide_toClassRoom(10001, magician, 1, 1);
        EngineHost.Step(FramesPerSecond * 2);
        var result = UIMgr.GetUI<PromoteUpSpinePanel>();
        Assert.True(result is not null && Shown<PromoteUpSpinePanel>(), "the promotion result did not show");
        Tap(result!.CloseBG_Btn!);
        // The banner follows the result after a pause.
        EngineHost.Step(FramesPerSecond * 3);
    }

    [Theory]
    [InlineData(HomePagePanel.unlockCombatMagicianID, UnlockNewFeature.E_Adventrue, 82, 17, "icon_adventure")]
    [InlineData(HomePagePanel.unlockRankTowerMagicianID, UnlockNewFeature.E_TowerRank, 85, 1, "icon_rank_tower")]
    public void A_new_magician_brings_the_banner_of_its_feature_which_waits_for_its_button(int magician, UnlockNewFeature feature, int row, int column, string sprite)
    {
        EnterWithMiniGames();
        PromoteInto(magician);
        var banner = Banner;
        Assert.True(banner.IsShowing, "no banner after the promotion");
        Assert.Equal(feature, banner.unlockTowerType);
        Assert.Equal(LanguageMgr.GetTranstion(85, 25), banner.title!.text);
        Assert.Equal(LanguageMgr.GetTranstion(row, column), banner.desc!.text);
        Assert.Equal(sprite, banner.icon!.Sprite?.Name);
        Assert.DoesNotContain("{", banner.title.text + banner.desc.text);

        // Beside the banner and on its bare corner: nothing happens, nothing behind it answers.
        TapAt(new System.Numerics.Vector2(8f, Platform.ScreenHeight - 8f));
        TapAt(Corner(banner.banner!));
        EngineHost.Step(FramesPerSecond);
        Assert.True(banner.IsShowing);
        Assert.False(Shown<RankTowerPanel>() || Shown<TowerShowPanel>() || Shown<MagicianTowerPanel>());
    }

    [Fact]
    public void The_rank_towers_banner_flies_home_and_opens_the_rank_tower_button_which_then_answers()
    {
        EnterWithMiniGames();
        Assert.True(Home.TowerRankLock!.ActiveSelf);
        PromoteInto(HomePagePanel.unlockRankTowerMagicianID);
        var banner = Banner;
        Tap(banner.CloseBtn!);
        Assert.True(banner.animaIcon!.GameObject.ActiveSelf, "the icon does not fly");
        // A second tap while the icon flies is not a second close.
        Tap(banner.CloseBtn!);
        EngineHost.Step((int)(TowerUnlock.FlySeconds * FramesPerSecond) + 5);
        Assert.False(banner.GameObject.ActiveSelf);
        Assert.False(Home.TowerRankLock.ActiveSelf);
        Assert.True(Home.TowerUnlockEff_1!.ActiveSelf);
        EngineHost.Step(FramesPerSecond * 2);
        Assert.False(Home.TowerUnlockEff_1.ActiveSelf);

        Tap(Home.TowerRanking_Btn!);
        EngineHost.Step(20);
        Assert.True(Shown<TowerShowPanel>(), "the rank tower button does not answer after the banner");
    }

    [Fact]
    public void The_adventures_banner_closes_onto_the_magician_tower_button()
    {
        EnterWithMiniGames();
        PromoteInto(HomePagePanel.unlockCombatMagicianID);
        Assert.True(Home.MagicianTa_Btn!.GameObject.ActiveSelf);
        Tap(Banner.CloseBtn!);
        EngineHost.Step((int)(TowerUnlock.FlySeconds * FramesPerSecond) + 5);
        Assert.False(Banner.GameObject.ActiveSelf);
        // The rank tower stays locked: only its own magician opens it.
        Assert.True(Home.TowerRankLock!.ActiveSelf);
        Tap(Home.MagicianTa_Btn);
        EngineHost.Step(20);
        Assert.True(Shown<MagicianTowerPanel>());
    }

    private static System.Numerics.Vector2 Corner(Transform target)
    {
        var corners = new System.Numerics.Vector3[4];
        target.GameObject.RectTransform!.GetWorldCorners(corners);
        return Canvas.UIToScreen(new System.Numerics.Vector3(corners[0].X + 6f, corners[1].Y - 6f, 0f));
    }
}
