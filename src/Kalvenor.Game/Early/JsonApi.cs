/*
 * Parses JSON text into a type chosen at run time; malformed text throws a JsonException.
 */
namespace Kalvenor.Game.Core;

public static class JsonApi
{
    public static object? Deserialize(Type type, string text, bool isDeserialize) => System.Text.Json.JsonSerializer.Deserialize(text, type);
}
