namespace Hexhall.Agents;

/// <summary>What a figure's body is doing; Walk and Fly make its facing follow the movement.</summary>
public enum AiActionState
{
    None = 0,
    Idle = 1,
    Walk = 2,
    Run = 3,
    SitDown = 4,
    InClassAnimation = 5,
    Fly = 6,
}
