using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.Presentation;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Classroom;

/// <summary>
/// Classroom 1's relic on its screen: opened at classroom levels 1, 20, 40, 60 and 80, for 60, 120, 240, 480 and
/// 960 stones or 6, 12, 24, 48 and 96 soul fragments a level.
/// </summary>
public class ClassRoomRelicTests : ClassRoomScreenFixture
{
    private static bool On(GameObject? go) => go is { ActiveSelf: true };

    private static GameObject TipChild(ClassRoomUpgradePanel panel, int i) => panel.MagicRelicUnlock_Tip_Obj!.Transform.GetChild(i).GameObject;

    [Theory]
    // classroom level, relic open, relic level, stone, soul -> tip, "can level" mark, opening line, "can open" mark, "can't" mark
    [InlineData(10, false, 0, 60, 0, true, false, false, true, false)]      // below level 20: the first relic level's 60 stones
    [InlineData(10, false, 0, 59, 6, true, false, false, true, false)]      // or its 6 souls
    [InlineData(10, false, 0, 59, 5, true, false, false, false, true)]
    [InlineData(45, false, 0, 419, 41, true, false, true, false, true)]     // from level 40 the opening is at relic level 3: 420 stones or 42 souls
    [InlineData(45, false, 0, 420, 0, true, false, true, true, false)]
    [InlineData(45, true, 2, 240, 0, true, true, false, false, false)]      // open: the next level's 240 stones
    [InlineData(45, true, 2, 239, 23, false, false, false, false, false)]
    [InlineData(90, true, 5, 9999, 999, false, false, false, false, false)] // open at its last level: no tip
    public void The_relic_tip_says_when_the_relic_can_be_opened_or_levelled(int level, bool open, int relicLevel, long stone, long soul,
        bool tip, bool canLevel, bool openingLine, bool canOpen, bool cant)
    {
        var room = Room(1);
        room.IsOpenMagicRelic = open;
        room.MagicRelcLev = relicLevel;
        Save.magicStone = stone;
        Save.soulFragment = soul;
        var panel = Open(level);

        Assert.Equal((tip, canLevel, openingLine), (On(panel.MagicRelicUnlock_Tip_Obj), On(TipChild(panel, 0)) && tip, On(TipChild(panel, 1)) && tip));
        Assert.Equal((canOpen, cant), (On(panel.MagicCanUnlock_btn), On(panel.RelicCantUplev)));
        if (openingLine) Assert.Equal(LanguageMgr.GetTranstion(60, 11, 3), TextOf(panel.MagicRelicUnlock_Tip_Text));
    }

    [Fact]
    public void A_relic_opened_on_its_screen_plays_with_the_classrooms_close_and_brings_the_special_weapon()
    {
        var panel = Open(25);
        var bind = ClassRoomMgr.Instance.GetClassRoom(1)!.GetClassRoomPrefabBind()!;
        Assert.False(bind.isShowMagicRelic);

        // What the relic screen does when it hides after an opening.
        Room(1).IsOpenMagicRelic = true;
        panel.RushSkillMoudle();
        panel.PlayMagicRelicParticle();
        // The shared unlock sparkle plays over the relic icon and goes back to the shared ones.
        var sparkle = UIParticlEffMgr.Instance.UIUnlockEff!;
        Assert.True(UIParticlEffMgr.FirstChildEffect(sparkle)!.IsPlaying);
        Assert.Same(UIParticlEffMgr.Instance.Transform, sparkle.Parent);
        TapButton(panel.CloseBtn_Btn!);
        EngineHost.Step(400);

        Assert.Null(Panel);
        Assert.True(bind.isShowMagicRelic);
        Assert.Empty(Effects.upgradeEff.Keys);
    }
}
