namespace Kalvenor.Game.Config;

/// <summary>The floors of the challenge tower.</summary>
public static class Data_ChallengeTower
{
    public static readonly Dictionary<int, Data_ChallengeTowerClass> data = Table.Load<int, Data_ChallengeTowerClass>("ChallengeTower");
}

/// <summary>A floor: the power it takes, its opponents and its rewards.</summary>
public sealed record Data_ChallengeTowerClass(int id, int condition, int[] challengeRoles, string[][] rewards, string playAnim);
