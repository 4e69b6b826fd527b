/*
 * Builds the least scene and save data that the sign-up desk and the changing room need, so that
 * tests can drive their lines without the shipped scene. Desk and ChangingRoom each write the
 * upgrade table, then the save record, then the named nodes, and finally initialise their manager.
 * DeskOne, DeskLine and Room look the results up through those managers, so the matching builder
 * has to run first. Queue then fills a line with students.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Agents;

namespace Hexhall.Tests.Rooms.Shared;

/// <summary>
/// Chapter 1 past its tutorial with a sign-up desk of the given lines and a changing room of the given
/// cubicles, laid out as in the scene ("CashCheckMgr/CashCheck_1/CashCheckLineK", "ChangeClothMgr/ChangeCloth_1/ChangeK").
/// </summary>
public abstract class ServiceLineFixture : StudentFixture
{
    /// <summary>
    /// Levels are given line by line and a missing one counts as 1: Desk(2, 10f, 0.3f, 3) records
    /// levels 3 and 1. The scene gets three line nodes whatever the record holds, at x 2, 4 and 6.
    /// </summary>
    protected void Desk(int lines, float serverTime = 10f, float reduceTime = 0.3f, params int[] levels)
    {
        Rows(new CashCheckUpgrade_1_Property
        {
            CashCheckID = 1, ServerTime1 = serverTime, ReduceTime1 = reduceTime, ServerTime2 = serverTime, ReduceTime2 = reduceTime,
            ServerTime3 = serverTime, ReduceTime3 = reduceTime,
        });
        var record = new CashCheckSave();
        // Cleared so that the record holds exactly the requested lines, whatever a new one starts
        // with.
        record.cashCheckItemList.Clear();
        for (var i = 0; i < lines; i++) record.cashCheckItemList.Add(new CashCheckItemSave { serverTimeLev = i < levels.Length ? levels[i] : 1 });
        Chapter(1).cashCheckSaveDic = new OrderedDictionary<int, CashCheckSave> { [1] = record };
        var root = new GameObject("CashCheckMgr");
        var desk = Node("CashCheck_1", root.Transform, new Vector3(0, 0, 20));
        Node("AreaCheckPoint", desk, new Vector3(0, 0, 26));
        for (var k = 1; k <= 3; k++) Line("CashCheckLine" + k, desk, new Vector3(2 * k, 0, 20));
        // Comes last, when the table, the record and the nodes are in place.
        CashCheckMgr.Instance.Init();
    }

    protected void ChangingRoom(int cubicles, float serverTime = 10f, float reduceTime = 0.25f, params int[] levels)
    {
        Rows(new ChangeClothUpgrade_1_Property
        {
            ChangeClothID = 1, ServerTime1 = serverTime, ReduceTime1 = reduceTime, ServerTime2 = serverTime, ReduceTime2 = reduceTime,
            ServerTime3 = serverTime, ReduceTime3 = reduceTime,
        });
        var record = new ChangeClothSave();
        record.changeClothItemSaveList.Clear();
        for (var i = 0; i < cubicles; i++) record.changeClothItemSaveList.Add(new ChangeClothItemSave { serverTimeLev = i < levels.Length ? levels[i] : 1 });
        Chapter(1).changeClothSaveDic = new OrderedDictionary<int, ChangeClothSave> { [1] = record };
        var root = new GameObject("ChangeClothMgr");
        var room = Node("ChangeCloth_1", root.Transform, new Vector3(20, 0, 20));
        Node("AreaCheckPoint", room, new Vector3(20, 0, 26));
        // Cubicle names count from 0, unlike the desk's lines, which count from 1.
        for (var k = 0; k < 3; k++) Line("Change" + k, room, new Vector3(20 + 2 * k, 0, 20));
        ChangeClothMgr.Instance.Init();
    }

    protected static CashCheckBase DeskOne => CashCheckMgr.Instance.GetCashCheck(1)!;
    protected static CashCheckQueueLine DeskLine(int index) => DeskOne.GetCashCheckQueueLineByIndex(index)!;
    protected static ChangeCloth Room => ChangeClothMgr.Instance.GetChangeCloth(1)!;

    /// <summary>Students standing in a line, as if they had walked to their places.</summary>
    protected static List<AILogic> Queue(QueueLineBase line, int count)
    {
        var students = new List<AILogic>();
        for (var i = 0; i < count; i++)
        {
            // The count before the student joins is its place, so a line that already holds
            // students is continued at its end.
            var ai = Student(line.GetQueuePos(line.GetQueueCount()), name: line.Name + "_" + i);
            ai.m_queueIndex = line.GetQueueCount();
            line.AddAiToQueue(ai);
            ai.m_isPassedLineCheck = true;
            students.Add(ai);
        }
        return students;
    }

    private static Transform Node(string name, Transform parent, Vector3 at)
    {
        var node = new GameObject(name).Transform;
        node.SetParent(parent, false);
        // Set after the parent, so that the point is a world position and the parent's own offset
        // is not added to it.
        node.Position = at;
        return node;
    }

    private static void Line(string name, Transform parent, Vector3 at)
    {
        var line = Node(name, parent, at);
        // Five places run back from the head, for a line at z 20 from 20 to 23.6, with the check
        // point behind them at 25.1.
        for (var i = 0; i < 5; i++) Node(i.ToString(System.Globalization.CultureInfo.InvariantCulture), line, at + new Vector3(0, 0, 0.9f * i));
        Node("LineCheck", line, at + new Vector3(0, 0, 5.1f));
    }
}
