using System.Globalization;
using System.Numerics;
using System.Text;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// The component on a classroom model: it keeps the model in step with the room's level and seats. One level part
/// more shows every 10 levels, chapters 1 and 2 add their stage decorations, every bought seat gets a chair with its
/// desk, and the relic's weapon stands in the room once the relic is open.
/// </summary>
public partial class ClassRoomPrefabBind : Behaviour
{
    public GameObject[] classRoomPartArray = [];
    public List<ClassRoomDesk> chairInsList = new();
    public Transform? houseOtherTrans;
    /// <summary>The slot, from 1.</summary>
    public int buildIndex;
    public int classRoomID;
    public int m_chapterID;
    public bool isShowMagicRelic;
    public bool m_isAddChair;
    public bool m_needDestory = true;
    public int m_recordChairLev;
    public List<string> chairAbNameList = new();
    public Quaternion class9_Chair_Quaternion = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
    public Vector3 class9_Chair_Scale = new(1, 1, -1);
    private readonly StringBuilder chairAbName = new(15);

    /// <summary>Shows the model as the saved room stands: its level's parts, its chairs and, when open, the relic's weapon.</summary>
    public void Init(int _buildIndex, int _classRoomID, int classRoomLevel, bool openSpecWeapon)
    {
        buildIndex = _buildIndex;
        classRoomID = _classRoomID;
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        chairInsList = new List<ClassRoomDesk>();
        InitClassRoomLevUpPart();
        ShowRoomPaty(classRoomLevel);
        ShowChair(buildIndex, classRoomID, classRoomLevel);
        ShowSpecWeapon(buildIndex, classRoomID, openSpecWeapon);
    }

    private void InitClassRoomLevUpPart()
    {
        classRoomPartArray = RoomModelParts.Of(Transform);
        houseOtherTrans = Transform.Find("Other");
    }

    /// <summary>Part i shows from level 10·i: part 0 always, part 1 from level 10, and so on.</summary>
    public void ShowRoomPaty(int level)
    {
        for (var i = 0; i < classRoomPartArray.Length; i++) classRoomPartArray[i].SetActive(i <= level / 10);
        ShowStageDecorations(isInit: true, level / 10 + 1);
    }

    // The upgrade only adds parts: nothing shown before is hidden again.
    private void ShowRoomPatyAndEff(int level)
    {
        for (var i = 0; i < classRoomPartArray.Length && i <= level / 10; i++)
            if (!classRoomPartArray[i].ActiveInHierarchy) classRoomPartArray[i].SetActive(true);
    }

    /// <summary>
    /// The room at its new level after its screen closed: new parts, new chairs when the chair model changed or a seat
    /// was bought, and the decorations of every stage crossed.
    /// </summary>
    public void UpGradeClassRoom(UpgradeEff upgradeEff)
    {
        ShowRoomPatyAndEff(upgradeEff.newLevel);
        var rebuild = NeedDestroyChair(classRoomID, upgradeEff.oldLevel, upgradeEff.newLevel);
        if (rebuild || upgradeEff.isUpChair)
        {
            m_isAddChair = upgradeEff.isUpChair;
            m_needDestory = rebuild;
            ShowChair(buildIndex, classRoomID, upgradeEff.newLevel);
        }
        for (var s = upgradeEff.oldLevel / 10 + 2; s <= upgradeEff.newLevel / 10 + 1; s++) ShowStageDecorations(isInit: false, s);
    }

    // ---- chairs ----

    public void ShowChair(int _buildIndex, int _classRoomID, int level)
    {
        var seats = PlayerDataMgr.GetClassRoomData(_buildIndex, -1, 0)?.unLockSitCount ?? 0;
        if ((m_chapterID, _classRoomID) is (1, 5) or (3, 1))
        {
            InsChairInChaper1_Class5(_buildIndex, _classRoomID, level / 10 + 1, seats);
            return;
        }
        InsChair(_buildIndex, _classRoomID, level / 10 + 1, seats);
        if (m_chapterID == 2 && _classRoomID == 4) HandleChapter2_Class4_GuanZi(seats);
    }

    // One chair per seat not yet built, beside the model in slot node 1, so chairs outlive a reload of the model.
    // Chapter 3's shield class seats two to a chair: its odd seats take the desk inside the chair before them.
    private void InsChair(int _buildIndex, int _classRoomID, int stage, int seatCount)
    {
        chairAbNameList.Clear();
        var points = ClassRoomPathMgr.Instance.GetClassRoomChairPoint(_buildIndex, _classRoomID)?.GetChairPosArray() ?? [];
        m_recordChairLev = GetChairLev(_classRoomID, stage);
        var parent = LocalMgr.Instance.GetClassRoomPrefabParentTrans(_buildIndex, 1);
        var paired = m_chapterID == 3 && _classRoomID == 4;
        for (var i = chairInsList.Count; i < seatCount; i++)
        {
            if (paired && i % 2 == 1)
            {
                // The second seat of a pair sits inside the first one's chair; it stands at its own seat's point.
                if (SecondSeatOf(chairInsList[i - 1]) is not { } second) break;
                if (i < points.Length) second.Transform.Position = points[i];
                second.GameObject.SetActive(true);
                chairInsList.Add(second);
                continue;
            }
            var name = GetChairAbName(_classRoomID, m_recordChairLev);
            if (!chairAbNameList.Contains(name)) chairAbNameList.Add(name);
            if (AssetMgr.Instance.LoadGameobj(name) is not { } chair) break;
            chair.SetParent(parent, false);
            if (i < points.Length) chair.Position = points[i];
            SetChairRotate(chair, _classRoomID, i);
            chair.GameObject.SetActive(true);
            chairInsList.Add(chair.GameObject.GetComponent<ClassRoomDesk>() ?? chair.GameObject.AddComponent<ClassRoomDesk>());
        }
        InitDesks();
        foreach (var name in chairAbNameList) AssetMgr.Instance.UnloadAsset(name);
    }

