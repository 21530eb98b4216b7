namespace Kalvenor.Game.Config;

/// <summary>The seasonal goods.</summary>
public static class Data_HalloweenReward
{
    public static readonly Dictionary<int, Data_HalloweenRewardClass> data = Table.Load<int, Data_HalloweenRewardClass>("HalloweenReward");
}

/// <summary>A character or ornament bought with candy or gingerbread.</summary>
public sealed record Data_HalloweenRewardClass(
    int Id,
    string Title,
    string ShortDesc,
    string Desc,
    int UnlockNeedCandy,
    string IConPath,
    string PrefabPath,
    string ScenePath,
    int AttributeValue);
