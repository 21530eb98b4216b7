using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kalvenor.Game.Archive;

/// <summary>The stored form of "when the player left": the tamper-resistant clock's time, packed into a number.</summary>
public static class LeaveStamp
{
    public const long Never = 0;

    public static long Now => Clock.TrustedNow.ToBinary();

    /// <summary>Whether the stamp is <see cref="Never"/> or unpacks to a time.</summary>
    public static bool IsValid(long stamp) => stamp == Never || Parse(stamp) is not null;

    /// <summary>The time in a stamp; null for <see cref="Never"/> and for a damaged one.</summary>
    public static DateTime? Parse(long stamp)
    {
        if (stamp == Never)
        {
            return null;
        }

        try
        {
            return DateTime.FromBinary(stamp);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// A stamp as the JSON of old versions wrote it, in decimal text. One that is damaged reads as never and is logged, as the archive's
    /// own reading does, rather than costing the player the whole save.
    /// </summary>
    public sealed class JsonText : JsonConverter<long>
    {
        public override long Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out var number))
            {
                return IsValid(number) ? number : Damaged(number.ToString(CultureInfo.InvariantCulture));
            }

            var text = reader.TokenType == JsonTokenType.String ? reader.GetString()! : Encoding.UTF8.GetString(reader.ValueSpan);
            return long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var stamp) && IsValid(stamp)
                ? stamp
                : Damaged(text);
        }

        public override void Write(Utf8JsonWriter writer, long value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));

        private static long Damaged(string text)
        {
            ArchiveRepair.Report($"leave stamp \"{text}\"");
            return Never;
        }
    }
}
