using System.Security.Cryptography;
using System.Text;

namespace CangLuo.Game.Foundation.Save;

/// <summary>The cipher of save files: Base64 of AES-128-CBC over a byte-order mark and the UTF-8 text.</summary>
public static class AESUtils
{
    private const char ByteOrderMark = '\uFEFF';

    public static string EncryptString(string? plainText)
    {
        if (string.IsNullOrEmpty(plainText))
            Log.Error("加密错误");

        using var aes = OpenCipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(ByteOrderMark + plainText), aes.IV));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">It is empty, cut short, damaged or written with another key.</exception>
    public static string DecryptString(string cipherStr)
    {
        var cipherBytes = Convert.FromBase64String(cipherStr);
        if (cipherBytes.Length == 0)
        {
            Log.Error("解密错误");
            throw new CryptographicException("An empty cipher text has no padding.");
        }

        using var aes = OpenCipher();
        var text = Encoding.UTF8.GetString(aes.DecryptCbc(cipherBytes, aes.IV));
        return text.StartsWith(ByteOrderMark) ? text[1..] : text;
    }

    private static Aes OpenCipher()
    {
        var secrets = Settings.Section<Secrets>("saveCipher");
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(secrets.Key);
        aes.IV = Encoding.ASCII.GetBytes(secrets.IV);
        return aes;
    }

    // A class, not a record: a record would print its values into any log line that mentions it.
    private sealed class Secrets
    {
        public required string Key { get; init; }

        public required string IV { get; init; }
    }
}
