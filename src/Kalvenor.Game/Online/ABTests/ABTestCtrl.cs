namespace Kalvenor.Game.Online;

/// <summary>Fetches a new player's remote A/B value when this version runs a test. Start-up waits until it is ready.</summary>
public sealed class ABTestCtrl : Singleton<ABTestCtrl>
{
    /// <summary>Seconds that the remote value is given to arrive.</summary>
    private const float DelayLoadABTestTime = 3;

    private readonly ABBaseHelper helper = new ABAndroidHelper();

    public bool IsABTestReady { get; private set; }

    public PlatformType CurrentPlatformType => helper.PlatformType;

    public override void Awake()
    {
        base.Awake();
        Log.Info($"ABTest Hepler Init  Name:{CurrentPlatformType}");
        CheckIsNeedCachedABTest();
    }

    public bool IsABTest(string key) => helper.IsABTest(key);

    /// <summary>The table test is over: everyone plays with the group-B tables.</summary>
    public bool IsDataTableABTest() => false;

    /// <summary>The interstitial test is over: everyone is in its variant.</summary>
    public bool IsInterstitial() => true;

    public void ABTestSuccessCallBack() => AnalyticsMgr.SetSuperProperties();

    private void CheckIsNeedCachedABTest()
    {
        if (DataCtrl.Instance.HasGetABTestValue())
        {
            Log.Info("ABTest 已经获取过AB值 ");
        }
        else if (!DataCtrl.Instance.IsNewPlayer())
        {
            DataCtrl.Instance.SetGetABTestValueState(false);
            Log.Info("ABTest 老用户 不参与AB Test");
        }
        else if (ABTestCfgHelper.CurVersionHasABTest(AdsCtrl.Instance.GetVersionName(), CurrentPlatformType))
        {
            TimerCtrl.Instance.Delay(DelayLoadABTestTime, Fetch);
            return;
        }
        else
        {
            Log.Info("ABTest 当前版本没有参加的AB 测试 ");
        }

        IsABTestReady = true;
    }

    private void Fetch()
    {
        helper.CachedABTestValue();
        IsABTestReady = true;
        ABTestSuccessCallBack();
    }
}
