using System.Globalization;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Staff;

/// <summary>
/// A classroom's relic: closed until its first step, then raised a level a step up to its top (the length of its
/// magic-stone prices). A closed relic in a classroom that has passed some of its stage levels opens straight at the
/// last stage reached and pays the skipped steps together. Magic-stone prices come down by the fruit skill that
/// cheapens relics; soul-fragment prices do not.
/// </summary>
public static class MagicRelicRules
{
    /// <summary>The relic of a classroom type of the current chapter, or none.</summary>
    public static Artifact_PropertyBase? Row(int classRoomId) =>
        classRoomId == 0 ? null
        : ClassRoomBasic_DataBase.GetPropertyByID(classRoomId, PlayerDataMgr.CurrentChapter) is { } basic
            ? Artifact_DataBase.GetPropertyByID(basic.Artifact, PlayerDataMgr.CurrentChapter)
            : null;

    /// <summary>The current chapter's record of a classroom type, and its key there.</summary>
    public static (int Index, ClassRoomSave? Save) Room(int classRoomId)
    {
        if (PlayerDataMgr.GetClassRoomDataList(PlayerDataMgr.CurrentChapter, 0) is { } rooms)
            foreach (var (key, room) in rooms)
                if (room.classRoomID == classRoomId) return (key, room);
        return (0, null);
    }

    public static int TopLevel(Artifact_PropertyBase relic) => relic.UpgradeCostDiamonds.Length;

    /// <summary>
    /// The level a closed relic opens at: one more than the last stage the classroom's level reaches, scanned from
    /// the top; none when no stage is reached (it then opens at 1) or when the relic is open.
    /// </summary>
    public static int? UnlockStage(Artifact_PropertyBase relic, ClassRoomSave room)
    {
        if (room.GetMagicRelicInfo().Item1) return null;
        for (var i = relic.ClassLevStage.Length - 1; i >= 0; i--)
            if (room.classRoomLev >= relic.ClassLevStage[i]) return i + 1;
        return null;
    }

    /// <summary>The level the next step reaches: the stage's level for a closed relic with a stage, else one up.</summary>
    public static int NextLevel(Artifact_PropertyBase relic, ClassRoomSave room)
    {
        var (open, level) = room.GetMagicRelicInfo();
        return !open && UnlockStage(relic, room) is { } stage ? stage : (open ? level : 0) + 1;
    }

    public static bool IsTop(Artifact_PropertyBase relic, ClassRoomSave room) => room.GetMagicRelicInfo().Item2 >= TopLevel(relic);

    // The steps from the present level up to the next level's, summed; a step past the table's prices costs nothing more.
    private static long StepsPrice(int[] prices, Artifact_PropertyBase relic, ClassRoomSave room)
    {
        var (open, level) = room.GetMagicRelicInfo();
        var from = open ? level : 0;
        var sum = 0L;
        for (var i = from; i < NextLevel(relic, room) && i < prices.Length; i++) sum += prices[i];
        return sum;
    }

    /// <summary>
    /// The magic stones of the next step, less the relic discount of the fruit skills (in percent, in single
    /// precision, cut to a whole number). A discount above the whole price makes the step free, never a gain.
    /// </summary>
    public static long StonePrice(Artifact_PropertyBase relic, ClassRoomSave room)
    {
        var discount = PlayerDataMgr.g_playerData?.skillBonusCount?.GetWeaponProb ?? 0f;
        var price = (long)(StepsPrice(relic.UpgradeCostDiamonds, relic, room) * (1f - discount * 0.01f));
        return Math.Max(price, 0L);
    }

    public static long SoulPrice(Artifact_PropertyBase relic, ClassRoomSave room) => StepsPrice(relic.UpgradeCostSoul, relic, room);

    /// <summary>Opens or raises the relic of a classroom type with magic stones; refused at the top or when the stones fall short.</summary>
    public static bool TryStepWithStones(int classRoomId)
    {
        if (Row(classRoomId) is not { } relic || Room(classRoomId).Save is not { } room || IsTop(relic, room)) return false;
        var price = StonePrice(relic, room);
        if (!PlayerDataMgr.TrySpendMagicStone(price)) return false;
        Step(relic, room);
        SDKManager.SendEvent(E_EventAnalysis.diamond_artifact, "artifact_num",
            string.Format(CultureInfo.InvariantCulture, "lv{0}_{1}", PlayerDataMgr.GetGameChaperId(), classRoomId));
        TAEventDataHandle.Event_Artifact_cultivate(classRoomId, room.MagicRelcLev, (int)Math.Min(price, int.MaxValue));
        return true;
    }

    /// <summary>The same step paid in soul fragments; refused at the top or when the fragments fall short.</summary>
    public static bool TryStepWithSouls(int classRoomId)
    {
        if (Row(classRoomId) is not { } relic || Room(classRoomId).Save is not { } room || IsTop(relic, room)) return false;
        if (!PlayerDataMgr.TrySpendSoulFragment(SoulPrice(relic, room))) return false;
        Step(relic, room);
        return true;
    }

    private static void Step(Artifact_PropertyBase relic, ClassRoomSave room)
    {
        room.MagicRelcLev = NextLevel(relic, room);
        room.IsOpenMagicRelic = true;
    }
}
