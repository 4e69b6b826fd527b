using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

public partial class PlayerDataMgr
{
    private static OfflineRevenueSave? OfflineStampOf(int chapterID)
    {
        var data = g_playerData;
        if (data?.chapterDic == null) return null;
        return data.chapterDic.TryGetValue(chapterID == -1 ? data.curChapterID : chapterID, out var chapter) ? chapter.offlineRevenueSave : null;
    }

    /// <summary>When the chapter (-1: the current one) was last left; now when the chapter is missing.</summary>
    public static DateTime GetOfflineTime(int chapterID = -1)
    {
        var stamp = OfflineStampOf(chapterID);
        if (stamp == null)
        {
            Log.Error(string.Format("未获取离线收益数据:{0}", chapterID));
            return TimeHelp.GetNowTime();
        }
        return stamp.LastOfflineTime;
    }

    /// <summary>
    /// Moves the chapter's offline stamp to now, from which the next offline earnings count. The stamp stays
    /// while the earnings of the last absence are not taken or their screen is opening.
    /// </summary>
    public static void SetOfflineTime(bool forceSave, int chapterID = -1, int chapterSceneID = -1)
    {
        var stamp = OfflineStampOf(chapterID);
        if (stamp == null)
        {
            Log.Error(string.Format("未获取离线收益数据:{0}", chapterID));
            return;
        }
        var now = TimeHelp.GetNowTime();
        var away = TimeHelp.DiffSecondByTwoDateTime(now, stamp.LastOfflineTime);
        if (away >= 1)
        {
            if (!GlobeFunction.GetOfflineReven || GlobeFunction.IsOpenOfflineUI) return;
            stamp.LastOfflineTime = now;
            if (g_playerData?.WizardAdventureSaveDic is { } adventures)
            {
                foreach (var adventure in adventures.Values)
                    if (adventure.IsBattleing) adventure.SetOfflineTime();
            }
            if (forceSave && SaveMgr.CanSaveGameData()) SaveData();
        }
        else if (forceSave)
        {
            stamp.LastOfflineTime = now;
        }
    }
}
