namespace Kalvenor.Game.Config;

/// <summary>The maps.</summary>
public static class Data_TerrainCfg
{
    public static Dictionary<int, Data_TerrainCfgClass> data = Table.Load<int, Data_TerrainCfgClass>("TerrainCfg");
}

/// <summary>A map: its scene, its customers, their route and what opens it.</summary>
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
