namespace Kalvenor.Game.Archive;

/// <summary>Where the player stands in one task of a chain.</summary>
public sealed partial class TaskStateInfo
{
    /// <summary>The task's number in its chain, from 1.</summary>
    public int index = 1;
    /// <summary>The task's row; -1 once the chain is finished.</summary>
    public int id = -1;
    /// <summary>1 running, 2 complete and not yet claimed.</summary>
    public int state = 1;
    /// <summary>The last measurement, in the unit of the task's condition.</summary>
    public double progressValue;
    public float progressRatio;
}
