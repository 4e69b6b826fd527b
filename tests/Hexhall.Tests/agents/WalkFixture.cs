using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Agents;

/// <summary>
/// The real game in a shipped chapter scene past its openings, with the spawner kept from starting, so that
/// only the students a test sends walk. A student's walk is
/// followed frame by frame and compared with a plan of the scene's named routes.
/// </summary>
public abstract class WalkFixture : HomeScreensFixture
{
    /// <summary>Enters <paramref name="chapter"/> with its first <paramref name="classrooms"/> classrooms open; <paramref name="save"/> edits the save before the scene loads.</summary>
    protected void EnterSchool(int chapter, int classrooms = 1, Action<PlayerData.Chapter>? save = null)
    {
        LaunchPastTheOpening();
        if (Save.chapterDic?.ContainsKey(chapter) != true)
        {
            // As the game enters a chapter for the first time.
            Save.AddChapter(chapter);
            Save.InitChapterData(chapter);
        }
        Save.curChapterID = chapter;
        Save.NoviceGuide!.GuideProgres = GuideStep.Guide_ContinOver;
        Save.NoviceGuide.Chaper2_BeginGame = true;
        Save.NoviceGuide.Chaper3_GameStart = true;
        SetClassRooms(chapter, classrooms, classrooms);
        // Chapter 2's third classroom comes with the library, and the library brings the third desk.
        if (chapter == 2 && classrooms >= 3)
        {
            var rooms = Save.chapterDic![2];
            rooms.libraryRoomSaveDic![1] = new LibraryRoomSave { level = 1, roomState = RoomState.Open, unlockSeatCount = 6 };
            rooms.cashCheckSaveDic!.TryAdd(3, new CashCheckSave());
        }
        save?.Invoke(Save.chapterDic![chapter]);
        // The same school every run: the rooms' rolls after a test's own are drawn from a fixed seed.
        GameRandom.Shared = new GameRandom(7);
        // As the chapter map does before it switches chapters: the timed events stop and start again with the scene.
        Hexhall.Activities.TouchAdMgr.Instance.ChangeScene();
        Hexhall.Activities.SceneEventMgr.Instance.ChangeScene();
        SceneManager.LoadSceneNow($"Capter_{chapter}");
        // The spawner starts a tenth of a second after the scene, and then it would also seat students in the
        // rooms; it is kept from starting at all, so that the rooms hold only the students a test sends.
        EngineHost.Step(2);
        AIGenerator.Instance!.CancelInvoke();
        EngineHost.Step(12);
        Assert.False(AIGenerator.Instance.m_startGeneratorAI);
        Assert.DoesNotContain(SceneObject.FindObjectsOfType<AILogic>(), s => s.m_isInit);
    }

    protected static RoadPathMgr Roads => RoadPathMgr.Instance;
    protected static AIGenerator Spawner => AIGenerator.Instance!;

    /// <summary>A commoner built by the spawner, standing at <paramref name="at"/>.</summary>
    protected static AILogic StudentAt(Vector3 at, int modelID = 10000)
    {
        var student = Spawner.GeneraOneAI(modelID, 0)!;
        student.Transform.Position = at;
        return student;
    }

    /// <summary>
    /// Runs frames while the student is in the school (at most <paramref name="seconds"/>, or until
    /// <paramref name="until"/> holds) and returns every place it stood, one per frame it moved.
    /// </summary>
    protected static List<Vector3> Follow(AILogic student, float seconds, Func<bool>? until = null)
    {
        var trace = new List<Vector3> { student.Transform.Position };
        for (var i = 0; i < seconds * 60 && student.m_isInit && until?.Invoke() != true; i++)
        {
            EngineHost.Step();
            // A body back in the pool is parked under it, wherever the student stood.
            if (!student.m_isInit) break;
            var at = student.Transform.Position;
            if (at != trace[^1]) trace.Add(at);
        }
        return trace;
    }

