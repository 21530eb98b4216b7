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
}
