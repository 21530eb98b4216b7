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
        Groundwork = s => s.LitBay(Area.Around(-1.2f, 0.25f, 2.6f, 7.4f), Slate, Martian),
        Slots = [.. Spot.Line(-0.75f, -2.25f, 0, 2.5f, 3), .. Spot.Line(-1.65f, -2.25f, 0, 2.5f, 3, 180)],
        Footprint = Area.Between(-0.4f, -0.5f, 4.4f, 0.5f),
        Coach = new(-8.4f, -1),

        // The line waits along the front wall from the far corner to the main deck's door, roped off from the ropes up to a step
        // short of its head, so that the head walks round the rope's end to his rope; those done leave along the far wall by a door
        // of their own on to the second deck, where the way back runs.
        Doors = [new(Side.Left, 7.75f), new(Side.Right, -3, 3)],
        Queues = [Spot.Line(8, 4.4f, 0, -Room.QueueStep, Room.QueueLength)],
        Blocked = [Area.Between(6.1f, -6, 7.1f, 3.4f)],
        Fixtures =
        [
            Storage.Crates.At(-8.4f, 1.8f).Grade(0),
            StageProps.Cordon.At([.. Enumerable.Range(0, 6).Select(i => new Spot(6.6f, 2.4f - (1.44f * i), Toward.Front))]),
            StationProps.Telemetry.OnBack(1.4f) + WallArt.Roundel(Green, Emblems.Bolt(0.45f)).OnBack(-1.2f),
            StationProps.Porthole.OnLeft(-2.6f, 1.9f, 4.4f),
            StationProps.PowerCell.At(-8.5f, -5).Grade(0),
            GymProps.Tyres.At(-8.2f, 4.8f).Grade(2),
            GymProps.DumbbellRack.OnLeft(-2.6f),
            GymProps.Barbell.At(-8.6f, -3.2f, 90).Grade(2),
            GymProps.Balls.At(2.6f, 5.1f),
        ],
        Decorations =
        [
            Storage.WaterCooler.OnLeft(5.8f),
            GymProps.WallBars.OnBack(-3.3f).Grade(2),
            StationProps.Poster.OnLeft(-0.35f),
            GymProps.SquatRack.OnLeft(-6).Grade(2),
            WallArt.Clock.OnBack(4),
            SportProps.DumbbellTree.OnLeft(-0.2f),
            Rugs.Round(0.8f, Martian).At(2.6f, 5.1f),
            StationProps.ControlDesk.OnLeft(3.2f).Grade(2),
        ],
    };
}
