using System.Globalization;

namespace Kalvenor.Game.Archive;

/// <summary>Owns the live <see cref="PlayerData"/>: makes it live, saves and uploads it, and offers the operations that features share.</summary>
public sealed partial class DataCtrl : Singleton<DataCtrl>
{
    /// <summary>The live record. The login sets it before any game manager wakes; code that can run earlier asks <see cref="HasData"/>.</summary>
    public PlayerData Data { get; set; } = null!;

    public bool HasData => Data is not null;

    /// <summary>The account's id on the game server; 0 while offline.</summary>
    public ulong UID { get; set; }

    public bool IsOfflineMode => UID == 0;

    public bool Binded
    {
        get => Data.bindGoogle;
        set => Data.bindGoogle = value;
    }

    /// <summary>The credential with which this device logs in. Never show or log it.</summary>
    public string DeviceIdentifier => DeviceIds.Secret;

    /// <summary>The current map's record, made on first use.</summary>
    public TerrainDiffData CurTerrainData => Data.terrainData.GetOrAdd(Data.CurrentScene);

    public override void Awake()
    {
        base.Awake();
        TimerCtrl.Instance.AddQuitEvent(() => Save());
    }

    public void SetUID(ulong uid) => UID = uid;

    public TerrainDiffData? TargetTerrainData(int senceID) => Data.terrainData.GetValueOrDefault(senceID);

    /// <summary>Makes a record the live one.</summary>
    public void SetData(PlayerData data)
    {
        // Should a step below throw, the half-built inventory must never be written over the save.
        isFullyLoaded = false;
        Data = data;
        var restartsTutorial = GuideCtrl.ResetGuide() && !UISucai.isSucai;
        if (restartsTutorial)
        {
            RestartTutorial();
        }

        data.lastLoginTime = data.thisLoginTime;
        data.thisLoginTime = Clock.Now;
        data.OnDeserializeData();
        if (restartsTutorial)
        {
            // Even a free venue is paid for through the inventory, so this cannot come earlier.
            CheckingMgr.AutoUnlock(true);
        }

        CachedReturnValue();
        isFullyLoaded = true;
    }

    /// <summary>The opening tutorial cannot be resumed halfway, so it starts again with the venues and the money that it began with.</summary>
    private void RestartTutorial()
    {
        Data.guideGroupComplete.Clear();
        Data.guideIdComplete.Clear();
        Data.UpgradeDic.Clear();

        var defaults = Data_TerrainCfg.data[PlayerData.FirstMap];
        var stacks = Data.terrainData.GetOrAdd(PlayerData.FirstMap).gameBackPackInfoList;
        stacks.RemoveAll(stack => stack.propsId is (int)CurrencyPropsIdEnum.Coin or (int)CurrencyPropsIdEnum.BuildVal);
        stacks.Add(new((int)CurrencyPropsIdEnum.Coin, BigInteger.Parse(defaults.DefaultMoney, CultureInfo.InvariantCulture)));
        stacks.Add(new((int)CurrencyPropsIdEnum.BuildVal, defaults.DefaultBuildVal));
    }
}
