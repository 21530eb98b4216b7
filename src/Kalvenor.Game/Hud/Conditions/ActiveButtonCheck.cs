namespace Kalvenor.Game.Hud;

/// <summary>Tests a condition against the game as it stands. It changes nothing and remembers nothing.</summary>
public static class ActiveButtonCheck
{
    /// <summary>The kind with which a table row leaves a condition empty.</summary>
    private const int Wildcard = -1;

    /// <summary>Whether a table row's three parallel lists all hold. An empty entry passes, but an empty list does not.</summary>
    public static bool CheckAll(int[] types, int[] keys, int[] values)
    {
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] != Wildcard && !Check(types[i], keys[i], values[i]))
            {
                return false;
            }
        }

        return types.Length > 0;
    }

    public static bool Check(CheckState checkState) => Check(checkState.type, checkState.index, checkState.number);

    public static bool Check(int type, int index, int checkNumber) => Check((CheckType)type, index, checkNumber);

    public static bool Check(CheckType type, int index, int number) => type switch
    {
        CheckType.VenueLv => CheckingMgr.GetPropertyLv((EnumVenue)index, CheckingMgr.IncomeProperty) >= number,
        CheckType.Coin => GameBackpackCtrl.Instance.CheckCountIsEnough(CurrencyPropsIdEnum.Coin, number),
        CheckType.AllWaitCustomer => WaitLineMgr.GetAverageWaitCustomerCount() >= Data_Normal.data[0].SpeedUpWaitCount,
        CheckType.BuildNum => GameBackpackCtrl.Instance.CheckCountIsEnough(CurrencyPropsIdEnum.BuildVal, number),
        CheckType.CustomerTask => HandbookCtrl.Instance.GetRewardCustomerId() > 0,
        CheckType.CustomerHungry => CustomerMgr.IsSomeoneHungry(),
        CheckType.CoinNotEnoughTip => GuideCtrl.CheckTypeComplete(type) && !StoreSystemCtrl.Instance.HasBuyIncome(),
        CheckType.CompleteTaskId => TaskSystemCtrl.Instance.curSceneMainTaskStateInfo.id > number,

        // Below, not at least: it asks whether the player has yet to raise it.
        CheckType.RecruitLv => ManagementInfoCtrl.Instance.GetRecruitLevel() < number,
        CheckType.WeightNum => DataCtrl.Instance.CurTerrainData.TotalCompleteObjectCustomerCount >= number,
        CheckType.InTerrain or CheckType.SceneCurrent => DataCtrl.Instance.Data.CurrentScene == number,
        CheckType.ClickTired or CheckType.CustomerGoToWeight or CheckType.TerrainMainWindow or CheckType.JumpTerrail
            or CheckType.OpenActivity => GuideCtrl.CheckTypeComplete(type),
        _ => false,
    };
}
