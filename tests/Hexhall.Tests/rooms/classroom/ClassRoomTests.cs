/*
 * Checks how opening a classroom spreads to the rest of the school and how a lesson turns into
 * gold. The opening tests call ClassRoomMgr directly and listen to its static CascadeStepRan
 * event, through Cascade or with a handler of their own. The lesson tests write table rows and a
 * save record first, let Room build a classroom object on that record, then move time on with
 * Seconds. Their dice are scripted through GameRandom.Shared, so the test decides whether a lesson
 * succeeds.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Agents;

namespace Hexhall.Tests.Rooms.Classroom;

public class ClassRoomTests : StudentFixture
{
    /// <summary>
    /// Returns the step names in the order the event reported them. The event is static, so a
    /// handler left on it would go on collecting in later tests; the finally block takes it off
    /// even when the cascade throws.
    /// </summary>
    private static List<string> Cascade(int chapter, int buildIndex)
    {
        var ran = new List<string>();
        void Hear(string step) => ran.Add(step);
        ClassRoomMgr.CascadeStepRan += Hear;
        try
        {
            Data.curChapterID = chapter;
            ClassRoomMgr.Instance.RoomUnlockCascade(buildIndex);
        }
        finally { ClassRoomMgr.CascadeStepRan -= Hear; }
        return ran;
    }

    /// <summary>
    /// Seven steps are common to the three chapters, four before and three after the chapter's own.
    /// Chapter 2 puts four names in that slot, so its list has 11 entries where chapters 1 and 3
    /// have 8.
    /// </summary>
    [Theory]
    [InlineData(1, "ShopRoomMgr.CheckUnlockShopRoom")]
    [InlineData(2, "LibraryRoomMgr.CheckUnlockLibraryRoom,ShopRoomMgr.CheckUnlockShopRoom,TrainingMgr.CheckUnlock,SpecShopMgr.CheckUnlockSpecShopRoom")]
    [InlineData(3, "SpecShopMgr.CheckUnlockSpecShopRoom")]
    public void Opening_a_classroom_asks_every_room_kind_in_the_fixed_order_with_the_chapters_own_fifth_step(int chapter, string fifth)
    {
        AddChapter(chapter);
        string[] expected =
        [
            "BlockMgr.UnLockBlock", "PromoteMgr.CheckUnlockPromote", "OfficeRoomMgr.CheckUnlockOffice", "LiveRoomMgr.CheckUnlockLiveRoom",
            .. fifth.Split(','),
            "CanTingMgr.CheckUnlockCanTingRoom", "CashCheckMgr.CheckUnLockCashCheck2", "FountainMgr.CheckTechTree_Fountain_WishHouse",
        ];
        Assert.Equal(expected, Cascade(chapter, 2));
    }

    [Fact]
    public void Opening_the_fourth_classroom_of_chapter_one_opens_desk_two_and_no_other_count_does()
    {
        // Only desk 1 exists at the start. Counts 5 and 3 run before 4, because once desk 2 is in
        // the dictionary its absence could no longer be shown.
        Chapter(1).cashCheckSaveDic = new OrderedDictionary<int, CashCheckSave> { [1] = new CashCheckSave() };
        Cascade(1, 5);
        Cascade(1, 3);
        Assert.False(Chapter(1).cashCheckSaveDic!.ContainsKey(2));
        Cascade(1, 4);
        Assert.True(Chapter(1).cashCheckSaveDic!.ContainsKey(2));
    }

    [Fact]
    public void Unlocking_opens_the_record_grants_its_stars_and_adds_the_next_sign_until_the_chapter_is_full()
    {
        Rows(new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 2 });
        // Classroom 2's row gives 5 + 2 = 7 stars; reading classroom 1's row by mistake would give
        // 4. The cap of 2 rooms is why no record 3 may appear.
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 1, UnlockRoomAddStart = 3, UnlockSitAddStart = 1 },
            new ClassRoomBasic_1_Property { ClassRoomID = 2, UnlockRoomAddStart = 5, UnlockSitAddStart = 2 });
        Classroom(1, 1, 1);
        Classroom(2, 0, 1, RoomState.WaitOpen);
        var steps = new List<string>();
        void Hear(string s) => steps.Add(s);
        ClassRoomMgr.CascadeStepRan += Hear;
        try
        {
            ClassRoomMgr.Instance.UnLockClassRoom(2, 2);
            Assert.Equal((2, RoomState.Open), (Chapter(1).classRoomSaveDic![2].classRoomID, Chapter(1).classRoomSaveDic![2].roomState));
            Assert.Equal(7, PlayerDataMgr.GetSchoolStar(-1));
            Assert.False(Chapter(1).classRoomSaveDic!.ContainsKey(3));
            Assert.Equal(8, steps.Count);

            // Repeating the call on an open room must neither add another 7 stars nor run the
            // cascade again.
            ClassRoomMgr.Instance.UnLockClassRoom(2, 2);
            Assert.Equal(7, PlayerDataMgr.GetSchoolStar(-1));
            Assert.Equal(8, steps.Count);
        }
        finally { ClassRoomMgr.CascadeStepRan -= Hear; }
    }

    /// <summary>
    /// The percentages are added to 1 and the factor is cut to thousandths: 23.45 gives 1.2345,
    /// read as 1.234, so 1000 pays 1234. Bonuses of 50 and 20 add up to 1.7 instead of compounding
    /// to 1.8. In the last row 999 × 1.1 is 1098.9, and the fraction is dropped.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, null, 1000, 1000)]
    [InlineData(23.45f, 0f, null, 1000, 1234)]
    [InlineData(0f, 50f, 20f, 1000, 1700)]
    [InlineData(10f, 0f, null, 999, 1098)]
    public void The_classroom_factor_is_summed_in_single_precision_and_the_payment_drops_what_the_thousandths_cannot_hold(float divination, float celebration, float? award, int tuition, int expected)
    {
        Data.dailyDivinationSave = new DivinationSave { diviType = DivinationType.ZB_ClassRoom, buffProb = divination };
        var party = PlayerDataMgr.GetAllTouchAdSaveList(-1)![TouchAdType.T_SchoolCelebration];
        party.touchAdState = celebration > 0 ? TouchAdState.inProgress : TouchAdState.Over;
        party.AddRevenue_f = celebration;
        if (award is { } r) Data.wizardTower_RankingSave = new WizardTower_RankingSave { specAward_classRoom_DownTime = 30f, RewardProb_f = r };
        var factor = ClassRoom.ComputeRevenueFactor();
        if (divination == 0f && celebration == 0f && award is null) Assert.Equal(1f, factor);
        Assert.Equal(new BigInteger(expected), GlobeFunction.Multiplication(tuition, factor));
    }

    /// <summary>
    /// The record for buildIndex must already be in the save, since the seat count is written into
    /// it and the room's id read from it. Init comes last, once the queue line, its five numbered
    /// places and the seat count are set.
    /// </summary>
    private static ClassRoom Room(int buildIndex, int seats)
    {
        var node = new GameObject("ClassRoom_" + buildIndex);
        var line = new GameObject("QueueLine");
        line.Transform.SetParent(node.Transform, false);
        for (var i = 0; i < 5; i++) new GameObject(i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Transform.SetParent(line.Transform, false);
        var room = node.AddComponent<ClassRoom>();
        room.m_buildIndex = buildIndex;
        room.queueLine = line.AddComponent<ClassRoomQueueLine>();
        Chapter(1).classRoomSaveDic![buildIndex].unLockSitCount = seats;
        room.Init(Chapter(1).classRoomSaveDic![buildIndex].classRoomID);
        return room;
    }

    [Fact]
    public void A_lesson_rolls_its_success_once_at_half_time_and_pays_the_tuition_at_its_end()
    {
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 1, BasicTuition = 40 });
        Rows(new ClassRoomStudyTime_1_Property { ClassRoomID = 1, StudyTime = 4f, ReduceTime = 0f });
        Rows(Enumerable.Range(0, 10).Select(_ => new ClassRoomStage_1_Property { StudySucRate = 60 }).ToArray());
        Classroom(1, 1, 1);
        var room = Room(1, 1);
        // 59 lies just under the 60 percent success rate, so the roll succeeds; the ten stage rows
        // share that rate, so it does not matter which one is read.
        var random = new ScriptedRandom(Enumerable.Repeat(59, 50).ToArray());
        GameRandom.Shared = random;
        var student = Student();
        student.m_studyClassIndex = 1;
        student.m_sitIndex = 0;
        var before = PlayerDataMgr.GetGold(1);

        room.AiStartToStudy(student, 4f);
        // Half of the 4 seconds is 2, so the two steps land at 1.9 and 2.1, either side of the
        // roll. The later ones reach 3.6, still unpaid, and 4.1, past the end.
        Seconds(1.9f);
        Assert.DoesNotContain((0, 101), random.Asked);
        Seconds(0.2f);
        Assert.Single(random.Asked, (0, 101));
        Assert.True(student.m_studySuccess);
        Seconds(1.5f);
        Assert.Single(random.Asked, (0, 101));
        Assert.Equal(before, PlayerDataMgr.GetGold(1));
        Seconds(0.5f);

        Assert.Equal(before + 40, PlayerDataMgr.GetGold(1));
        // One success counted; the success bubble may draw its own 0-100 after the payment.
        Assert.Equal(1, Chapter(1).classRoomSaveDic![1].LearningSuccCount);
    }

    [Fact]
    public void A_failed_roll_pays_nothing_and_a_full_room_queues_the_next_student_until_the_seat_frees()
    {
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 1, BasicTuition = 40 });
        Rows(new ClassRoomStudyTime_1_Property { ClassRoomID = 1, StudyTime = 4f, ReduceTime = 0f });
        Rows(Enumerable.Range(0, 10).Select(_ => new ClassRoomStage_1_Property { StudySucRate = 60 }).ToArray());
        Classroom(1, 1, 1);
        var room = Room(1, 1);
        // 61 lies just over the rate of 60, so the lesson fails.
        GameRandom.Shared = new ScriptedRandom(Enumerable.Repeat(61, 50).ToArray());
        var first = Student(name: "first");
        room.EnterRoom(first);
        Assert.True(room.IsRoomFull());
        var second = Student(name: "second");
        room.MoveToQueueLine(second);
        Assert.Equal(1, room.GetAiQueueCount());
        var before = PlayerDataMgr.GetGold(1);

        // Carries the first lesson past its 4-second end; the queued student then takes the only
        // seat without a further call from the test.
        Seconds(4.2f);
        Assert.False(first.m_studySuccess);
        Assert.Equal(before, PlayerDataMgr.GetGold(1));
        Assert.Equal(0, room.GetAiQueueCount());
        Assert.Contains(second, room.GetAiEnterRoomList());
        Assert.DoesNotContain(first, room.GetAiEnterRoomList());
    }
}
