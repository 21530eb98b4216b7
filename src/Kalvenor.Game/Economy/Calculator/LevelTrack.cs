namespace Kalvenor.Game.Economy;

/// <summary>The level rows of one upgradable property of a venue, addressed by level instead of by list position.</summary>
/// <param name="Rows">The rows in table order.</param>
/// <param name="FirstLevel">The level of the first row: 0 where the property can be closed or not yet bought, else 1.</param>
/// <param name="UnusedRows">Rows at the end of the list that no level reaches.</param>
internal readonly record struct LevelTrack(IReadOnlyList<ILevelRow> Rows, int FirstLevel, int UnusedRows = 0)
{
    public int MaxLevel => FirstLevel + Rows.Count - 1 - UnusedRows;

    public ILevelRow this[int level] => Rows[level - FirstLevel];

    /// <summary>The build value granted by every level up to and including the given one.</summary>
    public int GainUpTo(int level)
    {
        var sum = 0;
        for (var reached = FirstLevel; reached <= level; reached++)
        {
            sum += this[reached].GainBuildVal;
        }

        return sum;
    }
}
