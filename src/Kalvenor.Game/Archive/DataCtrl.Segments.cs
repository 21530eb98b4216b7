using System.Globalization;

namespace Kalvenor.Game.Archive;

// The player's A/B parameters and user layer.
public sealed partial class DataCtrl
{
    private const string ABTestStateKey = "ABTestGetState";
    private const int ABValueArrived = 1;
    private const int ABValueFailed = 2;
    private const int NormalLayersBeforeReset = 3;

    /// <summary>Parameters that arrive before any record is live wait here.</summary>
    private readonly List<ABTestParameter> tempABTestData = [];

    private List<ABTestParameter> ABTestParameters => HasData ? Data.ABTestPars : tempABTestData;

    /// <summary>Whether the remote A/B value has been asked for on this device, with whatever outcome.</summary>
    public bool HasGetABTestValue() => Preferences.GetInt(ABTestStateKey, 0) != 0;

    public void SetGetABTestValueState(bool success) => Preferences.SetInt(ABTestStateKey, success ? ABValueArrived : ABValueFailed);

    /// <summary>True for group "a", which is also the group of a player who has no value for the key.</summary>
    public bool GetABTestValueByKey(string key) =>
        ABTestParameters.Find(parameter => key.Length > 0 && parameter.params_name == key && !string.IsNullOrEmpty(parameter.value))
            is null or { value: "a" };

    public void CachedABTestValue(ABTestParameter parameter) => ABTestParameters.Add(parameter);

    /// <summary>Moves the waiting parameters into the live record.</summary>
    public void CachedReturnValue()
    {
        Data.ABTestPars.AddRange(tempABTestData);
        tempABTestData.Clear();
    }

    public ABTestParameter? GetABTestParameterByIndex(int index) => ABTestParameters.ElementAtOrDefault(index);

    public string GetNativeABTestValue(string key) =>
        ABTestParameters.Find(parameter => parameter.params_name == key) is { } found ? $"{found.test_id}-{found.variant_code}" : "";

    /// <summary>Keeps the first layering id that it is given.</summary>
    public void SaveUserLayeringUid(string uid)
    {
        if (string.IsNullOrEmpty(Data.UserLayeringUUID))
        {
            Data.UserLayeringUUID = uid;
        }
        else if (Data.UserLayeringUUID != uid)
        {
            Log.Error($"UserLayeringUUID error old{Data.UserLayeringUUID} new {uid}");
        }

        Log.Info($"SaveUserLayeringUid  {uid}");
    }

    public string GetUserLayeringUid() => Data.UserLayeringUUID;

    public void SetUserLayeringType(UserLayeringType layer)
    {
        Data.UserLayeringType = layer;
        ClearUserLayeringWatchTotalCount();
    }

    /// <summary>Forgets the ads watched once the player has been put in the normal layer for the third time.</summary>
    public void ClearUserLayeringWatchTotalCount()
    {
        if (Data.UserLayeringType == UserLayeringType.Normal && ++Data.UserLayeringClearCount >= NormalLayersBeforeReset)
        {
            Data.UserLayeringClearCount = 0;
            Data.UserLayeringWatchTotalCount = 0;
        }
    }

    public UserLayeringType GetUserLayeringType() => Data.UserLayeringType;

    public string GetUserLayeringStringValue() => ((int)Data.UserLayeringType).ToString(CultureInfo.InvariantCulture);

    /// <summary>Counts rewarded ads, for the layers that can earn products by watching them.</summary>
    public void AddUserLayeringWatchTotalCount(int count)
    {
        if (Data.UserLayeringType == UserLayeringType.Normal)
        {
            return;
        }

        Data.UserLayeringWatchTotalCount += count;
        UserLayeringCtrl.Instance.SendWatchNumberTest();
        EventDispatcher.Instance.TriggerEvent(GameEventDefines.Event_On_RefreshStoreData);
    }

    public int GetUserLayeringWatchTotalCount() => Data.UserLayeringWatchTotalCount;

    public void AddUserLayeringRecordCount(string key, int count) =>
        Data.UserLayeringRecord[key] = GetUserLayeringRecordCountByKey(key) + count;

    public int GetUserLayeringRecordCountByKey(string key) => Data.UserLayeringRecord.GetValueOrDefault(key);
}
