namespace Kalvenor.Game.Config;

/// <summary>The courses that venues learn as they level up.</summary>
public static class Data_VenueSkill
{
    private const int LevelsPerSkill = 20;

    public static readonly Dictionary<int, Data_VenueSkillClass> data =
        Table.Of(Tsv.Read<SkillSet>("VenueSkill").SelectMany(Skills), skill => skill.Id);

    private static IEnumerable<Data_VenueSkillClass> Skills(SkillSet set) => set.Names.Select((name, i) => new Data_VenueSkillClass(
        Id: set.FirstId + i,
        openVenueLv: LevelsPerSkill * (i + 1),
        name: $"BuildSkill_{name:000}",
        desc: $"SkillDec_{set.Descriptions[i]:000}",
        icon: $@"{TablePaths.Sprites}VenueSkillIcon\skill_{set.Icons[i]}",
        WeightFactor: 0.01f,
        WeightValue: set.Weight,
        StrengthFactor: set.Strength[i]));

    /// <summary>The five courses of one venue; texts and icons go by number.</summary>
    private sealed record SkillSet(int FirstId, int Weight, int[] Strength, int[] Names, int[] Descriptions, int[] Icons);
}

/// <summary>One course of a venue.</summary>
/// <param name="WeightValue">Added to the weight that a use takes off.</param>
/// <param name="StrengthFactor">Added to the strength that a use takes or gives.</param>
public sealed record Data_VenueSkillClass(
    int Id,
    int openVenueLv,
    string name,
    string desc,
    string icon,
    float WeightFactor,
    int WeightValue,
    float StrengthFactor);
