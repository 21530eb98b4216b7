using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The forest's washroom: eleven pine cubicles in two rows.</summary>
public static class WashroomRoom
{
    const uint Lake = 0x3f9fd0;

    static readonly Spot[] Stalls = [.. Spot.Line(-7.5f, -ToiletRoom.Row, Cubicles.ToiletWidth, 0, 5), .. Spot.Line(-7.5f, ToiletRoom.Row, Cubicles.ToiletWidth, 0, 6)];

    public static readonly Room Design = ToiletRoom.Design with
    {
        Width = 18,
        Color = Lake,
        Floor = Lodge.Cobbles(0xb9d6dc, 0xd9ecee, 0.8f),
        Walls = Lodge.Clapboard,
        Groundwork = ToiletRoom.Runner(Lake),
        Doors = [new(Side.Right, 7.4f, 3.2f)],
        Slots = Stalls,
        // Past the end of the shorter row, bending round towards the one door.
        Queues = [[new(4.2f, -1.2f), new(6, -0.5f), new(7.2f, 0.9f), new(7.4f, 2.7f), new(7.4f, 4.5f)]],
        Fixtures =
        [
            Lodge.Gable(Lake, BathProps.Toilet, 1.2f),
            Woodland.PottedFir.At(8, -5) + HomeProps.TowelShelves.OnLeft(4.4f) + Seating.Bench.OnLeft(6.3f).Grade(0),
            ToiletRoom.Panelling(Stalls, 12, Paints.Wood.Lighter(0.6f)),
        ],
    };
}
