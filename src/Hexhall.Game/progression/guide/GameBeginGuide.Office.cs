using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Progression;

/// <summary>
/// Step 12, the teachers' office: the office opened from its sign, then the first teacher's card, a free draw
/// from the first gacha box and that teacher recruited with the cards it brought.
/// </summary>
public partial class GameBeginGuide
{
    /// <summary>Seconds the gem mall gets to lay out its boxes before the hand moves onto the first one's draw button.</summary>
    public const float MallLayoutDelay = 0.1f;
    /// <summary>Seconds the reveal's summary gets before the hand moves onto its OK button.</summary>
    public const float RevealLayoutDelay = 0.15f;

    public void PlayGuide_Office()
    {
        OnInit();
        NoviceGuideMgr.Instance.isOffice = true;
        var counter = GuideDescCount;
        if (GuidePanel is null) return;
        if (counter < 56) UIMgr.HideUILevel(UILevel.View);
        var mood = counter < 56 ? GuideExpression.GE_Angry : GuideExpression.GE_Praise;
        if (counter is < 54 or > 58)
        {
            // A counter past the script shows its text and waits for nothing.
            RemoveBg();
            GuidePanel.SetGuideText(Text(65, counter + 2), true, mood);
            return;
        }
        Dialog(counter + 2, true, mood, () =>
        {
            switch (counter)
            {
                case 56:
                    HideDialog();
                    CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_OfficeRoom, 0, false, null);
                    After(0.5f, () => PointAt(GameObjectAt(OfficePosPos), OpenOffice));
                    break;
                case 57:
                    // Run on its own (the office opened another way), the step finds the camera anywhere on the
                    // campus: it goes to the office first, so the hand does not point off the screen.
                    HideDialog();
                    CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_OfficeRoom, 0, false, null);
                    After(0.5f, () => PointAt(GameObjectAt(OfficePosPos), ShowTeachers));
                    break;
                case 58:
                    NoviceGuideMgr.Instance.TouchGuideOver(GuideStep.Guide_Office);
                    HideDialog();
                    RemoveBg();
                    break;
                default:
                    PlayGuide_Office();
                    break;
            }
        });
        GuideDescCount++;
    }

    private void OpenOffice()
    {
        OfficeRoomMgr.Instance.UnLockOfficeRoom();
        EffectMgr.Instance.PlayUnlockRoomEff(1, 1, Eff_Id.CamTo_OfficeRoom, LocalMgr.Instance.GetOfficeRoomPrefabParentTrans(1, 0));
        ShowTarget(false);
        HideHand();
        PlayGuide_Office();
        TAEventDataHandle.EventGuide(8);
    }

    private void ShowTeachers()
    {
        UIMgr.ShowPanel<WizardGuidePanel>(null, 0f, NoConditions);
        ShowTarget(false);
        HideHand();
        UIMgr.GetUI<WizardGuidePanel>()?.OnClickTeachers();
        After(ScreenLayoutDelay, () => PointAt(FirstTeacherCard(), () =>
        {
            // The hand leaves the card at once; left there, it would point at a tap that does nothing.
            HideHand();
            ShowTarget(false);
            OpenFirstTeacher();
            After(ScreenLayoutDelay, () => PointAt(ShownScreenTarget<TeachersTips>(p => p.left_btn?.Transform), OpenGachaFromCard));
        }));
    }

    private static TeachersTM? FirstCard() =>
        UIMgr.GetUI<WizardGuidePanel>()?.teachersTMs.FirstOrDefault(c => c.GameObject.ActiveSelf);

    private static Transform? FirstTeacherCard() => FirstCard() is { } card ? (card.teachers2_btn ?? card.teachers_btn)?.Transform : null;

    private static void OpenFirstTeacher() => FirstCard()?.OnClickCard();

    private void OpenGachaFromCard()
    {
        HideHand();
        ShowTarget(false);
        // The guided draw is free.
        var gacha = GachaPurchase.Record();
        if (!gacha.IsFree) gacha.IsFree = true;
        UIMgr.GetUI<TeachersTips>()?.OP_JewelMallPanel();
        After(MallLayoutDelay, () =>
        {
            var box = UIMgr.GetUI<JewelMallPanel>()?.gacha_obj?.shopGachaTMs.FirstOrDefault();
            // The hand points at the box's draw button: the hand hangs below its point, and pointed at the hat it
            // lay on that button while the tap answered on the hat alone.
            PointAt(box?.buyBtn?.Transform, () =>
            {
                isGachaTeachersTips = true;
                HideHand();
                ShowTarget(false);
                box?.OnClickTeachers();
            });
        });
    }

    /// <summary>
    /// The reveal has shown every reward: during the office guide the hand goes to its OK button. Any other draw
    /// is left alone; the hook fires once per guided draw.
    /// </summary>
    public void SetGachaTeachers(GachaShowPanel pos)
    {
        if (!isGachaTeachersTips) return;
        isGachaTeachersTips = false;
        After(RevealLayoutDelay, () => PointAt(pos.OK_btn?.Transform, () =>
        {
            pos.GuideAddAwardPanel();
            UIMgr.HideUI<JewelMallPanel>();
            ShowTarget(false);
            UIMgr.ShowPanel<WizardGuidePanel>(null, 0f, NoConditions);
            UIMgr.GetUI<WizardGuidePanel>()?.OnClickTeachers();
            After(ScreenLayoutDelay, () =>
            {
                TopUpFirstTeacherCards();
                OpenFirstTeacher();
                TAEventDataHandle.EventGuide(9);
                After(ScreenLayoutDelay, () => PointAt(ShownScreenTarget<TeachersTips>(p => p.Unlock_btn?.Transform), () =>
                {
                    HideHand();
                    UIMgr.GetUI<TeachersTips>()?.Unlock_btn?.onClick.Invoke();
                    ShowTarget(false);
                    PlayGuide_Office();
                }));
            });
        }));
    }

    /// <summary>
    /// The guided recruit always works: the draw brings the first teacher one card, and the card still lacking
    /// cards to be recruited gets them here, as the admission and promotion guides give the gold their purchase lacks.
    /// Without them the recruit button would refuse, and the guide would end with no teacher.
    /// </summary>
    private static void TopUpFirstTeacherCards()
    {
        var gacha = GachaPurchase.Record();
        var card = gacha.GeTeacher(1);
        if (card is { isActivation: true } or { level: > 0 }) return;
        var need = Config.Teachers_DataBase.GetPropertyByIndex(0, PlayerDataMgr.GetGameChaperId())?.RecruitGold ?? 0;
        var have = card?.num ?? 0;
        if (have < need) gacha.AddTeacher(1, need - have);
    }

    /// <summary>The reveal screen's call once all its rewards are up.</summary>
    public static void OnGachaRewardsShown(GachaShowPanel reveal) =>
        UIMgr.GetUI<NoviceGuidePanel>()?.Guide_GameBegin?.SetGachaTeachers(reveal);
}
