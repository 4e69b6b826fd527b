using System.Security.Cryptography;
using System.Text;

namespace Hexhall.Services;

/// <summary>
/// Turns a short text into a self-contained encrypted text and back: Base64 of a fresh 16-byte vector followed by
/// AES-128-CBC (PKCS#7) over the UTF-8 byte-order mark and the text, with the MD5 of the pass phrase as the key.
/// The pass phrase is a setting, never part of the program: <see cref="OriginalKey"/>, by default the environment
/// variable <see cref="KeySetting"/>. Without one the encryptor refuses to run. Nothing in the game calls it.
/// </summary>
public static class CEncryptString
{
    public const string KeySetting = "HEXHALL_STRING_KEY";

    private static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];

    /// <summary>The pass phrase; none unless the setting names one or a tool sets it.</summary>
    public static string? OriginalKey { get; set; } = Environment.GetEnvironmentVariable(KeySetting);

    // A key a tool or test put goes with its run; the next one starts from the setting again.
    static CEncryptString() => Hexhall.Engine.EngineHost.OnReset(() => OriginalKey = Environment.GetEnvironmentVariable(KeySetting));

    public static string Encrypt(string? sourceStr)
    {
        var key = Key();
        if (string.IsNullOrEmpty(sourceStr)) return "";
        using var aes = Aes.Create();
        aes.Key = key;
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        aes.GenerateIV();
        using var buffer = new MemoryStream();
        buffer.Write(aes.IV);
        using (var cipher = new CryptoStream(buffer, aes.CreateEncryptor(), CryptoStreamMode.Write, leaveOpen: true))
        {
            cipher.Write(Utf8Mark);
            cipher.Write(Encoding.UTF8.GetBytes(sourceStr));
        }
        return Convert.ToBase64String(buffer.ToArray());
    }

    /// <summary>The text back; a text that is not one of ours (bad Base64, too short, bad padding) is an error.</summary>
    public static string Decrypt(string? encryptedStr)
    {
        var key = Key();
        if (string.IsNullOrEmpty(encryptedStr)) return "";
        var bytes = Convert.FromBase64String(encryptedStr);
        if (bytes.Length < 16) throw new CryptographicException("an encrypted text holds at least its 16-byte vector");
        using var aes = Aes.Create();
        aes.Key = key;
        var plain = aes.DecryptCbc(bytes.AsSpan(16), bytes.AsSpan(0, 16), PaddingMode.PKCS7);
        var text = plain.AsSpan();
        if (text.StartsWith(Utf8Mark)) text = text[Utf8Mark.Length..];
        return Encoding.UTF8.GetString(text);
    }

    private static byte[] Key()
    {
        if (string.IsNullOrEmpty(OriginalKey))
            throw new InvalidOperationException("no pass phrase is set: the string encryptor needs the setting " + KeySetting);
        return MD5.HashData(Encoding.UTF8.GetBytes(OriginalKey));
    }
}
