namespace Kalvenor.Game.Config;

/// <summary>The steps of the pass.</summary>
public static class Data_Passport
{
    public static readonly Dictionary<string, Data_PassportClass> data = Table.Load<string, Data_PassportClass>("Passport");
}

/// <summary>A step of the pass, with its free and its paid reward.</summary>
/// <param name="count">The tasks that reach it.</param>
/// <param name="Price">The diamonds that skip the whole step.</param>
public sealed record Data_PassportClass(string id, int milestoneId, int count, int[] comReward, int[] VIPReward, int Price);
