using Hexhall.Framework;
using Hexhall.Agents;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;
using Hexhall.Rooms;
using Hexhall.Screens.Main;

namespace Hexhall.App;

public partial class GameMgr
{
    /// <summary>
    /// Prepares a freshly loaded chapter scene: repairs the save, then sets up the campus, the
    /// routes and the rooms the chapter has, opens the campus blocks, shows the home screens and
    /// rebuilds the task list.
    /// </summary>
    public void StartGame()
    {
        Managers.MakeAll(Managers.ChapterScene);
        var c = PlayerDataMgr.GetGameChaperId();
        StartupTrace.Run("GlobeFunction.CheckPlayerDate", () => GlobeFunction.CheckPlayerDate(PlayerDataMgr.g_playerData));
        StartupTrace.Run("BlockMgr.Init", BlockMgr.Instance.Init);
        StartupTrace.Run("LocalMgr.Init", LocalMgr.Instance.Init);

        StartupTrace.Run("ShopRoomPathMgr.Init", ShopRoomPathMgr.Instance.Init);
        StartupTrace.Run("ClassRoomPathMgr.Init", ClassRoomPathMgr.Instance.Init);
        StartupTrace.Run("LiveRoomPathMgr.Init", LiveRoomPathMgr.Instance.Init);
        StartupTrace.Run("CanTingRoomPathMgr.Init", CanTingRoomPathMgr.Instance.Init);
        if (c == 2)
        {
            // Only chapter 2 has a library.
            StartupTrace.Run("LibraryRoomPathMgr.Init", LibraryRoomPathMgr.Instance.Init);
            StartupTrace.Run("LibraryRoomMgr.Init", LibraryRoomMgr.Instance.Init);
        }

        StartupTrace.Run("OfficeRoomMgr.Init", OfficeRoomMgr.Instance.Init);
        StartupTrace.Run("ClassRoomMgr.Init", ClassRoomMgr.Instance.Init);
        StartupTrace.Run("LiveRoomMgr.Init", LiveRoomMgr.Instance.Init);
        StartupTrace.Run("ShopRoomMgr.Init", ShopRoomMgr.Instance.Init);
        if (c == 2)
        {
            StartupTrace.Run("TrainingMgr.Init", TrainingMgr.Instance.Init);
        }
        if (c is 2 or 3)
        {
            StartupTrace.Run("SpecShopMgr.Init", SpecShopMgr.Instance.Init);
        }
        StartupTrace.Run("CanTingMgr.Init", CanTingMgr.Instance.Init);
        StartupTrace.Run("CashCheckMgr.Init", CashCheckMgr.Instance.Init);
        StartupTrace.Run("ChangeClothMgr.Init", ChangeClothMgr.Instance.Init);
        StartupTrace.Run("PromoteMgr.Init", PromoteMgr.Instance.Init);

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

        StartupTrace.Run("UIMgr.ShowPanel<HeadPanel>", () => UIMgr.ShowPanel<HeadPanel>(null, 0f, []));
        StartupTrace.Run("UIMgr.ShowPanel<HomePagePanel>", () => UIMgr.ShowPanel<HomePagePanel>(null, 0f, []));
        StartupTrace.Run("EffectMgr.OnInit", EffectMgr.Instance.OnInit);
        StartupTrace.Run("TaskManager.GetGameTaskData", TaskManager.Instance.GetGameTaskData);
        GlobeFunction.Instance.isEnterGame = true;
    }
}
