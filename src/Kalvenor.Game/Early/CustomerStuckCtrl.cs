/*
 * Can be started and disposed in any order, as both hooks are empty.
 */
namespace Kalvenor.Game.People;

public static class CustomerStuckCtrl
{
    public static void Start() { }
    public static void Dispose() { }
}
