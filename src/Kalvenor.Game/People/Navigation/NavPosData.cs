namespace Kalvenor.Game.People;

/// <summary>Where things stand on one map: the content of its navigation point file. Venues are keyed by their ids.</summary>
public sealed class NavPosData
{
    private const string MissingQueue = "未设置场馆的排队点位";

    public Vector3 enterGatePos { get; set; }

    public Vector3[] customerBornPos { get; set; } = [];

    public Vector3[] customerDestroyPos { get; set; } = [];

    public Dictionary<int, Vector3> coachPos { get; set; } = [];

    /// <summary>How broad the roundest customer who walks in stands, as he is drawn.</summary>
    public float standingBreadth { get; set; }

    /// <summary>How far from his feet the roundest customer who walks in reaches across the floor, whichever way he faces.</summary>
    public float standingReach { get; set; }

    /// <summary>For each venue with several lines, the places of each line from the front to the back.</summary>
    public Dictionary<int, List<Vector3[]>> multiWaitLineQueuePos { get; set; } = [];

    /// <summary>For each venue with one line, its places from the front to the back.</summary>
    public Dictionary<int, Vector3[]> singleWaitLineQueuePos { get; set; } = [];

    /// <summary>
    /// For each venue whose lines start side by side at one mouth, where those who find every line full in the room wait for
    /// whichever moves up first, in one file, the front first; the file carries on out towards the gate beyond its last.
    /// </summary>
    public Dictionary<int, Vector3[]> oneFilePos { get; set; } = [];

    public Vector3[]? GetSingleWaitLinePos(EnumVenue venue) => Find(singleWaitLineQueuePos, venue);

    public List<Vector3[]>? GetMulpitWaitLinePos(EnumVenue venue) => Find(multiWaitLineQueuePos, venue);

    private static T? Find<T>(Dictionary<int, T> queues, EnumVenue venue) where T : class
    {
        if (!queues.TryGetValue((int)venue, out var places))
        {
            LogUtils.Error(MissingQueue + venue);
        }

        return places;
    }
}
