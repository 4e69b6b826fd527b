namespace Hexhall.Agents;

/// <summary>The facing of a walking figure.</summary>
public enum AiDir
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
}
