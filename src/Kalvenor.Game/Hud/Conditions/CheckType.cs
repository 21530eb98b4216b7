namespace Kalvenor.Game.Hud;

/// <summary>The kinds of condition that tutorial steps, video offers and shop rows can set. The tables hold their numbers.</summary>
public enum CheckType
{
    None = 0,
    VenueLv = 1,
    Coin = 2,
    AllWaitCustomer = 3,
    BuildNum = 4,
    CustomerTask = 5,
    CustomerHungry = 6,
    CoinNotEnoughTip = 7,
    CompleteTaskId = 8,
    RecruitLv = 9,
    WeightNum = 10,
    ClickTired = 11,
    CustomerGoToWeight = 12,
    TerrainMainWindow = 13,
    InTerrain = 14,
    JumpTerrail = 15,
    SceneCurrent = 16,
    OpenActivity = 17,
}
