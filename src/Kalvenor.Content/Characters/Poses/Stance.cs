namespace Kalvenor.Content;

/// <summary>What a face shows.</summary>
public enum Mood
{
    Content,
    Joyful,
    Straining,
    Panting,
    Glum,
    Asleep,
}

/// <summary>Something that a pose brings along by itself, without help from a machine.</summary>
public enum PoseProp
{
    None,
    BoxingGloves,
    Pan,
    Shaker,
    Fork,
    Skates,
    Foam,
}

/// <summary>
/// One instant of a pose, in the figure's own space (+z ahead, +x to its right). It names where the hips, hands and feet are;
/// <see cref="Person"/> finds the elbows and knees for a body of any girth.
/// </summary>
public record struct Stance()
{
    /// <summary>The height of the hips of someone standing straight.</summary>
    public const float HipHeight = 0.8f;

    public Vector3 Hips { get; set; } = new(0, HipHeight, 0);

    /// <summary>The trunk's lean forward (x), twist to the right (y) and tilt to the left (z), in degrees.</summary>
    public Vector3 Trunk { get; set; }

    /// <summary>The head's nod, turn and tilt on top of the trunk's.</summary>
    public Vector3 Head { get; set; }

    /// <summary>A free hand is measured from its shoulder and turns with the trunk; see <see cref="Gripping"/>.</summary>
    public Vector3 LeftHand { get; set; } = new(-0.12f, -0.52f, 0.05f);

    public Vector3 RightHand { get; set; } = new(0.12f, -0.52f, 0.05f);

    /// <summary>The hands hold something, so they are given in the figure's space and stay put whatever the body's size.</summary>
    public bool Gripping { get; set; }

    /// <summary>The way the right elbow points, in the trunk's space; the left mirrors it.</summary>
    public Vector3 Elbows { get; set; } = new(0.5f, -0.3f, -1);

    /// <summary>The middle of the sole.</summary>
    public Vector3 LeftFoot { get; set; } = new(-0.15f, 0, 0);

    public Vector3 RightFoot { get; set; } = new(0.15f, 0, 0);

    /// <summary>How far the left (x) and right (y) toes point down, in degrees.</summary>
    public Vector2 Toes { get; set; }

    /// <summary>The way the right knee points; the left mirrors it.</summary>
    public Vector3 Knees { get; set; } = new(0.15f, 0.3f, 1);

    public Mood Mood { get; set; }

    public PoseProp Prop { get; set; }

    public bool IsBarefoot { get; set; }

    /// <summary>How far held things and the board underfoot tip (x) and turn (y), in degrees.</summary>
    public Vector2 PropTurn { get; set; }

    /// <summary>Sets the right hand and mirrors it to the left.</summary>
    public Vector3 Hands
    {
        set => (LeftHand, RightHand) = (Mirror(value), value);
    }

    /// <summary>Sets the right foot and mirrors it to the left.</summary>
    public Vector3 Feet
    {
        set => (LeftFoot, RightFoot) = (Mirror(value), value);
    }

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    /// <summary>Blends two stances whose hands are measured the same way.</summary>
    public static Stance Blend(in Stance from, in Stance to, float share) => to with
    {
        Hips = Vector3.Lerp(from.Hips, to.Hips, share),
        Trunk = Vector3.Lerp(from.Trunk, to.Trunk, share),
        Head = Vector3.Lerp(from.Head, to.Head, share),
        LeftHand = Vector3.Lerp(from.LeftHand, to.LeftHand, share),
        RightHand = Vector3.Lerp(from.RightHand, to.RightHand, share),
        Elbows = Vector3.Lerp(from.Elbows, to.Elbows, share),
        LeftFoot = Vector3.Lerp(from.LeftFoot, to.LeftFoot, share),
        RightFoot = Vector3.Lerp(from.RightFoot, to.RightFoot, share),
        Toes = Vector2.Lerp(from.Toes, to.Toes, share),
        Knees = Vector3.Lerp(from.Knees, to.Knees, share),
    };

    /// <summary>The same stance done with the other side of the body.</summary>
    public readonly Stance Mirrored() => this with
    {
        Hips = Mirror(Hips),
        Trunk = new(Trunk.X, -Trunk.Y, -Trunk.Z),
        Head = new(Head.X, -Head.Y, -Head.Z),
        LeftHand = Mirror(RightHand),
        RightHand = Mirror(LeftHand),
        LeftFoot = Mirror(RightFoot),
        RightFoot = Mirror(LeftFoot),
        Toes = new(Toes.Y, Toes.X),
    };
}
