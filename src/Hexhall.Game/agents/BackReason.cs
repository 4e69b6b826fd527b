namespace Hexhall.Agents;

/// <summary>Why a student leaves a classroom or a promotion station; it picks the chance of a shop visit on the way out.</summary>
public enum BackReason
{
    None = 0,
    NoClassRoom = 1,
    promote_success = 2,
    PromoteFail = 3,
    QueueFull = 4,
    StudyFail = 5,
}
