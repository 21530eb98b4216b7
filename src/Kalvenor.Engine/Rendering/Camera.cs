namespace Kalvenor.Engine;

/// <summary>An orthographic view along its node's forward axis, onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Things this far outside the picture can still throw a shadow into it.</summary>
    const float ShadowMargin = 3;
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

        var inPicture = new Vector3(half, Depth / 2);
        var reach = inPicture + new Vector3(pass.HasShadows ? ShadowMargin : 0, pass.HasShadows ? ShadowMargin : 0, 0);
        for (var i = 0; Mask != Layers.None && i < Drawable.Shown.Count; i++)
        {
            if (Drawable.Shown[i] is not { } drawable || (drawable.Node.Layer & Mask) == 0 || drawable.IsAmongWidgets)
                continue;
            var seen = drawable.WorldBounds.Transformed(view);
            var offCenter = Vector3.Abs(seen.Center - new Vector3(0, 0, Depth / 2)) - (seen.Size / 2);
            if (!Vector3.LessThanAll(offCenter, reach))
                continue;
            pass.Meshes.ForShadowOnly = !Vector3.LessThanAll(offCenter, inPicture);
            drawable.Draw(pass.Meshes);
        }
        pass.Meshes.ForShadowOnly = false;
    }
}
