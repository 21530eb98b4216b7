using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>
/// An open-air pool of six lanes, and a seventh for the inflatables. Swimmers step in at the boardwalk end and climb out at the far
/// end, so the line waits along the boardwalk railing, roped off from the starting blocks, from a door at the back corner to its
/// head by the first lane; those done walk back up the front of the pool to a door of their own at the front corner, past the
/// rope's end but clear of the head.
/// </summary>
public static class PoolRoom
{
    static readonly Rect Pool = Area.Between(-8.5f, -5.9f, 5.5f, 4.5f);

    public static readonly Room Design = new(20, 19)
    {
        Color = Teal,
        Floor = Floorings.Tiles(0xd4f3ee),
        Walls = Wallings.Railing,
        Pits = [Pool],
        Groundwork = s => s.Basin(Pool, SwimLanes.Surface, lanes: 7),
        Slots = Spot.Line(4.5f, 5.5f, -SwimLanes.Width, 0, 6),
        Coach = new(-7.6f, 6),
        Doors = [new(Side.Right, -8, 3.4f), new(Side.Right, 8.5f, 2.4f)],
        Queues = [Spot.Line(4.8f, 8.4f, -2.5f, 0, Room.QueueLength)],
        Blocked = [Area.Between(-9.7f, 7, 3.8f, 7.4f)],
        Emblem = BeachProps.Lifebuoy,
        Closeup = new(new(-0.9f, -1, -2.2f), new(0.6f, 0.8f, -0.4f)),
        Fixtures =
        [
            Storage.TowelRack.At(-8.4f, 1.8f, 90).Grade(0) + Plants.Pot.At(-8.4f, -1.8f),
            StageProps.Cordon.At([.. Enumerable.Range(0, 7).Select(i => new Spot(2.83f - (1.93f * i), 7.2f, Toward.Right))]),
            Seating.Deckchair(Teal).At(Spot.Line(-2, -8.1f, 1.6f, 0, 2)),
            StreetProps.Flag(Red).At(new(-9.2f, 4.8f, Toward.Viewer), new(5.6f, -8.8f, Toward.Viewer)),
            BeachProps.Lifebuoy.At(-9.3f, -7, 90) + Seating.Bench.At(7.6f, -8.2f).Grade(0),
            BeachProps.Parasol.At(-0.4f, -7.9f).Grade(0),
            Seating.Deckchair(Teal).At(-8.2f, -5.2f, 90),
            Trees.Palm.At(new(-8.9f, -8.4f, 140), new(-4.6f, -8.9f, 200)),
        ],
        Decorations =
        [
            BeachProps.Surfboards.At(3, -8.7f) + BeachProps.BeachBall.At(9, -7),
            Afloat(BeachProps.Unicorn, 2.4f),
            BeachProps.WaterFilter.At(-6.6f, -8.4f),
            Rugs.Oblong(2.2f, 1.2f, Orange).At(1, -7.9f),
            Afloat(BeachProps.Duck, -0.7f),
            Afloat(BeachProps.Flamingo, -3.8f),
            BeachProps.Parasol.At(-2.9f, -7.9f) + BeachProps.Parasol.At(1, -7.9f).Grade(2),
            BeachProps.Lifebuoy.At(new(-9.3f, 0, 90), new(-9.3f, -3.5f, 90), new(-9.3f, 3.5f, 90)),
        ],
    };

    static Furnishing Afloat(Prop inflatable, float z) =>
        inflatable.At(-7.5f, z, 30, SwimLanes.Surface).Moving(node => node.Swinging("drift", 5 + z / 4, new(3, 20, 3)));
}
