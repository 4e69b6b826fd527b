using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Assets;

/// <summary>
/// A late save of each chapter, loaded as a player opens it: every classroom plot built at the top level and
/// every dormitory with all its beds and furnishings at their last level, so each room asks for all the
/// models its levels bring (stage pieces, beds by level, chairs). None may be missing from the bundles.
/// Screens that are not built yet are outside this check.
/// </summary>
public class ChapterModelLoadTests : HomeScreensFixture
{
    private static void GrowEveryRoom(PlayerData.Chapter chapter, int id)
    {
        var classrooms = chapter.classRoomSaveDic ??= new();
        for (var b = 1; b <= ClassRoomPlot_DataBase.GetArrayLenth(id); b++)
            classrooms[b] = new ClassRoomSave(b, RoomState.Open) { classRoomLev = 100, unLockSitCount = 12 };
        var dorms = chapter.liveRoomSaveDic ??= new();
        for (var d = 1; d <= LiveRoomBase_DataBase.GetArrayLenth(id); d++)
        {
            var items = new OrderedDictionary<int, LiveRoomItem>();
            for (var i = 1; i <= 10; i++) items[i] = new LiveRoomItem { itemLevel = 10 };
            dorms[d] = new LiveRoomSave
            {
                liveRoomLevel = 10, liveRoomItemDic = items, liveTimeLevel = 1, roomState = RoomState.Open,
                unlockSitCount = LiveRoomBase_DataBase.GetPropertyByID(d, id)?.MaxSeatCount ?? 6,
            };
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_grown_campus_finds_every_model_its_rooms_ask_for(int chapter)
    {
        EnterChapter(chapter);
        GrowEveryRoom(PlayerDataMgr.FindChapter(chapter)!, chapter);
        EnterChapterAgain(chapter);

        var missing = Errors.Where(e => e.StartsWith("加载", StringComparison.Ordinal) && (e.Contains("出错", StringComparison.Ordinal) || e.Contains("错误", StringComparison.Ordinal)))
            .Where(e => !e.Contains("panel", StringComparison.OrdinalIgnoreCase)).Distinct().ToList();
        Assert.True(missing.Count == 0, string.Join("; ", missing));
    }

    private static void EnterChapterAgain(int chapter)
    {
        SceneManager.LoadSceneNow($"Capter_{chapter}");
        EngineHost.Step(30);
    }
}
