using Hexhall.Activities;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;
using Hexhall.Rooms;
using Hexhall.Services;

namespace Hexhall.App;

/// <summary>
/// The managers the game holds and when it makes them. Each is a persistent object reached through its single
/// instance; reaching one before it was made is a fault (<see cref="SingletonGuard"/>). Managers that are parts of a
/// scene file (the tap router, the chapter's points, the fountain, the office, the library, the exam room, the
/// special shop, the camera's excursions, the spawner) come with their scene and are not listed.
/// </summary>
public static class Managers
{
    /// <summary>Made before the first scene is built: the loading scene's own parts reach them.</summary>
    public static readonly IReadOnlyList<Action> BeforeFirstScene =
    [
        Make<SceneLoadingFlag>, Make<SDKManager>, Make<CoroutineManager>,
    ];

    /// <summary>Made as the game starts, in the loading scene, before any start-up step.</summary>
    public static readonly IReadOnlyList<Action> AtStart =
    [
        Make<ThirdPartySdkMgr>, Make<MyLibraryMgr>, Make<AssetMgr>, Make<MusicMgr>, Make<GlobeFunction>, Make<SaveMgr>,
        Make<TagMgr>, Make<PoolMgr>, Make<TipsMgr>, Make<DailyDivinationMgr>, Make<PlayAdMgr>, Make<AchievementMgr>,
        // The adventure's battles go on behind every screen and across chapter loads.
        Make<CombatMgr>,
    ];

    /// <summary>What the chapter scene holds besides its file's parts, made as a chapter scene is set up.</summary>
    public static readonly IReadOnlyList<Action> ChapterScene =
    [
        Make<BlockMgr>, Make<ClassRoomMgr>, Make<LiveRoomMgr>, Make<ShopRoomMgr>, Make<CanTingMgr>, Make<CashCheckMgr>,
        Make<ChangeClothMgr>, Make<PromoteMgr>, Make<ShopRoomGoldUIMgr>, Make<EffectMgr>, Make<NoviceGuideMgr>, Make<TaskManager>,
        Make<SceneEventMgr>, Make<SpecialEventMgr>, Make<TouchAdMgr>,
    ];

    public static void MakeAll(IReadOnlyList<Action> managers)
    {
        foreach (var make in managers) make();
    }

    private static void Make<T>() where T : Hexhall.Engine.Behaviour, new() => Singleton<T>.Make();
}
