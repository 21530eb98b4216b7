/*
 * Collects the desk places once on awake, then at each equipment update shows the desks that the
 * current seats need.
 */
namespace Kalvenor.Game.World;

/// <summary>The water bar, with up to four tables for four.</summary>
public sealed class WaterBarVenue : VenueBase
{
    private const int DeskCount = 4;
    private const int SeatsPerDesk = 4;

    private Furniture desks = null!;

    protected override void OnAwake()
    {
        var places = Model.Find("desks")?.Children;
        if (places is { Count: not DeskCount })
        {
            LogUtils.Error("water bar desk count error: " + places.Count);
        }

        desks = new(places ?? [], "Prefabs/Venues1/WaterBarDesk");
    }

    /// <summary>
    /// With 5 seats, desks 0 and 1 pass (0 and 4 are below 5) and desk 2 fails.
    /// </summary>
    protected override void OnUpdateEquipment(bool showFx) => desks.Show(VenueUtil.ModelStage(venue), desk => desk * SeatsPerDesk < Seats);
}
