namespace Hexhall.BuildSteps;

/// <summary>
/// Scrambles the readable configuration tables (data/tables/&lt;DataName&gt;.json) into the assets the
/// game loads (JsonDatas/GameDatas/&lt;DataName&gt;, no extension): every byte XORed with the game's
/// one-byte key. A key below 128 keeps ASCII bytes ASCII, which is why the generators write every
/// other character as a \u escape.
/// </summary>
public static class TableScrambler
{
    public static void Scramble(Span<byte> bytes, int key)
    {
        if (key is < 0 or > 127)
            throw new ArgumentOutOfRangeException(nameof(key), key, "the scrambling key must be 0..127 so that scrambled ASCII stays ASCII");
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= (byte)key;
    }

    /// <summary>Writes the scrambled form of each source into folder; returns how many it wrote.</summary>
    public static int ScrambleFiles(IEnumerable<string> sources, string folder, int key)
    {
        Directory.CreateDirectory(folder);
        var count = 0;
        foreach (var source in sources)
        {
            var bytes = File.ReadAllBytes(source);
            Scramble(bytes, key);
            File.WriteAllBytes(Path.Combine(folder, Path.GetFileNameWithoutExtension(source)), bytes);
            count++;
        }
        return count;
    }
}
