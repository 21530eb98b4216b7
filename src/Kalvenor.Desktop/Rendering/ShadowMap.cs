namespace Kalvenor.Desktop;

/// <summary>The sun's view of whatever a camera sees near the ground.</summary>
sealed unsafe class ShadowMap
{
    const int Size = 2048, TextureUnit = 1;
    const float Lowest = -2, Highest = 7, HalfDepth = 120;

    /// <summary>Maps every point to the near edge of the map, where nothing is ever in shadow.</summary>
    public static readonly Matrix4x4 Unshadowed = Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(0, 0, -1);

    readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);

    public ShadowMap()
    {
        // Sixteen bits cut the map's depth into steps of under 0.004, finer than the lift that keeps a surface out of its own shadow
        // even at the closest zoom; the map takes half the memory, and each look-up and each caster's write move half the bytes.
        Gl.ActiveTexture(Gl.Texture0 + TextureUnit);
        var texture = Gl.CreateTexture(Size, Size, Gl.Depth16);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        Gl.ActiveTexture(Gl.Texture0);
        Attach(framebuffer, texture);
    }

    static void Attach(uint target, uint texture)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, target);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        Gl.DrawBuffer(0);
    }

    public static int Unit => TextureUnit;

    /// <summary>From the world to the map's cube.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The width of one of the map's cells in the world.</summary>
    public float CellSize { get; private set; }

    /// <summary>How far a surface is lifted off itself, in the world, before its point in the map is read.</summary>
    public float Lift => CellSize * 1.6f;

    /// <summary>Where the shadows drawn into the map can be seen.</summary>
    public ShadowFall Fall { get; private set; }

    public void Begin(in Matrix4x4 cameraProjection, Vector3 toSun)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Turn.Facing(-toSun)));
        Matrix4x4.Invert(cameraProjection, out var toWorld);
        var seen = Bounds.Empty;
        for (var corner = 0; corner < 4; corner++)
        {
            var near = Vector3.Transform(new(corner % 2 * 2 - 1, corner / 2 * 2 - 1, -1), toWorld);
            var ray = new Ray(near, Vector3.TransformNormal(Vector3.UnitZ, toWorld));
            seen = seen.Including(Vector3.Transform(ray.OnGround(Lowest), view)).Including(Vector3.Transform(ray.OnGround(Highest), view));
        }

        // The map moves in whole cells and grows in steps, or the edges of shadows would crawl as the camera does.
        var span = Vector2.Round(seen.Size.AsVector2() / 4 + new Vector2(0.8f)) * 4;
        var cell = span / Size;
        var center = new Vector3(Vector2.Round(seen.Center.AsVector2() / cell) * cell, seen.Center.Z);
        Projection = view * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(2 / span.X, 2 / span.Y, 1 / HalfDepth);
        CellSize = MathF.Max(cell.X, cell.Y);
        // A look-up blends the four cells round its point.
        Fall = new(cameraProjection, toSun, Lowest, Lift + (2 * CellSize));

        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Size, Size);
    }

    /// <summary>Empties the map, for casters to be drawn into.</summary>
    public void Clear() => Gl.Clear(Gl.DepthBit);
}
