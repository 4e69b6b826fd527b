namespace Hexhall.PlayerRecords;

/// <summary>A classroom, keyed in its chapter by <see cref="classRoomID"/>.</summary>
[SaveName("Ombrel.ClassRoomSave")]
public partial class ClassRoomSave
{
    public int classRoomID;
    public int classRoomLev;
    /// <summary>One stage per ten levels.</summary>
    public int classRoomStage;
    public int classRoomServerTimeLev;
    public int unLockSitCount;
    public RoomState roomState;
    public int LearningSuccCount;
    public long PraiseNum;
    public long ComplaintNum;
    public bool IsOpenMagicRelic;
    public int MagicRelcLev;
    /// <summary>Which of the classroom's four relic skills are opened.</summary>
    public bool[] OpenSkillTuple;

    public ClassRoomSave(int _classRoomID, RoomState _roomState)
    {
        classRoomID = _classRoomID;
        classRoomLev = 1;
        classRoomStage = 1;
        classRoomServerTimeLev = 1;
        unLockSitCount = 1;
        roomState = _roomState;
        OpenSkillTuple = new bool[4];
    }

    /// <summary>Whether the relic is opened and its level; an opened relic is at least level 1.</summary>
    public (bool, int) GetMagicRelicInfo()
    {
        if (IsOpenMagicRelic && MagicRelcLev == 0)
            MagicRelcLev = 1;
        return (IsOpenMagicRelic, MagicRelcLev);
    }
}
