namespace Hexhall.Framework;

/// <summary>A reward row: its id, the award it gives and its weight.</summary>
public class RewardData
{
    public int id;
    public int AwardId;
    public int weight;
}

/// <summary>What a classroom's course skill raises.</summary>
public enum SkillType
{
    CourseFee = 1,
    StudyProb = 2,
    UpgradeProb = 3,
}
