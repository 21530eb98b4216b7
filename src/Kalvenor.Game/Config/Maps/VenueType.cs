namespace Kalvenor.Game.Config;

/// <summary>A venue's layout, which decides where its levels, seats, time and income are read.</summary>
public enum VenueType
{
    SingleWaitLine = 1,
    MultipWaitLine = 2,
    MultipUpdateItems = 3,
    SingleDataMultipWaitLine = 4,
    MultipUpdateItemsStore = 5,
    Other = 6,
}
