/*
 * Lists the conditions that GuideCtrl.CanShowGuide takes. Values follow the written order, so
 * inserting a name renumbers those after it.
 */
namespace Kalvenor.Game.Hud;

public enum CheckType
{
    None, VenueLv, Coin, AllWaitCustomer, BuildNum, CustomerTask, CustomerHungry, CoinNotEnoughTip, CompleteTaskId, RecruitLv, WeightNum,
    ClickTired, CustomerGoToWeight, TerrainMainWindow, InTerrain, JumpTerrail, SceneCurrent, OpenActivity,
}
