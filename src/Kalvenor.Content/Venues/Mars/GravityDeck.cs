using static Kalvenor.Content.MarsPaints;
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Nine treadmills, and one for the coach; the runners' water stands by the wall from the first.</summary>
public static class GravityDeck
{
    static readonly Spot CoachSpot = new(-5.6f, 0.5f, Toward.Right, MarsMachines.Deck + RunningRoom.Dais);

    public static readonly Room Design = new(16, 14)
    {
        Color = Red,
        Floor = Deckings.Plates(0xe3e7f5),
        Walls = Bulkheads.Plated,
        Groundwork = s => s.LitBay(Area.Between(-4.4f, -5.1f, 4.7f, 6.2f), 0x7d87b3, Red),
        Slots = Spot.Grid(0.25f, 0.25f, 3, 3, 3.25f, 3.75f),
        Footprint = Area.Between(-0.85f, -0.8f, 0.55f, 1.6f),
        Coach = CoachSpot,

        // The line waits in a lane of its own along the front wall, roped off from the belts, its head at the far end: from there
        // he steps round the rope's end and up the aisles. Those done leave by a door of their own at the far end of the deck wall,
        // towards the rooms further along; across from it a door on to the second deck lets those who cross between the decks
        // through behind the belts, well away from the line.
        Doors = [new(Side.Left, 6.5f, 2.4f), new(Side.Left, -5.5f, 2.4f), new(Side.Right, -5.5f, 2.4f)],
        Queues = [Spot.Line(6.8f, 5.4f, 0, -Room.HeavyStep, Room.QueueLength)],

        // The coach's dais, and under the rope, from a step short of the head to the wall by the door.
        Blocked = [RunningRoom.DaisFloor(CoachSpot), Area.Between(5, -7, 6, 4.4f)],
        Extras = model => RunningRoom.AddCoachTreadmill(model, CoachSpot),
        Fixtures =
        [
            Storage.WaterCooler.OnLeft(3.6f),
            StageProps.Cordon.At([.. Enumerable.Range(0, 6).Select(i => new Spot(5.5f, 3.6f - (1.87f * i), Toward.Front))]),
            StationProps.Telemetry.OnBack(0.5f) + StationProps.Porthole.OnLeft(0.6f, 3),
            StationProps.Specimen.At(-7, 6).Grade(0),
            StationProps.Steward.At(-6.8f, 3.6f, 60).Grade(0),
            GymProps.OxygenBar.OnLeft(-1.6f).Grade(2),
            Storage.Lockers.OnLeft(-3.2f).Grade(2),
            Storage.Cubbies.OnBack(-4),
            GymProps.WarmUp.At(-5.4f, 4.4f, Toward.Front).Grade(2),
        ],
        Decorations =
        [
            Rugs.Round(1, Red).At(-5.4f, 2.4f),
            StationProps.Cargo.OnBack(5.2f).Grade(2),
            WallArt.Clock.OnBack(-6),
            StationProps.Poster.OnBack(2.9f),
            StationProps.Poster.OnBack(-1.9f).Grade(2),
            StationProps.Poster.OnBack(-4),
            SoundProps.Boombox.OnLeft(0.2f).Grade(2),
            Storage.TowelRack.OnLeft(1.8f).Grade(2),
        ],
    };
}
