namespace Kalvenor.Game.Archive;

public sealed partial class PlayerData
{
    /// <summary>The map on which every player starts.</summary>
    public const int FirstMap = 1;

    /// <summary>Fills in what a brand-new player takes from the tables. Not for loaded records.</summary>
    public void InitDefault() => InitDefault2();

    /// <summary>Has the inventory write its counts into the record, just before a save.</summary>
    public void OnSerializeData() => GameBackpackCtrl.Instance.OnSaveGameData();

    /// <summary>Rebuilds the inventory from a record that has just become the live one, and upgrades old flags.</summary>
    public void OnDeserializeData()
    {
        GameBackpackCtrl.Instance.OnLoadGameData();
        if (growGiftIsBuy)
        {
            growGiftBuyTerrainID.Add(FirstMap);
        }

        if (storePurchaseRecordData.addOfflineTimeMaxLimitLen >= 1)
        {
            storePurchaseRecordData.ignoreDouble = true;
        }
    }

    /// <summary>Raises the current map's build value to the least that its venues imply. It is never lowered.</summary>
    public void CheckBuildVal()
    {
        try
        {
            if (!Data_TerrainCfg.data.TryGetValue(CurrentScene, out var map))
            {
                return;
            }

            var floor = BuildValueFloor(map);
            var inventory = GameBackpackCtrl.Instance;
            var held = inventory.GetCurrencyCount(CurrencyPropsIdEnum.BuildVal);
            Log.Info($"v125:build val old:{held} new:{floor}");
            if (held < floor)
            {
                inventory.ClearProp((int)CurrencyPropsIdEnum.BuildVal);
#pragma warning disable RS0030 // The save's own correction, not a reward.
                inventory.AddProps((int)CurrencyPropsIdEnum.BuildVal, floor, false);
#pragma warning restore RS0030
            }
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    private static BigInteger BuildValueFloor(Data_TerrainCfgClass map)
    {
        BigInteger floor = map.DefaultBuildVal;
        foreach (var id in map.CustomerJoinVenues)
        {
            var venue = (EnumVenue)id;
            if (CheckingMgr.HasUnLock(venue))
            {
                floor += Data_Building.data[(int)venue].GainBuildVal;
            }

            floor += CheckingMgr.GetCurGainBuildVal(venue, false);
        }

        return floor;
    }

    private void InitDefault2()
    {
        if (turntableSaveInfo.turntableAdNowCount == -1)
        {
            turntableSaveInfo.turntableAdNowCount = Data_Turntable.data[0].maxCount;
        }
    }
}
