using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Activities;

// The six figures of the chapter and the points they stand at.
public partial class SceneEventMgr
{
    /// <summary>The scene's root that holds the chapter's six points ("Point_0" to "Point_5").</summary>
    public const string PointsRoot = "SceneEventPoints";
    public const string FigureTemplate = "Dementor_Basic";

    /// <summary>The chapter the figures were built for: each chapter stands its own monsters and stones.</summary>
    public int figuresChapter;

    /// <summary>The model of each monster id per chapter, and whether it is an animated monster (the others are stones).</summary>
    private static readonly (string Model, bool Animated)[][] Models =
    [
        [("yewaishitou1", false), ("yewaishitou2", false), ("yewaishitou3", false), ("monster_10001", true), ("monster_10002", true), ("monster_10003", true)],
        [("monster_2001_obj", true), ("monster_2002_obj", true), ("monster_2003_obj", true), ("yewaishitou5", false), ("yewaishitou4", false), ("yewaishitou6", false)],
        [("yewaishitou7", false), ("yewaishitou8", false), ("yewaishitou9", false), ("monster_3002", true), ("monster_3003", true), ("monster_3001", true)],
    ];

    public static (string Model, bool Animated)? ModelOf(int chapter, int monsterId) =>
        chapter is >= 1 and <= 3 && monsterId is >= 1 and <= SlotCount ? Models[chapter - 1][monsterId - 1] : null;

    private bool FiguresNeedBuilding(int chapter) =>
        figuresChapter != chapter || !SceneObject.IsAlive(Dementor[0]) || Dementor[0]!.Name != FigureTemplate;

    /// <summary>
    /// Builds the chapter's six figures: each a figure root with its model put in first, tagged for taps, told its
    /// monster id and placed for it; all hidden under the manager until their monster comes out.
    /// </summary>
    public void BuildFigures(int chapter)
    {
        DementorIDList.Clear();
        for (var i = 0; i < Dementor.Length; i++)
        {
            if (SceneObject.IsAlive(Dementor[i])) Destroy(Dementor[i]!);
            Dementor[i] = null;
        }
        figuresChapter = chapter;
        var slots = Math.Min(SceneEvent_Rows(), SlotCount);
        for (var i = 0; i < slots; i++)
        {
            var root = AssetMgr.Instance.LoadGameobj(FigureTemplate);
            if (root is null) continue;
            root.GameObject.Name = FigureTemplate;
            var (modelName, animated) = ModelOf(chapter, i + 1)!.Value;
            if (AssetMgr.Instance.LoadGameobj(modelName) is { } model)
            {
                model.SetParent(root, false);
                root.GameObject.Tag = TagMgr.Instance.GetTag(TagType.Dementor);
                model.SetAsFirstSibling();
            }
            if (root.GameObject.GetComponent<GetDementorID>() is { } figure)
            {
                figure.SetMonsterID(i + 1);
                figure.SetIcon(animated);
                DementorIDList.Add(figure);
            }
            (root.GameObject.GetComponent<Specialrole_2>() ?? root.GameObject.AddComponent<Specialrole_2>()).OnStart(animated);
            Dementor[i] = root.GameObject;
        }
        foreach (var root in Dementor)
        {
            if (root is null) continue;
            root.SetActive(false);
            root.Transform.SetParent(Transform, true);
        }
    }

    private static int SceneEvent_Rows() => Hexhall.Config.SceneEvent_DataBase.GetArrayLenth(-1);

    public EventMonsterPos[] PointsOf(int chapter) => chapter switch
    {
        1 => monsterCreatePos_1,
        2 => monsterCreatePos_2,
        3 => monsterCreatePos_3,
        _ => [],
    };

    /// <summary>The chapter's points, all free, as its scene lays them out.</summary>
    private EventMonsterPos[] ReadPoints(int chapter)
    {
        var root = SceneManager.ActiveScene.GetRootGameObjects().FirstOrDefault(g => g.Name == PointsRoot)?.Transform;
        var read = new List<EventMonsterPos>();
        if (root is not null)
            for (var i = 0; i < root.ChildCount; i++) read.Add(new EventMonsterPos(root.GetChild(i).Position));
        else Log.Warning("场景事件没有出生点:" + PointsRoot);
        var points = read.ToArray();
        switch (chapter)
        {
            case 1: monsterCreatePos_1 = points; break;
            case 2: monsterCreatePos_2 = points; break;
            case 3: monsterCreatePos_3 = points; break;
        }
        return points;
    }
}
