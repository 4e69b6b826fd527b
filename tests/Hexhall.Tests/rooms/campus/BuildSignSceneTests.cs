/*
 * Sets the star and gold balances around the exact price of classroom 3, taps its build sign
 * through a simulated mouse, and checks the outcome. One balance short brings up a tip bar and
 * leaves the room waiting; both met takes the gold and, after some time, opens the room with its
 * model. Balances has to run before TapSign, because the tap is judged on the balances of that
 * moment.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Tests.Rooms.Classroom;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Campus;

/// <summary>The build sign of classroom 3 on the shipped campus, tapped with the mouse.</summary>
public class BuildSignSceneTests : ClassRoomScreenFixture
{
    private static ClassRoomBasic_PropertyBase Row3 => ClassRoomBasic_DataBase.GetPropertyByID(3, 1)!;

    private void TapSign()
    {
        // The sign's world position is projected to the screen, so the tap goes through the same
        // input path as a player's. Press and release need separate steps to be seen as two
        // events.
        var sign = LocalMgr.Instance.GetClassRoomPrefabParentTrans(3, 0)!.GetComponentInChildren<WaitOpen>()!;
        var p = Camera.Main!.WorldToScreenPoint(sign.Transform.Position);
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        platform.SetPointer(new Vector2(p.X, p.Y), true);
        EngineHost.Step();
        platform.SetPointer(new Vector2(p.X, p.Y), false);
        EngineHost.Step(2);
    }

    // Through the game's own changes, which the sign follows.
    private static void Balances(int stars, BigInteger gold)
    {
        // Both setters take a change, not a total: to reach 100 from 40, 60 is passed.
        PlayerDataMgr.SetSchoolStar(stars - Stars, -1);
        PlayerDataMgr.SetGold(gold - Gold, -1);
        EngineHost.Step();
    }

    /// <summary>
    /// A bar that exists but is hidden counts as none, which is how the test sees that it has
    /// faded.
    /// </summary>
    private static ClassRoomBuildTipBar? TipBar => UIMgr.GetUI<ClassRoomBuildTipBar>() is { GameObject.ActiveSelf: true } bar ? bar : null;

    [Theory]
    [InlineData(true, "Not enough gold")]
    [InlineData(false, "Not enough stars")]
    public void A_sign_short_of_gold_or_stars_says_which_in_its_tip_bar_and_the_bar_fades_away(bool goldShort, string tip)
    {
        // Exactly one balance is one below its requirement and the other just meets it, so the tip
        // can have only one cause.
        Balances(goldShort ? Row3.RequireLv : Row3.RequireLv - 1, goldShort ? Row3.CostGold - 1 : Row3.CostGold);

        TapSign();

        var bar = TipBar ?? throw new Xunit.Sdk.XunitException("no tip bar");
        Assert.Equal((tip, goldShort, !goldShort), (TextOf(bar.Tip_Text), bar.Coin_Img!.ActiveSelf, bar.Lv_Img!.ActiveSelf));
        Assert.Equal(LanguageMgr.GetTranstion(Row3.ClassNameID), TextOf(bar.ClassName_Text));
        Assert.True(bar.ClassIcon_Img!.GameObject.ActiveSelf);
        Assert.Equal(RoomState.WaitOpen, Room(3).roomState);
        EngineHost.Step(60 * 4);
        Assert.Null(TipBar);
    }

    [Fact]
    public void A_sign_with_the_gold_and_stars_builds_its_classroom_which_opens_with_its_model()
    {
        // The 7 left over after paying, plus an allowance of 50 for income during the tap, gives
        // the upper bound below.
        Balances(Row3.RequireLv, Row3.CostGold + 7);

        TapSign();
        // Paid at the tap; the school's earnings go on meanwhile.
        Assert.True(Gold < 7 + 50);
        EngineHost.Step(600);

        Assert.Equal(RoomState.Open, Room(3).roomState);
        var bind = LocalMgr.Instance.GetClassRoomPrefabParentTrans(3, 0)!.GetComponentInChildren<ClassRoomPrefabBind>();
        // If no model was placed, both values are null and the comparison fails instead of
        // throwing.
        Assert.Equal((3, 3), (bind?.buildIndex, bind?.classRoomID));
    }
}