    /// <summary>The first child of a shield chair that carries a desk of its own: the pair's second seat.</summary>
    private static ClassRoomDesk? SecondSeatOf(ClassRoomDesk first)
    {
        for (var k = 0; k < first.Transform.ChildCount; k++)
            if (first.Transform.GetChild(k).GameObject.GetComponent<ClassRoomDesk>() is { } desk) return desk;
        return null;
    }

    private void InitDesks()
    {
        var students = ClassRoomMgr.Instance.GetClassRoom(buildIndex)?.GetAiEnterRoomList() ?? [];
        for (var k = 0; k < chairInsList.Count; k++)
        {
            var studying = students.Any(s => s.m_sitIndex == k && s.m_isStudying);
            chairInsList[k].Init(classRoomID, k, m_recordChairLev, studying);
        }
    }

    /// <summary>The chair level of a stage: the last threshold of the classroom's chair table the stage has reached.</summary>
    public static int GetChairLev(int _classRoomID, int stage)
    {
        var a = ClassRoomBasic_DataBase.GetPropertyByID(_classRoomID, -1)?.ChairChangeLv ?? [];
        if (a.Length == 0) return 1;
        for (var i = 0; i < a.Length - 1; i++)
            if (a[i] <= stage && stage < a[i + 1]) return a[i];
        // Past the last threshold the last chair stays; the table's thresholds rise.
        return stage >= a[^1] ? a[^1] : a[0];
    }

    private string GetChairAbName(int _classRoomID, int chairLevel)
    {
        chairAbName.Clear();
        chairAbName.Append(ClassRoomBasic_DataBase.GetPropertyByIndex(_classRoomID - 1, -1)?.chairAbName ?? "");
        chairAbName.Append('_').Append(chairLevel.ToString(CultureInfo.InvariantCulture));
        return chairAbName.ToString();
    }

    private void SetChairRotate(Transform chair, int _classRoomID, int seatIndex)
    {
        bool? turned = (m_chapterID, _classRoomID) switch
        {
            (1, 10) => seatIndex >= 2,
            (1, 9) or (2, 4) => seatIndex == 3 || seatIndex >= 5,
            _ => null,
        };
        if (turned is null) return;
        chair.Rotation = turned.Value ? class9_Chair_Quaternion : Quaternion.Identity;
        chair.LocalScale = turned.Value ? class9_Chair_Scale : Vector3.One;
    }

    /// <summary>Whether an upgrade from old to new level crosses a chair change; if so the old chairs go.</summary>
    public bool NeedDestroyChair(int _classRoomID, int oldLevel, int newLevel)
    {
        var a = ClassRoomBasic_DataBase.GetPropertyByID(_classRoomID, -1)?.ChairChangeLv ?? [];
        foreach (var t in a)
        {
            if (oldLevel / 10 + 1 >= t || t > newLevel / 10 + 1) continue;
            DestroyChair();
            return true;
        }
        return false;
    }

    private void DestroyChair()
    {
        foreach (var desk in chairInsList)
            if (IsAlive(desk)) Destroy(desk.GameObject);
        chairInsList.Clear();
    }

    // ---- the relic's weapon and the desks ----

    /// <summary>Places the relic's weapon once, at the room's weapon point, under the weapons' common parent.</summary>
    public void ShowSpecWeapon(int _buildIndex, int _classRoomID, bool openSpecWeapon)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "## ShowSpecWeapon buildIndex:{0} _classRoomID:{1} openSpecWeapon:{2}", _buildIndex, _classRoomID, openSpecWeapon));
        if (!openSpecWeapon || isShowMagicRelic) return;
        isShowMagicRelic = true;
        var name = ClassRoomBasic_DataBase.GetPropertyByID(_classRoomID, -1)?.SpecWeaponAb ?? "";
        if (name.Length == 0 || AssetMgr.Instance.LoadGameobj(name) is not { } weapon) return;
        weapon.Position = ClassRoomPathMgr.Instance.GetClassRoomPoint(_buildIndex)?.GetClassRoomPoint(_classRoomID)?.GetSpecWeaponPos() ?? weapon.Position;
        weapon.SetParent(ClassRoomMgr.Instance.specWeaponParent, true);
        weapon.GameObject.SetActive(true);
        AssetMgr.Instance.UnloadAsset(name);
    }

    /// <summary>A student sat down (show) or stood up at a seat: its desk takes the studying or the idle look.</summary>
    public void HandClassRoomDeskState(int seatIndex, bool show, AILogic student)
    {
        if (seatIndex >= 0 && seatIndex < chairInsList.Count && IsAlive(chairInsList[seatIndex]))
            chairInsList[seatIndex].HandClassRoomDeskState(classRoomID, m_recordChairLev, show, student);
    }
}
