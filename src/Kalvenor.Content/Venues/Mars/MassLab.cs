using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The scales, as a laboratory.</summary>
public static class MassLab
{
    public static readonly Room Design = WeighingRoom.Design with
    {
        Color = Teal,
        Floor = Deckings.Pale(Teal),
        Walls = Bulkheads.Plated,
        Groundwork = s => s.LitBay(Area.Between(-4.2f, -4.6f, -1.1f, 4.6f), Gunmetal, Plasma),
        Fixtures =
        [
            StationProps.Telemetry.OnLeft(0) + StationProps.ControlDesk.OnLeft(0) + StationProps.Porthole.OnLeft(-3),
            StationProps.Porthole.OnBack(-3.4f, 3.4f).Grade(2),
            StationProps.PowerCell.At(new(-5, -5), new(-5, 5)),
            StationProps.Steward.At(-2.4f, 5.1f, 100).Grade(1),
        ],
    };

    /// <summary>
    /// The first weighing, three metres longer than the others, with two places of each line in the lab: whoever finds them
    /// all full waits in one file that starts before the end of the middle line, runs along the front wall and out of the door at
    /// the front corner onto the main deck, and turns along the deck's near edge towards the gate; its front steps up to whichever
    /// line moves up first, past nobody. Those weighed go out onto the deck by a door of their own behind the scales, on their way
    /// deeper into the base, rather than past the file.
    /// </summary>
    public static readonly Room Small = Design with
    {
        Width = 15,
        Doors = [new(Side.Left, 4, 4), new(Side.Right, 5.8f, 3), new(Side.Right, -5.3f, 2.4f)],
        Queues = Room.LinesAt(WeighingRoom.Scales, 2.2f, Room.HeavyStep, 2),
        File = [new(5.45f, -0.6f), new(6.3f, 2), new(5.9f, 4.6f), new(6.2f, 6.9f), .. Spot.Line(8.3f, 7.6f, Room.HeavyStep, 0, 5)],
        Fixtures =
        [
            StationProps.Telemetry.OnLeft(0) + StationProps.ControlDesk.OnLeft(0) + StationProps.Porthole.OnLeft(-3),
            StationProps.Porthole.OnBack(-3.4f, 3.4f).Grade(2),
            StationProps.PowerCell.At(-5, -5),
            StationProps.Steward.At(-2.4f, 5.1f, 100).Grade(1),

            // Shelves and crates along the wall by the deck, behind the line there: whoever comes in by the door walks down the front
            // of the lab to the lines rather than along their backs.
            StationProps.Hydroponics.At(1.2f, 5.25f, Toward.Left) + StationProps.Cargo.At(3.3f, 5, Toward.Left),
        ],
    };

    /// <summary>The last weighing, among the stars.</summary>
    public static readonly Room Finale = Design with
    {
        Color = Gold,
        Floor = Deckings.Dark(Gold),
        Walls = Bulkheads.Starry,
        Groundwork = s => s.InRow(3, new(0, 0, 3.25f), (s, _) => s.LitBay(Area.Around(1, 0, 9.4f, 1.8f), 0xc2415e, Gold)),
        Fixtures =
        [
            GymProps.Rostrum.OnLeft(0).Grade(2) + StationProps.Planets.OnLeft(-3),
            Spacecraft.Rocket.Scaled(0.26f).At(new(-4.8f, -4.8f, 48), new(-4.8f, 4.8f, 48)).Grade(0),
            StageProps.Balloons.At(-2.4f, 5).Grade(2),
        ],
    };
}
