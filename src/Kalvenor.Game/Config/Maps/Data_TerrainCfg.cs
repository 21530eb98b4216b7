namespace Kalvenor.Game.Config;

/// <summary>The maps.</summary>
public static class Data_TerrainCfg
{
    public static Dictionary<int, Data_TerrainCfgClass> data = Table.Load<int, Data_TerrainCfgClass>("TerrainCfg");
}

/// <summary>A map: its scene, its customers, their route and what opens it.</summary>
/// <param name="SceneId">The map whose scene and models this one uses.</param>
/// <param name="TerrainType">A <see cref="DataTerrainType"/>.</param>
/// <param name="Avaliable">0 keeps the map shut whatever the player has achieved.</param>
/// <param name="TotalIncomCalOffset">Scales all of the map's income.</param>
/// <param name="Diamond">The gift on a first visit.</param>
/// <param name="VenueId">Building this venue advertises the next map.</param>
/// <param name="BornCustomerProbability">The odds of each customer type, as weights.</param>
/// <param name="CustomerJoinVenues">The route that every customer walks.</param>
/// <param name="unlockCondition">The customers slimmed on the map before that open this one.</param>
/// <param name="unlockBuildVal">The build value on the map before that opens this one.</param>
public sealed record Data_TerrainCfgClass(
    int Id,
    int SceneId,
    string SceneName,
    int NavPosId,
    string Name,
    int TerrainType,
    int Avaliable,
    float TotalIncomCalOffset,
    int Diamond,
    int VenueId,
    int DefaultStrength,
    string Pic,
    int[] BornCustomerIDs,
    int[] BornCustomerProbability,
    int[] CustomerJoinVenues,
    int unlockCondition,
    int unlockBuildVal,
    string DefaultMoney,
    int DefaultBuildVal,
    string Desc,
    int[] audios,
    int WeightLimit1,
    int WeightLimit2,
    string iconPath);
