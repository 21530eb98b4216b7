/*
 * Loads group B's tasks from their own table, keyed by number.
 */
namespace Kalvenor.Game.Config;

/// <summary>Group B's chapter tasks.</summary>
public static class Data_TaskSystemB
{
    public static readonly Dictionary<int, Data_TaskSystemClass> data = Table.Load<int, Data_TaskSystemClass>("TaskSystemB");
}
