namespace Kalvenor.Game.World;

/// <summary>
/// Equipment that carries its customer: he walks up to its side, steps on to it, and steps back down beside it afterwards.
/// </summary>
/// <param name="puff">The size of the smoke that covers the jumps; 0 for none.</param>
/// <param name="keepsShadow">Whether his shadow stays on the floor meanwhile.</param>
public abstract class SeatedEquipment(float puff = 0, bool keepsShadow = true) : EquipmentBase
{
    /// <summary>Made once: every use waits for its customer to be on before the machine starts.</summary>
    private Action<int>? seated;
    private Func<Vector3>? seat;
    private float seatedFor;

    protected abstract Spot Spot { get; }

    protected override Vector3 JoinOffset => Spot.Join;

    /// <summary>Where its user sits or stands while it carries him.</summary>
    public Vector3 SeatPosition => GetPosition() + Spot.Seat;

    /// <summary>Which way its user faces while it carries him.</summary>
    public float SeatedYaw => Spot.Yaw;

    /// <summary>Where its user is when his use is over, to step down from: on the seat, unless it has carried him off along a way.</summary>
    public virtual Vector3 LeavesUserAt => SeatPosition;

    /// <summary>Where the first puff rises.</summary>
    protected virtual Vector3 ArrivalPuffPosition => GetJoinPosition();

    protected virtual bool PuffsOnLeaving => true;

    public override void Awake(Node transform, EnumVenue venueType, int equipmentID, float timeScale, string resPath)
    {
        // Made with the machine rather than on its first use, which may come at any time in play.
        (seated, seat) = (seated ?? OnSeatedIfStill, seat ?? (() => SeatPosition));
        base.Awake(transform, venueType, equipmentID, timeScale, resPath);
    }

    public sealed override void ShowUsingAnim(float time, bool isSuccess)
    {
        if (User is not { } customer)
        {
            return;
        }

        Puff(ArrivalPuffPosition, puff);
        StepOn(customer, seat!, Spot.Pose, keepsShadow);
        customer.Face(Spot.Yaw);
        seatedFor = MathF.Max(0, time - Stepping.Seconds);
        Later(Stepping.Seconds, seated!, customer.id);
    }

    public sealed override Vector3? StepOffPlace => SetsDownAt;

    /// <summary>Where its user stands once his use is over: where he stepped on from, unless the machine sets him down elsewhere.</summary>
    protected virtual Vector3 SetsDownAt => GetJoinPosition();

    /// <summary>
    /// Whether its user steps down where he stepped on from and walks from there to where it sets him down, on his own feet: a place
    /// farther off than a step reaches, out of a doorway, say.
    /// </summary>
    protected virtual bool WalksToSetDown => false;

    /// <summary>Where its user's step down from it lands, before any walk on to where it sets him down.</summary>
    public Vector3 StepsDownTo => WalksToSetDown ? GetJoinPosition() : SetsDownAt;

    public sealed override void StopUsingAnim()
    {
        var customer = User;
        if (customer != null)
        {
            Puff(GetPosition(), PuffsOnLeaving ? puff : 0);
            // Several seats may share one join point; whoever steps off then steps beside it, off the way of the next one up.
            var place = StepOffPlaceFor(customer);
            // One sent aside, his own place being taken, steps only a step's length of the way there; where the room sets him
            // down is its own, however far, for some machines hide a long step in a puff.
            var landing = WalksToSetDown ? GetJoinPosition() : place == SetsDownAt ? place : StepTowards(customer.Position, place);
            if (landing == place)
            {
                Dismount(customer, place);
            }
            else
            {
                Dismount(customer, landing, place);
            }
        }

        OnVacated(customer);
    }

    /// <summary>
    /// Where its user steps down to: its own place for it, or where that is taken or shared with other seats, a place beside it
    /// where he is in nobody's way, nor in that of whoever sets off from the head of a line for the join point, and clear of where
    /// the room's other machines set their users down, for any of them may be done at any moment.
    /// </summary>
    private Vector3 StepOffPlaceFor(Customer customer)
    {
        var (down, join, lines) = (SetsDownAt, GetJoinPosition(), WaitLineMgr.GetWaitLines(venueType));
        if (!(SharesJoinPoint && down == join) && !CustomerMgr.IsPlaceTaken(down, customer.id, CustomerMgr.StoppingClearance))
        {
            return down;
        }

        Span<Vector3> heads = stackalloc Vector3[Math.Min(lines.Count, MostLinesWatched)];
        for (var i = 0; i < heads.Length; i++)
        {
            heads[i] = lines[i].GetPosInQueue(0);
        }

        Span<Vector3> setDowns = stackalloc Vector3[MostSetDownsKept];
        var kept = 0;
        if (Venue is { } venue)
        {
            foreach (var other in venue.EquipmentValues)
            {
                if (other != this && kept < setDowns.Length && other.IsShow() && other.StepOffPlace is { } theirs && theirs != down)
                {
                    setDowns[kept++] = theirs;
                }

                // Round a point that all the seats share, he keeps clear of the seats too, as they stand all round it, and of those on
                // them wherever their ride has them now.
                if (SharesJoinPoint && other != this && kept < setDowns.Length - 1 && other.IsShow() && other is SeatedEquipment seat)
                {
                    setDowns[kept++] = seat.SeatPosition;
                    if (seat.User is { IsOnFoot: false } rider)
                    {
                        setDowns[kept++] = rider.Position;
                    }
                }
            }
        }

        if (CustomerMgr.FreePlaceToStand(down, customer.id, heads, setDowns[..kept]) is { } aside)
        {
            return aside;
        }

        // With no room left round a shared point, he stands by his own seat, or beside that where somebody stands there already.
        return SharesJoinPoint && BesideOwnSeat is { } own
            ? CustomerMgr.IsPlaceTaken(own, customer.id, CustomerMgr.StoppingClearance)
                ? CustomerMgr.FreePlaceToStand(own, customer.id, heads, setDowns[..kept]) ?? own
                : own
            : down;
    }

    private const int MostLinesWatched = 16, MostSetDownsKept = 32;

    /// <summary>
    /// Where a step down from the seat towards a place aside lands: the place itself within a step, or else a step of the way there,
    /// from which he walks on; where that lands off the floor, his own set-down place.
    /// </summary>
    private Vector3 StepTowards(Vector3 from, Vector3 place)
    {
        var way = new Vector3(place.X - from.X, 0, place.Z - from.Z);
        var length = way.Length();
        if (length <= Stepping.Reach)
        {
            return place;
        }

        var landing = from + (way * (Stepping.Reach / length));
        return WalkMesh.Current.IsWalkable(landing) && WalkMesh.Current.FloorAt(landing) is { } floor
            ? landing with { Y = floor }
            : SetsDownAt;
    }

    /// <summary>Whether all the seats of its venue are joined at one point.</summary>
    protected virtual bool SharesJoinPoint => false;

    /// <summary>
    /// Where, of seats that share one join point, its user steps down when there is no room left round that point: a place of its
    /// own, so that two who finish together in a crowd never both stand on the point.
    /// </summary>
    protected virtual Vector3? BesideOwnSeat => null;

    /// <summary>The machine starts once he is on it, unless the use has ended meanwhile.</summary>
    private void OnSeatedIfStill(int customerId)
    {
        if (User is { } customer && customer.id == customerId && customer.IsExerciseInVenue)
        {
            OnSeated(customer, seatedFor);
        }
    }

    protected virtual void OnSeated(Customer customer, float time)
    {
    }

    /// <summary>The use is over, even if its customer has gone from the map.</summary>
    protected virtual void OnVacated(Customer? customer)
    {
    }
}
