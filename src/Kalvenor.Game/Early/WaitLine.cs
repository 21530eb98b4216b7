/*
 * Describes a queue that is empty and full at once, because its capacity is 0.
 * GoingToCustomerCount is its only state, and callers set it.
 */
namespace Kalvenor.Game.World;

public sealed class WaitLine
{
    public int MaxQueueCount => 0;
    public Vector3 GetPosInQueue(int index) => default;
    public int LineID => 1;
    public int GoingToCustomerCount { get; set; }
    public WaitLineEnqueueResult Enqueue(int id) => default;
    /// <summary>
    /// Gives -1 rather than throwing when no customer is waiting.
    /// </summary>
    public int Dequeue() => -1;
    public bool IsQueueFull() => true;
    public int GetCustomerCount() => 0;
    public int GetLastEmptyIndex() => 0;
    public int[] GetAllCustomerID() => [];
    public int GetQueueIndexByCustomerID(int id) => -1;
}
