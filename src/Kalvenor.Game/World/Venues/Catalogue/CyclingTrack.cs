/*
 * Groups two venues under one cycling kind: VelodromeRoom in slot 3 and Velodrome in slot 5 both
 * use CircleRideVenue and CircleRideEquipment.
 */
namespace Kalvenor.Game.World.Catalogue;

/// <summary>Bikes ridden round a closed track.</summary>
static class CyclingTrack
{
    public static readonly VenueKind Kind = new VenueKind<CircleRideVenue, CircleRideEquipment>
    {
        Name = "Cycling track",
        Window = UpgradeWindow.Course,
        Venues =
        [
            new(EnumVenue.CircleRide, "VelodromeRoom", Slot: 3),
            new(EnumVenue.Ride_AT2, "Velodrome", Slot: 5),
        ],
    };
}
