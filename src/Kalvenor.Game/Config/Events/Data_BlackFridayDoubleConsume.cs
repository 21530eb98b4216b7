namespace Kalvenor.Game.Config;

/// <summary>The Black Friday spending rewards.</summary>
public static class Data_BlackFridayDoubleConsume
{
    public static readonly Dictionary<int, Data_BlackFridayDoubleConsumeClass> data =
        Table.Load<int, Data_BlackFridayDoubleConsumeClass>("BlackFridayDoubleConsume");
}

/// <summary>The bundles earned by spending a number of diamonds.</summary>
public sealed record Data_BlackFridayDoubleConsumeClass(int Consume, string[] Rewards);
