namespace Hexhall.Agents;

/// <summary>How a new figure starts its first walk.</summary>
public enum AiInitMoveTaget
{
    None = 0,
    FirstCashCheck = 1,
    HighLevAI = 2,
    ShoppingEven = 3,
    TransferStudentEven = 4,
    FlyHorseEven = 5,
    ChangeCloth = 6,
}
