using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>Five lanes sawn in a frozen pond, with a sauna's worth of warmth along its banks.</summary>
public static class IcePoolRoom
{
    const uint Polar = 0x1f8fc0;
    static readonly Rect Pool = Area.Between(-5, -5.5f, 7.2f, 5.5f);

    /// <summary>The pool's edge: ice blocks, then flags, then lit posts.</summary>
    static readonly Prop Coping = (s, grade) => s
        .Times((int)(Pool.Width / 1.14f), (s, i) => s.Box(new(Pool.X + 0.6f + 1.14f * i, 0, Pool.Y - 0.45f), new(0.9f, 0.2f + 0.1f * grade, 0.3f), grade.Paint(Ice, Chalk, DeepIce), 0.05f))
        .If(grade > 0, s => s.Times((int)(Pool.Width / 1.3f), (s, i) => s.Slab(new(Pool.X + 0.9f + 1.3f * i, 1.2f, Pool.Y - 0.45f), Emblems.Triangle(0.18f, -0.3f), 0.02f, Bright(i)))
            .Pipe([new(Pool.X, 1.25f, Pool.Y - 0.45f), new(Pool.Max.X, 1.25f, Pool.Y - 0.45f)], 0.015f, Slate, 3)
            .Times(2, (s, end) => s.Rod(new(end == 0 ? Pool.X - 0.2f : Pool.Max.X + 0.2f, 0, Pool.Y - 0.45f), new(end == 0 ? Pool.X - 0.2f : Pool.Max.X + 0.2f, 1.3f, Pool.Y - 0.45f), 0.05f, Wood, 4)))
        .If(grade == 2, s => s.Glowing(s => s.InRow(6, new(2, 0, 0), (s, _) => s.Ball(new(Pool.Center.X, 0.45f, Pool.Max.Y + 0.4f), 0.12f, Display, 6))));

    public static readonly Room Design = new(22, 15)
    {
        Color = Polar,
        Floor = Chalet.PackedSnow(0xe2ecf6),
        Walls = Chalet.IceBlocks,
        // Swimmers climb out on the far deck and leave by a narrow door of their own at its end, rather than back along the bank
        // through the tail of the line by the front door.
        Doors = [new(Side.Right, 3, 4), new(Side.Left, 3, 4), new(Side.Right, -7.6f, 2.4f)],
        Pits = [Pool],
        Groundwork = DrawPool,
        Slots = Spot.Line(8, -4.4f, 0, IceLanes.Width, 5),
        Queues = [Spot.Line(9.4f, 6.5f, -Room.QueueStep, 0, Room.QueueLength)],
        Coach = new(-9.2f, -5, Toward.Right),
        Emblem = BeachProps.Lifebuoy,
        Closeup = new(new(-1.6f, -1, -1.2f), new(0.8f, 1.2f, 1.2f)),
        FinerEquipment = (s, grade) => s.Put(IceLanes.Steps, grade),
        Extras = model => model.Graded("SwimRope", Coping, new Spot(0, 0)),
        Fixtures =
        [
            Seating.Bench.At(7, -6.8f).Grade(0) + Storage.TowelRack.At(-7.6f, -6.6f).Grade(0),
            Drift.At(-3.5f, -6, 30).Grade(1),
            Storage.Lockers.OnLeft(-6.8f) + Seating.Deckchair(Polar).At(new(-9.8f, 2.6f, 90), new(-9.8f, 4.4f, 90)),
            BeachProps.LifeguardTower.At(-9.6f, -3.6f, Toward.Front).Grade(1),
        ],
        // The far deck is where the swimmers climb out, so it keeps a way clear along the pool's end, and so does the side by the door.
        Decorations =
        [
            Rugs.Round(0.9f, Sky).At(-5, -6.2f),
            BeachProps.Lifebuoy.At(new(-10.3f, -1.1f, 90), new(-10.3f, 1.1f, 90)),
            Seating.Bench.At(-5, -6.8f).Grade(2) + HomeProps.TowelShelves.At(-2.4f, -6.9f),
            Rugs.Duckboard(2).At(new(9.7f, -4.4f, 90), new(9.7f, 0, 90), new(9.7f, 4.4f, 90)),
            Heater.At(new(3, -6.8f), new(-9.9f, 6.3f)).Grade(1),
            BeachProps.Lifebuoy.At(-3, -5.05f, 30, IceLanes.Surface).Moving(node => node.Swinging("drift", 6, new(3, 20, 3))),
            Lamps.Standard.At(1.7f, -6.9f).Grade(2) + Rugs.Round(0.9f, Red).At(0.6f, -6.6f),
            Rugs.Oblong(3, 1.1f, Red).At(5.2f, -6.3f),
            Seating.Deckchair(Red).At(Spot.Line(4.4f, -6.45f, 1.6f, 0, 2)),
            Woodland.PottedFir.At(new(-10, -6.4f), new(-4.2f, -6.8f)).Grade(2) + Drift.At(9.4f, -6).Grade(0),
        ],
    };

    static void DrawPool(Shape shape)
    {
        var bottom = IceLanes.Surface - 1;
        shape.At(new(0, bottom, 0), s => s.Floor(Pool, 0, 0x1f6fa6));
        foreach (var wall in Pool.Grow(0.35f).Without([Pool.Grow(-0.02f)]))
        {
            var foot = new Vector3(wall.Center.X, bottom, wall.Center.Y);
            shape.Block(foot, new(wall.Width, 1.05f, wall.Height), Ice).Block(foot with { Y = -0.1f }, new(wall.Width, 0.12f, wall.Height), Snow);
        }
        shape.Glowing(s => s
            .Floor(Pool, IceLanes.Surface, new Color(0.16f, 0.52f, 0.8f, 0.78f))
            .Times(30, (s, i) => s.Disc(new(Pool.X + Pool.Width * Jitter.Of(i, 5), IceLanes.Surface + 0.01f, Pool.Y + Pool.Height * Jitter.Of(i, 6)),
                0.25f + 0.35f * Jitter.Of(i, 7), 0.2f + 0.25f * Jitter.Of(i, 8), Ice, 7)));
    }
}
