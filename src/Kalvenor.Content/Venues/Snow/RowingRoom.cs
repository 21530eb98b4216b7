using static Kalvenor.Content.Paints;
using static Kalvenor.Content.WinterProps;

namespace Kalvenor.Content;

/// <summary>Nine rowers in a boathouse, with the lake frozen outside and a canoe and the oars laid up for winter from the first.</summary>
public static class RowingRoom
{
    const uint Lake = 0x2f86c4;

    /// <summary>A rower for show, up on a plinth, so that nobody takes it for a seat that is never taken.</summary>
    public static readonly Prop OnPlinth = ShopProps.OnShow(Rowers.Whole, 1.7f, 2.8f);
    /// <summary>
    /// One boat behind another stands far enough back for the racing hulls to clear each other's ends, and side by side close enough
    /// that the aisle between them, where each rower gets on, stays narrow: a passer-by walks its middle, clear of both boats' oars.
    /// </summary>
    static readonly Spot[] Boats = Spot.Grid(1, -0.8f, 3, 3, 3.8f, 3.4f);

    public static readonly Room Design = new(18, 14)
    {
        Color = Lake,
        Floor = Chalet.Boards(0xd3e6f2),
        Walls = Chalet.Timbered,
        Groundwork = s => s.Times(3, (s, i) => s.Floor(Area.Around(Boats[3 * i].X, -0.8f, 2, 11.6f), 0.004f, 0x8ccdf0)),
        Slots = Boats,
        // The whole hull, so that nobody squeezes between one boat's stern and the next one's bow.
        Footprint = Area.Between(-2.05f, -0.45f, 1.45f, 0.45f),
        Coach = new(-6.6f, 5.2f),
        Emblem = Rowers.Whole,
        FinerEquipment = (s, grade) => s.Put(Rowers.Whole, grade, yaw: Toward.Back),
        Fixtures =
        [
            Rowers.OarRack.OnBack(-2.4f) + Storage.Lockers.OnLeft(-6) + Plants.Pot.At(-7.8f, -5.6f),
            Chalet.Gable(Lake, Rowers.Oar, 0.9f),
            WallArt.Window.OnLeft(-4.4f, 4.4f).Grade(2),
            Woodland.Canoe.At(-7.1f, 2.2f, Toward.Front) + Rowers.OarRack.OnBack(3.4f),
            Seating.Sofa(Lake).At(-5.4f, 6.1f, Toward.Left),
            Storage.Lockers.OnLeft(-1.6f),
        ],
        Decorations =
        [
            WallArt.Plaque(Lake, Rowers.Whole, 0.5f, Toward.Front).OnBack(-3.6f),
            WallArt.Pennants.OnLeft(1.4f),
            OnPlinth.At(-7.3f, -4.6f, Toward.Back),
            Rugs.Oblong(2.6f, 1.4f, Lake).At(-5.4f, 4.9f),
            StageProps.Screen.OnBack(0).Grade(0),
            OnPlinth.At(-1.6f, 5.8f, Toward.Back).Grade(2),
            BeachProps.Lifebuoy.At(-8.4f, -1, 90),
            BeachProps.Lifebuoy.At(-8.4f, 5.6f, 90),
            Heater.At(new(-8, 5.8f), new(8, -5.8f)).Grade(1),
            Woodland.PottedFir.At(2.2f, 6.1f).Grade(2),
        ],
    };
}
