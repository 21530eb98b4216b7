namespace Kalvenor.Game.Config;

/// <summary>The blind boxes' settings, in row 0.</summary>
public static class Data_BlindBox
{
    public static readonly Dictionary<int, Data_BlindBoxClass> data = Table.Load<int, Data_BlindBoxClass>("BlindBox");
}

/// <summary>How often blind boxes can be opened, and how many are special.</summary>
/// <param name="FreeBoxCD">Seconds between free plays.</param>
/// <param name="specialArea">The stages that are special.</param>
/// <param name="MaxVideoCount">Plays a day.</param>
public sealed record Data_BlindBoxClass(
    int Id,
    int FreeBoxCD,
    int[] specialArea,
    int specialCount,
    int MaxVideoCount,
    string tips);
