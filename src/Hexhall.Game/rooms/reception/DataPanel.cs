/*
 * Builds the tab from the save, the config tables and the running counters when it is enabled,
 * then keeps only part of it current. OnEnable makes the four figure slots, fills the head texts,
 * and creates one row per open classroom. RushClassRoomList leaves behind a delegate holding those
 * rows, and Update runs it together with RushDataInfoBarList on a timer. Tuition, business income
 * and the row texts therefore stay as they were at enabling. OnDisable destroys the slots and
 * rows, so each enabling starts from empty containers.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Rooms;

/// <summary>
/// The reception's Data tab: income per minute from tuition and from business, the arrivals, the dormitory
/// beds, the students lost and the students waiting in lines, and a row per open classroom with its level,
/// success rate, teaching income and a praise or complaint mark. The figures refresh every 2 s while shown.
/// </summary>
public class DataPanel : Behaviour
{
    /// <summary>
    /// Minutes since Globe.StartTime, at least 1; the divisor of the students lost per minute.
    /// </summary>
    public float TimeIntervalOnStart = 1f;
    /// <summary>
    /// Re-marks the rows built last. Null while the tab is disabled or when no rows could be built,
    /// hence the null-conditional call in Update.
    /// </summary>
    public Action? RushClassRoomListAction;
    /// <summary>
    /// Seconds gathered since the last refresh, compared with timeInterval.
    /// </summary>
    public float timeScale;
    public float timeInterval = 2f;

    public Text? DataTitle_Text;
    public Text? DataDesc_Text;
    public Text? TuitionTitle_Text;
    public Text? TuitionValue_Text;
    public Text? BusinessTitle_Text;
    public Text? BusinessValue_Text;
    public Transform? DataInfoBar_Trans;
    public GameObject? DataInfoItem_Obj;
    public Transform? ClassDataList_Trans;
    public GameObject? DataItem_Obj;

    private static string T(int row, int column) => LanguageMgr.GetTranstion(row, column);

    /// <summary>A count of students as each language writes it: English with a space before the word, Chinese without.</summary>
    private static string Students(long count) => string.Format(CultureInfo.InvariantCulture, T(1, 39), count);
    private static GlobeFunction Globe => GlobeFunction.Instance;

    protected override void OnEnable()
    {
        // The slots must exist before RushDataInfoBarList runs, as it does nothing with fewer than
        // four children. Figure activates each one once its texts are set.
        if (DataInfoItem_Obj is not null && DataInfoBar_Trans is not null)
            for (var i = 0; i < 4; i++) DataInfoItem_Obj.Copy(DataInfoBar_Trans, false);
        timeScale = 0f;
        RushHeadUI();
        RushDataInfoBarList();
        RushClassRoomList();
    }

    protected override void OnDisable()
    {
        DataInfoBar_Trans.DestroyChildren();
        ClassDataList_Trans.DestroyChildren();
        // The delegate holds the rows just destroyed, so it is dropped with them.
        RushClassRoomListAction = null;
    }

    public void RushHeadUI()
    {
        DataTitle_Text.Set(T(42, 1));
        DataDesc_Text.Set(T(42, 2));
        TuitionTitle_Text.Set(T(42, 3));
        BusinessTitle_Text.Set(T(42, 4));
        TuitionValue_Text.Set(Globe.NumberExtension(PlayerDataMgr.CalculatingTuitionBenefits()) + "/" + T(1, 2));
        BusinessValue_Text.Set(Globe.NumberExtension(CalculatingBusinessBenefits()) + "/" + T(1, 2));
    }

    /// <summary>The stored income of every shop of the chapter, whatever its state, and the canteen's.</summary>
    public BigInteger CalculatingBusinessBenefits()
    {
        var sum = BigInteger.Zero;
        // The keys are the shop ids, and no shop list at all adds nothing to the sum.
        foreach (var shop in PlayerDataMgr.GetShopRoomDataList(-1, 0)?.Keys ?? Enumerable.Empty<int>())
            sum += FruitSkillMgr.Instance.GetShopRoomSavedRevenue(shop);
        return sum + CalculatingCanTingBenefits();
    }

    /// <summary>Canteen 1's pay a minute: its meals a minute at its service time over its open tables.</summary>
    public BigInteger CalculatingCanTingBenefits()
    {
        if (PlayerDataMgr.GetCanTingRoomDataList(-1, 0) is not { Count: > 0 } || PlayerDataMgr.GetCanTingRoomData(1, -1) is not { } canteen)
            return BigInteger.Zero;
        var limit = CanTingBase_DataBase.GetPropertyByID(1, -1)?.LimitSleepTime ?? 0f;
        var service = CanTingServiceData_DataBase.GetPropertyByID(1, -1);
        // Level 1 has the full service time and each further level takes ReduceTime1 off, never
        // going below LimitSleepTime. With 10 s, a reduction of 0.5 and level 5 that is 10 - 0.5 *
        // 4 = 8 s; a limit of 9 would hold it at 9.
        var t = Math.Max(limit, (service?.ServerTime1 ?? 0f) - (service?.ReduceTime1 ?? 0f) * (canteen.canTingTimeLevel - 1));
        // Reached for instance when both config rows are missing, since their values then count as
        // 0; the return keeps the division below from running.
        if (Math.Abs(t) < 1e-6f)
        {
            Log.Error("除数为0-25");
            return BigInteger.Zero;
        }
        // At 8 s and 4 open seats the factor is 60 / 8 * 4 = 30 meals a minute, scaled by
        // DataPanelCanTingCoe.
        return GlobeFunction.Multiplication(PlayerDataMgr.GetCanTingRevenue(1), 60f / t * canteen.unlockSitCount * AppConst_Data.DataArray.DataPanelCanTingCoe);
    }

    /// <summary>The beds of the chapter's open dormitories.</summary>
    public int CalculateAllDormityCapacity()
    {
        var beds = 0;
        foreach (var room in PlayerDataMgr.GetLiveRoomDataList(-1, 0)?.Values ?? Enumerable.Empty<LiveRoomSave>())
            if (room.roomState == RoomState.Open) beds += room.unlockSitCount;
        return beds;
    }

    public void RushDataInfoBarList()
    {
        if (DataInfoBar_Trans is not { ChildCount: >= 4 } bar) return;
        // The lower of the two rates is shown, and the cast cuts the fraction: 7.9 reads as 7.
        var arrivals = Math.Min(Globe.CalculateStudentsPerMinute(), Globe.CalculateStudentsPerMinute(true));
        Figure(bar, 0, T(42, 5), ((long)arrivals).ToString(CultureInfo.InvariantCulture) + "/" + T(1, 2));
        Figure(bar, 1, T(42, 6), Students(CalculateAllDormityCapacity()));
        // The floor of one minute keeps early figures from being inflated: 3 students lost in the
        // first 30 s show as 3 a minute, not 6.
        TimeIntervalOnStart = Math.Max(1f, TimeHelp.DiffSecondByTwoDateTime(TimeHelp.GetNowTime(), Globe.StartTime) / 60f);
        if (TimeIntervalOnStart == 0f)
        {
            Log.Error("除数为0-26");
            return;
        }
        Figure(bar, 2, T(42, 7), ((long)(Globe.ALLossStudent / TimeIntervalOnStart)).ToString(CultureInfo.InvariantCulture) + "/" + T(1, 2));
        Figure(bar, 3, T(42, 8), Students(Globe.AllOfStudentInLine));
    }

    private static void Figure(Transform bar, int k, string name, string value)
    {
        var item = bar.GetChild(k);
        item.SetText("InfoItemName_Text", name);
        item.SetText("InfoItemValue_Value", value);
        item.GameObject.SetActive(true);
    }

    public void RushClassRoomList()
    {
        var records = PlayerDataMgr.GetClassRoomDataList(-1, -1);
        // Highest level first, which is the order of the rows and also settles ties in MarkRows.
        var open = (records?.Values ?? Enumerable.Empty<ClassRoomSave>()).Where(r => r.roomState == RoomState.Open)
            .OrderByDescending(r => r.classRoomLev).ToList();
        var rows = new Dictionary<int, GameObject>();
        if (DataItem_Obj is null || ClassDataList_Trans is null || records is null) return;
        var template = DataItem_Obj.Transform;
        foreach (var record in open)
        {
            var basic = ClassRoomBasic_DataBase.GetPropertyByID(record.classRoomID, -1);
            var stage = PlayerDataMgr.GetClassRoomStage_DataByIndex(record.classRoomID, record.classRoomLev);
            var times = ClassRoomStudyTime_DataBase.GetPropertyByID(record.classRoomID, -1);
            // Finds the build index, the key of the record, from the classroom id, because the
            // revenue lookup below takes both.
            var buildIndex = records.First(p => p.Value.classRoomID == record.classRoomID).Key;
            if (template.Part<Image>("DataItemIcon_Img") is { } icon && basic is not null)
                icon.Sprite = AssetMgr.Instance.LoadTexture("classroomicon", basic.icon.ToLowerInvariant());
            // The texts are written into the template itself and the copy is taken afterwards, so
            // every value of a row has to be set before the Copy call.
            template.SetText("DataItemLv_Text", string.Format(CultureInfo.InvariantCulture, "LV{0}", record.classRoomLev));
            template.SetText("DataItemTitle_Text", LanguageMgr.GetTranstion(basic?.ClassNameID));
            template.SetText("DataItemSucRate_Text", T(43, 1));
            var rate = FruitSkillMgr.Instance.GetStudyProb(stage?.StudySucRate ?? 0, record.classRoomID, false, 0);
            // Halves round to the even digit, so 62.25 shows as 62.2%.
            template.SetText("DataItemSucValue_Text", Math.Round((double)rate, 1, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%");
            template.SetText("DataItemTeach_Text", T(43, 2));
            // The level multiplies the reduction directly, unlike the canteen's level - 1, and the
            // pet rate scales the reduced time.
            var t = PetManager.GetPetAddRate(PetAddType.StudySpeed) * ((times?.StudyTime ?? 0f) - (times?.ReduceTime ?? 0f) * record.classRoomServerTimeLev);
            if (t == 0f)
            {
                // This classroom gets no row, which is why MarkRows looks rows up with
                // TryGetValue.
                Log.Error("除数为0-24");
                continue;
            }
            // 4 s more per lesson for the walk in and out, 5 s in classroom kind 2.
            var lesson = t + 4f + (basic?.ClassRoomID == 2 ? 1f : 0f);
            // With t = 16 the lesson lasts 20 s, so 6 open seats give 60 / 20 * 6 = 18 payments a
            // minute.
            var income = GlobeFunction.Multiplication(FruitSkillMgr.Instance.GetClassRoomRevenue(buildIndex, basic?.ClassRoomID ?? record.classRoomID), 60f / lesson * record.unLockSitCount);
            template.SetText("DataItemTeachValue_Text", Globe.NumberExtension(income) + "/" + T(1, 19));
            // The complaint mark is a child of Praise_Img, so hiding the parent makes the copy
            // start with neither.
            template.Node("Praise_Img").Show(false);
            var copy = DataItem_Obj.Copy(ClassDataList_Trans, true);
            rows[record.classRoomID] = copy;
        }
        // Captures this list and these rows; a classroom opened later appears only after the tab
        // is enabled again.
        RushClassRoomListAction = () => MarkRows(open, rows);
        RushClassRoomListAction();
    }

    /// <summary>The most praised classroom gets the praise mark, the most complained-of the complaint mark, which wins.</summary>
    private static void MarkRows(List<ClassRoomSave> open, Dictionary<int, GameObject> rows)
    {
        if (open.Count == 0) return;
        // The sort is stable, so on equal counts the classroom earlier in the list, the higher
        // level, is taken. A top count of 0 marks nothing.
        var praised = open.OrderByDescending(r => r.PraiseNum).First();
        if (praised.PraiseNum > 0 && rows.TryGetValue(praised.classRoomID, out var p))
        {
            p.Transform.Node("Praise_Img").Show(true);
            p.Transform.Node("Praise_Img/Complaint_Img").Show(false);
        }
        // Must follow the praise step: when one classroom leads both counts, this turns the
        // complaint mark back on.
        var complained = open.OrderByDescending(r => r.ComplaintNum).First();
        if (complained.ComplaintNum > 0 && rows.TryGetValue(complained.classRoomID, out var c))
        {
            c.Transform.Node("Praise_Img").Show(true);
            c.Transform.Node("Praise_Img/Complaint_Img").Show(true);
        }
    }

    protected override void Update()
    {
        timeScale += Time.DeltaTime;
        // The timer restarts from 0 after a refresh, so time beyond the interval is not carried
        // over.
        if (timeScale <= timeInterval) return;
        RushDataInfoBarList();
        RushClassRoomListAction?.Invoke();
        timeScale = 0f;
    }
}
