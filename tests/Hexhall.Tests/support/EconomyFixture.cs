/*
 * Sets up the static tables and player data that economy tests run against, on top of what
 * SaveStoreFixture boots. The constructor installs a small constants row and a save standing in
 * chapter 1 with its guide progress at Guide_ContinOver; tests then add chapters and classrooms
 * through the helpers, which return the stored objects for further changes.
 */
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Support;

/// <summary>
/// A booted headless engine, a save with hand-built chapter records and only the table rows a
/// test gives; everything is put back when the test ends.
/// </summary>
public abstract class EconomyFixture : SaveStoreFixture
{

    protected EconomyFixture()
    {
        // A whole new constants object, so whatever is not set here has its type's default until a
        // test sets it through Constants.
        AppConst_Data.DataArray = new AppConst_Property { MaximumEvaluationStorage = 10 };
        PlayerDataMgr.g_playerData = new PlayerData
        {
            curChapterID = 1,
            chapterDic = new OrderedDictionary<int, PlayerData.Chapter>(),
            skillBonusCount = new AllFruitSkillBonusCount(),
            haveWizardGuideDic = new OrderedDictionary<int, HaveWizardGuideSave>(),
            NoviceGuide = new NoviceGuideSave { GuideProgres = GuideStep.Guide_ContinOver },
        };
        AddChapter(1);
    }

    protected static PlayerData.Chapter AddChapter(int id)
    {
        var chapter = new PlayerData.Chapter { recruitInfo = new RecruitInfo { SchoolConceptGrade = 1 } };
        Data.chapterDic![id] = chapter;
        return chapter;
    }

    protected static AppConst_Property Constants => AppConst_Data.DataArray;

    protected static ClassRoomSave Classroom(int buildIndex, int classRoomID, int level, RoomState state = RoomState.Open, int chapter = 1)
    {
        // The room dictionary is made on first use; a second call with the same buildIndex
        // replaces the earlier room.
        var room = new ClassRoomSave(classRoomID, state) { classRoomLev = level };
        (Chapter(chapter).classRoomSaveDic ??= new OrderedDictionary<int, ClassRoomSave>())[buildIndex] = room;
        return room;
    }

}
