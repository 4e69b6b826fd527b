namespace Hexhall.Agents;

/// <summary>What each bubble situation counts for: a lost student, a praise, and which place name its text takes.</summary>
public static class E_BubbleSituationKinds
{
    /// <summary>The unhappy situations after which the student is counted as lost to the school.</summary>
    public static bool IsLost(this E_BubbleSituation kind) => kind switch
    {
        E_BubbleSituation.E_CashCheck_TimeOut or E_BubbleSituation.E_CashCheck_Full
            or E_BubbleSituation.E_Locker_TimeOut or E_BubbleSituation.E_Locker_Full
            or E_BubbleSituation.E_Class_TimeOut or E_BubbleSituation.E_Class_Full
            or E_BubbleSituation.E_Dorm_Full
            or E_BubbleSituation.E_CanTing_TimeOut or E_BubbleSituation.E_CanTing_Full
            or E_BubbleSituation.E_Shop_MaxCapacity or E_BubbleSituation.E_Shop_Full
            or E_BubbleSituation.E_Stage_TimeOut or E_BubbleSituation.E_Stage_Full
            or E_BubbleSituation.E_Library_Full or E_BubbleSituation.E_Library_TimeOut
            or E_BubbleSituation.E_SpcShop_Full or E_BubbleSituation.E_SpcShop_TimeOut
            or E_BubbleSituation.E_cloak_Full or E_BubbleSituation.E_cloak_TimeOut => true,
        _ => false,
    };

    /// <summary>The situations whose evaluation is a praise.</summary>
    public static bool IsPraise(this E_BubbleSituation kind) => kind switch
    {
        E_BubbleSituation.E_Class_StudySuc or E_BubbleSituation.E_Stage_PromoteSuc
            or E_BubbleSituation.E_Sleep_Finish or E_BubbleSituation.E_CanTing_EatComplete
            or E_BubbleSituation.E_Shopping_Complete
            or E_BubbleSituation.E_Exam_CurseSucceed or E_BubbleSituation.E_Exam_FlighitSucceed
            or E_BubbleSituation.E_Exam_promoteSucceed
            or E_BubbleSituation.E_Library_Complete or E_BubbleSituation.E_SpcShop_Complete
            or E_BubbleSituation.E_cloak_Finish => true,
        _ => false,
    };

    /// <summary>Situations whose text names the shop given as the place.</summary>
    public static bool NamesShop(this E_BubbleSituation kind) =>
        kind is E_BubbleSituation.E_Shop_MaxCapacity or E_BubbleSituation.E_Shop_Full or E_BubbleSituation.E_Shopping_Complete;

    /// <summary>Situations whose text names the classroom given as the place (and count on its record).</summary>
    public static bool NamesClassRoom(this E_BubbleSituation kind) =>
        kind is E_BubbleSituation.E_Class_Fail or E_BubbleSituation.E_Class_TimeOut or E_BubbleSituation.E_Class_Full
            or E_BubbleSituation.E_Class_StudySuc;
}
