/*
 * Puts ready-made residents into the open dormitories so that some beds are taken from the outset.
 * GeneraFakeAi works out how many each room gets and asks one of the three Sleeper methods for a
 * student. Those methods spawn it and set its class and, in chapters 2 and 3, its bag, but leave
 * the placing to the caller. A null from them means no student for that round, so the loop moves
 * on. The count of unlocked classrooms is read once and decides which classes a sleeper may be
 * given.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// The sleepers a chapter opens with, so the dormitories do not start empty.
public partial class LiveRoomMgr
{
    /// <summary>Half the free beds of every open dormitory (rounded down, none below two) get a sleeper.</summary>
    public void GeneraFakeAi(int chapterID)
    {
        // Chapters 1 and 3 get no sleepers until the player has the guide checked here; 0 means
        // the chapter has no such condition.
        var owned = chapterID switch { 1 => 40001, 3 => 120001, _ => 0 };
        if (owned != 0 && PlayerDataMgr.GetHaveWizardGuide(owned) is null) return;
        if (Records is not { } records || AIGenerator.Instance is not { } spawner) return;
        var unlocked = PlayerDataMgr.GetClassRoomUnlockCount(-1);
        foreach (var (id, record) in records)
        {
            if (record.roomState != RoomState.Open || GetLiveRoom(id) is not { } room) continue;
            // Taken before the loop, so the number of rounds stays fixed while residents are
            // added: 5 free beds give 2 rounds, 1 gives none.
            var free = room.GetEmptySeatCount();
            if (free < 2) continue;
            for (var round = 0; round < free / 2; round++)
            {
                var student = chapterID switch
                {
                    1 => Sleeper_Chapter_1(spawner, unlocked),
                    3 => Sleeper_Chapter_3(spawner, unlocked, id),
                    _ => Sleeper_Chapter_2(spawner, unlocked, id),
                };
                if (student is null)
                {
                    // In chapter 2 a null is an ordinary result, when guide 60001 is missing or
                    // fewer than 4 classrooms are unlocked, so it is not logged.
                    if (chapterID != 2) Log.Error("宿舍假数据错误--2");
                    continue;
                }
                if (room.GetEmptySeatCount() <= 0)
                {
                    if (chapterID == 2) Log.Error(id == 1 ? "11111111111" : "22222222");
                    // The student is already spawned by now, so without a bed it must be removed
                    // again.
                    student.Despawn();
                    continue;
                }
                student.m_targetLiveRoomID = id;
                room.AddAiToLiveRoom(student);
                room.AddFakeAI(student);
                student.SetAiMoveTarget(AiMoveTaget.ClassRoom, 0);
            }
        }
    }

    private static AILogic? Sleeper_Chapter_1(AIGenerator spawner, int unlocked)
    {
        int model;
        int c;
        if (PlayerDataMgr.GetHaveWizardGuide(50001) is not null)
        {
            c = GameRandom.Shared.Range(4, unlocked);
            // The class picks the model: class 5 gives 40001 and class 6 gives 50001. A class
            // outside 4 to 7 is logged and spawns nobody.
            model = c switch { 4 or 5 => 40001, 6 or 7 => 50001, _ => 0 };
            if (model == 0)
            {
                Log.Error("宿舍假数据错误--1");
                return null;
            }
        }
        else
        {
            model = 40001;
            c = GameRandom.Shared.Range(4, 6);
        }
        var student = spawner.GeneraOneAI(model, 0);
        if (student is not null) student.m_studyClassIndex = c;
        return student;
    }

    /// <summary>
    /// Room 1, the store room, gets students with a bag there; the bedrooms get students without
    /// one.
    /// </summary>
    private static AILogic? Sleeper_Chapter_2(AIGenerator spawner, int unlocked, int liveRoomID)
    {
        if (liveRoomID == 1)
        {
            var bagged = spawner.GeneraOneAI(30001, 0);
            if (bagged is null) return null;
            bagged.studyType = StudyType.Mugua_1;
            bagged.SetHaveLiveRoomBag(true);
            bagged.m_targetStoreRoomID = 1;
            bagged.m_studyClassIndex = 1;
            return bagged;
        }
        if (PlayerDataMgr.GetHaveWizardGuide(60001) is null || unlocked < 4) return null;
        var student = spawner.GeneraOneAI(60001, 0);
        if (student is null) return null;
        student.SetHaveLiveRoomBag(false);
        if (unlocked == 4) student.m_studyClassIndex = 3;
        else if (unlocked == 5) student.m_studyClassIndex = GameRandom.Shared.Range(3, 5);
        return student;
    }

    private static AILogic? Sleeper_Chapter_3(AIGenerator spawner, int unlocked, int liveRoomID)
    {
        var student = spawner.GeneraOneAI(120001, 0);
        if (student is null) return null;
        student.m_studyClassIndex = GameRandom.Shared.Range(4, unlocked);
        student.SetHaveLiveRoomBag(true);
        // In chapter 3 the bag stays in the student's own dormitory, which is where TakeBag looks
        // for it.
        student.m_targetStoreRoomID = liveRoomID;
        return student;
    }
}
