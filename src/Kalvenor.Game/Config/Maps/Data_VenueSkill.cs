namespace Kalvenor.Game.Config;

/// <summary>The courses that venues learn as they level up.</summary>
public static class Data_VenueSkill
{
    public static readonly Dictionary<int, Data_VenueSkillClass> data = Table.Load<int, Data_VenueSkillClass>("VenueSkill");
}

/// <summary>One course of a venue.</summary>
public sealed record Data_VenueSkillClass(
    int Id,
    int openVenueLv,
    string name,
    string desc,
    string icon,
    float WeightFactor,
    int WeightValue,
    float StrengthFactor);
