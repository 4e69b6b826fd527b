using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Rooms;

// The classroom's own teacher in the corner of its screen: its level and cards once recruited, what it would bring
// before; a tap opens the teacher's popup.
public partial class ClassRoomUpgradePanel
{
    public TeachersTM? ClassRoomTeachersTM;

    private void ShowTeacher()
    {
        if (ClassRoomTeachersTM is null) return;
        var teacher = m_roomBasicData?.TeacherID ?? 0;
        // Chapter 4 has no teachers.
        var shown = teacher > 0 && PlayerDataMgr.GetGameChaperId() is >= 1 and <= 3 && Teachers_DataBase.GetArrayLenth(-1) >= teacher;
        ClassRoomTeachersTM.Show(shown);
        if (shown) ClassRoomTeachersTM.OnClassRoomShow(teacher);
    }
}
