namespace Hexhall.PlayerRecords;

/// <summary>The scripted tutorial step; a step above <see cref="Guide_Task"/> ends the first tutorial.</summary>
[SaveName("GuideStep")]
public enum GuideStep
{
    start = 0,
    Guide_GameBegin = 1,
    Guide_CashierDesk = 2,
    Guide_lockerRoom = 3,
    Guide_ClassRoom = 4,
    Guide_Task = 5,
    Guide_ContinOver = 6,
    Guide_BuideClassRoom2 = 7,
    Guide_RecruitStudent = 8,
    Guide_TechTree = 9,
    Guide_Promote = 10,
    Guide_VendingMachine = 11,
    Guide_Office = 12,
    Guide_Chaper1_Over = 13,
    Guide_Chaper2_BeginGame = 14,
    Guide_Chaper2_BuildClass = 15,
    Guide_Chaper2_BuildShop = 16,
    Guide_Chaper2_Over = 17,
    Guide_Chaper3_GameStart = 18,
    Guide_Chaper4_Teacher = 19,
    over = 20,
    Guide_Null = 21,
}

/// <summary>State of a special event or a monster event.</summary>
[SaveName("EventState")]
public enum EventState
{
    ES_Start = 0,
    ES_SettlementIng = 1,
    ES_SettlementOver = 2,
    ES_Over = 3,
}

[SaveName("SpecialEventType")]
public enum SpecialEventType
{
    ST_Start = 0,
    ST_DailyPaper = 1,
    ST_ClearMonster = 2,
    ST_CollageEchange = 3,
    ST_Down = 4,
}

[SaveName("RewardGrade")]
public enum RewardGrade
{
    C = 0,
    B = 1,
    A = 2,
    S = 3,
    SS = 4,
}

/// <summary>The tap-to-claim boosts; <see cref="T_Down"/> only ends the range and is never stored.</summary>
[SaveName("TouchAdType")]
public enum TouchAdType
{
    T_UpSpeed = 0,
    T_AddStudent = 1,
    T_ShopReward = 2,
    T_recruitStuden = 3,
    T_SchoolCelebration = 4,
    T_Down = 5,
}

[SaveName("TouchAdState")]
public enum TouchAdState
{
    Start = 0,
    inProgress = 1,
    Over = 2,
    down = 3,
}

/// <summary>What today's divination boosts.</summary>
[SaveName("Ombrel.DivinationType")]
public enum DivinationType
{
    ZB_none = 0,
    ZB_Jewel = 1,
    ZB_Gold = 2,
    ZB_studtyMoveSpeed = 3,
    ZB_ClassRoom = 4,
    ZB_ShopRoom = 5,
    ZB_LiveRoom = 6,
    ZB_CanTing = 7,
    ZB_Promote = 8,
}
