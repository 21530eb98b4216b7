/*
 * Offers a model check that returns without creating anything.
 */
namespace Kalvenor.Game.Events;

public static class HalloweenRewardCtrl
{
    public static void CheckCreateModel() { }
}
