namespace Kalvenor.Game.World;

public sealed class WaitLine
{
    public int MaxQueueCount => 0;
    public Vector3 GetPosInQueue(int index) => default;
}
