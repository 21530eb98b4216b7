namespace Kalvenor.Game.World;

/// <summary>The level rows of one map's venues. Every list is in ascending level order and is read by position.</summary>
public sealed class VenueConfig
{
    /// <summary>Check-in desks and dressing rooms.</summary>
    public Dictionary<EnumVenue, VenueConfig_MultipWaitLine> mulitpyDic { get; } = [];

    /// <summary>Single-line venues and scales.</summary>
    public Dictionary<EnumVenue, VenueConfig_SingleWaitLine> singleDic { get; } = [];

    /// <summary>Rooms with items, and stores.</summary>
    public Dictionary<EnumVenue, VenueConfig_MultpUpdateItems> mulitpItemDic { get; } = [];
}

/// <summary>A venue whose lines are levelled one by one.</summary>
public sealed class VenueConfig_MultipWaitLine
{
    public BigInteger Income { get; set; }

    /// <summary>The levels of each line, by line index from 0.</summary>
    public Dictionary<int, List<VenueConfig_MultipWaitLine_Time>> Dic { get; } = [];

    public int LineCount => Dic.Count;
}

/// <summary>A venue with an income, a seat and a speed ladder.</summary>
public sealed class VenueConfig_SingleWaitLine
{
    public List<VenueConfig_SingleWaitLine_Coin> Coin { get; } = [];

    public List<VenueConfig_SingleWaitLine_Sit> Sit { get; } = [];

    public List<VenueConfig_SingleWaitLine_Time> Time { get; } = [];

    public List<VenueConfig_SingleWaitLine_Upgrade> Upgrade { get; } = [];
}

/// <summary>A venue furnished item by item.</summary>
public sealed class VenueConfig_MultpUpdateItems
{
    /// <summary>The levels of each item, by item index from 0.</summary>
    public Dictionary<int, List<VenueConfig_MultpUpdateItems_Coin>> Items { get; } = [];

    public List<VenueConfig_MultpUpdateItems_Sit> Sit { get; } = [];

    public List<VenueConfig_MultpUpdateItems_Time> Time { get; } = [];
}
