using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Agents;

/// <summary>
/// A crowd's frame must leave no garbage once the school runs: students walk, queue, move up, are served,
/// show their bubbles, go back to the pool and come again from it, all day, and the collector's pauses
/// would show as stutter with hundreds of them.
/// </summary>
public class CrowdFrameAllocationTests : StudentFixture
{
    /// <summary>
    /// A desk's line: the front student is served on the line's countdown, says something, leaves to the
    /// exit and goes back to the pool; a newcomer from the pool takes its place at the end of the line.
    /// Every step is a capture-free action, as the rooms' own are.
    /// </summary>
    private sealed class DeskLine : QueueLineBase
    {
        public static DeskLine? Current;
        public AIGenerator? Spawner;
        public int Served, Came;
        private static readonly Vector3 Exit = new(8, 0, 4);
        private static readonly Vector3 Gate = new(-6, 0, 2);

        private static readonly Action<AILogic> AtEntry = ai =>
        {
            ai.m_isPassedLineCheck = true;
            ai.MoveToTarget(Current!.GetQueuePos(ai.m_queueIndex), AtSlot);
        };
        private static readonly Action<AILogic> AtSlot = ai =>
        {
            var line = Current!;
            ai.SetAi_Idle(line.m_idleDir);
            if (ai.m_queueIndex != 0 || line.m_isShowCD) return;
            ai.m_queueIndex = -1;
            line.StartCD(ai);
        };
        private static readonly Action<AILogic> Gone = ai =>
        {
            ai.Despawn();
            Current!.Newcomer();
        };

        public void Newcomer()
        {
            if (Spawner?.GeneraOneAI(10000, 0) is not { } ai) return;
            Came++;
            ai.Transform.Position = Gate;
            ai.m_queueIndex = GetQueueCount();
            AddAiToQueue(ai);
            ai.MoveToTarget(lineCheckPoint, AtEntry);
        }

        public override void StartCD(AILogic student)
        {
            base.StartCD(student);
            m_cdTime = 0.7f;
        }

        public override void CD_QueueOut()
        {
            if (m_aiLogic is not { } served) return;
            m_aiLogic = null;
            Served++;
            ReMoveAiToQueue(served);
            served.ShowBubbleBox(E_BubbleSituation.E_CashCheck_Full, -1);
            served.MoveToTarget(Exit, Gone);
            LateMoveInNext(0);
        }
    }

    /// <summary>Weighs what each of the frame's updates and later steps allocates, the hub's among them.</summary>
    private sealed class CrowdWeigher : IFrameProbe
    {
        public readonly Dictionary<string, long> Bytes = new();
        private long _before;

        public void Enter(Behaviour behaviour) => _before = GC.GetAllocatedBytesForCurrentThread();
        public void Leave(Behaviour behaviour)
        {
            // Weighed before anything is named: naming allocates.
            var bytes = GC.GetAllocatedBytesForCurrentThread() - _before;
            if (bytes != 0) Add(behaviour.GetType().Name, bytes);
        }
        public void Enter(FrameStep step) => _before = GC.GetAllocatedBytesForCurrentThread();
        public void Leave(FrameStep step)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread() - _before;
            if (bytes != 0) Add(step.ToString(), bytes);
        }

        private void Add(string what, long bytes) => Bytes[what] = Bytes.GetValueOrDefault(what) + bytes;
    }

    [Fact]
    public void Students_walking_queuing_served_and_pooled_allocate_nothing_a_frame()
    {
        SpawnerPools();
        BubblePool();
        // Every pool holds as many as the crowd can have out at once, each figure's facings ready to play: a
        // pool growing, or a figure turning a way it never faced before, is no steady frame.
        var pool = PoolMgr.Instance.Pool;
        foreach (var kind in pool.PrefabPools.ToList())
        {
            var out6 = Enumerable.Range(0, 6).Select(_ => pool.Spawn(kind.Name)!).ToList();
            foreach (var clips in out6.SelectMany(t => t.GameObject.GetComponentsInChildren<ClipAnimation>(true)))
                _ = clips.IsPlaying;
            // Every part shown for a frame, as the figure's turns show its facing copies one by one: a copy's parts
            // start on their first showing, and which copy of which figure a newcomer gets is the draws' to say.
            var hidden = out6.SelectMany(t => t.GetComponentsInChildren<Transform>(true)).Where(p => !p.GameObject.ActiveSelf).ToList();
            foreach (var p in hidden) p.GameObject.SetActive(true);
            EngineHost.Step();
            foreach (var p in hidden) p.GameObject.SetActive(false);
            foreach (var t in out6) pool.Despawn(t);
        }
        // The hub prices its broadcast prop every five seconds from the grade's and the campaigns' rows; a
        // missing row would weigh only its error message.
        Rows(new InstituteOfPhilosophy_1_Property { LevelID = 1, NeedGold = 1000 });
        Rows(Enumerable.Range(1, 4).Select(id => new CampaignActivity_1_Property { TypeID = id, Cost = 10 }).ToArray());
        // The bubble's text (row 1, column 0) as the language table gives it.
        LanguageMgr.languageData.LanguageArray = [["The line is full!"]];
        Evaluation((E_BubbleSituation.E_CashCheck_Full, 100, 1));
        // The chapter keeps its last three evaluations, so the lists are full (and recycle their records) early on.
        Constants.MaximumEvaluationQuantity = 3;
        Constants.MaximumEvaluationStorage = 3;
        var spawnerObject = new GameObject("spawner");
        spawnerObject.SetActive(false);
        var spawner = spawnerObject.AddComponent<AIGenerator>();
        var lineObject = new GameObject("line");
        for (var i = 0; i < 5; i++)
        {
            var slot = new GameObject("slot" + i);
            slot.Transform.SetParent(lineObject.Transform, false);
            slot.Transform.LocalPosition = new Vector3(0, 0, -0.8f * i);
        }
        var check = new GameObject("LineCheck");
        check.Transform.SetParent(lineObject.Transform, false);
        check.Transform.LocalPosition = new Vector3(2, 0, -4);
        var line = DeskLine.Current = lineObject.AddComponent<DeskLine>();
        line.Init();
        line.m_isUseQueueLineCD = true;
        line.Spawner = spawner;
        for (var i = 0; i < 5; i++) line.Newcomer();

        Seconds(150f);
        var served = line.Served;
        var came = line.Came;
        var weigher = new CrowdWeigher();
        EngineHost.Loop.Probe = weigher;
        Seconds(20f);
        EngineHost.Loop.Probe = null;

        Assert.True(weigher.Bytes.Count == 0, string.Join(", ", weigher.Bytes.Select(kv => $"{kv.Key}: {kv.Value} bytes")));
        // The crowd did move meanwhile: students were served, left, and others came from the pool.
        Assert.True(line.Served - served >= 5, $"served {line.Served - served}");
        Assert.True(line.Came - came >= 5, $"came {line.Came - came}");
        Assert.True(ShownEvaluations.Count > 0);
    }

    public override void Dispose()
    {
        LanguageMgr.languageData = new LanguageData();
        base.Dispose();
    }
}
