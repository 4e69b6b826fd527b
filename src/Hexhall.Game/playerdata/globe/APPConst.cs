namespace Hexhall.PlayerRecords;

/// <summary>
/// Constants compiled into the game (the tunable ones live in the AppConst table). The two statics
/// are never changed by any code.
/// </summary>
public class APPConst
{
    public const int MaxClassRoomLev = 100;
    public const int MaxOfficeRoomLevel = 100;
    public const int MaxLiveRoomLevel = 10;
    public const int MaxShopRoomLevel = 100;
    public const int MaxCanTingRoomLevel = 10;
    public const string GreenRGB = "#FFFFFF";
    public const string RedRGB = "#ff0300";
    public const int ClassRoomStageRange = 10;
    public const float AiBasicMoveSpeed = 2.0f;
    public const string MusicEnable = "Music_Enable";
    public const string EffectEnable = "Effect_Enable";
    public const float AutoRefreshTime = 1.0f;
    public const int UnLockAutoSellRoomCount_Chapter_1 = 6;
    public const int UnLockAutoSellRoomCount_Chapter_2 = 1;
    public const int UnLockAutoSellRoomCount_Chapter_3 = 6;
    public const long ReviewLoginTimes = 1;
    public const long ReviewTimes = 1800;
    public const float upSpeedTime = 1.0f;
    public const float upSpeedTimeCoe = 0.75f;
    public const int GemUnlockChapter = 2;
    public const int WeaponUnlockChapter = 2;
    public const int CurMaxChapter = 3;
    public const int manHeadMaxId = 4;
    public static readonly int headCount = 8;
    public const int unlockCombatMagicianID = 50001;
    public const int unlockRankTowenAwardChapterID = 1;
    public const int unlockRankTowerMagicianID = 60001;
    public static readonly int unlockDailyDivin = 7;
    public const int RewardCoe_CE = 3;

    /// <summary>A sped-up cooldown of queue lines and promotion stations: three quarters, never below 1 s.</summary>
    public static float GetAddCDTime(float cdTime)
    {
        var t = cdTime * upSpeedTimeCoe;
        return t < upSpeedTime ? upSpeedTime : t;
    }
}
