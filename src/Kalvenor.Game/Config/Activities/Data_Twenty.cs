namespace Kalvenor.Game.Config;

/// <summary>The cards of the twenty-one game.</summary>
public static class Data_Twenty
{
    public static readonly Dictionary<int, Data_TwentyClass> data = Table.Load<int, Data_TwentyClass>("Twenty");
}

/// <summary>One card of the twenty-one game.</summary>
public sealed record Data_TwentyClass(int Id, int Point, int Effect, string Icon, string Name);
