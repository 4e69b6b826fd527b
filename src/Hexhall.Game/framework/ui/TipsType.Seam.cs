namespace Hexhall;

/// <summary>The kinds of toast.</summary>
public enum TipsType
{
    WishHouseCDing = 0,
    Fountain = 1,
    magicTree = 2,
    CommonTips = 3,
    buildComplete = 4,
    Avatar = 5,
}
