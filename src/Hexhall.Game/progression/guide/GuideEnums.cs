namespace Hexhall.Progression;

/// <summary>Which flow the guide screen runs: the step machine's, or the office guide opened on its own.</summary>
public enum GuideType
{
    _old = 0,
    _new = 1,
}

/// <summary>The assistant's mood in a dialog; each has its portrait in the bundle "guide".</summary>
public enum GuideExpression
{
    GE_Ordinary = 0,
    GE_Glad = 1,
    GE_Angry = 2,
    GE_bad = 3,
    GE_regret = 4,
    GE_Surprised = 5,
    GE_Praise = 6,
    GE_Worry = 7,
}
