using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Activities;

/// <summary>
/// The campus's monsters and magic stones in the real game: where they stand, the tap that opens their screen, the
/// defeat that pays and brings the partner, and what a restart puts back.
/// </summary>
public class CampusMonsterTests : HomeScreensFixture
{
    private static SceneEventMgr Monsters => SceneEventMgr.Instance;

    private static List<SceneMonsterEvent> Records => PlayerDataMgr.GetScenEventSave(-1)!;

    /// <summary>A school past the first tutorial whose monsters have started: chapter 1 once it has its fourth classroom.</summary>
    private void EnterSchool(int chapter = 1)
    {
        EnterChapter(chapter);
        SetClassRooms(1, 6, 6);
        if (chapter != 1) SetClassRooms(chapter, 3, 3);
        // As the fourth classroom's opening does.
        Monsters.Init();
        // Every record is visited once in six frames: the new monsters' countdowns of 0 run out on the first visit.
        EngineHost.Step(12);
    }

    private static GameObject Figure(int monsterId) => Monsters.Dementor[monsterId - 1]!;

    private static Vector3 Point(int index) =>
        SceneManager.ActiveScene.GetRootGameObjects().First(g => g.Name == SceneEventMgr.PointsRoot).Transform.GetChild(index).Position;

    /// <summary>A player's tap on a figure, with the camera over it.</summary>
    private static void TapFigure(int monsterId)
    {
        var figure = Figure(monsterId).Transform;
        var cam = Camera.Main!;
        var ray = cam.ScreenPointToRay(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        var ground = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
        cam.Transform.Position += new Vector3(figure.Position.X - ground.X, 0, figure.Position.Z - ground.Z);
        EngineHost.Step();
        var box = figure.GameObject.GetComponent<BoxCollider>()!;
        var p = cam.WorldToScreenPoint(figure.TransformPoint(box.Center));
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        platform.SetPointer(new Vector2(p.X, p.Y), true);
        EngineHost.Step();
        platform.SetPointer(new Vector2(p.X, p.Y), false);
        // The screen's entrance runs its course before the next tap.
        EngineHost.RunFor(0.5f);
    }

    private static SceneEventsPanel? OpenScreen => UIMgr.GetUI<SceneEventsPanel>() is { GameObject.ActiveSelf: true } s ? s : null;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_school_puts_monsters_1_3_and_5_each_at_its_own_point_and_a_tap_opens_its_screen(int chapter)
    {
        EnterSchool(chapter);

        Assert.Equal([true, false, true, false, true, false], Enumerable.Range(1, 6).Select(id => Figure(id).ActiveSelf));
        var taken = new HashSet<int>();
        foreach (var id in new[] { 1, 3, 5 })
        {
            var e = Records[id - 1];
            Assert.Equal(EventState.ES_SettlementIng, e.eventState);
            Assert.True(taken.Add(e.posIndex), $"monster {id} shares point {e.posIndex}");
            Assert.Equal(Point(e.posIndex), Figure(id).Transform.Position);
            // The figure wears its chapter's model.
            Assert.Equal(SceneEventMgr.ModelOf(chapter, id)!.Value.Model, Figure(id).Transform.GetChild(0).GameObject.Name);
        }

        TapFigure(3);
        Assert.Equal(3, OpenScreen?.eventSave?.monsterID);
        Tap(OpenScreen!.Close_Btn!);
        EngineHost.RunFor(0.5f);
        Assert.Null(OpenScreen);
        // The campus still answers: the next monster's tap opens its own screen.
        TapFigure(5);
        Assert.Equal(5, OpenScreen?.eventSave?.monsterID);
        Assert.DoesNotContain(Errors, e => e.Contains("sceneevent", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Beating_a_monster_pays_its_reward_hides_it_and_brings_its_partner_after_the_partners_countdown()
    {
        EnterSchool();
        var first = Records[0];
        // Exactly as strong as the school: the defeat button is the live one.
        first.cambatCapacity = SceneEventMgr.SchoolPower();
        TapFigure(1);
        var screen = OpenScreen!;
        Assert.True(screen.GreenBtn_btn!.GameObject.ActiveSelf);
        Assert.False(screen.GrayBtn_btn!.GameObject.ActiveSelf);
        var reward = first.Reward_new;
        Assert.True(reward > 0);
        Assert.Equal(1, first.RewardType);
        var gold = PlayerDataMgr.GetGold(1);

        Tap(screen.GreenBtn_btn);
        // A second press as the screen goes pays nothing more.
        screen.Defeat();
        EngineHost.RunFor(0.5f);

        Assert.Equal(gold + reward, PlayerDataMgr.GetGold(1));
        Assert.Null(OpenScreen);
        // Chapter 1's first is a stone: it goes at once.
        Assert.False(Figure(1).ActiveSelf);
        Assert.Equal((EventState.ES_Over, false, 1, -1), (first.eventState, first.isShow, first.count, (int)first.Reward_new));
        var partner = Records[1];
        Assert.Equal((EventState.ES_Start, true), (partner.eventState, partner.isShow));
        // Its countdown started at the claim, half a second ago.
        Assert.Equal(SceneEvent_DataBase.GetPropertyByIndex(1, -1)!.TouchEventCD, partner.startDownTime, 1f);
        var band = MonsterBands.Band(Dementor_Columns.FamilyRows(1, -1), SceneEventMgr.SchoolPower())!;
        Assert.Equal(band.RewardGold, partner.RewardType);
        Assert.False(Figure(2).ActiveSelf);

        // The last second of its countdown, and the partner stands on the campus.
        partner.startDownTime = 1f;
        EngineHost.RunFor(1.5f);
        Assert.True(Figure(2).ActiveSelf);
        Assert.Equal(EventState.ES_SettlementIng, partner.eventState);

        // Beating the partner sets the first up again, from its own table.
        Monsters.EventOver(2);
        Assert.Equal((EventState.ES_Start, true), (first.eventState, first.isShow));
        Assert.Equal((EventState.ES_Over, false), (partner.eventState, partner.isShow));
    }

    [Fact]
    public void A_monster_too_strong_for_the_school_offers_only_the_grey_button_which_tells_why()
    {
        EnterSchool();
        Records[2].cambatCapacity = SceneEventMgr.SchoolPower() + 1;
        TapFigure(3);
        var screen = OpenScreen!;
        Assert.False(screen.GreenBtn_btn!.GameObject.ActiveSelf);
        Assert.True(screen.cond_Obj!.ActiveSelf);
        Assert.StartsWith("<color=red>", screen.PowerCount_Text!.text, StringComparison.Ordinal);
        var gold = PlayerDataMgr.GetGold(1);

        Tap(screen.GrayBtn_btn!);
        EngineHost.RunFor(0.5f);

        Assert.Equal(gold, PlayerDataMgr.GetGold(1));
        Assert.True(Figure(3).ActiveSelf);
        Assert.Equal(EventState.ES_SettlementIng, Records[2].eventState);
    }

    [Fact]
    public void After_a_restart_the_standing_monsters_take_the_first_points_in_record_order_and_a_short_list_is_topped_up()
    {
        EnterSchool();
        // Only monsters 3 and 5 under way, at the far points; 1 retired with its partner 2 waiting, and 2 the weakest.
        Records[0].isShow = false;
        Records[0].eventState = EventState.ES_Over;
        Records[2].posIndex = 4;
        Records[4].posIndex = 5;
        Records[1].cambatCapacity = 1;
        Records[3].cambatCapacity = 2;
        Records[5].cambatCapacity = 3;
        Monsters.ChangeScene();

        Monsters.Init();

        Assert.Equal([-1, -1, 0, -1, 1, -1], Records.Select(e => e.posIndex));
        Assert.Equal(Point(0), Figure(3).Transform.Position);
        Assert.Equal(Point(1), Figure(5).Transform.Position);
        var topped = Records[1];
        Assert.Equal((true, EventState.ES_Start), (topped.isShow, topped.eventState));
        Assert.Equal(SceneEvent_DataBase.GetPropertyByIndex(1, -1)!.TouchEventCD, topped.startDownTime);
        Assert.False(Records[3].isShow || Records[5].isShow);
    }

    [Fact]
    public void A_monster_held_back_until_the_school_is_strong_enough_comes_out_when_the_power_reaches_it()
    {
        EnterSchool();
        Monsters.EventOver(1);
        var held = Records[1];
        held.isFirst = true;
        held.startDownTime = 0f;
        held.cambatCapacity = SceneEventMgr.SchoolPower() + 1;
        EngineHost.Step(12);
        Monsters.RecDementorRender();
        Assert.False(Figure(2).ActiveSelf);

        held.cambatCapacity = SceneEventMgr.SchoolPower();
        Monsters.RecDementorRender();

        Assert.True(Figure(2).ActiveSelf);
        Assert.False(held.isFirst);
    }

    [Fact]
    public void Chapter_1_starts_no_monster_before_its_fourth_classroom()
    {
        EnterChapter();
        SetClassRooms(1, 3, 3);
        Monsters.ChangeScene();
        Monsters.Init();
        EngineHost.Step(12);
        Assert.True(Monsters.isPause);
        Assert.DoesNotContain(Monsters.Dementor, d => d is { ActiveSelf: true });
    }

    [Theory]
    // the school's power against the figure's: green when strong enough (the head mark shows), orange up to 1000
    // short, red beyond
    [InlineData(0, "#4adf27", true)]
    [InlineData(1000, "#ef8b32", false)]
    [InlineData(1001, "#ff3f3f", false)]
    public void A_figures_label_and_head_mark_follow_the_schools_power(int above, string color, bool mark)
    {
        EnterSchool();
        var figure = Figure(1).GetComponent<GetDementorID>()!;
        Assert.Equal(color, figure.LabelColor(SceneEventMgr.SchoolPower(), SceneEventMgr.SchoolPower() + above));
        figure.cambatPower = SceneEventMgr.SchoolPower() + above;
        figure.RenderHeadUI();
        figure.SetCambatPower();
        Assert.Equal(mark, figure.headUI!.ActiveSelf);
        Assert.True(Color.TryParseHex(color, out var shown));
        Assert.Equal(shown, figure.cambat_text!.Color);
    }

    [Fact]
    public void A_beaten_monster_falls_first_and_vanishes_a_second_later()
    {
        EnterSchool();
        // Chapter 1's fourth is a monster.
        var root = Figure(4);
        root.SetActive(true);
        root.GetComponent<Specialrole_2>()!.PlayDie();
        EngineHost.RunFor(0.8f);
        Assert.True(root.ActiveSelf);
        Assert.False(root.GetComponent<BoxCollider>()!.Enabled);
        EngineHost.RunFor(0.4f);
        Assert.False(root.ActiveSelf);
    }
}
