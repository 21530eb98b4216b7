namespace Kalvenor.Game.DevTools;

public sealed class UISucai
{
    public static bool isSucai { get; set; }
}
