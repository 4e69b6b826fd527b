/*
 * Holds the game's tuning numbers as one flat object, which AppConst_Data exposes through the
 * static DataArray it inherits from RecordStore. Before loading, DataArray is a
 * default-constructed record, so reads succeed but give zeros, empty collections and the few
 * defaults set here. Loading builds a new record and swaps the reference, so code that kept the
 * earlier object goes on seeing the earlier values. The build generates the column reader from the
 * public read-write properties, so a constant needs a public getter and setter to be filled.
 */
using System.Numerics;

namespace Hexhall.Config;

/// <summary>
/// The single record of tuning constants, read from the one JSON object of "AppConst_Data". Every
/// field is set by the loader by its name, letter for letter; game code reads the fields directly.
///
/// </summary>
[TableRecord]
public sealed partial class AppConst_Property
{
    /// <summary>
    /// Plain numbers start at 0 and are not range-checked here, so code that divides by one must
    /// allow for an unfilled record.
    /// </summary>
    public int WishHouseCD { get; set; }
    public int TableSeatNum { get; set; }
    public int OfflineMaxTime { get; set; }
    public int FountainOpenLv { get; set; }
    public int WishHouseOpenLv { get; set; }
    public int TechTreeOpenLv { get; set; }
    public int TechTreeLv2FruitCount { get; set; }
    public int TechTreeLv3FruitCount { get; set; }
    public int FountainMaxCapacity { get; set; }
    public float BaseLineUpPatience { get; set; }
    public float OfflineSignUpCoe { get; set; }
    public float OfflineLiveRoomCoe { get; set; }
    public float OfflineCanTingCoe { get; set; }
    public float OfflineShopRoomCoe { get; set; }
    public float OfflineClassRoomCoe { get; set; }
    /// <summary>
    /// Independent of OfflineClassRoomCoe: neither falls back to the other, and the choice between
    /// them lies with the code that reads them.
    /// </summary>
    public float OfflineClassRoomChapter4Coe { get; set; }
    public int OfflineAdMuil { get; set; }
    public int OfflineJewelMuil { get; set; }
    public int OfflineJewelCount { get; set; }
    public int OfflineTime { get; set; }
    public float SpecialEventInterval { get; set; }
    /// <summary>
    /// The four mark arrays start empty rather than null. Length and foreach therefore work before
    /// loading, but reading element 0 throws an IndexOutOfRangeException.
    /// </summary>
    public int[] CGiveMark { get; set; } = [];
    public int[] BGiveMark { get; set; } = [];
    public int[] AGiveMark { get; set; } = [];
    public int[] SGiveMark { get; set; } = [];
    public float BaseRewardProb { get; set; }
    public float AdRewardProb { get; set; }
    /// <summary>
    /// Starts at 0, unlike the two factors below that start at 1. With an unfilled record, 30 times
    /// this is 0, while 30 times either of those stays 30.
    /// </summary>
    public float SpecialEvenType3Coe { get; set; }
    public float SpecialEvenType3JoinDuration { get; set; }
    /// <summary>Factor on the interval that follows an event ended in play (a scene load restarts it at the full interval).</summary>
    public float SpecialEventCDTimeCoe { get; set; } = 1f;
    /// <summary>Factor on the monster hunt's gold reward.</summary>
    public float EventReveneCoe { get; set; } = 1f;
    public float DataPanelTuitionCoe { get; set; }
    public float DataPanelCanTingCoe { get; set; }
    public int MaximumEvaluationQuantity { get; set; }
    public int MaximumEvaluationStorage { get; set; }
    /// <summary>
    /// Five separate properties, not an array, so code that picks one by number has to map the
    /// number to the property itself.
    /// </summary>
    public int PercentValue1 { get; set; }
    public int PercentValue2 { get; set; }
    public int PercentValue3 { get; set; }
    public int PercentValue4 { get; set; }
    public int PercentValue5 { get; set; }
    /// <summary>
    /// The lower-case first letter is part of the name the data is matched by. Tidying the case
    /// here without changing the data would break the match.
    /// </summary>
    public int signUpFree { get; set; }
    /// <summary>
    /// Elements are int, so a product of two of them overflows past 2,147,483,647 unless one side
    /// is widened first.
    /// </summary>
    public int[] InitGold { get; set; } = [];
    public int[] InitJewel { get; set; } = [];
    public int[] InitholyWater { get; set; } = [];
    public int[] InitSchoolStar { get; set; } = [];
    public float TuitionCoeffic { get; set; }
    public int[] flyhourseStudteCount { get; set; } = [];
    /// <summary>
    /// Start of 24 arrays: for each suffix 1 to 4, an int array and a float array for Cashcheck,
    /// Class and Locker. Nothing here ties the lengths of a pair together, so an index that is
    /// valid in one is not thereby valid in the other.
    /// </summary>
    public int[] CashcheckGradleArr1 { get; set; } = [];
    public float[] CashcheckCoeffiArr1 { get; set; } = [];
    public int[] ClassGradleArr1 { get; set; } = [];
    public float[] ClassCoeffiArr1 { get; set; } = [];
    public int[] LockerGradleArr1 { get; set; } = [];
    public float[] LockerCoeffiArr1 { get; set; } = [];
    public int[] CashcheckGradleArr2 { get; set; } = [];
    public float[] CashcheckCoeffiArr2 { get; set; } = [];
    public int[] ClassGradleArr2 { get; set; } = [];
    public float[] ClassCoeffiArr2 { get; set; } = [];
    public int[] LockerGradleArr2 { get; set; } = [];
    public float[] LockerCoeffiArr2 { get; set; } = [];
    public int[] CashcheckGradleArr3 { get; set; } = [];
    public float[] CashcheckCoeffiArr3 { get; set; } = [];
    public int[] ClassGradleArr3 { get; set; } = [];
    public float[] ClassCoeffiArr3 { get; set; } = [];
    public int[] LockerGradleArr3 { get; set; } = [];
    public float[] LockerCoeffiArr3 { get; set; } = [];
    public int[] CashcheckGradleArr4 { get; set; } = [];
    public float[] CashcheckCoeffiArr4 { get; set; } = [];
    public int[] ClassGradleArr4 { get; set; } = [];
    public float[] ClassCoeffiArr4 { get; set; } = [];
    public int[] LockerGradleArr4 { get; set; } = [];
    public float[] LockerCoeffiArr4 { get; set; } = [];
    public float Flowrate_C2 { get; set; }
    public int[] ShopEventLimitatSpeople { get; set; } = [];
    public float SchoolReveneLiveRoomCoe { get; set; }
    public float SchoolReveneCantingRoomCoe { get; set; }
    public float SchoolReveneShopRoomCoe { get; set; }
    public float SchoolReveneLibraryRoomCoe { get; set; }
    public float SpecSchoolReveneShopRoomCoe { get; set; }
    public float BuyFreeAdTouchAdCDTimeCoe { get; set; }
    public float BuyFreeAdSpecialEventCDTimeCoe { get; set; }
    public float TouchAdsUpSpeedProlong { get; set; }
    public int BattleMaxCount { get; set; }
    public int AddBattleCountTime { get; set; }
    public int attackComputeCoe { get; set; }
    public int AddOneExpNeedTime { get; set; }
    /// <summary>
    /// A float beside whole-number neighbours: a value such as 0.5 is kept, and rounding the
    /// product to a whole count is left to the code that uses it.
    /// </summary>
    public float OneMinNeedJewel { get; set; }
    public float FreeAdReveneCoe { get; set; }
    public int CurrentTowerUpCount { get; set; }
    public int MaxTowerUpcount { get; set; }
    /// <summary>
    /// A long, so arithmetic that mixes it with int values is done in 64 bits. Storing the result
    /// in an int needs a cast.
    /// </summary>
    public long RenameCost { get; set; }
    public int AddTowerUpCoutTime { get; set; }
    public int playAdConsumeCoe { get; set; }
    public int offlineAttackTime { get; set; }
    public int AdventureOfflineLowerTime { get; set; }
    public int CambatTrainCond { get; set; }
    public int RankTowerPlayAdsCount { get; set; }
    public int FlyHorseMoveToClassRate { get; set; }
    public float VendingMachineMaxTime { get; set; }
    public float AdventureMateProwerProb { get; set; }
    public int LotteryMaxTimesEvery { get; set; }
    public int LotteryResetTime { get; set; }
    public int MaxHangUpTime { get; set; }
    public int LotteryNeedJewel { get; set; }
    public int MakeFullMaxCount { get; set; }
    public int MakeFullNeedJewel { get; set; }
    public int MakeFullGoldRote { get; set; }
    public int MoveToSpecShopRate { get; set; }
    public int wizardExpOfflineMaxTime { get; set; }
    public float OfflineExpCoe { get; set; }
    public int FenJieGemNeedJewel { get; set; }
    public int FenJieWeaponNeedJewel { get; set; }
    public float PlayInterstitialAdsTime { get; set; }
    public int ExtendPlayadsCount { get; set; }
    public int ExtendNeedJewelCount { get; set; }
    /// <summary>
    /// BigInteger elements can exceed the range of long, and an explicit cast of such a value to
    /// long throws an OverflowException. The list is mutable and belongs to the shared record, so
    /// adding or removing an entry changes it for every reader.
    /// </summary>
    public List<BigInteger> IllWarkExtendMinGold { get; set; } = [];
    public int OpeanSweepTowerCount { get; set; }
    public int TrainBaseJewelCount { get; set; }
    public int IllicitGoodCount { get; set; }
    /// <summary>
    /// This array and IllicitMustGoodCount have the same type, so swapping them compiles without
    /// complaint. Their lengths are not checked against each other here.
    /// </summary>
    public int[] IllicitMustGoodIndex { get; set; } = [];
    public int[] IllicitMustGoodCount { get; set; } = [];
    public int Admission4CostType { get; set; }
    public float Admission4CostCount { get; set; }
    public int promoteAwardType { get; set; }
    public int TrainBaseTime { get; set; }
    public int addCombatCountNeedJeweel { get; set; }
    public float[] retainOfflinepRatio240 { get; set; } = [];
    public float retainClassRoomCoe240 { get; set; }
    public float retainRoomChapter4Coe240 { get; set; }
    public int MoveToCanTingBeforTakeBagRate { get; set; }
    public int MoveToCanTingAfterTakeBagRate { get; set; }
    public int MoveToCanTingRate_C2_Class4 { get; set; }
    public int MoveToCanTingRate_C2_Class5 { get; set; }
    public int PlayGameRateChapter3 { get; set; }
    public int MoveToShop_StudentType2_Rate { get; set; }
    public float AIPatience { get; set; }
    public int HighLevAiRate { get; set; }
    /// <summary>
    /// Float here and in the _C2 constant, but int in GoToCanTingRate_C3. A fraction such as 0.25
    /// fits only the float ones, so code shared between them cannot assume one type.
    /// </summary>
    public float GoToCanTingRate_C1 { get; set; }
    public int MoveToShop_NoClassRoom_Rate { get; set; }
    public int MoveToShop_PromoteFail_Rate { get; set; }
    public int MoveToShop_StudyFail_Rate { get; set; }
    public int MoveToShop_QueueFull_Rate { get; set; }
    public float MoveToAutoSellRate { get; set; }
    public float MoveToAutoSellRate_C2 { get; set; }
    public float MoveToShopRate_C2 { get; set; }
    public float GoToCanTingRate_C2 { get; set; }
    public float MoveToLiveRoomRate_C2 { get; set; }
    public float Class3ToThirdCasherRate_C2 { get; set; }
    public int MoveToShop_NoclassRooom_Rate_C3 { get; set; }
    public int MoveToShop_PromoteFail_Rate_C3 { get; set; }
    public int MoveToShop_QueueFull_Rate_C3 { get; set; }
    public int MoveToShop_StudyFail_Rate_C3 { get; set; }
    /// <summary>
    /// Int, while MoveToAutoSellRate and its _C2 variant are float. Dividing this by another int
    /// drops the fraction: 35 / 100 gives 0, where 35 / 100f gives 0.35.
    /// </summary>
    public int MoveToAutoSellRate_C3 { get; set; }
    public int GoToCanTingRate_C3 { get; set; }
    public int PetPieceChangeRate { get; set; }
    public int TarotTimes { get; set; }
    /// <summary>
    /// An array beside the single number TarotTimes. Nothing here makes its length agree with that
    /// number, so check Length before indexing by a count.
    /// </summary>
    public int[] TarotCD { get; set; } = [];
    public int TarotResetPrice { get; set; }
    public float napOdds { get; set; }
    public float napTs { get; set; }
    public int BuyFruit { get; set; }
    public int BuyQuality1 { get; set; }
    public int BuyQuality2 { get; set; }
    public int BuyQuality3 { get; set; }
    public int exchangeFruit { get; set; }
    /// <summary>
    /// Separate from BuyQuality1 to BuyQuality3: changing a value in one set leaves the other as it
    /// was.
    /// </summary>
    public int exchangeQuality1 { get; set; }
    public int exchangeQuality2 { get; set; }
    public int exchangeQuality3 { get; set; }
    public int ChessAtk { get; set; }
    /// <summary>
    /// Values are matched by name, so a property's position in this class carries no meaning and a
    /// new constant can go anywhere.
    /// </summary>
    public int MoveToCantingOnPromote1_Rate_C3 { get; set; }
}

/// <summary>Holder of the constants record (one record, though the field keeps the tables' name).</summary>
public sealed class AppConst_Data : RecordStore<AppConst_Property>
{
}
