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
