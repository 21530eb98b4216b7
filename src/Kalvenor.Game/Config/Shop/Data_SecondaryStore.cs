namespace Kalvenor.Game.Config;

/// <summary>The reward bundles that products and events hand out.</summary>
public static class Data_SecondaryStore
{
    public static readonly Dictionary<string, Data_SecondaryStoreClass> data =
        Table.Load<string, Data_SecondaryStoreClass>("SecondaryStore");
}

/// <summary>An amount of one item or seasonal good.</summary>
/// <param name="RewardUseTime">The count is minutes of income.</param>
/// <param name="TableId">1 an item, 2 a seasonal good, 3 the product of the same key.</param>
public sealed record Data_SecondaryStoreClass(
    string SecondaryKey,
    string desc,
    string LocalDesc,
    bool ModuleReward,
    bool RewardUseTime,
    int TableId,
    int TableRowId,
    int RewardCount);
