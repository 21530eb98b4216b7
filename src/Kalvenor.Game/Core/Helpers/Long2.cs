/*
 * Holds very large numbers as a float mantissa and a power of ten, trading exact digits for range.
 * Every operator that computes passes its raw result to the numeric constructor, which brings it
 * to one common form. Equality and hashing rely on that form, while the ordering operators all
 * come down to the sign of a subtraction.
 */
using System.Globalization;

namespace Kalvenor.Game.Core;

/// <summary>An approximate number of any size: <see cref="x"/> times ten to the power <see cref="y"/>.</summary>
public readonly struct Long2 : IEquatable<Long2>
{
    /// <summary>The mantissa is kept near this power of ten, where a float still holds whole numbers exactly.</summary>
    private const int MantissaDigits = 7;

    public Long2(double mantissa, long exponent = 0)
    {
        if (mantissa != 0)
        {
            // The lower bound of -exponent keeps y from going below zero. 5e9 gives shift 3, so x
            // is 5,000,000 and y is 3; 1234 would give -4 but is held at 0 and stays 1234.
            long shift = Math.Max((long)Math.Round(Math.Log10(Math.Abs(mantissa)) - MantissaDigits), -exponent);
            x = (float)(mantissa / Math.Pow(10, shift));
            y = exponent + shift;
        }
    }

    /// <summary>Reads "x,y", or just "x".</summary>
    public Long2(string text)
    {
        string[] fields = text.Split(',');
        long exponent = fields.Length > 1 ? long.Parse(fields[1], CultureInfo.InvariantCulture) : 0;
        try
        {
            // If the mantissa cannot be read, the value stays zero. The exponent is parsed outside
            // the try, so a bad one raises.
            this = new Long2(SceneNodeUtility.StringConvertFloat(fields[0]), exponent);
        }
        catch (FormatException error)
        {
            Log.Error($"long {text}溢出{error.Message}");
        }
    }

    public static Long2 zero => default;

    public static Long2 one => new(1);

    public float x { get; }

    public long y { get; }

    public double this[int index] => index == 0 ? x : (double)y;

    public static implicit operator Long2(double value) => new(value);

    public static implicit operator string(Long2 value) => value.ToString();

    public static Long2 operator -(Long2 a) => new(-a.x, a.y);

    public static Long2 operator +(Long2 a, Long2 b)
    {
        // Scales the smaller exponent's mantissa down to the larger: (5e6, 3) + (2e6, 2) adds 5e6
        // and 2e5. A far smaller term vanishes in rounding.
        long exponent = Math.Max(a.y, b.y);
        return new Long2((a.x * Math.Pow(10, a.y - exponent)) + (b.x * Math.Pow(10, b.y - exponent)), exponent);
    }

    public static Long2 operator -(Long2 a, Long2 b) => a + -b;

    /// <summary>
    /// Widening to double first keeps digits that a float product would round away.
    /// </summary>
    public static Long2 operator *(Long2 a, Long2 b) => new((double)a.x * b.x, a.y + b.y);

    public static Long2 operator /(Long2 a, Long2 b)
    {
        if (b.x == 0)
        {
            Log.Error("被除数为零");
            // A zero divisor is logged and leaves the dividend unchanged, with no exception.
            return a;
        }

        return new Long2((double)a.x / b.x, a.y - b.y);
    }

    public static bool operator ==(Long2 a, Long2 b) => a.Equals(b);

    public static bool operator !=(Long2 a, Long2 b) => !a.Equals(b);

    public static bool operator <(Long2 a, Long2 b) => (a - b).x < 0;

    public static bool operator >(Long2 a, Long2 b) => b < a;

    public static bool operator <=(Long2 a, Long2 b) => !(b < a);

    public static bool operator >=(Long2 a, Long2 b) => !(a < b);

    /// <summary>
    /// Compares both parts exactly, with no tolerance for rounding.
    /// </summary>
    public bool Equals(Long2 other) => x == other.x && y == other.y;

    public override bool Equals(object? obj) => obj is Long2 other && Equals(other);

    public override int GetHashCode() => unchecked(((int)x * 73_856_093) ^ ((int)y * 19_349_663));

    /// <summary>
    /// Writes the "x,y" form that the text constructor reads, with x cut to seven significant
    /// digits.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{x:G7},{y}");
}
