/*
 * Adds a completion test to the task state: only state 2 counts as complete.
 */
namespace Kalvenor.Game.Archive;

public sealed partial class TaskStateInfo
{
    public bool IsCompleteTask() => state == 2;
}
