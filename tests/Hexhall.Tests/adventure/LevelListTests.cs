/*
 * Covers the tower screen from its level list to its place on the campus. The list tests set
 * Map1.battleLevel before OnBegin, then tap nodes and arrows and read the chosen level, the page
 * and the party figure's parent. The tower tests open the panel from the home screen, where it
 * first waits at its Away position, and check that it stays out of the way of the campus until its
 * button brings it in. The last tests call BattleingPanel's text and counting helpers directly,
 * without a screen.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Adventure;

/// <summary>The tower screen's level list and its showing: nodes, names, paging, and the campus after closing.</summary>
public class LevelListTests : AdventureFixture
{
    private static string Text(int row, int column) => LanguageMgr.GetTranstion(row, column);

    /// <summary>
    /// The place runs from 1 to 5 and starts again with each five levels: level 20 is the fifth of
    /// its group and level 31 the first of the next.
    /// </summary>
    [Theory]
    // level -> place in its group of five, colour, difficulty text column
    [InlineData(1, 1, "#FFFFFF", 17)]
    [InlineData(15, 5, "#FFFFFF", 17)]
    [InlineData(20, 5, "#F0B355", 16)]
    [InlineData(31, 1, "#EF7A52", 15)]
    public void A_level_is_named_by_its_group_its_place_in_it_and_its_difficulty(int level, int place, string colour, int column)
    {
        OpenAdventure();
        var row = BattleingPanel.LevelRow(1, level)!;
        Assert.Equal($"{LanguageMgr.GetTranstion(row.levelName)} {place} - <color={colour}>{Text(101, column)}</color>", LevelItem.LevelName(1, level));
    }

    [Fact]
    public void The_list_shows_cleared_current_and_locked_nodes_and_a_tap_on_a_locked_one_moves_nothing()
    {
        OpenAdventure();
        // With level 3 reached, levels 1 and 2 are cleared, 3 is current and 4 is locked. The item
        // list counts from 0, so items[3] is level 4.
        Map1.battleLevel = 3;
        Card.battlePanel!.OnBegin(1);
        var items = Levels.LevelItemList;
        Assert.Equal(45, items.Count);
        Assert.True(items[0].LevelOver_Bubble!.ActiveSelf);
        Assert.Same(items[2].spinePos, items[2].partyFigure!.Parent);
        Assert.True(items[3].lock_obj!.ActiveSelf);
        Assert.Equal(3, Levels.curIldeLevel);

        Tap(items[3].ChooseBtn!);
        Assert.Equal(3, Levels.curIldeLevel);
        Assert.Same(items[2].spinePos, items[2].partyFigure!.Parent);

        Tap(items[0].ChooseBtn!);
        // The figure needs time to reach the tapped node; after it the figure must be a child of
        // that node with no offset left.
        EngineHost.RunFor(0.6f);
        Assert.Equal(1, Levels.curIldeLevel);
        Assert.Same(items[0].spinePos, items[0].partyFigure!.Parent);
        Assert.Equal(Vector3.Zero, items[0].partyFigure!.LocalPosition);
        // Tapping a node changes only the list's own choice; the go button hands it to
        // Map1.cureLevel.
        Tap(Levels.GoBtn!);
        Assert.Equal(1, Map1.cureLevel);
    }

    /// <summary>
    /// Level 7 lies on page 2 (levels 6 to 10). Page 3 begins with level 11, which is locked, so
    /// the right arrow stays put while the left one still works.
    /// </summary>
    [Fact]
    public void The_right_arrow_stops_at_a_page_whose_first_level_is_locked()
    {
        OpenAdventure();
        Map1.battleLevel = 7;
        Card.battlePanel!.OnBegin(1);
        Assert.Equal(2, Levels.curLevelChapter);

        Tap(Levels.right_btn!);
        EngineHost.RunFor(0.7f);
        Assert.Equal(2, Levels.curLevelChapter);
        Tap(Levels.left_btn!);
        EngineHost.RunFor(0.7f);
        Assert.Equal(1, Levels.curLevelChapter);
        Assert.Equal(0f, Levels.LevelLayout_Rtrans!.AnchoredPosition.X, 0.5f);
    }

    [Fact]
    public void The_tower_waits_out_of_sight_until_its_button_and_the_campus_answers_taps_once_it_is_closed()
    {
        EnterChapter();
        Own(50001);
        var home = UIMgr.GetUI<Hexhall.Screens.Main.HomePagePanel>()!;
        home.OpenMagicianTowerIcon();
        EngineHost.RunFor(0.2f);
        // Opening the icon already creates the panel, but places it at Away and leaves it marked
        // as not open.
        Assert.Equal(MagicianTowerPanel.Away, Tower.GameObject.RectTransform!.AnchoredPosition);
        Assert.False(Tower.uiIsOpen);

        Tap(home.MagicianTa_Btn!);
        Assert.Equal(Vector2.Zero, Tower.GameObject.RectTransform.AnchoredPosition);
        Tap(Card.BeginFight_Btn!);
        Tap(Levels.GoBtn!);
        Tap(Tower.Close_Btn!);
        Assert.Equal(MagicianTowerPanel.Away, Tower.GameObject.RectTransform.AnchoredPosition);
        // Closing only moves the tower away: the battle clock must go on, gaining more than 2.5 s
        // in the 3 s run here.
        var time = State.combatTime;
        EngineHost.RunFor(3f);
        Assert.True(State.combatTime > time + 2.5f);

        // The tap is aimed at the middle of the classroom's collider, projected through the main
        // camera. Press and release fall in separate steps so that the engine sees a full click,
        // which must reach the room and not the hidden tower.
        var room = GameObject.Find("Rooms/ClassRooms/ClassRoom_1")!.Transform;
        var p = Hexhall.Framework.CarmerMgr.Instance!.MainCamera!.WorldToScreenPoint(room.TransformPoint(room.GameObject.GetComponent<BoxCollider>()!.Center));
        var at = new Vector2(p.X, p.Y);
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        platform.SetPointer(at, true);
        EngineHost.Step();
        platform.SetPointer(at, false);
        EngineHost.Step(5);
        Assert.True(UIPanelManager.Instance.GetShowingUIDicIsHavePanel<ClassRoomUpgradePanel>());
    }

    [Theory]
    // window width and height: the reference shape, a wide window, and one wide enough for the window of the tower
    // itself to reach into sight from its place away
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    [InlineData(3200, 1000)]
    public void The_tower_waiting_out_of_sight_neither_shows_nor_takes_a_tap_in_any_window_shape(int width, int height)
    {
        EnterChapter();
        Own(50001);
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        platform.ScreenWidth = width;
        platform.ScreenHeight = height;
        var home = UIMgr.GetUI<Hexhall.Screens.Main.HomePagePanel>()!;
        home.OpenMagicianTowerIcon();
        EngineHost.RunFor(0.2f);
        Assert.Equal(MagicianTowerPanel.Away, Tower.GameObject.RectTransform!.AnchoredPosition);

        var window = new ScreenBox(0, 0, width, height);
        foreach (var graphic in Tower.GameObject.GetComponentsInChildren<Graphic>())
        {
            // Inactive or fully transparent graphics draw nothing, so their position does not
            // matter.
            if (!graphic.GameObject.ActiveInHierarchy || CanvasGroup.EffectiveAlpha(graphic.GameObject) <= 0f) continue;
            var box = ScreenBox.Of(graphic.Transform);
            Assert.False(box.Covers(window), $"{graphic.GameObject.Name} of the tower waiting away is drawn at {box}");
        }
        // Probes the window with a grid of points 40 pixels apart; at 1080 by 1920 that is 27
        // columns by 48 rows. A hit on something else, or on nothing, is fine.
        for (var x = 10; x < width; x += 40)
            for (var y = 10; y < height; y += 40)
                if (EventSystem.Raycast(new Vector2(x, y)) is { } hit)
                    Assert.False(hit.Transform.IsChildOf(Tower.Transform), $"the tower waiting away takes a tap at {x},{y} on {hit.GameObject.Name}");

        // Brought into sight, it answers taps again.
        Tap(home.MagicianTa_Btn!);
        Assert.Equal(Vector2.Zero, Tower.GameObject.RectTransform.AnchoredPosition);
        // A raycast that hits nothing gives null here, which fails the assertion just as a hit
        // outside the tower does.
        Assert.True(EventSystem.Raycast(new Vector2(width / 2f, height / 2f))?.Transform.IsChildOf(Tower.Transform));
    }

    [Theory]
    [InlineData(599, "09:59")]
    [InlineData(600, "10:00")]
    [InlineData(61, "01:01")]
    public void The_battle_time_reads_minutes_and_seconds(int seconds, string text) => Assert.Equal(text, BattleingPanel.CombatTimeText(seconds));

    /// <summary>
    /// The counter counts kinds, not amounts: two gems without an id give 0, and once the id is set
    /// the two gems and one water give 2, not 3.
    /// </summary>
    [Fact]
    public void The_bag_counter_counts_a_gem_only_once_it_names_one()
    {
        var state = new CombatState();
        state.Award(AwardType.gem).count = 2;
        Assert.Equal(0, BattleingPanel.BagKinds(state));
        state.Award(AwardType.gem).id = 3;
        state.Award(AwardType.water).count = 1;
        Assert.Equal(2, BattleingPanel.BagKinds(state));
    }
}
