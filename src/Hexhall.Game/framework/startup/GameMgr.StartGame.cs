namespace Hexhall;

public partial class GameMgr
{
    /// <summary>
    /// Prepares a freshly loaded chapter scene: repairs the save, then sets up the campus, the
    /// routes and the rooms the chapter has, opens the campus blocks, shows the home screens and
    /// rebuilds the task list.
    /// </summary>
    public void StartGame()
    {
        var c = PlayerDataMgr.GetGameChaperId();
        StartupTrace.Note("GlobeFunction.CheckPlayerDate");
        GlobeFunction.Instance.CheckPlayerDate(PlayerDataMgr.g_playerData);
        StartupTrace.Note("BlockMgr.Init");
        BlockMgr.Instance.Init();
        StartupTrace.Note("LocalMgr.Init");
        LocalMgr.Instance.Init();

        StartupTrace.Note("ShopRoomPathMgr.Init");
        ShopRoomPathMgr.Instance.Init();
        StartupTrace.Note("ClassRoomPathMgr.Init");
        ClassRoomPathMgr.Instance.Init();
        StartupTrace.Note("LiveRoomPathMgr.Init");
        LiveRoomPathMgr.Instance.Init();
        StartupTrace.Note("CanTingRoomPathMgr.Init");
        CanTingRoomPathMgr.Instance.Init();
        if (c == 2)
        {
            // Only chapter 2 has a library.
            StartupTrace.Note("LibraryRoomPathMgr.Init");
            LibraryRoomPathMgr.Instance.Init();
            StartupTrace.Note("LibraryRoomMgr.Init");
            LibraryRoomMgr.Instance.Init();
        }

        StartupTrace.Note("OfficeRoomMgr.Init");
        OfficeRoomMgr.Instance.Init();
        StartupTrace.Note("ClassRoomMgr.Init");
        ClassRoomMgr.Instance.Init();
        StartupTrace.Note("LiveRoomMgr.Init");
        LiveRoomMgr.Instance.Init();
        StartupTrace.Note("ShopRoomMgr.Init");
        ShopRoomMgr.Instance.Init();
        if (c == 2)
        {
            StartupTrace.Note("TrainingMgr.Init");
            TrainingMgr.Instance.Init();
        }
        if (c is 2 or 3)
        {
            StartupTrace.Note("SpecShopMgr.Init");
            SpecShopMgr.Instance.Init();
        }
        StartupTrace.Note("CanTingMgr.Init");
        CanTingMgr.Instance.Init();
        StartupTrace.Note("CashCheckMgr.Init");
        CashCheckMgr.Instance.Init();
        StartupTrace.Note("ChangeClothMgr.Init");
        ChangeClothMgr.Instance.Init();
        StartupTrace.Note("PromoteMgr.Init");
        PromoteMgr.Instance.Init();

        // Chapter 1 counts every classroom record (the first is there from the start); chapters 2
        // and 3 count the open classrooms; chapter 4 has no campus blocks to open here.
        if (c == 1)
        {
            var records = PlayerDataMgr.GetClassRoomDataList(-1, -1)?.Count ?? 0;
            StartupTrace.Note("BlockMgr.UnLockBlock(" + (records - 1) + ")");
            BlockMgr.Instance.UnLockBlock(records - 1);
        }
        else if (c is 2 or 3)
        {
            var open = PlayerDataMgr.GetClassRoomUnlockCount(-1);
            StartupTrace.Note("BlockMgr.UnLockBlock(" + open + ")");
            BlockMgr.Instance.UnLockBlock(open);
        }

        StartupTrace.Note("UIMgr.ShowPanel<HeadPanel>");
        UIMgr.ShowPanel<HeadPanel>(null, 0f, []);
        StartupTrace.Note("UIMgr.ShowPanel<HomePagePanel>");
        UIMgr.ShowPanel<HomePagePanel>(null, 0f, []);
        StartupTrace.Note("EffectMgr.OnInit");
        EffectMgr.Instance.OnInit();
        StartupTrace.Note("TaskManager.GetGameTaskData");
        TaskManager.Instance.GetGameTaskData();
        GlobeFunction.Instance.isEnterGame = true;
    }
}
