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
    /// The first bought stand at the back, nearest the head of the line.
    /// </summary>
    static readonly Spot[] Boats = Spot.Grid(1, -0.6f, 3, 3, -3.8f, 3.4f);

    public static readonly Room Design = new(18, 14)
    {
        Color = Lake,
        Floor = Chalet.Boards(0xd3e6f2),
        Walls = Chalet.Timbered,
        Groundwork = s => s.Times(3, (s, i) => s.Floor(Area.Around(Boats[3 * i].X, -0.6f, 2, 11.6f), 0.004f, 0x8ccdf0)),
        Slots = Boats,

        // The line waits along the side wall beside the outer row of boats, from the front corner to its head near the back: he walks round
        // the sterns at the back and up the aisle to his boat, away from those who wait, and those done leave the same way by a door
        // of their own at the back of the trail side.
        Doors = [new(Side.Left, 7.25f), new(Side.Right, 7.25f), new(Side.Right, -6.6f, 2.4f)],
        Queues = [Spot.Line(-4, -5.8f, Room.HeavyStep, 0, Room.QueueLength)],
        // The whole hull, so that nobody squeezes between one boat's stern and the next one's bow.
        Footprint = Area.Between(-2.05f, -0.45f, 1.45f, 0.45f),
        Coach = new(-7.8f, -1.8f, Toward.Front),
        Emblem = Rowers.Whole,
        FinerEquipment = (s, grade) => s.Put(Rowers.Whole, grade, yaw: Toward.Back),
        Fixtures =
        [
            Rowers.OarRack.OnBack(-2.4f) + Plants.Pot.At(-7.8f, -5.9f),
            Chalet.Gable(Lake, Rowers.Oar, 0.9f),
            WallArt.Window.OnLeft(-4.4f, 4.4f).Grade(2),
            Woodland.Canoe.At(-8, 0.9f) + Rowers.OarRack.OnBack(3.4f),
            Seating.Sofa(Lake).At(4.1f, 6.1f, Toward.Left),
            Storage.Lockers.At(-3.9f, 6.3f, Toward.Left),
        ],
        Decorations =
        [
            WallArt.Plaque(Lake, Rowers.Whole, 0.5f, Toward.Front).OnBack(-3.6f),
            WallArt.Pennants.OnLeft(1.4f),
            OnPlinth.At(-7.3f, -4.6f, Toward.Back),
            Rugs.Oblong(2.6f, 1.4f, Lake).At(4.1f, 4.9f),
            StageProps.Screen.OnBack(0).Grade(0),
            OnPlinth.At(-1.6f, 5.8f, Toward.Back).Grade(2),
            BeachProps.Lifebuoy.At(-8.4f, -1, 90),
            BeachProps.Lifebuoy.At(-8.4f, 5.6f, 90),
            Heater.At(new(-8.1f, 3.9f), new(-8.1f, -4.3f)).Grade(1),
            Woodland.PottedFir.At(2.2f, 6.1f).Grade(2),
        ],
    };
}
