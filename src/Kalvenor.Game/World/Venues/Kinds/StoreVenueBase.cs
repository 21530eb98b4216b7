namespace Kalvenor.Game.World;

/// <summary>A store. Customers browse between ten points before they queue at the seller's till.</summary>
public sealed class StoreVenueBase : VenueBase
{
    public const int MaxPointCount = 10;

    private const int Nobody = 0;

    private readonly HashSet<int> HangCustomers = [];
    private readonly int[] customerIdleIDs = new int[MaxPointCount];
    private Vector3[] HangIdlePos = new Vector3[MaxPointCount];

    /// <summary>Where customers stand to look at the goods.</summary>
    public IReadOnlyList<Vector3> BrowsingPlaces => HangIdlePos;

    public Vector3 sellerPos { get; private set; }

    public bool IsStoreFull() =>
        HangCustomers.Count + (WaitLineMgr.GetWaitLine(venue, 1)?.WaitCustomerCount ?? 0) >= CheckingMgr.StoreMaxSitCount;

    /// <summary>Lets a customer in to browse, if there is room.</summary>
    public bool CustomerBeginHang(int customerId)
    {
        if (IsStoreFull())
        {
            return false;
        }

        HangCustomers.Add(customerId);
        return true;
    }

    public bool CustomerEndHang(int customerId) => HangCustomers.Remove(customerId);

    /// <summary>Moves a customer's claim to another free browsing point and answers where that is.</summary>
    public Vector3 OccupyIdlePoint(int customerId)
    {
        // The first free point from a random one on, round the ring. Browsers move every few seconds, so this takes no enumerator.
        var (first, next) = (Dice.Range(0, MaxPointCount), -1);
        for (var turn = first; turn < first + MaxPointCount && next < 0; turn++)
        {
            next = customerIdleIDs[turn % MaxPointCount] == Nobody ? turn % MaxPointCount : -1;
        }

        LeaveIdlePoint(customerId);
        if (next < 0)
        {
            return Vector3.Zero;
        }

        customerIdleIDs[next] = customerId;
        return HangIdlePos[next];
    }

    public void LeaveIdlePoint(int customerId)
    {
        if (GetIdlePointIndex(customerId) is >= 0 and var point)
        {
            customerIdleIDs[point] = Nobody;
        }
    }

    public int GetIdlePointIndex(int customerId) => Array.IndexOf(customerIdleIDs, customerId);

    protected override void OnAwake()
    {
        if (Model.Find("BuyPoints")?.Children is not { Count: MaxPointCount } points)
        {
            LogUtils.Error("error StoreVenue " + venue);
            return;
        }

        HangIdlePos = [.. points.Select(point => point.Position)];
        if (Model.Find("SellerPos") is { } post)
        {
            sellerPos = post.Position;
            Staff.Post(Staff.Seller, sellerPos, post.LocalEuler);
        }
    }
}
