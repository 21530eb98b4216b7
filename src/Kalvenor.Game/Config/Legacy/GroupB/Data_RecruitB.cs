/*
 * Loads the RecruitB table once, when the class is first used.
 */
namespace Kalvenor.Game.Config;

/// <summary>Group B's recruit levels.</summary>
public static class Data_RecruitB
{
    public static readonly Dictionary<int, Data_RecruitClass> data = Table.Load<int, Data_RecruitClass>("RecruitB");
}
