/*
 * Fills in the shared reception layout with the forest's colour, floor, walls, desk and
 * furnishings, leaving the rest of the room to ReceptionFloor.Of.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The forest's reception: three log desks, each with its own line.</summary>
public static class RangerDeskRoom
{
    const uint Pine = 0x2f9e5f;

    /// <summary>
    /// Pieces joined with + go in as one furnishing, so splitting a sum changes how many arguments
    /// the layout receives.
    /// </summary>
    public static readonly Room Design = ReceptionFloor.Of(Pine, Lodge.Parquet(0xe9bd84), Lodge.HalfTimbered, ForestFittings.LogDesk, 0x6fbf7f,
        Lodge.Gable(Pine, GymProps.Dumbbell, 1.15f),
        WallArt.Window.OnBack(-3.6f, 3.6f).Grade(2) + WallArt.Clock.OnBack(0) + Lamps.Sconce.OnBack(-1.5f, 1.5f),
        Woodland.PottedFir.At(new(-7.1f, -5.1f), new(-7.1f, 5.1f), new(7.2f, 5.1f)),
        Seating.Bench.At(3.8f, 5.1f, Toward.Left).Grade(0) + HomeProps.CoatStand.At(-3.2f, 5.1f) + Storage.WaterCooler.At(-4, -5.2f));
}
