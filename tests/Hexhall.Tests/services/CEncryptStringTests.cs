/*
 * Fixes the encrypted text format and its error cases: Base64 over a 16-byte vector followed by
 * AES-CBC data, with the key taken from a pass phrase. The pass phrase is static and shared, so
 * the constructor replaces it and Dispose puts the former one back after each test.
 */
using System.Security.Cryptography;
using Hexhall.Services;

namespace Hexhall.Tests.Services;

public class CEncryptStringTests : IDisposable
{
    private readonly string? _key = CEncryptString.OriginalKey;

    public CEncryptStringTests() => CEncryptString.OriginalKey = "Hexhall-Key!for the tests1";

    public void Dispose() => CEncryptString.OriginalKey = _key;

    [Theory]
    [InlineData("Charms Hall 1")]
    [InlineData("魔法学院的金币")]
    [InlineData("x")]
    public void A_text_comes_back_from_its_encryption_which_differs_every_time(string text)
    {
        var once = CEncryptString.Encrypt(text);
        var twice = CEncryptString.Encrypt(text);
        // Each call draws a new vector, so equal texts must not give equal results, yet both must
        // decrypt.
        Assert.NotEqual(once, twice);
        Assert.Equal(text, CEncryptString.Decrypt(once));
        Assert.Equal(text, CEncryptString.Decrypt(twice));
    }

    [Fact]
    public void The_format_is_the_vector_then_aes_over_the_byte_order_mark_and_the_text()
    {
        // 13 ASCII characters and the 3-byte mark fill one block, so padding adds a second: 16 + 32 bytes.
        var encrypted = CEncryptString.Encrypt("Charms Hall 1");
        // 48 bytes make 16 Base64 groups of four characters, which is 64.
        Assert.Equal(64, encrypted.Length);
        var bytes = Convert.FromBase64String(encrypted);
        using var aes = Aes.Create();
        // MD5 yields 16 bytes, which selects AES with a 128-bit key. Changing this step would make
        // texts already encrypted unreadable.
        aes.Key = MD5.HashData("Hexhall-Key!for the tests1"u8);
        var plain = aes.DecryptCbc(bytes.AsSpan(16), bytes.AsSpan(0, 16));
        Assert.Equal([0xEF, 0xBB, 0xBF, .."Charms Hall 1"u8.ToArray()], plain);
    }

    [Fact]
    public void Empty_stays_empty_and_a_text_that_is_not_ours_is_an_error()
    {
        Assert.Equal("", CEncryptString.Encrypt(""));
        Assert.Equal("", CEncryptString.Decrypt(null));
        Assert.Throws<FormatException>(() => CEncryptString.Decrypt("not base64!"));
        // Ten bytes cannot even hold the vector. The 48 in the next case have a valid length, so
        // there the refusal comes from the content.
        Assert.Throws<CryptographicException>(() => CEncryptString.Decrypt(Convert.ToBase64String(new byte[10])));
        Assert.Throws<CryptographicException>(() => CEncryptString.Decrypt(Convert.ToBase64String(new byte[48])));
        CEncryptString.OriginalKey = "another pass phrase entirely";
        // The helper encrypts under the first phrase and restores the current one before Decrypt
        // runs, so the two keys differ.
        Assert.ThrowsAny<CryptographicException>(() => CEncryptString.Decrypt(CEncryptStringWith("Hexhall-Key!for the tests1", "secret text")));
    }

    [Fact]
    public void Without_a_pass_phrase_it_refuses_to_run()
    {
        CEncryptString.OriginalKey = null;
        Assert.Throws<InvalidOperationException>(() => CEncryptString.Encrypt("anything"));
        Assert.Throws<InvalidOperationException>(() => CEncryptString.Decrypt("anything"));
        CEncryptString.OriginalKey = "";
        // With a phrase set, empty text simply returns empty; here it throws, so the phrase is
        // checked before that shortcut.
        Assert.Throws<InvalidOperationException>(() => CEncryptString.Encrypt(""));
    }

    private static string CEncryptStringWith(string key, string text)
    {
        var saved = CEncryptString.OriginalKey;
        CEncryptString.OriginalKey = key;
        try { return CEncryptString.Encrypt(text); }
        finally { CEncryptString.OriginalKey = saved; }
    }
}
