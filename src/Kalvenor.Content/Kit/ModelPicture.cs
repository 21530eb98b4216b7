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

    /// <summary>Paints a model, loose or live, as large as fits an area. A focus box, in world space, frames just that part of it.</summary>
    public static void Draw(SKCanvas canvas, SKRect area, Node model, float yaw = Front, float pitch = 24, Bounds? focus = null) =>
        DrawOutlined(canvas, area, model, outline: 0, yaw, pitch, focus);

    /// <summary>The same with the ink line that every drawn icon has round it.</summary>
    public static void DrawOutlined(SKCanvas canvas, SKRect area, Node model, float outline, float yaw = Front, float pitch = 24, Bounds? focus = null)
    {
        var density = canvas.TotalMatrix.MapRadius(1);
        using var picture = Expose(area, density, model, outline, yaw, pitch, focus).Develop(outline * density);
        DrawPhotograph(canvas, area, picture, outline);
    }

    /// <summary>The film for an area, this many pixels to a unit, with room round it for the ink.</summary>
    internal static (int Width, int Height) FilmSize(SKRect area, float density, float outline)
    {
        var whole = SKRect.Inflate(area, outline, outline);
        return (Math.Max(1, (int)(whole.Width * density)), Math.Max(1, (int)(whole.Height * density)));
    }

    /// <summary>The first half of <see cref="DrawOutlined"/>: a film with the model on it, to be developed with the ink line's width in pixels.</summary>
    internal static Film Expose(SKRect area, float density, Node model, float outline, float yaw, float pitch, Bounds? focus)
    {
        var (width, height) = FilmSize(area, density, outline);
        var film = new Film(width, height);
        Expose(film, new Vector2(area.Width, area.Height) * density, model, yaw, pitch, focus);
        return film;
    }

    /// <summary>The second half: the developed photograph, drawn where <see cref="DrawOutlined"/> would have painted it.</summary>
    internal static void DrawPhotograph(SKCanvas canvas, SKRect area, SKImage photograph, float outline) =>
        canvas.DrawImage(photograph, SKRect.Inflate(area, outline, outline), new SKSamplingOptions(SKFilterMode.Linear));

    static void Expose(Film film, Vector2 room, Node model, float yaw, float pitch, Bounds? focus)
    {
        var viewer = Turn.Euler(pitch, yaw, 0);
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(viewer));
        var list = new DrawList { Facing = viewer };
        model.GetAllInChildren<Drawable>().FindAll(drawable => drawable.Enabled).ForEach(drawable => drawable.Draw(list));
        var instances = list.Batches.SelectMany(batch => batch.Instances, (batch, instance) => (batch.Key, instance)).ToArray();
        var parts = new (Mesh Mesh, Texture? Texture, Film.Corner[] Corners)[instances.Length];
        Parallel.For(0, instances.Length, i => parts[i] = Place(instances[i].Key, instances[i].instance, view));

        var seen = focus?.Transformed(view) ?? parts.SelectMany(part => part.Corners).Aggregate(Bounds.Empty, (box, c) => box.Including(c.Position));
        var scale = MathF.Min((room.X - 1) / seen.Size.X, (room.Y - 1) / seen.Size.Y);
        var toPixels = Matrix4x4.CreateTranslation(-seen.Center) * Matrix4x4.CreateScale(scale, -scale, 1);

        foreach (var (mesh, texture, corners) in parts)
            film.Expose(corners, new ArraySegment<int>(mesh.Indices, 0, mesh.SolidIndexCount), texture, toPixels);
        foreach (var (mesh, texture, corners) in parts)
            film.Expose(corners, new ArraySegment<int>(mesh.Indices)[mesh.SolidIndexCount..], texture, toPixels);
    }

    static (Mesh Mesh, Texture? Texture, Film.Corner[] Corners) Place(DrawList.BatchKey what, DrawList.Instance instance, Matrix4x4 view)
    {
        var toView = instance.World * view;
        Matrix4x4.Invert(toView, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        var light = Lighting.Studio(Quaternion.Identity);
        return (what.Mesh, what.Texture, Array.ConvertAll(what.Mesh.Vertices, vertex =>
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals));
            var color = Color.Unpack(vertex.Color) * Color.Lerp(Color.White, instance.Tint, vertex.Tintable / 255f);
            var rgb = Vector3.Min(Rgb(color) * light.Light(normal, vertex.Glow / 255f), Vector3.One);
            return new Film.Corner(Vector3.Transform(vertex.Position, toView), new Vector4(rgb, 1) * color.A, vertex.Uv);
        }));

        static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
    }
}
