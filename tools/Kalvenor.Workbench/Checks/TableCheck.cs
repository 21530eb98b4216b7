namespace Kalvenor.Workbench;

/// <summary>Every id and text key in a table must lead to a row.</summary>
public sealed class TableCheck : ICheck
{
    // Found before the game boots, since start-up empties the level and task tables.
    private readonly IReadOnlyList<string> broken = TableReferences.FindBroken();

    public IEnumerable<string> Faults(GameDriver game) => broken;
}
