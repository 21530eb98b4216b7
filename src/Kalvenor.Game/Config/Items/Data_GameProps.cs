namespace Kalvenor.Game.Config;

/// <summary>Every currency and item that a reward can name.</summary>
public static class Data_GameProps
{
    public static readonly Dictionary<int, Data_GamePropsClass> data = Table.Load<int, Data_GamePropsClass>("GameProps");
}

/// <summary>A currency or an item.</summary>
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
