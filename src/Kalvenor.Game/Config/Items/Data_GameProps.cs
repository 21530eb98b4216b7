namespace Kalvenor.Game.Config;

/// <summary>Every currency and item that a reward can name.</summary>
public static class Data_GameProps
{
    public static readonly Dictionary<int, Data_GamePropsClass> data = Table.Load<int, Data_GamePropsClass>("GameProps");
}

/// <summary>A currency or an item.</summary>
/// <param name="useType">A <see cref="GamePropsTypeEnum"/>, or 999 for fragments.</param>
/// <param name="IsCommonInAllTerrain">Otherwise each map keeps its own count.</param>
/// <param name="condition">A chest's contents as "item_amount", or an income card's minutes.</param>
public sealed record Data_GamePropsClass(
    int id,
    int useType,
    int subType,
    string name,
    string desc,
    bool IsCommonInAllTerrain,
    string iconPath,
    string rewardIconPath,
    string[] condition);
