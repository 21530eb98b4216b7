using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>
/// A fire pit in a snowy yard: stools in a ring, and a grill over the flames that gets grander with the level. The ring stands towards
/// the back fence, and the line waits along the front one, from the end of the ring towards the gate in the fence by the trail, so
/// that the one at its head walks on to the stools and those who get up go out through the gate well clear of the line.
/// </summary>
public static class BarbecueRoom
{
    const uint Ember = 0xe8643a;
    static readonly Vector3 Fire = new(-0.8f, 0, 3.1f);

    /// <summary>Where the line waits along the front fence, its head a little short of where those at the nearest stools get up.</summary>
    const float LineX = 6.8f, Head = -0.1f;

    /// <summary>How far out from the fire the stools stand, on the circle through the outer ones.</summary>
    const float Round = 3.9f;

    /// <summary>
    /// Four stools on each side of the fire, on a circle round it, in the order in which they are bought: those on the far side, then
    /// those on the near side. A diner gets up a step straight out from the fire, away from the side he sat on, so the stools of a
    /// side stand two bodies' reach apart along it, and nobody sits where his neighbour's step lands.
    /// </summary>
    static readonly Spot[] Stools =
    [
        .. new[] { -1, 1 }.SelectMany(side => new[] { 1.5f, 0.5f, -0.5f, -1.5f }.Select(along => Around(side, along * Room.Clear))),
    ];

    static Spot Around(int side, float z) => new(Fire.X + (side * MathF.Sqrt((Round * Round) - (z * z))), Fire.Z + z);

    public static readonly Room Design = new(16, 14)
    {
        Color = Ember,
        Floor = Chalet.PackedSnow(0xe9e1d8),
        Walls = Chalet.Fence,
        Doors = [new(Side.Left, 0.5f), new(Side.Right, 6.25f)],
        Groundwork = s => s.Put(Grills.FirePit, 0, Fire),
        Slots = Stools,
        // Four along the front fence and the last turned along the one by the trail, short of the gate.
        Queues = [[.. Spot.Line(LineX, Head, 0, -Room.QueueStep, 4), new(LineX - 2.2f, Head - (3 * Room.QueueStep))]],
        Footprint = Area.Around(0, 0, 0.8f, 0.8f),
        Blocked = [Area.Around(Fire.X, Fire.Z, 2.6f, 2.6f)],
        Coach = new(-0.8f, 0.9f),
        Emblem = (s, grade) => s.Put(Grills.FirePit, 0).Put(Grills.Grill, grade),
        FinerEquipment = Grills.Grill,
        Extras = model =>
        {
            model.AddChild("FirePos", Fire);
            model.Part("flames", Grills.Flames.Mesh(0), Fire);
            model.Graded("Desk", Grills.Grill, new Spot(Fire.X, Fire.Z));
        },
        Fixtures =
        [
            SnowPine.Scaled(0.6f).At(new(-7, -5.8f), new(-6.9f, 5.6f)).Grade(1) + Woodland.Logs.At(-7, 0.6f, Toward.Front).Grade(2),
        ],
        Decorations =
        [
            KitchenProps.SnackTable.At(-5.8f, -3, Toward.Front),
            Storage.Cubbies.OnLeft(-4),
            BistroSets.Tableware.At(5.8f, 6.1f, Toward.Left) + Grills.Stool.At(4.6f, 6.2f, -120),
            Grills.Grill.At(-4.4f, -5.4f).Grade(1),
            SushiBars.Ingredients.At(-2.4f, -5.8f),
            KitchenProps.Dresser.OnBack(-3.6f),
            Woodland.Campfire.At(3.4f, -4.2f, 180),
            Brazier.At(new(-6.6f, -0.8f), new(-3, -1.4f)).Grade(2),
            Storage.WallCabinet.At(-1.6f, 6.2f, Toward.Left),
            Heater.At(6.6f, 5.8f).Grade(2) + Lamps.Garland(12).At(-7.4f, 0, Toward.Front, 0.7f),
        ],
    };
}
