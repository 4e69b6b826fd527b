namespace Hexhall.Services;

/// <summary>
/// The ad placement of a rewarded-ad request. Its name, as text, is the placement the analytics records
/// (the ad-button display report writes it); <see cref="unknow"/> stands for a button whose placement was never set.
/// </summary>
public enum E_AdsNameEnum
{
    unknow = 0,
    ads_exchange = 1,
    ads_dementor = 2,
    ads_prediction = 3,
    ads_wisdom = 4,
    ads_transfer = 5,
    ads_promotion = 6,
    ads_extraEnroll = 7,
    ads_wish = 8,
    ads_offline = 9,
    ads_publicity = 10,
    ads_adventureDouble = 11,
    ads_adventureRevive = 12,
    ads_strength = 13,
    ads_divination = 14,
    ads_turntable = 15,
    ads_celebration = 16,
    ads_fillPost = 17,
    ads_stock = 18,
    ads_expansion = 19,
    ads_shopTM = 20,
    ads_shopCard = 21,
    ads_tarotDoubleReward = 22,
    ads_tarotReset = 23,
}
