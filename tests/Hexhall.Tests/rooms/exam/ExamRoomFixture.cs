using System.Numerics;
using System.Text.Json;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Rooms.Campus;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Exam;

/// <summary>
/// The shipped chapter 2 with its five classrooms: the fifth opens the exam room. The shipped courses give the
/// exams no bonus, so a test that wants its students to pass lets classroom 1's first course favour the exams.
/// </summary>
public abstract class ExamRoomFixture : CampusScreensFixture
{
    private readonly TableRows _rows = new();

    protected static TrainingMgr Mgr => TrainingMgr.Instance;

    /// <summary>Chapter 2 entered with gold to spend, its classrooms opened one by one through the unlock cascade.</summary>
    protected void EnterWithClassrooms(int open = 5)
    {
        EnterChapter(2);
        Save.chapterDic![2].new_gold = BigInteger.Pow(10, 15);
        OpenClassrooms(open);
    }

    /// <summary>Opens the classrooms up to <paramref name="open"/> that are not open yet, in order.</summary>
    protected static void OpenClassrooms(int open)
    {
        var rooms = Save.chapterDic![2].classRoomSaveDic ??= new OrderedDictionary<int, ClassRoomSave>();
        for (var b = 1; b <= open; b++)
        {
            if (!rooms.ContainsKey(b)) rooms[b] = new ClassRoomSave(b, RoomState.WaitOpen);
            if (rooms[b].roomState != RoomState.Open) ClassRoomMgr.Instance.UnLockClassRoom(b, b);
        }
        EngineHost.Step(2);
    }

    /// <summary>Classroom 1's first course adds <paramref name="percent"/> to both exams, and that course is open.</summary>
    protected void ExamBonus(int percent)
    {
        var courses = TableStore<SkillCourse_2_Property>.DataArray.Select(Copy).ToArray();
        var first = ClassRoomBasic_DataBase.GetPropertyByID(1, 2)!.UnlockSkill[0];
        var course = courses.First(c => c.CourseID == first);
        course.AddWizardID = 1;
        course.AddSuccRate = percent;
        _rows.Set(courses);
        var room = Save.chapterDic![2].classRoomSaveDic![1];
        room.OpenSkillTuple[0] = true;
    }

    /// <summary>Every course of the chapter also adds <paramref name="percent"/> to the promotion chance of its magician.</summary>
    protected void PromotionChance(int percent)
    {
        var courses = TableStore<SkillCourse_2_Property>.DataArray.Select(Copy).ToList();
        var magicians = Advancer_DataBase.GetPropertyByIndex(0, 2)!.CanAdvancerMagcian;
        for (var i = 0; i < magicians.Length; i++)
            courses.Add(new SkillCourse_2_Property { CourseID = 900 + i, AddWizardID = magicians[i], AddSuccRate = percent, ClassRoomID = 1 });
        var basics = TableStore<ClassRoomBasic_2_Property>.DataArray.Select(Copy).ToArray();
        basics[0].UnlockSkill = [.. basics[0].UnlockSkill, .. courses.Skip(courses.Count - magicians.Length).Select(c => c.CourseID)];
        basics[0].TriggerSkillStage = [.. basics[0].TriggerSkillStage, .. magicians.Select(_ => 1)];
        _rows.Set(courses.ToArray()).Set(basics);
        var room = Save.chapterDic![2].classRoomSaveDic![1];
        room.OpenSkillTuple = [.. room.OpenSkillTuple, .. magicians.Select(_ => true)];
    }

    private static T Copy<T>(T row) => JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(row))!;

    protected static TrainingSave Exam => PlayerDataMgr.GetTrainRoomData(2) ?? throw new Xunit.Sdk.XunitException("no exam room");

    /// <summary>A tap on the exam yard, which opens its screen.</summary>
    protected ExamRoomPanel OpenScreen()
    {
        TapScene(Hexhall.Framework.LocalMgr.Instance.GetSpecTrainRoomPrefabParentTrans(0)!, 0.6f);
        Assert.True(Shown<ExamRoomPanel>(), string.Join("\n", Errors));
        return Hexhall.Framework.UIMgr.GetUI<ExamRoomPanel>()!;
    }

    public override void Dispose()
    {
        _rows.Dispose();
        base.Dispose();
    }
}
