/*
 * Redraws the study-time part of the classroom screen from the save record and config row that
 * HandleUIData has just loaded; RefreshUIData calls it only once that check passes. Ring progress
 * follows the saved level alone, while the lesson time also takes in the pet and teacher rates.
 * OnClickUpgradeStudyTime sets _timeBought before its redraw, and that flag makes a single pass
 * play the splash and call MarkTrack.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.Rooms;

// The study-time module: the lesson time, the ring of the time track with its four quarter marks, and the purchase.
public partial class ClassRoomUpgradePanel
{
    private void RushTimeMoudle()
    {
        var row = m_roomStudyData!;
        var level = nowStudyTimeLevel = m_classRoomSave!.classRoomServerTimeLev;
        var track = TimeTracks.StudyMaxLevel(row.StudyTime, row.ReduceTime, row.LimitTime);
        var t = MathF.Max(TimeTracks.StudyBaseTime(row.StudyTime, row.ReduceTime, level), row.LimitTime)
            * PetManager.GetPetAddRate(PetAddType.StudySpeed);

        var share = (float)level / track;
        // The ring runs from 0.1 to 0.9 rather than 0 to 1: level 5 of 20 gives share 0.25 and
        // fill 0.3.
        var fill = share + (share - 0.5f) * -0.2f;
        if (StudyTimeSlider_Img is not null) StudyTimeSlider_Img.FillAmount = fill;
        // Below the track's end the comparison is strict: with a track of 20 this loop lights the
        // first mark from level 6, and level 20 lights them all.
        for (var k = 0; k < TimeIconDi.Length; k++)
            TimeIconDi[k]?.SetActive(level >= track || track * 0.25f * (k + 1) < level);

        if (_timeBought)
        {
            // Cleared first, so a later redraw, such as one for a gold change, doesn't repeat the
            // splash.
            _timeBought = false;
            if (StudyTimeSplash_Img is { } splash)
            {
                splash.OnShow();
                splash.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (28f * (share - 0.5f) - 360f * fill) * MathF.PI / 180f);
                UIParticlEffMgr.Instance.PlayBorrowed(UIParticlEffMgr.Instance.SliderEff, splash.Transform, new Vector3(0f, -95f, 0f));
            }
            // Has to follow the loop above, which could switch the mark off again.
            MarkTrack(level, track);
        }

        t *= 1f + PlayerDataMgr.GetTeacherSkill_ClassRoomStudyTimeProb(mPanelData.m_classRoomID) * 0.01f;
        nowStudyTime = t;
        StudyTime_Text.Set(MathF.Round(t, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + T(1, 20));
        StudyTimeUpgradeName_Text.Set(T(1, 3));

        mUpStudyTimeCost = ClassRoomMgr.StudyTimePrice(mPanelData.m_classRoomID, level);
        StudyTimeUpgradeCost_Text.Set(Num(mUpStudyTimeCost));
        var short_ = mUpStudyTimeCost > Gold;
        StudyTimeRequieGold_Btn?.SetActive(short_);
        StudyTimeUpGrade_Btn.Interactable(!short_);

        // The cap is the effective time (after pets and teachers) reaching the floor.
        StudyTimeUpGrade_Btn?.GameObject.SetActive(nowStudyTime > row.LimitTime);
        StudyTimeMax_Btn?.SetActive(nowStudyTime <= row.LimitTime);
    }

    /// <summary>The time ring's marks for the level just bought: the quarter mark it reached, or the track's end.</summary>
    private void MarkTrack(int level, int track)
    {
        if (level < track)
        {
            var mark = TimeTracks.ServiceStarMark(level, track);
            // Marks count from 1 and icons from 0.
            if (mark is >= 1 and <= 3 && mark - 1 < TimeIconDi.Length) TimeIconDi[mark - 1]?.SetActive(true);
            return;
        }
        if (TimeIconDi.Length > 3) TimeIconDi[3]?.SetActive(true);
    }
}
