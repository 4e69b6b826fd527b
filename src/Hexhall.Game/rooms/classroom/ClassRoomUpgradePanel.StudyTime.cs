using System.Globalization;
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Rooms;

using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerData;
using Hexhall.Presentation;
using Hexhall.Staff;

// The study-time module: the lesson time, the ring of the time track with its four quarter marks, and the purchase.
public partial class ClassRoomUpgradePanel
{
    public Text? Time_Text;
    public Text? StudyTime_Text;
    public Image? StudyTimeSlider_Img;
    public AutoHide? StudyTimeSplash_Img;
    public GameObject[] TimeIconDi = [];
    public Button? StudyTimeUpGrade_Btn;
    public GameObject? StudyTimeRequieGold_Btn;
    public Text? StudyTimeUpgradeName_Text;
    public Text? StudyTimeUpgradeCost_Text;
    public GameObject? StudyTimeMax_Btn;

    private void RushTimeMoudle()
    {
        var row = m_roomStudyData!;
        var level = nowStudyTimeLevel = m_classRoomSave!.classRoomServerTimeLev;
        var track = TimeTracks.StudyMaxLevel(row.StudyTime, row.ReduceTime, row.LimitTime);
        var t = MathF.Max(TimeTracks.StudyBaseTime(row.StudyTime, row.ReduceTime, level), row.LimitTime)
            * PetManager.GetPetAddRate(PetAddType.StudySpeed);

        var share = (float)level / track;
        var fill = share + (share - 0.5f) * -0.2f;
        if (StudyTimeSlider_Img is not null) StudyTimeSlider_Img.FillAmount = fill;
        for (var k = 0; k < TimeIconDi.Length; k++)
            TimeIconDi[k]?.SetActive(level >= track || track * 0.25f * (k + 1) < level);

        if (ClassRoomMgr.Instance.IsUpgradeStudyTime)
        {
            ClassRoomMgr.Instance.IsUpgradeStudyTime = false;
            if (StudyTimeSplash_Img is { } splash)
            {
                splash.OnShow();
                splash.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (28f * (share - 0.5f) - 360f * fill) * MathF.PI / 180f);
                UIParticlEffMgr.Instance.PlayBorrowed(UIParticlEffMgr.Instance.SliderEff, splash.Transform, new Vector3(0f, -95f, 0f));
            }
            CreditTrackStars(level, track);
        }

        t *= 1f + PlayerDataMgr.GetTeacherSkill_ClassRoomStudyTimeProb(mPanelData.m_classRoomID) * 0.01f;
        nowStudyTime = t;
        SetText(StudyTime_Text, MathF.Round(t, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + T(1, 20));
        SetText(StudyTimeUpgradeName_Text, T(1, 3));

        var coefficient = StudyCostCoefficient(PlayerDataMgr.GetGameChaperId(), level);
        mUpStudyTimeCost = GlobeFunction.Multiplication(row.BasicStudyCost + (level - 1) * row.Increase,
            coefficient * (row.IncreaseRate * (level - 1) + 1f));
        SetText(StudyTimeUpgradeCost_Text, Num(mUpStudyTimeCost));
        var short_ = mUpStudyTimeCost > Gold;
        StudyTimeRequieGold_Btn?.SetActive(short_);
        SetInteractable(StudyTimeUpGrade_Btn, !short_);

        // The cap is the effective time (after pets and teachers) reaching the floor.
        StudyTimeUpGrade_Btn?.GameObject.SetActive(nowStudyTime > row.LimitTime);
        StudyTimeMax_Btn?.SetActive(nowStudyTime <= row.LimitTime);
    }

    /// <summary>
    /// The school stars of the time track for the level just bought: one credit for each quarter mark passed and one
    /// for reaching the track's end. Levels bought past the end (faster teachers or pets keep the button open) are
    /// not steps of the track and credit nothing more.
    /// </summary>
    private void CreditTrackStars(int level, int track)
    {
        var stars = m_roomBasicData?.UpTimeAddStar ?? 0;
        if (level < track)
        {
            var mark = TimeTracks.ServiceStarMark(level, track);
            if (mark is < 1 or > 3) return;
            if (mark - 1 < TimeIconDi.Length) TimeIconDi[mark - 1]?.SetActive(true);
            PlayerDataMgr.SetSchoolStar(stars, -1);
            return;
        }
        if (TimeIconDi.Length > 3) TimeIconDi[3]?.SetActive(true);
        if (level != track) return;
        PlayerDataMgr.SetSchoolStar(stars, -1);
        if (GlobeFunction.CheckClassRoom()) GlobeFunction.CheckBuildRote();
    }

    /// <summary>The chapter's study-time price factor at a time level: the last band whose start the level reached.</summary>
    public static float StudyCostCoefficient(int chapter, int level)
    {
        var constants = AppConst_Data.DataArray;
        var (bands, factors) = chapter switch
        {
            1 => (constants.ClassGradleArr1, constants.ClassCoeffiArr1),
            2 => (constants.ClassGradleArr2, constants.ClassCoeffiArr2),
            3 => (constants.ClassGradleArr3, constants.ClassCoeffiArr3),
            4 => (constants.ClassGradleArr4, constants.ClassCoeffiArr4),
            _ => ([], []),
        };
        for (var j = bands.Length - 1; j >= 0; j--)
            if (level >= bands[j] && j < factors.Length) return factors[j];
        return 1f;
    }
}
