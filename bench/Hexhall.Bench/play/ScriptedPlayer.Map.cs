using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Screens.Main;

namespace Hexhall.Bench.Play;

// Moving on to the next chapter: the map button's marker says it can be opened; the player opens the map,
// taps the card's open button and waits through the loading card for the new campus.
public sealed partial class ScriptedPlayer
{
    /// <summary>Frames the loading card may take before the next campus is reported as missing.</summary>
    private const int TravelFrames = 3000;

    /// <summary>Called with the chapter the school moved to.</summary>
    public Action<int>? Travelled;

    private bool MoveOnToNextChapter()
    {
        if (UIMgr.GetUI<HomePagePanel>() is not { } home || home.MapTips_obj is not { ActiveInHierarchy: true }
            || home.Map_btn is not { } mapButton || Hands.OnScreen(mapButton) is not { } at)
            return false;
        Hands.Tap(at);
        EngineHost.Step(30);
        if (UIMgr.GetUI<MapExplorationPanel>() is not { GameObject.ActiveInHierarchy: true } map)
        {
            Report("the map button showed its marker but opened no map");
            return true;
        }
        var card = map.content?.GetComponentsInChildren<MapUIPanelItem>().FirstOrDefault(c => c.orange_Btn is { GameObject.ActiveInHierarchy: true });
        if (card is null || Hands.OnScreen(card.orange_Btn!) is not { } open)
        {
            Report("the map button showed its marker but no card of the map could be opened");
            Close(map);
            return true;
        }
        var from = SceneManager.ActiveScene.Name;
        Hands.Tap(open);
        for (var i = 0; i < TravelFrames; i++)
        {
            EngineHost.Step();
            var scene = SceneManager.ActiveScene.Name;
            if (scene != from && scene.StartsWith("Capter_", StringComparison.Ordinal))
            {
                // The campus settles (its rooms, the home screen) before the player looks at it.
                EngineHost.Step(30);
                _lookedOver = -1;
                _roomsThatOpened.Clear();
                _markerTapped.Clear();
                _signStates.Clear();
                _atHand.Done();
                Travelled?.Invoke(card.curChapter);
                return true;
            }
        }
        Report($"the open button of chapter {card.curChapter} did not bring its campus (at \"{SceneManager.ActiveScene.Name}\")");
        return true;
    }
}
