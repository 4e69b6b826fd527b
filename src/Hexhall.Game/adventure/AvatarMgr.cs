using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Adventure;

/// <summary>The events that can unlock an avatar.</summary>
public enum AvatarType
{
    AP_Wizard = 0,
    AP_Teacher = 1,
    AP_Monster = 2,
    AP_TowerLayer = 3,
}

/// <summary>
/// Avatars unlock by play: owning a magician, getting a classroom's teacher, defeating a scene monster often
/// enough, passing a tower floor. Each rule unlocks the first row it fits, marks it new and announces it.
/// </summary>
public partial class AvatarMgr : CSingleton<AvatarMgr>
{
    public ChooseAvatar_PropertyBase[]? avatarPrope;
    public bool isUnlock;

    public void Init() => avatarPrope = ChooseAvatar_DataBase.GetArray(0);

    private ChooseAvatar_PropertyBase[] Rows => avatarPrope ??= ChooseAvatar_DataBase.GetArray(0) ?? [];

    private static int Chapter => PlayerDataMgr.g_playerData?.curChapterID ?? 1;

    public void UnlockAvatar(AvatarType _type, int _id, int count)
    {
        isUnlock = _type switch
        {
            AvatarType.AP_Wizard => UnlockWizardIdAvatar(_id),
            AvatarType.AP_Teacher => UnlockTeacherAvatar(_id),
            AvatarType.AP_Monster => UnlockMonsterAvatar(_id, count),
            AvatarType.AP_TowerLayer => UnlockTowerLayerAvatar(count),
            _ => false,
        };
        if (!isUnlock || !ChapterTwoSecondClassroomOpen()) return;
        UIMgr.GetUI<HomePagePanel>()?.OpenAvatarTips();
        UIMgr.GetUI<RankTowerPanel>()?.OpenAvatarTips();
    }

    private static bool ChapterTwoSecondClassroomOpen()
    {
        var chapters = PlayerDataMgr.g_playerData?.chapterDic;
        if (chapters is not { Count: >= 2 } || !chapters.TryGetValue(2, out var chapter2)) return false;
        return chapter2.classRoomSaveDic is { Count: >= 2 } rooms && rooms.TryGetValue(2, out var room) && room.roomState == RoomState.Open;
    }

    public bool UnlockWizardIdAvatar(int _id) => UnlockFirst(r => r.WizardId == _id, create: false);

    public bool UnlockTeacherAvatar(int _id)
    {
        var chapter = Chapter;
        var classroom = ClassRoomBasic_DataBase.GetArray(0, PlayerDataMgr.CurrentChapter)?.FirstOrDefault(r => r.TeacherID == _id)?.ClassRoomID ?? 0;
        return UnlockFirst(r => r.Teacher is { Length: >= 2 } t && t[0] == chapter && t[1] == classroom, create: false);
    }

    /// <summary>The defeat that reaches the row's count unlocks; a later one unlocks only a record still locked or missing.</summary>
    public bool UnlockMonsterAvatar(int _id, int count)
    {
        var chapter = Chapter;
        var saves = PlayerDataMgr.GetAllChooseAvatarSaveDic();
        return UnlockFirst(r => r.Monster is { Length: >= 3 } m && m[0] == chapter && m[1] == _id
                                && (count == m[2] || (count > m[2] && (!saves.TryGetValue(r.ID, out var s) || !s.isUnlock))), create: true);
    }

    public bool UnlockTowerLayerAvatar(int count) => UnlockFirst(r => r.TowerLayer != 0 && r.TowerLayer == count, create: false);

    private bool UnlockFirst(Func<ChooseAvatar_PropertyBase, bool> fits, bool create)
    {
        var saves = PlayerDataMgr.GetAllChooseAvatarSaveDic();
        foreach (var row in Rows)
        {
            if (!fits(row)) continue;
            if (!saves.TryGetValue(row.ID, out var save))
            {
                if (!create) continue;
                save = new ChooseAvatarSave(row.ID);
                saves[row.ID] = save;
            }
            save.isUnlock = true;
            save.isNew = true;
            TipsMgr.Instance.OpenAvatarTipsUI(TipsType.Avatar, row.ID);
            return true;
        }
        return false;
    }

    /// <summary>Whether any avatar is unlocked and not yet seen.</summary>
    public static bool AnyNew() => PlayerDataMgr.GetAllChooseAvatarSaveDic().Values.Any(a => a.isNew);
}
