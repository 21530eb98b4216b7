using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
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

    /// <summary>
    /// Reads text that an old version of the game wrote and none will write again, leaving out each value that no longer reads as its
    /// field, dictionary entry or list item: that one keeps what a new object has, <paramref name="skipped"/> is told its path and
    /// text, and all the rest is read. Text that is no JSON raises.
    /// </summary>
    public static object? DeserializeSparing(Type type, string text, Action<string> skipped)
    {
        var node = JsonNode.Parse(text);
        Spare(node, type, "", skipped);
        return node.Deserialize(type, Compact);
    }

    /// <summary>Takes out of a node whatever inside it does not read as its type; whether the node reads now.</summary>
    private static bool Spare(JsonNode? node, Type type, string path, Action<string> skipped)
    {
        if (Reads(node, type))
        {
            return true;
        }

        switch (node)
        {
            case JsonObject members:
                // Each member is tried alone in an object of the type, so that its key and any converter of the field are tried too.
                foreach (var (name, value) in members.ToList())
                {
                    if (!Reads(new JsonObject { [name] = value?.DeepClone() }, type)
                        && !(MemberType(type, name) is { } inner && Spare(value, inner, Join(path, name), skipped) && Reads(new JsonObject { [name] = value?.DeepClone() }, type)))
                    {
                        members.Remove(name);
                        skipped($"{Join(path, name)} {value?.ToJsonString() ?? "null"}");
                    }
                }

                break;
            case JsonArray items when ItemType(type) is { } item:
                for (var index = items.Count - 1; index >= 0; index--)
                {
                    if (!Spare(items[index], item, $"{path}[{index}]", skipped))
                    {
                        skipped($"{path}[{index}] {items[index]?.ToJsonString() ?? "null"}");
                        items.RemoveAt(index);
                    }
                }

                break;
        }

        return Reads(node, type);
    }

    private static string Join(string path, string name) => path.Length == 0 ? name : $"{path}.{name}";

    private static bool Reads(JsonNode? node, Type type)
    {
        try
        {
            node.Deserialize(type, Compact);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidOperationException or NotSupportedException
            or ArgumentException or OverflowException)
        {
            return false;
        }
    }

    /// <summary>The type of a dictionary's values, or of the field or property of a name; null for a name that the type does not read.</summary>
    private static Type? MemberType(Type type, string name)
    {
        if (Generic(type, typeof(IDictionary<,>)) is { } dictionary)
        {
            return dictionary.GetGenericArguments()[1];
        }

        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        return type.GetField(name, Public)?.FieldType ?? type.GetProperty(name, Public)?.PropertyType;
    }

    /// <summary>The type of a list's or array's items, or null.</summary>
    private static Type? ItemType(Type type) => type.IsArray ? type.GetElementType() : Generic(type, typeof(IEnumerable<>))?.GetGenericArguments()[0];

    private static Type? Generic(Type type, Type definition) =>
        (type.IsGenericType && type.GetGenericTypeDefinition() == definition ? type : null)
        ?? type.GetInterfaces().FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == definition);
}
