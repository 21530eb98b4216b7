namespace Kalvenor.Game.World;

/// <summary>A queue of customer ids in front of a venue, with its standing places on the ground.</summary>
public sealed class WaitLine(EnumVenue venue, int lineId, Vector3[] places)
{
    private const int UsualCapacity = 5;

    private readonly List<int> customerQueue = [];

    /// <summary>Makes a line on the current map's standing places.</summary>
    public WaitLine(EnumVenue venue, int lineId)
        : this(venue, lineId, NavPosMgr.Instance.GetAllPos(DataCtrl.Instance.Data.CurrentScene, venue, lineId - 1) ?? [])
    {
    }

    public EnumVenue LineType { get; } = venue;

    public int LineID { get; } = lineId;

    public int MaxQueueCount { get; } = GetMaxQueueCount(venue);

    /// <summary>The standing places, head of the line first.</summary>
    public IReadOnlyList<Vector3> queuePosList { get; } = places;

    /// <summary>How many customers are on their way here; they keep the count themselves.</summary>
    public int GoingToCustomerCount { get; set; }

    public int WaitCustomerCount => customerQueue.Count;

    public static int GetMaxQueueCount(EnumVenue venue) => venue switch
    {
        _ when !Data_Building.data.ContainsKey((int)venue) => 0,
        EnumVenue.BodyShowStage_AT2 => 4,
        _ when VenueCtrl.IsPhotoStage(venue) => 1,
        >= EnumVenue.SuiteRoom1 and <= EnumVenue.SuiteRoom4 => 2,
        _ => UsualCapacity,
    };

    public WaitLineEnqueueResult Enqueue(int customerId)
    {
        if (IsQueueFull())
        {
            return WaitLineEnqueueResult.QueueFull;
        }

        if (customerQueue.Contains(customerId))
        {
            return WaitLineEnqueueResult.CustomerExist;
        }

        customerQueue.Add(customerId);
        UICtrl.GetOpenWindow<UIUpgrade1>()?.UpdatePerson();
        return WaitLineEnqueueResult.Success;
    }

    /// <summary>Takes the head of the line; -1 when nobody waits.</summary>
    public int Dequeue()
    {
        if (IsQueueEmpty())
        {
            return -1;
        }

        var head = customerQueue[0];
        customerQueue.RemoveAt(0);
        return head;
    }

    public bool IsQueueFull() => customerQueue.Count >= MaxQueueCount;

    public bool IsQueueEmpty() => customerQueue.Count == 0;

    public bool IsTargetIndexEmpty(int index) => index >= customerQueue.Count;

    public int GetCustomerCount() => customerQueue.Count;

    /// <summary>The place a newcomer heads for: the first free one, or the last one of a full line.</summary>
    public int GetLastEmptyIndex() => Math.Min(customerQueue.Count, MaxQueueCount - 1);

    public Vector3 GetPosInQueue(int index)
    {
        if (index >= 0 && index < queuePosList.Count)
        {
            return queuePosList[index];
        }

        LogUtils.Error($"[{LineType}]Error queueIndex:{index} and poslist length :{queuePosList.Count}", true);
        return queuePosList.Count > 0 ? queuePosList[0] : Vector3.Zero;
    }

    public int[] GetAllCustomerID() => [.. customerQueue];

    public int GetQueueIndexByCustomerID(int customerId) => customerQueue.IndexOf(customerId);

    public int GetCustomerIDByIndex(int index) => index >= 0 && index < customerQueue.Count ? customerQueue[index] : -1;
}
