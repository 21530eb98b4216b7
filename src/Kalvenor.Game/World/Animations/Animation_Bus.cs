namespace Kalvenor.Game.World;

/// <summary>Drives a decorative vehicle to and fro, out of sight while it rests at either end.</summary>
public sealed class Animation_Bus : Component
{
    private const float ArrivalDistance = 0.5f;

    private Vector3 startPos;
    private float delayTick;
    private bool isReturning;
    private bool isResting;
    private List<Drawable>? parts;

    /// <summary>The far end of the trip, in the parent's axes.</summary>
    public Vector3 endPos { get; init; }

    /// <summary>Units per second.</summary>
    public float speed { get; init; } = 1;

    /// <summary>Seconds of rest at each end.</summary>
    public float delay { get; init; } = 5;

    private Vector3 Goal => isReturning ? startPos : endPos;

    protected override void OnStart()
    {
        startPos = Node.LocalPosition;
        SetOff();
    }

    protected override void OnFrame()
    {
        if (isResting)
        {
            delayTick += FrameTime.Delta;
            if (delayTick > delay)
            {
                isReturning = !isReturning;
                SetOff();
            }

            return;
        }

        var way = Goal - Node.LocalPosition;
        var stride = speed * FrameTime.Delta;
        if (way.Length() - stride > ArrivalDistance)
        {
            Node.LocalPosition += Vector3.Normalize(way) * stride;
            return;
        }

        Node.LocalPosition = Goal;
        delayTick = 0;
        Rest(true);
    }

    private void SetOff()
    {
        Node.LocalEuler = new(0, Turn.YawOf(Goal - Node.LocalPosition), 0);
        Rest(false);
    }

    private void Rest(bool rests)
    {
        isResting = rests;
        foreach (var part in parts ??= Node.GetAllInChildren<Drawable>())
        {
            part.Enabled = !rests;
        }
    }
}
