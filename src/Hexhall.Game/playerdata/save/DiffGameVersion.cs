using System.Globalization;
using System.Text;
using Hexhall.Engine;
using Hexhall.Config;

namespace Hexhall.PlayerRecords;

/// <summary>
/// Brings a save written by another version of the game up to date. The steps choose by the saved
/// version's code; the last ones run for every save, older or newer, and the save is then stamped
/// with the running version.
/// </summary>
public static class DiffGameVersion
{
    /// <summary>The code a version text stands for when it cannot be read: every step runs.</summary>
    public const int FallbackCode = 100;

    private static readonly (int Id, int Head) EmptySlot = (-1, 1);
    private static readonly int[] LateAdventureMagicians = [90001, 100001, 110001];

    /// <summary>The text without its dots, read as a decimal number: "1.0.3" gives 103.</summary>
    public static int GetVersionCode(string? gameVersion)
    {
        var digits = new StringBuilder();
        foreach (var c in gameVersion ?? "")
            if (c != '.') digits.Append(c);
        if (int.TryParse(digits.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var code)) return code;
        Log.Error("错误的版本号！请检查！！！");
        return FallbackCode;
    }

    public static void HandleDiffGameVersion(PlayerData playerData)
    {
        var code = GetVersionCode(playerData.gameVersion);
        if (code <= 103)
        {
            if (playerData.WizardAdventureSaveDic is { } adventures && adventures.TryGetValue(1, out var first))
            {
                var slots = ThreeSlots(first);
                slots[0] = slots[1] = slots[2] = EmptySlot;
            }
            WriteFirstStageChances(playerData);
        }
        if (code <= 199)
        {
            if (PlayerDataMgr.GetHaveWizardGuide(50001) != null && playerData.WizardAdventureSaveDic is { } adventures)
            {
                if (adventures.TryGetValue(1, out var first))
                {
                    var slots = ThreeSlots(first);
                    slots[0] = (50001, 1);
                    slots[1] = slots[2] = EmptySlot;
                }
                else
                {
                    var added = new AdventureSave(1);
                    adventures.Add(1, added);
                    ThreeSlots(added)[0] = (50001, 1);
                }
            }
            AddMissingPromoteChances(playerData);
        }
        if (code <= 210)
        {
            var owned = LateAdventureMagicians.FirstOrDefault(id => PlayerDataMgr.GetHaveWizardGuide(id) != null);
            if (owned != 0)
            {
                var adventures = PlayerDataMgr.GetAllMagicianTowerSave();
                if (!adventures.TryGetValue(2, out var second))
                {
                    second = new AdventureSave(2);
                    adventures.Add(2, second);
                }
                // A second adventure saved without its party gets an empty one before the captain is set.
                var slots = ThreeSlots(second);
                slots[0] = (owned, slots[0].Item2);
                second.TrainMagicianID = owned;
            }
        }
        AddMissingPromoteChances(playerData);
        RecordTeachersInGacha(playerData);
        AddMissingAwards(playerData);
        AddMissingAchievements(playerData);
        playerData.gameVersion = Application.Version;
    }

    /// <summary>
    /// Gives a save the records that the new game of this build holds and the build that wrote the save did not
    /// (<see cref="RequiredRecords.LaterOf"/>): their new-game values, a chapter's made for that chapter. Runs for
    /// every save before the playable-save check, whatever its version text, as builds of one version differ too.
    /// </summary>
    public static void AddRecordsOfLaterBuilds(PlayerData playerData, RequiredRecords required)
    {
        if (playerData.chapterDic is { } chapters && required.LaterOf(typeof(PlayerData.Chapter)) is { Count: > 0 } chapterFields)
        {
            foreach (var (id, chapter) in chapters)
            {
                if (chapter is null) continue;
                PlayerData.Chapter? made = null;
                foreach (var field in chapterFields)
                {
                    if (field.GetValue(chapter) is not null) continue;
                    made ??= NewChapter(id);
                    field.SetValue(chapter, field.GetValue(made));
                    Log.Info($"Save record chapterDic[{id}].{field.Name} added: the save was written before it");
                }
            }
        }
        new LaterRecordsWalk(required).Walk(playerData);
    }

    // A chapter record as entering the chapter makes it, in a new game of its own.
    private static PlayerData.Chapter NewChapter(int id)
    {
        var scratch = new PlayerData();
        scratch.AddChapter(id);
        scratch.InitChapterData(id);
        return scratch.chapterDic![id];
    }

