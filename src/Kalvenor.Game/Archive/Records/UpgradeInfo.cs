namespace Kalvenor.Game.Archive;

/// <summary>The levels of an unlocked venue.</summary>
public sealed class UpgradeInfo
{
    /// <summary>Level by property index; what an index means depends on the venue's layout.</summary>
    public OrderedDictionary<int, int> lv = [];
}
