using System.Globalization;

namespace Kalvenor.Game.Events;

/// <summary>The dates on which seasons and sales open and close.</summary>
internal static class TableDate
{
    /// <summary>Local midnight at the start of the day; a text that is no date counts as long past.</summary>
    public static DateTime Parse(string text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : DateTime.MinValue;
}
