/*
 * Gives milestones compile-checked ids whose member names serve as the event text. No member sets
 * a value, so each takes its number from its position, starting at 0. None of the names is a key
 * of AttributionTokens.ByEvent, so a lookup there by one of them finds no token.
 */
namespace Hexhall.Services;

/// <summary>
/// The generic milestone ids of <see cref="SDKManager.SendEvent"/>. Only their names are ever written out (to the
/// analytics log), so a name is never changed; note "diamond__backpack" with its two underscores.
/// </summary>
public enum E_EventAnalysis
{
    /// <summary>
    /// Not castable to or from E_AdsNameEnum: ad_exchange_1 is 0 here, while ads_exchange is 1
    /// there.
    /// </summary>
    ad_exchange_1, ad_dementor_1, ad_prediction_1, ad_wisdom_1, ad_transfer_1, ad_promotion_1, ad_extraEnroll_1, ad_wish_1,
    ad_offline_1, ad_publicity_1, event_classroom, event_dorm, event_canteen, event_office, event_store, event_guide,
    other_map, other_teacher, other_BUFF, other_glory, other_wizard, ReadPlayerData, WritePlayerData, LocalDataPlace,
    ad_adventureDouble_1, ad_adventureRevive_1, event_adventure1, event_adventure2, event_adventure3, event_adventure4,
    event_adventure5, event_adventure6, event_Tower, other_Training, OfflineTimeIsZero, OfflineRevenueIsZero, WatchAdds,
    WatchAdds_1, WatchAdds_10, OnlineGameTime, OnlineGameTime_5, OnlineGameTime_10, OnlineGameTime_20, OnlineGameTime_30,
    OnlineGameTime_40, OnlineGameTime_50, OnlineGameTime_60, ad_strength_1, ad_divination_1, ad_turntable_1, other_divination,
    other_gemUpgrade, other_gemResolve, other_gemEquip, other_gemBackpack, other_magicStoneGain, other_magicStoneExpend,
    other_AllChapterStar, device_Android, device_Ios, ad_celebration_1, ad_fillPost_1, device_Iphone, ad_1, ad_6, ad_10, ad_15,
    ad_20, Retention_2, Retention_3, Retention_4, Retention_5, Retention_6, Retention_7, Retention_8, diamond_teacher,
    diamond__backpack, diamond_train, diamond_turntable, diamond_magicTree, diamond_holyWater, diamond_skill, diamond_artifact,
    /// <summary>
    /// AD10, AD15 and AD20 are different ids from ad_10, ad_15 and ad_20 above, so the exact
    /// spelling decides which milestone is recorded.
    /// </summary>
    ad_stock_1, ad_expansion_1, AD1, AD2, AD3, AD5, AD7, AD10, AD15, AD20, oltime_30, Task_20, Task_30, Task_40, Task_50,
    /// <summary>
    /// A new id goes after Glory_1750, since one inserted earlier raises the number of each id
    /// behind it.
    /// </summary>
    Task_60, Task_70, Task_80, ClassRoom_Fly, Glory_500, Glory_750, Glory_1250, Glory_1750,
}
