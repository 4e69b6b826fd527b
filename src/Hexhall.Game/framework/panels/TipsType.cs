namespace Hexhall.Framework;

/// <summary>What a tip tells: a countdown (wish house, magic tree), a plain text, a finished build, a new avatar.</summary>
public enum TipsType
{
    WishHouseCDing = 0,
    Fountain = 1,
    magicTree = 2,
    CommonTips = 3,
    buildComplete = 4,
    Avatar = 5,
}
