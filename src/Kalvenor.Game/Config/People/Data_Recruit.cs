namespace Kalvenor.Game.Config;

/// <summary>The marketing levels of every map. Emptied once start-up has regrouped it.</summary>
public static class Data_Recruit
{
    public static readonly Dictionary<int, Data_RecruitClass> data = Table.Load<int, Data_RecruitClass>("Recruit");
}

/// <summary>How fast customers arrive at one marketing level.</summary>
public sealed record Data_RecruitClass(int ID, int Lv, int TerrainID, string Cost, float Ratio);
