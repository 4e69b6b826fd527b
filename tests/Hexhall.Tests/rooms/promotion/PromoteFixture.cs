/*
 * Builds the world the promotion tests run in: config rows, scene nodes, player records and
 * arriving students. The constructor registers the stations' candidates and their spawner pools; a
 * test then adds fees with FeeRows and chances with Chances as it needs them, and calls Stations
 * after that, since it starts the manager on what is already there. Arrive sends students in
 * afterwards. Station, Line and Queue look a station up through PromoteMgr at each call, so they
 * are of use once Stations has run.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Agents;

namespace Hexhall.Tests.Rooms.Promotion;

/// <summary>
/// Chapter 1 with its two promotion stations laid out as in the scene ("PromoteMgr/Promote_N" with its step, check
/// points, waiting line and place groups), station 1 primary (magician 40001), station 2 intermediate, and each
/// magician's promotion chance given by a course of classroom 1.
/// </summary>
public abstract class PromoteFixture : StudentFixture
{
    protected const int Wizard = 40001;
    /// <summary>
    /// Ten units apart on x, while a station's own nodes spread mainly along z, so the two do not
    /// overlap.
    /// </summary>
    protected static readonly Vector3 Station1 = new(10, 0, 0), Station2 = new(20, 0, 0);

    protected PromoteFixture()
    {
        Rows(new Advancer_1_Property { ID = 1, level = 1, CanAdvancerMagcian = [Wizard], UpClerkCountCoudGold = [100, 200, 300, 400] },
            new Advancer_1_Property { ID = 2, level = 2, CanAdvancerMagcian = [60001, 70001, 80001], SpecificMagcian = [60001, 0, 0], UpClerkCountCoudGold = [100, 200, 300, 400] });
        Rows(new WizardGuide_Property { ID = Wizard, ModelName = ["wizard_40001_a"] },
            new WizardGuide_Property { ID = 60001, ModelName = ["wizard_60001_a"] },
            new WizardGuide_Property { ID = 70001, ModelName = ["wizard_70001_a"] },
            new WizardGuide_Property { ID = 80001, ModelName = ["wizard_80001_a"] });
        SpawnerPools("wizard_40001_a", "wizard_60001_a", "wizard_70001_a", "wizard_80001_a");
        BubblePool();
    }

    /// <summary>Both stations' fee rows: time, fee and experience at level 1.</summary>
    protected void FeeRows(float time = 10f, long fee = 58, int exp = 10)
    {
        // Fee, experience and time vary by test; the rest is fixed. TimeReduse takes 0.5 s off per
        // time level above the first: 10 s becomes 9 s at level 3.
        AdcancerUpMsg_1_Property Row(int id) => new()
        {
            id = id, BaseFee = fee, FeeUp = 10, BaseExp = exp, ExpUpRote = 2, BaseTime = time, TimeReduse = 0.5f, MaxFeeLv = 50, MaxTimeLv = 50,
            ClerkMaxLv = 5, FeeUpCoudGold = 292, FeeUpAddGold = 146, FeeUpAddFactor = 0.1f, TimeUpBaseCoudGold = 300, TimeUpAddGold = 100, TimeUpAddFactor = 0.1f,
        };
        Rows(Row(1), Row(2));
    }

    /// <summary>Promotion chances in percent per magician, through courses of classroom 1 at level 1.</summary>
    protected void Chances(params (int Magician, int Rate)[] chances)
    {
        // The lists match by index: two chances give stages [1, 1], courses [100, 101] and two
        // course rows with those ids.
        Rows(new ClassRoomBasic_1_Property
        {
            ClassRoomID = 1, TriggerSkillStage = chances.Select(_ => 1).ToArray(), UnlockSkill = chances.Select((_, i) => 100 + i).ToArray(),
        });
        Rows(chances.Select((c, i) => new SkillCourse_1_Property { CourseID = 100 + i, AddWizardID = c.Magician, AddSuccRate = c.Rate, BonusType = 3 }).ToArray());
        Rows<TechTreeFruit_Property>();
        Classroom(1, 1, 1);
    }

    /// <summary>The stations' scene nodes and the records of the given stations, then the manager's scene start.</summary>
    protected static void Stations(params (int Id, int Capacity)[] records)
    {
        var root = new GameObject("PromoteMgr");
        StationNode(root.Transform, 1, Station1);
        StationNode(root.Transform, 2, Station2);
        // A fresh dictionary drops any station records the chapter held before, so just the ones
        // passed in exist when Init runs.
        var saves = Chapter(1).promoteSaveDic = new OrderedDictionary<int, PromoteSave>();
        foreach (var (id, capacity) in records)
        {
            var record = new PromoteSave(id) { promoteLevel = capacity, Recruit_lv = capacity };
            record.SetRecruit_Count();
            saves[id] = record;
        }
        PromoteMgr.Instance.Init();
    }

    private static void StationNode(Transform root, int id, Vector3 at)
    {
        // Along z a student meets the area check at 8, the line check at 7.5, the waiting places
        // from 6 down to 2 and the step at 1, before the upgrade places at 0.
        var station = Node("Promote_" + id, root, at);
        Node("Model", station, at);
        Node("Step", station, at + new Vector3(0, 0, 1));
        Node("AreaCheck", station, at + new Vector3(0, 0, 8));
        var queue = Node("QueueLine", station, at + new Vector3(0, 0, 2));
        for (var i = 0; i < 5; i++) Node(Text(i), queue, at + new Vector3(0, 0, 2 + i));
        Node("LineCheck", queue, at + new Vector3(0, 0, 7.5f));
        var line = Node("UpgradeLine", station, at);
        // Group n holds n places named 0 to n - 1 and 0.3 apart; group 3 has them at x offsets 0,
        // 0.3 and 0.6.
        for (var n = 1; n <= 5; n++)
        {
            var group = Node(Text(n), line, at);
            for (var k = 0; k < n; k++) Node(Text(k), group, at + new Vector3(0.3f * k, 0, 0));
        }
        var circle = Node("Circle", station, at + new Vector3(0, 2, 0));
        foreach (var kind in new[] { "GreenCircle", "RainbowCircle" })
        {
            var c = Node(kind, circle, at);
            Node("Program", c, at).GameObject.AddComponent<Image>();
        }
    }

    private static string Text(int i) => i.ToString(CultureInfo.InvariantCulture);

    private static Transform Node(string name, Transform parent, Vector3 at)
    {
        var node = new GameObject(name).Transform;
        node.SetParent(parent, false);
        // Callers give scene coordinates, not offsets from the parent, so the position is set
        // after parenting; the other way round the parent's own position would shift the node.
        node.Position = at;
        return node;
    }

    protected static Promote Station(int id) => PromoteMgr.Instance.GetPromote(id)!;
    protected static PromoteUpgradeLine Line(int id) => Station(id).promoteUpgradeLine!;
    protected static PromoteQueueLine Queue(int id) => Station(id).promoteQueueLine!;

    /// <summary>A commoner sent to the station from a classroom, standing a step before its check point.</summary>
    protected static AILogic Arrive(int station, int seat = 0, int head = 1)
    {
        // Half a unit outside the area check at 8, so the student still has to walk in.
        var at = (station == 1 ? Station1 : Station2) + new Vector3(0, 0, 8.5f);
        var ai = Student(at, name: "s" + seat);
        ai.m_sitIndex = seat;
        ai.m_headID = head;
        PromoteMgr.Instance.MoveToPromote(station, ai, true);
        return ai;
    }
}
