using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;
using Hexhall.Services;

namespace Hexhall.Rooms;

/// <summary>
/// The teachers' office of the chapter: its record, its build sign, its model with the recruited teachers'
/// desks, and the teacher figures in the open classrooms. Teacher n teaches in classroom n (the last
/// classroom for ids past the chapter's count). Teachers are recruited only once the office is open.
/// </summary>
public partial class OfficeRoomMgr : Singleton<OfficeRoomMgr>
{
    public OfficeRoomPrefabBind? m_officeRoomPrefabBind;
    public List<Vector3> TeachOutPathList = new();
    public bool isBeginUpgrade;
    public Dictionary<int, GameObject> teachObjDic = new();
    public Transform? teacherParentTrans;

    private static int Chapter => PlayerDataMgr.GetGameChaperId();

    // A chapter before its office has no office dictionary: that is no error.
    private static OrderedDictionary<int, OfficeRoomSave>? Offices => PlayerDataMgr.FindChapter(-1)?.officeRoomSaveDic;

    private static OfficeRoomSave? Office => Offices?.GetValueOrDefault(1);

    /// <summary>Chapter start: the office as its record says, then the path out of it.</summary>
    public void Init()
    {
        // The figures belong to the scene that was left; this scene's are placed again as its classrooms show.
        teachObjDic.Clear();
        m_officeRoomPrefabBind = null;
        EffectMgr.Instance.SetRoomRender(Eff_Id.CamTo_OfficeRoom, RenderUpgrade);
        if (Chapter != 4 && Offices is { } offices)
            foreach (var (_, record) in offices) UnLockOfficeRoom(record);
        TeachOutPathList.Clear();
        if (Transform.Find("TeachOutPath") is { } path)
            for (var i = 0; i < path.ChildCount; i++) TeachOutPathList.Add(path.GetChild(i).Position);
    }

    /// <summary>Shows the office as the record's state says: its build sign, or the open office.</summary>
    public void UnLockOfficeRoom(OfficeRoomSave record)
    {
        switch (record.roomState)
        {
            case RoomState.WaitOpen: HandleWaitOpen(); break;
            case RoomState.Open:
                OfficePathMgr.Instance.Init();
                HandleOpenOfficeRoom();
                StartOfficeGuide();
                break;
        }
    }

    /// <summary>Chapter 1 gets its office sign with classroom 4, chapter 3 with classroom 1; chapter 2 starts with it open.</summary>
    public void CheckUnlockOffice(int classRoomCount)
    {
        if ((Chapter == 3 && classRoomCount == 1) || (Chapter == 1 && classRoomCount == 4)) AddOfficeRoom();
    }

    public void AddOfficeRoom()
    {
        if (PlayerDataMgr.FindChapter(-1) is not { } chapter) return;
        var offices = chapter.officeRoomSaveDic ??= new OrderedDictionary<int, OfficeRoomSave>();
        if (offices.ContainsKey(1)) return;
        var record = new OfficeRoomSave { officeLevel = 1, roomState = RoomState.WaitOpen };
        offices.Add(1, record);
        UnLockOfficeRoom(record);
    }

    /// <summary>The office is built from its sign: the record opens and pays its stars; the unlock effect shows the model.</summary>
    public void UnLockOfficeRoom()
    {
        if (Offices is not { Count: 1 } offices) return;
        if (offices.GetValueOrDefault(1) is not { roomState: RoomState.WaitOpen } record)
        {
            Log.Error("办公室已经全部解锁");
            return;
        }
        record.roomState = RoomState.Open;
        PlayerDataMgr.SetSchoolStar(Office_DataBase.GetPropertyByIndex(0, -1)?.BuildAddStar ?? 0, -1);
        if (Chapter is 1 or 2) SDKManager.SendEvent(E_EventAnalysis.event_office, "office_num", Chapter == 1 ? "office_1" : "office_2");
        // The record reaches the save file with the next timed or focus-loss save.
    }

    public bool IsUnlock() => Office is { roomState: RoomState.Open };

    private static Transform? Slot => LocalMgr.Instance.GetOfficeRoomPrefabParentTrans(1, 0);

    private static void HandleWaitOpen() => RoomBlock.PlaceSign(Slot, TagType.OfficeRoom, BlockPath);

    public static string OfficeModelName(int chapter) => chapter switch
    {
        1 => "office_A",
        2 => "office_B",
        3 => "office_C",
        _ => "",
    };

    private void HandleOpenOfficeRoom()
    {
        if (Chapter == 4) return;
        var name = OfficeModelName(Chapter);
        if (name.Length == 0)
        {
            Log.Error("找不到办公室AB包名");
            return;
        }
        if (Slot is not { } slot || AssetMgr.Instance.LoadGameobj(name) is not { } model) return;
        RoomBlock.ClearSlot(slot);
        model.SetParent(slot, false);
        model.LocalPosition = Vector3.Zero;
        model.GameObject.SetActive(true);
        AssetMgr.Instance.UnloadAsset(name);
        RoomBlock.ShowModel(BlockPath);
        m_officeRoomPrefabBind = model.GetComponent<OfficeRoomPrefabBind>() ?? model.GameObject.AddComponent<OfficeRoomPrefabBind>();
        m_officeRoomPrefabBind.Init(1);
    }

    private const string BlockPath = "Rooms/OfficeRoom";

