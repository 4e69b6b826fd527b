/*
 * Drives the home screens on the headless platform and checks two ways into the mall: a pointer
 * tap on the merchant's stall in a chapter scene, and the add button of the head panel. Each test
 * enters a chapter, arranges the camera or the save, sends the input, and steps the engine so that
 * the input takes effect. The result is then read from the panel through the Mall property.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Screens.Main.Mall;

/// <summary>How the gem mall is reached from the campus's merchant, and the gacha page on its own tab.</summary>
public class MallFrameTests : HomeScreensFixture
{
    /// <summary>
    /// Looks the panel up anew on each read and throws when it is missing or inactive, so an
    /// assertion made through it also proves that the mall is up.
    /// </summary>
    private static JewelMallPanel Mall => UIMgr.GetUI<JewelMallPanel>() is { GameObject.ActiveSelf: true } mall ? mall : throw new Xunit.Sdk.XunitException("the mall is not shown");

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_tap_on_the_merchant_at_his_stall_opens_the_mall_on_its_black_market(int chapter)
    {
        EnterChapter(chapter);
        if (Save.chapterDic?.ContainsKey(2) != true) Save.AddChapter(2);
        var stall = SceneManager.ActiveScene.GetRootGameObjects().First(r => r.Name == "Decorations").Transform.Find("Merchant")!;
        // The chapter's opening camera flight ends first.
        EngineHost.Step(600);
        Assert.NotNull(stall.GameObject.GetComponent<MerchantFigure>()!.Figure);

        // The camera is brought over the stall, as a player pans to it.
        var camera = CarmerMgr.Instance!.MainCamera!;
        var ray = camera.Transform.Forward;
        // Follows the view direction down to height zero: from a height of 10 with ray.Y at -0.5
        // the factor is 20. The camera must look downwards, since a level ray would divide by
        // zero.
        var ground = camera.Transform.Position + ray * (-camera.Transform.Position.Y / ray.Y);
        camera.Transform.Position += new Vector3(stall.Position.X - ground.X, 0f, stall.Position.Z - ground.Z);
        EngineHost.Step();
        var p = camera.WorldToScreenPoint(stall.TransformPoint(stall.GameObject.GetComponent<BoxCollider>()!.Center));
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        // Press and release each get a step of their own, so the engine sees the pointer down in
        // one frame and up in the next.
        platform.SetPointer(new Vector2(p.X, p.Y), true);
        EngineHost.Step();
        platform.SetPointer(new Vector2(p.X, p.Y), false);
        EngineHost.Step();

        Assert.False(Mall.IllicitMarket_Tog!.Interactable);
        Assert.True(Mall.IllicitMarketPanel_obj!.ActiveSelf);
        Assert.False(Mall.JewelMallPanel_obj!.ActiveSelf);
    }

    [Theory]
    [InlineData(RoomState.Open, true, true)]
    [InlineData(RoomState.Open, false, false)]
    [InlineData(RoomState.WaitOpen, true, false)]
    [InlineData(null, true, false)]
    public void The_gacha_page_comes_with_the_office_and_its_tab_dot_with_the_free_draw(RoomState? office, bool free, bool dot)
    {
        EnterChapter();
        var offices = Save.chapterDic![1].officeRoomSaveDic!;
        offices.Clear();
        // A null office leaves the cleared dictionary empty, which is the case of a chapter with
        // no office record.
        if (office is { } state) offices[1] = new OfficeRoomSave { roomState = state };
        Save.GachaData!.IsFree = free;
        Tap(UIMgr.GetUI<HeadPanel>()!.Add_Btn!);
        EngineHost.Step(2);

        Assert.Same(Mall.gacha_obj, Mall.GetShop);
        Assert.Equal(office == RoomState.Open, Mall.gacha_obj!.GameObject.ActiveInHierarchy);
        Assert.Equal(dot, Mall.JewelMallTips_obj!.ActiveSelf);
    }
}
