/*
 * Loads a separate table into the row type that Data_CoachCard uses.
 */
namespace Kalvenor.Game.Config;

/// <summary>Group B's coach chests.</summary>
public static class Data_CoachCardB
{
    public static readonly Dictionary<int, Data_CoachCardClass> data = Table.Load<int, Data_CoachCardClass>("CoachCardB");
}
