namespace Hexhall.DataGen;

public static partial class Balance
{
    // Pets: ten levels each; the pieces per level rise by five. Rates are fractions.
    public const int PetMaxLevel = 10;
    public static int PetUnlockPieces(int star) => star == 1 ? 20 : 40;
    public static int PetLevelPieces(int level) => 10 + 5 * (level - 1);
    /// <summary>Magic stones per pet piece when a piece is converted, as the pet screen converts them.</summary>
    public const int PetPieceStones = 5;
}
