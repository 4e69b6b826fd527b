using Hexhall.Engine;

namespace Hexhall.Tests.Screens.Main.Mall;

using Hexhall.Framework;
using Hexhall.PlayerData;
using Hexhall.Screens.Main;

/// <summary>The gacha page in the window: its four boxes, what a press pays, the reveal and its summary.</summary>
public class GachaScreenTests : HomeScreensFixture
{
    private static JewelMallPanel Mall => UIMgr.GetUI<JewelMallPanel>()!;

    private ShopGacha OpenGacha(long stones = 1000)
    {
        EnterChapter();
        var offices = Save.chapterDic![1].officeRoomSaveDic ??= new OrderedDictionary<int, OfficeRoomSave>();
        offices[1] = new OfficeRoomSave { officeLevel = 1, roomState = RoomState.Open };
        Save.GachaData = new Gacha();
        Save.magicStone = stones;
        Tap(UIMgr.GetUI<HeadPanel>()!.Add_Btn!);
        EngineHost.Step(20);
        return Mall.gacha_obj!;
    }

    [Fact]
    public void Explore()
    {
        var page = OpenGacha();
        Assert.Equal(4, page.shopGachaTMs.Count);
        Tap(page.Box(1)!.buyBtn!);
        EngineHost.Step(10);
        Assert.True(page.gachaShowPanel!.GameObject.ActiveSelf);
        Assert.Empty(Errors);
    }
}
