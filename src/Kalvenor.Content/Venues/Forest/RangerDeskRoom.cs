using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The forest's reception: three log desks, each with its own line.</summary>
public static class RangerDeskRoom
{
    const uint Pine = 0x2f9e5f;
    static readonly Spot[] Desks = Spot.Line(-1.6f, -3.3f, 0, 3.3f, 3);

    public static readonly Room Design = new(12, 12)
    {
        Color = Pine,
        Floor = Lodge.Parquet(0xe9bd84),
        Walls = Lodge.HalfTimbered,
        Tall = Side.Back,
        Open = Side.Front,
        Doors = [new(Side.Left, 2.5f, 7)],
        Slots = Desks,
        Footprint = Area.Between(-4.4f, -1.7f, -1.4f, 1.7f),
        Queues = Room.LinesAt(Desks, 1.5f),
        Emblem = ForestFittings.LogDesk,
        Groundwork = s => s.InRow(3, new(0, 0, 3.3f), (s, _) => s.Floor(Area.Between(-2.6f, -0.75f, 5.7f, 0.75f), 0.004f, 0x6fbf7f)),
        Fixtures =
        [
            Lodge.Gable(Pine, GymProps.Dumbbell, 1.15f),
            WallArt.Window.OnBack(-3.6f, 3.6f).Grade(2) + WallArt.Clock.OnBack(0) + Lamps.Sconce.OnBack(-1.5f, 1.5f),
            Woodland.PottedFir.At(new(-5.1f, -5.1f), new(-5.1f, 5.1f), new(5.2f, 5.1f)),
            Seating.Bench.At(1.8f, 5.1f, Toward.Left).Grade(0) + HomeProps.CoatStand.At(-1.6f, 5.1f) + Storage.WaterCooler.At(-2.4f, -5.2f),
        ],
    };
}
