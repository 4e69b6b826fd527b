/*
 * Keeps one carrier dragon per index and hands the same one back for as long as it is alive.
 * GenDragon either builds a body with its navigator and model and leaves it idling, or swaps the
 * model of the known dragon and replays the clip of its current state. GetFlyDragonAction only
 * looks up, so an index must have gone through GenDragon first.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Agents;

/// <summary>The carrier dragons by index: made from their template on first call, given a new model by chair level after.</summary>
public class FlyDragonMgr : Singleton<FlyDragonMgr>
{
    public Dictionary<int, FlyDragonAction> flyDragonActionDic = new();

    public const string Template = "FlyDragonBasic";

    /// <summary>The dragon model of a chair level: levels 9, 5 and 1 each have their own.</summary>
    public static string ModelName(int chairLev) => chairLev switch
    {
        9 => "FlyDragon-9",
        5 => "FlyDragon-5",
        1 => "FlyDragon-1",
        _ => "",
    };

    public FlyDragonAction? GenDragon(int index, int chairLev, Vector3 position)
    {
        if (flyDragonActionDic.TryGetValue(index, out var known) && IsAlive(known))
        {
            // ChangeModel replaces the first child, so Init must run next to find the new model's
            // poses before the clip and rider are shown again; position is not used here.
            known.ChangeModel(chairLev);
            known.Init();
            known.SetCurAnim();
            known.ShowTargetAiObj();
            return known;
        }
        if (AssetMgr.Instance.LoadGameobj(Template) is not { } body) return null;
        body.SetParent(Transform, false);
        body.Position = position;
        var dragon = body.GetComponent<FlyDragonAction>() ?? body.GameObject.AddComponent<FlyDragonAction>();
        if (body.GetComponent<SimpleNavigate>() is null) body.GameObject.AddComponent<SimpleNavigate>().EnableRotation = false;
        flyDragonActionDic[index] = dragon;
        var name = ModelName(chairLev);
        if (name.Length > 0 && AssetMgr.Instance.LoadGameobj(name) is { } model)
        {
            model.SetParent(body, false);
            // Init looks for the poses under child 0, so the model must come first.
            model.SetAsFirstSibling();
            model.LocalPosition = Vector3.Zero;
            model.GameObject.SetActive(true);
            AssetMgr.Instance.UnloadAsset(name);
        }
        dragon.Init();
        dragon.SetAiIdle();
        return dragon;
    }

    public FlyDragonAction? GetFlyDragonAction(int index)
    {
        if (flyDragonActionDic.TryGetValue(index, out var dragon) && IsAlive(dragon)) return dragon;
        Log.Error("找不到对应");
        return null;
    }
}
