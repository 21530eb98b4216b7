/*
 * Renders triangles on the processor in two phases. Expose only queues them; Develop then projects
 * them, has Fill write colour and nearness samples, and has Print average those into pixels and
 * ink the silhouette through Blot. Filling and printing run in parallel over bands of rows, and
 * need no locks because a band writes only its own rows. Solid triangles must be exposed before
 * see-through ones, which blend over what is already there and record no depth.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kalvenor.Game.UI;
using SkiaSharp;

namespace Kalvenor.Content;

/// <summary>A small software rasteriser. It keeps four samples to a pixel, and its origin is in the middle.</summary>
sealed class Film(int width, int height)
{
    /// <summary>
    /// Print adds up a two-by-two block by hand and divides by 4, so another value here needs a
    /// change there.
    /// </summary>
    const int Grain = 2;
    /// <summary>
    /// Nearness is this minus z, so larger is nearer and a zeroed array starts out empty: z 3 gives
    /// 997 and beats z 5 at 995. At z 1000 or beyond nothing is drawn.
    /// </summary>
    const float Farthest = 1000;
    const int MaximumBands = 8, MinimumBandRows = 32;

    /// <summary>
    /// Premultiplied, with red in the lowest byte. Zero means nothing drawn, which IsCovered relies
    /// on.
    /// </summary>
    readonly uint[] colors = new uint[width * height * Grain * Grain];
    readonly float[] nearness = new float[width * height * Grain * Grain];

    /// <summary>Triangles waiting to be filled, in the order they were exposed, with what takes their corners into samples.</summary>
    readonly List<(Corner[] Corners, ArraySegment<int> Indices, Texture? Texture, Matrix4x4 ToSamples)> exposed = [];

    int Columns => width * Grain;

    /// <summary>Takes the triangles in; they are filled, in this order, when the film is developed.</summary>
    public void Expose(Corner[] corners, ArraySegment<int> indices, Texture? texture, Matrix4x4 toPixels)
    {
        if (indices.Count > 0)
        {
            var toSamples = toPixels * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0) * Matrix4x4.CreateScale(Grain, Grain, 1);
            exposed.Add((corners, indices, texture, toSamples));
        }
    }

    /// <summary>The finished picture, with an ink line this many pixels wide round whatever was exposed.</summary>
    public SKImage Develop(float outline)
    {
        // The parts are projected, and each band of rows filled and inked, side by side with the others. A band takes every
        // triangle in the order it came, and each ink spot keeps the darkest that any edge gives it, so the picture is the same as
        // one made whole.
        var projected = new Corner[exposed.Count][];
        Parallel.For(0, exposed.Count, i => projected[i] = Array.ConvertAll(exposed[i].Corners, corner =>
            corner with { Position = Vector3.Transform(corner.Position, exposed[i].ToSamples) }));
        InBands(height * Grain, (top, bottom) =>
        {
            for (var part = 0; part < exposed.Count; part++)
            {
                var (corners, indices, texture) = (projected[part], exposed[part].Indices, exposed[part].Texture);
                for (var i = 0; i < indices.Count; i += 3)
                    Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], texture, top, bottom);
            }
        });
        exposed.Clear();

        var pixels = new uint[width * height];
        var ink = new float[width * height];
        // Starts only once all bands are filled, because finding edges reads samples across band
        // borders.
        InBands(height, (top, bottom) => Print(pixels, ink, outline, top, bottom));
        var inkColor = Unpack(Palette.Ink.Pack());
        for (var i = 0; i < pixels.Length; i++)
        {
            // Ink goes underneath the premultiplied picture, so an opaque pixel takes none: alpha
            // 0.25 with ink 0.8 takes 0.6 of the ink colour.
            if (ink[i] > 0 && Unpack(pixels[i]) is var color)
                pixels[i] = Pack(color + inkColor * (ink[i] * (1 - color.W)));
        }
        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), MemoryMarshal.AsBytes<uint>(pixels));
    }

    static void InBands(int rows, Action<int, int> work)
    {
        // Rounds up, so there are never more than eight bands: 512 rows make 8 of 64, while 100
        // rows make 3 of 32 and one of 4. The bottom row passed on is inclusive.
        var bandRows = Math.Max(MinimumBandRows, (rows + MaximumBands - 1) / MaximumBands);
        Parallel.For(0, (rows + bandRows - 1) / bandRows, band => work(band * bandRows, Math.Min(rows, (band + 1) * bandRows) - 1));
    }

    /// <summary>Averages the samples of these rows into pixels, and inks them wherever an edge near enough reaches.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Print(uint[] pixels, float[] ink, float outline, int top, int bottom)
    {
        for (var y = top; y <= bottom; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = (y * Columns + x) * Grain;
                pixels[y * width + x] = Pack((Unpack(colors[at]) + Unpack(colors[at + 1]) + Unpack(colors[at + Columns]) + Unpack(colors[at + Columns + 1])) / 4);
            }
        }
        if (outline <= 0)
            return;
        var reach = (int)outline + 1;
        // Edges just outside the band can spread ink into it, so they are looked for here too;
        // Blot then clips to the band's rows.
        for (var y = Math.Max(0, top - reach); y <= Math.Min(height - 1, bottom + reach); y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (IsEdge(x, y))
                    Blot(ink, x, y, outline, top, bottom);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 Unpack(uint color) => new Vector4(color & 255, color >> 8 & 255, color >> 16 & 255, color >> 24) / 255;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Pack(Vector4 color)
    {
        // The cap keeps a sum slightly over 1 from spilling into the next channel, and the half
        // rounds to nearest.
        color = Vector4.Min(color, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)(int)color.X | (uint)(int)color.Y << 8 | (uint)(int)color.Z << 16 | (uint)(int)color.W << 24;
    }

    static Vector4 Sample(Texture texture, Vector2 uv) => Unpack(MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan())[
        (int)(uv.Y * texture.Height) % texture.Height * texture.Width + (int)(uv.X * texture.Width) % texture.Width]);

    /// <summary>
    /// Beyond the film counts as covered, so a model cut off by the border gets no ink line along
    /// it. The casts turn negative coordinates into huge ones.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool IsCovered(int x, int y) => (uint)x >= width || (uint)y >= height || colors[(y * Columns + x) * Grain] != 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool IsEdge(int x, int y) => IsCovered(x, y) && !(IsCovered(x - 1, y) && IsCovered(x + 1, y) && IsCovered(x, y - 1) && IsCovered(x, y + 1));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Blot(float[] ink, int centerX, int centerY, float radius, int top, int bottom)
    {
        var reach = (int)radius + 1;
        for (var y = Math.Max(top, centerY - reach); y <= Math.Min(bottom, centerY + reach); y++)
        {
            // Ink is full up to radius - 0.2 and fades to nothing at radius + 0.8: for radius 2,
            // distance 1 gives 1, distance 2 gives 0.8. The spot's present value is the lower
            // limit, so a later blot can't lighten it.
            for (var x = Math.Max(0, centerX - reach); x <= Math.Min(width - 1, centerX + reach); x++)
                ink[y * width + x] = Math.Clamp(radius + 0.8f - new Vector2(x - centerX, y - centerY).Length(), ink[y * width + x], 1);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(in Corner a, in Corner b, in Corner c, Texture? texture, int top, int bottom)
    {
        var (p, q, r) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
        var area = Vector2.Cross(q - p, r - p);
        // Drops triangles wound the other way, those without area, and any whose area is NaN.
        if (!(area > 0))
            return;
        var min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), new Vector2(0, top));
        var max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new Vector2(Columns - 1, bottom));
        var (depths, stepRight) = (new Vector3(a.Position.Z, b.Position.Z, c.Position.Z), new Vector3(q.Y - r.Y, r.Y - p.Y, p.Y - q.Y) / area);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            var first = new Vector2((int)min.X + 0.5f, y + 0.5f);
            // Each corner's weight at the first sample's centre; the three add up to 1. A row
            // starts at the same x in any band, so banding doesn't alter the result.
            var share = new Vector3(Vector2.Cross(r - q, first - q), Vector2.Cross(p - r, first - r), Vector2.Cross(q - p, first - p)) / area;
            // Floor takes -0.5 to -1 where a cast would give 0, leaving the row empty for a
            // triangle left of the film.
            for (int at = y * Columns + (int)min.X, last = y * Columns + (int)MathF.Floor(max.X); at <= last; at++, share += stepRight)
            {
                var near = Farthest - Vector3.Dot(share, depths);
                // The slight tolerance keeps rounding from opening gaps between triangles that
                // share an edge.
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
