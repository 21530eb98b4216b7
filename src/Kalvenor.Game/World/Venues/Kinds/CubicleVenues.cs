namespace Kalvenor.Game.World;

/// <summary>A row of cubicles with a marker on the one that can be bought next.</summary>
public abstract class CubicleVenue : VenueBase
{
    protected virtual Vector3 MarkerShift(int slotIndex) => Vector3.Zero;

    protected override void OnUpdateEquipment(bool showFx)
    {
        var marker = Part("UnLock");
        var next = Seats;
        marker.SetActive(next < CheckingMgr.VenueMaxSit(venue) && next < Slots.Count);
        if (marker.Active)
        {
            marker.Position = Slots[next].Position + MarkerShift(next);
        }
    }
}

/// <summary>The toilets.</summary>
public sealed class ToiletVenue : CubicleVenue;

/// <summary>The showers.</summary>
public sealed class ShowerVenue : CubicleVenue
{
    protected override Vector3 MarkerShift(int slotIndex) => int.IsEvenInteger(slotIndex) ? Vector3.UnitZ : Vector3.Zero;
}
