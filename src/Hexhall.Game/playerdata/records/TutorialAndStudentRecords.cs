namespace Hexhall.PlayerRecords;

/// <summary>Tutorial progress: the scripted step and the condition-triggered guides done.</summary>
[SaveName("Ombrel.NoviceGuideSave")]
public partial class NoviceGuideSave
{
    public GuideStep GuideProgres;
    /// <summary>The second classroom has been built.</summary>
    public bool buideClassRoom;
    public bool RecruitStudent;
    public bool TechTree;
    public bool Promote;
    public bool vending;
    public bool office;
    public bool Chaper2_BeginGame;
    public bool Chaper2_BuildShop;
    public bool Chaper3_GameStart;
    public bool Chaper4_Teacher;
}

/// <summary>The store-review prompt.</summary>
[SaveName("Ombrel.ReviewSaveData")]
public partial class ReviewSaveData
{
    /// <summary>The prompt has been answered.</summary>
    public bool IsReview;
    public long PlayTime;
    /// <summary>Game starts counted.</summary>
    public int LoginTime;
}

/// <summary>Admission settings of a chapter.</summary>
[SaveName("Ombrel.RecruitInfo")]
public partial class RecruitInfo
{
    /// <summary>The admission philosophy grade.</summary>
    public int SchoolConceptGrade;
    public long ActivityCountDown_1;
    public long ActivityCountDown_2;
    public long ActivityCountDown_3;
    public long ActivityCountDown_4;
}

/// <summary>An evaluation a student left.</summary>
[SaveName("Ombrel.EvaluationSystem")]
public partial class EvaluationSystem
{
    public int localID;
    /// <summary>The student's magician id.</summary>
    public int wizardID;
    public int headID;
    /// <summary>Praise rather than complaint.</summary>
    public bool isPrise;
    public string? EvaluationContent;
    /// <summary>The text ids the content was built from.</summary>
    public (int[]?, int[]?) EvaluationTuple;
}

/// <summary>A student who failed and is kept to come back and study again.</summary>
[SaveName("Ombrel.RestudyHightLevStudent")]
public partial class RestudyHightLevStudent
{
    public int studyedClassIndex;
    public int modelID;
    public int headID;
}
