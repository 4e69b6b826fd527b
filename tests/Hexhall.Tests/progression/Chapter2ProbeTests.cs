/*
 * Plays chapter 2's opening from the map and prints how the guide's state moves, followed by the
 * state of each cash desk line. It asserts nothing: the console trace is its result, and it fails
 * only when something throws.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Progression;

using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerData;
using Hexhall.Progression;
using Hexhall.Screens.Main;

public class Chapter2ProbeTests : OpeningFixture
{
    private void TapUI(Component c) => TapAt(ScreenPointOf(c));

    [Fact]
    public void Probe()
    {
        LaunchPastTheOpening();
        Save.NoviceGuide!.Chaper2_BeginGame = false;
        // With no power needed and the school's stars set to the card's own requirement, the card
        // can be opened.
        var next = ChapterMap_Data.DataArray.First(r => r.ID == 2);
        next.Combat = 0;
        Save.chapterDic![1].schoolStar = next.CoudStar;
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(10);
        TapUI(UIMgr.GetUI<HomePagePanel>()!.Map_btn!);
        EngineHost.RunFor(1.5f);
        var map = UIMgr.GetUI<MapExplorationPanel>()!;
        var card = map.content!.GetComponentsInChildren<MapUIPanelItem>().Single(c => c.curChapter == 2);
        TapUI(card.orange_Btn!);
        // The wait is bounded, so a chapter that never loads cannot hang the run.
        for (var i = 0; i < 3000 && ActiveScene != "Capter_2"; i++) EngineHost.Step();
        var last = "";
        for (var f = 0; f < 20000; f++)
        {
            // Only a changed state is printed, with its frame number, which keeps thousands of
            // idle frames out of the trace.
            var state = $"step {Step} count {Guide.Guide_GameBegin?.GuideDescCount} dialog {DialogOpen} target {TargetShown} showing {GuideShowing}";
            if (state != last) { Console.WriteLine($"{f}: {state}"); last = state; }
            if (Step == GuideStep.Guide_ContinOver && !GuideShowing) break;
            if (TargetShown) TapTarget();
            else if (DialogOpen) TapDialog();
            else EngineHost.Step();
        }
        foreach (var line in FindAll()) Console.WriteLine(line);
    }

    private static IEnumerable<string> FindAll()
    {
        foreach (var q in UnityEngineObjects<Hexhall.Rooms.CashCheckQueueLine>())
            yield return $"line {q.CashCheckID} cd {q.m_isShowCD} guide {q.FristGuide} active {q.GameObject.ActiveInHierarchy}";
    }

    /// <summary>
    /// Passing true includes inactive objects, so desks not yet opened are listed as well.
    /// </summary>
    private static IEnumerable<T> UnityEngineObjects<T>() where T : Component =>
        SceneManager.ActiveScene.GetRootGameObjects().SelectMany(g => g.GetComponentsInChildren<T>(true));
}