    /// <summary>Chapter 1's office tutorial starts two seconds after the office first shows open.</summary>
    private void StartOfficeGuide()
    {
        if (Chapter != 1 || PlayerDataMgr.GetNowGuideSave() is not { office: false } guide) return;
        if (PlayerDataMgr.GetNowGuidePro() == GuideStep.Guide_Office) return;
        guide.office = true;
        Invoke(() => NoviceGuideMgr.Instance.ZUOffice(), 2f);
    }

    // ---- teachers ----

    /// <summary>The classroom teacher <paramref name="teachID"/> teaches in: its own number, at most the chapter's last.</summary>
    public static (int BuildIndex, int ClassRoomID) GetTargetClassRoomIndex(int teachID) =>
        (Math.Min(teachID, PlayerDataMgr.GetMaxRoomCount(RoomType.ClassRoom, -1)), teachID);

    /// <summary>A recruit from the teacher cards: the record, the desk, the figure and the level.</summary>
    public void UnlockTeacher(int _ID, Transform? img, int level)
    {
        PlayerDataMgr.SetTeacherToDic(_ID, -1);
        m_officeRoomPrefabBind?.InitDeskByTecherID(_ID);
        HireTeacher(_ID);
        if (img is not null) UIParticlEffMgr.Instance.PlayUpAndUnlockEff(Eff_pos.Ef_Teacher, Eff_type.Ef_unlock, img);
        if (level > 1) Zu_DataPro.SetTeacherLevel(_ID, level, -1);
    }

    /// <summary>The teacher's desk, and a figure that goes to its classroom; a figure it had before goes.</summary>
    public void HireTeacher(int teacherID)
    {
        m_officeRoomPrefabBind?.InitDeskByTecherID(teacherID);
        if (InstantiateTeacherOrGolst(teacherID, true, true) is not { } figure) return;
        figure.SetParent(TeacherParent(), true);
        if (teachObjDic.Remove(teacherID, out var old) && IsAlive(old)) Destroy(old);
        teachObjDic[teacherID] = figure.GameObject;
    }

    /// <summary>A classroom shows open: its recruited teacher stands at the classroom's teacher point.</summary>
    public void ShowTeacher(int buildIndex, int classRoomID)
    {
        if (Office is not { } office || !office.teacherDic.ContainsKey(classRoomID)) return;
        m_officeRoomPrefabBind?.InitDeskByTecherID(classRoomID);
        if (teachObjDic.ContainsKey(classRoomID))
        {
            Log.Error("添加两次!" + buildIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        if (InstantiateTeacherOrGolst(classRoomID, true, false) is not { } figure) return;
        teachObjDic[classRoomID] = figure.GameObject;
        figure.SetParent(TeacherParent(), true);
    }

    /// <summary>The upgrade playback reached the office: its new desks go to the effect while the teachers are hired.</summary>
    private void RenderUpgrade(UpgradeEff eff)
    {
        isBeginUpgrade = true;
        ShowSceneTeacher(eff);
        isBeginUpgrade = false;
    }

    /// <summary>The office's upgrade sequence: every teacher the entry unlocked is hired.</summary>
    public void ShowSceneTeacher(UpgradeEff eff)
    {
        foreach (var id in eff.UnlockPropId) HireTeacher(id);
    }

    private Transform TeacherParent()
    {
        if (teacherParentTrans is null || !IsAlive(teacherParentTrans)) teacherParentTrans = new GameObject("TeacherParent").Transform;
        return teacherParentTrans;
    }

    /// <summary>Teachers walk at a stroll and turn by showing another facing copy, never by rotating the body.</summary>
    public const float TeacherWalkSpeed = 2f;

    /// <summary>
    /// The figure of teacher <paramref name="teachID"/> on its holder, set walking: from its office desk to its
    /// classroom when <paramref name="moveToClassRoom"/>, else strolling in the classroom from its first stand point.
    /// </summary>
    public Transform? InstantiateTeacherOrGolst(int teachID, bool isTeacher, bool moveToClassRoom)
    {
        if (!isTeacher) return null;
        var modelName = Teachers_DataBase.GetPropertyByID(teachID, -1)?.ModelName ?? "";
        if (modelName.Length == 0)
        {
            Log.Error("找不到老师预制体名称");
            return null;
        }
        if (AssetMgr.Instance.LoadGameobj(modelName) is not { } model) return null;
        if (AssetMgr.Instance.LoadGameobj("Teacher_Basic") is not { } holder)
        {
            Destroy(model.GameObject);
            return null;
        }
        var holderModel = holder.Find("Model") ?? holder;
        model.SetParent(holderModel, false);
        model.LocalPosition = Chapter == 1 && teachID == 7 ? new Vector3(0, 0.5f, 0) : Vector3.Zero;
        AssetMgr.Instance.UnloadAsset(modelName);
        AssetMgr.Instance.UnloadAsset("Teacher_Basic");
        var (buildIndex, classRoomID) = GetTargetClassRoomIndex(teachID);
        var nav = holder.GetComponent<SimpleNavigate>() ?? holder.GameObject.AddComponent<SimpleNavigate>();
        nav.MoveSpeed = TeacherWalkSpeed;
        nav.EnableRotation = false;
        var logic = holder.GetComponent<TeacherLogic>() ?? holder.GameObject.AddComponent<TeacherLogic>();
        // A teacher already in class starts its stroll from the classroom's first stand point.
        if (!moveToClassRoom && ClassRoomPathMgr.Instance.GetClassRoomChairPoint(buildIndex, classRoomID)?.teacherStandarPosList is { Count: > 0 } stands)
            holder.Position = stands[0].pos;
        logic.Init(teachID, model, buildIndex, classRoomID, moveToClassRoom, true);
        return holder;
    }
}
