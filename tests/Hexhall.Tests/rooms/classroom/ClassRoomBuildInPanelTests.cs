/*
 * Opens the building chooser for plot 8 and checks its cards against the player's stars and gold,
 * then what building or closing does. The constructor loads the scene with that plot still to be
 * built. Tests set the purse where it matters, call ShowChooser and read the cards through Look,
 * which turns each into one letter.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Classroom;

/// <summary>
/// The chooser of chapter 1's last plot, which offers the Dueling Arena (56 stars, 180 000 gold), the Alchemy Vault
/// (69 stars, 386 000) and the Beast Lore Hall (83 stars, 1 230 000); classrooms 1-7 are open.
/// </summary>
public class ClassRoomBuildInPanelTests : ClassRoomScreenFixture
{
    public ClassRoomBuildInPanelTests()
    {
        // The saved classrooms must be in place before the scene loads and builds from them.
        SetClassRooms(1, 8, 7);
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
    }

    /// <summary>
    /// UIMgr may still hold a closed panel, so an inactive one counts as no chooser.
    /// </summary>
    private static ClassRoomBuildInPanel? Chooser => UIMgr.GetUI<ClassRoomBuildInPanel>() is { GameObject.ActiveSelf: true } p ? p : null;

    private ClassRoomBuildInPanel ShowChooser()
    {
        UIMgr.ShowPanel<ClassRoomBuildInPanel>(new ClassRoomBuildInPanelData(8, 8), 0f, []);
        // Half a second of frames lets the window come up before anything is read or tapped.
        EngineHost.Step(30);
        return Chooser ?? throw new Xunit.Sdk.XunitException("the chooser is not up");
    }

    private static bool On(GameObject? go) => go is { ActiveSelf: true };

    // What a card shows: B buildable, S short of gold, L locked, D built.
    private static string Look(BuildItem card) =>
        !On(card.BuildItem_Btn!.GameObject) ? "D"
        : On(card.BuildLock_Img) ? "L"
        : On(card.BuildItemShortGold_Img) && !card.BuildItem_Btn.Interactable ? "S"
        : card.BuildItem_Btn.Interactable ? "B" : "?";

    /// <summary>
    /// Letters follow the list order, so "BLL" means classroom 8 is buildable while 9 and 10 are
    /// locked.
    /// </summary>
    private static string Looks(ClassRoomBuildInPanel chooser) => string.Concat(chooser.BuildItemList.Select(Look));

    [Theory]
    // stars, gold -> the three cards
    [InlineData(100, 2_000_000, "BBB")]
    [InlineData(60, 2_000_000, "BLL")]
    [InlineData(100, 200_000, "BSS")]
    [InlineData(50, 2_000_000, "LLL")]
    public void Each_card_follows_the_stars_and_the_gold_it_asks_for(int stars, long gold, string looks)
    {
        // 60 stars pass the first card's 56 but not 69 or 83; 200,000 gold pays for the 180,000
        // card only.
        Stars = stars;
        Gold = gold;
        var chooser = ShowChooser();

        Assert.Equal([8, 9, 10], chooser.BuildItemList.Select(c => c.ClassRoomID));
        Assert.Equal(looks, Looks(chooser));
        var last = chooser.BuildItemList[2];
        // Only the last kind shows its stars: red while they are short.
        Assert.True(On(last.starGroup));
        Assert.Equal(stars < 83, On(last.starShort));
        Assert.False(On(chooser.BuildItemList[0].starGroup));
        Assert.Equal("charms LV69", TextOf(chooser.BuildItemList[1].BuildItemLevel_Text));
    }

    [Fact]
    public void Gold_earned_while_the_chooser_is_up_opens_the_card_at_once()
    {
        Stars = 100;
        // Just short of the second card's 386,000.
        Gold = 380_000;
        var chooser = ShowChooser();
        Assert.Equal("BSS", Looks(chooser));

        // SetGold adds to the purse: 390,000 now covers 386,000 but not 1,230,000, and the cards
        // change without the chooser being reopened.
        PlayerDataMgr.SetGold(10_000, -1);

        Assert.Equal("BBS", Looks(chooser));
    }

    [Fact]
    public void Building_a_card_pays_its_price_opens_that_classroom_on_the_plot_and_then_only_that_card_shows_built()
    {
        Stars = 100;
        Gold = 700_000;
        var chooser = ShowChooser();

        TapButton(chooser.BuildItemList[1].BuildItem_Btn!);
        EngineHost.Step(30);

        Assert.Null(Chooser);
        // The plot keeps its number, 8, while its classroom becomes 9, the card that was tapped.
        Assert.Equal((9, RoomState.Open), (Room(8).classRoomID, Room(8).roomState));
        Assert.Equal(new BigInteger(700_000 - 386_000), Gold);
        Assert.True(EffectMgr.UpRoomEffIng);
        EngineHost.RunFor(12f);
        Assert.False(EffectMgr.UpRoomEffIng);

        Gold = 5_000_000;
        // Stars and gold would now pay for any card, so the L on the other two comes from the plot
        // being taken.
        Assert.Equal("LDL", Looks(ShowChooser()));
    }

    [Fact]
    public void The_close_button_and_a_tap_beside_the_window_hide_the_chooser_and_its_cards_go()
    {
        var chooser = ShowChooser();
        TapButton(chooser.BuildItemClose_Btn!);
        EngineHost.Step(30);
        Assert.Null(Chooser);
        Assert.Empty(chooser.BuildItemList);

        chooser = ShowChooser();
        Assert.Equal(3, chooser.BuildItemList.Count);
        // Beside the window, on the shade.
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        // The press gets a frame of its own before the release, so the engine sees both halves of
        // the tap.
        platform.SetPointer(new Vector2(12, 12), true);
        EngineHost.Step();
        platform.SetPointer(new Vector2(12, 12), false);
        EngineHost.Step(30);
        Assert.Null(Chooser);
        var list = chooser.BuildItemList_Trans!;
        // Hidden children may remain under the list, so only the active ones are counted.
        Assert.Equal(0, Enumerable.Range(0, list.ChildCount).Count(i => list.GetChild(i).GameObject.ActiveSelf));
    }

    [Fact]
    public void Without_a_plot_the_chooser_says_so_and_shows_no_card()
    {
        // Null data must log the error and leave the list empty rather than throw.
        UIMgr.ShowPanel<ClassRoomBuildInPanel>(null, 0f, []);
        EngineHost.Step(30);
        Assert.Contains("ROOM INDEX NULL!!!", Errors);
        Assert.Empty(UIMgr.GetUI<ClassRoomBuildInPanel>()!.BuildItemList);
    }
}
