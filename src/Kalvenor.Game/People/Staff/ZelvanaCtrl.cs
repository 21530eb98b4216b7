namespace Kalvenor.Game.People;

/// <summary>The star coach of the celebrity pack, who paces between two points and stops to encourage everybody.</summary>
public sealed class ZelvanaCtrl : Component
{
    private const int PersonId = 2, SpeakerTag = 998;
    private const float IdleSeconds = 5, WalkSpeed = 1;

    private List<Vector3> path = [];
    private int index;
    private bool isWalking;

    /// <summary>Seconds left of the current walk or pause.</summary>
    private float leftTime = IdleSeconds;

    private Body? Body => field ??= Node.GetInChildren<Body>();

    /// <summary>Reads the two turning points from the map.</summary>
    public void Init() => path = [.. Strolling.PathAt("zelvana").Take(2)];

    /// <summary>Ends her flourish and has her stand at ease.</summary>
    public void Attack() => Body?.Play(CustomerAnim.Idle);

    protected override void OnWake()
    {
        Init();
        Attack();
        Node.OnTap(new(3), () => UIModelPerson.Open(PersonId));
    }

    protected override void OnFrame()
    {
        if (path.Count == 0)
        {
            return;
        }

        if (isWalking && Node.StrollTowards(path[index], WalkSpeed))
        {
            index = (index + 1) % path.Count;
        }

        leftTime -= FrameTime.Delta;
        if (leftTime >= 0)
        {
            return;
        }

        isWalking = !isWalking;
        leftTime = isWalking ? DravikCtrl.CelebrityPause() : IdleSeconds;
        Body?.Play(isWalking ? CustomerAnim.Walk : CustomerAnim.Vectory);
        if (!isWalking)
        {
            Speech.Say(Node, "UIPack_8", SpeakerTag);
        }
    }
}
