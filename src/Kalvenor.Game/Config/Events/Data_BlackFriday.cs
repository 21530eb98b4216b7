namespace Kalvenor.Game.Config;

/// <summary>The Black Friday dates, in the row "ActivityConfig".</summary>
public static class Data_BlackFriday
{
    public static readonly Dictionary<string, Data_BlackFridayClass> data = Table.Load<string, Data_BlackFridayClass>("BlackFriday");
}

/// <summary>When the two Black Friday sales run.</summary>
/// <param name="DoubleRewardIds">The products whose diamonds are doubled once.</param>
public sealed record Data_BlackFridayClass(
    string configId,
    string DoubleDiamondStartTime,
    string DoubleDiamondCloseTime,
    string DoubleConsumeStartTime,
    string DoubleConsumeCloseTime,
    string[] DoubleRewardIds);
