namespace Kalvenor.Game.World;

/// <summary>
/// A customer's short step from beside his machine on to it, or back down: the one move in which he may pass over it. He walks up
/// to the machine's side on his own feet, and it takes him the rest of the way, in a step of its own; what he does there starts once
/// he is there.
/// </summary>
public sealed class Stepping
{
    /// <summary>How long a step on or off takes.</summary>
    public const float Seconds = 0.35f;

    /// <summary>
    /// The longest step: half again what a walk covers in the time of one. A place farther off is stepped towards and walked the rest.
    /// </summary>
    public static float Reach => 1.5f * CustomerMgr.GetCustomerSpeed() * Seconds;

    /// <summary>How high the feet rise on the way over the machine's edge.</summary>
    private const float Lift = 0.25f;

    private readonly Action<float> along;
    private Tween? tween;
    private Customer? who;
    private Vector3 from, to;

    /// <summary>What he does once there.</summary>
    private CustomerAnim then;

    /// <summary>Where he walks on to, on his own feet, from where the step lands, if anywhere.</summary>
    private Vector3? walkOn;

    /// <summary>Where the customer stepping now walks on to once he is down, if he does: he does what he was to do once there.</summary>
    public Vector3? WalksOnTo => IsTaking ? walkOn : null;

    /// <summary>Has the customer stepping now do something else once there.</summary>
    internal void Then(CustomerAnim pose) => then = pose;

    /// <summary>Where a step on to a machine ends, read as it goes: a new model may carry him higher or lower.</summary>
    private Func<Vector3>? onTo;

    public Stepping() => along = Along;

    /// <summary>Makes the tween of the steps before the first, which may come long after the machine is set up.</summary>
    internal void Prepare()
    {
        if (tween is null)
        {
            tween = Tween.Value(0, 1, Seconds, along).Eased(Ease.InOutQuad);
            tween.Kill();
        }
    }

    /// <summary>Whether a step is under way.</summary>
    public bool IsTaking => tween is { IsActive: true } && who is not null;

    /// <summary>
    /// Moves a customer, already off his feet, from where he stands to a place on or beside the machine. A step already under way
    /// ends where it was going.
    /// </summary>
    internal void Take(Customer customer, Vector3 place, CustomerAnim then) => Take(customer, place, null, then, null);

    /// <summary>
    /// Steps a customer down beside the machine, from where he sets off in the same frame to walk on to a place farther off, as one
    /// who gets up from a bench at the back of a small room and walks out of it.
    /// </summary>
    internal void TakeAndWalkOn(Customer customer, Vector3 place, Vector3 walkOn) => Take(customer, place, null, CustomerAnim.Idle, walkOn);

    /// <summary>Steps a customer, already off his feet, on to a place on the machine that may move while he steps.</summary>
    internal void Take(Customer customer, Func<Vector3> place, CustomerAnim then) => Take(customer, place(), place, then, null);

    private void Take(Customer customer, Vector3 place, Func<Vector3>? moving, CustomerAnim then, Vector3? walkOn)
    {
        End();
        (who, from, to, onTo, this.then, this.walkOn) = (customer, customer.Position, place, moving, then, walkOn);
        customer.Body?.BeginStep();
        tween = (tween ??= Tween.Value(0, 1, Seconds, along).Eased(Ease.InOutQuad)).OwnedBy(customer.Node).Replay();
    }

    /// <summary>Finishes a step under way at once.</summary>
    internal void End()
    {
        if (IsTaking)
        {
            Along(1);
        }

        tween?.Kill();
        who = null;
    }

    private void Along(float t)
    {
        // One who is on his own feet again, or has gone, is no longer stepped about.
        if (who is not { IsEnable: true, IsOnFoot: false } customer)
        {
            who?.Body?.EndStep();
            who = null;
            return;
        }

        customer.SetPosition(Vector3.Lerp(from, onTo?.Invoke() ?? to, t) + (Vector3.UnitY * (4 * Lift * t * (1 - t))));
        if (t >= 1)
        {
            who = null;
            customer.Body?.EndStep();
            // Who walks on does so in the frame he lands: he never stands there, where he may be at the side of somebody still seated.
            if (walkOn is { } place)
            {
                customer.SetDestination(place);
            }
            else
            {
                customer.ShowAnim(then);
            }
        }
    }
}
