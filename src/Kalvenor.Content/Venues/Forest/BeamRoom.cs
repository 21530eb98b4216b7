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

        // The line waits along the front wall from the far corner to the wide trail door, roped off from the beams up to a step
        // short of its head, so that the head walks round the rope's end to his beam; those done leave by the beams' side of the
        // door, straight over the trail, without passing anyone who waits.
        Doors = [new(Side.Right, 5, 7)],
        Queues = [Spot.Line(7.8f, -4.6f, 0, Room.HeavyStep, Room.QueueLength)],
        Blocked = [Area.Between(6.3f, -3.6f, 6.9f, 5.7f)],
        Fixtures =
        [
            Lodge.Gable(Rose, BalanceBeams.Beam, 0.6f),
            StageProps.Cordon.At([.. Enumerable.Range(0, 5).Select(i => new Spot(6.6f, -2.67f + (1.86f * i), Toward.Front))]),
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
