namespace Hexhall.Agents;

/// <summary>Which bar over the head a lesson fills.</summary>
public enum StudyCD_Color
{
    Green = 0,
    Blue = 1,
    Yellow = 2,
    Rainbow = 3,
    Focus = 4,
    Nap = 5,
    None = 6,
}
