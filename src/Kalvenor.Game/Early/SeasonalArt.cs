/*
 * Keeps the path of the Christmas reward skeleton in one constant for its users to share.
 */
namespace Kalvenor.Game.Events;

public static class SeasonalArt
{
    public const string ChristmasReward = "Skeletons/ChristmasReward";
}
