/*
 * Checks that EncryptHelp.SimpleEncypt undoes itself when called again with the same key, on bytes
 * changed through ref and on text returned as a new string.
 */
using Hexhall.Framework;

namespace Hexhall.Tests.Config;

public class ScramblingTests
{
    [Fact]
    public void Scrambling_bytes_twice_with_the_same_key_gives_them_back()
    {
        byte[] original = [0, 1, 27, 127, 128, 200, 255];
        // Scrambles a copy, because both comparisons below need the untouched bytes.
        var data = (byte[])original.Clone();
        EncryptHelp.SimpleEncypt(ref data, SerializHelp.GetKey());
        Assert.NotEqual(original, data);
        EncryptHelp.SimpleEncypt(ref data, SerializHelp.GetKey());
        Assert.Equal(original, data);
    }

    [Fact]
    public void Only_the_low_8_bits_of_the_key_count()
    {
        byte[] a = [10, 20], b = [10, 20];
        // 0x1_05 is 261, and 261 mod 256 is 5, so both keys must give equal bytes.
        EncryptHelp.SimpleEncypt(ref a, 0x1_05);
        EncryptHelp.SimpleEncypt(ref b, 0x05);
        Assert.Equal(b, a);
    }

    [Fact]
    public void Scrambled_text_unscrambles_to_the_same_text()
    {
        var scrambled = EncryptHelp.SimpleEncypt("abc", SerializHelp.GetKey());
        Assert.NotEqual("abc", scrambled);
        Assert.Equal("abc", EncryptHelp.SimpleEncypt(scrambled, SerializHelp.GetKey()));
        Assert.InRange(SerializHelp.GetKey(), 0, 127);
    }
}
