using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Nubbin.Game;

/// <summary>The cipher that keeps a table from prying eyes: a shift of each character, then AES.</summary>
/// <param name="key">32 bytes in base64.</param>
/// <param name="iv">16 bytes in base64.</param>
public sealed class SecureManager(string key, string iv)
{
    private const int ShiftDigits = 2;

    public string TotalEncrypt(string text) => text.Length == 0 ? text : AESEncryptString(SimpleEncrypt(text));

    public string TotalEncrypt(int number) => TotalEncrypt(SaveText.Of(number));

    /// <summary>
    /// Throws a <see cref="FormatException"/> or a <see cref="CryptographicException"/> on any other text.
    /// </summary>
    public string TotalDecrypt(string text) => text.Length == 0 ? text : SimpleDecrypt(AESDecrypt(text));

    public int TotalDecryptToInt(string? text) =>
        text is null ? 0 : int.Parse(TotalDecrypt(text), CultureInfo.InvariantCulture);

    public float TotalDecryptToFloat(string? text) =>
        text is null ? 0 : float.Parse(TotalDecrypt(text), CultureInfo.InvariantCulture);

    public string AESEncryptString(string text)
    {
        using var aes = CreateAes();
        return text.Length == 0 ? text : Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.IV));
    }

    private static string SimpleEncrypt(string text)
    {
        var digits = RandomNumberGenerator.GetString("012345678", ShiftDigits);
        return digits + Shift(text, digits, 1);
    }

    private static string SimpleDecrypt(string text) =>
        text.Length <= ShiftDigits ? "" : Shift(text[ShiftDigits..], text[..ShiftDigits], -1);

    /// <summary>The digits take turns: an odd one moves its characters one way, an even one the other.</summary>
    private static string Shift(string text, string digits, int step) =>
        string.Concat(text.Select((letter, i) => (char)(letter + (digits[i % ShiftDigits] % 2 == 1 ? step : -step))));

    private string AESDecrypt(string text)
    {
        var bytes = Convert.FromBase64String(text);
        using var aes = CreateAes();
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes, aes.IV));
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = Convert.FromBase64String(key);
        aes.IV = Convert.FromBase64String(iv);
        return aes;
    }
}
