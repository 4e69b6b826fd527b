using System.Text;

namespace Hexhall.Framework;

/// <summary>
/// The one-byte XOR scrambling of the configuration-table assets and of the scrambled save variant.
/// It only keeps the data from being read at a glance; it protects nothing secret.
/// </summary>
public static class EncryptHelp
{
    /// <summary>XORs every byte with the low 8 bits of Key, in place; the same call unscrambles.</summary>
    public static void SimpleEncypt(ref byte[] targetData, int Key) => SimpleEncypt(targetData.AsSpan(), Key);

    /// <summary>The span form of the same scrambling, for callers that hold a buffer.</summary>
    public static void SimpleEncypt(Span<byte> targetData, int Key)
    {
        var k = (byte)Key;
        for (var i = 0; i < targetData.Length; i++)
            targetData[i] ^= k;
    }

    /// <summary>
    /// The UTF-8 bytes of contens XORed with Key and decoded again as UTF-8. Exact only while the
    /// scrambled bytes are valid UTF-8 (plain ASCII text and a key below 128); the loader therefore
    /// unscrambles the asset's bytes directly.
    /// </summary>
    public static string SimpleEncypt(string contens, int Key)
    {
        var bytes = Encoding.UTF8.GetBytes(contens);
        SimpleEncypt(bytes.AsSpan(), Key);
        return Encoding.UTF8.GetString(bytes);
    }
}
