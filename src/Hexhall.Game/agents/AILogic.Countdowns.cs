/*
 * Times a student's meal, shop service, training steps and library reading, and shows the progress
 * on a bar over the head. A Show method stores the time, opens a bar and raises a flag;
 * AdvanceCountdown then ticks the countdown whose flag it finds first. When the time is up, the
 * matching Hide method lowers the flag, closes the bar and tells the room's manager, which takes
 * the student on. Lessons and browsing share the same dispatch but have their own tick methods.
 * The countdowns share the bars and the current-bar fields, so a student should have one activity
 * running at a time.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;
using Hexhall.Rooms;

namespace Hexhall.Agents;

// The activity countdowns: a room starts one, the bar over the head fills, and its end calls the room back.
// Only the first running one in the fixed order advances each frame.
public partial class AILogic
{
    /// <summary>
    /// FindBars looks up by name the bars whose objects are not set; a missing image only means
    /// that no fill is drawn, as the timers run without it.
    /// </summary>
    public Image? greenProgramImg, blueProgramImg, yellowProgramImg, rainbowProgramImg, focusProgramImg, napProgramImg;
    public GameObject? greenCdObj, blueCdObj, yellowCdObj, rainbowCdObj, focusCdObj, napCdObj;
    /// <summary>
    /// The bar opened last by StartBar. Hide methods that can't know the colour, such as the
    /// library's, close the bar through these two fields; EndBar does not reset them.
    /// </summary>
    public Image? curStudyCDImg;
    public GameObject? curStudyCD_Obj;

    /// <summary>
    /// A countdown has a running flag, the time left and the recorded full time. Only the time left
    /// shrinks; the recorded one remains the divisor for the bar's fill.
    /// </summary>
    public bool m_startEatCD;
    public float m_eatCDTime, m_recordEatCDTime;
    public bool m_startShoping;
    public float m_shopingTime, m_recordShopingTime;
    public bool m_shopStartCD;
    public float m_shopCD_Time, m_shopCD_RecordTime;
    public bool m_startSpecShoping;
    public float m_specShopingTime, m_recordSpecShopingTime;
    public bool m_specShopStartCD;
    public float m_specShopCD_Time, m_specShopCD_RecordTime;
    public bool m_trainingStartCD_Step_1, m_trainingStartCD_Step_2, m_trainingStartCD_Step_3;
    public float m_trainingCDTime_Step_1, m_trainingCDTime_Step_2, m_trainingCDTime_Step_3;
    public float m_trainingRecordCDTime_Step_1, m_trainingRecordCDTime_Step_2, m_trainingRecordCDTime_Step_3;
    public bool m_libraryStartCD;
    public float m_libraryCDTime, m_libraryRecordCDTime;

    private static bool IsZero(float x) => GlobeFunction.IsApproximatelyZero(x);

    /// <summary>
    /// Drops every countdown and the classroom a lesson would report to. A figure put back in the pool mid-lesson
    /// (a chapter change takes every figure back) comes out again as a new student of another scene: a countdown
    /// carried over would end into the rooms of the chapter left behind.
    /// </summary>
    public void StopCountdowns()
    {
        // Only flags and references are dropped. The Hide methods are not called, so no room is
        // told, no gold is paid and the bars are left as they are; the old times are harmless
        // while their flags are down.
        m_startStudyCD = false;
        m_startEatCD = false;
        m_startShoping = false;
        m_shopStartCD = false;
        m_startSpecShoping = false;
        m_specShopStartCD = false;
        m_trainingStartCD_Step_1 = m_trainingStartCD_Step_2 = m_trainingStartCD_Step_3 = false;
        m_libraryStartCD = false;
        recordClassRoom = null;
        isFocusOrNap = null;
    }

    /// <summary>
    /// If the meal and browse flags are both up, only the meal loses time; the browse waits with
    /// its time unchanged until the meal flag drops. Moving a branch therefore changes which
    /// activity wins.
    /// </summary>
    private void AdvanceCountdown(float dt)
    {
        if (m_startStudyCD) TickStudy(dt);
        else if (m_startEatCD)
        {
            // TickService only reports the end. The Hide call must follow, because it lowers the
            // flag; otherwise the end would be reported again on the next frame.
            if (TickService(ref m_eatCDTime, m_recordEatCDTime, greenProgramImg, "除数为0-20", dt)) HideEatCD();
        }
        else if (m_startShoping) TickBrowse(dt, special: false);
        else if (m_shopStartCD)
        {
            if (TickService(ref m_shopCD_Time, m_shopCD_RecordTime, greenProgramImg, "除数为0-17", dt)) HideShopingServerCD(true);
        }
        else if (m_trainingStartCD_Step_1)
        {
            if (TickTraining(ref m_trainingCDTime_Step_1, ref m_trainingRecordCDTime_Step_1, dt)) HideTrainStep_1();
        }
        else if (m_trainingStartCD_Step_2) TickTrainingStep2(dt);
        else if (m_trainingStartCD_Step_3)
        {
            if (TickTraining(ref m_trainingCDTime_Step_3, ref m_trainingRecordCDTime_Step_3, dt)) HideTrainStep_3();
        }
        else if (m_startSpecShoping) TickBrowse(dt, special: true);
        else if (m_specShopStartCD)
        {
            if (TickService(ref m_specShopCD_Time, m_specShopCD_RecordTime, greenProgramImg, "除数为0-17", dt)) HideSpecShopingServerCD();
        }
        else if (m_libraryStartCD)
        {
            // Reading may run on the green or the rainbow bar, so the tick fills whichever one
            // ShowLibraryCD opened.
            if (TickService(ref m_libraryCDTime, m_libraryRecordCDTime, curStudyCDImg, "除数为0-20", dt)) HideLibraryCD();
        }
    }

    /// <summary>
    /// One frame of a meal, service or library countdown; true when it has run out. A countdown started
    /// with no duration ends at once (with the developer message), since otherwise its student would stand
    /// there for ever with its room waiting on it.
    /// </summary>
    private static bool TickService(ref float remaining, float duration, Image? bar, string zeroMessage, float dt)
    {
        if (IsZero(duration))
        {
            Log.Error(zeroMessage);
            return true;
        }
        remaining -= dt;
        // With a duration of 10 and 4 left the fill is 1 - 4 / 10 = 0.6. At exactly 0 left the bar
        // is full but the countdown runs one more frame, as the end needs a value below zero.
        if (bar is not null) bar.FillAmount = 1f - remaining / duration;
        return remaining < 0f;
    }

    private bool TickTraining(ref float remaining, ref float duration, float dt)
    {
        // Written back through the ref to keep the division valid. The time left is untouched, so
        // a step started with 0 still ends on its first tick with a positive dt.
        if (IsZero(duration)) duration = 1f;
        remaining -= dt;
        if (curStudyCDImg is not null) curStudyCDImg.FillAmount = 1f - remaining / duration;
        return remaining < 0f;
    }

    private void TickTrainingStep2(float dt)
    {
        var ended = TickTraining(ref m_trainingCDTime_Step_2, ref m_trainingRecordCDTime_Step_2, dt);
        // A student due to fail has a second timer, and the earlier of the two ends the step: with
        // a step time of 10 and a fail time of 4 it ends after about 4 s, the bar 40% full. For a
        // successful student the fail time is ignored.
        if (!m_trainStep_2_Succes)
        {
            m_trainStep_2_failTime -= dt;
            ended |= m_trainStep_2_failTime < 0f;
        }
        if (ended) HideTrainStep_2();
    }

    /// <summary>
    /// With empty false the bar opens at its previous fill until the first tick overwrites it.
    /// </summary>
    private void StartBar(Image? img, GameObject? obj, bool empty)
    {
        curStudyCDImg = img;
        curStudyCD_Obj = obj;
        if (empty && img is not null) img.FillAmount = 0f;
        obj?.SetActive(true);
    }

    private void EndBar(Image? img, GameObject? obj, bool empty = true)
    {
        if (empty && img is not null) img.FillAmount = 0f;
        obj?.SetActive(false);
    }

    // ---- meal ----

    public void ShowEatCD(float cdTime)
    {
        if (PlayerDataMgr.GetGameChaperId() == 3) ResetCirclePos();
        m_eatCDTime = m_recordEatCDTime = cdTime;
        StartBar(greenProgramImg, greenCdObj, empty: true);
        m_startEatCD = true;
        Rouse();
    }

    /// <summary>
    /// The effect takes its place from the green bar before that bar is switched off, and
    /// MoveToOtherPlace comes last, when the meal is no longer running.
    /// </summary>
    public void HideEatCD()
    {
        m_startEatCD = false;
        CanTingMgr.Instance.PlayEffAndAddMoney(m_canTingSeatIndex, greenCdObj?.Transform);
        EndBar(greenProgramImg, greenCdObj);
        CanTingMgr.Instance.MoveToOtherPlace(this);
    }

    // ---- shop service ----

    public void ShowShopingServerCD(float cdTime)
    {
        m_shopCD_Time = m_shopCD_RecordTime = cdTime;
        StartBar(greenProgramImg, greenCdObj, empty: true);
        m_shopStartCD = true;
        Rouse();
    }

    /// <summary>
    /// The gold is added whether or not the student is sent out; moveOut decides only the walk.
    /// AddGold returns the amount that the effect then shows.
    /// </summary>
    public void HideShopingServerCD(bool moveOut)
    {
        m_shopStartCD = false;
        EndBar(greenProgramImg, greenCdObj, empty: false);
        if (moveOut) recordShopRoomTypePoint?.CdFinishThenMoveOut(this);
        var amount = ShopRoomGoldUIMgr.Instance.AddGold((ShopIndexKey)targetShopIndex, ShopType.Ty_Shop);
        EffectMgr.Instance.PlayShopRoomGoldEff(targetShopIndex, amount, greenCdObj?.Transform);
        PlayShopGoldSound(targetShopIndex);
    }

    public void ShowSpecShopingServerCD(float cdTime)
    {
        m_specShopCD_Time = m_specShopCD_RecordTime = cdTime;
        StartBar(greenProgramImg, greenCdObj, empty: true);
        m_specShopStartCD = true;
        Rouse();
    }

    public void HideSpecShopingServerCD()
    {
        m_specShopStartCD = false;
        EndBar(greenProgramImg, greenCdObj, empty: false);
        // The special shop's manager moves the student on directly, without the stand points
        // recorded by a normal browse.
        SpecShopMgr.Instance.CdFinishThenMoveOut(this);
        var amount = ShopRoomGoldUIMgr.Instance.AddGold(ShopIndexKey.Ty_SpecShop, ShopType.Ty_SpecShop);
        EffectMgr.Instance.PlayShopRoomGoldEff((int)ShopType.Ty_SpecShop, amount, greenCdObj?.Transform);
        PlayShopGoldSound(targetShopIndex);
    }

    private static void PlayShopGoldSound(int shopIndex)
    {
        // Shops 1 to 3 map to consecutive guide points, so shop 3 plays at E_SHOP_1 + 2; other
        // indexes make no sound.
        if (shopIndex is >= 1 and <= 3) MusicSup.Instance.Play3DEffect(E_GuidePoint.E_SHOP_1 + (shopIndex - 1), "getgold");
    }

    // ---- training exam ----

    public void ShowTrainStep_1(float cdTime)
    {
        m_trainingCDTime_Step_1 = m_trainingRecordCDTime_Step_1 = cdTime;
        StartBar(blueProgramImg, blueCdObj, empty: false);
        m_trainingStartCD_Step_1 = true;
        Rouse();
    }

    /// <summary>
    /// The bar is closed before the manager is told. If that call starts the next step on the same
    /// blue bar, closing it afterwards would hide the new countdown.
    /// </summary>
    public void HideTrainStep_1()
    {
        m_trainingStartCD_Step_1 = false;
        EndBar(curStudyCDImg, curStudyCD_Obj);
        TrainingMgr.Instance.OnStep_1_Finished(this);
    }

    /// <summary>
    /// The outcome is already decided when the step starts: success is stored here, steers the tick
    /// and is handed unchanged to TrainingMgr at the end.
    /// </summary>
    public void ShowTrainStep_2(float cdTime, bool success, float failTime)
    {
        m_trainingCDTime_Step_2 = m_trainingRecordCDTime_Step_2 = cdTime;
        m_trainStep_2_Succes = success;
        m_trainStep_2_failTime = failTime;
        StartBar(blueProgramImg, blueCdObj, empty: false);
        m_trainingStartCD_Step_2 = true;
        Rouse();
    }

    public void HideTrainStep_2()
    {
        m_trainingStartCD_Step_2 = false;
        EndBar(curStudyCDImg, curStudyCD_Obj);
        TrainingMgr.Instance.OnStep_2_Finished(this, m_trainStep_2_Succes);
    }

    public void ShowTrainStep_3(float cdTime)
    {
        m_trainingCDTime_Step_3 = m_trainingRecordCDTime_Step_3 = cdTime;
        StartBar(greenProgramImg, greenCdObj, empty: false);
        m_trainingStartCD_Step_3 = true;
        Rouse();
    }

    /// <summary>
    /// Closes the current bar, which ShowTrainStep_3 set to green where the first two steps use
    /// blue.
    /// </summary>
    public void HideTrainStep_3()
    {
        m_trainingStartCD_Step_3 = false;
        EndBar(curStudyCDImg, curStudyCD_Obj);
        TrainingMgr.Instance.OnStep_3_Finished(this);
    }

    // ---- library ----

    public void ShowLibraryCD(float cdTime)
    {
        // Under the boost the given time is ignored: reading takes 1 s and shows on the rainbow
        // bar.
        if (PlayerDataMgr.GetUpSpeedClassRoom(-1))
        {
            m_libraryCDTime = m_libraryRecordCDTime = 1f;
            StartBar(rainbowProgramImg, rainbowCdObj, empty: false);
        }
        else
        {
            m_libraryCDTime = m_libraryRecordCDTime = cdTime;
            StartBar(greenProgramImg, greenCdObj, empty: false);
        }
        m_libraryStartCD = true;
        Rouse();
    }

    /// <summary>The speed-up boost shortens reading; a longer time than what is left changes nothing.</summary>
    public void SetLibraryCDTime(float cdTime)
    {
        // Only the time left is cut, not the recorded duration, so the bar jumps ahead: 6 left of
        // 10 shows 0.4, and a cut to 1 shows 0.9.
        if (cdTime < m_libraryCDTime) m_libraryCDTime = cdTime;
    }

    public void HideLibraryCD()
    {
        m_libraryStartCD = false;
        // Keeps the bar this reading used, green or rainbow, as the place where the gold effect
        // starts.
        var bar = curStudyCD_Obj;
        EndBar(curStudyCDImg, curStudyCD_Obj);
        // Without a library record the income counts as zero, and the student is still moved out.
        var income = PlayerDataMgr.GetLibraryRoomData(-1)?.Income_new ?? BigInteger.Zero;
        var amount = RevenueFactor.Apply(income, RevenueFactor.Library());
        EffectMgr.Instance.PlayStudyGoldEff(bar?.Transform, amount);
        LibraryRoomMgr.Instance.MoveOut(this);
    }
}
