/*
 * Drives the level choice through its arrows and its group drop-down and checks the page, the
 * strip's position and the locks. Each test opens the adventure, sets Map1.battleLevel to the
 * level reached and only then calls OnBegin, which builds the choice from that value. Simulated
 * time is run between taps because the strip slides and an arrow ignores taps during its pause.
 */
using Hexhall.Engine;
using Hexhall.Adventure;

namespace Hexhall.Tests.Adventure;

/// <summary>The level choice's paging: the map's last level when all are cleared, the arrows' pause and the group drop-down's locks.</summary>
public class LevelChoiceTests : AdventureFixture
{
    private float StripX => Levels.LevelLayout_Rtrans!.AnchoredPosition.X;

    [Fact]
    public void With_every_level_cleared_the_last_is_chosen_and_an_arrow_tapped_twice_at_once_moves_one_page()
    {
        OpenAdventure();
        // The map has 45 levels, so 46 means all are cleared; the choice falls back to level 45,
        // on page 9 at five levels a page.
        Map1.battleLevel = 46;
        Card.battlePanel!.OnBegin(1);
        EngineHost.RunFor(0.2f);
        Assert.Equal(45, Map1.cureLevel);
        Assert.Equal(45, Levels.curIldeLevel);
        Assert.Equal(9, Levels.curLevelChapter);
        Assert.Equal(2, Levels.LevelDropdown!.value);
        Assert.Same(Levels.LevelItemList[44].spinePos, Levels.LevelItemList[44].partyFigure!.Parent);

        Tap(Levels.right_btn!);
        Assert.Equal(9, Levels.curLevelChapter);
        // The second tap comes 0.3 s after the first, within the pause, and is dropped: one page
        // is turned, from 9 to 8, which puts the strip at -7 page widths.
        Tap(Levels.left_btn!);
        EngineHost.RunFor(0.3f);
        Tap(Levels.left_btn!);
        EngineHost.RunFor(0.7f);
        Assert.Equal(8, Levels.curLevelChapter);
        Assert.Equal(-7 * ChooseLevelPanel.PageWidth, StripX, 0.5f);
        Tap(Levels.left_btn!);
        EngineHost.RunFor(0.7f);
        Assert.Equal(7, Levels.curLevelChapter);
        Assert.Equal(2, Levels.LevelDropdown.value);
    }

    [Theory]
    // level reached, group chosen -> page shown
    [InlineData(15, 1, 1)]
    [InlineData(16, 1, 4)]
    [InlineData(30, 2, 1)]
    [InlineData(31, 2, 7)]
    public void A_group_of_the_drop_down_moves_the_list_only_once_its_levels_are_reached(int reached, int group, int page)
    {
        OpenAdventure();
        Map1.battleLevel = reached;
        Card.battlePanel!.OnBegin(1);
        EngineHost.RunFor(0.2f);
        // The choice opens on the page of the level reached, such as page 7 for level 31. Going
        // back to page 1 first means that a later page can only come from the drop-down.
        while (Levels.curLevelChapter > 1)
        {
            Tap(Levels.left_btn!);
            EngineHost.RunFor(0.7f);
        }

        Levels.LevelDropdown!.value = group;
        EngineHost.RunFor(0.7f);

        Assert.Equal(page, Levels.curLevelChapter);
        Assert.Equal(-(page - 1) * ChooseLevelPanel.PageWidth, StripX, 0.5f);
    }

    [Fact]
    public void The_open_drop_down_offers_only_the_groups_reached()
    {
        OpenAdventure();
        Map1.battleLevel = 16;
        Card.battlePanel!.OnBegin(1);
        Tap(Levels.LevelDropdown!);
        var content = Levels.LevelDropdown!.Transform.Find("Dropdown List/Viewport/Content")!;
        var entries = Enumerable.Range(0, content.ChildCount).Select(i => content.GetChild(i).GameObject.GetComponent<Button>()).OfType<Button>();
        // Level 16 opens the second group; the third starts at level 31 and stays locked.
        Assert.Equal([true, true, false], entries.Select(e => e.Interactable));
    }
}
