using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kalvenor.Game.Core;

/// <summary>Typed objects as JSON text, optionally enciphered. Unreadable text raises.</summary>
public static class JsonApi
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    public static string Serialize(Type type, object? value, bool isPretty = false, bool isEncryption = false)
    {
        string text = JsonSerializer.Serialize(value, type, isPretty ? Pretty : Compact);
        return isEncryption ? StringEncryption.EncryptDES(text, GameSettings.Current.CipherKey) : text;
    }

    /// <param name="isDeserialize">The text is enciphered.</param>
    public static object? Deserialize(Type type, string serializedState, bool isDeserialize = false)
    {
        string text = isDeserialize ? StringEncryption.DecryptDES(serializedState, GameSettings.Current.CipherKey) : serializedState;
        return JsonSerializer.Deserialize(text, type, Compact);
    }
}
