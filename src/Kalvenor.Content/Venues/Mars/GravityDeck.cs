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
        Groundwork = s => s.LitBay(Area.Between(-3.9f, -5.1f, 5.2f, 6.2f), 0x7d87b3, Red),
        Slots = Spot.Grid(0.75f, 0.25f, 3, 3, 3.25f, 3.75f),
        Footprint = Area.Between(-0.85f, -0.8f, 0.55f, 1.6f),
        Coach = CoachSpot,
        Blocked = [RunningRoom.DaisFloor(CoachSpot)],
        Extras = model => RunningRoom.AddCoachTreadmill(model, CoachSpot),
        Fixtures =
        [
            Storage.WaterCooler.OnLeft(5),
            StationProps.Telemetry.OnBack(0.5f) + StationProps.Porthole.OnLeft(0.6f, 3),
            StationProps.Specimen.At(-7, -6).Grade(0),
            StationProps.Steward.At(-4.9f, -2.6f, 60).Grade(0),
            GymProps.OxygenBar.OnLeft(-5.2f).Grade(2),
            Storage.Lockers.OnLeft(-2.2f).Grade(2),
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
            SoundProps.Boombox.OnLeft(0.8f).Grade(2),
            Storage.TowelRack.OnLeft(3).Grade(2),
        ],
    };
}