    private sealed class LaterRecordsWalk(RequiredRecords required) : SaveGraphWalk
    {
        protected override object? Visit(object? value, Type declared, Type? owner, System.Reflection.FieldInfo? field) => value;

        protected override void Entered(object holder)
        {
            var type = holder.GetType();
            if (type == typeof(PlayerData.Chapter)) return;
            foreach (var field in required.LaterOf(type))
            {
                if (field.GetValue(holder) is not null || required.NewGameValue(type, field) is not { } value) continue;
                field.SetValue(holder, value);
                Log.Info($"Save record {type.Name}.{field.Name} added: the save was written before it");
            }
        }
    }

    /// <summary>The party of an adventure with at least its three slots, empty ones added where the save had fewer.</summary>
    private static (int, int)[] ThreeSlots(AdventureSave adventure)
    {
        var slots = adventure.MateIDArr;
        if (slots is { Length: >= 3 }) return slots;
        var grown = new (int, int)[3];
        for (var i = 0; i < grown.Length; i++) grown[i] = slots != null && i < slots.Length ? slots[i] : EmptySlot;
        adventure.MateIDArr = grown;
        return grown;
    }

    /// <summary>The chances the first stage of chapter 1's first classroom gives, as a new game has them.</summary>
    private static void WriteFirstStageChances(PlayerData playerData)
    {
        var stage = ClassRoomStage_DataBase.GetPropertyByIndex(0, 1);
        var chances = playerData.MagicianAdvanceProbDic;
        if (stage == null || chances == null) return;
        var count = Math.Min(stage.MagicianPromoteID.Length, stage.MagicianPromoteProb.Length);
        for (var i = 0; i < count; i++)
        {
            var id = stage.MagicianPromoteID[i];
            if (!chances.TryGetValue(id, out var entry))
            {
                entry = new MagicianPromoteProbSave(id);
                chances.Add(id, entry);
            }
            entry.prob = stage.MagicianPromoteProb[i];
        }
    }

    /// <summary>Every magician of the table gets a chance record, at 0 when it was missing.</summary>
    private static void AddMissingPromoteChances(PlayerData playerData)
    {
        var chances = playerData.MagicianAdvanceProbDic;
        if (chances == null) return;
        foreach (var row in WizardGuide_Data.DataArray)
        {
            if (!chances.ContainsKey(row.ID)) chances.Add(row.ID, new MagicianPromoteProbSave(row.ID));
        }
    }

    /// <summary>Saves from before the gacha get one, holding every teacher already placed as a recruited card.</summary>
    private static void RecordTeachersInGacha(PlayerData playerData)
    {
        if (playerData.GachaData != null) return;
        var gacha = playerData.GachaData = new Gacha();
        if (playerData.chapterDic == null) return;
        foreach (var (chapterId, chapter) in playerData.chapterDic)
        {
            if (chapter.officeRoomSaveDic == null) continue;
            foreach (var office in chapter.officeRoomSaveDic.Values)
            {
                if (office.teacherDic is not { Count: > 0 } teachers) continue;
                foreach (var teacher in teachers.Values) gacha.VersionAddTeacher(teacher.teacherId, teacher.level, chapterId);
            }
        }
    }

    /// <summary>Every battle keeps a count for each kind of award.</summary>
    private static void AddMissingAwards(PlayerData playerData)
    {
        if (playerData.WizardAdventureSaveDic == null) return;
        foreach (var adventure in playerData.WizardAdventureSaveDic.Values)
        {
            // An adventure saved without a battle state gets one when its next battle starts.
            if (adventure.CombatState is not { } combat) continue;
            var awards = combat.awardDic_new ??= new OrderedDictionary<AwardType, CombatAward>();
            for (var kind = AwardType.Jewel; kind <= AwardType.weapon; kind++)
            {
                if (!awards.ContainsKey(kind)) awards.Add(kind, new CombatAward(0));
            }
        }
    }

    /// <summary>
    /// Every chapter keeps a record for each achievement of the table: a save from before the achievements (or
    /// before the table grew) gets the missing ones, new; the records it has keep their progress and claims.
    /// </summary>
    private static void AddMissingAchievements(PlayerData playerData)
    {
        if (playerData.chapterDic == null) return;
        var rows = Achievement_DataBase.GetArrayLenth();
        foreach (var chapter in playerData.chapterDic.Values)
        {
            var records = chapter.achievementProgerDic ??= new OrderedDictionary<int, AchievementSave>();
            for (var i = 0; i < rows; i++) records.TryAdd(i + 1, new AchievementSave(i));
        }
    }
}
