/*
 * Turns things that happen in the game into named analytics events: a builder gathers the
 * properties and hands them to Send. Simple events use a fresh dictionary, while the teacher
 * events and the later guide event fill the shared _Teacher set, which has to be cleared before
 * each use. Login, logout and combat also depend on saved values, so the same call can report
 * something different, or nothing, the next time. Event names and property keys are plain strings
 * that must stay stable for reports to remain comparable.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Services;

/// <summary>The lifecycle, ad and gameplay events, one builder each; property values are texts unless noted.</summary>
public partial class TAEventDataHandle
{
    /// <summary>
    /// The time goes out as a DateTime, not as formatted text.
    /// </summary>
    public static void EventDeviceActive() =>
        Send("device_active", new() { ["device_activate_time"] = EngineHost.Clock.Now });

    public static void EventUserRegister() => Send("register", new());

    public static void EventUserLogin()
    {
        // Relies on a flag that was never saved loading as false; it is saved at once, so later
        // logins report is_first_login as false.
        var first = !CLocalizeData.LoadData<bool>(UserFirstLoginTag);
        if (first) CLocalizeData.SaveData(UserFirstLoginTag, true);
        // DateTime.MinValue, the default value, means no exit time is stored; it goes out as an
        // empty text, any other value as a DateTime.
        var lastOut = CLocalizeData.LoadData<DateTime>(LastOffLineTimeTag);
        Send("login", new()
        {
            ["is_first_login"] = first,
            ["add_day"] = AddAllLoginDays(),
            ["last_out_time"] = lastOut == DateTime.MinValue ? "" : lastOut,
        });
    }

    /// <summary>
    /// online_time is computed here as fractional seconds since startGameTime, whereas add_time is
    /// only read from its saved counter and not advanced.
    /// </summary>
    public static void EventUserLogOut() => Send("logout", new()
    {
        ["add_day"] = AddAllLoginDays(),
        ["online_time"] = (EngineHost.Clock.Now - startGameTime).TotalSeconds,
        ["add_time"] = CLocalizeData.LoadData<int>(OnLineTimeTag),
    });

    public static void Event_AD_Button_Show(string type, string postion) =>
        Send("AD_Button_Show", new() { ["ad_type"] = type, ["ad_positon"] = postion });

    /// <summary>
    /// ready becomes the text "True" or "False", not a boolean.
    /// </summary>
    public static void Event_AD_Button_Click(string type, string postion, bool ready) =>
        Send("AD_Button_Click", new() { ["ad_type"] = type, ["ad_positon"] = postion, ["ad_ready"] = ready.ToString() });

    public static void Event_AD_Show_End(string type, string postion) =>
        Send("AD_Show_End", new() { ["ad_type"] = type, ["ad_positon"] = postion });

    /// <summary>The end of the first tutorial's steps 1 to 7.</summary>
    public static void Event_Guide_Completed(int id) => Send("Guide_Completed", new() { ["guide_id"] = Text(id) });

    /// <summary>The end of the office and gacha tutorials (8 and 9).</summary>
    public static void EventGuide(int _Guide)
    {
        // The set is shared, so without this the properties of an earlier teacher event would go
        // out with this one.
        _Teacher.Clear();
        // Tutorial 8 goes out as "guide_8", while Event_Guide_Completed passes its id through Text
        // without that prefix, under the same event name and key.
        SetTeacherProperties("guide_id", string.Format(CultureInfo.InvariantCulture, "guide_{0}", _Guide));
        Send("Guide_Completed", _Teacher);
    }

    /// <summary>A classroom or the library opened.</summary>
    public static void Event_Room_Unlock(int id) => Send("Room_Unlock", new()
    {
        ["map_id"] = Text(ChapterId),
        ["construction_num"] = Text(PlayerDataMgr.GetSchoolStar(-1)),
        ["classroom_id"] = Text(id),
    });

    public static void Event_INFINITE_TOWER(int id) => Send("INFINITE_TOWER", new() { ["current_floor"] = Text(id) });

    /// <summary>
    /// Id 3 with Lev 5 gives the stage_id "3_5".
    /// </summary>
    public static void Event_Adventure(int id, int Lev) =>
        Send("Adventure", new() { ["stage_id"] = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", id, Lev) });

    /// <summary>Each new thousand of the school's combat power, once per installation.</summary>
    public static void EventCombat() => ReportCombat(GlobeFunction.GetTotalCombat());

    /// <summary>
    /// Reports the highest thousand reached and remembers it. With 2 stored, a combat of 5400 sends
    /// one event ending in 5000 and stores 5; the thousands skipped in between get no event of
    /// their own.
    /// </summary>
    internal static void ReportCombat(int combat)
    {
        var thousands = combat / 1000;
        // The default of 0 also silences a combat below 1000, and a drop in power sends nothing
        // because the stored mark does not go down.
        if (PlayerPrefs.GetInt("kvt_combat", 0) >= thousands) return;
        Send("College_Power", new() { ["Power_map_num"] = string.Format(CultureInfo.InvariantCulture, "Power_{0}_{1}", ChapterId, thousands * 1000) });
        PlayerPrefs.SetInt("kvt_combat", thousands);
    }

    /// <summary>
    /// Opening the chess, claiming a reward and claiming the final gift share one event name; they
    /// differ by having no property, chess_lv or gift_name.
    /// </summary>
    public static void EventOpenMagicChess() => Send("Activity_MagicChess", new());

    /// <summary>A chess reward claimed; <paramref name="index"/> counts from 1.</summary>
    public static void EventGetMagicChessReward(int index) =>
        Send("Activity_MagicChess", new() { ["chess_lv"] = string.Format(CultureInfo.InvariantCulture, "chess_{0}", index) });

    public static void EventGetFinalMagicChessReward(int id) =>
        Send("Activity_MagicChess", new() { ["gift_name"] = string.Format(CultureInfo.InvariantCulture, "gift_{0}", id) });

    public static void EventTarot(string result_2) => Send("Activity_MagicCard", new() { ["magicCard_result"] = result_2 });

    /// <summary>A teacher activated or upgraded; <paramref name="diamond"/> is the magic stone ever spent on paid upgrades, else 0.</summary>
    public static void Event_TeacherPro_cultivate(int _Teacher_id, int _Teacher_lv, int diamond)
    {
        _Teacher.Clear();
        // The enum member's name is the property key, so renaming the member changes what is
        // reported.
        SetTeacherProperties(nameof(EveTeacherType.cultivate_map_id_Level),
            string.Format(CultureInfo.InvariantCulture, "cultivate__{0}_{1}_{2}", ChapterId, _Teacher_id, _Teacher_lv));
        // The band is added only when it differs from the last one saved under this key, or is
        // 5000 or more. A total of 120 falls in band 100; a following 140 leaves the property out,
        // and 150 sends band 150.
        if (diamond > 0) AddGemBand(nameof(EveTeacherType.cultivateGem_num), "zu_diamond_TeacherPro", diamond);
        Send("Pro_cultivate", _Teacher);
    }

    /// <summary>A gacha draw: how it was paid and from which box; <paramref name="diamond"/> is the gems ever spent on draws.</summary>
    public static void Event_Teacher(EveTeacherType _Type, EveTeacherType gear, int diamond)
    {
        _Teacher.Clear();
        SetTeacherProperties(nameof(EveTeacherType.recruit_way), _Type.ToString());
        SetTeacherProperties(nameof(EveTeacherType.recruit_type), string.Format(CultureInfo.InvariantCulture, "map_{0}_{1}", ChapterId, gear));
        // Draws paid another way carry no gem band. The separate key keeps this history apart from
        // that of the paid upgrades.
        if (_Type == EveTeacherType.diamond && diamond > 0) AddGemBand(nameof(EveTeacherType.recruitGem_num), "zu_diamond_gacha", diamond);
        Send("Pro_recruit", _Teacher);
    }

    public static void EventPetUp(int id, int lv) =>
        Send("Pet_cultivate", new() { ["pet_id_Level"] = string.Format(CultureInfo.InvariantCulture, "pet_{0}_{1}", id, lv) });

    public static void Event_Map_Unlock(int id) => Send("Map_Unlock", new() { ["map_id"] = Text(id) });

    public static void Event_Replica_Levels(int id) => Send("Replica_Levels", new() { ["level_id"] = Text(id) });

    /// <summary>
    /// Ids count from 1 and are split into pairs: 5 gives "3_1", 6 gives "3_2" and 7 gives "4_1".
    /// </summary>
    public static void Event_activity_unlock(int id) => Send("activity_unlock", new()
    {
        ["activity_unlock_time"] = NowText(),
        ["activity_unlock_id"] = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", (id - 1) / 2 + 1, (id - 1) % 2 + 1),
    });

    /// <summary>
    /// Unlike the unlock event, this one adds no activity id, only the time.
    /// </summary>
    public static void Event_activity_end() => Send("activity_end", new() { ["activity_end_time"] = NowText() });

    public static void Event_activity_plunder() => Send("activity_plunder", new());

    public static void Event_build_lighthouse(int lev) => Send("build_lighthouse", new() { ["lighthouse_level"] = Text(lev) });

    public static void Event_build_powerplant(int lev) => Send("build_powerplant", new() { ["Powerplant_level"] = Text(lev) });

    public static void Event_Task_Schedule(int id) => Send("Task_Schedule", new() { ["task_id"] = Text(id) });

    public static void Event_build_lightningtower(int lev) =>
        Send("build_lightningtower", new() { ["build_lightningtower_lev"] = Text(lev) });

    public static void Event_activity_slot() => Send("activity_slot", new());

    public static void Event_activity_slot_gift(int rewardIndex) => Send("Slot_Gift", new() { ["slotgift_id"] = Text(rewardIndex) });
}
