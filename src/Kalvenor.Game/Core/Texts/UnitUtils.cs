using System.Globalization;

namespace Kalvenor.Game.Core;

/// <summary>Short texts for amounts that outgrow 64 bits, and fixed-point scaling of such amounts.</summary>
public static class UnitUtils
{
    private const string BeyondLadder = "zz";

    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>The units of a thousand, a million, a billion and so on.</summary>
    private static readonly string[] Ladder =
    [
        .. "k M B T q Q s o N S O d U D Td qd Qd sd Sd Od Nd V Uv Dv Tv".Split(' '),
        .. Lettered('a', 'v', 'z'),
        .. Lettered('b', 'a', 'z'),
        .. Lettered('c', 'a', 'd'),
    ];

    /// <summary>The whole number that a number reads when it is shown with no decimals ("N0"), which takes halves to the even one.</summary>
    public static long WholeOf(float shown) => (long)MathF.Round(shown, MidpointRounding.ToEven);

    /// <summary>The longest money text of an amount that is not below zero.</summary>
    public const int LongestMoney = 8;

    /// <summary>The game's money text: 999,999 in full, then 1.23M with the further digits cut off, never rounded up.</summary>
    public static string ConvertCurrencyFormat(BigInteger amount)
    {
        Span<char> text = stackalloc char[LongestMoney];
        return TryWriteCurrency(amount, text, out var written) ? new string(text[..written]) : amount.ToString("D", Culture);
    }

    /// <summary>
    /// Spells the money text into a buffer, making no garbage: a counter that runs up every few frames shows it this way. Only a
    /// negative amount can be too long for <see cref="LongestMoney"/> characters.
    /// </summary>
    public static bool TryWriteCurrency(BigInteger amount, Span<char> into, out int written)
    {
        if (amount < 1_000_000)
        {
            return amount.TryFormat(into, out written, amount > 0 ? "N0" : "D", Culture);
        }

        // Amounts run far beyond 64 bits; past this many digits there is no unit left to name them but the last.
        Span<char> buffer = stackalloc char[320];
        ReadOnlySpan<char> digits = amount.TryFormat(buffer, out var length, default, Culture) ? buffer[..length] : amount.ToString(Culture);
        return TryWriteShortened(digits, into, out written);
    }

    /// <summary>The same for an amount in 64 bits, which is spelled and counted without the garbage of a big one's arithmetic.</summary>
    public static bool TryWriteCurrency(long amount, Span<char> into, out int written)
    {
        if (amount < 1_000_000)
        {
            return amount.TryFormat(into, out written, amount > 0 ? "N0" : "D", Culture);
        }

        Span<char> digits = stackalloc char[20];
        amount.TryFormat(digits, out var length, default, Culture);
        return TryWriteShortened(digits[..length], into, out written);
    }

    /// <summary>The leading digits of an amount of a million or more, two more after the point, and the unit.</summary>
    private static bool TryWriteShortened(ReadOnlySpan<char> digits, Span<char> into, out int written)
    {
        int thousands = (digits.Length - 1) / 3;
        int leading = digits.Length - (thousands * 3);
        var unit = UnitOf(thousands);
        var decimals = digits.Slice(leading, 2).TrimEnd('0');
        written = leading + (decimals.IsEmpty ? 0 : 1 + decimals.Length) + unit.Length;
        if (written > into.Length)
        {
            return false;
        }

        digits[..leading].CopyTo(into);
        var end = leading;
        if (!decimals.IsEmpty)
        {
            into[end++] = '.';
            decimals.CopyTo(into[end..]);
            end += decimals.Length;
        }

        unit.CopyTo(into[end..]);
        return true;
    }

    /// <summary>An amount in the current language's way: outside English it counts in ten thousands and hundred millions.</summary>
    public static string ConvertMoneyFormat(long data)
    {
        var language = LanguageCtrl.Instance;
        return data switch
        {
            _ when language.Language == Language.English => ConvertToUnit(data),
            < 10_000 => data.ToString(Culture),
            < 100_000_000 => (data / 10_000).ToString(Culture) + language.GetById("Common_80"),
            < 1_000_000_000_000 => (data / 1e8).ToString("#.##", Culture) + language.GetById("Common_81"),
            _ => ConvertToUnit(data),
        };
    }

    /// <summary>A number with its unit, rounded to at most <paramref name="floatCount"/> decimals.</summary>
    public static string ConvertToUnit(double data, int floatCount = 2)
    {
        var (number, unit) = Scale(data, floatCount);
        return TrimDecimals(number) + unit;
    }

    /// <summary>A number with its unit and exactly <paramref name="floatCount"/> decimals.</summary>
    public static string ConvertToUnit2(double data, int floatCount = 2)
    {
        var (number, unit) = Scale(data, floatCount);
        return number + unit;
    }

    /// <summary>A number of about four digits, to fill a money bubble evenly.</summary>
    public static string ConvertToMoneyBubbleUnit(double data) => data switch
    {
        < 1_000 => ConvertToUnit2(data, 4 - CountDigits(data)),
        < 1_000_000 => string.Create(Culture, $"{(int)data / 1_000}.{(int)data % 1_000:D3}"),
        _ => ConvertToUnit2(data, 3),
    };

    public static string ConvertToString(int data) => data.ToString("N0", Culture);

    public static string ConvertToString(float data, int digit) => data.ToString("N" + digit, Culture);

    /// <summary>Scales an amount by a factor of which only whole 1/<paramref name="scale"/> parts count.</summary>
    public static BigInteger MultiplyBigIntegerWithFloat(BigInteger a, float b, int scale = 100) =>
        a * new BigInteger(scale * b) / scale;

    private static (string Number, string Unit) Scale(double data, int decimals)
    {
        if (data == 0)
        {
            return ("0", "");
        }

        int thousands = (CountDigits(data) - 1) / 3;
        return ((data / Math.Pow(1_000, thousands)).ToString("F" + decimals, Culture), UnitOf(thousands));
    }

    private static int CountDigits(double value)
    {
        int digits = 0;
        for (; value >= 1 && double.IsFinite(value); value /= 10)
        {
            digits++;
        }

        return digits;
    }

    private static string UnitOf(int thousands) => thousands == 0 ? "" : Ladder.ElementAtOrDefault(thousands - 1) ?? BeyondLadder;

    private static string TrimDecimals(string number) => number.Contains('.') ? number.TrimEnd('0').TrimEnd('.') : number;

    private static IEnumerable<string> Lettered(char first, char from, char to) =>
        Enumerable.Range(from, to - from + 1).Select(second => $"{first}{(char)second}");
}
