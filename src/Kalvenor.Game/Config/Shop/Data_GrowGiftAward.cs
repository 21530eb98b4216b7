namespace Kalvenor.Game.Config;

/// <summary>The growth gift's rewards.</summary>
public static class Data_GrowGiftAward
{
    public static readonly Dictionary<int, Data_GrowGiftAwardClass> data = Table.Load<int, Data_GrowGiftAwardClass>("GrowGiftAward");
}

/// <summary>One coach reward of the growth gift.</summary>
public sealed record Data_GrowGiftAwardClass(int id, int TerrainID, int CoachID, int CoachLevel);
