using System.Globalization;

namespace Kalvenor.Game.Config;

/// <summary>Rounds prices to a number of significant digits, in decimal so that a round product stays as it is.</summary>
internal static class PriceMath
{
    public static decimal Round(decimal price, int digits)
    {
        var unit = LastDigit(price, digits);
        return Math.Round(price / unit, MidpointRounding.AwayFromZero) * unit;
    }

    public static decimal RoundUp(decimal price, int digits)
    {
        var unit = LastDigit(price, digits);
        return Math.Ceiling(price / unit) * unit;
    }

    /// <summary>What 1 is worth in the last significant digit: 100 for three digits of 48,528, and never less than a coin.</summary>
    public static long LastDigit(decimal price, int digits)
    {
        long limit = 1;
        for (var i = 0; i < digits; i++)
        {
            limit *= 10;
        }

        long unit = 1;
        for (var whole = (long)price; whole >= limit; whole /= 10)
        {
            unit *= 10;
        }

        return unit;
    }

    /// <summary>An amount as the tables hold it: plain digits.</summary>
    public static string Text(decimal amount) => ((long)amount).ToString(CultureInfo.InvariantCulture);
}
