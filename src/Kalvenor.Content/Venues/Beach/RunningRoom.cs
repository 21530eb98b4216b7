using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Nine treadmills, and one for the coach.</summary>
public static class RunningRoom
{
    static readonly Spot CoachSpot = new(-6.4f, 0, Toward.Right, CoachDeck + Dais);

    /// <summary>How high the coach's treadmill stands on its dais; the coach's spot is that much higher than its belt.</summary>
    public const float Dais = 0.12f;

    const float CoachDeck = 0.2f;

    /// <summary>The dais's length along the coach's belt and its width across, and how far behind his spot its middle lies.</summary>
    const float DaisLength = 3.44f, DaisWidth = 1.74f, DaisSetBack = 0.2f;

    /// <summary>The floor that the coach's dais covers, all of which walkers keep off; the coach's spot is never turned.</summary>
    public static Rect DaisFloor(Spot coach) => Area.Around(coach.X, coach.Z - DaisSetBack, DaisWidth, DaisLength);

    public static readonly Room Design = new(17, 14)
    {
        Color = Sky,
        // Each runner steps off beside the tail of his belt, so the rows stand far enough apart for him to stand clear of the next
        // row's runner.
        Slots = Spot.Grid(-0.5f, 0, 3, 3, 3.75f, 3.2f),

        // The line waits in a lane of its own along the front wall, roped off from the belts, its head at the far end: from there
        // he steps round the rope's end and up the aisles, and those done walk out by the other half of the wide door.
        Doors = [new(Side.Left, 6.75f), new(Side.Right, 5, 7)],
        Queues = [Spot.Line(7.3f, -5.6f, 0, Room.HeavyStep, Room.QueueLength)],
        Groundwork = Groundworks.Mats(Sky, [.. Enumerable.Range(-1, 3).Select(row => Area.Around(3.75f * row - 0.1f, 0, 2.6f, 9.6f))]),
        Footprint = Area.Between(-0.8f, -0.55f, 1.6f, 0.85f),
        Coach = CoachSpot,

        // Under the rope, from a step short of the head to the wall by the door.
        Blocked = [DaisFloor(CoachSpot), Area.Between(5.6f, -4.6f, 6.2f, 6.7f)],
        Extras = model => AddCoachTreadmill(model, CoachSpot),
        Fixtures =
        [
            WallArt.Window.OnLeft(-3.6f, -0.6f, 2.4f),
            WallArt.Window.OnBack(-2.6f, 2.6f),
            Plants.Pot.At(-7.5f, -6),
            Storage.WaterCooler.OnLeft(4.3f),
            Storage.Cubbies.OnBack(5.2f),
            GymProps.OxygenBar.OnLeft(-5.6f),
            StageProps.Cordon.At([.. Enumerable.Range(0, 6).Select(i => new Spot(5.9f, -3.67f + (1.87f * i), Toward.Front))]),
            Seating.Bench.At(-3.3f, 6.2f).Grade(0) + Storage.TowelRack.At(-7.6f, -2.3f, Toward.Front).Grade(0),
            GymProps.WarmUp.At(-6.3f, 6).Grade(1),
            GymProps.Easel.At(-6.8f, -3.6f, 70),
        ],
        Decorations =
        [
            Rugs.Oblong(2.8f, 1.2f, Sky).At(-3.3f, 6),
            WallArt.Pennants.OnBack(0),
            WallArt.Roundel(Sky, Emblems.Bolt(0.45f)).OnLeft(0.9f),
            GymProps.Balls.At(-7.3f, -4.9f),
            WallArt.Chalkboard.OnBack(-5.2f),
            GymProps.Rostrum.At(-7.4f, 2.8f, Toward.Front) + Rugs.Track(5).At(3, 5.2f),
            WallArt.Clock.OnBack(0),
            Storage.TowelRack.At(0, -6.2f).Grade(2),
        ],
    };

    /// <summary>
    /// The coach's treadmill stands on a dais with a gold star, so that nobody takes it for a customer's machine that is never used.
    /// The game slides the coach's belt the other way from a customer's, so it lies the other way round.
    /// </summary>
    public static void AddCoachTreadmill(Node model, Spot coach)
    {
        var deck = coach.Y - Dais;
        model.AddChild("dais", coach.Position with { Y = 0 }, coach.Yaw).Showing(Model.Shared("coach's dais", DrawDais));
        var machine = model.AddChild("paobu", coach.Position with { Y = Dais }, coach.Yaw)
            .Part("diban", Model.Shared(("coach's treadmill", deck), s => Treadmills.Draw(s, 1, deck)));
        Treadmills.AddBelt(machine, "daizi", new(0, -0.1f, 180, deck));
    }

    static void DrawDais(Shape shape) => shape
        .Box(new(0, 0, -DaisSetBack), new(DaisWidth - 0.04f, Dais, DaisLength - 0.04f), Navy, 0.04f)
        .Box(new(0, Dais - 0.05f, -DaisSetBack), new(DaisWidth, 0.03f, DaisLength), Gold, 0.01f)
        .At(new(0, Dais + 0.012f, -1.5f), 0, s => s.Slab(default, Emblems.Star(0.36f), 0.02f, Gold), pitch: 90);
}
