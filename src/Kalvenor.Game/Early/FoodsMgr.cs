/*
 * Has nothing to release, so repeated Dispose calls make no difference.
 */
namespace Kalvenor.Game.World;

public static class FoodsMgr
{
    public static void Dispose() { }
}
