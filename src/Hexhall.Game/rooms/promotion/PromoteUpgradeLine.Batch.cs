using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;
using Hexhall.Staff;

namespace Hexhall.Rooms;

// The end of a batch: the rolls, the one payment for all successes, and a second later the students sorted out.
public partial class PromoteUpgradeLine
{
    /// <summary>The amounts of the last batch, as paid.</summary>
    public BigInteger lastMoney;
    public long lastExp;

    private IEnumerator LatePlayPromoteEffect()
    {
        PlayPromoteEffect();
        yield return waitEffectFinishWFS ??= new WaitForSeconds(waitEffectFinishTime);
        OnEffectFinished();
    }

    /// <summary>
    /// Rolls every student who reached the step (the rest belong to the next batch and are rolled with it, once) and
    /// pays the successes at once: chips per success, or one student's experience to each promoted magician.
    /// </summary>
    public void PlayPromoteEffect()
    {
        Array.Fill(succeedIdArr, -1);
        isOnePromoted = false;
        var n = 0;
        for (var i = 0; i < AiList.Count && i < MaxPlaces; i++)
        {
            var student = AiList[i];
            isFinished[i] = false;
            if (!student.m_isPassedPromoteStep) continue;
            student.m_caculatePromoteRate = true;
            if (PromoteMgr.Instance.GetPromoteIsSucceed(StationID, student.m_modelID, student.m_sitIndex % 2 == 0, student.m_headID, out var id))
            {
                isFinished[i] = true;
                succeedIdArr[i] = id;
                isOnePromoted = true;
                n++;
            }
        }
        effParentTrans ??= Transform.ChildCount > 0 && Transform.GetChild(0).ChildCount > 0 ? Transform.GetChild(0).GetChild(0) : Transform;
        if (!isOnePromoted) return;
        if (m_chapterID == 3 && StationID == 2) m_promote?.PlayChapter3_Promote_2_Eff();
        else EffectMgr.Instance.PlayPromoteEff(StationID, effParentTrans);

        var (money, exp) = ComputeReward(StationID, n);
        lastMoney = money;
        lastExp = exp;
        var circle = curcleCirclrObj?.Transform;
        if (PaysChips(m_chapterID))
        {
            EffectMgr.Instance.PlayPromoteGoldEff(StationID, circle, money, true, succeedIdArr);
            switch (StationID)
            {
                case 1: MusicSup.Instance.Play3DEffect(E_GuidePoint.E_ADVANCED_1, "getgold"); break;
                case 2: MusicSup.Instance.Play3DEffect(E_GuidePoint.E_ADVANCED_2, "getgold"); break;
            }
        }
        else EffectMgr.Instance.PlayPromoteGoldEff(StationID, circle, exp, false, succeedIdArr);
    }

    /// <summary>Stations pay wizard chips from chapter 3 on, and in every chapter while the award kind says so; else experience.</summary>
    public static bool PaysChips(int chapterID) => AppConst_Data.DataArray.promoteAwardType == 1 || chapterID >= 3;

    /// <summary>
    /// A batch of <paramref name="promoted"/> successes: the fee of each (with its bonuses) and one student's experience,
    /// both raised by the day's factor; the divination buff always adds at least one. Kept wide: neither is bounded by
    /// a 32-bit count here.
    /// </summary>
    public static (BigInteger Money, long Exp) ComputeReward(int stationID, int promoted)
    {
        var gold = FruitSkillMgr.Instance.GetPromoteFree(stationID) * promoted;
        var exp = FruitSkillMgr.Instance.GetPromoteExp(stationID);
        var d = PlayerDataMgr.GetDailyDicinationProb(DivinationType.ZB_Promote);
        var c = RevenueFactor.Celebration();
        var factor = RevenueFactor.RankingAward(null) is { } award
            ? 1f + award / 100f + d / 100f + c / 100f
            : 1f + d / 100f + c / 100f;
        var money = GlobeFunction.Multiplication(gold, factor);
        var e = (long)(factor * exp);
        if (d > 0f)
        {
            if (money == gold) money = gold + 1;
            if (e == exp) e = exp + 1;
        }
        return (money, e);
    }

    /// <summary>
    /// A second after the payment: the promoted change into their magicians and leave one by one, the failed leave with
    /// the failure mark, and the students not rolled stay for the next batch in the order they came.
    /// </summary>
    public void OnEffectFinished()
    {
        m_promote?.ShowPromote_Effect(false);
        promotedSuccessAiList.Clear();
        promotedFailAiList.Clear();
        leftAiLogicList.Clear();
        for (var i = 0; i < AiList.Count; i++)
        {
            var student = AiList[i];
            var rolled = i < MaxPlaces && student.m_caculatePromoteRate;
            var finished = rolled && isFinished[i];
            if (rolled && finished)
            {
                student.LveUp(succeedIdArr[i]);
                promotedSuccessAiList.Add(student);
                PlayerDataMgr.AddMagicChessAtkNum(AddChessAtkType.WizardUp);
            }
            else if (rolled)
            {
                student.PlayPromoteFailUI(false);
                promotedFailAiList.Add(student);
            }
            else leftAiLogicList.Add(student);
            student.m_caculatePromoteRate = false;
            if (i < MaxPlaces) isFinished[i] = false;
        }
        if (promotedSuccessAiList.Count > 0) StartCoroutine(MoveOutOneByOne(promotedSuccessAiList.ToArray(), success: true));
        if (promotedFailAiList.Count > 0) StartCoroutine(MoveOutOneByOne(promotedFailAiList.ToArray(), success: false));
        ClearAiList();
        foreach (var student in leftAiLogicList) Restay(student);
        m_promote?.promoteQueueLine?.PromoteQueueOut();
    }

    /// <summary>
    /// A staying student takes the next place of the new batch, so the first of them starts its countdown. One that
    /// already passed the step (it came in during the last second) walks on to its new place.
    /// </summary>
    private void Restay(AILogic student)
    {
        student.m_promoteIndex = m_curAiCount;
        AddAiToList(student);
        if (!student.m_isPassedPromoteStep || Places(m_maxAiCount) is not { } places || student.m_promoteIndex >= places.Length) return;
        student.ClearAllAiActions();
        needWait = true;
        student.MoveToTarget(places[student.m_promoteIndex], _arrivedAtPlace ??= OnArrivedPos);
    }

    /// <summary>The promoted leave first with their bubble, the failed after their failure effect; half a second apart.</summary>
    private IEnumerator MoveOutOneByOne(AILogic[] students, bool success)
    {
        foreach (var student in students)
        {
            if (!SceneObject.IsAlive(student)) continue;
            if (success)
            {
                student.ShowBubbleBox(E_BubbleSituation.E_Stage_PromoteSuc, StationID);
                if (StationID == 2) MoveToShop(student, true);
                else if (m_chapterID == 3) OnPromote_1_SuccessChapter3(student);
                else MoveToCashCheck2(student);
                yield return moveOutWaitForSecond;
            }
            else
            {
                EffectMgr.Instance.PlayFailEff(student.Transform);
                yield return moveOutWaitForSecond;
                if (!SceneObject.IsAlive(student)) continue;
                student.ShowBubbleBox(E_BubbleSituation.E_Stage_Fail, StationID);
                if (StationID == 2) MoveToShop(student, false);
                else Walk(student, RoadPathMgr.Instance.PromoteMoveBack_2, LeaveFromStation1);
            }
        }
    }

    private static readonly Action<AILogic> LeaveFromStation1 = ai => ai.MoveBackToDestroyPosFromPromote(1);
}
