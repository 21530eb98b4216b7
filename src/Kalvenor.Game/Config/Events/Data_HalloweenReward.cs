namespace Kalvenor.Game.Config;

/// <summary>The seasonal goods.</summary>
public static class Data_HalloweenReward
{
    public static readonly Dictionary<int, Data_HalloweenRewardClass> data = Table.Load<int, Data_HalloweenRewardClass>("HalloweenReward");
}

/// <summary>A character or ornament bought with candy or gingerbread.</summary>
/// <param name="Id">A character's is the id of its map.</param>
/// <param name="ScenePath">The points that a character walks; ornaments have none.</param>
/// <param name="AttributeValue">Its bonus, in percent.</param>
public sealed record Data_HalloweenRewardClass(
    int Id,
    string Title,
    string ShortDesc,
    string Desc,
    int UnlockNeedCandy,
    string IConPath,
    string PrefabPath,
    string? ScenePath = null,
    int AttributeValue = 0);
