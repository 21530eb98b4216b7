using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Battle ropes that are plugged into the base's power cells.</summary>
public static class ReactorRoom
{
    public static readonly Room Design = new(19, 12)
    {
        Color = Martian,
        Floor = Deckings.Dark(Martian),
        Walls = Bulkheads.Plated,
        Groundwork = s => s.LitBay(Area.Around(-0.75f, 0.25f, 2.6f, 7.4f), Slate, Martian),
        Slots = [.. Spot.Line(-0.3f, -2.25f, 0, 2.5f, 3), .. Spot.Line(-1.2f, -2.25f, 0, 2.5f, 3, 180)],
        Footprint = Area.Between(-0.4f, -0.5f, 4.4f, 0.5f),
        Coach = new(-8.2f, -1),
        Fixtures =
        [
            Storage.Crates.At(-8.4f, 1.8f).Grade(0),
            StationProps.Telemetry.OnBack(1.4f) + WallArt.Roundel(Green, Emblems.Bolt(0.45f)).OnBack(-1.2f),
            StationProps.Porthole.OnLeft(-2.6f, 1.9f, 4.4f),
            StationProps.PowerCell.At(-8.5f, -5).Grade(0),
            GymProps.Tyres.At(-8.2f, 4.8f).Grade(2),
            GymProps.DumbbellRack.OnLeft(-2.6f),
            GymProps.Barbell.At(-2.6f, 4.9f).Grade(2),
            GymProps.Balls.At(2.6f, 4.7f),
        ],
        Decorations =
        [
            Storage.WaterCooler.OnLeft(5.8f),
            GymProps.WallBars.OnBack(-3.3f).Grade(2),
            StationProps.Poster.OnLeft(-0.35f),
            GymProps.SquatRack.OnLeft(-6).Grade(2),
            WallArt.Clock.OnBack(4),
            SportProps.DumbbellTree.OnLeft(-0.2f),
            Rugs.Round(0.8f, Martian).At(2.6f, 4.7f),
            StationProps.ControlDesk.OnLeft(3.2f).Grade(2),
        ],
    };
}
