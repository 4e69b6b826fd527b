/*
 * Checks that listeners added to the game's static change events in one run stay silent in the
 * next. Listeners go on first, then the host is reset and booted with a new save, and only then do
 * the setters run, so any name heard comes from a listener that outlived the reset.
 */
using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Tests.PlayerDataTests;

public class ChangeEventResetTests : EngineTestBase
{
    [Fact]
    public void Listeners_left_behind_by_one_run_are_not_called_in_the_next()
    {
        var heard = new List<string>();
        GlobeFunction.GameGoldChangeEvent.AddListener((_, _) => heard.Add("gold"));
        GlobeFunction.GameStarChangeEvent.AddListener(() => heard.Add("star"));
        GlobeFunction.GameStoneChangeEvent.AddListener(() => heard.Add("stone"));
        GlobeFunction.GameSoulFragmentChangeEvent.AddListener(_ => heard.Add("soul"));
        GlobeFunction.aiSpeedChangeEven.AddListener(_ => heard.Add("speed"));
        ScreenNotices.GoldSpent.AddListener(() => heard.Add("gold spent"));
        ScreenNotices.MagicStoneGained.AddListener(() => heard.Add("stone gained"));

        EngineHost.Reset();
        EngineHost.BootHeadless(frameTime: 1f / 60f);
        PlayerDataMgr.g_playerData = new PlayerData();
        PlayerDataMgr.SetGold(10, -1);
        PlayerDataMgr.SetGold(-5, -1);
        PlayerDataMgr.SetSchoolStar(-1, -1);
        PlayerDataMgr.SetMagicStone(5);
        PlayerDataMgr.SetSoulFragment(5);
        PlayerDataMgr.SetFruitSkillBonusValue(E_TreeFruitSkill.Skl_StudentMoveSpeed_f, 3f, 0);

        // The listeners share one list and add different names, so a failure shows which event
        // kept its listener.
        Assert.Empty(heard);
    }
}
