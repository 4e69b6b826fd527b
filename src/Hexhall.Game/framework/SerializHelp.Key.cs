namespace Hexhall.Framework;

public static partial class SerializHelp
{
    /// <summary>
    /// The program's single scrambling key: the XOR key of the configuration-table assets, of the
    /// scrambled save variant, and the length of the prefix of every asset-bundle file. The build's
    /// scrambling of data/tables (HexhallScrambleKey in Hexhall.Game.csproj) must use the same value.
    /// Below 128 so that scrambled ASCII stays ASCII.
    /// </summary>
    public const int ScrambleKey = 27;

    public static int GetKey() => ScrambleKey;
}