    /// <summary>
    /// The points of a plan: legs joined by "&gt;", each a route's name (all its points), a route's name with
    /// "[0]" or "[^1]" (its first or last point) or "[any]" (one of its points, as the vending stands are handed out
    /// in turn to every student of the scene), "@" and a scene object's path (its position), or "despawn" (the
    /// spawner's despawn point).
    /// </summary>
    protected static List<(string Leg, Vector3[] Points)> Plan(string legs)
    {
        var plan = new List<(string, Vector3[])>();
        foreach (var raw in legs.Split('>', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (raw == "despawn")
            {
                plan.Add((raw, [Spawner.GetDispawnPoint()]));
                continue;
            }
            if (raw.StartsWith('@'))
            {
                var node = GameObject.Find(raw[1..]);
                Assert.True(node is not null, $"the scene has no \"{raw[1..]}\"");
                plan.Add((raw, [node!.Transform.Position]));
                continue;
            }
            var bracket = raw.IndexOf('[');
            var name = bracket < 0 ? raw : raw[..bracket];
            var route = Roads.Route(name);
            Assert.True(route is { Count: > 0 }, $"the scene has no route \"{name}\"");
            switch (bracket < 0 ? "" : raw[bracket..])
            {
                case "": plan.AddRange(route!.Select(p => (raw, new[] { p }))); break;
                case "[0]": plan.Add((raw, [route![0]])); break;
                case "[^1]": plan.Add((raw, [route![^1]])); break;
                default: plan.Add((raw, route!.ToArray())); break;
            }
        }
        return plan;
    }

    protected static Vector3 Start(string legs) => Plan(legs)[0].Points[0];

    // A walker heads for its next point once it stands within a tenth of the last one, and steps a little further in that frame.
    protected const float Reach = 0.15f;

    /// <summary>Whether the student stands at the plan's last point.</summary>
    protected static bool AtEnd(AILogic student, string legs) =>
        Plan(legs)[^1].Points.Any(p => Vector3.Distance(student.Transform.Position, p) < Reach);

    /// <summary>The student passed every point of the plan, in the plan's order.</summary>
    protected static void AssertWalked(List<Vector3> trace, string legs)
    {
        var at = 0;
        foreach (var (leg, points) in Plan(legs))
        {
            var found = -1;
            for (var i = at; i < trace.Count && found < 0; i++)
                if (points.Any(p => Vector3.Distance(trace[i], p) < Reach)) found = i;
            Assert.True(found >= 0, $"the walk missed {points[0]} of \"{leg}\" in \"{legs}\"; it went from {trace[0]} to {trace[^1]} in {trace.Count} steps");
            at = found;
        }
    }

    /// <summary>The student left at the despawn point and its body and model went back to their pools.</summary>
    protected static void AssertBackInPool(AILogic student, List<Vector3> trace)
    {
        Assert.False(student.m_isInit, $"the student is still in the school at {trace[^1]}");
        Assert.False(student.GameObject.ActiveSelf);
        Assert.DoesNotContain(student.Transform, PoolMgr.Instance.Pool.GetPrefabPool(AIGenerator.BodyTemplate)!.Spawned);
        Assert.True(Vector3.Distance(trace[^1], Spawner.GetDispawnPoint()) < Reach, $"it left at {trace[^1]}");
    }

    /// <summary>An open shop of the first kind in slot 1, with its first prop, as a save that built it has.</summary>
    protected static void OpenShop(PlayerData.Chapter chapter)
    {
        var shop = ShopRoomMgr.GetNewWaitOpenShopRoom(1, 1);
        shop.InitShopRoomData(1);
        var prop = Shops_DataBase.GetPropertyByID(1, -1)!.PropsId[0];
        shop.propDic[prop] = new ShopPropsSave(prop);
        shop.ComputeShopIncome();
        shop.roomState = RoomState.Open;
        (chapter.shopRoomSaveDic ??= new OrderedDictionary<int, ShopRoomSave>())[1] = shop;
    }

    /// <summary>The first dormitory open with six beds.</summary>
    protected static void OpenDormitory(PlayerData.Chapter chapter) =>
        (chapter.liveRoomSaveDic ??= new OrderedDictionary<int, LiveRoomSave>())[1] = new LiveRoomSave
        {
            roomState = RoomState.Open,
            liveRoomLevel = 1,
            unlockSitCount = 6,
            liveTimeLevel = 1,
            liveRoomItemDic = new OrderedDictionary<int, LiveRoomItem> { [1] = new LiveRoomItem { itemLevel = 1 } },
        };

    /// <summary>The special shop open with its first prop.</summary>
    protected static void OpenSpecialShop(PlayerData.Chapter chapter)
    {
        var shop = new SpecShopSave(1) { unlockSeatCount = 1, level = 1, roomState = RoomState.Open };
        shop.InitShopRoomData(1);
        shop.ComputeShopIncome();
        (chapter.specShopRoomSaveDic ??= new OrderedDictionary<int, SpecShopSave>())[SpecShopMgr.ShopKey] = shop;
    }

    /// <summary>Rolls answered in order for the call that decides, and a seeded source for the rooms after it.</summary>
    protected static void Decide(Action call, params int[] rolls)
    {
        GameRandom.Shared = new ScriptedRandom(rolls);
        call();
        GameRandom.Shared = new GameRandom(7);
    }
}
