using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>An open-air nursery slope: a row of ski trainers facing the street, under a snowy hill with a lift.</summary>
public static class SkiSlopeRoom
{
    const uint Piste = 0x2f7fd6;
    const float GroundLength = 14.6f, GroundWidth = 10.6f;
    static readonly Spot[] Trainers = Spot.Line(0.4f, -4.4f, 0, 2.2f, 5);

    /// <summary>Where every skier steps on and is stood back when done: before the first trainer, at the far end from the door.</summary>
    static readonly Spot StartingPoint = new(3.6f, -3.9f);

    /// <summary>The snowy hill at the top of the slope, with a lift tower and its cable.</summary>
    static readonly Prop Hill = (s, _) => s
        .Dome(new(0, 0, 0), new(5.6f, 2.2f, 2.4f), Snow, 14)
        .Dome(new(2.6f, 0, 0.4f), new(2.6f, 1.5f, 1.8f), Shade, 10)
        .Dome(new(-2.8f, 0, -0.2f), new(2.4f, 2.6f, 1.9f), Snow, 10)
        .Rod(new(-1.5f, 1.8f, 0), new(-1.5f, 4.4f, 0), 0.1f, Steel)
        .Box(new(-1.5f, 4.3f, 0), new(1.6f, 0.16f, 0.2f), Slate)
        .Pipe([new(-2.3f, 4.3f, 0), new(5, 2.6f, 0)], 0.03f, Charcoal, 3)
        .At(new(1.3f, 3.4f, 0), s => s.Rod(new(0, 0.3f, 0), new(0, 0.9f, 0), 0.03f, Charcoal, 3).Box(default, new(0.8f, 0.45f, 0.6f), Red, 0.1f))
        .InRow(3, new(2.2f, 0, 0), (s, i) => s.Put(Flag(i % 2 == 0 ? Red : Sky), 0, new(0, 1.2f - 0.5f * Math.Abs(i - 1), 1.8f)));

    public static readonly Room Design = new(16, 12)
    {
        Color = Piste,
        Floor = Chalet.PackedSnow(0xe6eef7),
        Walls = Chalet.Fence,
        Slots = Trainers,

        // The line waits in a lane of its own along the front fence, roped off from the slope, its head at the far end by the
        // starting point: he steps round the rope's end to it, and those done walk back down the open snow before the trainers to
        // their half of the wide gate, never past those who wait.
        Doors = [new(Side.Right, 4.9f, 6.2f)],
        Queues = [Spot.Line(6.8f, -4.8f, 0, Room.HeavyStep, Room.QueueLength)],
        Groundwork = Groundworks.Mats(Piste, Area.Around(0.4f, 0, 2.8f, 11)),
        Footprint = Area.Around(0, 0, 2, 1.8f),

        // Under the rope, from a step short of the head to the gate.
        Blocked = [.. SkiSlopes.Flags(GroundLength, GroundWidth), Area.Between(5.2f, -3.6f, 5.8f, 6)],
        Coach = new(-2.3f, -4.9f, Toward.Right),
        Emblem = SkiSlopes.Trainer,
        FinerEquipment = (s, grade) => s.Put(SkiSlopes.Trainer, grade),
        Extras = model =>
        {
            model.AddChild("JoinPosition", new(StartingPoint.X, 0, StartingPoint.Z));
            model.Graded("SkiGround", SkiSlopes.Ground(GroundLength, GroundWidth), new Spot(0, 0));
        },
        Fixtures =
        [
            Hill.At(-5.7f, 0, Toward.Front),
            SnowPine.Scaled(0.55f).At(new(-7, -4.8f), new(-6.6f, 4.6f)).Grade(2) + Signpost.At(-1.1f, 5.4f, Toward.Viewer),
            StageProps.Cordon.At([.. Enumerable.Range(0, 5).Select(i => new Spot(5.5f, -2.6f + (1.85f * i), Toward.Front))]),
        ],
        Decorations =
        [
            Skis.At(-4, -5.4f, 10) + Snowboard.At(-3.4f, -5.4f, -10),
            WallArt.Plaque(Piste, Skis, 0.5f).OnLeft(-2.2f),
            KitchenProps.Fridge.At(-1.2f, -5.3f).Grade(0),
            SkiRack.At(1.8f, -5.6f).Grade(2),
            Seating.Sofa(Piste).At(-2.7f, 5.1f, Toward.Left).Grade(1),
            WallArt.Painting.At(-4.3f, 5.6f, Toward.Left).Grade(2),
            StageProps.Screen.At(-4.6f, 5.5f, Toward.Left).Grade(0),
            Snowmobile.At(-4.4f, 4.6f, 90).Grade(2) + Flag(Piste).At(-0.3f, 5.4f),
            Woodland.PottedFir.At(new(-5.9f, 5.3f), new(-5.5f, -5.3f)).Grade(2),
            Signpost.At(-5.2f, 5.3f, Toward.Viewer).Grade(1) + SiteProps.Cones.At(-2.4f, 3.2f).Grade(0),
        ],
    };

    static Prop Flag(Color color) => StreetProps.Flag(color);
}
