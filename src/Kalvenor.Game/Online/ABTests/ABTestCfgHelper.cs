namespace Kalvenor.Game.Online;

/// <summary>Reads the A/B table, which ties each test to one version of the app.</summary>
public static class ABTestCfgHelper
{
    public static Data_KQABTestClass? GetABTestDataByKey(string key) => Data_KQABTest.data.GetValueOrDefault(key);

    public static bool GetLocalIsJoinABTest(string key) => GetABTestDataByKey(key) is { IsJoinABTest: true };

    /// <summary>Whether the test is meant for this version, switched on or not.</summary>
    public static bool CurVersionIsJoinABTest(string key, string version, PlatformType platform) =>
        GetABTestDataByKey(key) is { } test && IsMeantFor(test, version, platform);

    /// <summary>Whether this version takes part in any test. The editor takes part in all.</summary>
    public static bool CurVersionHasABTest(string version, PlatformType platform) =>
        Data_KQABTest.data.Values.Any(test => IsMeantFor(test, version, platform) && (test.IsJoinABTest || platform == PlatformType.Editor));

    private static bool IsMeantFor(Data_KQABTestClass test, string version, PlatformType platform) => platform switch
    {
        PlatformType.Editor => true,
        PlatformType.Android => test.AndroidVersion == version,
        PlatformType.iOS => test.iOSVersion == version,
        _ => false,
    };
}
