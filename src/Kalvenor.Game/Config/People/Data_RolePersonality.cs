namespace Kalvenor.Game.Config;

/// <summary>The customers' traits.</summary>
public static class Data_RolePersonality
{
    public static readonly Dictionary<int, Data_RolePersonalityClass> data = Table.Load<int, Data_RolePersonalityClass>("RolePersonality");
}

/// <summary>A trait and what it changes.</summary>
public sealed record Data_RolePersonalityClass(
    int id,
    int effectType,
    bool isGrowth,
    bool isAbsolute,
    int effectValue,
    int[] effectRange,
    string name,
    string desc,
    string valueDesc,
    string iconPath);
