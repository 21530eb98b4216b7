using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kalvenor.Game.Archive;

/// <summary>The saved form of one stack of a prop.</summary>
/// <param name="count">Decimal text wherever it is stored, in the archive and in the JSON of old versions.</param>
public readonly record struct TidyGamePropsInfo(int propsId, [property: JsonConverter(typeof(TidyGamePropsInfo.DecimalText))] BigInteger count)
{
    /// <summary>A count as the JSON of old versions wrote it.</summary>
    private sealed class DecimalText : JsonConverter<BigInteger>
    {
        public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            BigInteger.TryParse(reader.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var count)
                ? count
                : throw new JsonException($"{reader.GetString()} is not a count");

        public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A list of stacks in the JSON of old versions. A stack that cannot be read is left out and logged, as the archive's own reading
    /// does, rather than costing the player the whole save.
    /// </summary>
    public sealed class JsonList : JsonConverter<List<TidyGamePropsInfo>>
    {
        public override List<TidyGamePropsInfo> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                throw new JsonException("the stacks of props are not a list");
            }

            var stacks = new List<TidyGamePropsInfo>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                using var stack = JsonDocument.ParseValue(ref reader);
                try
                {
                    stacks.Add(stack.RootElement.Deserialize<TidyGamePropsInfo>(options));
                }
                catch (Exception fault) when (fault is JsonException or InvalidOperationException)
                {
                    ArchiveRepair.Report($"stack {stack.RootElement.GetRawText()}");
                }
            }

            return stacks;
        }

        public override void Write(Utf8JsonWriter writer, List<TidyGamePropsInfo> value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            foreach (var stack in value)
            {
                JsonSerializer.Serialize(writer, stack, options);
            }

            writer.WriteEndArray();
        }
    }
}
