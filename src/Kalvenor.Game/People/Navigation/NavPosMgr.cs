namespace Kalvenor.Game.People;

/// <summary>Reads each map's navigation points once and answers where its gate, spawn points, coaches and queues are.</summary>
public sealed class NavPosMgr : Singleton<NavPosMgr>
{
    /// <summary>A map's file is the text resource at this path followed by its navigation id.</summary>
    public const string NavPosDataRes = "NavPoints/NavPoint_";

    private readonly Dictionary<int, NavPosData?> navPosDic = [];

    /// <summary>Null when the map's file is missing.</summary>
    public NavPosData? GetData(int mapId)
    {
        if (navPosDic.TryGetValue(mapId, out var data))
        {
            return data;
        }

        var fileId = Data_TerrainCfg.data.GetValueOrDefault(mapId)?.NavPosId ?? 1;
        if (LoaderCtrl.Instance.Load<TextResource>(NavPosDataRes + fileId) is not { } file)
        {
            LogUtils.Error($"Error Load nav pos data {mapId}NavPosId {fileId}");
            return null;
        }

        return navPosDic[mapId] = JsonApi.Deserialize(typeof(NavPosData), file.Text) as NavPosData;
    }

    public Vector3 GetEnterGatePos(int mapId) => GetData(mapId)?.enterGatePos ?? default;

    public Vector3[] GetCustomerBornPos(int mapId) => GetData(mapId)?.customerBornPos ?? [];

    /// <summary>How broad the roundest customer stands on a map, as he is drawn; those who wait keep that far from one another.</summary>
    public float GetStandingBreadth(int mapId) => GetData(mapId)?.standingBreadth ?? 0;

    /// <summary>How far the roundest customer reaches from his feet on a map, as he is drawn, whichever way he faces.</summary>
    public float GetStandingReach(int mapId) => GetData(mapId)?.standingReach ?? 0;

    public Vector3[] GetCustomerDestoryPos(int mapId) => GetData(mapId)?.customerDestroyPos ?? [];

    public Vector3 GetCoachPos(int mapId, EnumVenue venue)
    {
        if (GetData(mapId) is { } data && data.coachPos.TryGetValue((int)venue, out var point))
        {
            return point;
        }

        LogUtils.Error($"Error {venue} coach pos not exist!");
        return default;
    }

    public Vector3[]? GetSingleWaitLinePos(int mapId, EnumVenue venue) => GetData(mapId)?.GetSingleWaitLinePos(venue);

    /// <param name="lineIndex">From 0; an index out of range gives the nearest line.</param>
    public Vector3[]? GetMultiWaitLinePos(int mapId, EnumVenue venue, int lineIndex) =>
        GetData(mapId)?.GetMulpitWaitLinePos(venue) is [_, ..] lines ? lines[Math.Clamp(lineIndex, 0, lines.Count - 1)] : null;

    /// <summary>Where a venue's customers wait in one file for whichever of its lines moves up first; none where each waits for his own.</summary>
    public Vector3[] GetOneFilePos(int mapId, EnumVenue venue) => GetData(mapId)?.oneFilePos.GetValueOrDefault((int)venue) ?? [];

    /// <summary>The places of one of a venue's lines, whatever its layout.</summary>
    public Vector3[]? GetAllPos(int mapId, EnumVenue venue, int lineIndex) => (VenueType)Data_Building.data[(int)venue].venueType switch
    {
        VenueType.SingleWaitLine or VenueType.MultipUpdateItems or VenueType.MultipUpdateItemsStore => GetSingleWaitLinePos(mapId, venue),
        VenueType.MultipWaitLine or VenueType.SingleDataMultipWaitLine => GetMultiWaitLinePos(mapId, venue, lineIndex),
        _ => null,
    };
}
