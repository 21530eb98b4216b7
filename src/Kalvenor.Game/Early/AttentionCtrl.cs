/*
 * Offers attention checks with empty bodies, so calling them changes nothing.
 */
namespace Kalvenor.Game.World;

public static class AttentionCtrl
{
    public static void Dispose() { }
    public static void BeginCheckSuccess() { }
    public static void BegainCheckStrength(EnumVenue venue) { }
}
