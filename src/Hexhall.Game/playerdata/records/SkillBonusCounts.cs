/*
 * Holds totals of skill effects in two plain records, one for tech-tree fruits and one for
 * teachers. Numbers start at 0 and lists start empty, so a fresh record means no bonus and its
 * lists can be added to without a null check. A list keeps each effect together with its
 * functionID, which a single number cannot carry.
 */
namespace Hexhall.PlayerRecords;

/// <summary>The summed effect of every tech-tree fruit skill, one field per fruit-skill kind 1 to 28.</summary>
[SaveName("Ombrel.AllFruitSkillBonusCount")]
public partial class AllFruitSkillBonusCount
{
    public float StudySucRateModifiedValue;
    public float PromoteSucceedProb;
    /// <summary>
    /// A percentage: TrainingSave.ComputeExpAward multiplies it by 0.01, so 20 makes the award 1.2
    /// times as large.
    /// </summary>
    public float MagicianExpProb;
    public List<FruitSikllEffect> MagicianPromProb_Arr = new();
    public float StudentMoveSpeedProb;
    public float LineUpPatience;
    public float GetWeaponProb;
    public List<FruitSikllEffect> GetFruitProb_arr = new();
    public int SignUpFree;
    public float LifeMagicProb;
    public float AttackMagicProb;
    public float BuffMagicProb;
    public float DefenseMagicProb;
    public float CursedMagicProb;
    public float MagicValueProb;
    public float AddholyWaterProb;
    public float SchoolBenefitProb;
    public int AddAcceStudyTime;
    public float NewStudentCountProb;
    public float DoubleTimeCount;
    public float Studtprob21;
    public float PromoteProb22;
    /// <summary>
    /// This 23rd field has 24 in its name and the next one has 23, so declaration order does not
    /// give the number.
    /// </summary>
    public float WishHouse24;
    public List<FruitSikllEffect> MagicianPromProb23_Arr = new();
    public int OfflineTime25;
    public int CashCheckRevene26;
    public float WatchAdsGold27;
    public float OfflineWatchAdsGold28;
}

/// <summary>The summed effect of a chapter's teachers' skills, one field per teacher-skill kind 1 to 13.</summary>
[SaveName("Ombrel.AllTeacherSkillBonusCount")]
public partial class AllTeacherSkillBonusCount
{
    public List<FruitSikllEffect> studyProb_ar = new();
    public List<FruitSikllEffect> classFreeProb_ar = new();
    public List<FruitSikllEffect> classRoomStudyTimeProb_ar = new();
    public List<FruitSikllEffect> promoteTime_ar = new();
    public float shopingGoldProb_f;
    public float canTingGoldProb_f;
    public float promoteGoldProb_f;
    public List<FruitSikllEffect> classFreeGold_ar = new();
    public int shopindGold_i;
    public int canTingGold_i;
    public int promoteGold_i;
    /// <summary>
    /// A single effect in spite of the suffix, starting at function 0 with value 0.
    /// </summary>
    public FruitSikllEffect learningSuccProbMoney_ar = new(0, 0);
    public float ReducesNegCommentProb_f;
}
