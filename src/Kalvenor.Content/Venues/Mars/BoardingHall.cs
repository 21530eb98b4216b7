using Kalvenor.Game.World;
using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The reception, straight ahead of the portal.</summary>
public static class BoardingHall
{
    /// <summary>
    /// The first desk stands against the side that faces the deck, with a door of its own beside it. They stand well back, so that a
    /// full line of each, a body's step from one to the next, is all inside: carried on out of the room, the lines would take turns
    /// of one trail, and whoever moved up from it would walk through the ends of the others.
    /// </summary>
    static readonly Spot[] Desks = Spot.Line(-3.2f, 3.5f, 0, -3.5f, 3);

    /// <summary>Ropes along the side walls, from the counters, or the first desk's door, to a step short of the street.</summary>
    static readonly Spot[] Ropes =
    [
        new(-3.3f, -5), new(-1.2f, -5), new(0.9f, -5), new(3, -5), new(5.1f, -5), new(0.9f, 5), new(3, 5), new(5.1f, 5),
    ];

    public static readonly Room Design = new(16, 12)
    {
        Color = Signal,
        Floor = Deckings.Honeycomb(0xeef1fa, 0xb9c2de),
        Walls = Bulkheads.Plated,
        Open = Side.Front,
        // One checked in at the first desk steps straight out on to the deck beside him, rather than back past those who wait for
        // him, and ropes keep those of the other desks from cutting through his place to that door. It stands by the desks, far
        // from the street, so that nobody bound deeper in cuts across the room to it.
        Doors = [new(Side.Right, -2.7f, 2.2f)],
        Groundwork = s => s
            .Times(Desks.Length, (s, i) => s.LitBay(Area.Around(2.2f, Desks[i].Z, 11.2f, 1.7f), 0xffdcc2, Signal))
            .LitBay(Area.Between(-3.9f, 4.6f, -1.5f, 5.85f), 0xd7dcef, Plasma),
        Slots = Desks,
        Footprint = Area.Between(-4.5f, -1.75f, -1.2f, 1.75f),
        Queues = Room.LinesAt(Desks, CheckInEquipment.ServedAt + Room.QueueStep),
        Emblem = MarsPods.Counter,
        Fixtures =
        [
            StationProps.Telemetry.OnBack(0.25f) + StationProps.Porthole.OnBack(-2.6f, 3.2f),
            StationProps.Poster.OnLeft(-2.1f) + StationProps.Planets.OnLeft(0.6f) + StationProps.Porthole.OnLeft(4.1f).Grade(2),
            // Ropes between the first desk's line and the second's, from the counters to the street.
            StageProps.Cordon.At(new(-3.3f, 1.75f), new(-1.2f, 1.75f), new(0.9f, 1.75f), new(3, 1.75f), new(5.1f, 1.75f), new(7.2f, 1.75f)),
            // Ropes along the outer side of each outer line, past the first desk's door, so that no floor is left beside a line for
            // those who find it full to stop on: they stop round its end, towards the street, rather than walk its length beside it.
            StageProps.Cordon.At(Ropes),
            StationProps.Specimen.At(new(-6.9f, -5), new(-6.9f, 5.2f)).Grade(2),
            StationProps.Spacesuit.At(6.7f, -4.9f, Toward.Viewer).Grade(2),
        ],
    };
}
