using System.Security.Cryptography;
using System.Text;

namespace Kalvenor.Game.Core;

/// <summary>The optional DES cipher for text files, and two digests. It keeps out a casual reader and no one else.</summary>
public static class StringEncryption
{
    private const int KeyLength = 8;

    /// <summary>The Base64 cipher text, or the text itself when the key is unusable.</summary>
    public static string EncryptDES(string encryptString, string encryptKey)
    {
        try
        {
            using var cipher = CipherWith(encryptKey[..KeyLength]);
            return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(encryptString), cipher.IV));
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            return encryptString;
        }
    }

    /// <summary>The plain text, or the input itself when it cannot be deciphered.</summary>
    public static string DecryptDES(string decryptString, string decryptKey)
    {
        try
        {
            using var cipher = CipherWith(decryptKey);
            return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(decryptString), cipher.IV));
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException or FormatException)
        {
            Log.Info("catch");
            return decryptString;
        }
    }

    public static string GetMD5_32(string s, string charset) => Convert.ToHexStringLower(MD5.HashData(Encoding.GetEncoding(charset).GetBytes(s)));

    /// <summary>The middle eight bytes of the digest.</summary>
    public static string GetMd5_16(string text) => Convert.ToHexString(MD5.HashData(Encoding.Default.GetBytes(text)), 4, 8);

    private static DES CipherWith(string key)
    {
        var cipher = DES.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        cipher.IV = GameSettings.Current.CipherVector;
        return cipher;
    }
}
