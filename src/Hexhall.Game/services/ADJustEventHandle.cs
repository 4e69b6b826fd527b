using System.Collections;
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Qorv.KpAds;

namespace Hexhall.Services;

/// <summary>
/// Decides when each attribution event is due and sends it through the ad SDK: retention on the second, third and
/// seventh day (each once per installation), early ad counts, the third and fifth gem-mall opening, chosen room
/// unlocks per chapter and the end of the first tutorial. The event calls are static, so a screen reports in one
/// call; the handler's persistent object, made by the start-up, hears the focus coming back for the retention check.
/// </summary>
public class ADJustEventHandle : CSingletonMono<ADJustEventHandle>
{
    public const string FirstGameTimeTag = "UserFirstEnterGame";
    public const string OpenStoreNumTag = "UserOpenStoreNum";
    private const string OpenStoreNumKey = "UserOpenStoreNum_1";

    private static readonly int[] EarlyAdCounts = [5, 8, 10, 14, 18, 20, 22, 26, 30, 35, 40];

    /// <summary>When the game was first entered on this installation; fixed once the start-up has run.</summary>
    public static DateTime firstTime;

    static ADJustEventHandle() => EngineHost.OnReset(() => firstTime = default);

    /// <summary>Run once by the start-up: notes the first entry.</summary>
    public override void Sign() => RecordFirstTime();

    private static void RecordFirstTime()
    {
        firstTime = CLocalizeData.LoadData<DateTime>(FirstGameTimeTag);
        if (firstTime != DateTime.MinValue) return;
        firstTime = EngineHost.Clock.Now;
        CLocalizeData.SaveData(FirstGameTimeTag, firstTime);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus) EventSecondDay();
    }

    /// <summary>Whole days since the first entry: 1 means 24 to 48 hours later.</summary>
    private static int DaysSinceFirst => (EngineHost.Clock.Now - firstTime).Days;

    private static void EventSecondDay()
    {
        var name = DaysSinceFirst switch
        {
            1 => "login_2",
            2 => "login_3",
            6 => "login_7",
            _ => null,
        };
        if (name is not null) Track(name, fireOnce: true);
    }

    /// <summary>A rewarded ad watched to its end on the first day, with the save's ad-watch count.</summary>
    public static void EventWatchADNum(int num)
    {
        if (DaysSinceFirst > 0) return;
        if (Array.IndexOf(EarlyAdCounts, num) >= 0) Track("d0_ads" + num.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The gem mall was shown: its third and fifth opening are reported, on any day.</summary>
    public static void EventOpenStoreNum()
    {
        var before = CLocalizeData.LoadData<int>(OpenStoreNumKey);
        CLocalizeData.SaveData(OpenStoreNumKey, before + 1);
        if (before == 2) Track("d0_go_store_3");
        else if (before == 4) Track("d0_go_store_5");
    }

    /// <summary>A classroom (or the library) with this id opened in the current chapter.</summary>
    public static void EventClassRoom(int level)
    {
        Log.Info("## level" + level.ToString(CultureInfo.InvariantCulture));
        var room = (PlayerDataMgr.GetGameChaperId(), level) switch
        {
            (1, 2 or 4 or 6) => "a",
            (2, 1 or 2 or 4 or 6) => "b",
            (3, 2 or 4 or 6 or 7) => "c",
            _ => null,
        };
        if (room is not null) Track("Map_room_" + room + level.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The vending-machine step, the last of the first tutorial, ended.</summary>
    public static void EventGuideEnd() => Track("guide_finish");

    /// <summary>Reports "Playtime" once, five minutes of game time after the call; nothing in the game calls it.</summary>
    public static void Every5MinutesEvent() => Instance.StartCoroutine(PlaytimeAfterFiveMinutes());

    private static IEnumerator PlaytimeAfterFiveMinutes()
    {
        yield return new WaitForSeconds(300f);
        Track("Playtime");
    }

    private static void Track(string eventName, bool fireOnce = false) =>
        KpAdsSdk.Instance.TrackAdjust(AttributionTokens.ByEvent[eventName], eventName, "", "", fireOnce);
}
