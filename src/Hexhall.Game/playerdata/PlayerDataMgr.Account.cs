using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Services;

namespace Hexhall.PlayerRecords;

// Account-wide records and counters: first login, online time, settings, chapter first entries and
// the analytics counters.
public partial class PlayerDataMgr
{
    public static DateTime GetUserFirstLoginTime()
    {
        var time = g_playerData?.UserFirstLoginTime ?? TimeHelp.GetNowTime();
        LogInfo("/// 获取用户首次登录的游戏时间" + time.ToString(CultureInfo.InvariantCulture));
        return time;
    }

    public static void SetUserFirstLoginTime(DateTime time)
    {
        if (g_playerData is null) return;
        LogInfo("/// 设置用户首次登录的游戏时间1" + time.ToString(CultureInfo.InvariantCulture));
        g_playerData.UserFirstLoginTime = time;
        LogInfo("/// 设置用户首次登录的游戏时间4" + g_playerData.UserFirstLoginTime.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Total online time in minutes; -1 while there is no save root.</summary>
    public static long GetUserOnlineTime()
    {
        var minutes = g_playerData?.UserOnlineTime ?? -1;
        LogInfo("/// 获取用户总在线时长" + minutes.ToString(CultureInfo.InvariantCulture));
        return minutes;
    }

    /// <summary>Adds minutes of play (the name says set; callers add one per minute).</summary>
    public static void SetUserOnlineTime(int time)
    {
        if (g_playerData is null) return;
        g_playerData.UserOnlineTime += time;
        // Once a minute for as long as the game runs: the line is only made for someone who reads it.
        if (Log.Heard) LogInfo("/// 设置用户总在线的游戏时间" + g_playerData.UserOnlineTime.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Music on, sound effects on, language index.</summary>
    public static Tuple<bool, bool, int>? GetGameSetting() => g_playerData?.GameSetting;

    /// <summary>Replaces the settings with a new tuple; each component the argument leaves empty keeps its value.</summary>
    public static void SetGameSetting((bool?, bool?, int?) setting)
    {
        if (g_playerData is null) return;
        var old = g_playerData.GameSetting ?? Tuple.Create(true, true, GetDefauleLaugaueIndex());
        g_playerData.GameSetting = Tuple.Create(setting.Item1 ?? old.Item1, setting.Item2 ?? old.Item2, setting.Item3 ?? old.Item3);
    }

    public static (bool, bool, bool, bool) GetChapterUnlockTuple() => g_playerData?.ChapterUnlockTuple ?? default;

    /// <summary>Marks a chapter's scene as entered once; ids other than 1 to 4 are ignored.</summary>
    public static void SetChapterUnlockData(int chapterId)
    {
        if (g_playerData is null) return;
        ref var flags = ref g_playerData.ChapterUnlockTuple;
        switch (chapterId)
        {
            case 1: flags.Item1 = true; break;
            case 2: flags.Item2 = true; break;
            case 3: flags.Item3 = true; break;
            case 4: flags.Item4 = true; break;
        }
    }

    public static void SetOperaTeacherNum()
    {
        if (g_playerData is null) return;
        var count = ++g_playerData.UnlockOrUpgradeTeacherNum;
        SDKManager.SendEvent(E_EventAnalysis.other_teacher, "teacher_lv", "teacher_" + Text(count));
    }

    public static void SetOperaBuffNum()
    {
        if (g_playerData is null) return;
        var count = ++g_playerData.UnlockOrUpgradeBuffNum;
        SDKManager.SendEvent(E_EventAnalysis.other_BUFF, "Buff_lv", "Buff_" + Text(count));
    }

    public static void SetWizardStarNum()
    {
        if (g_playerData is null) return;
        var count = ++g_playerData.WizardStarNum;
        SDKManager.SendEvent(E_EventAnalysis.other_wizard, "wizard_lv", "wizard_" + Text(count));
    }

    /// <summary>The language index a new game stores, from the device language.</summary>
    public static int GetDefauleLaugaueIndex()
    {
        if (IsMalaysiaLanguage()) return 13;
        return LanguageIndexOf(Application.SystemLanguage);
    }

    /// <inheritdoc cref="LanguageIndex.Of"/>
    internal static int LanguageIndexOf(string? cultureName) => LanguageIndex.Of(cultureName);

    public static bool IsMalaysiaLanguage() => SystemLanguageChecker.IsMalaysiaLanguage();

    public static bool IsIndiaLanguage() => false;
}
