using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

public partial class ClassRoom
{
    /// <summary>The classroom's own teacher, drawn and raised far enough, keeps its students from dozing.</summary>
    private bool TeacherKeepsAwake()
    {
        var teacherID = ClassRoomBasic_DataBase.GetPropertyByID(m_classRoomID, -1)?.TeacherID ?? 0;
        return PlayerDataMgr.g_playerData?.GachaData?.GeTeacher(teacherID) is { } teacher && teacher.isNotNap();
    }
}
