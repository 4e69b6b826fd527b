/*
 * Paints the level part of the classroom screen from the saved level, the current stage row and
 * the player's gold and stars. RushAdvanMoudle runs the whole pass: it swaps the buy button for
 * the top mark, lets a due skill reveal start, writes texts and price, and finishes with
 * UpdateLvProgram and ShowStarGate. The order matters, as the gold check sets the buy button first
 * and the star gate may then overrule it. The flags _stageOpened and _levelRose each ask for an
 * effect and are cleared here once it has been played.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Screens.Main;
using Hexhall.Staff;

namespace Hexhall.Rooms;

// The level and stage module: the stage, its tuition and success rate, the level bar and the level purchase.
public partial class ClassRoomUpgradePanel
{
    public MakeFullBtn? MakeFullBtn3_UpRoomLev;

    /// <summary>
    /// Needs m_roomBasicData, m_roomStageData and m_classRoomSave to be loaded before the call,
    /// since they are read without a null check.
    /// </summary>
    private void RushAdvanMoudle()
    {
        var basic = m_roomBasicData!;
        var row = m_roomStageData!;
        var atTop = gradle >= ClassRoomLevels.MaxLevel;
        if (atTop) ClassUpGrade_Btn?.GameObject.GetComponent<ButtonClick>()?.ResetPointState();
        ClassUpGrade_Btn?.GameObject.SetActive(!atTop);
        UpMax_Btn?.SetActive(atTop);
        NextStageRate_Text?.Transform.Parent?.GameObject.SetActive(!atTop);
        StarGroup_Obj?.SetActive(!atTop);
        CheckSkillReveal();

        if (Icon_Img is not null && AssetMgr.Instance.LoadTexture("classname", row.TextureName) is { } icon) Icon_Img.Sprite = icon;
        // A new stage: the course icon sparkles.
        if (_stageOpened)
            UIParticlEffMgr.Instance.PlayBorrowed(UIParticlEffMgr.Instance.CourseIconEff, CoursePaticle_Trans, Vector3.Zero);
        _stageOpened = false;

        Title_Text.Set(LanguageMgr.GetTranstion(basic.ClassNameID));
        ClassStageName_Text.Set(LanguageMgr.GetTranstion(row.StageNameID));
        ClassStageDesc_Text.Set(LanguageMgr.GetTranstion(row.StageDescID));
        TuitionFeeName_Text.Set(T(36, 1));
        TuitionFee_Text.Set(Num(FruitSkillMgr.Instance.GetClassRoomRevenue(mPanelData.m_buildIndex, mPanelData.m_classRoomID)));
        ShowSuccessRate(row);

        NextStage_Text.Set(T(36, 2));
        ClassUpgradeName_Text.Set(T(1, 3));
        NextStage_Text?.GameObject.SetActive(true);
        GoldIcon_Img?.SetActive(true);
        NextStageRate_Text?.GameObject.SetActive(true);
        NextStageRate_Text.Set("+" + Num(row.PromoteTuition));

        // One reading of the price feeds the label, the offer and the gold check, so the three
        // agree within a pass.
        var cost = UpgradeCost();
        // A stage-advance step is named as such.
        if (gradle % 10 == 9) ClassUpgradeName_Text.Set(T(1, 7));
        ClassUpgradeCost_Text.Set(Num(cost));
        // The level offer is made on the stage-advance steps only; at the top there is nothing left to top up.
        if (atTop) MakeFullBtn.Withdraw(MakeFullBtn3_UpRoomLev);
        else MakeFullBtn.Refresh(MakeFullBtn3_UpRoomLev, ClassUpGrade_Btn, TextOf(ClassUpgradeName_Text), cost, offered: gradle % 10 == 9);
        // Gold equal to the price is enough; only a smaller amount disables the button.
        var gold = Gold;
        if (gold < cost)
        {
            ClassRequieGold_Btn?.SetActive(true);
            ClassUpGrade_Btn.Interactable(false);
        }
        else
        {
            ClassRequieGold_Btn?.SetActive(false);
            ClassUpGrade_Btn.Interactable(true);
        }

        UpdateLvProgram();
        // Comes last because it can disable a button the gold check has just enabled.
        ShowStarGate(row, gold >= cost);
    }

    private void ShowSuccessRate(ClassRoomStage_PropertyBase row)
    {
        SuccessRateName_Text?.GameObject.SetActive(true);
        SuccessRateName_Text.Set(T(36, 3));
        // What the relic, the fruits and the teachers add to the stage's own rate, in points.
        var add = 0f;
        // The call returns the final rate and fills add with the part that is bonus, which is
        // shown in brackets only when above zero.
        var p = FruitSkillMgr.Instance.GetStudyProb(row.StudySucRate, mPanelData.m_classRoomID, ref add);
        if (SuccessRate_Text is not { } rate) return;
        var text = Math.Round(p, 1, MidpointRounding.ToEven).ToString("0.0", CultureInfo.InvariantCulture) + "%";
        if (add > 0)
            text += string.Format(CultureInfo.InvariantCulture, "<size={0}><color={1}>(+{2}%)</color></size>",
                rate.FontSize - 5, "#FFFFFF", add.ToString("0.0", CultureInfo.InvariantCulture));
        rate.text = text;
        // The warning compares the unrounded rate and includes 80 itself: 80.04 is displayed as
        // 80.0% but does not count as low.
        var low = p <= 80f;
        i_img?.SetActive(low);
        LockTips_obj?.SetActive(low);
        // Above the limit the colour is taken from the tuition text, which undoes the red of an
        // earlier pass.
        rate.Color = low ? new Color(255, 0, 0, 255) : TuitionFee_Text?.Color ?? rate.Color;
    }

    /// <summary>The price of the next level step, as the classroom's rules work it out.</summary>
    public BigInteger UpgradeCost() => ClassRoomMgr.LevelPrice(mPanelData.m_classRoomID, gradle);

    private void UpdateLvProgram()
    {
        var level = m_classRoomSave!.classRoomLev;
        ClassRoomLv_Text.Set("LV." + level.ToString(CultureInfo.InvariantCulture));
        // The last digit of the level is the number of lit segments: level 23 lights indexes 0 to
        // 2, level 20 lights none, and the top level lights them all.
        for (var i = 0; i < LvProgramFill_Arr.Length; i++)
            LvProgramFill_Arr[i]?.SetActive(level >= ClassRoomLevels.MaxLevel || i < level % 10);
        // The mark moves 30 units a level from -10, so level 23 puts it at 3 * 30 - 10 = 80.
        var x = level % 10 * 30f - 10f;
        if (LvProgramPaticle_Obj is { } mark) mark.AnchoredPosition = new Vector2(x, mark.AnchoredPosition.Y);
        // No splash is played on a multiple of ten, where the last digit adds no segment; the flag
        // is left as it is then.
        if (!_levelRose || level % 10 <= 0) return;
        if (ProgramFillSplash is { } splash)
        {
            splash.OnShow();
            splash.Transform.LocalPosition = new Vector3(x, 0, 0);
        }
        UIParticlEffMgr.Instance.PlayBorrowed(UIParticlEffMgr.Instance.SliderEff2, LvProgramPaticle_Obj, Vector3.Zero);
        _levelRose = false;
    }

    // A stage-advance step asks for school stars besides the gold.
    private void ShowStarGate(ClassRoomStage_PropertyBase row, bool goldEnough)
    {
        // Only levels ending in 9 are gated, such as 19 on the way to 20. A stage that needs less
        // than one star has no gate either, and the button keeps what the gold check gave it.
        if (gradle % 10 != 9)
        {
            StarGroup_Obj?.SetActive(false);
            return;
        }
        var need = row.StageNeedStar;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "##gradle:{0},star:{1}", gradle, need));
        if (need < 1)
        {
            StarGroup_Obj?.SetActive(false);
            return;
        }
        if (PlayerDataMgr.GetSchoolStar(-1) < need)
        {
            // Too few stars block the step whatever the gold, so the offer made earlier in the
            // same pass is taken back too.
            MakeFullBtn.Withdraw(MakeFullBtn3_UpRoomLev);
            NeedStar_Text.Set(string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", "#ff0300", need));
            StarShort_Img?.SetActive(true);
            ClassUpGrade_Btn.Interactable(false);
        }
        else
        {
            NeedStar_Text.Set(string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", "#FFFFFF", need));
            StarShort_Img?.SetActive(false);
            // Enough stars alone do not enable the button; with gold short it stays disabled from
            // the gold check.
            if (goldEnough) ClassUpGrade_Btn.Interactable(true);
        }
    }

    private static string TextOf(Text? label) => label?.text ?? "";
}
