namespace Hexhall.DataGen;

public static partial class Balance
{
    // Pets: ten levels each; the pieces per level rise by five. Rates are fractions. A pet matters from its first
    // level, a quarter of its top rate, and each level adds a twelfth of it: a room pet at its top level raises its
    // rooms by 30 %, about one classroom's wait of the curve, after some 290 pieces of one kind.
    public const int PetMaxLevel = 10;
    public static float PetRate(float topRate, int level) => MathF.Round(topRate * (level + 2) / (PetMaxLevel + 2), 3);
    public static int PetUnlockPieces(int star) => star == 1 ? 20 : 40;
    public static int PetLevelPieces(int level) => 10 + 5 * (level - 1);
    /// <summary>Magic stones per pet piece when a piece is converted, as the pet screen converts them.</summary>
    public const int PetPieceStones = 5;
}
