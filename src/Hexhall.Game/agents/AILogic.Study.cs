/*
 * Runs one seated lesson as a countdown from ShowStudyCD to HideStudyCD. ShowStudyCD picks the bar
 * and sets the times, and TickStudy then takes time off, fills the bar and rolls for success past
 * the half. When the time drops below zero, HideStudyCD either hands the student back to the
 * classroom or, after a nap, starts an ordinary green lesson in the same room. Tapping a napper
 * only forces the time to zero, so waking takes the same route as a nap that runs out.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Agents;

// The lesson countdown: the success roll once at half time, focus and nap lessons, and waking a napper.
public partial class AILogic
{
    public bool m_startStudyCD;
    /// <summary>
    /// Remaining time, full length and the remaining time below which the roll happens. The bar
    /// needs the first two together: 4 s left of 10 fills it to 0.6.
    /// </summary>
    public float m_studyCDTime, m_recordStudyCDTime, m_halfStudyCDTime;
    public ClassRoom? recordClassRoom;
    /// <summary>
    /// Marks the roll as done, whether it succeeded or failed, so it happens once per countdown.
    /// </summary>
    public bool showYellowCircle;
    public BoxCollider? napBoxCollider;
    public bool is_take_a_nap;
    /// <summary>
    /// Keeps a sleep animation already started from being restarted by another nap; a waking tap
    /// clears it.
    /// </summary>
    public bool isNapSpine;
    public SkeletonGraphic? SkeletonGraphic_Loadeder;
    /// <summary>
    /// Null for the four plain colours; only then does TickStudy roll for success.
    /// </summary>
    public (bool isFocus, bool isNap, float cdTime, ClassRoom? classRoom)? isFocusOrNap;

    public void ShowStudyCD(float cdTime, ClassRoom? classRoom, StudyCD_Color studyCdColor)
    {
        isFocusOrNap = null;
        showYellowCircle = false;
        switch (studyCdColor)
        {
            case StudyCD_Color.Green: UseStudyBar(greenProgramImg, greenCdObj); break;
            case StudyCD_Color.Blue: UseStudyBar(blueProgramImg, blueCdObj); break;
            case StudyCD_Color.Yellow: UseStudyBar(yellowProgramImg, yellowCdObj); break;
            case StudyCD_Color.Rainbow: UseStudyBar(rainbowProgramImg, rainbowCdObj); break;
            case StudyCD_Color.Focus:
                curStudyCDImg = focusProgramImg;
                curStudyCD_Obj = focusCdObj;
                isFocusOrNap = (true, false, cdTime, classRoom);
                break;
            case StudyCD_Color.Nap:
                curStudyCDImg = napProgramImg;
                curStudyCD_Obj = napCdObj;
                isFocusOrNap = (false, true, cdTime, classRoom);
                is_take_a_nap = true;
                // The sleeping figure only starts once the opening scene has settled.
                if (!isNapSpine && Time.GameTime > 30f && SkeletonGraphic_Loadeder is not null)
                {
                    SkeletonGraphic_Loadeder.AnimationState?.SetAnimation(0, "sleep", true);
                    isNapSpine = true;
                }
                if (napBoxCollider is not null) napBoxCollider.Enabled = true;
                break;
        }
        StartBar(curStudyCDImg, curStudyCD_Obj, empty: true);
        m_startStudyCD = true;
        // A figure walking unseen switches its own updates off, so it must be woken for the
        // countdown to advance.
        Rouse();
        recordClassRoom = classRoom;
        // A zero length would leave TickStudy nothing to divide by, so such a lesson lasts 2 s.
        if (IsZero(cdTime)) cdTime = 2f;
        m_studyCDTime = m_recordStudyCDTime = cdTime;
        m_halfStudyCDTime = cdTime * 0.5f;
    }

    private void UseStudyBar(Image? img, GameObject? obj)
    {
        curStudyCDImg = img;
        curStudyCD_Obj = obj;
        // The green lesson after a nap passes through here, so taps no longer count as waking.
        is_take_a_nap = false;
    }

    private void TickStudy(float dt)
    {
        if (IsZero(m_recordStudyCDTime))
        {
            Log.Error("除数为0-19");
            return;
        }
        m_studyCDTime -= dt;
        if (curStudyCDImg is not null) curStudyCDImg.FillAmount = 1f - m_studyCDTime / m_recordStudyCDTime;
        if (m_studyCDTime < 0f)
        {
            HideStudyCD();
            return;
        }
        if (!showYellowCircle && m_studyCDTime < m_halfStudyCDTime && isFocusOrNap is null)
        {
            m_studySuccess = PlayerDataMgr.StudyRateOfSucc(m_studyClassIndex, m_studyClassIndex, studyed, targetShopIndex);
            if (!m_studySuccess) ChangeCircleColor();
            showYellowCircle = true;
        }
    }

    public void HideStudyCD()
    {
        m_startStudyCD = false;
        EndBar(curStudyCDImg, curStudyCD_Obj);
        if (isFocusOrNap is { isNap: true })
        {
            if (napBoxCollider is not null) napBoxCollider.Enabled = false;
            var room = recordClassRoom;
            // Without a room the time is 0, which ShowStudyCD turns into a 2 s lesson.
            var time = room is null ? 0f : (float)PlayerDataMgr.GetClassRoomStudyTime(room.m_buildIndex, room.m_classRoomID);
            ShowStudyCD(time, room, StudyCD_Color.Green);
            return;
        }
        // The last argument is true after a focus lesson and null after a plain one; naps have
        // already returned above.
        if (recordClassRoom is { } classRoom)
            classRoom.LeaveSit(this, greenCdObj?.Transform, isFocusOrNap?.isFocus);
    }

    /// <summary>A failed roll turns the bar yellow, unless the speed-up boost runs.</summary>
    public void ChangeCircleColor()
    {
        // Only the colour change is skipped: m_studySuccess stays false.
        if (PlayerDataMgr.GetUpSpeedClassRoom(-1)) return;
        curStudyCD_Obj?.SetActive(false);
        curStudyCDImg = yellowProgramImg;
        curStudyCD_Obj = yellowCdObj;
        curStudyCD_Obj?.SetActive(true);
    }

    public void HideGreenCircle() => greenCdObj?.SetActive(false);

    public void ShowCDObj() => circleParentObj?.SetActive(true);

    /// <summary>The speed-up boost; the chapter-1 running lesson is re-timed to end with the new time.</summary>
    public void SetStudyCDTime(float cdTime)
    {
        // Full length and half mark stay as they were: 20 s cut to 5 s shows the bar at 0.75, and
        // a roll still due comes on the next tick.
        m_studyCDTime = cdTime;
        if (PlayerDataMgr.GetGameChaperId() == 1 && m_studyClassIndex == 2) ResetMoveByTimeSpeed(cdTime);
    }

    /// <summary>Students seated when the scene opens are somewhere in their lesson already.</summary>
    public void SetRandomStudyTime()
    {
        // Call after ShowStudyCD, which sets the full length read here. Chapter 2's class 2 keeps
        // its whole lesson.
        m_studyCDTime = PlayerDataMgr.GetGameChaperId() == 2 && m_studyClassIndex == 2
            ? m_recordStudyCDTime
            : GameRandom.Shared.Range(2.1f, m_recordStudyCDTime);
        // The roll moves to the middle of what is left: 12 s drawn from 20 rolls below 6 s, not
        // 10.
        m_halfStudyCDTime = m_studyCDTime * 0.5f;
    }

    /// <summary>A tap on the student: a napper wakes after the bar's shake, and a normal lesson follows.</summary>
    public void OnClick()
    {
        if (!is_take_a_nap) return;
        // Cleared before the shake, so further taps during its 0.6 s do nothing.
        is_take_a_nap = false;
        isNapSpine = false;
        MusicMgr.Instance.PlayMusicEff("sleep");
        var target = napCdObj?.Transform ?? Transform;
        StartScaleShake(target, 3, () =>
        {
            // The next tick takes this below zero and ends the nap through HideStudyCD.
            m_studyCDTime = 0f;
            if (napBoxCollider is not null) napBoxCollider.Enabled = false;
        });
    }

    /// <summary>Scales the target to 1.1 and back, 0.1 s each way, <paramref name="times"/> times in a row.</summary>
    public void StartScaleShake(Transform target, int times, Action onComplete)
    {
        var sequence = Tweens.Sequence();
        for (var i = 0; i < times; i++)
        {
            sequence.Append(target.ScaleTo(Vector3.One * 1.1f, 0.1f));
            sequence.Append(target.ScaleTo(Vector3.One, 0.1f));
        }
        sequence.AppendCallback(onComplete);
    }
}
