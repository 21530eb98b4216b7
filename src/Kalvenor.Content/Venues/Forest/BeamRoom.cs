using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Six balance beams on a sprung floor, with the podium and the medals of a contest from the first.</summary>
public static class BeamRoom
{
    const uint Rose = 0xf0648c;

    public static readonly Room Design = new(18, 12)
    {
        Color = Rose,
        Floor = Lodge.Parquet(0xf2cf9c),
        Walls = Lodge.HalfTimbered,
        Groundwork = s => s.Floor(Area.Between(-6.3f, -3.7f, 6.4f, 4.9f), 0.004f, 0xffdbe4).Border(Area.Between(-6.3f, -3.7f, 6.4f, 4.9f), 0.15f, 0.008f, Rose),
        Slots = Spot.Grid(0.1f, 0.3f, 2, 3, 6.2f, 2.9f),
        Footprint = Area.Around(0, 0, 5.2f, 0.8f),
        Coach = new(-7, 0.3f),
        Fixtures =
        [
            Lodge.Gable(Rose, BalanceBeams.Beam, 0.6f),
            WallArt.LongMirror.OnLeft(-1.2f) + WallArt.Window.OnBack(4.3f) + SportProps.VaultingBox.At(-7.8f, 4.4f, Toward.Front),
            WallArt.Plaque(Sky, BalanceBeams.Beam, 0.3f).OnBack(0) + Lamps.Garland(10).OnBack(0),
            SportProps.Medals.OnBack(2.2f) + GymProps.Rostrum.At(-8.2f, 2.2f, Toward.Front),
        ],
        Decorations =
        [
            HomeProps.Cabinet.OnLeft(-4.6f),
            HomeProps.Television.OnBack(-3.2f),
            Woodland.PottedFir.At(-8, -5.1f),
            Woodland.PottedFir.At(new(4.9f, -5.1f), new(-6.3f, 5.3f)),
            Seating.Bench.OnLeft(2.8f),
            HomeProps.TowelShelves.OnLeft(-6.5f).Grade(2),
            HomeProps.Landscape.OnLeft(2),
            HomeProps.Landscape.OnLeft(3.7f).Grade(2),
        ],
    };
}
