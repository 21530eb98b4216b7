using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kalvenor.Content;

/// <summary>
/// Photographs a model without the graphics card, so that an icon is a picture of the very thing and can be painted into an atlas
/// like any other sprite.
/// </summary>
public static class ModelPicture
{
    /// <summary>The yaw from which something that faces +z is seen three-quarters on.</summary>
    public const float Front = 210;
    const int Oversampling = 2;

    /// <summary>Paints a model, loose or live, as large as fits an area. A focus box, in world space, frames just that part of it.</summary>
    public static void Draw(SKCanvas canvas, SKRect area, Node model, float yaw = Front, float pitch = 24, Bounds? focus = null, SKPaint? paint = null)
    {
        var pixels = canvas.TotalMatrix.MapRect(area);
        using var picture = Take(model, (int)(pixels.Width * Oversampling), (int)(pixels.Height * Oversampling), yaw, pitch, focus);
        canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>The same with the ink line that every drawn icon has round it.</summary>
    public static void DrawOutlined(SKCanvas canvas, SKRect area, Node model, float outline, float yaw = Front, float pitch = 24, Bounds? focus = null)
    {
        using var thicken = SKImageFilter.CreateDilate(outline, outline);
        using var inked = SKColorFilter.CreateBlendMode(Palette.Ink, SKBlendMode.SrcIn);
        using var silhouette = SKImageFilter.CreateColorFilter(inked, thicken);
        using var both = SKImageFilter.CreateMerge(silhouette, null);
        using var paint = new SKPaint { ImageFilter = both };
        Draw(canvas, area, model, yaw, pitch, focus, paint);
    }

    public static SKImage Take(Node model, int width, int height, float yaw = Front, float pitch = 24, Bounds? focus = null)
    {
        var viewer = Turn.Euler(pitch, yaw, 0);
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(viewer));
        var list = new DrawList { Facing = viewer };
        model.GetAllInChildren<Drawable>().FindAll(drawable => drawable.Enabled).ForEach(drawable => drawable.Draw(list));
        var parts = list.Batches.SelectMany(batch => batch.Instances, (batch, instance) => Place(batch.Key, instance, view)).ToList();

        var seen = focus?.Transformed(view) ?? parts.SelectMany(part => part.Corners).Aggregate(Bounds.Empty, (box, c) => box.Including(c.Position));
        var scale = MathF.Min((width - 2) / seen.Size.X, (height - 2) / seen.Size.Y);
        var toPixels = Matrix4x4.CreateTranslation(-seen.Center) * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0);

        var film = new Film(Math.Max(width, 1), Math.Max(height, 1));
        foreach (var (mesh, texture, corners) in parts)
            film.Expose(corners, mesh.Indices.AsSpan(0, mesh.SolidIndexCount), texture, toPixels);
        foreach (var (mesh, texture, corners) in parts)
            film.Expose(corners, mesh.Indices.AsSpan(mesh.SolidIndexCount), texture, toPixels);
        return film.Develop();
    }

    static (Mesh Mesh, Texture? Texture, Corner[] Corners) Place(DrawList.BatchKey what, DrawList.Instance instance, Matrix4x4 view)
    {
        var toView = instance.World * view;
        Matrix4x4.Invert(toView, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        var light = Lighting.Studio(Quaternion.Identity);
        return (what.Mesh, what.Texture, Array.ConvertAll(what.Mesh.Vertices, vertex =>
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals));
            var color = Color.Unpack(vertex.Color) * Color.Lerp(Color.White, instance.Tint, vertex.Tintable / 255f);
            var lit = Rgb(Color.Lerp(light.Bounce, light.Sky, normal.Y / 2 + 0.5f)) * 0.94f
                + Rgb(light.Sun) * 1.15f * MathF.Max(0, Vector3.Dot(normal, light.ToSun));
            var rgb = Vector3.Min(Rgb(color) * Vector3.Lerp(lit, Vector3.One, vertex.Glow / 255f), Vector3.One);
            return new Corner(Vector3.Transform(vertex.Position, toView), new Vector4(rgb, 1) * color.A, vertex.Uv);
        }));

        static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
    }

    readonly record struct Corner(Vector3 Position, Vector4 Color, Vector2 Uv);

    sealed class Film(int width, int height)
    {
        readonly Vector4[] colors = new Vector4[width * height];
        readonly float[] nearness = new float[width * height];

        public void Expose(Corner[] corners, ReadOnlySpan<int> indices, Texture? texture, Matrix4x4 toPixels)
        {
            for (var i = 0; i < indices.Length; i += 3)
                Fill(Project(indices[i]), Project(indices[i + 1]), Project(indices[i + 2]), texture);

            Corner Project(int index) => corners[index] with { Position = Vector3.Transform(corners[index].Position, toPixels) };
        }

        public SKImage Develop() => SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul),
            MemoryMarshal.AsBytes<uint>(Array.ConvertAll(colors, c => new Color(c.X, c.Y, c.Z, c.W).Pack())));

        static Vector4 Sample(Texture texture, Vector2 uv)
        {
            var at = ((int)(uv.Y * texture.Height) % texture.Height * texture.Width + (int)(uv.X * texture.Width) % texture.Width) * 4;
            return new Vector4(texture.Pixels[at], texture.Pixels[at + 1], texture.Pixels[at + 2], texture.Pixels[at + 3]) / 255;
        }

        void Fill(Corner a, Corner b, Corner c, Texture? texture)
        {
            var (p, q, r) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
            var area = Vector2.Cross(q - p, r - p);
            if (!(area > 0))
                return;
            var (min, max) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
            for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(height - 1, (int)max.Y); y++)
            {
                for (var x = Math.Max(0, (int)min.X); x <= Math.Min(width - 1, (int)max.X); x++)
                {
                    var at = new Vector2(x + 0.5f, y + 0.5f);
                    var share = new Vector3(Vector2.Cross(r - q, at - q), Vector2.Cross(p - r, at - r), Vector2.Cross(q - p, at - p)) / area;
                    var near = 1000 - Vector3.Dot(share, new(a.Position.Z, b.Position.Z, c.Position.Z));
                    if (Vector3.LessThanAny(share, Vector3.Zero) || near <= nearness[y * width + x])
                        continue;
                    var color = a.Color * share.X + b.Color * share.Y + c.Color * share.Z;
                    if (texture is not null)
                        color *= Sample(texture, a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z);
                    colors[y * width + x] = color + colors[y * width + x] * (1 - color.W);
                    if (color.W > 0.99f)
                        nearness[y * width + x] = near;
                }
            }
        }
    }
}
