using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>A small lounge in a log chalet: two beds along the back wall, and what each purchase adds round them.</summary>
public static class SnugRoom
{
    const uint Pinewood = 0x2f8f6a;
    static readonly Spot[] Beds = [new(-4.4f, -3.2f), new(-4.4f, 0.2f)];

    public static readonly Room Design = new(12, 12)
    {
        Color = Pinewood,
        Floor = Chalet.Boards(0xe8c38f),
        Walls = Chalet.Timbered,
        Doors = [new(Side.Left, 3.5f)],
        Slots = SuiteBeds.Slots(Beds),
        Queues = [Spot.Line(3.5f, -3.8f, 0, Room.QueueStep, Room.QueueLength)],
        Blocked = SuiteBeds.Outlines(Beds),
        FillSlot = SuiteBeds.Fill(SuiteBeds.Bed(0xa4493d), SuiteBeds.Trimmings(Pinewood)),
        Emblem = (s, _) => s.Put(SuiteBeds.Bed(0xa4493d), 0).Times(PropPlacing.Grades, (s, grade) => s.Put(SuiteBeds.Trimmings(Pinewood), grade)),
        Fixtures =
        [
            WallArt.Window.OnLeft(-1.2f, -4.2f).Grade(2) + Icicles(6).OnLeft(-2.6f),
            WallArt.Painting.OnBack(-3.2f) + Lamps.Sconce.OnBack(-5),
            HomeProps.CoatStand.At(5.1f, 5.2f) + Woodland.PottedFir.At(-5.1f, 5.2f) + Rugs.Round(1, 0xa4493d).At(1.2f, -2.6f).Grade(0),
        ],
        Items =
        [
            SuiteBeds.Bunk.At(new(3.6f, 4.9f), new(3.6f, 4.9f, Y: 0.8f), new(3.6f, 4.9f, Y: 1.6f)),
            SuiteBeds.WallScreen.OnBack(2.6f, 4.4f, -1.5f),
            Rugs.Oblong(2, 1.4f, Red).At(new(-1.6f, -1.6f), new(-1.6f, 1.8f), new(1.8f, 0.2f)),
            BathProps.Toilet.At(new(-0.6f, -5.1f), new(0.8f, -5.1f), new(-2, -5.1f)),
            Seating.Sofa(Pinewood).At(new(0.6f, 4.8f, Toward.Left), new(-3.2f, 4.8f, Toward.Left), new(4.4f, 1.6f, Toward.Back)),
            BathProps.ShowerHead.OnLeft(-4.6f, -3.4f, -2.2f),
            SuiteBeds.BedsideTable.At(new(-5.2f, -1.5f, 90), new(-5.2f, 1.9f, 90), new(-5.2f, -4.9f, 90)),
            KitchenProps.CoffeeTable.At(new(-1.2f, 3.4f), new(2.4f, 3.4f), new(0.6f, 1.8f)),
            SuiteBeds.Vanity.OnBack(3, 4.4f, -5.1f),
            KitchenProps.DrinksTray.At(new(-1.2f, 3.4f, Y: 0.5f), new(2.4f, 3.4f, Y: 0.5f), new(0.6f, 1.8f, Y: 0.5f)),
        ],
    };
}
