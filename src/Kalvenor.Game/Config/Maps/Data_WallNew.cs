namespace Kalvenor.Game.Config;

/// <summary>The walls that stand between two venues.</summary>
public static class Data_WallNew
{
    public static readonly Dictionary<string, Data_WallNewClass> data = Table.Load<string, Data_WallNewClass>("WallNew");
}

/// <summary>A wall that stays up while either of its venues is out of reach.</summary>
public sealed record Data_WallNewClass(string WallName, int[] VenueId);
