using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.PlayerRecords;

/// <summary>
/// The school's magicians: taking one in, its place in its chapter's adventure party, experience,
/// levels and stars, and the school-wide magic and combat totals.
/// </summary>
public partial class PlayerDataMgr
{
    private const string MagicianRowMissing = "Magician_Property 获取数据有误";

    /// <summary>The owned magician of that id, or none.</summary>
    public static HaveWizardGuideSave? GetHaveWizardGuide(int id) => g_playerData?.haveWizardGuideDic?.GetValueOrDefault(id);

    /// <summary>The owned magicians by id (the save's own dictionary).</summary>
    public static OrderedDictionary<int, HaveWizardGuideSave>? GetHaveWizardGuideDic() => g_playerData?.haveWizardGuideDic;

    /// <summary>The growth row of a magician at a star level (passed as the level), or none.</summary>
    public static Magician_PropertyBase? GetMagicianLevelData(int id, int level)
    {
        foreach (var row in Magician_DataBase.GetArray(0))
        {
            if (row.MagicianId == id && row.level == level)
                return row;
        }
        return null;
    }

    public static int GetAllMagicianAttackMagic() => SumMagic(static m => m.GetAttackMagic(), 0);
    public static int GetAllMagicianDefenseMagic() => SumMagic(static m => m.GetDefenseMagic(), 1);
    public static int GetAllMagicianLifeMagic() => SumMagic(static m => m.GetLifeMagic(), 2);
    public static int GetAllMagicianBlessingMagic() => SumMagic(static m => m.GetBlessingMagic(), 3);

    private static int SumMagic(Func<HaveWizardGuideSave, int> stat, int teacherStat)
    {
        var total = 0;
        if (g_playerData?.haveWizardGuideDic is { } magicians)
        {
            foreach (var magician in magicians.Values)
                total += stat(magician);
        }
        return total + GlobeFunction.GetTeachersAllCombatPower()[teacherStat];
    }

    /// <summary>The school's combat power: magicians, skill courses' magic values and teachers.</summary>
    public static int GetAllMagicianConbatPower()
    {
        if (g_playerData?.haveWizardGuideDic is not { } magicians)
        {
            Log.Error("未找到巫师信息");
            return 0;
        }
        var total = 0;
        foreach (var magician in magicians.Values)
            total += magician.GetConbatPower();
        foreach (var bonus in GlobeFunction.GetAllChpaterSkillCourseBonus())
            total += bonus.MagicValueBonus;
        foreach (var teacher in GlobeFunction.GetTeachersAllCombatPower())
            total += teacher;
        return total;
    }

    // The announcements that follow the promotion animation; built once and reused.
    private static readonly Action AnnounceAdventure = ScreenNotices.AdventureUnlocked.Invoke;
    private static readonly Action AnnounceRankTower = ScreenNotices.RankTowerUnlocked.Invoke;

    /// <summary>A student promoted at a station becomes (another copy of) a magician.</summary>
    public static void AddWizarGuide_toPromote(int oldId, int newId, int promoteID, int headIndex) =>
        TakeInMagician(oldId, newId, promoteID, headIndex, isPromoteStation: true);

    /// <summary>A student promoted in a lesson becomes (another copy of) a magician.</summary>
    public static void AddWizarGuide_toClassRoom(int oldId, int newId, int classRoomID, int headIndex) =>
        TakeInMagician(oldId, newId, classRoomID, headIndex, isPromoteStation: false);

    private static void TakeInMagician(int oldId, int newId, int placeId, int headIndex, bool isPromoteStation)
    {
        if (g_playerData is null)
            return;
        if (GetHaveWizardGuide(newId) is { } owned)
        {
            owned.NumCount++;
            if (newId == APPConst.unlockCombatMagicianID)
                ScreenNotices.AdventureMagicianCopyGained.Invoke();
        }
        else
        {
            var magicians = g_playerData.haveWizardGuideDic ??= new OrderedDictionary<int, HaveWizardGuideSave>();
            magicians[newId] = new HaveWizardGuideSave(newId, headIndex);
            UISpineAnimaMgr.Instance.PlayPromoteSpine(oldId, newId, placeId, headIndex, isPromoteStation);
            AddMagicianTower(newId);
            if (newId == APPConst.unlockCombatMagicianID)
                UISpineAnimaMgr.Instance.SetAction(AnnounceAdventure);
            else if (newId == APPConst.unlockRankTowerMagicianID)
                UISpineAnimaMgr.Instance.SetAction(AnnounceRankTower);
            AvatarMgr.Instance.UnlockAvatar(AvatarType.AP_Wizard, newId, -1);
            SceneNotices.DementorsChanged.Invoke();
        }
        AddWuzarGuideExp(newId);
    }

