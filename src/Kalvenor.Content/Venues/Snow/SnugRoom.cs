using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>A small lounge in a log chalet: two beds along the back wall, and what each purchase adds round them.</summary>
public static class SnugRoom
{
    const uint Pinewood = 0x2f8f6a, Berry = 0xa4493d;
    static readonly Spot[] Beds = [new(-4.35f, -3.2f), new(-4.35f, 0.2f)];

    public static readonly Room Design = new(12, 12)
    {
        Color = Pinewood,
        Floor = Chalet.Boards(0xe8c38f),
        Walls = Chalet.Timbered,
        // In by the front door, out by the narrow one at the back, past the foot of the first bed: the rooms these guests go on
        // to lie further along the corridor, so they never walk back past those waiting.
        Doors = [new(Side.Left, 3.5f), new(Side.Left, -4.4f, 2.4f)],
        Slots = SuiteBeds.Slots(Beds),

        // Its head facing the beds, and on across the room to the front door.
        Queues = [[new(0.2f, -3), new(1.9f, -3), new(3.5f, -3.3f), new(3.6f, -4.7f), new(3.6f, -5.6f)]],
        Blocked = SuiteBeds.Outlines(Beds),
        FillSlot = SuiteBeds.Fill(SuiteBeds.Bed(Berry), SuiteBeds.Trimmings(Pinewood)),
        Emblem = (s, _) => s.Put(SuiteBeds.Bed(Berry), 0).Times(PropPlacing.Grades, (s, grade) => s.Put(SuiteBeds.Trimmings(Pinewood), grade)),
        Fixtures = Trimmed(Berry, WallArt.Painting),
        Items =
        [
            SuiteBeds.Bunk.At(new(3.6f, 4.9f), new(3.6f, 4.9f, Y: 0.8f), new(3.6f, 4.9f, Y: 1.6f)),
            SuiteBeds.WallScreen.OnBack(2.6f, 4.4f, -1.5f),
            Rugs.Oblong(2, 1.4f, Red).At(new(-1.6f, -1.6f), new(-1.6f, 1.8f), new(1.8f, 0.2f)),
            BathProps.Toilet.At(new(-1.1f, -5.1f), new(0.2f, -5.1f), new(1.5f, -5.1f)),
            Seating.Sofa(Pinewood).At(new(0.6f, 4.8f, Toward.Left), new(-3.2f, 4.8f, Toward.Left), new(4.4f, 1.6f, Toward.Back)),
            BathProps.ShowerHead.OnLeft(-2.75f, -2.05f, -1.35f),
            SuiteBeds.BedsideTable.At(new(-5.2f, -1.5f, 90), new(-5.2f, 1.9f, 90), new(-5.2f, 3.1f, 90)),
            KitchenProps.CoffeeTable.At(new(-1.2f, 3.4f), new(2.4f, 3.4f), new(0.6f, 1.8f)),
            SuiteBeds.Vanity.OnBack(3, 4.4f, -5.1f),
            KitchenProps.DrinksTray.At(new(-1.2f, 3.4f, Y: 0.5f), new(2.4f, 3.4f, Y: 0.5f), new(0.6f, 1.8f, Y: 0.5f)),
        ],
    };

    /// <summary>The other three chalets, each in colours of its own and with its own picture, so that four in a row are told apart.</summary>
    public static readonly Room Fjord = Recoloured(0x3d6a9f, 0xe8b04a, 0xdcc3a0, HomeProps.Landscape);

    public static readonly Room Heather = Recoloured(0x8a4f8f, 0x4f9a6a, 0xe8c9a0, WallArt.Mirror);

    public static readonly Room Ember = Recoloured(0xc0652e, 0x3d5a9a, 0xd9b080, WallArt.Clock);

    static Room Recoloured(Color walls, Color cover, Color boards, Prop picture) => Design with
    {
        Color = walls,
        Floor = Chalet.Boards(boards),
        FillSlot = SuiteBeds.Fill(SuiteBeds.Bed(cover), SuiteBeds.Trimmings(walls)),
        Fixtures = Trimmed(cover, picture),
    };

    /// <summary>
    /// Windows with icicles, a picture and a lamp over the beds, a coat stand, a fir and a rug in the bed's colour, and a chest of
    /// drawers.
    /// </summary>
    static Furnishing[] Trimmed(Color cover, Prop picture) =>
    [
        WallArt.Window.OnLeft(0.55f).Grade(2) + Icicles(3).OnLeft(0.55f),
        picture.OnBack(-3.2f) + Lamps.Sconce.OnBack(-5),
        HomeProps.CoatStand.At(5.1f, 5.2f) + Woodland.PottedFir.At(-5.1f, 5.2f) + Rugs.Round(1, cover).At(1.2f, -2.6f).Grade(0),

        // A tall chest of drawers against the front wall, between the line and the sofa, so that a guest has somewhere to unpack.
        HomeProps.Cabinet.Scaled(1.25f).At(5.28f, -1, Toward.Back),
    ];
}
