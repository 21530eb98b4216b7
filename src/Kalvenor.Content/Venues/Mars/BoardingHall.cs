using Kalvenor.Game.World;
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The reception, straight ahead of the portal.</summary>
public static class BoardingHall
{
    static readonly Spot[] Desks = Spot.Line(-1.5f, 3.5f, 0, -3.25f, 3);

    public static readonly Room Design = new(13, 12)
    {
        Color = Signal,
        Floor = Deckings.Honeycomb(0xeef1fa, 0xb9c2de),
        Walls = Bulkheads.Plated,
        Open = Side.Front,
        // Open only to the street: a door on the right let those bound deeper in cut across the room, round the end of a line.
        Doors = [],
        Groundwork = s => s.Times(Desks.Length, (s, i) => s.LitBay(Area.Around(2.3f, Desks[i].Z, 8, 1.7f), 0xffdcc2, Signal)),
        Slots = Desks,
        Footprint = Area.Between(-4.5f, -1.75f, -1.2f, 1.75f),
        Queues = Room.LinesTo(Desks, CheckInEquipment.ServedAt + Room.QueueStep, 6),
        Emblem = MarsPods.Counter,
        Fixtures =
        [
            StationProps.Telemetry.OnBack(0.25f) + StationProps.Porthole.OnBack(-2.6f, 3.2f),
            StationProps.Poster.OnLeft(-3.6f) + StationProps.Planets.OnLeft(-0.9f) + StationProps.Porthole.OnLeft(2.6f).Grade(2),
            StationProps.ShellSofa.OnLeft(-0.6f) + StationProps.Cargo.OnLeft(2.6f),
            StationProps.Specimen.At(new(-5.4f, -5), new(-5.4f, 5.2f)).Grade(2),
            StationProps.Spacesuit.At(5.2f, -4.9f, Toward.Viewer).Grade(2),
        ],
    };
}
