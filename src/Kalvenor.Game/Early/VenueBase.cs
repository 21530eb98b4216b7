namespace Kalvenor.Game.World;

public sealed class VenueBase
{
    public bool HasEnterVenuePos(out Vector3 pos) => (pos = default) != default;
}
