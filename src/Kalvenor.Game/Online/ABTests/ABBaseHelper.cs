namespace Kalvenor.Game.Online;

/// <summary>One platform's way of taking part in A/B tests.</summary>
public abstract class ABBaseHelper
{
    public abstract PlatformType PlatformType { get; }

    public virtual bool IsJoinABTestLocal(string name) => ABTestCfgHelper.GetLocalIsJoinABTest(name);

    public virtual bool IsJoinABTestInVerison(string name) =>
        ABTestCfgHelper.CurVersionIsJoinABTest(name, AdsCtrl.Instance.GetVersionName(), PlatformType);

    /// <summary>Asks for the remote value, once in the life of the installation. A query that throws is a fetch that failed.</summary>
    public virtual void CachedABTestValue()
    {
        if (DataCtrl.Instance.HasGetABTestValue())
        {
            return;
        }

        string? value = null;
        Log.Guard(() => value = AdsCtrl.Instance.GetFireBaseABTestValue());
        var success = !string.IsNullOrEmpty(value);
        DataCtrl.Instance.SetGetABTestValueState(success);
        Log.Info($"ABTest 获取AB 是否成功 {success}");
        Log.Info($"ABTest 首次获取值 {value}");
    }

    /// <summary>True for group A, which is where everyone is while the test is not running.</summary>
    public virtual bool IsABTest(string name)
    {
        if (!IsJoinABTestLocal(name))
        {
            Log.Info("AB Test 没有加入本地测试");
            return true;
        }

        if (!IsJoinABTestInVerison(name))
        {
            Log.Info("AB Test 没有本版本测试");
            return true;
        }

        var isGroupA = DataCtrl.Instance.GetABTestValueByKey(name);
        Log.Info($"AB 测试值 {name} {isGroupA} ");
        return isGroupA;
    }
}

/// <summary>The helper that the game installs.</summary>
public sealed class ABAndroidHelper : ABBaseHelper
{
    public override PlatformType PlatformType => PlatformType.Android;
}

/// <summary>Reads the table's iOS versions.</summary>
public sealed class ABiOSHelper : ABBaseHelper
{
    public override PlatformType PlatformType => PlatformType.iOS;
}

/// <summary>Takes part in every test, always in group B.</summary>
public sealed class ABEditorHelper : ABBaseHelper
{
    public override PlatformType PlatformType => PlatformType.Editor;

    public override bool IsJoinABTestLocal(string name) => true;

    public override bool IsJoinABTestInVerison(string name) => true;

    public override bool IsABTest(string name) => false;
}
