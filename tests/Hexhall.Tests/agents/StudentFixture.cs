using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Agents;

/// <summary>
/// Chapter 1 past its tutorial, with student figures built in code: a body with a navigator and a
/// model of four facing copies, each with "idle" and "walk" clips. Pools for the body, the commoner
/// models and the bubble are made on request, so the spawner and the bubbles find their templates.
/// </summary>
public abstract class StudentFixture : EconomyFixture
{
    protected const float Frame = 1f / 60f;

    protected StudentFixture()
    {
        Constants.MaximumEvaluationQuantity = 50;
        Constants.MaximumEvaluationStorage = 50;
        Constants.AIPatience = 10f;
        // No one touches the screen in a test; the idle screen must not slow the school down.
        Constants.MaxHangUpTime = 1000;
        Data.DialogueDisplay = true;
    }

    /// <summary>A model of the kit's layout: "UpAndRight/back|front", "DownAndLeft/front|back", heads m1-m4.</summary>
    protected static GameObject Model(string name = "model")
    {
        var model = new GameObject(name);
        foreach (var (group, copies) in new[] { ("UpAndRight", new[] { "back", "front" }), ("DownAndLeft", new[] { "front", "back" }) })
        {
            var g = new GameObject(group);
            g.Transform.SetParent(model.Transform, false);
            foreach (var c in copies)
            {
                var copy = new GameObject(c);
                copy.Transform.SetParent(g.Transform, false);
                var clips = copy.AddComponent<ClipAnimation>();
                clips.AddClip(new AnimationClip("idle", 1f, WrapMode.Loop));
                clips.AddClip(new AnimationClip("walk", 1f, WrapMode.Loop));
                foreach (var head in new[] { "m1", "m2", "m3", "m4" })
                    new GameObject(head).Transform.SetParent(copy.Transform, false);
            }
        }
        return model;
    }

    /// <summary>A body with its navigator, not yet set up.</summary>
    protected static AILogic Body(string name = "student")
    {
        var go = new GameObject(name);
        go.AddComponent<SimpleNavigate>();
        return go.AddComponent<AILogic>();
    }

    /// <summary>A student set up as the spawner would, standing at <paramref name="at"/>.</summary>
    protected static AILogic Student(Vector3 at = default, int modelID = 10000, string name = "student")
    {
        var ai = Body(name);
        var model = Model();
        model.Transform.SetParent(ai.Transform, false);
        ai.Transform.Position = at;
        ai.m_headID = 1;
        ai.Init(modelID, model.Transform);
        return ai;
    }

    /// <summary>Pools of the spawner's templates: the body "AI_Basic", the eight commoners and the given magician models.</summary>
    protected static void SpawnerPools(params string[] extraModels)
    {
        var templates = new GameObject("templates");
        templates.SetActive(false);
        var body = new GameObject(AIGenerator.BodyTemplate);
        body.Transform.SetParent(templates.Transform, false);
        body.AddComponent<SimpleNavigate>();
        body.AddComponent<AILogic>();
        PoolMgr.Instance.CreatePool(body.Transform, PoolPolicy.Huge);
        foreach (var name in new[] { "mugglem10001", "mugglem10002", "mugglem10003", "mugglem10004", "mugglew10001", "mugglew10002", "mugglew10003", "mugglew10004" }.Concat(extraModels))
        {
            var model = Model(name);
            model.Transform.SetParent(templates.Transform, false);
            PoolMgr.Instance.CreatePool(model.Transform, PoolPolicy.Much);
        }
    }

    /// <summary>A spawner whose spawn point stands at (1, 0, 2); it starts itself 0.1 s after its first frame.</summary>
    protected static AIGenerator Spawner()
    {
        var go = new GameObject("AIGenerator");
        var spawn = new GameObject("SpawnPoint");
        spawn.Transform.SetParent(go.Transform, false);
        spawn.Transform.LocalPosition = new Vector3(1, 0, 2);
        var generator = go.AddComponent<AIGenerator>();
        generator.SpawnPointTrans = spawn.Transform;
        return generator;
    }

    /// <summary>Makes <paramref name="chapter"/> the current one, adding its record when the save has none.</summary>
    protected static void InChapter(int chapter)
    {
        if (!Data.chapterDic!.ContainsKey(chapter)) AddChapter(chapter);
        Data.curChapterID = chapter;
    }

    /// <summary>The pool of the speech bubble.</summary>
    protected static void BubblePool()
    {
        var bubble = new GameObject(AILogic.BubbleTemplate);
        bubble.AddComponent<BubbleUI>();
        bubble.SetActive(false);
        PoolMgr.Instance.CreatePool(bubble.Transform, PoolPolicy.Much);
    }

    protected static int SpawnedBubbles => PoolMgr.Instance.Pool.GetPrefabPool(AILogic.BubbleTemplate)?.Spawned.Count ?? 0;

    /// <summary>One chapter-1 evaluation row of a situation: the chance, one text and the mood icon.</summary>
    protected void Evaluation(params (E_BubbleSituation Kind, int Probability, int Emoj)[] rows) =>
        Rows(rows.Select(r => new EvaluationSystem_1_Property
        {
            ReasonID = (int)r.Kind,
            Probability = r.Probability,
            Content1 = [1, 0],
            RelevantEmoj = r.Emoj,
        }).ToArray());

    protected static List<int[]> ShownEvaluations => Chapter(1).PriseShowList ?? [];

    protected static void Frames(int n) => EngineHost.Step(n);

    protected static void Seconds(float s) => EngineHost.Step((int)MathF.Ceiling(s / Frame));
}
