namespace Hexhall.Framework;

public static partial class SerializHelp
{
    // ScrambleKey, the program's single scrambling key, is written by the build from HexhallScrambleKey
    // (GameData.targets), the same property the build scrambles data/tables and packs the bundles with.

    /// <summary>
    /// The scrambling key: the XOR key of the configuration-table assets and of the scrambled save
    /// variant, and the length of the prefix of every asset-bundle file. Below 128 so that scrambled
    /// ASCII stays ASCII.
    /// </summary>
    public static int GetKey() => ScrambleKey;
}
