using System.Security.Cryptography;
using System.Text;

namespace Kalvenor.Game.Platform;

/// <summary>This installation's identity: one random secret, made once, and public ids that give nothing of it away.</summary>
public static class DeviceIds
{
    private const string FileName = "device-id";
    private const int SecretLength = 32;

    /// <summary>The only credential that the game server asks for. Never show or log it.</summary>
    public static string Secret { get; private set; } = "";

    /// <summary>A lasting id for one purpose, which is safe to show.</summary>
    public static string PublicId(string purpose) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Secret), Encoding.UTF8.GetBytes(purpose)).AsSpan(0, 8));

    internal static void Load()
    {
        var path = DataFolder.PathOf(FileName);
        Secret = File.Exists(path) ? File.ReadAllText(path).Trim() : "";
        if (Secret.Length == 0)
        {
            Secret = RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
            DurableFile.Write(path, Encoding.UTF8.GetBytes(Secret));
        }
    }
}
