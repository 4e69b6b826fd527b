/*
 * Drives AvatarMgr with five avatar rows, each but the first tied to one way of unlocking: monster
 * defeats, a tower floor, a teacher or a magician. The constructor installs the rows, then each
 * test reports an event through UnlockAvatar or SetTowerLayer and reads the saved record back. A
 * record carries both the unlock and a mark for being new, and the last test checks how ResAvatar
 * rebuilds the two from what is owned.
 */
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Adventure;

/// <summary>The avatar unlocks by monster defeats, tower floors, magicians and teachers.</summary>
public class AvatarUnlockTests : RankingFixture
{
    public AvatarUnlockTests()
    {
        Rows(
            new ChooseAvatar_Property { ID = 1, AcquiescentIcon = 1, Teacher = [0, 0], Monster = [0, 0, 0] },
            new ChooseAvatar_Property { ID = 2, Teacher = [0, 0], Monster = [1, 7, 3] },
            new ChooseAvatar_Property { ID = 3, Teacher = [0, 0], Monster = [0, 0, 0], TowerLayer = 10 },
            new ChooseAvatar_Property { ID = 4, Teacher = [2, 1], Monster = [0, 0, 0] },
            new ChooseAvatar_Property { ID = 5, WizardId = 20001, Teacher = [0, 0], Monster = [0, 0, 0] });
        // The manager outlives a single test, so rows it holds from before are dropped once the
        // new ones are in.
        AvatarMgr.Instance.avatarPrope = null;
    }

    /// <summary>
    /// Gives null where no record exists and adds none, unlike GetChooseAvatarSave, which the tests
    /// below call to put a locked record in place.
    /// </summary>
    private static ChooseAvatarSave? Record(int id) => PlayerDataMgr.GetAllChooseAvatarSaveDic().GetValueOrDefault(id);

    [Fact]
    public void The_third_defeat_unlocks_the_monster_avatar_once_and_later_defeats_change_nothing()
    {
        for (var count = 1; count <= 2; count++)
        {
            // The avatar asks for 3 defeats of monster 7, so counts 1 and 2 must neither unlock it
            // nor leave a record. The manager's isUnlock tells whether the latest call unlocked
            // something, which is why it is false again at 4.
            AvatarMgr.Instance.UnlockAvatar(AvatarType.AP_Monster, 7, count);
            Assert.False(AvatarMgr.Instance.isUnlock);
        }
        Assert.Null(Record(2));
        AvatarMgr.Instance.UnlockAvatar(AvatarType.AP_Monster, 7, 3);
        Assert.True(AvatarMgr.Instance.isUnlock);
        Assert.Equal((2, true, true), (Record(2)!.avatarID, Record(2)!.isUnlock, Record(2)!.isNew));
        Record(2)!.isNew = false;
        AvatarMgr.Instance.UnlockAvatar(AvatarType.AP_Monster, 7, 4);
        Assert.False(AvatarMgr.Instance.isUnlock);
        Assert.False(Record(2)!.isNew);
        Assert.Single(PlayerDataMgr.GetAllChooseAvatarSaveDic());
    }

    [Fact]
    public void A_locked_record_past_the_threshold_is_unlocked_in_place()
    {
        var kept = new ChooseAvatarSave(2);
        PlayerDataMgr.GetAllChooseAvatarSaveDic()[2] = kept;
        // A count of 5 skips the exact threshold of 3, so the check must be "at least", and the
        // existing record is changed rather than replaced.
        AvatarMgr.Instance.UnlockAvatar(AvatarType.AP_Monster, 7, 5);
        Assert.Same(kept, Record(2));
        Assert.True(kept.isUnlock && kept.isNew);
    }

    [Fact]
    public void Passing_floor_10_unlocks_the_avatar_of_tower_layer_10()
    {
        PlayerDataMgr.GetChooseAvatarSave(3);
        // Each call climbs one floor: 9 to 10 only reaches the floor and stays locked, 10 to 11
        // passes it and unlocks.
        Data.TowerLayer = 9;
        PlayerDataMgr.SetTowerLayer(1);
        Assert.False(Record(3)!.isUnlock);
        PlayerDataMgr.SetTowerLayer(1);
        Assert.True(Record(3)!.isUnlock && Record(3)!.isNew);
        Assert.True(AvatarMgr.AnyNew());
    }

    [Fact]
    public void A_magician_unlocks_its_avatar_and_a_teacher_of_another_chapter_unlocks_nothing()
    {
        PlayerDataMgr.GetChooseAvatarSave(4);
        PlayerDataMgr.GetChooseAvatarSave(5);
        // Teacher 900 has classroom 1 in chapter 1, while avatar 4 asks for classroom 1 of chapter
        // 2, so the room matches but the chapter does not.
        Rows(new ClassRoomBasic_1_Property { ClassRoomID = 1, TeacherID = 900 });
        AvatarMgr.Instance.UnlockAvatar(AvatarType.AP_Teacher, 900, -1);
        Assert.False(Record(4)!.isUnlock);
        AvatarMgr.Instance.UnlockAvatar(AvatarType.AP_Wizard, 20001, -1);
        Assert.True(Record(5)!.isUnlock);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void A_rebuild_at_load_keeps_the_new_mark_of_an_avatar_not_yet_seen(bool markedNew, bool stillOwned, bool newAfter)
    {
        Data.haveWizardGuideDic![APPConst.unlockRankTowerMagicianID] = new HaveWizardGuideSave(APPConst.unlockRankTowerMagicianID, 1);
        Data.haveWizardGuideDic[20001] = new HaveWizardGuideSave(20001, 1);
        PlayerDataMgr.GetChooseAvatarSave(5);
        AvatarMgr.Instance.UnlockAvatar(AvatarType.AP_Wizard, 20001, -1);
        Record(5)!.isNew = markedNew;
        Record(5)!.attackMonsterCount = 4;
        // Removed after the unlock, so the record still says unlocked when the rebuild finds the
        // magician gone.
        if (!stillOwned) Data.haveWizardGuideDic.Remove(20001);

        PlayerDataMgr.ResAvatar();

        Assert.Equal((stillOwned, newAfter, 4), (Record(5)!.isUnlock, Record(5)!.isNew, Record(5)!.attackMonsterCount));
        Assert.Equal(newAfter, AvatarMgr.AnyNew());
        // Only avatar 5 had a record before; the rebuild gives each row one, in row order.
        Assert.Equal([1, 2, 3, 4, 5], PlayerDataMgr.GetAllChooseAvatarSaveDic().Keys);
    }
}
