namespace Kalvenor.Game.People;

/// <summary>A set of clothes, loaded by the paths in the customer table. What it looks like is the art's business.</summary>
public abstract class Outfit;

/// <summary>A head of hair, with whatever is worn on it, loaded by the paths in the customer table.</summary>
public abstract class Hairstyle;

/// <summary>
/// The visible side of a character, as far as the rules steer it: pose, clothes and shape. It has no frame step. Its place in the pose
/// is worked out from the clock when it is drawn, so a crowd that nobody looks at costs nothing.
/// </summary>
public abstract class Body : Drawable
{
    private float timeAtChange, changedAt = FrameTime.Elapsed, poseChangedAt = float.MinValue;

    public Outfit? Outfit { get; set; }

    public Hairstyle? Hair { get; set; }

    /// <summary>Picks among the colours of the skin, hair and top, so that customers of one type are not clones. 0 is the type's own look.</summary>
    public int Variation { get; set; }

    /// <summary>The weights of the body's shapes, from 0 to 100. There is one: how heavy it is.</summary>
    public float[] BlendWeights { get; } = [0];

    public CustomerAnim Anim { get; private set; }

    public float Speed
    {
        get;
        set
        {
            (timeAtChange, changedAt) = (AnimTime, FrameTime.Elapsed);
            field = value;
        }
    } = 1;

    /// <summary>Seconds into the current pose.</summary>
    protected float AnimTime => timeAtChange + ((FrameTime.Elapsed - changedAt) * Speed);

    /// <summary>The pose that was left, and how far into it, so that the new one can be eased in.</summary>
    protected (CustomerAnim Anim, float Time) Previous { get; private set; }

    protected float SecondsSincePoseChange => FrameTime.Elapsed - poseChangedAt;

    /// <summary>While set, it steps up on to a machine or down from one, whatever pose is playing.</summary>
    public bool IsStepping { get; private set; }

    /// <summary>Seconds into the step under way.</summary>
    protected float SecondsIntoStep => FrameTime.Elapsed - steppedAt;

    private float steppedAt;

    /// <summary>Takes a step up or down, which lasts until <see cref="EndStep"/>.</summary>
    public void BeginStep() => (IsStepping, steppedAt) = (true, FrameTime.Elapsed);

    public void EndStep() => IsStepping = false;

    /// <summary>Starts a pose from its beginning; asking for the current one lets it run on.</summary>
    public void Play(CustomerAnim anim)
    {
        if (anim != Anim)
        {
            Previous = (Anim, AnimTime);
            (Anim, timeAtChange) = (anim, 0);
            changedAt = poseChangedAt = FrameTime.Elapsed;
        }
    }
}
