namespace Hexhall.PlayerRecords;

/// <summary>A teachers' office with its recruited teachers.</summary>
[SaveName("Ombrel.OfficeRoomSave")]
public partial class OfficeRoomSave
{
    public int officeLevel;
    public RoomState roomState;
    /// <summary>Recruited teachers by teacher id.</summary>
    public OrderedDictionary<int, TeachersSave> teacherDic;

    public OfficeRoomSave()
    {
        teacherDic = new OrderedDictionary<int, TeachersSave>();
    }
}

/// <summary>A recruited teacher and the effects of its three skill slots.</summary>
[SaveName("Ombrel.TeachersSave")]
public partial class TeachersSave
{
    public int teacherId;
    /// <summary>Marked as followed on the office screen.</summary>
    public bool isFocused;
    public int level;
    /// <summary>Skill id per slot, 0 for none.</summary>
    public int[] skillId_Arr;
    public FruitSikllEffect[] skillProb_arr;

    public TeachersSave(int _teacherId)
    {
        skillId_Arr = new int[3];
        skillProb_arr = [new FruitSikllEffect(), new FruitSikllEffect(), new FruitSikllEffect()];
        teacherId = _teacherId;
        level = 1;
        isFocused = false;
        CompcutSkill();
    }
}
