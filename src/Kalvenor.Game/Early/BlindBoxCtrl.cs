namespace Kalvenor.Game.Activities;

public static class BlindBoxCtrl
{
    public static void Awake() { }
    public static void Start() { }
    public static void Dispose() { }
}
