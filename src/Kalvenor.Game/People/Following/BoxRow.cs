using System.Numerics;
using System.Runtime.Intrinsics;

namespace Kalvenor.Game.People;

/// <summary>
/// Boxes on the screen kept edge by edge, each edge of all of them side by side, so that a box is held against eight of them at
/// once: in a crowd every widget is tried in several places a frame against every other, and most of those tried touch nothing.
/// </summary>
public sealed class BoxRow
{
    // Doubled when full, and kept.
    private float[] lefts = new float[64], bottoms = new float[64], rights = new float[64], tops = new float[64];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(Rect box)
    {
        if (Count == lefts.Length)
        {
            Array.Resize(ref lefts, Count * 2);
            Array.Resize(ref bottoms, Count * 2);
            Array.Resize(ref rights, Count * 2);
            Array.Resize(ref tops, Count * 2);
        }

        (lefts[Count], bottoms[Count], rights[Count], tops[Count]) = (box.X, box.Y, box.Max.X, box.Max.Y);
        Count++;
    }

    /// <summary>
    /// The first box from the given place on that overlaps this one, as <see cref="Rect.Overlaps"/> tells for boxes of finite
    /// corners, or -1 when none does.
    /// </summary>
    public int NextOverlapping(Rect box, int from)
    {
        var (left, bottom, right, top) = (box.X, box.Y, box.Max.X, box.Max.Y);
        var i = from;
        if (Vector256.IsHardwareAccelerated)
        {
            var (lefts8, bottoms8, rights8, tops8) = (Vector256.Create(left), Vector256.Create(bottom), Vector256.Create(right), Vector256.Create(top));
            for (; i + 8 <= Count; i += 8)
            {
                var across = Vector256.GreaterThan(
                    Vector256.Min(rights8, Vector256.Create<float>(rights.AsSpan(i, 8))), Vector256.Max(lefts8, Vector256.Create<float>(lefts.AsSpan(i, 8))));
                var up = Vector256.GreaterThan(
                    Vector256.Min(tops8, Vector256.Create<float>(tops.AsSpan(i, 8))), Vector256.Max(bottoms8, Vector256.Create<float>(bottoms.AsSpan(i, 8))));
                if ((across & up).ExtractMostSignificantBits() is var hits and not 0)
                {
                    return i + BitOperations.TrailingZeroCount(hits);
                }
            }
        }

        for (; i < Count; i++)
        {
            if (MathF.Min(right, rights[i]) > MathF.Max(left, lefts[i]) && MathF.Min(top, tops[i]) > MathF.Max(bottom, bottoms[i]))
            {
                return i;
            }
        }

        return -1;
    }
}
