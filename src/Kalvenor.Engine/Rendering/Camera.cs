namespace Kalvenor.Engine;

/// <summary>An orthographic view along its node's forward axis, onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The lowest ground that a shadow falls on, the floor of a sunken pool.</summary>
    const float LowestGround = -2;
    const float Depth = 400;
    static readonly List<Camera> Running = [];

    /// <summary>The camera that draws to the screen.</summary>
    public static Camera? Main => Running.FindLast(static camera => camera.Target is null);

    /// <summary>Half the height of the picture, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public Layers Mask { get; set; } = Layers.Default;
    public Color Background { get; set; } = Color.Clear;
    public Lighting Lighting { get; set; } = Lighting.Daylight;
    public RenderTexture? Target { get; set; }

    public float Aspect => Target is null ? Screen.Width / Screen.Height : (float)Target.Width / Target.Height;

    /// <summary>From the world to the camera's own axes.</summary>
    internal Matrix4x4 View => Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    /// <summary>Screen units from the bottom left in x and y, and the distance in front of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Node.Position, Quaternion.Inverse(Node.Rotation));
        return new(seen.AsVector2() * (Screen.Height / 2 / HalfHeight) + Screen.Center, seen.Z);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var offset = (point - Screen.Center) * (2 * HalfHeight / Screen.Height);
        return new(Node.Position + Vector3.Transform(new Vector3(offset, 0), Node.Rotation), Node.Forward);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    internal static void DrawAll(Frame frame)
    {
        foreach (var camera in Running)
        {
            if (camera.Target is not null)
                camera.Draw(frame.AddView());
        }
        Main?.Draw(frame.AddView());
    }

    void Draw(ViewPass pass)
    {
        var view = View;
        var half = new Vector2(HalfHeight * Aspect, HalfHeight);
        pass.Projection = view * Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 2 / Depth) * Matrix4x4.CreateTranslation(0, 0, -1);
        (pass.Target, pass.Background, pass.Lighting) = (Target, Background, Lighting);
        pass.HasShadows = (Mask & Layers.Default) != 0;
        pass.Meshes.Facing = Node.Rotation;

        var picture = new Bounds(new(-half, 0), new(half, Depth));
        var toSun = pass.Lighting.ToSun;
        for (var i = 0; Mask != Layers.None && i < Drawable.Shown.Count; i++)
        {
            if (Drawable.Shown[i] is not { } drawable || (drawable.Node.Layer & Mask) == 0 || drawable.IsAmongWidgets)
                continue;
            var bounds = drawable.WorldBounds;
            var seen = bounds.Transformed(view);
            pass.Meshes.ForShadowOnly = !Overlap(seen, picture);
            if (pass.Meshes.ForShadowOnly)
            {
                // Its shadow falls away from the sun, down to the lowest ground at most: whatever cannot throw it into the picture
                // is left out.
                var fall = -toSun * MathF.Max(0, bounds.Max.Y - LowestGround) / MathF.Max(toSun.Y, 0.05f);
                var shade = new Bounds(bounds.Min + fall, bounds.Max + fall).Transformed(view).Including(seen);
                if (!pass.HasShadows || !Overlap(shade, picture))
                    continue;
            }
            drawable.Draw(pass.Meshes);
        }
        pass.Meshes.ForShadowOnly = false;
    }

    static bool Overlap(Bounds a, Bounds b) => Vector3.LessThanAll(a.Min, b.Max) && Vector3.LessThanAll(b.Min, a.Max);
}
