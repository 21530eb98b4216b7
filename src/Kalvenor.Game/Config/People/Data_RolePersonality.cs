namespace Kalvenor.Game.Config;

/// <summary>The customers' traits.</summary>
public static class Data_RolePersonality
{
    public static readonly Dictionary<int, Data_RolePersonalityClass> data = Table.Load<int, Data_RolePersonalityClass>("RolePersonality");
}

/// <summary>A trait and what it changes.</summary>
/// <param name="effectType">1 weight change, 2 starting strength, 3 success rate, 4 eats without gaining.</param>
/// <param name="isAbsolute">Otherwise the value is a percentage.</param>
/// <param name="effectRange">The venues where it acts; -1 is all.</param>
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
