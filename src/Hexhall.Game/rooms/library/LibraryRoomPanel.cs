/*
 * Paints the three upgrade tracks from the library's record and passes each purchase to
 * LibraryRoomMgr, which takes the gold and changes the record. OnInit sets the fixed texts and
 * button listeners, OnShow paints every track, and each step method buys first and then repaints
 * from the changed record. Level and time prices are cached in fields, so they must be recomputed
 * before the button states that compare them with the gold. Close compares what upgradeEff
 * gathered during the visit to choose between a playback and dropping it.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// The library's upgrade screen, three tracks paid in gold: the level (bands of ten, every tenth step a promotion
/// that raises the stage and may need school stars), the reading time and the seats. Each purchase writes the
/// record at once; the new parts and chairs show when the screen closes and the upgrade plays back.
/// </summary>
public partial class LibraryRoomPanel : RoomScreen
{
    public const int MaxLevel = LibraryRoomMgr.MaxLevel;

    /// <summary>
    /// Null while the chapter has no library records; OnShow then looks again.
    /// </summary>
    public OrderedDictionary<int, LibraryRoomSave>? librarySave;
    public StudyTime_Columns? LibraryServiceData;
    public LibraryRoomStage_PropertyBase? LibraryRoomStage;
    /// <summary>
    /// Cached by UpgradeCost for the current level. OnInitUpgradeBtn only compares it with the
    /// gold, so a level change without UpgradeCost would leave the button judging the old price.
    /// </summary>
    public BigInteger UpgradeFree;
    /// <summary>
    /// The reading-time counterpart, cached by OnInitServerTime and read by
    /// RenewalServerTimeBtnState.
    /// </summary>
    public BigInteger UpgradeTimeFree;
    /// <summary>
    /// Gathers what was bought for the playback: the level before and after, and whether chairs
    /// were added.
    /// </summary>
    public UpgradeEff upgradeEff = new();
    public List<LibrarySeatItem> seatList = new();
    /// <summary>Kept with the screen's record; the currency events drive its refresh now, and nothing counts it up.</summary>
    public float curTime;
    public LibraryRoomPanelData? mPanelData;

    /// <summary>The make-full offers over the seat button and the level button.</summary>
    public MakeFullBtn? MakeFullBtn1_UpSit, MakeFullBtn3_UpRoomLev;

    private static string T(int row, int column) => LanguageMgr.GetTranstion(row, column);
    private static GlobeFunction Numbers => GlobeFunction.Instance;
    private static BigInteger Gold => PlayerDataMgr.GetGold(-1);
    private static LibraryRoomBasic_PropertyBase? Basic => LibraryRoomBasic_DataBase.GetPropertyByIndex(0);
    /// <summary>
    /// Looked up afresh on each use, with building 1 until OnShow supplies its data. It is null
    /// without a dictionary or an entry, which is why the painting methods start by testing it.
    /// </summary>
    private LibraryRoomSave? Record => librarySave?.GetValueOrDefault(mPanelData?.buildIndex ?? 1);

    public override void OnInit()
    {
        upgradeEff = new UpgradeEff();
        librarySave = PlayerDataMgr.FindChapter(-1)?.libraryRoomSaveDic;
        LibraryServiceData = LibraryRoomStudyTime_DataBase.GetPropertyByIndex(0);
        Title_Text.Set(T(80, 1));
        TuitionFeeName_Text.Set(T(36, 1));
        SeatUpgradeTxt_Text.Set(T(1, 3));
        TimeUpgradeTxt_Text.Set(T(1, 3));
        NextStage_Text.Set(T(36, 2));
        Time_text.Set(T(36, 6));
        SeatTitle_Text.Set(T(38, 4));
        CloseBtn_Btn?.onClick.AddListener(Close);
        ClassUpGrade_Btn?.onClick.AddListener(LevelStep);
        TimeUpgradeBtn_Btn?.onClick.AddListener(TimeStep);
        SeatUpgradeBtn_Btn?.onClick.AddListener(SeatStep);
        // The ??= keeps an offer button that is already placed, so running OnInit again adds no
        // second one.
        MakeFullBtn3_UpRoomLev ??= MakeFullBtn.PlaceIn(Transform.Find("Window/Level/MakeFull"));
        MakeFullBtn1_UpSit ??= MakeFullBtn.PlaceIn(Transform.Find("Window/Seats/MakeFull"));
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as LibraryRoomPanelData ?? new LibraryRoomPanelData(1);
        // The library belongs to chapter 2; a record made after the screen was first built is picked up here.
        librarySave ??= PlayerDataMgr.FindChapter(-1)?.libraryRoomSaveDic;
        curTime = 0f;
        // Without a record the screen keeps its fixed texts only, and no upgrade is filed below.
        if (Record is not { } record) return;
        ShowMarks(record.level);
        OnInitLibraryLevelData();
        OnInitServerTime();
        OnSeatData();
        var pending = EffectMgr.Instance.upgradeEff;
        // An upgrade is filed only when slot 0 is empty. Its old and new levels start equal, so a
        // visit without purchases shows no difference in Close.
        if (!pending.Has(0))
        {
            upgradeEff = new UpgradeEff { oldLevel = record.level, newLevel = record.level, effid = Eff_Id.CamTo_Library, buildId = mPanelData.buildIndex };
            pending.File(0, upgradeEff);
        }
    }

    /// <summary>
    /// A currency change moves only what can be afforded, never a price, so refreshing the buttons
    /// is enough here.
    /// </summary>
    protected override void RepaintForCurrencies() => RenewalAllBtnState();

    public void RenewalAllBtnState()
    {
        OnInitUpgradeBtn();
        RenewalServerTimeBtnState();
        RenewalSeatBtnState();
    }

    // ---- level ----

    private void ShowMarks(int level)
    {
        // Used only as a switch: a missing row or a zero leaves all marks dark below the top
        // level. Otherwise level 34 lights marks 0 to 3, level 40 lights none and level 100 lights
        // all.
        var perBand = Basic?.RequireUpgradeTimes ?? 0;
        for (var i = 0; i < LvProgramFill_Arr.Count; i++)
            LvProgramFill_Arr[i].SetActive(level >= MaxLevel || (perBand != 0 && i < level % 10));
    }

    /// <summary>
    /// The order matters: the stage row and then the price must be in place before
    /// OnInitUpgradeBtn, which reads the needed stars from the first and compares the gold with the
    /// second.
    /// </summary>
    public void OnInitLibraryLevelData()
    {
        if (Record is not { } record) return;
        // Stages count from 1 and table rows from 0, so stage 1 reads row 0.
        LibraryRoomStage = LibraryRoomStage_DataBase.GetPropertyByIndex(record.Stage - 1);
        NextStageRate_Text.Set("+" + Numbers.NumberExtension(LibraryRoomStage?.PromoteTuition ?? 0));
        if (LibraryRoomStage is { } stage)
        {
            // The ID is a row and column pair; a shorter array leaves the text as it was.
            if (stage.StageNameID.Length > 1) ClassStageName_Text.Set(T(stage.StageNameID[0], stage.StageNameID[1]));
            if (stage.StageDescID.Length > 1) ClassStageDesc_Text.Set(T(stage.StageDescID[0], stage.StageDescID[1]));
            if (Icon_Img is not null && AssetMgr.Instance.LoadTexture("library", stage.TextureName) is { } icon) Icon_Img.Sprite = icon;
        }
        TuitionFee_Text.Set(Numbers.NumberExtension(record.Income_new));
        ClassRoomLv_Text.Set("LV " + record.level.ToString(CultureInfo.InvariantCulture));
        UpgradeCost();
        OnInitUpgradeBtn();
    }

    /// <summary>The next level's gold as the library's rules price it; a promotion step is named as such.</summary>
    public void UpgradeCost()
    {
        if (Record is not { } record) return;
        ClassUpgradeName_Text.Set(record.level % 10 == 9 ? T(1, 7) : T(1, 3));
        // TryUpgradeLevel charges through this same function, so the price shown is the price
        // taken. Level 19 costs the stage's promotion price; level 23 costs the basic cost, nine
        // steps each of rows 0 and 1, and three of row 2.
        UpgradeFree = LibraryRoomMgr.LevelPrice(record.level, record.Stage);
        ClassUpgradeCost_Text.Set(Numbers.NumberExtension(UpgradeFree));
    }

    public void LevelStep()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (Record is not { } record || !LibraryRoomMgr.Instance.TryUpgradeLevel(mPanelData!.buildIndex)) return;
        // Only newLevel moves, so several purchases merge into one playback: going from 12 to 15
        // keeps oldLevel at 12.
        upgradeEff.newLevel = record.level;
        ShowMarks(record.level);
        OnInitLibraryLevelData();
        // The gold just spent may also put the time and seat purchases out of reach, so all three
        // buttons are refreshed.
        RenewalAllBtnState();
    }

    /// <summary>
    /// Runs through three cases: the top level, a plain step and a promotion step. The offer is
    /// refreshed first, and the later branches withdraw it where it must not stand.
    /// </summary>
    public void OnInitUpgradeBtn()
    {
        if (Record is not { } record) return;
        var level = record.level;
        // The level offer is made on the promotion steps only.
        MakeFullBtn.Refresh(MakeFullBtn3_UpRoomLev, ClassUpGrade_Btn, ClassUpgradeName_Text?.text ?? "", UpgradeFree,
            offered: level % 10 == 9 && level != 99);
        if (level >= MaxLevel)
        {
            MakeFullBtn.Withdraw(MakeFullBtn3_UpRoomLev);
            UpMax_obj?.SetActive(true);
            StarGroup_Obj?.SetActive(false);
            ClassUpGrade_Btn?.GameObject.SetActive(false);
            NextStageRate_Text?.Transform.Parent?.GameObject.SetActive(false);
            return;
        }
        UpMax_obj?.SetActive(false);
        ClassUpGrade_Btn?.GameObject.SetActive(true);
        NextStageRate_Text?.Transform.Parent?.GameObject.SetActive(true);
        var affordable = UpgradeFree <= Gold;
        // Level 99 ends in 9 but leads to the top, so it is handled here and asks no stars. Levels
        // 35 and 99 stop here, while 39 goes on to the star check.
        if (level % 10 != 9 || level == 99)
        {
            StarGroup_Obj?.SetActive(false);
            SetBuyable(ClassUpGrade_Btn, ClassRequieGold_obj, affordable);
            return;
        }
        // A promotion step: its stars are asked by the button's state only.
        var need = LibraryRoomStage?.StageNeedStar ?? 0;
        StarGroup_Obj?.SetActive(need > 0);
        var starsOk = PlayerDataMgr.GetSchoolStar(-1) >= need;
        NeedStar_Text.Set("<color=orange>" + Numbers.NumberExtension(need) + "</color>");
        SetBuyable(ClassUpGrade_Btn, ClassRequieGold_obj, affordable && starsOk);
        StarShort_obj?.SetActive(need > 0 && !starsOk);
        if (need <= 0 || starsOk) return;
        // With stars short, more gold alone would not enable the button, so the gold offer goes
        // and the needed number is rewritten without its orange colour.
        MakeFullBtn.Withdraw(MakeFullBtn3_UpRoomLev);
        NeedStar_Text.Set(Numbers.NumberExtension(need));
    }

    private static void SetBuyable(Button? button, GameObject? shortMark, bool buyable)
    {
        if (button is not null) button.Interactable = buyable;
        shortMark?.SetActive(!buyable);
    }

    // ---- reading time ----

    /// <summary>The gauge: 0.1 at no level bought, 0.9 at the last.</summary>
    public static float GaugeFill(int level, int max)
    {
        // The cast avoids integer division, and a track of zero length counts as empty. The
        // formula squeezes the range around the middle: 0 gives 0.1, 0.25 gives 0.3, 0.5 stays 0.5
        // and 1 gives 0.9.
        var x = max > 0 ? (float)level / max : 0f;
        return x + (x - 0.5f) * -0.2f;
    }

    public void OnInitServerTime()
    {
        if (Record is not { } record) return;
        var (t, max) = (record.ServiceTimeLevel, record.ServiceTimeMaxLev);
        if (UpgradeImg_Img is not null) UpgradeImg_Img.FillAmount = GaugeFill(t, max);
        DormUpgradeSeconds_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}{1}", record.nowServerTime, T(1, 20)));
        for (var i = 0; i < TimeIconDi.Count && i < 4; i++) TimeIconDi[i].SetActive(t >= max || max * 0.25f * (i + 1) < t);
        // Must precede the button refresh, which shows this price and compares it with the gold.
        UpgradeTimeFree = LibraryRoomMgr.TimePrice(t);
        RenewalServerTimeBtnState();
    }

    public void RenewalServerTimeBtnState()
    {
        if (Record is not { } record) return;
        var open = record.ServiceTimeLevel < record.ServiceTimeMaxLev;
        TimeMaxLv_obj?.SetActive(!open);
        TimeUpgradeBtn_Btn?.GameObject.SetActive(open);
        // At the track's end the button is hidden, so its price and lock are left as they were.
        if (!open) return;
        TimeUpgradePrice_Text.Set(Numbers.NumberExtension(UpgradeTimeFree));
        var affordable = UpgradeTimeFree <= Gold;
        TimeUpgradeLock_Img?.GameObject.SetActive(!affordable);
        if (TimeUpgradeBtn_Btn is not null) TimeUpgradeBtn_Btn.Interactable = affordable;
    }

    /// <summary>
    /// Leaves upgradeEff untouched, so a visit that buys only reading time ends without a playback.
    /// </summary>
    public void TimeStep()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (Record is not { } record || !LibraryRoomMgr.Instance.TryUpgradeReadingTime(mPanelData!.buildIndex)) return;
        var (t, max) = (record.ServiceTimeLevel, record.ServiceTimeMaxLev);
        // ReadingTimeMark covers only the three inner quarters, so the track's end takes index 3
        // here. With 10 levels, reaching 3 passes 2.5 and gives 0, while reaching 4 passes no mark
        // and gives -1.
        var mark = t < max ? LibraryRoomMgr.ReadingTimeMark(t, max) : 3;
        if (mark >= 0 && mark < TimeIconDi.Count) TimeIconDi[mark].SetActive(true);
        OnInitServerTime();
        RenewalAllBtnState();
    }

    // ---- seats ----

    private static int MaxSeats => LibraryRoomMgr.MaxSeatCount;

    private static BigInteger SeatCost(int seats) => LibraryRoomMgr.SeatPrice(seats);

    public void OnSeatData()
    {
        if (Record is not { } record) return;
        var seats = record.unlockSeatCount;
        SeatTitle_Text.Set(T(38, 4));
        SeatNum_Text.Set(seats.ToString(CultureInfo.InvariantCulture));
        SeatUpgradePrice_Text.Set(Numbers.NumberExtension(SeatCost(seats)));
        // Must come before the loop, which paints the items this call collects in seatList.
        BuildSeatStrip();
        if (seats <= MaxSeats)
            for (var k = 0; k < seatList.Count; k++)
            {
                // Item k stands for seats 2k and 2k + 1, counted from 0. With 5 seats open, items
                // 0 and 1 are full, item 2 is half open and the rest are locked.
                if (2 * k + 1 < seats) seatList[k].AllUnlock();
                else if (2 * k < seats) seatList[k].OneUnlock();
                else seatList[k].NotUnlock();
            }
        RenewalSeatBtnState();
    }

    /// <summary>One item per pair of seats: the strip's first child is the template of the others.</summary>
    private void BuildSeatStrip()
    {
        // Without a first child there is no template to copy, so the list stays as it is.
        if (SeatContent_Trans is not { ChildCount: > 0 } strip) return;
        var want = MaxSeats / 2;
        if (strip.ChildCount != want)
        {
            // Counting down keeps the lower indexes valid while children are removed, and stopping
            // at 1 spares the template.
            for (var i = strip.ChildCount - 1; i >= 1; i--) Destroy(strip.GetChild(i).GameObject);
            seatList.Clear();
            var template = strip.GetChild(0).GameObject;
            if (template.GetComponent<LibrarySeatItem>() is { } first) seatList.Add(first);
            for (var i = 1; i < want; i++)
                if (SceneObject.Instantiate(template, strip).GetComponent<LibrarySeatItem>() is { } item) seatList.Add(item);
        }
        else if (seatList.Count == 0)
            for (var i = 0; i < strip.ChildCount; i++)
                if (strip.GetChild(i).GetComponent<LibrarySeatItem>() is { } item) seatList.Add(item);
    }

    public void RenewalSeatBtnState()
    {
        if (Record is not { } record) return;
        var seats = record.unlockSeatCount;
        var open = seats < MaxSeats;
        SeatMaxLv_obj?.SetActive(!open);
        SeatUpgradeBtn_Btn?.GameObject.SetActive(open);
        if (!open)
        {
            // Returning early skips the refresh below, so an offer left from the previous seat has
            // to be withdrawn here.
            MakeFullBtn.Withdraw(MakeFullBtn1_UpSit);
            return;
        }
        MakeFullBtn.Refresh(MakeFullBtn1_UpSit, SeatUpgradeBtn_Btn, SeatUpgradeTxt_Text?.text ?? "", SeatCost(seats));
        SetBuyable(SeatUpgradeBtn_Btn, SeatLockBtn_obj, SeatCost(seats) <= Gold);
    }

    public void SeatStep()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (!LibraryRoomMgr.Instance.TryAddSeat(mPanelData?.buildIndex ?? 1)) return;
        // This flag alone is enough for Close to start the playback, in which ShowSceneProp loads
        // chairs up to the record's seat count.
        upgradeEff.isUpChair = true;
        upgradeEff.UpChairCount += 1;
        OnSeatData();
        RenewalAllBtnState();
    }

    // ---- closing ----

    public void Close()
    {
        // Takes the final level from the record, so the comparison below rests on what was really
        // bought.
        if (Record is { } record) upgradeEff.newLevel = record.level;
        MusicMgr.Instance.PlayMusicEff("return");
        if (upgradeEff.isUpChair || upgradeEff.oldLevel != upgradeEff.newLevel) EffectMgr.Instance.ClassRoomUpgradeEff();
        else EffectMgr.Instance.ClearUpgradeEffDic();
        UIMgr.HideUI<LibraryRoomPanel>();
    }
}
