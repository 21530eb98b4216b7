namespace Kalvenor.Game.World;

public static class AttentionCtrl
{
    public static void Dispose() { }
    public static void BeginCheckSuccess() { }
}
