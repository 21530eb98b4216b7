namespace Kalvenor.Game.Config;

/// <summary>The remote A/B tests.</summary>
public static class Data_KQABTest
{
    public static readonly Dictionary<string, Data_KQABTestClass> data = Table.Load<string, Data_KQABTestClass>("KQABTest");
}

/// <summary>An A/B test and the app version that runs it.</summary>
public sealed record Data_KQABTestClass(string ABparams_name, string AndroidVersion, string iOSVersion, bool IsJoinABTest);
