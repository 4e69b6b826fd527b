/*
 * Buys items on the canteen's screen by tapping its buttons and checks which particle effect plays
 * and where. Both tests build the dormitory and canteen first, open the screen by tapping the
 * room, and then read the effects from the one shared UIParticlEffMgr.
 */
using Hexhall.Engine;
using Hexhall.Tests.Rooms.Dorm;
using Hexhall.Framework;
using Hexhall.Presentation;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Canteen;

/// <summary>The sparkle a purchase on the canteen's screen plays over the bought item, with the shipped screen root.</summary>
public class RoomScreenSparkleTests : DormAndCanteenFixture
{
    [Fact]
    public void Unlocking_and_then_upgrading_a_canteen_item_sparkles_over_its_icon_above_the_screen()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        TapRoom(TagType.CanTingRoom, CanteenSlot);
        var screen = UIMgr.GetUI<CanTingPanel>()!;
        var fx = UIParticlEffMgr.Instance;
        Assert.NotNull(fx.UnlockeSys);
        Assert.NotNull(fx.UpgradeSys);
        var icon = screen.PropItemList[1].PropItemIcon_Image!.Transform;

        Tap(screen.PropItemList[1]);
        // This button serves both purchases: the first tap unlocks the selected item, and the tap
        // further down upgrades it.
        Tap(screen.UnLockBtn_Btn!);
        Assert.True(fx.UnlockeSys!.IsPlaying);
        Assert.True(fx.UnlockeSys.ParticleCount > 0);
        Assert.Equal(icon.Position, fx.GoodsUnlockEff!.Position);
        Assert.False(fx.UpgradeSys!.IsPlaying);

        // The unlock effect has to run out first, so that the next check sees the upgrade effect
        // playing on its own.
        EngineHost.RunFor(2f);
        Assert.False(fx.UnlockeSys.IsPlaying);
        Tap(screen.UnLockBtn_Btn!);
        Assert.True(fx.UpgradeSys.IsPlaying);
        Assert.Equal(icon.Position, fx.UIUpgradeEff!.Position);
        // The effects draw in a canvas of their own, over every screen layer.
        Assert.True(fx.GameObject.GetComponent<Canvas>() is { OverrideSorting: true, SortingOrder: > 0 });
    }

    [Fact]
    public void A_shorter_meal_bought_on_the_canteen_screen_sparkles_at_the_time_tracks_splash()
    {
        EnterSchoolWithFiveClassrooms(1_000_000_000);
        BuildDormAndCanteen();
        TapRoom(TagType.CanTingRoom, CanteenSlot);
        var screen = UIMgr.GetUI<CanTingPanel>()!;
        var fx = UIParticlEffMgr.Instance;

        Tap(screen.TimeUpgradeBtn_Btn!);

        Assert.True(UIParticlEffMgr.FirstChildEffect(fx.SliderEff)!.IsPlaying);
        Assert.Same(fx.Transform, fx.SliderEff!.Parent);
        var splash = screen.StudyTimeSplash!.Transform;
        // The effect belongs 95 units below the splash in the splash's own space; TransformPoint
        // turns that into a world position, so the screen's scale is taken into account, and the
        // distance check leaves room for rounding.
        var at = splash.TransformPoint(new System.Numerics.Vector3(0, -95, 0));
        Assert.True(System.Numerics.Vector3.Distance(at, fx.SliderEff.Position) < 0.01f, $"{at} {fx.SliderEff.Position}");
    }
}
