namespace Kalvenor.Game.Activities;

public static class LiveStreamCtrl
{
    public static void Save() { }
}
