namespace Kalvenor.Game.Online;

/// <summary>Knows which A/B tests this player is in.</summary>
public sealed class ABTestCtrl
{
    public static ABTestCtrl Instance { get; } = new();

    public bool IsDataTableABTest() => false;
}
