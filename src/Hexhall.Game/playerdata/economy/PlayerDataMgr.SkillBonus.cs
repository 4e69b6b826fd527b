/*
 * Keeps the totals of the tech-tree and teacher skills in the player record and hands them to the
 * formulas. Tech-tree totals live once per player in g_playerData.skillBonusCount, while teacher
 * totals live in each chapter's TeacherskillBonusCount. The two setters switch on the skill kind
 * and overwrite one field, or one entry of a keyed list through KeyedBonuses; two tech-tree kinds
 * also push their new total onward at once. Readers take the whole record or ask for one key, and
 * several of them create a missing record on the way, so a read can change the save.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Staff;

namespace Hexhall.PlayerRecords;

/// <summary>
/// The store's half of the skill bonuses: the bonus system files the total of each fruit or
/// teacher skill here, and every formula reads it back. A total always replaces the last one.
/// </summary>
public partial class PlayerDataMgr
{
    private const string NoFruitBonus = "未找到技能加成+";
    private const string NoTeacherBonus = "未找到老师技能加成+";

    /// <summary>Files a tech-tree skill total under its kind (and key, for the keyed kinds).</summary>
    public static void SetFruitSkillBonusValue(E_TreeFruitSkill kind, float total, int key)
    {
        // Without a player or a bonus record the total is dropped silently; this setter does not
        // create the record, whereas the parameterless GetSkillBonusCount does.
        var b = g_playerData?.skillBonusCount;
        if (b is null)
            return;
        switch (kind)
        {
            case E_TreeFruitSkill.Skl_StudProb_f: b.StudySucRateModifiedValue = total; break;
            case E_TreeFruitSkill.Skl_PromoteSucceedProb_f: b.PromoteSucceedProb = total; break;
            case E_TreeFruitSkill.Skl_MagicianExp_f:
                b.MagicianExpProb = total;
                // Must follow the assignment above: the awards are stored results, and refreshing
                // them first would leave them on the previous total.
                RecomputeExperienceAwards();
                break;
            case E_TreeFruitSkill.Skl_MagicianPromProb_fam: KeyedBonuses.Store(b.MagicianPromProb_Arr, key, total); break;
            case E_TreeFruitSkill.Skl_StudentMoveSpeed_f:
                b.StudentMoveSpeedProb = total;
                // Subscribers get the new total itself, not the difference from the old one; with
                // no subscriber the call is skipped and only the stored value changes.
                GlobeFunction.aiSpeedChangeEven?.Invoke(total);
                break;
            case E_TreeFruitSkill.Skl_LineUpPatience_f: b.LineUpPatience = total; break;
            case E_TreeFruitSkill.Skl_GetWeaponProb_f: b.GetWeaponProb = total; break;
            case E_TreeFruitSkill.Skl_GetFruitProb_fam: KeyedBonuses.Store(b.GetFruitProb_arr, key, total); break;
            // The cast cuts toward zero, so a total of 2.9 is stored as 2.
            case E_TreeFruitSkill.Skl_SignUpFree_i: b.SignUpFree = (int)total; break;
            case E_TreeFruitSkill.Skl_LifeMagic_f: b.LifeMagicProb = total; break;
            case E_TreeFruitSkill.Skl_AttackMagic_f: b.AttackMagicProb = total; break;
            case E_TreeFruitSkill.Skl_BuffMagic_f: b.BuffMagicProb = total; break;
            case E_TreeFruitSkill.Skl_DefenseMagic_f: b.DefenseMagicProb = total; break;
            case E_TreeFruitSkill.Skl_CursedMagic_f: b.CursedMagicProb = total; break;
            case E_TreeFruitSkill.Skl_MagicValue_f: b.MagicValueProb = total; break;
            case E_TreeFruitSkill.Skl_AddWaterProb_f: b.AddholyWaterProb = total; break;
            case E_TreeFruitSkill.Skl_SchoolBenefit_f: b.SchoolBenefitProb = total; break;
            case E_TreeFruitSkill.Skl_UpStudyTime_i: b.AddAcceStudyTime = (int)total; break;
            case E_TreeFruitSkill.Skl_NewStudentCount_f: b.NewStudentCountProb = total; break;
            case E_TreeFruitSkill.Skl_DoubleTime_i: b.DoubleTimeCount = total; break;
            case E_TreeFruitSkill.Skl_Studtprob21_f: b.Studtprob21 = total; break;
            case E_TreeFruitSkill.Skl_PromoteProb22_f: b.PromoteProb22 = total; break;
            case E_TreeFruitSkill.Skl_MagicianPromProb23_Arr: KeyedBonuses.Store(b.MagicianPromProb23_Arr, key, total); break;
            case E_TreeFruitSkill.Skl_WishHouse24_f: b.WishHouse24 = total; break;
            case E_TreeFruitSkill.Skl_OfflineTime25_i: b.OfflineTime25 = (int)total; break;
            // This kind and the two after it are cut to whole numbers although their names end in
            // _f: 12.5 is kept as 12. The cast, not the suffix, decides what is stored.
            case E_TreeFruitSkill.Skl_CashCheckRevene26_f: b.CashCheckRevene26 = (int)total; break;
            case E_TreeFruitSkill.Skl_WatchAdsGold27_f: b.WatchAdsGold27 = (int)total; break;
            case E_TreeFruitSkill.Skl_OfflineWatchAdsGold28_f: b.OfflineWatchAdsGold28 = (int)total; break;
            default:
                // An unlisted kind stores nothing; its number is appended to the message so that
                // the missing case can be found.
                Log.Error(NoFruitBonus + ((int)kind).ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
        }
    }

    /// <summary>
    /// The magician-experience bonus feeds the stations' and the exam room's awards, which are kept
    /// computed in their records: refresh them in every chapter.
    /// </summary>
    private static void RecomputeExperienceAwards()
    {
        if (g_playerData?.chapterDic is not { } chapters)
            return;
        foreach (var (chapterID, chapter) in chapters)
        {
            // In chapter 2 the record under key 1 of trainRoomSaveDic takes the place of the
            // stations: once it is refreshed, the chapter's promoteSaveDic is passed over. If that
            // record is absent, chapter 2 is handled like any other chapter.
            if (chapterID == 2 && chapter.trainRoomSaveDic?.GetValueOrDefault(1) is { } exam)
            {
                exam.ComputeExpAward();
                continue;
            }
            // A chapter may have no stations recorded yet; it is skipped and the loop goes on with
            // the next one.
            if (chapter.promoteSaveDic is null)
                continue;
            foreach (var station in chapter.promoteSaveDic.Values)
                station.SetExp_Count(chapterID);
        }
    }

    /// <summary>The tech-tree totals of the save, made empty when an old save lacks them.</summary>
    public static AllFruitSkillBonusCount GetSkillBonusCount()
    {
        if (g_playerData?.skillBonusCount is { } totals)
            return totals;
        Log.Error(NoFruitBonus);
        // The caller gets a usable record in every case. With a player loaded it is also attached
        // to the save, so the error is logged once and later totals land in the same object;
        // without a player it is detached and whatever is written to it is lost.
        totals = new AllFruitSkillBonusCount();
        if (g_playerData is not null)
            g_playerData.skillBonusCount = totals;
        return totals;
    }

    /// <summary>The keyed tech-tree total of one of the two keyed kinds that formulas read.</summary>
    public static float GetSkillBonusCount(E_TreeFruitSkill kind, int key)
    {
        var b = g_playerData?.skillBonusCount;
        if (b is null)
        {
            Log.Error(NoFruitBonus);
            return 0f;
        }
        // Any other kind, Skl_MagicianPromProb23_Arr included, logs an error and reads as 0;
        // unkeyed totals are read from the record itself.
        switch (kind)
        {
            case E_TreeFruitSkill.Skl_MagicianPromProb_fam: return KeyedBonuses.Read(b.MagicianPromProb_Arr, key);
            case E_TreeFruitSkill.Skl_GetFruitProb_fam: return KeyedBonuses.Read(b.GetFruitProb_arr, key);
            default:
                Log.Error("此方法不能找该技能加成+" + ((int)kind).ToString(System.Globalization.CultureInfo.InvariantCulture));
                return 0f;
        }
    }

    /// <summary>Files a teacher skill total of a chapter; a keyed list that does not exist yet drops it.</summary>
    public static void SetTeacherSkillBonusValue(TeacherSkill kind, float total, int key, int chapterID)
    {
        var chapter = FindChapter(chapterID);
        if (chapter is null)
            return;
        // The record is created before the kind is looked at, so even a total that is then dropped
        // leaves an empty record in the chapter.
        var t = chapter.TeacherskillBonusCount ??= new AllTeacherSkillBonusCount();
        switch (kind)
        {
            case TeacherSkill.studtProb_ar: KeyedBonuses.StoreIfPresent(t.studyProb_ar, key, total); break;
            case TeacherSkill.classFreeProb_ar: KeyedBonuses.StoreIfPresent(t.classFreeProb_ar, key, total); break;
            case TeacherSkill.classRoomStudyTimeProb_ar: KeyedBonuses.StoreIfPresent(t.classRoomStudyTimeProb_ar, key, total); break;
            case TeacherSkill.promoteTime_ar: KeyedBonuses.StoreIfPresent(t.promoteTime_ar, key, total); break;
            case TeacherSkill.shopingGoldProb_f: t.shopingGoldProb_f = total; break;
            case TeacherSkill.canTingGoldProb_f: t.canTingGoldProb_f = total; break;
            case TeacherSkill.promoteGoldProb_f: t.promoteGoldProb_f = total; break;
            case TeacherSkill.classFreeGold_ar: KeyedBonuses.StoreIfPresent(t.classFreeGold_ar, key, total); break;
            case TeacherSkill.shopindGold_i: t.shopindGold_i = (int)total; break;
            case TeacherSkill.canTingGold_i: t.canTingGold_i = (int)total; break;
            case TeacherSkill.promoteGold_i: t.promoteGold_i = (int)total; break;
            case TeacherSkill.learningSuccProbMoney_ar:
                // One total fills both halves of the pair, the chance and the gold. With 30.7,
                // GetTeacherSkill_learningSuccProbMoney succeeds on rolls up to 30.7 and pays 30.
                t.learningSuccProbMoney_ar ??= new FruitSikllEffect(0, 0);
                t.learningSuccProbMoney_ar.functionID = total;
                t.learningSuccProbMoney_ar.skillProb = total;
                break;
            case TeacherSkill.ReducesNegCommentProb_f: t.ReducesNegCommentProb_f = total; break;
        }
    }

    /// <summary>A chapter's teacher totals, made empty on first request; none for a missing chapter.</summary>
    public static AllTeacherSkillBonusCount? GetTeacherSkillBonusCount(int chapterID)
    {
        var chapter = FindChapter(chapterID);
        if (chapter is null)
        {
            Log.Error(NoTeacherBonus + chapterID.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return null;
        }
        // The new record is attached to the chapter, so the caller holds the live object and its
        // changes are kept.
        return chapter.TeacherskillBonusCount ??= new AllTeacherSkillBonusCount();
    }

    public static float GetTeacherSkill_StudyProb(int key, int chapterID = -1) =>
        ReadTeacherKeyed(chapterID, key, static t => t.studyProb_ar);

    /// <summary>
    /// Unlike the other keyed readers, this one creates its list when it is missing, so a total
    /// filed after the first read finds a list to go into.
    /// </summary>
    public static float GetTeacherSkill_ClassFreeProb(int key, int chapterID = -1) =>
        ReadTeacherKeyed(chapterID, key, static t => t.classFreeProb_ar ??= new List<FruitSikllEffect>());

    public static float GetTeacherSkill_ClassRoomStudyTimeProb(int key, int chapterID = -1) =>
        ReadTeacherKeyed(chapterID, key, static t => t.classRoomStudyTimeProb_ar);

    public static float GetTeacherSkill_PromoteTime(int key, int chapterID = -1) =>
        ReadTeacherKeyed(chapterID, key, static t => t.promoteTime_ar);

    public static float GetTeacherSkill_ClassFreeGold(int key, int chapterID = -1) =>
        ReadTeacherKeyed(chapterID, key, static t => t.classFreeGold_ar);

    /// <summary>
    /// The selector picks the list from the chapter's totals. A missing chapter is logged by
    /// GetTeacherSkillBonusCount and reads as 0, before the selector runs.
    /// </summary>
    private static float ReadTeacherKeyed(int chapterID, int key, Func<AllTeacherSkillBonusCount, List<FruitSikllEffect>?> list)
    {
        var totals = GetTeacherSkillBonusCount(chapterID);
        return totals is null ? 0f : KeyedBonuses.Read(list(totals), key);
    }

    /// <summary>
    /// A teacher's gold on a successful study: a roll of 0 to 100 against the pair's chance; the gold
    /// is its whole part.
    /// </summary>
    public static bool GetTeacherSkill_learningSuccProbMoney(out int gold, int chapterID = -1)
    {
        gold = 0;
        var chapter = FindChapter(chapterID);
        if (chapter is null)
            return false;
        // The roll is drawn before the pair is checked, so each call for an existing chapter uses
        // one number of the shared generator even if no pair is filed.
        var roll = GameRandom.Shared.RollPercentFromZero();
        var pair = (chapter.TeacherskillBonusCount ??= new AllTeacherSkillBonusCount()).learningSuccProbMoney_ar;
        // A roll equal to the chance succeeds. With a chance of 0, a roll of exactly 0 therefore
        // returns true with 0 gold, so true does not promise a positive amount.
        if (pair is null || pair.functionID < roll)
            return false;
        gold = (int)pair.skillProb;
        return true;
    }
}
