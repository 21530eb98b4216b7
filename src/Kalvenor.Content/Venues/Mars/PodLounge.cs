using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Eight sleeping pods round a hologram, and games in the other half of the room.</summary>
public static class PodLounge
{
    static readonly Spot[] AlongLeft = Spot.Line(-3.8f, -5.2f, 2, 0, 4);
    static readonly Spot[] Facing = [.. Spot.Line(-5.7f, -2.2f, 0, 2, 2), .. Spot.Line(3.2f, -1.4f, 0, 2, 2)];

    public static readonly Room Design = new(15, 14)
    {
        Color = 0x6c8cff,
        Floor = Deckings.Pale(0x6c8cff),
        Walls = Bulkheads.Plated,
        // Orbits round the hologram and a lit bay under the pods along the wall say from the first that this is where crews rest.
        Groundwork = s => s.Orbits(-1.25f, -0.75f, Sky, 3.1f, 4.4f).LitBay(Area.Between(-4.9f, -6.8f, 3.1f, -3.8f), 0xc4e4f8, Sky),
        Slots = [.. AlongLeft, .. Facing],
        Blocked =
        [
            .. AlongLeft.Select(pod => Area.Around(pod.X, pod.Z - 0.1f, 1.6f, 2.7f)),
            .. Facing.Select(pod => Area.Around(pod.X, pod.Z, 2.8f, 1.6f)),
        ],
        Fixtures =
        [
            StationProps.PlanetRug(2.3f).At(-1.25f, -0.75f),
            StationProps.Hologram.At(-1.25f, -0.75f),
            StationProps.Telescope.At(-6.2f, -5.6f, 40),
        ],
        Items =
        [
            MarsPods.SleepPod,
            Pastimes.Billiards.At(1.2f, 4.6f),
            StationProps.Porthole.OnLeft(-2.8f, 1.2f),
            Pastimes.Computer.OnBack(2.4f),
            StationProps.Specimen.At(new(-6.4f, -3.9f), new(-4.4f, 6)),
            Pastimes.ChessTable.At(-2.9f, 4, Toward.Front),
            Pastimes.Arcade.OnBack(5.1f),
            Lamps.Sconce.OnLeft(-0.8f, -4.8f, 2.9f),
            StationProps.Poster.OnBack(-3.6f, -2, -0.4f),
            StationProps.PlanetRug(2.3f).At(1.2f, 4.3f),
        ],
    };

    /// <summary>The same lounge in violet, for every other plot, so that two side by side are told apart.</summary>
    public static readonly Room Dusk = Design with
    {
        Color = 0xb46cf0,
        Floor = Deckings.Pale(0xb46cf0),
        Groundwork = s => s.Orbits(-1.25f, -0.75f, Pink, 3.1f, 4.4f).LitBay(Area.Between(-4.9f, -6.8f, 3.1f, -3.8f), 0xf2d6ff, Pink),
        Fixtures =
        [
            StationProps.PlanetRug(2.3f).At(-1.25f, -0.75f).Grade(2),
            StationProps.Hologram.At(-1.25f, -0.75f),
            StationProps.Telescope.At(-6.2f, -5.6f, 40),
        ],
    };
}
