using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kalvenor.Content;

/// <summary>A small software rasteriser. It keeps four samples to a pixel, and its origin is in the middle.</summary>
sealed class Film(int width, int height)
{
    const int Grain = 2;
    const float Farthest = 1000;

    readonly uint[] colors = new uint[width * height * Grain * Grain];
    readonly float[] nearness = new float[width * height * Grain * Grain];

    int Columns => width * Grain;

    public void Expose(Corner[] corners, ReadOnlySpan<int> indices, Texture? texture, Matrix4x4 toPixels)
    {
        var toSamples = toPixels * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0) * Matrix4x4.CreateScale(Grain, Grain, 1);
        for (var i = 0; i < indices.Length; i += 3)
            Fill(Project(indices[i]), Project(indices[i + 1]), Project(indices[i + 2]), texture);

        Corner Project(int index) => corners[index] with { Position = Vector3.Transform(corners[index].Position, toSamples) };
    }

    /// <summary>The finished picture, with an ink line this many pixels wide round whatever was exposed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SKImage Develop(float outline)
    {
        var pixels = new uint[width * height];
        var ink = new float[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = (y * Columns + x) * Grain;
                pixels[y * width + x] = Pack((Unpack(colors[at]) + Unpack(colors[at + 1]) + Unpack(colors[at + Columns]) + Unpack(colors[at + Columns + 1])) / 4);
                if (outline > 0 && IsEdge(x, y))
                    Blot(ink, x, y, outline);
            }
        }
        var inkColor = Unpack(Palette.Ink.Pack());
        for (var i = 0; i < pixels.Length; i++)
        {
            if (ink[i] > 0 && Unpack(pixels[i]) is var color)
                pixels[i] = Pack(color + inkColor * (ink[i] * (1 - color.W)));
        }
        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), MemoryMarshal.AsBytes<uint>(pixels));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 Unpack(uint color) => new Vector4(color & 255, color >> 8 & 255, color >> 16 & 255, color >> 24) / 255;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Pack(Vector4 color)
    {
        color = Vector4.Min(color, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)(int)color.X | (uint)(int)color.Y << 8 | (uint)(int)color.Z << 16 | (uint)(int)color.W << 24;
    }

    static Vector4 Sample(Texture texture, Vector2 uv) => Unpack(MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan())[
        (int)(uv.Y * texture.Height) % texture.Height * texture.Width + (int)(uv.X * texture.Width) % texture.Width]);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool IsCovered(int x, int y) => (uint)x >= width || (uint)y >= height || colors[(y * Columns + x) * Grain] != 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool IsEdge(int x, int y) => IsCovered(x, y) && !(IsCovered(x - 1, y) && IsCovered(x + 1, y) && IsCovered(x, y - 1) && IsCovered(x, y + 1));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Blot(float[] ink, int centerX, int centerY, float radius)
    {
        var reach = (int)radius + 1;
        for (var y = Math.Max(0, centerY - reach); y <= Math.Min(height - 1, centerY + reach); y++)
        {
            for (var x = Math.Max(0, centerX - reach); x <= Math.Min(width - 1, centerX + reach); x++)
                ink[y * width + x] = Math.Clamp(radius + 0.8f - new Vector2(x - centerX, y - centerY).Length(), ink[y * width + x], 1);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(in Corner a, in Corner b, in Corner c, Texture? texture)
    {
        var (p, q, r) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
        var area = Vector2.Cross(q - p, r - p);
        if (!(area > 0))
            return;
        var min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new Vector2(Columns - 1, height * Grain - 1));
        var (depths, stepRight) = (new Vector3(a.Position.Z, b.Position.Z, c.Position.Z), new Vector3(q.Y - r.Y, r.Y - p.Y, p.Y - q.Y) / area);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            var first = new Vector2((int)min.X + 0.5f, y + 0.5f);
            var share = new Vector3(Vector2.Cross(r - q, first - q), Vector2.Cross(p - r, first - r), Vector2.Cross(q - p, first - p)) / area;
            for (int at = y * Columns + (int)min.X, last = y * Columns + (int)MathF.Floor(max.X); at <= last; at++, share += stepRight)
            {
                var near = Farthest - Vector3.Dot(share, depths);
                if (Vector3.LessThanAny(share, new(-1e-4f)) || near <= nearness[at])
                    continue;
                var color = a.Color * share.X + b.Color * share.Y + c.Color * share.Z;
                if (texture is not null)
                    color *= Sample(texture, a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z);
                if (color.W > 0.99f)
                    (colors[at], nearness[at]) = (Pack(color), near);
                else
                    colors[at] = Pack(color + Unpack(colors[at]) * (1 - color.W));
            }
        }
    }

    /// <summary>A lit corner of a triangle, with premultiplied colour.</summary>
    public readonly record struct Corner(Vector3 Position, Vector4 Color, Vector2 Uv);
}