    /// <summary>The first magician of a chapter leads its party; each later one opens one more mate slot, up to two.</summary>
    public static void AddMagicianTower(int magicianID)
    {
        var chapter = MagicianGrowth.PartyChapterOf(magicianID);
        if (chapter == 0 || g_playerData is null)
            return;
        var parties = g_playerData.WizardAdventureSaveDic ??= new OrderedDictionary<int, AdventureSave>();
        if (!parties.TryGetValue(chapter, out var party))
            parties[chapter] = party = new AdventureSave(chapter);
        var slots = party.MateIDArr ??= [(-1, 1), (-1, 1), (-1, 1)];
        if (slots[0].Item1 <= 0)
        {
            slots[0].Item1 = magicianID;
            party.TrainMagicianID = magicianID;
        }
        else if (slots[1].Item1 < 0)
        {
            slots[1].Item1 = 0;
        }
        else if (slots[2].Item1 < 0)
        {
            slots[2].Item1 = 0;
        }
    }

    /// <summary>One step of experience for a promotion: at most one level per step.</summary>
    public static void AddWuzarGuideExp(int id)
    {
        if (GetHaveWizardGuide(id) is { } magician)
            ExperienceStep(magician, notify: true);
    }

    /// <summary>The quiet step of a save rebuild; false when it gave no experience.</summary>
    public static bool DiffVersionAddExp(int id) => GetHaveWizardGuide(id) is { } magician && ExperienceStep(magician, notify: false);

    internal static bool ExperienceStep(HaveWizardGuideSave magician, bool notify)
    {
        if (magician.level >= magician.maxLevel)
            return false;
        if (GetMagicianLevelData(magician.id, magician.StarLevel) is null)
        {
            Log.Error(MagicianRowMissing);
            return false;
        }
        magician.curExp += MagicianGrowth.StepExperience(g_playerData?.skillBonusCount?.MagicianExpProb ?? 0f);
        var threshold = MagicianGrowth.LevelThreshold(magician);
        if (magician.curExp >= threshold)
        {
            magician.level++;
            magician.curExp -= threshold;
            magician.UpgradeLevel(false);
            magician.ComputeConbatPower();
            if (notify)
            {
                SceneNotices.DementorsChanged.Invoke();
                AddMagicChessAtkNum(AddChessAtkType.WizardLevelUp);
            }
        }
        if (notify)
        {
            GlobeFunction.AddMagicianExpEvent?.Invoke();
            ScreenNotices.MagicianChanged.Invoke(magician.id);
        }
        return true;
    }

    /// <summary>Adds experience and levels up as far as it reaches; at the cap the rest is dropped.</summary>
    public static void AddMagicianExp(int id, int exp)
    {
        if (AddExperience(GetHaveWizardGuide(id), exp, notify: true) != ExperienceResult.Added)
            return;
        GlobeFunction.AddMagicianExpEvent?.Invoke();
        ScreenNotices.MagicianChanged.Invoke(id);
    }

    /// <summary>As <see cref="AddMagicianExp"/> without the experience event; false when the magician or its row is missing.</summary>
    public static bool AddMagicianExp_diff(int id, int exp, bool notify)
    {
        var result = AddExperience(GetHaveWizardGuide(id), exp, notify);
        if (result == ExperienceResult.Added && notify)
            ScreenNotices.MagicianChanged.Invoke(id);
        return result != ExperienceResult.Missing;
    }

    private enum ExperienceResult { Missing, AtCap, Added }

    // The dementors' strength follows the school's magic; the manager is only reached when a level is gained.
    private static readonly Action RenderDementors = () => SceneNotices.DementorsChanged.Invoke();

    private static ExperienceResult AddExperience(HaveWizardGuideSave? magician, int exp, bool notify)
    {
        if (magician is null)
            return ExperienceResult.Missing;
        if (GetMagicianLevelData(magician.id, magician.StarLevel) is null)
        {
            Log.Error(MagicianRowMissing);
            return ExperienceResult.Missing;
        }
        if (magician.level >= magician.maxLevel)
            return ExperienceResult.AtCap;
        MagicianGrowth.AddExperience(magician, exp, notify ? RenderDementors : null);
        return ExperienceResult.Added;
    }

    /// <summary>One star up; the experience held back by the old level cap is spent at once.</summary>
    public static void UpWuzarGuideStarLevel(int id, int chapterID)
    {
        if (GetHaveWizardGuide(id) is not { } magician)
            return;
        magician.UpStartLevel();
        AddMagicianExp(id, 0);
        AddMagicChessAtkNum(AddChessAtkType.UpSeat);
        ScreenNotices.MagiciansChanged.Invoke();
        SceneNotices.DementorsChanged.Invoke();
    }

    /// <summary>The quiet star-up of a save rebuild.</summary>
    public static void DiffUpWuzarGuideStar(int id)
    {
        if (GetHaveWizardGuide(id) is { } magician)
            QuietStarUp(magician);
    }

    internal static void QuietStarUp(HaveWizardGuideSave magician)
    {
        magician.UpStartLevel();
        AddExperience(magician, 0, notify: false);
    }

    public static void AddMagicChessAtkNum(AddChessAtkType type) => g_playerData?.g_magicChessData?.AddAttackNum(type);
}
