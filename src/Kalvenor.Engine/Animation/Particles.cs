namespace Kalvenor.Engine;

/// <summary>
/// A spray of small meshes in its node's space, playing from the moment it is enabled. Each particle is a pure function of its number
/// and the time, so nothing is simulated while nobody looks.
/// </summary>
public sealed class Particles(Mesh mesh) : Drawable
{
    float startedAt, stoppedAt = float.MaxValue;
    uint seed;

    /// <summary>How many there are in a burst, or alive at once in a loop.</summary>
    public int Count { get; init; } = 12;

    /// <summary>Seconds that each lives.</summary>
    public float Life { get; init; } = 1;

    /// <summary>Seconds over which a burst is let go.</summary>
    public float Spread { get; init; }

    public bool Loops { get; init; }

    /// <summary>Half the size of the box in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The velocity that all share.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most that each adds along each axis, in a direction of its own.</summary>
    public Vector3 Scatter { get; init; } = Vector3.One;

    /// <summary>How quickly the air slows them; 0 not at all.</summary>
    public float Drag { get; init; }

    public float Gravity { get; init; }
    public float Size { get; init; } = 0.2f;

    /// <summary>The share of <see cref="Size"/> through a life from 0 to 1. By default they pop up and dwindle.</summary>
    public Func<float, float> Growth { get; init; } = static age => MathF.Min(age * 8, 1) * (1 - age * age * age);

    /// <summary>The most degrees a second that each turns.</summary>
    public float Spin { get; init; }

    /// <summary>Each takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public bool Fades { get; init; }

    /// <summary>Flat shapes turn towards the viewer, spinning only in their own plane.</summary>
    public bool FacesViewer { get; init; }

    public Texture? Texture { get; init; }

    public override Bounds LocalBounds =>
        Bounds.Around(default, 2 * (Area + (Vector3.Abs(Velocity) + Scatter) * Life + new Vector3(Size + MathF.Abs(Gravity) * Life * Life / 2)));

    public void Play() => (startedAt, stoppedAt, seed) = (FrameTime.Elapsed, float.MaxValue, (uint)FrameTime.FrameCount * 7919);

    /// <summary>No more are born; those in the air live on.</summary>
    public void Stop() => stoppedAt = FrameTime.Elapsed;

    public override void Draw(DrawList list)
    {
        var facing = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation) * list.Facing);
        for (var i = 0; i < Count; i++)
        {
            var time = FrameTime.Elapsed - startedAt - (Loops ? Life : Spread) * i / Count;
            var generation = Loops ? MathF.Floor(time / Life) : 0;
            var seconds = time - generation * Life;
            if (time >= 0 && seconds < Life && FrameTime.Elapsed - seconds <= stoppedAt)
                DrawOne(list, seed + (uint)(i + generation * Count) * 16, seconds, facing);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Play();
    }

    void DrawOne(DrawList list, uint id, float seconds, in Matrix4x4 facing)
    {
        var age = seconds / Life;
        var flown = Drag > 0 ? (1 - MathF.Exp(-Drag * seconds)) / Drag : seconds;
        var direction = Vector3.Normalize(Noise3(id)) * (0.75f + 0.25f * Noise(id + 3));
        var turn = Noise3(id + 4) * (Spin * seconds + (Spin > 0 ? 180 : 0));
        var place = Matrix4x4.CreateScale(Size * Growth(age) * (1 + 0.25f * Noise(id + 7)))
            * (FacesViewer ? Turn.Matrix(0, 0, turn.Z) * facing : Turn.Matrix(turn.Y, turn.X, turn.Z));
        place.Translation = Noise3(id + 8) * Area + (Velocity + direction * Scatter) * flown - Vector3.UnitY * (Gravity * seconds * seconds / 2);
        var color = Colors[id / 16 % Colors.Length];
        list.Add(mesh, place * Node.WorldMatrix, Fades ? color.WithAlpha(color.A * (1 - age * age) * 0.99f) : color, Texture, Rect.Unit);
    }

    static Vector3 Noise3(uint id) => new(Noise(id), Noise(id + 1), Noise(id + 2));

    /// <summary>A repeatable value from -1 to 1.</summary>
    static float Noise(uint id)
    {
        id = (id + 1) * 0x9e3779b1;
        id = (id ^ id >> 15) * 0x85ebca6b;
        return (id ^ id >> 13) % 20001 / 10000f - 1;
    }
}
